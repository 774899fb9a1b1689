/*
 * Builds the shop popup's object tree in code and wires it to PopupShop. Build creates the popup
 * first, since the buttons call its handlers and the helpers fill its fields, then hangs the
 * panel, the tabs and the pages under it. Tabs and pages are built separately and carry a
 * ShopTabType by which they can be paired. The catalogue pages are left empty, with their content
 * roots and row templates handed to the popup, whereas the market page builds its rows at once.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The shop: a wide panel under the "Shop" ribbon, back at its top left and the inventory at its top
/// right, a row of five tabs, and one page per tab: packs (the item of the day and the small shops),
/// the car, mask and item cards in scrolling rows, and the black market's eight offers with the time
/// left until they renew.
/// </summary>
public static class PopupShopLayout
{
    public static readonly Vector2 PanelSize = new(1800f, 880f);
    /// <summary>
    /// Also sets the spacing of the tab row: with the 20 gap, neighbouring tabs stand 320 apart.
    /// </summary>
    public const float TabWidth = 300f;
    public const float TabHeight = 90f;

    /// <summary>
    /// Returns the popup's object with its references filled but no goods shown: the catalogue
    /// lists hold no rows and the market rows have no offer until their Setup runs.
    /// </summary>
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupShop());
        popup.background = ui.Blocker(popup, "Dim").RectTransform;
        var panel = ui.Panel(popup, name: "Container").Sized(PanelSize.X, PanelSize.Y).At(0f, -90f);
        popup.container = panel.RectTransform;
        ScreenKit.Ribbon(ui, panel, ScreenKit.Text("Shop"), 640f);
        ScreenKit.IconButton(ui, panel, theme.Sprites.Back, 96f, popup.OnClickBack, "Back").RectTransform!.Anchor(AnchorPreset.TopLeft).At(20f, -20f);
        ScreenKit.IconButton(ui, panel, "icon/BlueClock", 96f, popup.OnClickInventory, "Inventory").RectTransform!.Anchor(AnchorPreset.TopRight).At(-20f, -20f);

        (ShopTabType Type, string Title)[] tabs =
        [
            (ShopTabType.Packs, "Packs"), (ShopTabType.Cars, "Cars"), (ShopTabType.Masks, "Masks"), (ShopTabType.Items, "Items"), (ShopTabType.BlackMarket, "Black Market"),
        ];
        for (var i = 0; i < tabs.Length; i++)
        {
            // Centres the row on the panel: with five tabs the middle index is 2, so the first tab
            // sits at (0 - 2) * 320 = -640, the third at 0 and the last at 640. Another entry in
            // the array re-centres the rest, but the row must still fit the panel's 1800; five
            // tabs take 1580.
            var x = (i - (tabs.Length - 1) / 2f) * (TabWidth + 20f);
            popup.shopTabItems.Add(Tab(ui, panel, tabs[i].Type, tabs[i].Title, x, out var tab));
            if (tabs[i].Type == ShopTabType.BlackMarket)
            {
                var dot = ui.Image(tab, "notification/dot", name: "Dot").Anchor(AnchorPreset.TopRight).Sized(44f, 44f).At(-6f, 8f);
                // The dot overlaps the tab's corner, so it must let presses through to the tab.
                dot.RaycastTarget = false;
                popup.marketNotifyGo = dot.GameObject;
            }
        }

        // The top inset of 220 clears the tab row, which starts 112 below the panel's top and is
        // 90 high, so ends at 202.
        var pages = ui.Panel(panel, theme.Sprites.Slot, "Pages").Fill(36f, 220f, 36f, 36f);
        pages.Type = ImageType.Sliced;
        // The pages are added in the same order as the tabs array above; keep the two in step when
        // adding a tab, and give both the same ShopTabType.
        popup.shopTabContents.Add(PacksPage(ui, pages, popup));
        popup.shopTabContents.Add(CataloguePage(ui, pages, ShopTabType.Cars, out popup.carContent));
        popup.shopTabContents.Add(CataloguePage(ui, pages, ShopTabType.Masks, out popup.maskContent));
        popup.shopTabContents.Add(CataloguePage(ui, pages, ShopTabType.Items, out popup.specialItemContent));
        popup.shopTabContents.Add(MarketPage(ui, pages, popup));
        // The popup gets templates here, not rows, so catalogue cards are made later from these
        // three.
        popup.shopCarItemPrefab = ShopRowsLayout.CarItem;
        popup.shopMaskItemPrefab = ShopRowsLayout.MaskItem;
        popup.shopSpecialItemPrefab = ShopRowsLayout.SpecialItem;
        return popup.GameObject;
    }

    /// <summary>
    /// Hands back the tab's root as well as its component, because Build hangs the notification dot
    /// on that root.
    /// </summary>
    private static ShopTabItem Tab(UiBuilder ui, Image panel, ShopTabType type, string title, float x, out RectTransform root)
    {
        root = ui.Rect(panel, title + " Tab").Anchor(AnchorPreset.Top).Sized(TabWidth, TabHeight).At(x, -112f);
        // Both looks fill the same area and both are left on here; ShopTabItem receives the two
        // objects so that one can be shown in place of the other.
        var unselected = ui.Image(root, ui.Theme.Sprites.TabUnselected, name: "Unselected").Fill();
        unselected.Type = ImageType.Sliced;
        var selected = ui.Image(root, ui.Theme.Sprites.TabSelected, name: "Selected").Fill();
        selected.Type = ImageType.Sliced;
        var text = ui.Label(root, ScreenKit.Text(title), ui.Theme.FontSizes.Body, name: "Text").Fill(10f, 0f, 10f, 8f);
        text.Wrapping = TextWrapping.NoWrap;
        root.GameObject.AddComponent(new Image { Color = Color.Clear });
        // The tab's catcher stays clear: no press tint.
        var button = root.GameObject.AddComponent(new CustomButton { useFadeColorMotion = false });
        return root.GameObject.AddComponent(new ShopTabItem { tabType = type, btnTab = button, selected = selected.GameObject, unselected = unselected.GameObject });
    }

    /// <summary>
    /// The common start of every page. Each one fills the same area, so pages lie on top of each
    /// other and only the chosen one should be active.
    /// </summary>
    private static ShopTabContent Page(UiBuilder ui, Image pages, ShopTabType type, out RectTransform page)
    {
        page = ui.Rect(pages, type + " Page").Fill();
        return page.GameObject.AddComponent(new ShopTabContent { tabType = type });
    }

    /// <summary>
    /// The out parameter writes the list's content root straight into the popup's field, which is
    /// where the cards of this type belong. This is the only kind of page that sets scrollRect; the
    /// packs and market pages leave it unset.
    /// </summary>
    private static ShopTabContent CataloguePage(UiBuilder ui, Image pages, ShopTabType type, out RectTransform? content)
    {
        var tab = Page(ui, pages, type, out var page);
        var list = ui.ScrollView(page, vertical: false, name: "List").Fill(8f, 8f, 8f, 8f);
        // Relies on a horizontal ScrollView putting a HorizontalLayoutGroup on its content;
        // without one this line throws while the shop is being built.
        list.Content!.GetComponent<HorizontalLayoutGroup>()!.Spacing = 28f;
        content = list.Content;
        tab.scrollRect = list;
        return tab;
    }

    /// <summary>The item of the day, and the way to the small shops.</summary>
    private static ShopTabContent PacksPage(UiBuilder ui, Image pages, PopupShop popup)
    {
        var tab = Page(ui, pages, ShopTabType.Packs, out var page);
        var row = ui.Row(page, 36f, alignment: Alignment.MiddleCenter, name: "Packs").Fill(20f, 20f, 20f, 20f);
        // Read once, when the popup is built. A missing config entry only costs the configured
        // name, as the card falls back to "Blue Clock".
        var clock = ConfigLibrary.Current.SpecialItems.GetSpecialItemData(SpecialItemType.BlueClock);
        PackCard(ui, row, "frame/Legendary", "icon/BlueClock", ScreenKit.Text(clock?.name ?? "Blue Clock"), ScreenKit.Text("Item of the day"), ScreenKit.Text("Buy"), popup.OnClickBuyItem);
        // The small shops are opened by class name; nameof keeps that string in step if the popup
        // class is renamed.
        PackCard(ui, row, "frame/Rare", "icon/gold", ScreenKit.Text("Gold"), ScreenKit.Text("Free gold every day"), ScreenKit.Text("Open"), () => PopupShop.OnClickSmallShop(nameof(PopupGoldShop)));
        PackCard(ui, row, "frame/Epic", "icon/diamond", ScreenKit.Text("Diamonds"), ScreenKit.Text("Free diamonds every day"), ScreenKit.Text("Open"), () => PopupShop.OnClickSmallShop(nameof(PopupDiamondShop)));
        PackCard(ui, row, "frame/Normal", "icon/energy", ScreenKit.Text("Energy"), ScreenKit.Text("Refill your energy"), ScreenKit.Text("Open"), () => PopupShop.OnClickSmallShop(nameof(PopupEnergy)));
        return tab;
    }

    /// <summary>
    /// One fixed-size card of the packs row. Four of them with three gaps of 36 take 1548 of the
    /// 1688 units available, so a fifth would not fit at this width.
    /// </summary>
    private static void PackCard(UiBuilder ui, HorizontalLayoutGroup row, string frame, string icon, string title, string note, string action, Action onClick)
    {
        var theme = ui.Theme;
        var card = ui.Image(row, frame, name: title).Sized(360f, 540f);
        card.Type = ImageType.Sliced;
        var picture = ui.Image(card, icon, name: "Icon").Anchor(AnchorPreset.Top).Sized(200f, 200f).At(0f, -60f);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        ui.Label(card, title, theme.FontSizes.Heading, name: "Title").Anchor(AnchorPreset.Top).Sized(320f, 64f).At(0f, -272f).Wrapping = TextWrapping.NoWrap;
        ui.Label(card, note, theme.FontSizes.Small, theme.Colors.TextMuted, name: "Note").Anchor(AnchorPreset.Top).Sized(320f, 56f).At(0f, -332f);
        ScreenKit.TextButton(ui, card, action, theme.Sprites.ButtonPrimary, 260f, 96f, onClick, "Action").RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 40f);
    }

    private static ShopTabContent MarketPage(UiBuilder ui, Image pages, PopupShop popup)
    {
        var theme = ui.Theme;
        var tab = Page(ui, pages, ShopTabType.BlackMarket, out var page);
        // On a stretched anchor the width is relative to the page: -60 makes the header 60
        // narrower than it. The header ends 62 below the top, just above the grid's inset of 66.
        var header = ui.Row(page, 12f, alignment: Alignment.MiddleRight, name: "Renewal").Anchor(AnchorPreset.TopStretch).Sized(-60f, 56f).At(0f, -6f);
        ui.Label(header, ScreenKit.Text("New offers in"), theme.FontSizes.Body, theme.Colors.TextMuted, Alignment.MiddleRight, "Note").Sized(420f, 56f);
        ui.Image(header, "icon/clock", name: "Clock").Sized(48f, 48f).RaycastTarget = false;
        // Starts empty; the popup keeps the label so it can write the time left.
        popup.refreshMarketCounterText = ui.Label(header, string.Empty, theme.FontSizes.Body, theme.Colors.Accent, Alignment.MiddleLeft, "Counter").Sized(230f, 56f);
        // Four cells of 400 with three gaps of 22 take 1666 of the 1688 units between the side
        // insets, so a wider card or gap needs the column count checked again.
        var grid = ui.Grid(page, new Vector2(ShopRowsLayout.MarketSize.X, ShopRowsLayout.MarketSize.Y), GridConstraint.FixedColumnCount, 4, "Offers").Fill(20f, 66f, 20f, 10f);
        grid.Spacing = new Vector2(22f, 18f);
        for (var i = 0; i < PopupShop.MarketRows; i++)
        {
            var row = ShopRowsLayout.MarketItem.Build();
            // Without keeping the world pose, the row takes its place and scale from the grid
            // instead of holding on to those it was built with.
            row.Transform.SetParent(grid.Transform, keepWorldPose: false);
            // The component is certain to be there, since the market template adds ShopMarketItem
            // to the root it returns.
            popup.shopMarketItems.Add(row.GetComponent<ShopMarketItem>()!);
        }

        return tab;
    }
}
