using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The reward screen: a ribbon title over a row of reward cells on a dim backdrop, the loot sack in
/// the bottom right, and "Tap to continue" below; a tap anywhere pays. Item icons fly on their own
/// canvas above the screens, as the counters' icons do.
/// </summary>
public static class PopupRewardLayout
{
    public const string BagSkeletonPath = "skeletons/bag.json";

    public static readonly System.Numerics.Vector2 CellSize = new(190f, 220f);

    /// <summary>Room for the sack with its top flung open.</summary>
    public static readonly System.Numerics.Vector2 BagSize = new(300f, 280f);

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupReward());
        var backdrop = ui.Blocker(popup);
        popup.background = backdrop.RectTransform;
        backdrop.GameObject.AddComponent(new CustomButton { useScaleMotion = false, useFadeColorMotion = false }).onClick.Add(popup.OnClickTapToContinue);
        popup.container = ui.Rect(popup, "Container").Sized(1500f, 760f);
        var ribbon = ui.Image(popup.container, "ribbon", name: "Ribbon").Anchor(AnchorPreset.Top).Sized(900f, 190f).At(0f, 0f);
        ribbon.RaycastTarget = false;
        var title = ui.Label(ribbon, ScreenWidgets.Translate("Rewards"), ui.Theme.FontSizes.Title, name: "Title").Fill(60f, 20f, 60f, 50f);
        title.StyleName = ui.Theme.TitleStyle;
        var content = ui.Row(popup.container, spacing: 26f, alignment: Alignment.MiddleCenter, name: "Content").Sized(1400f, CellSize.Y).At(0f, 10f);
        popup.rewardContent = content.RectTransform;
        popup.rewardItemPrefab = new Template(nameof(RewardItem), () => Cell(ui));
        var tap = ui.Label(popup.container, ScreenWidgets.Translate("Tap to continue"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.TextMuted, name: "Tap").Anchor(AnchorPreset.Bottom).Sized(900f, 70f).At(0f, 40f);
        tap.Wrapping = TextWrapping.NoWrap;
        Bag(ui, popup);
        return popup.GameObject;
    }

    /// <summary>The loot sack standing on its rectangle's bottom edge, breathing while it is shut.</summary>
    private static void Bag(UiBuilder ui, PopupReward popup)
    {
        var bag = ui.Rect(popup, "Bag").Anchor(AnchorPreset.BottomRight).Pivoted(0.5f, 0f).Sized(BagSize.X, BagSize.Y).At(-220f, 40f);
        var handler = bag.GameObject.AddComponent(new ItemHandler { itemSpawnPrefab = new Template(nameof(ItemSpawn), Flyer) });
        if (GameSkeletons.Load(BagSkeletonPath, "The reward screen's bag") is not { } data)
        {
            return;
        }

        var figure = bag.GameObject.AddComponent(new SkeletonGraphic(data) { RaycastTarget = false });
        figure.SetAnimation(0, handler.closeIdle, loop: true);
        figure.ApplyPose();
        handler.skeletonGraphic = figure;
    }

    private static GameObject Cell(UiBuilder ui)
    {
        var go = UiObject(nameof(RewardItem));
        ((RectTransform)go.Transform).Sized(CellSize.X, CellSize.Y);
        go.AddComponent(new Image { Sprite = ui.Theme.Sprites.Slot, Type = ImageType.Sliced, RaycastTarget = false });
        var cell = go.AddComponent(new RewardItem());
        cell.icon = ui.Image(cell, null, name: "Icon").Anchor(AnchorPreset.Top).Sized(130f, 130f).At(0f, -20f);
        cell.icon.PreserveAspect = true;
        cell.icon.RaycastTarget = false;
        cell.quantityText = ui.Label(cell, "0", ui.Theme.FontSizes.Heading, name: "Quantity").Anchor(AnchorPreset.Bottom).Sized(CellSize.X - 16f, 60f).At(0f, 12f);
        cell.quantityText.Wrapping = TextWrapping.NoWrap;
        return go;
    }

    private static GameObject Flyer()
    {
        var go = UiObject(nameof(ItemSpawn));
        ((RectTransform)go.Transform).Sized(90f, 90f);
        go.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = CounterIconLayout.SortingOrder });
        var spawn = go.AddComponent(new ItemSpawn());
        spawn.icon = go.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        return go;
    }

    private static GameObject UiObject(string name) => new(name, new RectTransform()) { Layer = UiLayers.BackLayer(World.Require()) };
}
