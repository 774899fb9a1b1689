using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Daily renewals: the UTC calendar date of a stored time stamp against today's.</summary>
internal static class DayStamp
{
    /// <summary>The stamp as UTC; none, logged, when the text is not a time stamp.</summary>
    public static DateTime? Read(string? stamp, string member)
    {
        try
        {
            return Utility.ParseTimeStamp(stamp ?? string.Empty);
        }
        catch (FormatException)
        {
            Log.Warning($"The record's {member} \"{stamp}\" is not a time stamp.");
            return null;
        }
    }

    /// <summary>The stamp lies on another UTC day than <paramref name="now"/>, earlier or later; an unreadable stamp does too.</summary>
    public static bool IsOtherDay(string? stamp, DateTime now, string member) => Read(stamp, member) is not { } time || time.Date != now.Date;

    /// <summary>Today is at least <paramref name="days"/> UTC days after the stamp's day; also for an unreadable stamp.</summary>
    public static bool IsDaysBehind(string? stamp, DateTime now, int days, string member)
        => Read(stamp, member) is not { } time || time.Date.AddDays(days) <= now.Date;
}
