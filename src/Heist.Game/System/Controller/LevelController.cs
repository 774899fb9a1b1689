using System.Globalization;
using Heist.Engine;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Builds the level instance from its template and replaces the previous one; <see cref="currentLevel"/>
/// is the instance being prepared or played. A new instance runs its creation hooks while it is built,
/// then waits inactive until the game flow starts it.
/// </summary>
public sealed class LevelController : SingletonDontDestroy<LevelController>
{
    /// <summary>Template name of a level: area index, then map number.</summary>
    public const string LevelTemplatePath = "Levels/Stage {0} - Map {1}";

    /// <summary>Name of a level instance: area index, then map number.</summary>
    public const string LevelName = "Stage {0} - Map {1}";

    public LevelConfig levelConfig = ConfigLibrary.Current.Level;

    public Level? currentLevel;

    public void PrepareLevel(int stageIndex, int mapIndex) => GenerateLevel(stageIndex, mapIndex);

    public void GenerateLevel(int stageIndex, int mapIndex)
    {
        DestroyCurrent();
        var level = GetLevelByIndex(stageIndex, mapIndex);
        if (level is null)
        {
            Log.Error($"There is no level {mapIndex} in area {stageIndex} to prepare.");
            return;
        }

        Bring(level);
        level.GameObject.SetActive(false);
        level.GameObject.Name = string.Format(CultureInfo.InvariantCulture, LevelName, stageIndex, mapIndex);
        level.MapIndex = mapIndex;
    }

    /// <summary>The level of a new, detached copy of the template; none when no template has that name.</summary>
    public Level? GetLevelByIndex(int areaIndex, int levelIndex)
        => Build(string.Format(CultureInfo.InvariantCulture, LevelTemplatePath, areaIndex, levelIndex));

    /// <summary>Starts the configured training level at once.</summary>
    public void StartTrainingLevel()
    {
        DestroyCurrent();
        var level = Build(levelConfig.trainingLevel);
        if (level is null)
        {
            Log.Error($"There is no training level \"{levelConfig.trainingLevel}\".");
            return;
        }

        Bring(level);
        GameManager.Instance?.StartGame();
    }

    private Level? Build(string templateName)
    {
        var prefabs = GamePrefabs.For(World);
        if (!prefabs.Contains(templateName))
        {
            return null;
        }

        var root = prefabs.Get(templateName)!.Build();
        var level = root.GetComponent<Level>();
        if (level is null)
        {
            Log.Error($"The template {templateName} holds no level.");
        }

        return level;
    }

    /// <summary>Brings a built level to life in the active scene and makes it current.</summary>
    private void Bring(Level level)
    {
        World.Scenes.ActiveScene.Add(level.GameObject);
        currentLevel = level;
    }

    /// <summary>Takes the current instance out of play at once and destroys it.</summary>
    private void DestroyCurrent()
    {
        if (currentLevel is null)
        {
            return;
        }

        var go = currentLevel.GameObject;
        currentLevel = null;
        go.SetActive(false);
        World.Destroy(go);
    }
}
