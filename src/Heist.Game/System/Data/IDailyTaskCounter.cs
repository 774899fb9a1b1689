namespace Heist.Game;

/// <summary>
/// Implemented by the task controller: the record and the inventory count deeds through it, found among
/// the live objects, so that nothing is counted while no task controller exists.
/// </summary>
public interface IDailyTaskCounter
{
    void DoDailyTask(TaskMissionType taskType, int numberDone);
}
