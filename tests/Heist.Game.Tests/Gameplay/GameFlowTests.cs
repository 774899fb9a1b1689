/*
 * Follows the game manager from start-up to the result screen and reads the outcome from the
 * player record, the level and the journal, in which screens, music and tracking leave their calls
 * in order. A test fills the record, registers its levels, then either reads Manager and steps
 * once for the start-up route or calls Play to go straight into a level. A play ends through
 * Level.Escape or the manager's OnWinGame and OnLoseGame; storing and showing the result happen in
 * later frames, so these tests step the host before checking them.
 */
namespace Heist.Game.Tests.Gameplay;

/// <summary>The game flow: routing at start-up, starting a level, the single end of a play, progress and the result screen.</summary>
public sealed class GameFlowTests : LevelTest
{
    private const string Tutorial = "\"isTutorialLevel\": true";

    [Fact]
    public void A_new_player_starts_in_the_tutorial_level_with_no_slots_and_all_energy()
    {
        RegisterLevel(0, Tutorial, FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Record.IsFirstPlaying = true;
        Record.CurrentAreaIndex = TestArea;
        Record.CurrentMapIndex = 0;
        Record.CurrentEnergy = 30;
        // The value is not needed, only the effect of reading it; the record is filled before
        // that, so the step below routes by these settings.
        _ = Manager;

        Host.Step();

        Assert.Equal("Stage 9 - Map 0", Level.Name);
        Assert.True(Level.GameObject.ActiveInHierarchy);
        // The trailing space is part of the entry: an empty list of slots is written after it.
        Assert.Contains("screens slots ", Journal);
        Assert.Equal(30, Record.CurrentEnergy);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 3, 0)]
    public void A_returning_player_goes_home_and_leaves_the_tutorial_for_map_one_with_a_clock(int map, int mapAfter, int clocks)
    {
        // Map 0 is the tutorial. A player still on it is moved to map 1 and given one blue clock;
        // a player on map 3 keeps the map and gets nothing.
        Record.CurrentMapIndex = map;
        _ = Manager;

        Host.Step();

        Assert.Equal(mapAfter, Record.CurrentMapIndex);
        Assert.Equal(clocks, Record.Inventory.SpecialItemData.Where(i => i.type == SpecialItemType.BlueClock).Sum(i => i.number));
        Assert.Equal(["music HomeBackgroundMusic", "screens home"], Journal);
        Assert.Null(LevelController.Instance!.currentLevel);
    }

    [Fact]
    public void Starting_a_level_tells_everyone_in_order_and_takes_the_energy()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Record.CurrentEnergy = 3;
        Level? started = null;
        Action<Level> onStart = level => started = level;
        Observer.StartLevel += onStart;
        // Observer's events are static and would keep this handler after the test, so it is
        // removed on dispose.
        OnDispose(() => Observer.StartLevel -= onStart);
        _ = Manager;
        Host.Step();
        // Drops the entries of going home, so that the list below starts with the level.
        Journal.Clear();
        Manager.PrepareLevel(TestArea, 1);

        Manager.StartGame([SpecialItemType.Loupe, SpecialItemType.Loupe]);

        Assert.Same(Level, started);
        // The full list is compared, which fixes the order: music, screens hidden, slots with both
        // loupes, then tracking.
        Assert.Equal(["music InGameBackgroundMusic", "screens hide all", "screens slots Loupe,Loupe", "track start Stage 9 - Map 1"], Journal);
        Assert.True(Level.GameObject.ActiveInHierarchy);
        Assert.Equal(0, Record.CurrentEnergy);
        // The level is active but play has not begun; starting only prepares it.
        Assert.Equal(GameState.PrepareGame, Manager.gameState);
    }

    [Fact]
    public void Winning_the_tutorial_level_opens_map_one_without_recording_a_won_map()
    {
        RegisterLevel(0, Tutorial, FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Record.CurrentAreaIndex = TestArea;
        Record.CurrentMapIndex = 0;
        Play(0);

        Level.Escape();

        Assert.Equal(1, Record.CurrentMapIndex);
        Assert.Empty(Record.UnlockedMaps);
        Assert.Equal(GameState.WinGame, Manager.gameState);
    }

    [Theory]
    [InlineData(3, "VillageGroceryStore", 4)]
    [InlineData(2, "", 3)]
    public void A_win_on_the_newest_map_records_it_and_opens_the_next_one(int played, string won, int frontierAfter)
    {
        // Both cases have map 3 as the newest open one. Winning 3 records the map's name and opens
        // 4; winning 2 again records nothing and leaves 3 in place.
        RegisterLevel(0, played, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Record.CurrentAreaIndex = 0;
        Record.CurrentMapIndex = 3;
        _ = Manager;
        WorldController.CurrentSelectedMapIndex = played;
        Play(played, area: 0);

        Level.Escape();

        // An empty list joins to an empty string, which is the second case's expected value.
        Assert.Equal(won, string.Join(",", Record.UnlockedMaps));
        Assert.Equal(frontierAfter, Record.CurrentMapIndex);
    }

    [Fact]
    public void A_play_ends_once_whatever_comes_after_the_end()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        var ends = new List<string>();
        Action<Level> onWin = _ => ends.Add("win");
        Action<Level> onLose = _ => ends.Add("lose");
        Observer.WinLevel += onWin;
        Observer.LoseLevel += onLose;
        OnDispose(() =>
        {
            Observer.WinLevel -= onWin;
            Observer.LoseLevel -= onLose;
        });
        Play(1);

        // The first call decides the result. The later ones must neither raise an event nor
        // schedule a second screen.
        Manager.OnWinGame(2.5f);
        Manager.OnLoseGame(4f);
        Manager.OnWinGame(2.5f);
        // Longer than both delays, 2.5 and 4, so a screen scheduled by a later call would have
        // appeared by now.
        Host.StepSeconds(5f);

        Assert.Equal(["win"], ends);
        Assert.Single(Journal, j => j.StartsWith("track", StringComparison.Ordinal) && !j.StartsWith("track start", StringComparison.Ordinal));
        Assert.Single(Journal, j => j.StartsWith("screens show", StringComparison.Ordinal));
    }

    [Fact]
    public void The_result_is_reported_at_once_and_shown_a_frame_after_the_reward_is_stored()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Play(1);
        Level.GoldCollect = 30;
        Journal.Clear();

        Manager.OnLoseGame(4f);

        // Checked before any step, so hiding the screens and tracking the loss must happen inside
        // the call itself. The last number is the gold set above.
        Assert.Equal(["screens hide all", "track lose Stage 9 - Map 1 59 30"], Journal);
        Host.StepUntil(() => Journal.Contains("screens setup Lose"));
        // The record and the screen must share the level's own reward object, not an equal one.
        Assert.Same(Level.GameReward, Record.SavingReward);
        Assert.Same(Level.GameReward, Screens.Reward);
        Assert.False(Level.GameObject.ActiveInHierarchy);
        // Setup and show are a frame apart: at this point the reward is stored and the level put
        // away, and only the next step shows the screen.
        Assert.DoesNotContain("screens show Lose", Journal);
        Host.Step();
        Assert.Equal("screens show Lose", Journal[^1]);
    }

    [Fact]
    public void The_result_of_a_play_reaches_the_save_file_when_it_is_stored_without_a_focus_change()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        PlayerDataController.Initialize();
        Spawn(new PlayerDataController());
        Record.IsFirstPlaying = false;
        Record.CurrentAreaIndex = TestArea;
        Record.CurrentMapIndex = 1;
        Play(1);
        Level.GoldCollect = 30;
        // With no file yet, whatever is read further down must have been written because of the
        // win.
        Assert.False(File.Exists(SavePath));

        Level.Escape();
        Assert.True(Host.StepUntil(() => Journal.Contains("screens setup Win"), 600), "the win was never stored");

        // Read back from disk through decryption and parsing, so the check does not depend on the
        // live record. Winning map 1 makes the saved map index 2.
        var saved = PlayerDataJson.Read(EncryptionHelper.Decrypt(File.ReadAllText(SavePath)));
        Assert.Equal(2, saved.CurrentMapIndex);
        Assert.Equal(Level.GameReward.goldValue, saved.SavingReward!.goldValue);
        Assert.Equal(Record.CurrentEnergy, saved.CurrentEnergy);
    }

    [Fact]
    public void Without_a_result_screen_nothing_is_shown_or_stored()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Screens.HasWin = false;
        Play(1);

        Manager.OnWinGame(2.5f);
        // Past the delay of 2.5 seconds, so the missing screen is the reason nothing happens, not
        // an early check.
        Host.StepSeconds(3f);

        Assert.Null(Record.SavingReward);
        // Without a screen to hand over to, the level must stay active.
        Assert.True(Level.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(Journal, j => j.StartsWith("screens setup", StringComparison.Ordinal));
    }

    [Fact]
    public void Going_home_puts_the_level_away()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f));
        Play(1);

        Manager.ReturnHome();

        Assert.False(Level.GameObject.ActiveInHierarchy);
        // Only the last entry is compared, since starting the level has already filled the
        // journal.
        Assert.Equal("screens home", Journal[^1]);
    }
}
