/*
 * Checks how the world controller turns the saved area and map index into the current selection,
 * records won maps, and decides when a locked area may be opened. A test fills the player record
 * first and starts the controller afterwards, because the start takes the selection from the
 * record. Area indexes count from 0, map indexes from 1 within their area, with 0 for the tutorial
 * level. The selection is static, so it is read from the type and not from the started controller.
 */
namespace Heist.Game.Tests.Controller;

public sealed class WorldControllerTests : EconomyTest
{
    /// <summary>
    /// The cases below rest on this order and on the list lengths 3 and 2: map index 3 of area 0 is
    /// VillageGroceryStore, map index 2 of area 1 is LowFenceHouse.
    /// </summary>
    private static readonly MapConfig TwoAreas = new()
    {
        areaData =
        [
            Area(AreaType.Country, MapName.StrawHut, MapName.FarmerBarn, MapName.VillageGroceryStore),
            Area(AreaType.Suburb, MapName.TiledHouse, MapName.LowFenceHouse),
        ],
    };

    private PlayerData Record => Data.PlayerData;

    private static AreaData Area(AreaType type, params MapName[] maps)
        => new() { type = type, mapData = maps.Select(static m => new MapData { mapName = m }).ToList() };

    private WorldController StartWorld() => Start(new WorldController { mapConfig = TwoAreas });

    [Fact]
    public void The_first_area_is_opened_once()
    {
        StartWorld();
        Quit();
        StartWorld();

        Assert.Equal([AreaType.Country], Record.UnlockedAreas);
    }

    [Fact]
    public void A_new_player_starts_on_the_tutorial_level_of_the_first_area()
    {
        StartWorld();

        Assert.Equal((0, 0), (WorldController.CurrentSelectedAreaIndex, WorldController.CurrentSelectedMapIndex));
    }

    [Fact]
    public void The_selection_starts_on_the_newest_map_and_tells_the_screens()
    {
        var raised = new List<string>();
        Action area = () => raised.Add("area");
        Action map = () => raised.Add("map");
        Observer.CurrentAreaChanged += area;
        Observer.CurrentMapChanged += map;
        // The events are static, so handlers left attached would also run in later tests; the
        // locals hold the same delegates for removal.
        OnDispose(() =>
        {
            Observer.CurrentAreaChanged -= area;
            Observer.CurrentMapChanged -= map;
        });
        Record.CurrentAreaIndex = 1;
        Record.CurrentMapIndex = 2;

        StartWorld();

        Assert.Equal((1, 2), (WorldController.CurrentSelectedAreaIndex, WorldController.CurrentSelectedMapIndex));
        Assert.Equal(["area", "map"], raised);
    }

    /// <summary>
    /// The map index is one above the list position: index 3 in area 0 is position 2,
    /// VillageGroceryStore.
    /// </summary>
    [Theory]
    [InlineData(0, 3, MapName.VillageGroceryStore)]
    [InlineData(0, 1, MapName.StrawHut)]
    [InlineData(1, 2, MapName.LowFenceHouse)]
    public void Winning_the_newest_map_records_it_as_won(int area, int map, MapName won)
    {
        Record.CurrentAreaIndex = area;
        Record.CurrentMapIndex = map;
        var world = StartWorld();

        world.UnlockNewMap();

        Assert.Equal([won], Record.UnlockedMaps);
        Assert.True(world.isUnlockedNewMap);
    }

    /// <summary>
    /// The second call must find FarmerBarn already recorded and must work from the same index 2;
    /// had the first call moved it to 3, VillageGroceryStore would be added.
    /// </summary>
    [Fact]
    public void A_map_is_recorded_once()
    {
        Record.CurrentMapIndex = 2;
        var world = StartWorld();

        world.UnlockNewMap();
        world.UnlockNewMap();

        Assert.Equal([MapName.FarmerBarn], Record.UnlockedMaps);
    }

    [Theory]
    [InlineData(0, 0)] // the tutorial level has no map of its own
    [InlineData(0, 4)] // past the last map of the area
    [InlineData(5, 1)] // no such area
    public void A_map_that_the_table_lacks_is_logged_and_nothing_is_recorded(int area, int map)
    {
        Record.CurrentAreaIndex = area;
        Record.CurrentMapIndex = map;
        var world = StartWorld();

        world.UnlockNewMap();

        Assert.Empty(Record.UnlockedMaps);
        Assert.NotEmpty(Problems);
    }

    /// <summary>
    /// The last row wins a map of Suburb itself, which does not help: the three Country maps count,
    /// and two of them are not enough.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Country, "StrawHut,FarmerBarn,VillageGroceryStore", false)] // the first area is never offered
    [InlineData(AreaType.Suburb, "StrawHut,FarmerBarn", false)]
    [InlineData(AreaType.Suburb, "StrawHut,FarmerBarn,VillageGroceryStore", true)]
    [InlineData(AreaType.Suburb, "TiledHouse", false)]
    public void A_locked_area_is_ready_once_every_map_of_the_area_before_it_is_won(AreaType type, string won, bool ready)
    {
        foreach (var map in won.Split(','))
        {
            Record.AddUnlockMap(Enum.Parse<MapName>(map));
        }

        var world = StartWorld();

        Assert.Equal(ready, world.IsReadyToUnlock(type));
    }

    /// <summary>
    /// The only map in the table is won, so the false answer comes from the missing type and not
    /// from an unwon map.
    /// </summary>
    [Fact]
    public void A_type_that_no_area_has_is_not_ready()
    {
        Record.UnlockedMaps = [MapName.StrawHut];
        var world = Start(new WorldController { mapConfig = new MapConfig { areaData = [Area(AreaType.Country, MapName.StrawHut)] } });

        Assert.False(world.IsReadyToUnlock(AreaType.Suburb));
    }

    [Fact]
    public void An_area_already_open_is_not_ready_to_unlock()
    {
        // With the three Country maps won, Suburb would be ready if it were not already open.
        Record.UnlockedMaps = [MapName.StrawHut, MapName.FarmerBarn, MapName.VillageGroceryStore];
        Record.AddUnlockArea(AreaType.Suburb);
        var world = StartWorld();

        Assert.False(world.IsReadyToUnlock(AreaType.Suburb));
    }

    [Fact]
    public void A_map_table_without_areas_is_logged_and_selects_the_record()
    {
        Record.CurrentMapIndex = 2;

        Start(new WorldController { mapConfig = new MapConfig() });

        Assert.Empty(Record.UnlockedAreas);
        Assert.Equal(2, WorldController.CurrentSelectedMapIndex);
        Assert.NotEmpty(Problems);
    }
}
