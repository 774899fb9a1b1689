namespace Heist.Game;

/// <summary>How a black-market offer is taken. Stored as their numbers: keep the order.</summary>
public enum BlackMarketItemType
{
    Free = 0,
    Sale = 1,
    AdsReward = 2,
}
