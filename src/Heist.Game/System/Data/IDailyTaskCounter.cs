namespace Heist.Game;

/// <summary>What the record tells the task controller: a deed of a kind, done some number of times.</summary>
public interface IDailyTaskCounter
{
    void DoDailyTask(TaskMissionType taskType, int numberDone);
}
