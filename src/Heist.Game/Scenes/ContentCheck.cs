using Heist.Engine;

namespace Heist.Game;

/// <summary>
/// What the game cannot start without: its content folder, the tables of the levels, the world map and
/// the screens, and the training level a first run plays. Any other broken table falls back to its
/// defaults with a warning and the game runs on.
/// </summary>
public static class ContentCheck
{
    private static readonly string s_levelTable = Table("level");
    private static readonly string[] s_neededTables = [s_levelTable, Table("map"), Table("popups")];

    /// <summary>One line per broken piece, naming its file and what is wrong; empty when the game can start.</summary>
    public static IReadOnlyList<string> Problems(World world)
    {
        var assets = world.Assets;
        if (!Directory.Exists(assets.ContentRoot))
        {
            return [$"The content folder {assets.ContentRoot} is missing."];
        }

        var config = ConfigLibrary.For(world);
        var broken = config.Problems.Where(p => s_neededTables.Contains(p.Path)).ToList();
        var problems = broken.Select(p => $"{p.Path}: {p.Reason}").ToList();
        if (broken.All(p => p.Path != s_levelTable) && TrainingLevelProblem(world, config.Level.trainingLevel) is { } level)
        {
            problems.Add(level);
        }

        return problems;
    }

    private static string? TrainingLevelProblem(World world, string trainingLevel)
    {
        if (LevelPrefabs.DocumentPath(trainingLevel) is not { } path)
        {
            return $"{s_levelTable}: the training level \"{trainingLevel}\" is not a level's template name, such as \"{LevelPrefabs.Prefix}Stage 0 - Map 0\"";
        }

        return LevelPrefabs.Problem(world.Assets, path) is { } problem ? $"{path}: {problem}" : null;
    }

    private static string Table(string name) => $"{ConfigLibrary.Folder}/{name}.json";
}
