/*
 * Builds the car purchase dialog from the shared BuyDialogLayout parts and adds the one panel only
 * cars have, their capacity. The shared card fills the popup's name, icon and description fields
 * through out parameters; PopupBuyCar.Setup later writes the car's values into them.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The car dialog: the car on its plate, its description and room for loot, and the buy buttons.</summary>
public static class PopupBuyCarLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = new PopupBuyCar();
        var card = BuyDialogLayout.Card(ui, popup, 700f, out popup.nameText, out popup.iconImage, out popup.descriptionText);
        // Pivoted at its top left corner and offset by PlateWidth, so the panel moves along when
        // the plate's width changes.
        var capacity = ui.Panel(card, theme.Sprites.Slot, "Capacity").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(420f, 90f).At(BuyDialogLayout.PlateWidth + 110f, -380f);
        capacity.Type = ImageType.Sliced;
        ui.Label(capacity, ScreenKit.Text("<sprite name=drop> Capacity"), theme.FontSizes.Body, theme.Colors.TextMuted, Alignment.MiddleLeft, "Caption").Fill(24f, 0f, 120f, 6f);
        // Left empty until Setup writes the car's capacity.
        popup.capacityText = ui.Label(capacity, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, Alignment.MiddleRight, "Value").Fill(280f, 0f, 28f, 6f);
        BuyDialogLayout.BuyButtons(ui, card, popup);
        return popup.GameObject;
    }
}
