/*
 * Carries one offer as plain mutable fields; MarketData finds it by id to set its taken flag.
 */
namespace Heist.Game;

/// <summary>One black-market offer.</summary>
public sealed class MarketItemData(BlackMarketItemType blackMarketItemType, int salePercent)
{
    /// <summary>
    /// Random per construction, so offers of the same goods stay distinct.
    /// </summary>
    public string id = Guid.NewGuid().ToString("D");
    public BlackMarketItemType blackMarketItemType = blackMarketItemType;
    public CarType carType;
    public ThiefMaskType thiefMaskType;
    public SpecialItemType specialItemType;
    public int salePercent = salePercent;

    /// <summary>Taken today.</summary>
    public bool isBuy;
}
