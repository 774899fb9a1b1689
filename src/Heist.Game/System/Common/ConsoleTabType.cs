namespace Heist.Game;

/// <summary>The debug console's tabs.</summary>
public enum ConsoleTabType
{
    Command = 0,
    Information = 1,
    Profiler = 2,
    DebugLog = 3,
}
