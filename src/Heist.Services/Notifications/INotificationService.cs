namespace Heist.Services.Notifications;

/// <summary>Local notifications: channels and daily repeating reminders. Used from the main thread.</summary>
public interface INotificationService
{
    /// <summary>Whether notifications may be shown.</summary>
    bool HasPermission { get; }

    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>The pending notifications, in the order they were scheduled.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>Asks the player for the permission; does not wait for the answer.</summary>
    void RequestPermission();

    /// <summary>Registers a channel, replacing one of the same id.</summary>
    ServiceResult RegisterChannel(NotificationChannel channel);

    /// <summary>
    /// Schedules a notification every day at its UTC time, first at the next such time strictly after now,
    /// on a registered channel. One of the same id is replaced.
    /// </summary>
    ServiceResult<ScheduledNotification> ScheduleDaily(DailyNotification notification);

    /// <summary>Cancels every scheduled and shown notification; channels stay.</summary>
    void CancelAll();
}
