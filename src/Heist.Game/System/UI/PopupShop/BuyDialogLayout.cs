using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// What the purchase dialogs share: a card whose ribbon carries the good's name, the good's picture on
/// a plate at the left, its description at the right, the close button, and the gold and diamond buy
/// buttons centred along the bottom.
/// </summary>
public static class BuyDialogLayout
{
    public const float Width = 1160f;
    public const float PlateWidth = 440f;

    public static Image Card<T>(UiBuilder ui, T popup, float height, out Label name, out Image icon, out Label description) where T : Popup
    {
        var theme = ui.Theme;
        PopupFrame.Create(popup);
        var card = ScreenKit.DialogCard(ui, popup, string.Empty, Width, height);
        name = card.Transform.Find("Ribbon")!.Find("Title")!.GameObject.GetComponent<Label>()!;
        var plate = ui.Panel(card, theme.Sprites.Slot, "Plate").Anchor(AnchorPreset.TopLeft).Sized(PlateWidth, 340f).At(60f, -140f);
        plate.Type = ImageType.Sliced;
        icon = ui.Image(plate, null, name: "Icon").Fill(30f, 30f, 30f, 30f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        description = ui.Label(card, string.Empty, theme.FontSizes.Body, theme.Colors.Text, Alignment.UpperLeft, "Description").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(Width - PlateWidth - 180f, 200f).At(PlateWidth + 110f, -150f);
        return card;
    }

    /// <summary>The close button, and the two buy buttons in a centred row along the card's bottom: a hidden one leaves no gap.</summary>
    public static HorizontalLayoutGroup BuyButtons(UiBuilder ui, Image card, PopupBuyGood popup)
    {
        popup.btnBack = ScreenKit.CloseButton(ui, card, null);
        var row = ui.Row(card, 40f, alignment: Alignment.MiddleCenter, name: "Buy").Anchor(AnchorPreset.BottomStretch).Sized(0f, 120f).At(0f, 50f);
        popup.btnGold = BuyButton(ui, row, "button/yellow", "Gold", ShopPayment.NotEnoughGold, out popup.goldText);
        popup.btnDiamond = BuyButton(ui, row, "button/blue", "Diamond", ShopPayment.NotEnoughDiamond, out popup.diamondText);
        return row;
    }

    private static CustomButton BuyButton(UiBuilder ui, HorizontalLayoutGroup row, string sprite, string name, string notEnough, out Label? price)
    {
        var button = ScreenKit.TextButton(ui, row, string.Empty, sprite, 340f, 116f, null, name, ui.Theme.FontSizes.Heading).GreyWhenDisabled();
        button.disablePressContent = notEnough;
        price = button.GetComponentInChildren<Label>();
        return button;
    }
}
