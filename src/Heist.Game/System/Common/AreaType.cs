namespace Heist.Game;

/// <summary>The kinds of area the maps are grouped in. Stored as their numbers: keep the order.</summary>
public enum AreaType
{
    Country = 0,
    Suburb = 1,
}
