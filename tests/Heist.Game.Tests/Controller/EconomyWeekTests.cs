/*
 * Runs the economy controllers together on one player record over several days, with the clock
 * also moved backwards. Each `StartRun` replaces the controllers at a given time, `VisitShop`
 * applies the market's daily renewal, and `Play` spends energy, earns gold and lets ten minutes
 * pass. Only the record and the clock carry state from one run to the next, so the tests compare
 * stamps, lists and totals before and after each start.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Controller;

/// <summary>A player who starts the game on several days of a week, with the clock moved forward and back.</summary>
public sealed class EconomyWeekTests : EconomyTest
{
    private PlayerData Record => Data.PlayerData;

    /// <summary>Starts the game at <paramref name="utc"/>: every economy controller comes up, as with the gameplay scene.</summary>
    private void StartRun(string utc)
    {
        // The last run's controllers must go first, since a second live one of a kind may remove
        // itself, as the energy controller does.
        Quit();
        // The clock is set before any controller is created, so creation hooks already see the new
        // time.
        Host.Clock.Set(At(utc));
        Start(new EnergyController());
        Start(new TaskController { shuffleRandom = new GameRandom(At(utc).DayOfYear) });
        Start(new LuckyController());
        Start(new WorldController());
        Start(new FeatureController());
        Start(new CollectionController());
        Start(new DailyRewardController());
        Start(new ShopController());
        Host.Step();
        // Cleared after the first frame, so the first run is treated as a new player's and later
        // ones as a returning player's.
        Record.IsFirstPlaying = false;
    }

    /// <summary>The shop screen's rule when it opens: a new set on any other UTC day.</summary>
    private void VisitShop()
    {
        if (DayStamp.IsOtherDay(Record.LastRefreshMarket, Now, "lastRefreshMarket"))
        {
            // Needs a live shop controller, so `StartRun` has to come before a visit.
            Record.MarketData = ShopController.Instance!.shopConfig.blackMarketConfig.GenerateMarketData();
            Record.LastRefreshMarket = Stamp(Now);
        }
    }

    /// <summary>Two plays that earn gold, and ten minutes at the claw machine's screen.</summary>
    private void Play()
    {
        // The two plays cost 10 energy and earn 200 gold in all.
        Record.CurrentEnergy -= 5;
        Record.CurrentGold += 120;
        Record.CurrentEnergy -= 5;
        Record.CurrentGold += 80;
        // 1200 frames of half a second make 600 seconds; the usual frame length is restored
        // afterwards so later single steps stay short.
        Host.FrameSeconds = 0.5f;
        Host.Step(1200);
        Host.FrameSeconds = 1f / 60f;
    }

    private static DateTime DayOf(string stamp) => At(stamp).Date;

    [Fact]
    public void A_week_of_starts_renews_each_list_on_its_own_days()
    {
        var missionDays = new List<DateTime>();
        string[] starts =
        [
            "2026-01-01T12:00:00Z",
            "2026-01-02T09:00:00Z",
            "2026-01-03T23:59:59Z",
            "2026-01-04T00:00:00Z", // three days after the first missions
            "2026-01-04T18:00:00Z", // the same day again
            "2026-01-02T10:00:00Z", // the clock set back two days
            "2026-01-06T08:00:00Z",
            "2026-01-07T08:00:00Z", // three days after the second missions
            "2026-01-08T08:00:00Z",
        ];

        foreach (var start in starts)
        {
            // Both values are taken before the start, because the start itself may replace the
            // list or move the stamp.
            var dailyBefore = Record.DailyTaskData;
            var missionStampBefore = Record.TimeRefreshMissionTask;
            StartRun(start);

            var today = At(start).Date;
            var sameDayAgain = start == "2026-01-04T18:00:00Z";
            Assert.Equal(today, DayOf(Record.TimeRefreshDailyTask));
            Assert.Equal(today, DayOf(Record.StartOnlineToday));
            // Compares the list object, not its contents: a start on another day, earlier or
            // later, must build a new list, and a second start on the same day must keep the old
            // one.
            Assert.Equal(sameDayAgain, ReferenceEquals(dailyBefore, Record.DailyTaskData));
            // A changed stamp marks a mission renewal. The second start on 4 January, the step
            // back to 2 January and the start on 6 January, only two days after the last renewal,
            // must all leave it alone.
            if (Record.TimeRefreshMissionTask != missionStampBefore)
            {
                missionDays.Add(today);
            }

            VisitShop();
            Assert.Equal(today, DayOf(Record.LastRefreshMarket));
            Assert.Equal(8, Record.MarketData.marketItemData!.Count);
            Play();
            Assert.True(Record.CurrentEnergy <= 30);
        }

        Assert.Equal([new DateTime(2026, 1, 1), new DateTime(2026, 1, 4), new DateTime(2026, 1, 7)], missionDays);
        Assert.Equal([AreaType.Country], Record.UnlockedAreas);
        // Nine starts still leave one reward record per area.
        Assert.Equal(ConfigLibrary.Current.Collections.collectionItemData.Count, Record.CollectionData!.collectionRewardData.Count);
    }

    [Fact]
    public void Energy_spent_each_day_is_back_by_the_next_morning_and_a_clock_set_back_delays_it_by_one_interval_at_most()
    {
        StartRun("2026-01-01T12:00:00Z");
        Assert.Equal(30, Record.CurrentEnergy);

        foreach (var morning in new[] { "2026-01-02T08:00:00Z", "2026-01-03T08:00:00Z", "2026-01-04T08:00:00Z" })
        {
            Play();
            // Play takes 30 down to 20, and the refill interval of five minutes fits twice into
            // the ten minutes played.
            Assert.Equal(20 + 2, Record.CurrentEnergy); // ten minutes of play refill two points
            StartRun(morning);
            Assert.Equal(30, Record.CurrentEnergy);
        }

        Play();
        // The clock goes back two days with 22 energy left. The refill point would now lie days
        // ahead, so it is pulled in to five minutes from now and the next point arrives then.
        StartRun("2026-01-02T08:00:00Z");
        Assert.Equal(22, Record.CurrentEnergy);
        Assert.Equal(Stamp(Now.AddMinutes(5)), Record.RefillEnergyPoint);
        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Host.Step();
        Assert.Equal(23, Record.CurrentEnergy);

        StartRun("2026-01-09T08:00:00Z");
        Assert.Equal(30, Record.CurrentEnergy);
    }

    [Fact]
    public void Each_day_counts_its_own_play_time_and_deeds()
    {
        StartRun("2026-01-01T12:00:00Z");
        Play();
        // Captured at once, because the next day's start resets both numbers.
        var firstDay = (Minutes(), GoldProgress());
        StartRun("2026-01-01T20:00:00Z");
        Play();
        var sameDay = (Minutes(), GoldProgress());

        StartRun("2026-01-02T07:00:00Z");

        Assert.Equal((10, 200), firstDay);
        // The second run falls on the same day, so it adds to the first: 10 + 10 minutes and 200 +
        // 200 gold.
        Assert.Equal((20, 400), sameDay);
        Assert.Equal((0, 0), (Minutes(), GoldProgress()));
        Assert.DoesNotContain(Record.LuckyQuestData, static q => q.isClaimed);
    }

    /// <summary>Whole minutes played today.</summary>
    private int Minutes() => (int)(Record.TodayOnlineTime / 60);

    /// <summary>
    /// Reads the current daily list, so a run must have started; with no gold task in it the sum is
    /// 0.
    /// </summary>
    private int GoldProgress() => Record.DailyTaskData!.Where(static t => t.taskMissionType == TaskMissionType.CollectGold).Sum(static t => t.progressNumber);
}
