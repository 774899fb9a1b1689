/*
 * Checks how the lobby uses a map's level document: for the play time it shows, and for refusing
 * to start when there is none. Both tests arrange the documents before Open, which shows the lobby
 * and steps 0.6 s. The refusal is then judged by its notice, the unspent record values and the
 * screens still shown.
 */
using Heist.Engine.UI;
using Heist.Game.Tests.Screens.Home;

namespace Heist.Game.Tests.Screens.Lobby;

public class LobbyLevelTests : MainScreensTest
{
    /// <summary>The first area's last map; the test that needs it without a level document takes the documents away.</summary>
    private static MapData MapWithoutLevel => FirstArea.mapData[^1];

    /// <summary>
    /// GetMapLevelIndex counts from zero while document names count from one, so index 4 gives "Map
    /// 5".
    /// </summary>
    private static int LevelOf(MapData map) => ConfigLibrary.Current.Map.GetMapLevelIndex(map.mapName) + 1;

    private void Open(MapData map)
    {
        Lobby.Setup(FirstArea, map);
        Lobby.Show(PopupAnimation.None);
        Host.StepSeconds(0.6f);
    }

    private IEnumerable<string> Notices()
        => Controller.canvasTransform2!.GameObject.GetComponentsInChildren<NotifyTagItem>().Select(n => n.notifyText!.Text);

    [Fact]
    public void The_play_time_comes_from_the_maps_level_document()
    {
        var name = $"Stage 0 - Map {LevelOf(MapWithoutLevel)}";
        LevelPrefabs.Register(World, name, name, () => LevelPrefabs.Parse("""{ "level": { "timePlay": 42 } }""", name));

        Open(MapWithoutLevel);

        Assert.Contains("42s", Lobby.timeText!.Text);
    }

    [Fact]
    public void Play_on_a_map_without_a_level_tells_the_player_spends_nothing_and_leaves_the_lobby_open()
    {
        // An empty set replaces the registered documents, and the assertion below confirms that
        // the lookup finds nothing before the lobby relies on it.
        World.Services.Set(new LevelDocuments());
        Record.CurrentEnergy = 30;
        // A successful play clears this flag, so finding it still set shows that the press stopped
        // before spending.
        Record.BuyLobbyFirstSlot = true;
        Assert.Null(LevelDocuments.For(World).Find(0, LevelOf(MapWithoutLevel)));
        Open(MapWithoutLevel);

        Lobby.OnClickPlay();
        Lobby.OnClickPlay();
        Host.StepSeconds(2f);

        Assert.Contains(PopupLobby.MissingLevelNotice, Notices());
        Assert.Equal(30, Record.CurrentEnergy);
        Assert.True(Record.BuyLobbyFirstSlot);
        Assert.True(Lobby.IsShown);
        Assert.False(Controller.Get<PopupTransition>()!.IsShown);
        Assert.True(Lobby.btnPlay!.interactable);
        // Play was pressed twice, yet the problem is reported once.
        Assert.Single(Problems, p => p.Contains("There is no level document", StringComparison.Ordinal));
    }
}
