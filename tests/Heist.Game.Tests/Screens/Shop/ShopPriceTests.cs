/*
 * Pins the shop's price arithmetic, price labels and refresh countdown to worked values, with no
 * world or screens needed.
 */
namespace Heist.Game.Tests.Screens.Shop;

public class ShopPriceTests
{
    /// <summary>
    /// 150 at 22 percent off would be 117 exactly, but the single-precision product lands just
    /// below it, so the cut gives 116.
    /// </summary>
    [Theory]
    [InlineData(100, 33, 66)]
    [InlineData(150, 22, 116)]
    [InlineData(100, 10, 90)]
    [InlineData(200, 100, 0)]
    [InlineData(7, 0, 7)]
    public void A_sale_price_is_worked_in_single_precision_and_cut_toward_zero(int price, int percent, int expected)
        => Assert.Equal(expected, ShopPrices.SalePrice(price, percent));

    /// <summary>
    /// Midnight itself reads zero, not 24 hours.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T18:56:51Z", "5h 3m 9s")]
    [InlineData("2026-01-01T23:59:59Z", "0h 0m 1s")]
    [InlineData("2026-01-02T00:00:00Z", "0h 0m 0s")]
    [InlineData("2026-01-02T00:00:01Z", "23h 59m 59s")]
    public void The_countdown_reads_the_time_left_until_the_next_utc_midnight(string now, string expected)
        => Assert.Equal(expected, MidnightCountdown.Text(Utility.ParseTimeStamp(now)));

    [Fact]
    public void Prices_carry_their_currency_sprite()
    {
        Assert.Equal("<sprite name=\"gold\">150", ShopPrices.Gold(150));
        Assert.Equal("<sprite name=\"diamond\">8", ShopPrices.Diamond(8));
    }
}
