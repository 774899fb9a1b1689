/*
 * Builds the odds screen as a tree of objects around a PopupGachaInfo. Build makes the card and
 * walks s_kinds, and Row turns each entry into a GachaInfoItem that is handed to the popup's
 * gachaInfoItems. No odds are worked out here: the rows start at "0%", and PopupGachaInfo writes
 * the real shares when it is enabled.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The odds screen: a card with one row per prize kind, its picture, name and chance.</summary>
public static class PopupGachaInfoLayout
{
    /// <summary>
    /// Rows are added in this order. A prize kind without an entry here gets no row, since the
    /// popup writes only to the rows it was given.
    /// </summary>
    private static readonly (GachaRewardType Type, string Sprite, string Name)[] s_kinds =
    [
        (GachaRewardType.Gold, "icon/gold", "Gold"),
        (GachaRewardType.Diamond, "icon/diamond", "Diamonds"),
        (GachaRewardType.Chip, "icon/chip", "Chips"),
        (GachaRewardType.Car, "car/Jeep", "Cars"),
        (GachaRewardType.Mask, "mask/Capybara", "Masks"),
        (GachaRewardType.SpecialItem, "item/BlueClock", "Special items"),
    ];

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupGachaInfo());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Odds"), 900f, 900f, -50f);
        // The callback stays null because PopupGachaInfo.Awake adds OnClickBack to this button.
        popup.btnBack = ScreenKit.CloseButton(ui, card, null);
        var column = ui.Column(card, 14f, name: "Rows").Anchor(AnchorPreset.Top).Sized(760f, 700f).At(0f, -140f);
        foreach (var (type, sprite, name) in s_kinds)
        {
            popup.gachaInfoItems.Add(Row(ui, column, type, sprite, ScreenKit.Text(name)));
        }

        return popup.GameObject;
    }

    private static GachaInfoItem Row(UiBuilder ui, Component column, GachaRewardType type, string sprite, string name)
    {
        var theme = ui.Theme;
        var row = ui.Panel(column, theme.Sprites.PanelLight, type.ToString()).Sized(760f, 100f);
        var icon = ui.Image(row, sprite, name: "Icon").Anchor(AnchorPreset.Left).Sized(80f, 80f).At(60f, 0f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var label = ui.Label(row, name, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleLeft, "Name").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(400f, 70f).At(150f, 0f);
        label.StyleName = "Default";
        var percent = ui.Label(row, "0%", theme.FontSizes.Heading, theme.Colors.Accent, Alignment.MiddleRight, "Percent").Anchor(AnchorPreset.Right).Pivoted(1f, 0.5f).Sized(240f, 70f).At(-30f, 0f);
        // The kind must be set here: the popup reads it back from the row to look up the
        // percentage.
        return row.GameObject.AddComponent(new GachaInfoItem { gachaRewardType = type, percentText = percent });
    }
}
