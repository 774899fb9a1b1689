/*
 * Runs LuckyController against a controllable clock and frame loop and checks the player record it
 * keeps. Two measures of time are involved: TodayOnlineTime, which grows with frames, and the
 * minutes on the clock since StartOnlineToday, which decide the home dot. A test starts the
 * controller, which renews or keeps the day's entries, then steps frames or moves the clock and
 * reads the record or HasLuckyNotify. Anything a start should react to must therefore be in the
 * record before StartLucky is called.
 */
namespace Heist.Game.Tests.Controller;

public sealed class LuckyControllerTests : EconomyTest
{
    /// <summary>
    /// Tests pick quests from this table by position (index 0, index 2, the first two), so the
    /// order matters as much as the ids.
    /// </summary>
    private static readonly LuckyConfig Quests = new()
    {
        luckyQuestData =
        [
            new LuckyQuestItemData { id = "play-10", claimType = LuckyQuestClaimType.Free, totalPlayMinute = 10 },
            new LuckyQuestItemData { id = "play-30", claimType = LuckyQuestClaimType.Free, totalPlayMinute = 30 },
            new LuckyQuestItemData { id = "bonus", claimType = LuckyQuestClaimType.Ads, totalPlayMinute = 0 },
        ],
    };

    private PlayerData Record => Data.PlayerData;

    private LuckyController StartLucky(LuckyConfig? config = null) => Start(new LuckyController { luckyConfig = config ?? Quests });

    [Fact]
    public void A_first_start_creates_one_unclaimed_entry_per_quest_and_no_online_time()
    {
        // A leftover value makes the zero below prove a reset and not just an untouched default.
        Record.TodayOnlineTime = 500;

        StartLucky();

        Assert.Equal(["play-10", "play-30", "bonus"], Record.LuckyQuestData.Select(static q => q.id));
        Assert.DoesNotContain(Record.LuckyQuestData, static q => q.isClaimed);
        Assert.Equal((0d, Stamp(Now)), (Record.TodayOnlineTime, Record.StartOnlineToday));
    }

    [Fact]
    public void A_second_start_on_the_same_day_keeps_the_claims_and_the_online_time()
    {
        StartLucky();
        var firstStart = Record.StartOnlineToday;
        Record.SetClaimLuckyQuest("play-10", true);
        Record.TodayOnlineTime = 120;
        Quit();
        // The last second of the UTC day: nearly the longest gap that must still keep the record.
        Host.Clock.Set(new DateTime(2026, 1, 1, 23, 59, 59, DateTimeKind.Utc));

        StartLucky();

        Assert.True(Record.IsClaimedLuckyQuest("play-10"));
        Assert.Equal((120d, firstStart), (Record.TodayOnlineTime, Record.StartOnlineToday));
    }

    /// <summary>
    /// Only the calendar date counts, and any difference renews. One second across midnight is
    /// enough, while 23:59:59 within one date is not. An earlier date or an empty stamp renews as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T23:59:59Z", "2026-01-02T00:00:00Z", true)]
    [InlineData("2026-01-01T00:00:00Z", "2026-01-01T23:59:59Z", false)]
    [InlineData("2026-01-05T00:00:00Z", "2026-01-04T10:00:00Z", true)] // the clock went back
    [InlineData("", "2026-01-04T10:00:00Z", true)]
    public void The_day_starts_over_when_the_UTC_date_changed(string stamp, string now, bool renewed)
    {
        Host.Clock.Set(At(now));
        Record.StartOnlineToday = stamp;
        Record.LuckyQuestData = [new LuckyQuestData("play-10", true)];
        Record.TodayOnlineTime = 90;

        StartLucky();

        Assert.Equal(renewed, !Record.IsClaimedLuckyQuest("play-10"));
        Assert.Equal(renewed ? 0 : 90, Record.TodayOnlineTime);
    }

    [Fact]
    public void Online_time_grows_with_each_frame_and_stands_still_while_minimised()
    {
        // Ten frames of 0.5 s give 5 s, the ten frames while paused add nothing, and the last two
        // bring the total to 6 s.
        Host.FrameSeconds = 0.5f;
        StartLucky();

        Host.Step(10);
        World.NotifyPause(true);
        Host.Step(10);
        var whileAway = Record.TodayOnlineTime;
        World.NotifyPause(false);
        Host.Step(2);

        Assert.Equal((5d, 6d), (whileAway, Record.TodayOnlineTime));
    }

    [Fact]
    public void Online_time_counts_real_time_also_on_the_paused_level_screen()
    {
        Host.FrameSeconds = 0.25f;
        StartLucky();
        // With a scale of zero, scaled frame time would add nothing, so the expected 4 x 0.25 s =
        // 1 s can only come from unscaled time.
        World.Time.TimeScale = 0f;

        Host.Step(4);

        Assert.Equal(1d, Record.TodayOnlineTime);
    }

    [Fact]
    public void A_frame_longer_than_a_second_counts_as_one_second()
    {
        Host.FrameSeconds = 600f;
        StartLucky();

        Host.Step();

        Assert.Equal(1d, Record.TodayOnlineTime);
    }

    [Fact]
    public void Ten_minutes_of_play_make_the_ten_minute_quest_free_to_claim_on_the_claw_screen()
    {
        // One-second frames lose nothing to the one-second limit per frame. After 599 frames
        // (int)(599 / 60) is 9, and the 600th makes it 10.
        Host.FrameSeconds = 1f;
        StartLucky(new LuckyConfig { luckyQuestData = [Quests.luckyQuestData[0]] });

        Host.Step(599);
        var before = Record.LuckyQuestData.Exists(FreeToClaim);
        Host.Step();

        Assert.Equal((false, true), (before, Record.LuckyQuestData.Exists(FreeToClaim)));
    }

    /// <summary>
    /// At 45 minutes with play-10 claimed, play-30 still lights the dot; at 10 minutes with play-10
    /// claimed, play-30 is not yet due.
    /// </summary>
    [Theory]
    [InlineData(9, "", false)]
    [InlineData(10, "", true)]
    [InlineData(10, "play-10", false)]
    [InlineData(45, "play-10,play-30", false)]
    [InlineData(45, "play-10", true)]
    [InlineData(-5, "", false)] // the clock went back past the day's first start
    public void The_home_dot_counts_wall_clock_minutes_since_the_first_start_today(int minutes, string claimed, bool expected)
    {
        // The bonus quest needs 0 minutes and would light the dot at once, so only the two timed
        // quests are used.
        var lucky = StartLucky(new LuckyConfig { luckyQuestData = Quests.luckyQuestData.Take(2).ToList() });
        foreach (var id in claimed.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Record.SetClaimLuckyQuest(id, true);
        }

        // The clock moves but no frame is stepped, so online time stays 0 and the dot can depend
        // only on the clock.
        Host.Clock.Set(At(Record.StartOnlineToday).AddMinutes(minutes));

        Assert.Equal(expected, lucky.HasLuckyNotify());
        Assert.Equal(0d, Record.TodayOnlineTime);
    }

    [Fact]
    public void A_claimed_entry_never_lights_the_dot_again_that_day()
    {
        var lucky = StartLucky(new LuckyConfig { luckyQuestData = [Quests.luckyQuestData[2]] });
        Assert.True(lucky.HasLuckyNotify());

        Record.SetClaimLuckyQuest("bonus", true);
        Host.Clock.Advance(TimeSpan.FromHours(11));

        Assert.False(lucky.HasLuckyNotify());
    }

    [Fact]
    public void A_stored_quest_that_the_table_no_longer_has_is_skipped()
    {
        var lucky = StartLucky();
        Record.LuckyQuestData = [new LuckyQuestData("retired", false)];

        Assert.False(lucky.HasLuckyNotify());
    }

    /// <summary>The claw screen's rule: a free quest whose minutes the day's play time has reached.</summary>
    private bool FreeToClaim(LuckyQuestData quest)
        => Quests.GetLuckyQuestItemData(quest.id) is { claimType: LuckyQuestClaimType.Free } item && item.totalPlayMinute <= (int)(Record.TodayOnlineTime / 60);
}
