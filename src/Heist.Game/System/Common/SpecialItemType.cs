namespace Heist.Game;

/// <summary>Items that change a level's rules. Stored as their numbers: keep the order.</summary>
public enum SpecialItemType
{
    BlueClock = 0,
    ErlenmeyerFlask = 1,
    Loupe = 2,
    ChestKey = 3,
    RedClock = 4,
    GrapplingHook = 5,
}
