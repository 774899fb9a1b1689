using System.Globalization;

namespace Heist.Game;

/// <summary>The time left until a renewal, as the screens write it.</summary>
public static class Countdown
{
    /// <summary>The span until the next UTC midnight after <paramref name="utcNow"/>.</summary>
    public static TimeSpan ToMidnight(DateTime utcNow) => utcNow.Date.AddDays(1) - utcNow;

    /// <summary>"{hours}h {minutes}m {seconds}s" (without the spaces when <paramref name="spaced"/> is false), the hours counted whole; never below zero.</summary>
    public static string Format(TimeSpan span, bool spaced = true)
    {
        if (span < TimeSpan.Zero)
        {
            span = TimeSpan.Zero;
        }

        var format = spaced ? "{0}h {1}m {2}s" : "{0}h{1}m{2}s";
        return string.Format(CultureInfo.InvariantCulture, format, (int)span.TotalHours, span.Minutes, span.Seconds);
    }
}
