/*
 * Defines the templates from which the shop's catalogue cards and market rows are made. The three
 * catalogue templates share Card for the frame, picture, name and button, then add the parts their
 * kind needs; BuildMarketItem lays out the offer card on its own. Each builder stores its labels
 * and objects in the row component's fields, and the component's Setup later fills them with a
 * good. A field left null is skipped by the row's code, which is how one base class serves cards
 * with different parts.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The shop's cards: a car, mask or item card (picture, name, prices; cars and masks framed by their
/// rarity) and the black market's offer card.
/// </summary>
public static class ShopRowsLayout
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the sizes stay above the
    /// templates whose builders read them.
    /// </summary>
    public static readonly Vector2 CardSize = new(320f, 560f);
    /// <summary>
    /// Also the cell size of the market page's grid, so a change here resizes the grid as well.
    /// </summary>
    public static readonly Vector2 MarketSize = new(400f, 270f);
    /// <summary>
    /// Used both as the frame's first sprite and as the row's openSprite, so a reopened row looks
    /// the same as a new one.
    /// </summary>
    public const string MarketSprite = "frame/Market";
    public const string MarketClosedSprite = "frame/MarketClosed";

    public static readonly Template CarItem = ScreenKit.Template(nameof(ShopCarItem), (ui, root) =>
    {
        var row = Card(ui, root, new ShopCarItem(), framed: true, out var card);
        Prices(ui, row, card);
        LuckyMark(ui, row, card);
        // Sits between the name and the price plate: it covers 332 to 392 from the card's top, and
        // the plate begins at 442.
        var capacity = ui.Panel(card, ui.Theme.Sprites.Slot, "Capacity").Anchor(AnchorPreset.Top).Sized(150f, 60f).At(0f, -332f);
        ui.Image(capacity, "icon/drop", name: "Crate").Anchor(AnchorPreset.Left).Sized(44f, 44f).At(30f, 2f).RaycastTarget = false;
        // Left empty here; ShopCarItem.Setup writes the car's capacity into it.
        row.quantityText = ui.Label(capacity, string.Empty, ui.Theme.FontSizes.Body, name: "Text").Fill(60f, 0f, 8f, 4f);
        return root.GameObject;
    });

    public static readonly Template MaskItem = ScreenKit.Template(nameof(ShopMaskItem), (ui, root) =>
    {
        var row = Card(ui, root, new ShopMaskItem(), framed: true, out var card);
        Prices(ui, row, card);
        LuckyMark(ui, row, card);
        return root.GameObject;
    });

    public static readonly Template SpecialItem = ScreenKit.Template(nameof(ShopSpecialItem), (ui, root) =>
    {
        // Unframed: the card keeps its fixed sprite and mainFrame stays null, so ShowGood skips
        // the rarity lookup. With no claw-machine mark either, luckyGo is null and is passed over.
        var row = Card(ui, root, new ShopSpecialItem(), framed: false, out var card);
        Prices(ui, row, card);
        return root.GameObject;
    });

    public static readonly Template MarketItem = ScreenKit.Template(nameof(ShopMarketItem), BuildMarketItem);

    /// <summary>The card's frame, picture and name; the card is the row's button.</summary>
    private static T Card<T>(UiBuilder ui, RectTransform root, T row, bool framed, out Image card) where T : ShopGoodItem
    {
        var theme = ui.Theme;
        root.Sized(CardSize.X, CardSize.Y);
        // A framed card starts without a sprite; ShowGood sets the one for the good's rarity.
        card = ui.Image(root, framed ? null : "frame/Item", name: "Card").Fill();
        card.Type = ImageType.Sliced;
        // The insets leave a box of 260 by 220 that ends 260 below the top, 12 above the name.
        var icon = ui.Image(card, null, name: "Icon").Fill(30f, 40f, 30f, 300f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = ui.Label(card, string.Empty, theme.FontSizes.Button, name: "Name").Anchor(AnchorPreset.Top).Sized(290f, 64f).At(0f, -272f);
        name.Wrapping = TextWrapping.NoWrap;
        // A long name stays on one line and shrinks, down to the small font size.
        name.AutoSize = true;
        name.MinFontSize = theme.FontSizes.Small;
        name.MaxFontSize = theme.FontSizes.Button;
        row.btnItem = card.GameObject.AddComponent(new CustomButton { scalePercent = 0.96f });
        row.mainFrame = framed ? card : null;
        row.icon = icon;
        row.itemName = name;
        row.itemFrameShopData = ItemFrameShopData.ByRarity();
        // Added only after btnItem is set: the row's Awake binds the press through a null check,
        // so a button assigned later would do nothing and raise no error. The price and lucky
        // fields can follow, as they are first read in ShowGood.
        root.GameObject.AddComponent(row);
        return row;
    }

    /// <summary>In place of the prices, the claw machine that gives a good sold nowhere else.</summary>
    private static void LuckyMark(UiBuilder ui, ShopGoodItem row, Image card)
    {
        // Occupies the same strip at the card's bottom as the price plate; ShowGood turns it on
        // only for goods whose buy type is Lucky.
        var lucky = ui.Label(card, ScreenKit.Text("<sprite name=lucky> Claw Machine"), ui.Theme.FontSizes.Small, ui.Theme.Colors.Positive, name: "Lucky").Anchor(AnchorPreset.Bottom).Sized(290f, 70f).At(0f, 40f);
        lucky.Wrapping = TextWrapping.NoWrap;
        row.luckyGo = lucky.GameObject;
    }

    /// <summary>The gold and diamond prices side by side on a dark plate, a divider between them.</summary>
    private static void Prices(UiBuilder ui, ShopGoodItem row, Image card)
    {
        var theme = ui.Theme;
        var plate = ui.Panel(card, theme.Sprites.Slot, "Prices").Anchor(AnchorPreset.Bottom).Sized(290f, 84f).At(0f, 34f);
        plate.Type = ImageType.Sliced;
        var prices = ui.Row(plate, 10f, alignment: Alignment.MiddleCenter, name: "Row").Fill(6f, 0f, 6f, 0f);
        // The order of creation is the order in the row: gold, divider, diamond.
        row.goldPrice = PriceLabel(ui, prices, "Gold", theme.Colors.Accent);
        // ShowGood shows the divider only when both prices are shown, so a single price stands
        // alone.
        row.lineDecor = ui.Image(prices, null, theme.Colors.TextMuted.WithAlpha(0.5f), "Divider").Sized(4f, 50f);
        row.diamondPrice = PriceLabel(ui, prices, "Diamond", Color.FromHex("#9FE3FF"));
        // The whole plate is the price object, so a good without prices loses the dark background
        // too.
        row.priceGo = plate.GameObject;
    }

    /// <summary>
    /// Fixed in width, so a long price shrinks on its one line, to 6 below the small font size at
    /// the least.
    /// </summary>
    private static Label PriceLabel(UiBuilder ui, HorizontalLayoutGroup prices, string name, Color color)
    {
        var label = ui.Label(prices, string.Empty, ui.Theme.FontSizes.Body, color, name: name).Sized(130f, 70f);
        label.Wrapping = TextWrapping.NoWrap;
        label.AutoSize = true;
        label.MinFontSize = ui.Theme.FontSizes.Small - 6f;
        label.MaxFontSize = ui.Theme.FontSizes.Body;
        return label;
    }

    /// <summary>
    /// An offer: the picture on the left, the name and, for a sale, the discount badge and the struck-out
    /// full price; the buy button at the bottom right shows "Free", the rewarded claim or the sale price.
    /// </summary>
    private static GameObject BuildMarketItem(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(MarketSize.X, MarketSize.Y);
        // The frame sits on the root, not on a child, because closing a row hides its children and
        // must leave the frame visible.
        var frame = root.GameObject.AddComponent(new Image { Sprite = MarketSprite });
        var icon = ui.Image(root, null, name: "Icon").Fill(24f, 56f, 226f, 36f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = ui.Label(root, string.Empty, theme.FontSizes.Body, name: "Name").Fill(180f, 22f, 18f, 168f);
        name.AutoSize = true;
        name.MinFontSize = theme.FontSizes.Small - 4f;
        name.MaxFontSize = theme.FontSizes.Body;

        // Groups the badge, the full price and its strike line, so that switching this one object
        // shows or hides all that belongs to a sale.
        var sale = ui.Rect(root, "Sale").Fill();
        var badge = ui.Image(sale, "button/red", name: "Badge").Anchor(AnchorPreset.TopLeft).Sized(120f, 60f).At(14f, -14f);
        badge.Type = ImageType.Sliced;
        badge.RaycastTarget = false;
        var percent = ui.Label(badge, string.Empty, theme.FontSizes.Small, name: "Percent").Fill(4f, 0f, 4f, 8f);
        var original = ui.Label(sale, string.Empty, theme.FontSizes.Small, theme.Colors.TextMuted, name: "Original").Fill(190f, 112f, 28f, 112f);
        original.Wrapping = TextWrapping.NoWrap;
        // A child of the price label, so it goes wherever the label goes; its width is fixed at 90
        // whatever the price.
        ui.Image(original, null, theme.Colors.Negative, "Strike").Anchor(AnchorPreset.Center).Sized(90f, 4f).RaycastTarget = false;

        // Made with no size and no handler: the Fill below gives it 196 by 88, and
        // ShopMarketItem's Awake adds OnClickBuy.
        var buy = ScreenKit.TextButton(ui, root, string.Empty, theme.Sprites.ButtonPrimary, 0f, 0f, null, "Buy").GreyWhenDisabled();
        buy.RectTransform!.Fill(186f, 164f, 18f, 18f);
        // These four labels lie on the same spot of the button. ShopMarketItem switches them so
        // that the free, claim or price text shows, or "Sold" in their place.
        var free = ButtonLabel(ui, buy, ScreenKit.Text("Free"), "Free");
        var ads = ButtonLabel(ui, buy, ScreenKit.Text("<sprite name=gift> Claim"), "Bonus");
        var price = ButtonLabel(ui, buy, string.Empty, "Price");
        var sold = ButtonLabel(ui, buy, ScreenKit.Text("Sold"), "Sold");
        // The initializer fills the fields before the component is added, so btnBuy is there when
        // Awake binds it.
        root.GameObject.AddComponent(new ShopMarketItem
        {
            frameImage = frame,
            openSprite = MarketSprite,
            closeSprite = MarketClosedSprite,
            saleTagGo = sale.GameObject,
            salePercentText = percent,
            iconImg = icon,
            nameText = name,
            freeGo = free.GameObject,
            adsGo = ads.GameObject,
            priceGo = price.GameObject,
            originalPriceText = original,
            salePriceText = price,
            btnBuy = buy,
            soldGo = sold.GameObject,
        });
        return root.GameObject;
    }

    private static Label ButtonLabel(UiBuilder ui, CustomButton button, string text, string name)
    {
        // The bottom inset is 10 larger than the top one, which lifts the text's centre 5 above
        // the button's middle.
        var label = ui.Label(button, text, ui.Theme.FontSizes.Body, name: name).Fill(12f, 6f, 12f, 16f);
        label.Wrapping = TextWrapping.NoWrap;
        // The label covers most of the button, so it must not catch the press itself.
        label.RaycastTarget = false;
        return label;
    }
}
