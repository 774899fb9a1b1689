using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Draws a task list: the candidates shuffled, then at most one task per kind of deed, up to ten.</summary>
internal static class TaskDraw
{
    public const int MaxTasks = 10;

    public static List<TaskData> Draw(IEnumerable<TaskItemData> candidates, GameRandom random)
    {
        var shuffled = candidates.ToList();
        for (var i = 0; i < shuffled.Count; i++)
        {
            var j = random.Range(i, shuffled.Count);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }

        var tasks = new List<TaskData>();
        foreach (var candidate in shuffled)
        {
            if (tasks.Count == MaxTasks)
            {
                break;
            }

            if (!tasks.Exists(task => task.taskMissionType == candidate.taskMissionType))
            {
                tasks.Add(new TaskData(candidate.id, candidate.taskMissionType, 0, false));
            }
        }

        return tasks;
    }
}
