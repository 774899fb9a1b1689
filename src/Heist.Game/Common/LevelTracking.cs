using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Implemented by the analytics controller: the start and end of every level.</summary>
[Role]
public interface ILevelTracking
{
    void TrackingStartLevel(string levelName);

    /// <summary>The level's name, its whole seconds left and the gold it collected.</summary>
    void TrackingWinLevel(string levelName, int timeRemaining, int gold);

    void TrackingLoseLevel(string levelName, int timeRemaining, int gold);
}

/// <summary>Reports levels to the live analytics controller; nothing is reported while there is none.</summary>
public static class LevelTracking
{
    public static void Start(string levelName) => World.Current?.Services.Find<ILevelTracking>()?.TrackingStartLevel(levelName);

    public static void Win(string levelName, int timeRemaining, int gold) => World.Current?.Services.Find<ILevelTracking>()?.TrackingWinLevel(levelName, timeRemaining, gold);

    public static void Lose(string levelName, int timeRemaining, int gold) => World.Current?.Services.Find<ILevelTracking>()?.TrackingLoseLevel(levelName, timeRemaining, gold);
}
