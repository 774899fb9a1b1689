/*
 * Breaks the save file on disk, loads it and checks that the player is told what the run goes on
 * from; a good load must stay silent. Initialize does the reading, and the controller spawned
 * afterwards shows the notice on its first frame.
 */
namespace Heist.Game.Tests.Screens.Home;

public class SaveNoticeTests : MainScreensTest
{
    [Theory]
    [InlineData(true, "Your save could not be read, so the game goes on from its backup.<br>The unreadable copy is kept at<br>")]
    [InlineData(false, "Your save could not be read, so the game starts anew.<br>The unreadable copy is kept at<br>")]
    public void After_a_failed_load_the_first_frame_tells_the_player_where_the_run_goes_on_from_and_where_the_copy_is_kept(bool goodBackup, string text)
    {
        Data.PlayerData.CurrentGold = 10;
        Data.SaveData();
        // The second save is what leaves a backup of the first, so both files hold 10 gold.
        Data.SaveData();
        if (!goodBackup)
        {
            File.Delete(BackupPath);
        }

        File.WriteAllText(SavePath, "broken");
        PlayerDataController.Initialize();

        Spawn(new PlayerDataController());
        Host.Step();

        var notice = Assert.Single(Controller.canvasTransform2!.GameObject.GetComponentsInChildren<NotifyTagItem>());
        // Part of the copy's name is not known beforehand, so it is found by its marker; Single
        // also fails if there are two copies.
        var aside = Path.Combine(DataDirectory, Assert.Single(DataFiles(), f => f.Contains(".unreadable-", StringComparison.Ordinal)));
        Assert.Equal(text + aside, notice.notifyText!.Text);
        // The backup brings back the 10 gold, while a new record starts at 0.
        Assert.Equal(goodBackup ? 10 : 0, Data.PlayerData.CurrentGold);
    }

    [Fact]
    public void A_load_that_read_the_save_shows_no_notice()
    {
        Data.SaveData();
        PlayerDataController.Initialize();

        Spawn(new PlayerDataController());
        Host.Step();

        Assert.Empty(Controller.canvasTransform2!.GameObject.GetComponentsInChildren<NotifyTagItem>());
    }
}
