using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Holds the area and map selected on the home screen, opens the first area and records a won map after a
/// win on the newest map. The selection lives for the run and starts from the record's newest map.
/// </summary>
public sealed class WorldController : SingletonDontDestroy<WorldController>
{
    private static int _currentSelectedAreaIndex;
    private static int _currentSelectedMapIndex;

    /// <summary>The scene may give another table.</summary>
    public MapConfig mapConfig = ConfigLibrary.Current.Map;

    /// <summary>The last win recorded a new map; whoever acts on it after the win clears it.</summary>
    public bool isUnlockedNewMap;

    /// <summary>Index into the areas of the area shown on the home screen.</summary>
    public static int CurrentSelectedAreaIndex
    {
        get => _currentSelectedAreaIndex;
        set
        {
            _currentSelectedAreaIndex = value;
            Observer.CurrentAreaChanged.Raise();
        }
    }

    /// <summary>Map number selected on the home screen: 1 is the area's first map, 0 the tutorial level.</summary>
    public static int CurrentSelectedMapIndex
    {
        get => _currentSelectedMapIndex;
        set
        {
            _currentSelectedMapIndex = value;
            Observer.CurrentMapChanged.Raise();
        }
    }

    /// <summary>Records the newest map of the current area, just won, as won (once).</summary>
    public void UnlockNewMap()
    {
        isUnlockedNewMap = true;
        var record = Data.PlayerData;
        var area = record.CurrentAreaIndex;
        var position = record.CurrentMapIndex - 1;
        if (area < 0 || area >= mapConfig.areaData.Count || position < 0 || position >= mapConfig.areaData[area].mapData.Count)
        {
            Log.Error($"No map {record.CurrentMapIndex} in area {area} to record as won.");
            return;
        }

        var map = mapConfig.areaData[area].mapData[position].mapName;
        if (!record.IsUnlockedMap(map))
        {
            record.AddUnlockMap(map);
        }
    }

    /// <summary>A locked area may be offered once every map of the area before it is won.</summary>
    public bool IsReadyToUnlock(AreaType type)
    {
        var index = mapConfig.GetAreaIndex(type);
        var record = Data.PlayerData;
        return index > 0 && !record.IsUnlockedArea(type) && mapConfig.areaData[index - 1].IsUnlockedAllMaps();
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        var record = Data.PlayerData;
        if (mapConfig.areaData.Count == 0)
        {
            Log.Error("<color=Red>The map table has no areas</color>");
        }
        else if (!record.IsUnlockedArea(mapConfig.areaData[0].type))
        {
            record.AddUnlockArea(mapConfig.areaData[0].type);
        }

        CurrentSelectedAreaIndex = record.CurrentAreaIndex;
        CurrentSelectedMapIndex = record.CurrentMapIndex;
    }
}
