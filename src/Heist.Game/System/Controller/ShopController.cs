namespace Heist.Game;

/// <summary>Tells the home screen whether the shop deserves a notification dot.</summary>
public sealed class ShopController : SingletonDontDestroy<ShopController>
{
    /// <summary>The scene may give another table.</summary>
    public ShopConfig shopConfig = ConfigLibrary.Current.Shop;

    public bool HasShopNotify() => HasBlackMarketNotify();

    /// <summary>The black market's free offer is still waiting; false without offers.</summary>
    public bool HasBlackMarketNotify()
        => Data.PlayerData.MarketData?.marketItemData?.Exists(static offer => offer.blackMarketItemType == BlackMarketItemType.Free && !offer.isBuy) ?? false;
}
