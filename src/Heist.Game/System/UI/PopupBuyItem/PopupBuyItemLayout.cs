/*
 * Builds the item dialog's object tree in code and stores its controls in the fields of a new
 * PopupBuyItem. BuyDialogLayout supplies the card and the buy buttons, and the quantity block is
 * made here. The minus, plus and slider handlers are attached later, in PopupBuyItem.Awake.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The item dialog: the item, its description, the quantity with − and + and a slider, and the buy buttons.</summary>
public static class PopupBuyItemLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = new PopupBuyItem();
        var card = BuyDialogLayout.Card(ui, popup, 780f, out popup.nameText, out popup.iconImage, out popup.descriptionText);
        var quantity = ui.Rect(card, "Quantity").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(560f, 200f).At(BuyDialogLayout.PlateWidth + 110f, -330f);
        popup.quantityText = ui.Label(quantity, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, name: "Count").Anchor(AnchorPreset.Top).Sized(560f, 64f).At(0f, 0f);
        popup.btnMinus = QuantityButton(ui, quantity, "-", AnchorPreset.BottomLeft, 0f);
        popup.btnPlus = QuantityButton(ui, quantity, "+", AnchorPreset.BottomRight, 0f);
        popup.slider = ui.Slider(quantity, PopupBuyItem.MinQuantity, name: "Slider");
        // The range uses the same constants as the clamp in CurrentQuantity, so the ends of the
        // slider and the accepted quantities stay in step.
        popup.slider.MinValue = PopupBuyItem.MinQuantity;
        popup.slider.MaxValue = PopupBuyItem.MaxQuantity;
        popup.slider.WholeNumbers = true;
        popup.slider.RectTransform.Anchor(AnchorPreset.Bottom).Sized(340f, 56f).At(0f, 30f);
        BuyDialogLayout.BuyButtons(ui, card, popup);
        return popup.GameObject;
    }

    /// <summary>
    /// The pivot follows the anchored corner, 0 for left and 1 for right, so at x = 0 either button
    /// lies inside the block, flush with its edge.
    /// </summary>
    private static CustomButton QuantityButton(UiBuilder ui, RectTransform parent, string sign, AnchorPreset anchor, float x)
    {
        var button = ScreenKit.TextButton(ui, parent, sign, "button/blue", 96f, 96f, null, sign == "-" ? "Minus" : "Plus", ui.Theme.FontSizes.Title).GreyWhenDisabled();
        button.RectTransform!.Anchor(anchor).Pivoted(anchor == AnchorPreset.BottomLeft ? 0f : 1f, 0f).At(x, 10f);
        return button;
    }
}
