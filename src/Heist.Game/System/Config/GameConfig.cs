namespace Heist.Game;

/// <summary>The game's basic rules.</summary>
public sealed class GameConfig
{
    /// <summary>A testing build: the debug console is on.</summary>
    public bool isTesting;

    /// <summary>Energy a level takes when it starts; the lobby's Play needs at least this much.</summary>
    public int playEnergyCost = 5;

    /// <summary>Chance in percent, 0 to 100, used by the level.</summary>
    public int characterFallDownPercent = 20;

    /// <summary>Chance in percent of the idle night sound at 75, 60 and 45 seconds left.</summary>
    public int idleNightSoundPercent = 20;

    /// <summary>Chance in percent of the closing night sound at 30 seconds left.</summary>
    public int endNightSoundPercent = 30;
}
