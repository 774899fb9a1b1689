/*
 * Drives the world map popup from a locked area to a bought one and checks the tiles, the player
 * record and the save file. Expected prices and map counts come from the loaded config, so the
 * tests follow its values as long as the countryside stays at index 0 and the suburbs at index 1.
 * WinCountryside puts the shared record into the state where the second area can be bought. A
 * click on that tile then opens the confirmation, and OnClickConfirmBuy settles the purchase
 * against the gold held at that moment.
 */
using System.Text.Json;

namespace Heist.Game.Tests.Screens.Meta;

public sealed class WorldScreenTests : MetaScreensTest
{
    private static AreaData Country => ConfigLibrary.Current.Map.areaData[0];

    private static AreaData Suburbs => ConfigLibrary.Current.Map.areaData[1];

    private PopupWorld WorldScreen => Screen<PopupWorld>();

    /// <summary>
    /// Single throws unless exactly one tile has the type, so a missing or duplicated tile fails
    /// here.
    /// </summary>
    private WorldAreaItem Tile(AreaType type) => WorldScreen.worldAreaItems.Single(t => t.areaType == type);

    private static void WinCountryside()
    {
        foreach (var map in Country.mapData)
        {
            Record.AddUnlockMap(map.mapName);
        }

        // Map indices count from 1, so Count + 1 stands past the last map and marks the area as
        // finished.
        Record.CurrentMapIndex = Country.mapData.Count + 1;
    }

    [Fact]
    public void An_unlocked_area_shows_its_share_of_won_maps_and_a_locked_one_its_price_only_when_ready()
    {
        // One of these three maps is won, so the bar gets 1/3 while the text shows a whole 33%.
        var threeMaps = new AreaData { type = AreaType.Country, mapData = [new() { mapName = MapName.StrawHut }, new() { mapName = MapName.FarmerBarn }, new() { mapName = MapName.LocalInn }] };
        Record.AddUnlockMap(MapName.FarmerBarn);
        var country = Tile(AreaType.Country);
        country.Setup(WorldScreen, threeMaps);

        Assert.Equal(("33%", 1f / 3f), (country.progressText!.Text, country.fillAmountImg!.FillAmount));
        // An area without maps must give 0, not the NaN of 0 divided by 0.
        Assert.Equal(0f, WorldAreaItem.UnlockedShare(new AreaData()));

        var suburbs = Tile(AreaType.Suburb);
        Open<PopupWorld>();
        Assert.False(suburbs.buyFrameGo!.ActiveSelf);
        Assert.False(suburbs.progressGo!.ActiveSelf);
        Assert.False(suburbs.areaBtn!.interactable);

        WinCountryside();
        // The record changed while the popup was open, so Setup runs again before the tiles are
        // read.
        WorldScreen.Setup();
        Assert.True(suburbs.buyFrameGo.ActiveSelf);
        Assert.Equal($"{Suburbs.priceUnlock} <sprite name=\"gold\">", suburbs.priceText!.Text);
        Assert.Equal("100%", country.progressText.Text);
    }

    [Fact]
    public void Gold_spent_before_the_confirmation_leaves_the_area_locked()
    {
        WinCountryside();
        Record.CurrentGold = Suburbs.priceUnlock;
        var world = Open<PopupWorld>();
        Tile(AreaType.Suburb).OnClickArea();
        Assert.True(world.confirmGo!.ActiveSelf);

        // One gold short after the panel opened: the confirmation has to check the balance itself.
        Record.CurrentGold = Suburbs.priceUnlock - 1;
        world.OnClickConfirmBuy();

        Assert.False(Record.IsUnlockedArea(AreaType.Suburb));
        Assert.Equal((Suburbs.priceUnlock - 1, 0), (Record.CurrentGold, Record.CurrentAreaIndex));
        Assert.False(world.confirmGo.ActiveSelf);
    }

    [Fact]
    public void A_record_that_won_the_countryside_buys_the_suburbs_and_plays_their_first_map()
    {
        PlayerDataController.Initialize();
        Record.IsFirstPlaying = false;
        Record.AddUnlockArea(AreaType.Country);
        WinCountryside();
        Record.CurrentGold = Suburbs.priceUnlock + 5;
        var home = Screen<PopupHome>();
        home.Show(PopupAnimation.None);
        Host.Step();

        home.OnClickWorld();
        Host.Step();
        Tile(AreaType.Suburb).OnClickArea();
        WorldScreen.OnClickConfirmBuy();
        Host.StepSeconds(1f);

        Assert.Equal((5, 1, 1), (Record.CurrentGold, Record.CurrentAreaIndex, Record.CurrentMapIndex));
        Assert.True(Record.IsUnlockedArea(AreaType.Suburb));
        Assert.False(WorldScreen.IsShown);
        Assert.Equal(Suburbs.mapData[0].mapName, home.CurrentMapData!.mapName);
        Assert.True(home.btnPlay!.interactable);
        // Reading the file back shows that the purchase was saved, not just held in memory.
        using var saved = JsonDocument.Parse(EncryptionHelper.Decrypt(File.ReadAllText(SavePath)));
        Assert.Equal(1, saved.RootElement.GetProperty("currentAreaIndex").GetInt32());

        home.OnClickWorld();
        Host.Step();
        Tile(AreaType.Country).OnClickArea();
        Host.StepSeconds(1f);
        // A finished area returns to Count + 1, where no map exists, so home falls back to the
        // last one.
        Assert.Equal((0, Country.mapData.Count + 1), (Record.CurrentAreaIndex, Record.CurrentMapIndex));
        Assert.Equal(Country.mapData[^1].mapName, home.CurrentMapData!.mapName);
    }
}
