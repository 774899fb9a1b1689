/*
 * Checks how the player data controller reacts to start, focus, pause and quit, and what it writes
 * to the save file each time. Initialize loads the record and has to run before StartController
 * puts the component in the scene. The tests compare the record in memory with the one on disk,
 * because the first-run flag can differ between the two.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests;

public class PlayerDataControllerTests : GameTest
{
    [Fact]
    public void A_first_run_gets_the_starter_mask_and_car()
    {
        PlayerDataController.Initialize();

        StartController();

        var inventory = Data.PlayerData.Inventory;
        Assert.Equal([ThiefMaskType.PaperBag], inventory.MaskData.Select(static m => m.type));
        Assert.Equal([CarType.Van], inventory.CarData.Select(static c => c.type));
    }

    [Fact]
    public void A_returning_player_gets_no_starter_goods()
    {
        // The flag has to reach the file, since the Initialize below loads the record again.
        Data.PlayerData.IsFirstPlaying = false;
        Data.SaveData();
        PlayerDataController.Initialize();

        StartController();

        Assert.Empty(Data.PlayerData.Inventory.MaskData);
    }

    [Fact]
    public void A_first_run_is_saved_as_not_first_while_in_the_background_and_stays_first_in_memory()
    {
        PlayerDataController.Initialize();
        StartController();

        World.NotifyFocus(false);
        // Both values are taken before focus returns, because regaining focus sets the flag back
        // to true in memory and in the file.
        var savedWhileAway = StoredRecord().IsFirstPlaying;
        var liveWhileAway = Data.PlayerData.IsFirstPlaying;
        World.NotifyFocus(true);

        Assert.Equal((false, false), (savedWhileAway, liveWhileAway));
        Assert.True(Data.PlayerData.IsFirstPlaying);
        Assert.True(StoredRecord().IsFirstPlaying);
    }

    [Fact]
    public void A_first_run_that_quits_starts_the_next_run_as_a_returning_player()
    {
        PlayerDataController.Initialize();
        StartController();

        World.NotifyQuit();
        // The second Initialize stands for the next run: it reads the file that the quit wrote,
        // where the flag is already false.
        PlayerDataController.Initialize();

        Assert.False(Data.PlayerData.IsFirstPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_and_resuming_save_the_record(bool paused)
    {
        PlayerDataController.Initialize();
        StartController();
        Data.PlayerData.CurrentGold = 75;

        // Runs with true and with false, so either change of the pause state must write the gold
        // to disk.
        World.NotifyPause(paused);

        Assert.Equal(75, StoredRecord().CurrentGold);
    }

    [Fact]
    public void A_run_that_started_on_an_unreadable_file_keeps_it_aside_and_saves_its_progress()
    {
        // This text cannot be decrypted, so loading moves it aside and the later pause save can
        // use the normal path.
        File.WriteAllText(SavePath, "broken");
        PlayerDataController.Initialize();
        StartController();
        Data.PlayerData.CurrentGold = 40;

        World.NotifyPause(true);

        Assert.Equal(40, StoredRecord().CurrentGold);
        Assert.Contains(DataFiles(), f => f.StartsWith("player_data.json.unreadable-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_progress_save_of_a_first_run_is_stored_as_after_a_quit_and_the_run_stays_first()
    {
        PlayerDataController.Initialize();
        var controller = StartController();
        Data.PlayerData.CurrentGold = 12;

        controller.SaveProgress();

        // The file holds false while memory keeps true, so a process killed after this save comes
        // back as a returning player, yet the current run still counts as the first.
        Assert.Equal((false, 12), (StoredRecord().IsFirstPlaying, StoredRecord().CurrentGold));
        Assert.True(Data.PlayerData.IsFirstPlaying);
    }

    /// <summary>
    /// The component is attached before the object enters the active scene, so it is in place when
    /// the scene takes the object in.
    /// </summary>
    private PlayerDataController StartController()
    {
        var go = new GameObject("player data");
        var controller = go.AddComponent(new PlayerDataController());
        World.Scenes.ActiveScene.Add(go);
        return controller;
    }

    /// <summary>
    /// Decrypts the file directly instead of going through Data, so the live record is neither
    /// consulted nor replaced.
    /// </summary>
    private PlayerData StoredRecord() => PlayerDataJson.Read(EncryptionHelper.Decrypt(File.ReadAllText(SavePath)));
}
