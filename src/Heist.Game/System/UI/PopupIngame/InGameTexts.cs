using System.Globalization;

namespace Heist.Game;

/// <summary>The texts of the in-game display's counters and chips.</summary>
public static class InGameTexts
{
    /// <summary>Whole minutes and seconds as "mm:ss"; the fraction is dropped.</summary>
    public static string Time(float secondsLeft)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0f, secondsLeft));
        return span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>Collected gold over the target: all green once met, else the target in yellow.</summary>
    public static string Gold(int totalGold, int targetGold, bool isTargetMet)
        => isTargetMet
            ? string.Format(CultureInfo.InvariantCulture, "<color=green>{0}/{1}", totalGold, targetGold)
            : string.Format(CultureInfo.InvariantCulture, "{0}/<color=yellow>{1}", totalGold, targetGold);

    /// <summary>Seconds left on a chip, cut toward zero.</summary>
    public static string Chip(float secondsLeft) => string.Format(CultureInfo.InvariantCulture, "{0}s", (int)secondsLeft);
}
