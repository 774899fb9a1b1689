namespace Heist.Game;

/// <summary>How a lucky quest's chips are claimed.</summary>
public enum LuckyQuestClaimType
{
    Free = 0,
    Ads = 1,
}
