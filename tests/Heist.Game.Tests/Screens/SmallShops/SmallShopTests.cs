/*
 * Checks the gold, diamond and energy popups through their common SmallShop type, with the same
 * test bodies run for each shop by name. The name selects the popup, the currency it pays into and
 * its row of the config table, so expected amounts come from the table and not from literals. Open
 * shows a popup and steps one frame, after which tests press the handlers directly and compare the
 * record with the texts and buttons. Date rules are tested by moving the host's clock between two
 * openings.
 */
using Heist.Game.Tests.UI;

namespace Heist.Game.Tests.Screens.SmallShops;

public class SmallShopTests : ScreensTest
{
    private static PlayerData Record => Data.PlayerData;

    private static SmallShopConfig Table => ConfigLibrary.Current.SmallShop;

    /// <summary>
    /// Anything other than "gold" or "diamond" selects energy, here and in the two switches below,
    /// so a misspelt name would quietly test the energy shop.
    /// </summary>
    private SmallShop Shop(string shop) => shop switch
    {
        "gold" => Controller.Get<PopupGoldShop>()!,
        "diamond" => Controller.Get<PopupDiamondShop>()!,
        _ => Controller.Get<PopupEnergy>()!,
    };

    private static int Currency(string shop) => shop switch
    {
        "gold" => Record.CurrentGold,
        "diamond" => Record.CurrentDiamond,
        _ => Record.CurrentEnergy,
    };

    /// <summary>The table's daily offers of a shop: claims a day and the amount of each, free then extra.</summary>
    private static (int FreeClaims, int Free, int AdsClaims, int Ads) Offers(string shop) => shop switch
    {
        "gold" => (Table.numberOfClaimGoldFree, Table.goldFreeValue, Table.numberOfClaimGoldAds, Table.goldAdsValue),
        "diamond" => (Table.numberOfClaimDiamondFree, Table.diamondFreeValue, Table.numberOfClaimDiamondAds, Table.diamondAdsValue),
        _ => (Table.numberOfClaimEnergyFree, Table.energyFreeValue, Table.numberOfClaimEnergyAds, Table.energyAdsValue),
    };

    private SmallShop Open(string shop)
    {
        var popup = Shop(shop);
        popup.Show(PopupAnimation.None);
        Step();
        return popup;
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("diamond")]
    [InlineData("energy")]
    public void The_first_opening_gives_the_days_claims_and_each_pays_the_tables_amount_while_its_count_allows(string shop)
    {
        var (freeClaims, free, adsClaims, ads) = Offers(shop);
        var popup = Open(shop);
        Assert.Equal($"{freeClaims}/{freeClaims}", popup.normalAmountText!.Text);
        Assert.Equal($"{adsClaims}/{adsClaims}", popup.adsAmountText!.Text);
        Assert.Equal($"{ads} <sprite name={shop}>", popup.adsValueText!.Text);

        // The bound is inclusive, so the handler is pressed once more than the day allows: with 3
        // claims it runs 4 times. The last press must pay nothing, or the total below would be too
        // high. That total also relies on the currency starting at zero.
        for (var i = 0; i <= freeClaims; i++)
        {
            popup.OnClickClaim();
        }

        for (var i = 0; i <= adsClaims; i++)
        {
            popup.OnClickClaimAds();
        }

        Assert.Equal(freeClaims * free + adsClaims * ads, Currency(shop));
        Assert.Equal($"0/{freeClaims}", popup.normalAmountText.Text);
        Assert.Equal($"0/{adsClaims}", popup.adsAmountText.Text);
        Assert.False(popup.btnFree!.interactable);
        Assert.False(popup.btnAds!.interactable);
    }

    /// <summary>
    /// The rule compares UTC dates, not elapsed time: 11 hours later is still the same day, 13
    /// hours is the next, and a clock set back 24 hours also counts as another day.
    /// </summary>
    [Theory]
    [InlineData("gold", 11, false)]
    [InlineData("gold", 13, true)]
    [InlineData("diamond", 13, true)]
    [InlineData("energy", 11, false)]
    [InlineData("energy", -24, true)]
    public void Used_claims_come_back_when_the_shop_opens_on_another_UTC_date_earlier_or_later(string shop, int hoursLater, bool back)
    {
        var freeClaims = Offers(shop).FreeClaims;
        var popup = Open(shop);
        popup.OnClickClaim();
        popup.Hide(PopupAnimation.None);

        Host.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Open(shop);

        // A single claim is expected to leave 0 when the date has not changed, so this holds only
        // while the table grants one free claim a day to the shops in those rows.
        Assert.Equal($"{(back ? freeClaims : 0)}/{freeClaims}", popup.normalAmountText!.Text);
        Assert.Equal(back, popup.btnFree!.interactable);
    }

    [Theory]
    [InlineData("gold", "<sprite name=diamond> {0}")]
    [InlineData("energy", "{0} <sprite name=diamond>")]
    public void A_trade_pays_at_the_tables_rate_only_while_the_diamonds_cover_it(string shop, string priceFormat)
    {
        var (price, value) = shop == "gold" ? (Table.diamondTradeGold, Table.goldTradeValue) : (Table.diamondTradeEnergy, Table.energyTradeValue);
        Record.CurrentDiamond = price - 1;
        // The diamond shop is not among the cases, as the trade members belong to
        // TradingSmallShop, which the gold and energy popups are.
        var popup = (TradingSmallShop)Open(shop);
        Assert.Equal(string.Format(priceFormat, price), popup.diamondTradeText!.Text);
        Assert.False(popup.btnTradeDiamond!.interactable);

        // One diamond short, and pressed past the disabled button: neither the price nor the goods
        // may move.
        popup.OnClickTradeDiamond();
        Assert.Equal((price - 1, 0), (Record.CurrentDiamond, Currency(shop)));

        Record.CurrentDiamond = price;
        // Setting the record's diamonds must update the open popup by itself, since no frame runs
        // in between.
        Assert.True(popup.btnTradeDiamond.interactable);
        popup.OnClickTradeDiamond();

        Assert.Equal((0, value), (Record.CurrentDiamond, Currency(shop)));
        Assert.False(popup.btnTradeDiamond.interactable);
    }

    [Fact]
    public void Energy_claims_and_trades_go_above_the_ceiling_in_full()
    {
        var ceiling = ConfigLibrary.Current.Energy.maxEnergy;
        // Starting 2 below the ceiling makes the payments cross it, so a cap at maxEnergy would
        // show as a lower total.
        Record.CurrentEnergy = ceiling - 2;
        Record.CurrentDiamond = Table.diamondTradeEnergy;
        var popup = (PopupEnergy)Open("energy");

        popup.OnClickClaim();
        popup.OnClickTradeDiamond();

        Assert.Equal(ceiling - 2 + Table.energyFreeValue + Table.energyTradeValue, Record.CurrentEnergy);
    }

    [Theory]
    [InlineData(0, 0, 1, "23h 59m 59s")]
    [InlineData(0, 0, 0, "0h 0m 0s")]
    [InlineData(21, 30, 15, "2h 29m 45s")]
    public void The_countdown_reads_the_time_left_until_the_next_UTC_midnight(int hour, int minute, int second, string expected)
    {
        var popup = Open("diamond");

        Host.Clock.Set(new DateTime(2026, 1, 2, hour, minute, second, DateTimeKind.Utc));
        // Called directly, with no frame stepped after the clock is set, so the text is worked
        // from exactly that time: 21:30:15 leaves 2h 29m 45s, and midnight itself reads zero.
        popup.UpdateRefreshCounter();

        Assert.Equal(expected, popup.refreshCounterText!.Text);
    }

    [Fact]
    public void Opening_a_small_shop_closes_the_other_one_at_once()
    {
        var gold = Open("gold");

        // The single frame stepped inside Open is all the gold popup gets to become inactive.
        Open("energy");

        Assert.False(gold.GameObject.ActiveSelf);
        Assert.True(Shop("energy").IsShown);
    }
}
