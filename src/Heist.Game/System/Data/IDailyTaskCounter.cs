using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// Implemented by the task controller: the record and the inventory count deeds through it, so that
/// nothing is counted while no task controller exists.
/// </summary>
[Role]
public interface IDailyTaskCounter
{
    void DoDailyTask(TaskMissionType taskType, int numberDone);
}

/// <summary>Counts a deed toward today's tasks while a task controller exists.</summary>
public static class TaskCounting
{
    public static void Count(TaskMissionType taskType, int numberDone)
        => World.Current?.Services.Find<IDailyTaskCounter>()?.DoDailyTask(taskType, numberDone);
}
