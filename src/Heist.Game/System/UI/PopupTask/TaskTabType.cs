namespace Heist.Game;

/// <summary>The two tabs of the tasks screen.</summary>
public enum TaskTabType
{
    Daily = 0,
    Missions = 1,
}
