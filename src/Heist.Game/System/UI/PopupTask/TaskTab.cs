using System.Globalization;

namespace Heist.Game;

/// <summary>
/// What differs between the tasks screen's two tabs: the record's list, the table's lookup, the bonus and
/// when the list renews. Tasks whose table record is gone are left out of every count.
/// </summary>
public static class TaskTab
{
    public const int MissionDays = 3;

    public static IReadOnlyList<TaskData> Tasks(TaskTabType tab)
        => (tab == TaskTabType.Daily ? Data.PlayerData.DailyTaskData : Data.PlayerData.MissionTaskData) ?? [];

    public static TaskItemData? Find(TaskConfig config, TaskTabType tab, string id)
        => tab == TaskTabType.Daily ? config.GetTaskItemData(id) : config.GetMissionItemData(id);

    /// <summary>The tab's tasks that the table still knows, each with its record.</summary>
    public static IEnumerable<(TaskData Task, TaskItemData Item)> Known(TaskConfig config, TaskTabType tab)
    {
        foreach (var task in Tasks(tab))
        {
            if (Find(config, tab, task.id) is { } item)
            {
                yield return (task, item);
            }
        }
    }

    /// <summary>Claimed tasks and all tasks of the tab.</summary>
    public static (int Claimed, int Total) Count(TaskConfig config, TaskTabType tab)
    {
        var claimed = 0;
        var total = 0;
        foreach (var (task, _) in Known(config, tab))
        {
            total++;
            claimed += task.isClaimed ? 1 : 0;
        }

        return (claimed, total);
    }

    /// <summary>Claimed over all, 0 for an empty tab.</summary>
    public static float Share(int claimed, int total) => total == 0 ? 0f : (float)claimed / total;

    public static bool IsBonusClaimed(TaskTabType tab)
        => tab == TaskTabType.Daily ? Data.PlayerData.IsClaimDailyTaskBonus : Data.PlayerData.IsClaimMissionTaskBonus;

    public static void MarkBonusClaimed(TaskTabType tab)
    {
        if (tab == TaskTabType.Daily)
        {
            Data.PlayerData.IsClaimDailyTaskBonus = true;
        }
        else
        {
            Data.PlayerData.IsClaimMissionTaskBonus = true;
        }
    }

    /// <summary>Every task claimed (an empty tab too) and the bonus not yet taken.</summary>
    public static bool IsBonusReady(TaskConfig config, TaskTabType tab)
    {
        var (claimed, total) = Count(config, tab);
        return claimed == total && !IsBonusClaimed(tab);
    }

    public static GameReward Bonus(TaskConfig config, TaskTabType tab)
        => tab == TaskTabType.Daily ? new GameReward { goldValue = config.dailyTaskRewardValue } : new GameReward { diamondValue = config.missionTaskRewardValue };

    public static string BonusLabel(TaskConfig config, TaskTabType tab)
        => tab == TaskTabType.Daily
            ? string.Format(CultureInfo.InvariantCulture, "<sprite name=gold>{0}", config.dailyTaskRewardValue)
            : string.Format(CultureInfo.InvariantCulture, "<sprite name=diamond>{0}", config.missionTaskRewardValue);

    /// <summary>When the tab's list renews: the next UTC midnight, or for missions their stamp's day plus three days.</summary>
    public static DateTime RenewsAt(TaskTabType tab, DateTime utcNow)
    {
        if (tab == TaskTabType.Missions && DayStamp.Read(Data.PlayerData.TimeRefreshMissionTask, "timeRefreshMissionTask") is { } stamp)
        {
            return stamp.Date.AddDays(MissionDays);
        }

        return utcNow.Date.AddDays(1);
    }
}
