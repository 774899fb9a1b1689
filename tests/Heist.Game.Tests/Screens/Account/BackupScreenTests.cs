/*
 * Drives the backup screen and its two confirmations against the local cloud service, with the
 * player signed in. A test opens a confirmation and clicks, then steps the host until the matching
 * event counter or a notice shows that the request has ended. Success must stamp the record and
 * hold back just the button that was used; failure must leave the stamps alone and tell the
 * player.
 */
using Heist.Engine.UI;
using Heist.Services;

namespace Heist.Game.Tests.Screens.Account;

public sealed class BackupScreenTests : AccountScreensTest
{
    /// <summary>
    /// Both are functions that read a running count, so a test can ask again after each step.
    /// </summary>
    private readonly Func<int> _saved;
    private readonly Func<int> _loaded;

    public BackupScreenTests()
    {
        _saved = Count(h => Observer.SaveDataComplete += h, h => Observer.SaveDataComplete -= h);
        _loaded = Count(h => Observer.LoadDataComplete += h, h => Observer.LoadDataComplete -= h);
        SignIn();
    }

    private PopupBackupData Backup => Screen<PopupBackupData>();

    /// <summary>
    /// Worked out anew on each read, so it follows the clock when a test moves it forward.
    /// </summary>
    private string Now => Utility.ToTimeStamp(Host.Clock.UtcNow);

    /// <summary>
    /// The limit is inclusive: at 29 minutes the button still waits, and at exactly 30 it is free.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(60 * 24, true)]
    public void A_button_waits_thirty_minutes_after_its_stamp(int minutesAgo, bool enabled)
        => Assert.Equal(enabled, BackupWait.IsOver(Utility.ToTimeStamp(GameTest.StartUtc.AddMinutes(-minutesAgo)), GameTest.StartUtc));

    [Fact]
    public void A_new_record_enables_both_buttons_and_previews_the_defaults()
    {
        Open<PopupBackupData>();

        Assert.True(Backup.btnSave!.interactable);
        Assert.True(Backup.btnLoad!.interactable);
        Assert.Equal("0", Backup.totalGoldText!.Text);
        Assert.False(BlockerIsOn);
    }

    [Fact]
    public void A_save_raises_its_event_shows_the_copy_and_holds_only_the_save_button_back()
    {
        Record.CurrentGold = 700;
        // Three kinds with five pieces each should read as 3 and not 15, because the screen counts
        // kinds.
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 5));
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.Loupe, 5));
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.ChestKey, 5));
        Open<PopupBackupData>();
        Open<PopupWarningSaveData>().OnClickSaveData();

        Assert.True(Host.StepUntil(() => _saved() == 1, 30));
        // The event comes first and the screen behind it catches up afterwards, so a few more
        // steps run before its texts and buttons are read.
        Host.Step(6);

        Assert.Equal(Now, Record.LastBackupData);
        Assert.Equal(("700", "3"), (Backup.totalGoldText!.Text, Backup.totalItemText!.Text));
        Assert.False(Backup.btnSave!.interactable);
        Assert.True(Backup.btnLoad!.interactable);
        Assert.Empty(Notices);
        Assert.False(BlockerIsOn);
    }

    [Fact]
    public void A_failed_save_is_told_raises_nothing_and_stamps_nothing()
    {
        var before = Record.LastBackupData;
        // The fault is set before the click because it hits the next cloud save. The wait below is
        // for the notice, since the saved event must not come.
        Faults.FailNext(ServiceOperation.CloudSave, new ServiceFault(ServiceStatus.Failed, "disk full"));
        Open<PopupBackupData>();
        Open<PopupWarningSaveData>().OnClickSaveData();

        Assert.True(Host.StepUntil(() => Notices.Count > 0, 30));

        Assert.Equal([PopupWarningSaveData.SaveFailed], Notices);
        Assert.Equal(0, _saved());
        Assert.Equal(before, Record.LastBackupData);
        Assert.False(BlockerIsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_failed_load_is_told_raises_nothing_and_stamps_nothing(bool failing)
    {
        // Without a fault there is no copy in the cloud to load. With one, a copy is stored first,
        // so that the failure comes from the fault alone.
        if (failing)
        {
            var copy = Installed.Backend.CloudSave.SaveAsync(CloudRecord.Write(Record));
            Assert.True(Host.StepUntil(() => copy.IsCompleted, 30));
            Faults.FailNext(ServiceOperation.CloudLoad, new ServiceFault(ServiceStatus.Failed, "down"));
        }

        var before = Record.LastLoadData;
        Open<PopupWarningLoadData>().OnClickLoadData();

        Assert.True(Host.StepUntil(() => Notices.Count > 0, 30));

        Assert.Equal([PopupWarningLoadData.LoadFailed], Notices);
        Assert.Equal(0, _loaded());
        Assert.Equal(before, Record.LastLoadData);
        Assert.False(BlockerIsOn);
    }

    [Fact]
    public void A_load_brings_the_copy_in_raises_its_event_and_holds_only_the_load_button_back()
    {
        Record.CurrentGold = 500;
        Open<PopupBackupData>();
        Open<PopupWarningSaveData>().OnClickSaveData();
        Assert.True(Host.StepUntil(() => _saved() == 1, 30));
        // An hour takes the save button past its thirty minutes, so only the load button is still
        // held back at the end. The gold then drops to 10, so that 500 can only come from the
        // copy.
        Host.Clock.Advance(TimeSpan.FromHours(1));
        Record.CurrentGold = 10;

        Open<PopupWarningLoadData>().OnClickLoadData();
        Assert.True(Host.StepUntil(() => _loaded() == 1, 30));
        Host.Step(6);

        Assert.Equal(500, Record.CurrentGold);
        Assert.Equal(Now, Record.LastLoadData);
        Assert.Equal("500", Backup.totalGoldText!.Text);
        Assert.False(Backup.btnLoad!.interactable);
        Assert.True(Backup.btnSave!.interactable);
    }

    [Fact]
    public void Backing_out_of_a_confirmation_changes_nothing()
    {
        // The whole record is compared in its written form, so a change to any field that is
        // written would show. The 40 steps give a request started by mistake time to finish.
        var record = CloudRecord.Write(Record);

        Open<PopupWarningSaveData>().OnClickBack();
        Open<PopupWarningLoadData>().OnClickBack();
        Host.Step(40);

        Assert.Equal(record, CloudRecord.Write(Record));
        Assert.Equal((0, 0), (_saved(), _loaded()));
    }
}
