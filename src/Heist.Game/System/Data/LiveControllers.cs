using Heist.Engine;

namespace Heist.Game;

/// <summary>Finds the live controller that plays a role for the record; none while no such controller exists.</summary>
internal static class LiveControllers
{
    public static T? Find<T>() where T : class => World.Current?.FindObjectOfType<T>();

    /// <summary>Counts a deed toward today's tasks while a task controller exists.</summary>
    public static void CountTask(TaskMissionType taskType, int numberDone) => Find<IDailyTaskCounter>()?.DoDailyTask(taskType, numberDone);
}
