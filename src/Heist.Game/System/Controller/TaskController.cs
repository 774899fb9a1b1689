using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Builds the day's task list and, every third day, the missions, and counts deeds toward both. A tab's
/// bonus can be claimed again once its list is renewed.
///
/// Life cycle: the renewals run in the creation hook only; a run that passes midnight keeps its lists
/// until the next start.
/// </summary>
public sealed class TaskController : SingletonDontDestroy<TaskController>, IDailyTaskCounter
{
    private const int MissionDays = 3;

    /// <summary>The scene may give another table.</summary>
    public TaskConfig taskConfig = ConfigLibrary.Current.Tasks;

    /// <summary>The shuffles' generator; when none, one seeded from the UTC clock at start.</summary>
    public GameRandom? shuffleRandom;

    /// <summary>
    /// Adds <paramref name="numberDone"/> to every task of the kind, claimed or not, in each list that still
    /// has an unclaimed task; then raises <see cref="Observer.DoTask"/>. A list that is all claimed, empty or
    /// missing counts nothing.
    /// </summary>
    public void DoDailyTask(TaskMissionType taskType, int numberDone)
    {
        var record = Data.PlayerData;
        var counted = false;
        if (!record.IsDoneAllDailyTask())
        {
            Count(record.DailyTaskData!, taskType, numberDone);
            counted = true;
        }

        if (!record.IsDoneAllMissionTask())
        {
            Count(record.MissionTaskData!, taskType, numberDone);
            counted = true;
        }

        if (counted)
        {
            Observer.DoTask.Raise(taskType);
        }
    }

    public bool HasTaskNotify() => HasDailyTaskNotify() || HasMissionTaskNotify();

    /// <summary>Some daily task is finished and not yet claimed.</summary>
    public bool HasDailyTaskNotify() => HasClaimable(Data.PlayerData.DailyTaskData, taskConfig.GetTaskItemData);

    /// <summary>Some mission is finished and not yet claimed.</summary>
    public bool HasMissionTaskNotify() => HasClaimable(Data.PlayerData.MissionTaskData, taskConfig.GetMissionItemData);

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        var record = Data.PlayerData;
        var now = Time.UtcNow;
        var random = shuffleRandom ?? new GameRandom(unchecked((int)now.Ticks));
        if (DayStamp.IsOtherDay(record.TimeRefreshDailyTask, now, "timeRefreshDailyTask"))
        {
            record.TimeRefreshDailyTask = Utility.ToTimeStamp(now);
            record.DailyTaskData = TaskDraw.Draw(taskConfig.taskItemData.Where(static c => c.taskType == TaskType.Daily), random);
            record.IsClaimDailyTaskBonus = false;
        }

        if (DayStamp.IsDaysBehind(record.TimeRefreshMissionTask, now, MissionDays, "timeRefreshMissionTask"))
        {
            record.TimeRefreshMissionTask = Utility.ToTimeStamp(now);
            record.MissionTaskData = TaskDraw.Draw(taskConfig.missionItemData.Where(c => IsOffered(c, record)), random);
            record.IsClaimMissionTaskBonus = false;
        }
    }

    private static bool IsOffered(TaskItemData mission, PlayerData record)
        => mission.taskType == TaskType.Mission && mission.areaUnlock <= record.CurrentAreaIndex && mission.mapUnlock <= record.CurrentMapIndex;

    private static void Count(List<TaskData> tasks, TaskMissionType taskType, int numberDone)
    {
        foreach (var task in tasks)
        {
            if (task.taskMissionType == taskType)
            {
                task.progressNumber += numberDone;
            }
        }
    }

    /// <summary>A task whose id the table no longer has is skipped.</summary>
    private static bool HasClaimable(List<TaskData>? tasks, Func<string, TaskItemData?> candidate)
        => tasks?.Exists(task => !task.isClaimed && candidate(task.id) is { } item && task.progressNumber >= item.number) ?? false;
}
