using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The loot sack that paid items fly into, small enough to stand beside a counter, and its flying icons
/// (on their own canvas above the screens, as the counters' icons). An icon ends its flight a fixed
/// height above the bag's target, so the target is an empty point that far under the mouth; the sack
/// takes the target's scale, so a landing punches it about its own middle.
/// </summary>
public static class ItemBagLayout
{
    private const string SkeletonPath = "skeletons/bag.json";

    /// <summary>Canvas units to a skeleton unit.</summary>
    private const float PixelsPerUnit = 48f;

    /// <summary>How far above its target an <see cref="ItemSpawn"/> ends its flight, in world units.</summary>
    private const float IconRise = 1.5f;

    /// <summary>The mouth's height above the sack's bottom, in skeleton units.</summary>
    private const float MouthHeight = 1.66f;

    /// <summary>Item pictures fly at about the size of the counters' icons.</summary>
    private const float IconScale = 0.7f;

    /// <summary>The shut sack with its flaps, in skeleton units.</summary>
    private static readonly Vector2 s_figureSize = new(2f, 2.4f);

    private static readonly Template s_icon = ScreenKit.Template(nameof(ItemSpawn), BuildIcon);

    /// <summary>The shut sack's rectangle, in canvas units.</summary>
    private static Vector2 Size => s_figureSize * PixelsPerUnit;

    /// <summary>Builds the sack shut and breathing; its rectangle, the shut sack's, is for the caller to place.</summary>
    public static RectTransform Build(UiBuilder ui, Component parent)
    {
        var bag = ui.Rect(parent, "Bag").Sized(Size.X, Size.Y);
        var target = ui.Rect(bag, "Target").Anchor(AnchorPreset.Bottom).Sized(0f, 0f);
        target.At(0f, MouthHeight * PixelsPerUnit - IconRise * PopupControllerLayout.CanvasUnitsPerWorldUnit);
        var handler = target.GameObject.AddComponent(new ItemHandler { itemSpawnPrefab = s_icon });
        if (GameSkeletons.Load(SkeletonPath, "The item bag") is not { } data)
        {
            return bag;
        }

        var sack = ui.Rect(bag, "Sack").Fill();
        sack.GameObject.AddComponent(new ScaleFollower { source = target });
        var stand = ui.Rect(sack, "Figure").Anchor(AnchorPreset.Bottom).Sized(Size.X, Size.Y);
        var figure = stand.GameObject.AddComponent(new SkeletonGraphic(data) { PixelsPerUnit = PixelsPerUnit, RaycastTarget = false });
        figure.SetAnimation(0, handler.closeIdle, loop: true);
        figure.ApplyPose();
        handler.skeletonGraphic = figure;
        return bag;
    }

    private static GameObject BuildIcon(UiBuilder _, RectTransform root)
    {
        root.Sized(90f, 90f);
        root.LocalScale = new Vector3(IconScale, IconScale, 1f);
        root.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = CounterIconLayout.SortingOrder });
        var spawn = root.GameObject.AddComponent(new ItemSpawn());
        spawn.icon = root.GameObject.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        return root.GameObject;
    }
}
