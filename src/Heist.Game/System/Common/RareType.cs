namespace Heist.Game;

/// <summary>How rare a good is.</summary>
public enum RareType
{
    Normal = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Mythic = 4,
}
