namespace Heist.Game;

/// <summary>Progress of one daily task or mission; <see cref="id"/> is its configuration id.</summary>
public sealed class TaskData(string id, TaskMissionType taskMissionType, int progressNumber, bool isClaimed)
{
    public string id = id;
    public TaskMissionType taskMissionType = taskMissionType;
    public int progressNumber = progressNumber;
    public bool isClaimed = isClaimed;
}
