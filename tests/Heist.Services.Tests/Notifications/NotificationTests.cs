/*
 * Checks the scheduling of daily notifications, which are given in UTC and shown in local time,
 * and the channels they belong to. A notification needs a registered channel, so the tests
 * register s_daily or s_events first. Host.Clock sets the moment from which the first firing is
 * worked out.
 */
using Heist.Services.Notifications;

namespace Heist.Services.Tests.Notifications;

public class NotificationTests : ServicesTest
{
    private static readonly NotificationChannel s_daily = new("daily", "Daily", "Daily reminders", ChannelImportance.Default);
    private static readonly NotificationChannel s_events = new("events", "Events", "Heist events", ChannelImportance.High);

    private INotificationService Notifications => Services.Notifications;

    private static DailyNotification Daily(int id, string channel = "daily", int hour = 18, int minute = 0)
        => new(id, channel, $"Title {id}", $"Text {id}", hour, minute);

    /// <summary>
    /// The limit is strict: at 17:59:59.999 the first firing is the same day at 18:00, but at
    /// exactly 18:00:00 it is a day later.
    /// </summary>
    [Theory]
    [InlineData("17:59:00", "2026-01-01 18:00")]
    [InlineData("17:59:59.999", "2026-01-01 18:00")]
    [InlineData("18:00:00", "2026-01-02 18:00")]
    [InlineData("18:00:01", "2026-01-02 18:00")]
    [InlineData("23:30:00", "2026-01-02 18:00")]
    public void A_daily_notification_fires_first_at_the_next_time_strictly_after_now_shown_in_local_time(string nowUtc, string firstUtc)
    {
        // AdjustToUniversal keeps the time in UTC; without it Parse would convert it to the zone
        // of the machine running the test.
        Host.Clock.Set(DateTime.Parse($"2026-01-01T{nowUtc}Z", null, System.Globalization.DateTimeStyles.AdjustToUniversal));
        Notifications.RegisterChannel(s_daily);

        var scheduled = Notifications.ScheduleDaily(Daily(1)).Value!;

        // The text has no zone, so Parse leaves the kind unspecified; SpecifyKind marks it as UTC
        // without shifting the hour.
        var expected = DateTime.SpecifyKind(DateTime.Parse(firstUtc), DateTimeKind.Utc);
        Assert.Equal(expected, scheduled.FirstFireUtc);
        // Local time in this test world is two hours ahead of UTC, so 18:00 shows as 20:00.
        Assert.Equal(expected.AddHours(2), scheduled.FirstFireLocal);
        Assert.Equal(TimeSpan.FromDays(1), scheduled.Repeat);
    }

    [Fact]
    public void The_schedule_lists_one_notification_per_id_in_order_until_all_are_cancelled()
    {
        Notifications.RegisterChannel(s_daily);
        Notifications.RegisterChannel(s_events);

        Notifications.ScheduleDaily(Daily(1, hour: 9));
        Notifications.ScheduleDaily(Daily(2, "events"));
        // Uses id 1 again, so it replaces the 09:00 entry, channel included. Two entries remain,
        // with id 2 at 18:00 ahead of id 1 at 20:00.
        Notifications.ScheduleDaily(Daily(1, "events", hour: 20));
        // ToList copies the values now; a lazy query would run after CancelAll and could find
        // nothing.
        var listed = Notifications.Scheduled.Select(s => (s.Notification.Id, s.Notification.ChannelId, s.Notification.HourUtc)).ToList();
        Notifications.CancelAll();

        Assert.Equal(new[] { (2, "events", 18), (1, "events", 20) }, listed);
        Assert.Empty(Notifications.Scheduled);
        // Cancelling empties the schedule but leaves the channels registered.
        Assert.Equal(new[] { "daily", "events" }, Notifications.Channels.Select(c => c.Id));
        Assert.Contains(Logs.All.Split('\n'), line => line.StartsWith("Notification 2 on events", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row has one wrong value: an unregistered channel, hour 24 or -1, or minute 60. The
    /// hours and minutes are the first ones outside a day's range.
    /// </summary>
    [Theory]
    [InlineData("nowhere", 18, 0)]
    [InlineData("daily", 24, 0)]
    [InlineData("daily", -1, 0)]
    [InlineData("daily", 18, 60)]
    public void A_notification_on_an_unknown_channel_or_at_no_time_of_day_is_rejected(string channel, int hour, int minute)
    {
        Notifications.RegisterChannel(s_daily);

        var result = Notifications.ScheduleDaily(Daily(1, channel, hour, minute));

        Assert.Equal(ServiceStatus.Rejected, result.Status);
        Assert.Empty(Notifications.Scheduled);
    }

    [Fact]
    public void A_channel_registered_again_is_replaced_and_a_desktop_needs_no_permission()
    {
        Notifications.RegisterChannel(s_daily);
        // The copy keeps the id "daily" and changes only the name, so it must replace the first
        // channel and not join it.
        Notifications.RegisterChannel(s_daily with { Name = "Every day" });
        Notifications.RequestPermission();

        Assert.Equal("Every day", Assert.Single(Notifications.Channels).Name);
        Assert.True(Notifications.HasPermission);
        // An id of only a space counts as missing.
        Assert.Equal(ServiceStatus.Rejected, Notifications.RegisterChannel(s_daily with { Id = " " }).Status);
    }
}
