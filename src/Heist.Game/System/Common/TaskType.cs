namespace Heist.Game;

/// <summary>Daily tasks and missions.</summary>
public enum TaskType
{
    Daily = 0,
    Mission = 1,
}
