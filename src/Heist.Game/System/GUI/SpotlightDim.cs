using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Draws the blocker's colour around the spotlight's hole with four rectangles (below, above, left and
/// right of it) instead of a shader; while a hole is cut the full-screen image draws nothing but still
/// catches every pointer. Without a hole the full-screen image draws as usual.
/// </summary>
internal sealed class SpotlightDim(Image blockImg, IReadOnlyList<Image> pieces)
{
    private const int Below = 0;
    private const int Above = 1;
    private const int Left = 2;
    private const int Right = 3;

    public void Apply(UiRect hole, UiView view)
    {
        var open = !SpotlightHole.IsNone(hole) && pieces.Count == 4;
        blockImg.Tint = open ? Color.Clear : Color.White;
        foreach (var piece in pieces)
        {
            piece.GameObject.SetActive(open);
        }

        if (!open)
        {
            return;
        }

        var area = blockImg.RectTransform.Rect;
        var local = LocalHole(hole, view);
        var min = Vector2.Clamp(local.Min, area.Min, area.Max);
        var max = Vector2.Clamp(local.Max, min, area.Max);
        Place(pieces[Below], area, new Vector2(area.X, area.Y), new Vector2(area.XMax, min.Y));
        Place(pieces[Above], area, new Vector2(area.X, max.Y), new Vector2(area.XMax, area.YMax));
        Place(pieces[Left], area, new Vector2(area.X, min.Y), new Vector2(min.X, max.Y));
        Place(pieces[Right], area, new Vector2(max.X, min.Y), new Vector2(area.XMax, max.Y));
    }

    /// <summary>The hole in the full-screen image's own units.</summary>
    public UiRect LocalHole(UiRect hole, UiView view)
    {
        var rect = blockImg.RectTransform;
        rect.ScreenPointToLocal(SpotlightHole.ScreenDown(view, hole.Min), view, out var min);
        rect.ScreenPointToLocal(SpotlightHole.ScreenDown(view, hole.Max), view, out var max);
        return UiRect.FromMinMax(min, max);
    }

    /// <summary>Sets a piece from the lower-left corner of the area; an unchanged piece is left alone, so no layout runs.</summary>
    private void Place(Image piece, UiRect area, Vector2 min, Vector2 max)
    {
        piece.Color = blockImg.Color;
        var rect = piece.RectTransform;
        var size = Vector2.Max(max - min, Vector2.Zero);
        var position = min - area.Min;
        if (rect.AnchorMin != Vector2.Zero || rect.AnchorMax != Vector2.Zero || rect.Pivot != Vector2.Zero || rect.SizeDelta != size || rect.AnchoredPosition != position)
        {
            rect.SetShape(Vector2.Zero, Vector2.Zero, Vector2.Zero, size, position);
        }
    }
}
