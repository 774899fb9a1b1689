namespace Heist.Game;

/// <summary>A task or mission candidate.</summary>
public sealed class TaskItemData
{
    public string id = string.Empty;

    public TaskMissionType taskMissionType;

    public TaskType taskType;

    public TaskReward taskReward;

    /// <summary>Progress needed.</summary>
    public int number;

    /// <summary>Gold or diamonds paid.</summary>
    public int rewardValue;

    /// <summary>Term of the task's text; "{value}" takes <see cref="number"/>.</summary>
    public string content = string.Empty;

    /// <summary>Lowest area index at which a mission is offered.</summary>
    public int areaUnlock;

    /// <summary>Lowest map number at which a mission is offered.</summary>
    public int mapUnlock;

    /// <summary>Text shown on the task row.</summary>
    public string mapAddress = string.Empty;
}

/// <summary>Daily task and mission candidates and the bonuses of their tabs.</summary>
public sealed class TaskConfig
{
    /// <summary>Gold of the daily tab's bonus.</summary>
    public int dailyTaskRewardValue;

    public List<TaskItemData> taskItemData = new();

    /// <summary>Diamonds of the mission tab's bonus.</summary>
    public int missionTaskRewardValue;

    public List<TaskItemData> missionItemData = new();

    public TaskItemData? GetTaskItemData(string id) => taskItemData.Find(t => t.id == id);

    public TaskItemData? GetMissionItemData(string id) => missionItemData.Find(t => t.id == id);
}
