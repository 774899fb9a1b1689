using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Importance of a notification channel, as the platform counts it.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A daily local notification.</summary>
public sealed class NotificationData
{
    /// <summary>Term of the title.</summary>
    public string title = string.Empty;

    /// <summary>Term of the text.</summary>
    public string message = string.Empty;

    /// <summary>Daily time of the notification, UTC.</summary>
    public int hourUTC;

    public int minuteUTC;

    /// <summary>The notification's own identifier.</summary>
    public int id;
}

/// <summary>A notification channel and the notifications it may send, one at random.</summary>
public sealed class ChannelData
{
    public string channelId = string.Empty;

    public string channelName = string.Empty;

    public string channelDescription = string.Empty;

    public NotificationImportance importance = NotificationImportance.Default;

    public List<NotificationData> notifications = new();

    /// <summary>Any notification, each as likely; none when there is none.</summary>
    public NotificationData? GetRandomNotification(GameRandom? random = null)
        => notifications.Count == 0 ? null : notifications[RandomSource.Or(random).Range(0, notifications.Count)];
}

/// <summary>The local notification channels.</summary>
public sealed class NotificationConfig
{
    public List<ChannelData> channels = new();
}
