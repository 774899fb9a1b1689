using System.Numerics;

namespace Heist.Engine.UI;

/// <summary>A graphic under a screen point and the world point hit on its plane.</summary>
public readonly record struct UiRaycastHit(Graphic Graphic, Vector3 WorldPosition)
{
    public Core.GameObject GameObject => Graphic.GameObject;
}

/// <summary>
/// Finds the raycast targets under a screen point over all canvases, front first (see
/// <see cref="UiDrawOrder"/>). Graphics under a group that does not block raycasts are skipped;
/// alpha does not matter. A subtree whose rectangles lie outside its masks is never walked: nothing in it can be hit.
/// </summary>
public sealed class UiRaycaster
{
    private readonly UiDrawOrder _order = new();
    private readonly UiHitAreas _areas = new();

    public void RaycastAll(World world, Vector2 screen, List<UiRaycastHit> hits)
    {
        hits.Clear();
        _order.Collect(world, _areas);
        var items = _order.Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var graphic = item.Graphic;
            if (graphic.RaycastTarget && item.Group.BlocksRaycasts && graphic.IsRaycastHit(screen, item.View))
            {
                hits.Add(new UiRaycastHit(graphic, graphic.RectTransform.ScreenPointToWorld(screen, item.View)));
            }
        }
    }
}
