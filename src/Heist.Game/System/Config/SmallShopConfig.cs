namespace Heist.Game;

/// <summary>The three small shops: daily free and extra claims, and the trades.</summary>
public sealed class SmallShopConfig
{
    public int numberOfClaimDiamondFree = 1;

    public int diamondFreeValue = 10;

    public int numberOfClaimDiamondAds = 2;

    public int diamondAdsValue = 20;

    public int numberOfClaimGoldFree = 1;

    public int goldFreeValue = 100;

    public int numberOfClaimGoldAds = 2;

    public int goldAdsValue = 500;

    /// <summary>Diamonds paid in the gold trade.</summary>
    public int diamondTradeGold = 20;

    /// <summary>Gold received in the gold trade.</summary>
    public int goldTradeValue = 200;

    public int numberOfClaimEnergyFree = 1;

    public int energyFreeValue = 5;

    public int numberOfClaimEnergyAds = 2;

    public int energyAdsValue = 10;

    /// <summary>Diamonds paid in the energy trade.</summary>
    public int diamondTradeEnergy = 100;

    /// <summary>Energy received in the energy trade.</summary>
    public int energyTradeValue = 30;
}
