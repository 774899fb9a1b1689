namespace Heist.Game;

/// <summary>A good of the shop: how it is sold and at what price.</summary>
public abstract class ShopGoodData
{
    public BuyType buyType;

    public int goldShopPrice;

    public int diamondShopPrice;

    public bool EnableBuyGold() => buyType is BuyType.Gold or BuyType.GoldAndDiamond;

    /// <summary>Neither this nor gold for <see cref="BuyType.Lucky"/>: such a good is won in the claw machine.</summary>
    public bool EnableBuyDiamond() => buyType is BuyType.Diamond or BuyType.GoldAndDiamond;
}
