using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The reward screen: a ribbon title over a row of reward cells on a dim backdrop, and "Tap to continue"
/// below; a tap anywhere pays. Paid items fly into the bag on the top bar, which stays up after this
/// screen hides.
/// </summary>
public static class PopupRewardLayout
{
    public static readonly System.Numerics.Vector2 CellSize = new(190f, 220f);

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
        var title = ui.Label(ribbon, ScreenKit.Text("Rewards"), ui.Theme.FontSizes.Title, name: "Title").Fill(60f, 20f, 60f, 50f);
        title.StyleName = ui.Theme.TitleStyle;
        var content = ui.Row(popup.container, spacing: 26f, alignment: Alignment.MiddleCenter, name: "Content").Sized(1400f, CellSize.Y).At(0f, 10f);
        popup.rewardContent = content.RectTransform;
        popup.rewardItemPrefab = ScreenKit.Template(nameof(RewardItem), Cell);
        var tap = ui.Label(popup.container, ScreenKit.Text("Tap to continue"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.TextMuted, name: "Tap").Anchor(AnchorPreset.Bottom).Sized(900f, 70f).At(0f, 40f);
        tap.Wrapping = TextWrapping.NoWrap;
        return popup.GameObject;
    }

    private static GameObject Cell(UiBuilder ui, RectTransform root)
    {
        var go = root.GameObject;
        root.Sized(CellSize.X, CellSize.Y);
        go.AddComponent(new Image { Sprite = ui.Theme.Sprites.Slot, Type = ImageType.Sliced, RaycastTarget = false });
        var cell = go.AddComponent(new RewardItem());
        cell.icon = ui.Image(cell, null, name: "Icon").Anchor(AnchorPreset.Top).Sized(130f, 130f).At(0f, -20f);
        cell.icon.PreserveAspect = true;
        cell.icon.RaycastTarget = false;
        cell.quantityText = ui.Label(cell, "0", ui.Theme.FontSizes.Heading, name: "Quantity").Anchor(AnchorPreset.Bottom).Sized(CellSize.X - 16f, 60f).At(0f, 12f);
        cell.quantityText.Wrapping = TextWrapping.NoWrap;
        return go;
    }
}
