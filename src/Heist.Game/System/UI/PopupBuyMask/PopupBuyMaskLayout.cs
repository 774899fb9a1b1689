/*
 * Builds the mask dialog and stores its controls in a new PopupBuyMask. The buy buttons and the
 * claw-machine block are both created for every dialog and kept as priceGo and luckyGo, so
 * PopupBuyMask.Setup can switch them per mask without rebuilding.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The mask dialog: the mask, its description, and the buy buttons or, for a claw-machine mask, the way there.</summary>
public static class PopupBuyMaskLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = new PopupBuyMask();
        var card = BuyDialogLayout.Card(ui, popup, 700f, out popup.nameText, out popup.iconImage, out popup.descriptionText);
        popup.priceGo = BuyDialogLayout.BuyButtons(ui, card, popup).GameObject;
        var lucky = ui.Rect(card, "Lucky").Anchor(AnchorPreset.BottomStretch).Sized(0f, 180f).At(0f, 36f);
        ui.Label(lucky, ScreenKit.Text("Win it in the claw machine"), theme.FontSizes.Body, theme.Colors.Positive, name: "Note").Anchor(AnchorPreset.Top).Sized(900f, 60f).At(0f, 0f);
        // The click handler is attached in PopupBuyMask.Awake.
        popup.btnLucky = ScreenKit.TextButton(ui, lucky, ScreenKit.Text("<sprite name=lucky> Claw Machine"), theme.Sprites.ButtonPrimary, 460f, 116f, null, "Claw Machine", theme.FontSizes.Heading).GreyWhenDisabled();
        popup.btnLucky.disablePressContent = "Unlock the claw machine first";
        popup.btnLucky.RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 10f);
        // The whole block is stored, not just the button, so the note is hidden and shown together
        // with it.
        popup.luckyGo = lucky.GameObject;
        return popup.GameObject;
    }
}
