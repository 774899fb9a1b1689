using System.Globalization;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>The cloud save and load each wait 30 minutes after their last stamp.</summary>
public static class BackupWait
{
    public const double Minutes = 30;

    /// <summary>At least <see cref="Minutes"/> have passed since <paramref name="stamp"/>; a stamp that does not read is logged and waits for nothing.</summary>
    public static bool IsOver(string stamp, DateTime utcNow)
    {
        if (!DateTime.TryParseExact(stamp, Utility.DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var last))
        {
            Log.Warning($"The backup time stamp \"{stamp}\" does not read as a time; the button is not held back.");
            return true;
        }

        return (utcNow - last).TotalMinutes >= Minutes;
    }
}
