namespace Heist.Game;

/// <summary>One map of an area.</summary>
public sealed class MapData
{
    public MapName mapName;

    /// <summary>Term of the map's title, shown after "Map {value} - ".</summary>
    public string title = string.Empty;

    /// <summary>Sprite on the home screen's map carousel.</summary>
    public string homeSprite = string.Empty;

    /// <summary>Sprite in the lobby.</summary>
    public string lobbySprite = string.Empty;

    /// <summary>Not read.</summary>
    public List<string> rewardSprites = new();
}

/// <summary>An area and its maps in play order: entry k − 1 is the area's map number k.</summary>
public sealed class AreaData
{
    public AreaType type;

    /// <summary>Term of the area's title, shown after "Stage {value}: ".</summary>
    public string title = string.Empty;

    /// <summary>Gold price shown on the world screen.</summary>
    public int priceUnlock;

    public List<MapData> mapData = new();

    public MapData? GetMapData(MapName name) => mapData.Find(m => m.mapName == name);

    public MapData GetMapData(int index) => mapData[index];

    public int GetMapIndex(MapName name) => mapData.FindIndex(m => m.mapName == name);

    /// <summary>How many of the area's maps the player has won.</summary>
    public int GetNumberUnlockedMap() => GetNumberUnlockedMap(Data.PlayerData.UnlockedMaps);

    /// <summary>How many of the area's maps are among the won maps (a map listed twice counts once).</summary>
    public int GetNumberUnlockedMap(IReadOnlyCollection<MapName> unlockedMaps) => mapData.Count(m => unlockedMaps.Contains(m.mapName));

    /// <summary>The player has won every map of the area.</summary>
    public bool IsUnlockedAllMaps() => IsUnlockedAllMaps(Data.PlayerData.UnlockedMaps);

    /// <summary>Every map of the area is won; false for an area without maps.</summary>
    public bool IsUnlockedAllMaps(IReadOnlyCollection<MapName> unlockedMaps) => mapData.Count > 0 && GetNumberUnlockedMap(unlockedMaps) == mapData.Count;
}

/// <summary>The world: its areas in play order.</summary>
public sealed class MapConfig
{
    public List<AreaData> areaData = new();

    public AreaData GetAreaData(int index) => areaData[index];

    public AreaData? GetAreaData(AreaType type) => areaData.Find(a => a.type == type);

    /// <summary>Position of the first area of the type; −1 when none.</summary>
    public int GetAreaIndex(AreaType type) => areaData.FindIndex(a => a.type == type);

    /// <summary>Position of the map within the first area that lists it; −1 when none does.</summary>
    public int GetMapLevelIndex(MapName name)
    {
        foreach (var area in areaData)
        {
            var index = area.GetMapIndex(name);
            if (index >= 0)
            {
                return index;
            }
        }

        return -1;
    }
}
