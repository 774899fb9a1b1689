/*
 * Runs the game from the loading scene through the real scene loop and checks it from the outside.
 * Each test initializes the player data, registers the scenes, loads the loading scene and steps
 * the host until the state it needs appears. Input comes partly from the scripted thief and
 * tutorial, partly from calling the click handlers of the popups. The long test is one chain:
 * tutorial, win, reward, lobby, a lost map and the save, where each stage builds on the record
 * left by the one before.
 */
using Heist.Game.Tests.Services;

namespace Heist.Game.Tests.Screens.EndToEnd;

/// <summary>The whole game from the loading scene on, headless, played by scripted input.</summary>
public sealed class MainRoadTests : ServicesGameTest
{
    /// <summary>
    /// An upper bound of 7200 steps. StepUntil gives false once it is used up, so a state that
    /// never comes fails the test instead of hanging it.
    /// </summary>
    private const int LongWait = 60 * 120;

    private readonly ScriptedThief _thief;
    private readonly ScriptedTutorial _tutorial;

    public MainRoadTests()
    {
        _thief = new ScriptedThief(Host);
        _tutorial = new ScriptedTutorial(Host, _thief);
        // The selected area and map are static and outlive the test, so they are put back for
        // whichever test runs next.
        OnDispose(static () =>
        {
            WorldController.CurrentSelectedAreaIndex = 0;
            WorldController.CurrentSelectedMapIndex = 0;
        });
    }

    private static PopupController Screens => PopupController.Instance!;

    private static GameManager Manager => GameManager.Instance!;

    /// <summary>
    /// Looked up on each access, because the level is replaced when another map starts; a kept
    /// reference would point at the old one.
    /// </summary>
    private static Level Level => LevelController.Instance!.currentLevel!;

    [Fact]
    public void A_move_held_from_the_first_frame_of_play_keeps_steering()
    {
        PlayerDataController.Initialize();
        GameScenes.Register(World);
        World.Scenes.Load(LoadingScene.Name);
        Assert.True(Host.StepUntil(() => World.Scenes.ActiveScene.Name == GameplayScene.Name, LongWait), "the loading scene never gave way");
        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, LongWait), "the tutorial never started");

        // Set in the very step in which play begins, so anything in the start sequence that clears
        // the move flags a frame late would show in the next step.
        Level.Player!.IsMoveRight = true;
        Host.Step(1);

        Assert.True(Level.Player!.IsMoveRight);
    }

    [Theory]
    [InlineData(nameof(PopupTask))]
    [InlineData(nameof(PopupSetting))]
    [InlineData(nameof(PopupHome))]
    public void A_screen_shown_at_start_opens_over_the_home_screen_with_no_tutorial_running_behind_it(string screen)
    {
        PlayerDataController.Initialize();
        GameScenes.Register(World, testing: true, showScreen: screen);
        World.Scenes.Load(LoadingScene.Name);
        Assert.True(Host.StepUntil(() => World.Scenes.ActiveScene.Name == GameplayScene.Name, LongWait), "the loading scene never gave way");
        // Leaves time for a tutorial to start behind the screen; checking at once could pass too
        // early.
        Host.StepSeconds(5f);

        Assert.True(ScreenLinks.Find(screen)!.IsShown);
        Assert.True(Screens.Get<PopupHome>()!.IsShown);
        Assert.False(Screens.Get<PopupInGame>()!.IsShown, "the tutorial's display and its cards stay away");
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_then_loses_map_one_from_the_lobby_and_the_save_matches()
    {
        PlayerDataController.Initialize();
        GameScenes.Register(World);
        World.Scenes.Load(LoadingScene.Name);

        Assert.True(Host.StepUntil(() => World.Scenes.ActiveScene.Name == GameplayScene.Name, LongWait), "the loading scene never gave way");
        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, LongWait), "the tutorial never started");
        Assert.Equal("Stage 0 - Map 0", Level.GameObject.Name);

        var energy = Record.CurrentEnergy;
        PlayTheTutorial();
        // The tutorial costs no energy, unlike map 1 further down.
        Assert.Equal(energy, Record.CurrentEnergy);
        var win = Screens.Get<PopupWin>()!;
        Assert.True(Host.StepUntil(() => win.IsShown, LongWait), "the win screen never showed");
        var tutorialGold = win.GameReward!.goldValue;
        Assert.True(tutorialGold > 0);

        win.OnClickHome();
        var reward = Screens.Get<PopupReward>()!;
        // Waits for both conditions, as the reward screen and the win screen can overlap while one
        // replaces the other.
        Assert.True(Host.StepUntil(() => reward.IsShown && !Screens.Get<PopupWin>()!.IsShown, LongWait));
        Assert.True(Screens.Get<PopupHome>()!.IsShown);
        reward.OnClickTapToContinue();
        reward.OnClickTapToContinue();
        // The reward is checked after its closing has had time to run; the gold then equals the
        // tutorial's alone, since a new player starts with none.
        Host.StepSeconds(3f);
        Assert.Equal(tutorialGold, Record.CurrentGold);
        // The pending reward must be cleared once it is paid, or it could be paid again.
        Assert.Null(Record.SavingReward);
        Assert.Equal(1, Record.CurrentMapIndex);
        Assert.False(Screens.Get<PopupReward>()!.IsShown);

        // Puts one clock straight into the inventory, so that the lobby has something to equip.
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));
        var home = Screens.Get<PopupHome>()!;
        Assert.Equal(0, home.carousel!.SelectedPanel);
        home.OnClickStart();
        var lobby = Screens.Get<PopupLobby>()!;
        // The item list has to be filled as well as the lobby shown, because the next line takes
        // its first entry.
        Assert.True(Host.StepUntil(() => lobby.IsShown && lobby.lobbyInventory!.Items.Count > 0, 120));
        lobby.lobbyInventory!.Items[0].OnClickEquipSpecialItem();
        Assert.Equal([SpecialItemType.BlueClock], lobby.lobbyEquipmentSlots!.GetListSpecialItem());
        // Read again just before play, so that the difference below is exactly this map's cost.
        energy = Record.CurrentEnergy;
        lobby.OnClickPlay();

        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, LongWait), "map 1 never started");
        Assert.Equal("Stage 0 - Map 1", Level.GameObject.Name);
        Assert.Equal(energy - ConfigLibrary.Current.Game.playEnergyCost, Record.CurrentEnergy);
        var display = Screens.Get<PopupInGame>()!;
        Assert.Single(display.ItemSlots);
        display.ItemSlots[0].OnClickUseItem();
        _thief.Carry(_thief.GroundLoot().Single(o => o.Name == "GoldBag"));
        // Taken after the bag is in the car. No input follows, so the level runs on until it is
        // lost with this total.
        var fullGold = Level.GoldCollect;

        var lose = Screens.Get<PopupLose>()!;
        Assert.True(Host.StepUntil(() => lose.IsShown, LongWait), "the level was never lost");
        var keptGold = Record.SavingReward!.goldValue;
        // Losing keeps half, by integer division: a total of 25 would keep 12.
        Assert.Equal(fullGold / 2, keptGold);
        // Read before going home, since the kept gold is paid on the reward screen and not at the
        // moment of losing.
        var goldBefore = Record.CurrentGold;
        lose.OnClickHome();
        Assert.True(Host.StepUntil(() => reward.IsShown, LongWait), "the reward screen did not come back for the kept gold");
        reward.OnClickTapToContinue();
        Host.StepSeconds(3f);
        Assert.Equal(goldBefore + keptGold, Record.CurrentGold);
        Assert.Null(Record.SavingReward);

        World.NotifyQuit();
        // LoadData replaces the record, so the played one is held here for comparison; NotSame
        // below proves that the two are not one object compared with itself.
        var live = Data.PlayerData;
        Assert.True(Data.LoadData());
        var saved = Data.PlayerData;
        Assert.NotSame(live, saved);
        Assert.False(saved.IsFirstPlaying);
        Assert.Equal(live.CurrentGold, saved.CurrentGold);
        Assert.Equal(live.CurrentEnergy, saved.CurrentEnergy);
        Assert.Equal(live.CurrentMapIndex, saved.CurrentMapIndex);
        Assert.Null(saved.SavingReward);
        Assert.Equal(live.Inventory.SpecialItemData.Select(i => (i.type, i.number)), saved.Inventory.SpecialItemData.Select(i => (i.type, i.number)));
        Assert.False(saved.BuyLobbyFirstSlot || saved.BuyLobbySecondSlot);
    }

    /// <summary>All twelve steps, with one arrest between steps 10 and 12 that starts the play again in place.</summary>
    private void PlayTheTutorial()
    {
        var resets = 0;
        // Kept in a variable so that the very same delegate can be removed again; the event is
        // static and would otherwise keep calling into a finished test.
        Action reset = () => resets++;
        Observer.OnResetTutorial += reset;
        OnDispose(() => Observer.OnResetTutorial -= reset);
        var lessons = _tutorial.Lessons;
        var start = Level.Player!.Transform.Position;
        var lastObject = lessons.lastObject!;
        Assert.False(lastObject.ActiveSelf);

        _tutorial.LearnTheControls();
        Assert.False(Level.StopTime);
        // The radio is held, not delivered, while the clock runs out, so the reset has to take it
        // out of the thief's hands.
        _thief.Grab(_thief.GroundLoot().Single(o => o.Name == "Radio"));
        Assert.True(Host.StepUntil(() => resets == 1, LongWait), "the clock never ran out");

        Assert.Null(Level.Player!.CurrentGrabbedObject);
        Assert.True(System.Numerics.Vector3.Distance(start, Level.Player.Transform.Position) < 0.05f, $"the thief is at {Level.Player.Transform.Position}, not back at its start");
        // This object was inactive at the start and appears with the reset; it is the one the
        // thief must deliver next.
        Assert.True(lastObject.ActiveSelf);
        // Within one second of the full time, as the clock is already running again when this is
        // read.
        Assert.Equal(Level.timePlay, Level.TimePlayCounter, 1f);
        Assert.Equal(GameState.PlayingGame, Manager.gameState);
        // The reset restarts the play but not the lessons: the step stays at 10 and the cards are
        // not shown again.
        Assert.Equal(10, lessons.Step);
        Host.StepSeconds(1f);
        Assert.True(Level.TimePlayCounter < Level.timePlay - 0.5f, "the clock stopped after the reset");

        _thief.Carry(lastObject.GetComponent<SellableObject>()!);
        Assert.Equal(11, lessons.Step);
        _thief.ClimbOntoCar();
        Assert.Equal(12, lessons.Step);
        // The clock stops once the thief stands on the car, so waiting there can no longer lose
        // the level.
        Assert.True(Level.StopTime);
        _thief.Tap(Heist.Engine.Input.Key.Enter);
        Assert.Equal(GameState.WinGame, Manager.gameState);
        Assert.False(lessons.wallObject!.ActiveSelf);
        Assert.False(Screens.Get<PopupLose>()!.IsShown);
    }
}
