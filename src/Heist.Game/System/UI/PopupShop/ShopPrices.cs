using System.Globalization;

namespace Heist.Game;

/// <summary>How the shop writes a price, and what a discount leaves of one.</summary>
public static class ShopPrices
{
    public static string Gold(int price) => "<sprite name=\"gold\">" + price.ToString(CultureInfo.InvariantCulture);

    public static string Diamond(int price) => "<sprite name=\"diamond\">" + price.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool byDiamond, int price) => byDiamond ? Diamond(price) : Gold(price);

    /// <summary>The price less <paramref name="salePercent"/> percent, worked in single precision and cut toward zero (33 % off 100 is 66).</summary>
    public static int SalePrice(int price, int salePercent)
    {
        float factor = (salePercent / -100f) + 1f;
        float discounted = factor * price;
        return (int)discounted;
    }
}
