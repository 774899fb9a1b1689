/*
 * Keeps channels and daily notifications in two in-memory lists, so both last only as long as the
 * instance. A channel has to be registered before a notification can name it. ScheduleDaily
 * validates first and touches the list only when nothing is wrong, so a refused request leaves an
 * earlier notification of the same id in place. The lists have no lock, which relies on calls
 * coming from one thread.
 */
using Heist.Engine.Logging;
using Heist.Engine.Timing;

namespace Heist.Services.Notifications;

/// <summary>
/// Notifications on a desktop: the schedule is kept in a list and logged, nothing is shown and no
/// permission is needed.
/// </summary>
public sealed class DesktopNotifications(IUtcClock clock, TimeZoneInfo timeZone) : INotificationService
{
    public const int MaxTextLength = 500;

    private const string Source = "Notifications";

    private readonly List<NotificationChannel> _channels = new();
    private readonly List<ScheduledNotification> _scheduled = new();

    public bool HasPermission => true;

    /// <summary>
    /// The list itself rather than a copy: later registrations show through it, and registering
    /// while a caller enumerates it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<NotificationChannel> Channels => _channels;

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public void RequestPermission() => Log.Info("Desktop notifications need no permission.");

    public ServiceResult RegisterChannel(NotificationChannel channel)
    {
        if (channel is null || string.IsNullOrWhiteSpace(channel.Id) || channel.Name is null || channel.Description is null
            || !Enum.IsDefined(channel.Importance))
        {
            return Refusal.Reject<ServiceResult>(Source, "A channel needs an id, a name, a description and a known importance.");
        }

        _channels.RemoveAll(c => c.Id == channel.Id);
        _channels.Add(channel);
        Log.Info($"Notification channel {channel.Id} ({channel.Name}, {channel.Importance}) registered.");
        return ServiceResult.Ok();
    }

    public ServiceResult<ScheduledNotification> ScheduleDaily(DailyNotification notification)
    {
        if (Problem(notification) is { } problem)
        {
            return Refusal.Reject<ServiceResult<ScheduledNotification>>(Source, problem);
        }

        // The comparison is strict: at exactly 18:30:00 UTC a notification for 18:30 first fires
        // tomorrow, while at 18:29 it fires today.
        var fireUtc = DailyFireTime.Next(clock.UtcNow, notification.HourUtc, notification.MinuteUtc);
        // The repeat is 24 hours from a UTC time, so the local hour shifts when the zone changes
        // its offset; FirstFireLocal holds for the first firing only.
        var scheduled = new ScheduledNotification(notification, fireUtc, TimeZoneInfo.ConvertTimeFromUtc(fireUtc, timeZone), TimeSpan.FromDays(1));
        // Removing and then adding moves a replaced notification to the end, which keeps the list
        // in scheduling order.
        _scheduled.RemoveAll(s => s.Notification.Id == notification.Id);
        _scheduled.Add(scheduled);
        Log.Info($"Notification {notification.Id} on {notification.ChannelId}: \"{notification.Title}\" daily from {fireUtc:yyyy-MM-dd HH:mm} UTC ({scheduled.FirstFireLocal:yyyy-MM-dd HH:mm} local).");
        return ServiceResult<ScheduledNotification>.Ok(scheduled);
    }

    public void CancelAll()
    {
        Log.Info($"{_scheduled.Count} scheduled notifications cancelled.");
        _scheduled.Clear();
    }

    /// <summary>
    /// The first failing check gives the reason, and null comes first because the later checks read
    /// the notification. A null title or text fails the length pattern, while an empty one passes;
    /// 500 characters pass and 501 do not.
    /// </summary>
    private string? Problem(DailyNotification? notification)
        => notification is null ? "No notification was given."
            : notification.HourUtc is < 0 or > 23 || notification.MinuteUtc is < 0 or > 59 ? $"Notification {notification.Id} has no valid time of day."
            : !_channels.Any(c => c.Id == notification.ChannelId) ? $"Notification {notification.Id} names no registered channel."
            : notification.Title is not { Length: <= MaxTextLength } || notification.Text is not { Length: <= MaxTextLength }
                ? $"Notification {notification.Id} needs a title and a text of at most {MaxTextLength} characters."
            : null;
}
