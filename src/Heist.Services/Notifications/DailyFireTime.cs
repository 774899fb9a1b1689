namespace Heist.Services.Notifications;

/// <summary>When a daily notification fires next.</summary>
public static class DailyFireTime
{
    /// <summary>Today at the hour and minute in UTC when that is later than <paramref name="nowUtc"/>; otherwise the same time tomorrow.</summary>
    public static DateTime Next(DateTime nowUtc, int hourUtc, int minuteUtc)
    {
        if (nowUtc.Kind != DateTimeKind.Utc)
        {
            throw new ArgumentException("The time must be in UTC.", nameof(nowUtc));
        }

        var today = new DateTime(nowUtc.Year, nowUtc.Month, nowUtc.Day, hourUtc, minuteUtc, 0, DateTimeKind.Utc);
        return today > nowUtc ? today : today.AddDays(1);
    }
}
