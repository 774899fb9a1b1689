/*
 * Builds the visual parts of a small shop and hands back the controls that the popup has to
 * update. Card makes the frame, close button and countdown and returns a row; ClaimTile, TradeTile
 * and PackTile then each add one tile to it, in the order they are called. The tile methods return
 * their labels and buttons for the caller to store in the popup's fields, while the countdown
 * label is stored directly. Most changing texts start empty, because the shop's Setup and refresh
 * counter write them when it is shown.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A small shop's card over a dim backdrop: a row of offer tiles (the free claim, the extra claim, then
/// the trade or the diamond pack), a close button and, along the bottom, the time left until the day's
/// claims come back.
/// </summary>
internal static class SmallShopLayout
{
    public const float TileWidth = 360f;
    public const float TileHeight = 480f;
    private const float TileSpacing = 40f;
    /// <summary>
    /// Three tiles, the two gaps between them and 140 spare: 1080 + 80 + 140 = 1300, which leaves
    /// 70 at each side of a centred row. A fourth tile would need a wider card.
    /// </summary>
    private const float CardWidth = 3f * TileWidth + 2f * TileSpacing + 140f;
    private const float CardHeight = 720f;

    /// <summary>The card with its close button and countdown; returns the row the tiles go into.</summary>
    public static HorizontalLayoutGroup Card(UiBuilder ui, SmallShop popup, string title)
    {
        // Also sets the popup's background and container, so the card must come first; everything
        // below is parented to it.
        var card = ScreenKit.DialogCard(ui, popup, title, CardWidth, CardHeight, -60f);
        ScreenKit.CloseButton(ui, card, popup.OnClickHide);
        // The title ribbon is 150 high and raised by 40, so it reaches 110 below the card's top
        // edge; starting the row at 120 keeps the tiles clear of it. The row then ends at 600,
        // leaving 120 of the card's 720 for the countdown.
        var row = ui.Row(card, TileSpacing, alignment: Alignment.MiddleCenter, name: "Offers").Anchor(AnchorPreset.TopStretch).Sized(0f, TileHeight).At(0f, -120f);
        Countdown(ui, card, popup);
        return row;
    }

    /// <summary>A claim tile: heading, picture, amount, claims left today and the claim button.</summary>
    public static (Label Value, Label Left, CustomButton Button) ClaimTile(UiBuilder ui, Component row, string heading, string picture, string sprite, Action onClick, string name)
    {
        var tile = Tile(ui, row, heading, picture, name);
        var value = ValueLabel(ui, tile);
        var pill = ui.Panel(tile, ui.Theme.Sprites.Panel, "Left").Anchor(AnchorPreset.Bottom).Sized(150f, 50f).At(0f, 150f);
        // Stays empty until Setup writes the claims left over the claims per day, such as "2/3".
        var left = ui.Label(pill, string.Empty, ui.Theme.FontSizes.Body, ui.Theme.Colors.Accent, name: "Count").Fill(6f, 2f, 6f, 6f);
        left.Wrapping = TextWrapping.NoWrap;
        var button = Button(ui, tile, ScreenKit.Text("Claim"), sprite, onClick);
        return (value, left, button);
    }

    /// <summary>The trade tile: heading, picture, amount bought, and the button with the amount and its diamond price.</summary>
    public static (Label Value, Label ButtonValue, Label Price, CustomButton Button) TradeTile(UiBuilder ui, Component row, string picture, Action onClick)
    {
        var tile = Tile(ui, row, ScreenKit.Text("Trade"), picture, "Trade");
        var value = ValueLabel(ui, tile);
        var button = Button(ui, tile, string.Empty, ui.Theme.Sprites.ButtonWarning, onClick);
        // The button has just one label at this point, the one made by TextButton, so the search
        // can only find that. Look it up before adding the second label below, or the result would
        // depend on the search order.
        var price = button.GetComponentInChildren<Label>()!;
        // Moves the price to the lower part of the 110-high button: insets of 46 above and 16
        // below leave it 48. The amount bought goes above it, with 4 above and 54 below.
        price.RectTransform.Fill(16f, 46f, 16f, 16f);
        var bought = ui.Label(button, string.Empty, ui.Theme.FontSizes.Body, name: "Buys").Fill(16f, 4f, 16f, 54f);
        bought.Wrapping = TextWrapping.NoWrap;
        return (value, bought, price, button);
    }

    /// <summary>The diamond pack tile, whose button sells nothing.</summary>
    public static CustomButton PackTile(UiBuilder ui, Component row, Action onClick)
    {
        var tile = Tile(ui, row, ScreenKit.Text("Diamond Pack"), "icon/diamond", "Pack");
        var note = ValueLabel(ui, tile);
        // Written here because the shop's Setup has no field for this label and would leave it
        // empty.
        note.Text = ScreenKit.Text("Not on sale");
        return Button(ui, tile, ScreenKit.Text("Buy"), ui.Theme.Sprites.ButtonDisabled, onClick);
    }

    /// <summary>
    /// Shared base of the claim, trade and pack tiles, filling the upper part only. The heading
    /// spans 24 to 84 from the top and the picture 92 to 212, which leaves the lower 268 for the
    /// amount, the count and the button.
    /// </summary>
    private static Image Tile(UiBuilder ui, Component row, string heading, string picture, string name)
    {
        var tile = ui.Panel(row, ui.Theme.Sprites.PanelLight, name).Sized(TileWidth, TileHeight);
        var title = ui.Label(tile, heading, ui.Theme.FontSizes.Heading, ui.Theme.Colors.TextDark, name: "Heading").Anchor(AnchorPreset.Top).Sized(TileWidth - 40f, 60f).At(0f, -24f);
        title.StyleName = "Default";
        title.Wrapping = TextWrapping.NoWrap;
        var image = ui.Image(tile, picture, name: "Picture").Anchor(AnchorPreset.Top).Sized(120f, 120f).At(0f, -92f);
        image.PreserveAspect = true;
        // The picture is decoration, so it must not catch pointer presses.
        image.RaycastTarget = false;
        return tile;
    }

    /// <summary>
    /// The amount's line sits at 210 to 266 from the bottom, just under the picture and above the
    /// claim count, which ends at 200.
    /// </summary>
    private static Label ValueLabel(UiBuilder ui, Image tile)
    {
        var value = ui.Label(tile, string.Empty, ui.Theme.FontSizes.Heading, ui.Theme.Colors.TextDark, name: "Value").Anchor(AnchorPreset.Bottom).Sized(TileWidth - 40f, 56f).At(0f, 210f);
        value.StyleName = "Default";
        value.Wrapping = TextWrapping.NoWrap;
        return value;
    }

    /// <summary>
    /// The button takes 26 to 136 from the tile's bottom, below the count that starts at 150. It
    /// greys out when the popup's Setup turns off interactable, for instance once no claims are
    /// left.
    /// </summary>
    private static CustomButton Button(UiBuilder ui, Image tile, string text, string sprite, Action onClick)
    {
        var button = ScreenKit.TextButton(ui, tile, text, sprite, TileWidth - 70f, 110f, onClick, "Button").GreyWhenDisabled();
        button.RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 26f);
        return button;
    }

    /// <summary>
    /// The caption is aligned right and the counter left, so the two texts meet at the 16 gap, and
    /// the fixed widths keep the caption still while the time changes.
    /// </summary>
    private static void Countdown(UiBuilder ui, Image card, SmallShop popup)
    {
        var row = ui.Row(card, 16f, alignment: Alignment.MiddleCenter, name: "Countdown").Anchor(AnchorPreset.BottomStretch).Sized(0f, 60f).At(0f, 36f);
        var caption = ui.Label(row, ScreenKit.Text("New claims in"), ui.Theme.FontSizes.Body, ui.Theme.Colors.TextMuted, Alignment.MiddleRight, "Caption").Sized(420f, 60f);
        caption.Wrapping = TextWrapping.NoWrap;
        // The popup rewrites this label before each show and on every frame update, so it needs no
        // starting text.
        popup.refreshCounterText = ui.Label(row, string.Empty, ui.Theme.FontSizes.Body, ui.Theme.Colors.Accent, Alignment.MiddleLeft, "Counter").Sized(300f, 60f);
        popup.refreshCounterText.Wrapping = TextWrapping.NoWrap;
    }
}
