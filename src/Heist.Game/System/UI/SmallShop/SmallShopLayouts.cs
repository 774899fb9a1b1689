/*
 * Assembles the gold, diamond and energy shops from the shared card and tiles and ties each
 * control to its popup's fields and click handlers. Each build method creates its popup, lets
 * Claims add the card and the two claim tiles, then appends the shop's own third tile. Texts are
 * translated while building, so a build has to run inside the world whose language it should use.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The templates of the three small shops, each a card of <see cref="SmallShopLayout"/>.</summary>
public static class SmallShopLayouts
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(nameof(PopupGoldShop), BuildGold);
        registry.Register(nameof(PopupDiamondShop), BuildDiamond);
        registry.Register(nameof(PopupEnergy), BuildEnergy);
    }

    public static GameObject BuildGold()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupGoldShop());
        // Claims comes before the trade tile so that the free and extra tiles stand first in the
        // row. The trade tuple is then unpacked by position: amount on the tile, amount on the
        // button, price, button. The first three are all labels, so swapping them would still
        // compile but show texts in the wrong places.
        var row = Claims(ui, popup, ScreenKit.Text("Gold"), "icon/gold");
        (popup.tradeValueText, popup.goldValueTradeText, popup.diamondTradeText, popup.btnTradeDiamond) = SmallShopLayout.TradeTile(ui, row, "icon/gold", popup.OnClickTradeDiamond);
        return popup.GameObject;
    }

    public static GameObject BuildDiamond()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupDiamondShop());
        var row = Claims(ui, popup, ScreenKit.Text("Diamonds"), "icon/diamond");
        // This shop has no trade, so the pack's button is the only control of the third tile that
        // is kept.
        popup.btnPurchaseIap = SmallShopLayout.PackTile(ui, row, popup.OnClickPurchaseIap);
        return popup.GameObject;
    }

    public static GameObject BuildEnergy()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupEnergy());
        var row = Claims(ui, popup, ScreenKit.Text("Energy"), "icon/energy");
        (popup.tradeValueText, popup.energyValueTradeText, popup.diamondTradeText, popup.btnTradeDiamond) = SmallShopLayout.TradeTile(ui, row, "icon/energy", popup.OnClickTradeDiamond);
        return popup.GameObject;
    }

    /// <summary>
    /// Fills the fields that SmallShop.Setup writes to, which it skips while they are null. The
    /// returned row is where the caller adds the third tile.
    /// </summary>
    private static HorizontalLayoutGroup Claims(UiBuilder ui, SmallShop popup, string title, string picture)
    {
        var row = SmallShopLayout.Card(ui, popup, title);
        (popup.freeValueText, popup.normalAmountText, popup.btnFree) = SmallShopLayout.ClaimTile(ui, row, ScreenKit.Text("Free"), picture, ui.Theme.Sprites.ButtonPrimary, popup.OnClickClaim, "Free");
        (popup.adsValueText, popup.adsAmountText, popup.btnAds) = SmallShopLayout.ClaimTile(ui, row, ScreenKit.Text("Extra"), picture, ui.Theme.Sprites.ButtonSecondary, popup.OnClickClaimAds, "Extra");
        return row;
    }
}
