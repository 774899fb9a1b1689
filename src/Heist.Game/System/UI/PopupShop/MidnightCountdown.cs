using System.Globalization;

namespace Heist.Game;

/// <summary>The time left until the next UTC midnight, written "5h 3m 9s".</summary>
public static class MidnightCountdown
{
    public const string Format = "{0}h {1}m {2}s";

    public static TimeSpan Left(DateTime utcNow) => Countdown.ToMidnight(utcNow);

    /// <summary>The hours, minutes and seconds of what is left: at midnight itself a whole day, which reads 0h 0m 0s.</summary>
    public static string Text(DateTime utcNow)
    {
        var left = Left(utcNow);
        return string.Format(CultureInfo.InvariantCulture, Format, left.Hours, left.Minutes, left.Seconds);
    }
}
