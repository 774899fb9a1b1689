/*
 * Plays one map through the real scenes and screens. A saved record is written and loaded, the
 * loading scene leads to the home screen, its start button to the lobby, and the lobby's play
 * button to the running level, where a scripted thief meets the target and escapes. The waits here
 * step the host until a condition holds or a limit runs out, so a screen that never comes fails
 * the test instead of hanging it.
 */
using Heist.Game.Tests.Services;

namespace Heist.Game.Tests.Screens.EndToEnd;

/// <summary>A player who has bought the Suburbs, headless from the loading scene on: their first map is played from the home screen and won.</summary>
public sealed class SuburbsRoadTests : ServicesGameTest
{
    /// <summary>
    /// A limit of 60 * 120 = 7200 for StepUntil, not a delay: the wait ends as soon as its
    /// condition holds.
    /// </summary>
    private const int LongWait = 60 * 120;

    private readonly ScriptedThief _thief;

    public SuburbsRoadTests()
    {
        _thief = new ScriptedThief(Host);
        // The selection is static and outlives this test's world, so without the reset the next
        // test would begin with the map chosen here.
        OnDispose(static () =>
        {
            WorldController.CurrentSelectedAreaIndex = 0;
            WorldController.CurrentSelectedMapIndex = 0;
        });
    }

    private static PopupController Screens => PopupController.Instance!;

    private static GameManager Manager => GameManager.Instance!;

    [Fact]
    public void A_record_with_the_suburbs_bought_wins_the_tiled_house_from_the_home_screen()
    {
        SaveSuburbsBought();
        // Has to come after the save, because it reads the record back from disk.
        PlayerDataController.Initialize();
        GameScenes.Register(World);
        World.Scenes.Load(LoadingScene.Name);
        Assert.True(Host.StepUntil(() => PopupController.Instance?.Get<PopupHome>() is { IsShown: true }, LongWait), "the home screen never showed");
        var home = Screens.Get<PopupHome>()!;
        Assert.Equal(MapName.TiledHouse, home.CurrentMapData!.mapName);

        home.OnClickStart();
        var lobby = Screens.Get<PopupLobby>()!;
        Assert.True(Host.StepUntil(() => lobby.IsShown, 120));
        lobby.OnClickPlay();
        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, LongWait), "the Tiled House never started");
        Assert.Equal("Stage 1 - Map 1", LevelController.Instance!.currentLevel!.GameObject.Name);
        _thief.MeetTarget();
        _thief.Escape();

        Assert.True(Host.StepUntil(() => Screens.Get<PopupWin>()!.IsShown, LongWait), "the win screen never showed");
        Assert.Contains(MapName.TiledHouse, Record.UnlockedMaps);
        // The area index counts from 0 and the map index from 1, so this is the second map of the
        // second area, the one after the map just won.
        Assert.Equal((1, 2), (Record.CurrentAreaIndex, Record.CurrentMapIndex));
    }

    /// <summary>Every Countryside map won and the Suburbs bought, their first map up next.</summary>
    private static void SaveSuburbsBought()
    {
        var record = new PlayerData { IsFirstPlaying = false, CurrentAreaIndex = 1, CurrentMapIndex = 1, CurrentEnergy = 30 };
        record.Inventory.AddMask(ThiefMaskType.PaperBag);
        record.Inventory.AddCar(CarType.Van);
        foreach (var map in ConfigLibrary.Current.Map.areaData[0].mapData)
        {
            record.AddUnlockMap(map.mapName);
        }

        record.AddUnlockArea(AreaType.Country);
        record.AddUnlockArea(AreaType.Suburb);
        Data.PlayerData = record;
        // Checked here so that a failed write is reported at once, not as a wrong map on the home
        // screen later.
        Assert.True(Data.SaveData());
    }
}
