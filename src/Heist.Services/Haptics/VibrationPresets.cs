namespace Heist.Services.Haptics;

/// <summary>The game's named pulses.</summary>
public static class VibrationPresets
{
    public const long MaxMilliseconds = 10_000;

    public const long PopMilliseconds = 50;

    public const long PeekMilliseconds = 100;

    private static readonly long[] s_nope = [0, 50, 50, 50];

    /// <summary>A light tap.</summary>
    public static void VibratePop(this IVibrator vibrator) => vibrator.Vibrate(PopMilliseconds);

    /// <summary>A firmer tap.</summary>
    public static void VibratePeek(this IVibrator vibrator) => vibrator.Vibrate(PeekMilliseconds);

    /// <summary>Two short buzzes, once.</summary>
    public static void VibrateNope(this IVibrator vibrator) => vibrator.Vibrate(s_nope, -1);

    /// <summary>Why the arguments make no vibration, or none.</summary>
    internal static string? Problem(long[]? pattern, int repeat)
        => pattern is not { Length: > 0 } || pattern.Any(ms => ms is < 0 or > MaxMilliseconds) ? $"A pattern is a list of 0 to {MaxMilliseconds} ms."
            : repeat < -1 || repeat >= pattern.Length ? "A pattern repeats from one of its indexes, or -1 for once."
            : null;
}
