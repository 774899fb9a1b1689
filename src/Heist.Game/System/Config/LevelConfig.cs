namespace Heist.Game;

public enum LevelLoopType
{
    Recycle = 0,
    Random = 1,
}

/// <summary>Level settings; only the training level is read.</summary>
public sealed class LevelConfig
{
    public LevelLoopType levelLoopType;

    public int maxLevel;

    public int startLoopLevel;

    /// <summary>Name of the training level's template.</summary>
    public string trainingLevel = string.Empty;
}
