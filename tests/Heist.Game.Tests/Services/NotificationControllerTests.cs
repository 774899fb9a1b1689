/*
 * Checks how NotificationController turns its configured channels into daily entries in the
 * notification service. Schedule spawns a controller with the given channels and starts it by
 * ManualInitialize, and tests then read the service's Channels and Scheduled lists. Whatever
 * affects the result, such as the clock, the language or a replaced service, has to be set before
 * that call, because the fire times and translated texts are worked out there. The permission test
 * swaps in a device with a chosen API level and a wrapper that counts requests.
 */
using System.Globalization;
using Heist.Services;
using Heist.Services.Device;
using Heist.Services.Notifications;

namespace Heist.Game.Tests.Services;

public sealed class NotificationControllerTests : ServicesGameTest
{
    private INotificationService Notifications => Installed.Notifications;

    /// <summary>
    /// Name and description are built from the id, which lets a test state the whole registered
    /// channel from the id alone.
    /// </summary>
    private static ChannelData Channel(string id, params NotificationData[] notifications)
        => new() { channelId = id, channelName = $"{id} name", channelDescription = $"{id} text", importance = NotificationImportance.High, notifications = notifications.ToList() };

    private static NotificationData Daily(int id, int hour, int minute, string title = "Your daily reward is waiting!")
        => new() { id = id, title = title, message = "Come back and claim today's gold.", hourUTC = hour, minuteUTC = minute };

    private NotificationController Schedule(params ChannelData[] channels)
    {
        var config = new NotificationConfig();
        config.channels.AddRange(channels);
        var controller = Spawn(new NotificationController { config = config });
        controller.ManualInitialize();
        return controller;
    }

    /// <summary>
    /// The start must be strictly earlier than the fire time: 17:59:59 fires one second later,
    /// while 18:00:00 exactly waits until the next day. The last row carries the step over the
    /// year's end. Local times are two hours ahead of UTC in this fixture.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T17:59:00", "2026-01-01T18:00:00", "2026-01-01T20:00:00")]
    [InlineData("2026-01-01T17:59:59", "2026-01-01T18:00:00", "2026-01-01T20:00:00")]
    [InlineData("2026-01-01T18:00:00", "2026-01-02T18:00:00", "2026-01-02T20:00:00")]
    [InlineData("2026-01-01T18:30:00", "2026-01-02T18:00:00", "2026-01-02T20:00:00")]
    [InlineData("2026-12-31T23:00:00", "2027-01-01T18:00:00", "2027-01-01T20:00:00")]
    public void A_notification_fires_at_its_next_utc_time_strictly_after_the_start_shown_in_local_time_daily(string nowUtc, string fireUtc, string fireLocal)
    {
        Host.Clock.Set(DateTime.Parse(nowUtc, CultureInfo.InvariantCulture));

        Schedule(Channel("heist_time", Daily(7, 18, 0)));

        var scheduled = Assert.Single(Notifications.Scheduled);
        // The parsed values carry no time zone, but DateTime equality compares ticks and ignores
        // the kind, so they match UTC and local values alike.
        Assert.Equal(DateTime.Parse(fireUtc, CultureInfo.InvariantCulture), scheduled.FirstFireUtc);
        Assert.Equal(DateTime.Parse(fireLocal, CultureInfo.InvariantCulture), scheduled.FirstFireLocal);
        Assert.Equal(TimeSpan.FromDays(1), scheduled.Repeat);
    }

    [Fact]
    public void A_channel_without_notifications_is_neither_registered_nor_scheduled()
    {
        Schedule(Channel("daily", Daily(1, 12, 0), Daily(2, 12, 0), Daily(3, 12, 0)), Channel("empty"));

        var channel = Assert.Single(Notifications.Channels);
        Assert.Equal(new NotificationChannel("daily", "daily name", "daily text", ChannelImportance.High), channel);
        // Three notifications in one channel give a single entry. Which one is chosen is not
        // fixed, so any of the three ids passes.
        Assert.Contains(Assert.Single(Notifications.Scheduled).Notification.Id, new[] { 1, 2, 3 });
    }

    [Fact]
    public void Notifications_of_the_same_id_replace_each_other_and_a_new_start_replaces_all()
    {
        var controller = Schedule(Channel("a", Daily(5, 9, 0)), Channel("b", Daily(5, 21, 30)));
        // Copied to a list, because the second start replaces the schedule and the earlier entry
        // is still checked afterwards.
        var first = Notifications.Scheduled.ToList();

        controller.config = new NotificationConfig { channels = [Channel("c", Daily(6, 10, 0))] };
        controller.ManualInitialize();

        // Both channels use id 5, so the later one, from channel b at 21:30, is what remains of
        // the first start.
        Assert.Equal(("b", 21), (Assert.Single(first).Notification.ChannelId, first[0].Notification.HourUtc));
        Assert.Equal(6, Assert.Single(Notifications.Scheduled).Notification.Id);
    }

    [Fact]
    public void Titles_and_texts_are_translated_into_the_current_language()
    {
        var localizer = GameText.Current;
        // Set before scheduling, since the entry stores text that is already translated.
        localizer.CurrentLanguage = "Vietnamese";

        Schedule(Channel("daily", Daily(1, 12, 0)));

        var shown = Assert.Single(Notifications.Scheduled).Notification;
        Assert.Equal(localizer.Translate("Your daily reward is waiting!"), shown.Title);
        // Guards the comparison above, which would also pass if Translate handed back the English
        // key unchanged.
        Assert.NotEqual("Your daily reward is waiting!", shown.Title);
        Assert.Equal(localizer.Translate("Come back and claim today's gold."), shown.Text);
    }

    /// <summary>
    /// One request is expected only at level 33 without permission. Level 32 is just under the
    /// limit, a granted permission needs no question, and level 0 makes the device report itself as
    /// a desktop.
    /// </summary>
    [Theory]
    [InlineData(32, false, 0)]
    [InlineData(33, false, 1)]
    [InlineData(33, true, 0)]
    [InlineData(0, false, 0)]
    public void The_permission_is_asked_for_from_android_13_when_not_granted(int apiLevel, bool granted, int requests)
    {
        // The wrapper takes the currently installed desktop service, so it must be built before
        // InstallServices puts the wrapper in its place.
        var asking = new PermissionNotifications((DesktopNotifications)Notifications) { Granted = granted };
        InstallServices(Options, services => services with { Notifications = asking, Device = new Device(apiLevel) });

        Schedule(Channel("daily", Daily(1, 12, 0)));

        Assert.Equal(requests, asking.Requests);
        // The entry is scheduled in all four cases, so scheduling does not wait for the
        // permission.
        Assert.Single(asking.Scheduled);
    }

    private sealed class Device(int apiLevel) : IDeviceInfo
    {
        public DevicePlatform Platform => apiLevel > 0 ? DevicePlatform.Android : DevicePlatform.Desktop;

        public string OperatingSystem => "Android";

        public string OperatingSystemVersion => "test";

        public string Model => "test";

        public int AndroidApiLevel => apiLevel;

        public string UniqueIdentifier => string.Empty;

        public float? BatteryTemperatureCelsius => null;
    }

    /// <summary>The desktop schedule behind a permission that a test grants or not.</summary>
    private sealed class PermissionNotifications(DesktopNotifications schedule) : INotificationService
    {
        public bool Granted { get; init; }

        public int Requests { get; private set; }

        public bool HasPermission => Granted;

        public IReadOnlyList<NotificationChannel> Channels => schedule.Channels;

        public IReadOnlyList<ScheduledNotification> Scheduled => schedule.Scheduled;

        /// <summary>
        /// Only counts. HasPermission keeps the value set at creation, as if the player had not
        /// answered yet.
        /// </summary>
        public void RequestPermission() => Requests++;

        public ServiceResult RegisterChannel(NotificationChannel channel) => schedule.RegisterChannel(channel);

        public ServiceResult<ScheduledNotification> ScheduleDaily(DailyNotification notification) => schedule.ScheduleDaily(notification);

        public void CancelAll() => schedule.CancelAll();
    }
}
