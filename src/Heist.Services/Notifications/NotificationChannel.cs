namespace Heist.Services.Notifications;

/// <summary>How insistent a channel's notifications are, numbered as the mobile platforms count.</summary>
public enum ChannelImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A notification channel.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, ChannelImportance Importance);
