namespace Heist.Game;

/// <summary>What a good can be bought with.</summary>
public enum BuyType
{
    Gold = 0,
    Diamond = 1,
    GoldAndDiamond = 2,
    Lucky = 3,
}
