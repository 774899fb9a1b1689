namespace Heist.Services.Notifications;

/// <summary>A notification to show every day at <see cref="HourUtc"/>:<see cref="MinuteUtc"/> UTC, with its translated title and text.</summary>
public sealed record DailyNotification(int Id, string ChannelId, string Title, string Text, int HourUtc, int MinuteUtc);

/// <summary>A pending notification: when it first fires, in UTC and in the machine's time zone, and its repeat.</summary>
public sealed record ScheduledNotification(DailyNotification Notification, DateTime FirstFireUtc, DateTime FirstFireLocal, TimeSpan Repeat);
