/*
 * Checks the daily reward screen: which seven days it shows, which one can be claimed, and when
 * the next opens. The record keeps the number of the next unclaimed day and the time of the last
 * claim. The screen compares that time with the host clock by UTC date, so tests set both before
 * opening it or calling Setup.
 */
namespace Heist.Game.Tests.Screens.Meta;

public sealed class DailyRewardScreenTests : MetaScreensTest
{
    private PopupDailyReward Daily => Screen<PopupDailyReward>();

    private static readonly string Yesterday = Utility.ToTimeStamp(StartUtc.AddDays(-1));
    /// <summary>
    /// Counts as today while StartUtc is at least one hour past midnight UTC.
    /// </summary>
    private static readonly string Today = Utility.ToTimeStamp(StartUtc.AddHours(-1));

    [Theory]
    [InlineData(1, false, 1, 1)]
    [InlineData(8, true, 1, 0)]
    [InlineData(8, false, 8, 8)]
    [InlineData(15, false, 15, 15)]
    [InlineData(15, true, 8, 0)]
    public void The_week_holds_today_s_day(int current, bool claimedToday, int firstDay, int readyDay)
    {
        // After a claim the number already points to tomorrow. So 8 with today claimed still
        // belongs to days 1 to 7, and 15 to days 8 to 14, with none ready. Unclaimed, 8 opens the
        // week 8 to 14.
        Record.CurrentDailyReward = current;
        Record.LastDailyRewardClaimed = claimedToday ? Today : Yesterday;

        var screen = Open<PopupDailyReward>();

        Assert.Equal(Enumerable.Range(firstDay, 7), screen.dailyRewardItems.Select(static d => d.dayIndex));
        var ready = screen.dailyRewardItems.Where(static d => d.DailyRewardItemState == DailyRewardItemState.ReadyToClaim).Select(static d => d.dayIndex);
        Assert.Equal(readyDay == 0 ? [] : [readyDay], ready);
        Assert.Equal(readyDay != 0, screen.btnClaim!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void Today_s_day_pays_once_per_UTC_day_at_one_or_five_times_its_value(bool x5, int times)
    {
        // One second before midnight is already another day: the calendar date decides, not 24
        // elapsed hours.
        Record.LastDailyRewardClaimed = Utility.ToTimeStamp(StartUtc.Date.AddSeconds(-1));
        var value = ConfigLibrary.Current.DailyReward.dailyRewardData[0].value;
        var screen = Open<PopupDailyReward>();

        screen.OnClaimReward(x5);
        // The repeated claim must change neither the gold nor the day, which moves once from 1 to
        // 2.
        screen.OnClaimReward(x5);

        Assert.Equal((value * times, 2), (Record.CurrentGold, Record.CurrentDailyReward));
        Assert.False(screen.btnClaim!.GameObject.ActiveSelf);

        Host.Clock.Set(StartUtc.Date.AddDays(1).AddSeconds(1));
        screen.Setup();
        screen.OnClaimReward(false);

        Assert.Equal(3, Record.CurrentDailyReward);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_day_shortcut_is_there_in_testing_builds_only(bool testing)
    {
        // The config outlives the controller destroyed below, so the disposal spawns another one
        // to turn testing off for later tests.
        var game = Spawn(new GameController { gameConfig = new GameConfig { isTesting = testing } });
        OnDispose(() => Spawn(new GameController { gameConfig = new GameConfig { isTesting = false } }));
        World.Destroy(game.GameObject);
        Record.LastDailyRewardClaimed = Today;
        Record.CurrentDailyReward = 2;
        var screen = Open<PopupDailyReward>();

        // Called directly, though the button is hidden outside testing, so the handler itself must
        // refuse. The claim button shows whether the day moved on.
        screen.OnClickNextDay();

        Assert.Equal(testing, screen.btnNextDay!.GameObject.ActiveSelf);
        Assert.Equal(testing, screen.btnClaim!.GameObject.ActiveSelf);
    }
}
