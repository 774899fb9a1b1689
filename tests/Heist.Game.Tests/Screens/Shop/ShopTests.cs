/*
 * Drives the shop popup as a player would: a test opens a tab through the inherited OpenShop,
 * calls the click handlers of its rows directly, then reads both the widgets and the player
 * record. Buying has two stages, since OnClickBuy takes the offer and opens the reward screen,
 * while the goods reach the inventory when TapReward taps that screen. Where ownership or the date
 * matters, a test changes the record or the clock first and then opens the shop or selects the tab
 * again, so that the page is filled from the new state.
 */
namespace Heist.Game.Tests.Screens.Shop;

public class ShopTests : ShopScreensTest
{
    /// <summary>
    /// Read from the record on each use, so after a renewal it gives the new list; a test that
    /// compares days must keep the earlier reference itself.
    /// </summary>
    private List<MarketItemData> Offers => Record.MarketData.marketItemData!;

    private List<ShopMarketItem> MarketRows => Shop.shopMarketItems;

    [Fact]
    public void The_shop_opens_on_the_packs_page_and_hides_the_home_screen()
    {
        Controller.Show<PopupHome>(PopupAnimation.None);
        Host.Step();

        OpenShop();
        Host.StepSeconds(1f);

        Assert.Equal(ShopTabType.Packs, Shop.CurrentTabType);
        Assert.Equal([true, false, false, false, false], Shop.shopTabContents.Select(c => c.GameObject.ActiveSelf));
        Assert.Equal([true, false, false, false, false], Shop.shopTabItems.Select(t => t.selected!.ActiveSelf));
        Assert.False(Controller.Get<PopupHome>()!.IsShown);
    }

    [Fact]
    public void A_tab_outside_the_five_fails_naming_the_type()
    {
        OpenShop();

        // The five tabs have the values 0 to 4, so 5 is the first value outside them.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Shop.OnChangeTab((ShopTabType)5));

        Assert.Equal("type", error.ParamName);
    }

    [Fact]
    public void The_market_is_kept_on_the_same_day_and_renewed_on_a_later_one_with_taken_rows_open_again()
    {
        OpenShop(ShopTabType.BlackMarket);
        var first = Offers;
        MarketRows[0].OnClickBuy();
        TapReward();
        Host.StepSeconds(0.5f);
        Assert.True(MarketRows[0].IsClosed);
        CloseShop();

        // The two advances sit on either side of midnight UTC: 11 hours after the start is still
        // the same date, and the twelfth hour reaches the next one. Moving the host's starting
        // time would break this split.
        Host.Clock.Advance(TimeSpan.FromHours(11));
        OpenShop(ShopTabType.BlackMarket);
        Assert.Same(first, Offers);
        Assert.True(Offers[0].isBuy);
        Assert.True(MarketRows[0].IsClosed);
        CloseShop();

        Host.Clock.Advance(TimeSpan.FromHours(1));
        OpenShop(ShopTabType.BlackMarket);

        Assert.NotSame(first, Offers);
        Assert.False(Offers[0].isBuy);
        Assert.Equal(Utility.ToTimeStamp(Host.Clock.UtcNow), Record.LastRefreshMarket);
        Assert.False(MarketRows[0].IsClosed);
        Assert.True(MarketRows[0].btnBuy!.GameObject.ActiveSelf);
        Assert.True(MarketRows[0].btnBuy!.interactable);
    }

    [Fact]
    public void The_free_offer_is_paid_once_by_the_reward_screen_and_hides_the_market_dot()
    {
        OpenShop(ShopTabType.BlackMarket);
        Assert.True(Shop.marketNotifyGo!.ActiveSelf);

        MarketRows[0].OnClickBuy();
        // The second press must not open a second reward. Nothing is in the inventory yet at this
        // point, because payment waits for the tap on the reward screen.
        MarketRows[0].OnClickBuy();

        Assert.False(Shop.marketNotifyGo.ActiveSelf);
        Assert.Equal(0, Record.Inventory.SpecialItemData.Sum(i => i.number));
        TapReward();
        Assert.Equal([(SpecialItemType.BlueClock, 1)], Record.Inventory.SpecialItemData.Select(i => (i.type, i.number)));
        Assert.Null(Record.SavingReward);
    }

    [Fact]
    public void A_sale_offer_costs_its_discounted_price_and_is_paid_by_the_reward_screen()
    {
        OpenShop(ShopTabType.BlackMarket);
        var row = MarketRows[3];
        var item = ConfigLibrary.Current.SpecialItems.GetSpecialItemData(Offers[3].specialItemType)!;
        var price = ShopPrices.SalePrice(item.diamondShopPrice, Offers[3].salePercent);
        // The four diamonds on top make the final balance exact evidence: any other charge than
        // the sale price would leave a number other than 4.
        Record.CurrentDiamond = price + 4;
        Assert.True(row.IsPurchaseByDiamond);
        Assert.Equal(price, row.SalePrice);

        row.OnClickBuy();
        TapReward();

        Assert.Equal(4, Record.CurrentDiamond);
        Assert.Equal([(item.specialItemType, 1)], Record.Inventory.SpecialItemData.Select(i => (i.type, i.number)));
    }

    [Fact]
    public void A_sale_pressed_without_its_price_takes_nothing()
    {
        OpenShop(ShopTabType.BlackMarket);
        var row = MarketRows[5];
        Record.CurrentDiamond = row.SalePrice - 1;
        Assert.False(row.btnBuy!.interactable);

        // Calling the handler directly bypasses the disabled button, so the handler itself has to
        // refuse when the balance is one diamond short.
        row.OnClickBuy();

        Assert.Equal(row.SalePrice - 1, Record.CurrentDiamond);
        Assert.False(Offers[5].isBuy);
        Assert.Null(Record.SavingReward);
        Assert.False(Reward.IsShown);
    }

    [Fact]
    public void The_mask_offer_of_an_owned_mask_shows_sold_and_cannot_be_taken()
    {
        // Owned before the market is first filled, so the offer drawn must be some other mask.
        // That mask is then added as well, which turns a valid offer into one for goods already
        // owned.
        Record.Inventory.AddMask(ThiefMaskType.PaperBag);
        OpenShop(ShopTabType.BlackMarket);
        var mask = Offers[7].thiefMaskType;
        Assert.NotEqual(ThiefMaskType.PaperBag, mask);
        Record.Inventory.AddMask(mask);
        // Ample money in both currencies leaves ownership as the reason for the refusal.
        Record.CurrentGold = 100_000;
        Record.CurrentDiamond = 100_000;

        Shop.OnChangeTab(ShopTabType.BlackMarket);
        MarketRows[7].OnClickBuy();

        Assert.True(MarketRows[7].soldGo!.ActiveSelf);
        Assert.False(MarketRows[7].btnBuy!.interactable);
        Assert.False(Offers[7].isBuy);
        Assert.Equal(100_000, Record.CurrentDiamond);
    }

    [Fact]
    public void Owned_cars_and_masks_are_left_out_and_claw_machine_goods_show_no_price()
    {
        Record.Inventory.AddCar(CarType.Van);
        Record.Inventory.AddMask(ThiefMaskType.PaperBag);
        OpenShop(ShopTabType.Cars);

        var cars = Rows<ShopCarItem>(Shop.carContent);
        Assert.DoesNotContain(CarType.Van, cars.Select(r => r.CarType));
        // Van is the one car given to the player, so the page holds the whole table less one.
        Assert.Equal(ConfigLibrary.Current.Cars.gameplayCarData.Count - 1, cars.Count);
        var lucky = cars.Single(r => r.CarType == CarType.MiniCooper);
        Assert.False(lucky.goldPrice!.GameObject.ActiveSelf || lucky.diamondPrice!.GameObject.ActiveSelf);

        // No frame is stepped after this call, so the rows must be in place when OnChangeTab
        // returns.
        Shop.OnChangeTab(ShopTabType.Masks);
        var masks = Rows<ShopMaskItem>(Shop.maskContent);
        Assert.DoesNotContain(ThiefMaskType.PaperBag, masks.Select(r => r.MaskType));
        var pumpkin = masks.Single(r => r.MaskType == ThiefMaskType.Pumpkin);
        Assert.True(pumpkin.luckyGo!.ActiveSelf);
        Assert.False(pumpkin.priceGo!.ActiveSelf);
        Assert.Equal("frame/Rare", pumpkin.mainFrame!.Sprite);

        Shop.OnChangeTab(ShopTabType.Items);
        Assert.Equal(6, Rows<ShopSpecialItem>(Shop.specialItemContent).Count);
    }

    [Theory]
    [InlineData(CarType.Jeep, true, false)]
    [InlineData(CarType.IceCreamTruck, false, true)]
    [InlineData(CarType.FireTruck, true, true)]
    public void A_car_card_shows_the_prices_its_buy_type_allows(CarType type, bool gold, bool diamond)
    {
        OpenShop(ShopTabType.Cars);

        var row = Rows<ShopCarItem>(Shop.carContent).Single(r => r.CarType == type);

        // The line between the prices shows only when both are there: Jeep has gold alone,
        // IceCreamTruck diamonds alone, and FireTruck both with the line.
        Assert.Equal((gold, diamond, gold && diamond), (row.goldPrice!.GameObject.ActiveSelf, row.diamondPrice!.GameObject.ActiveSelf, row.lineDecor!.GameObject.ActiveSelf));
    }
}
