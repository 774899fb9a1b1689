/*
 * Stands in where nothing can vibrate, yet throws on bad arguments so that mistakes still show on
 * a desktop.
 */
namespace Heist.Services.Haptics;

/// <summary>A desktop has no vibrator: calls check their arguments and do nothing.</summary>
public sealed class NoVibrator : IVibrator
{
    public bool HasVibrator => false;

    public void Vibrate()
    {
    }

    /// <summary>
    /// Accepts 1 to 10,000 ms inclusive; 0 throws.
    /// </summary>
    public void Vibrate(long milliseconds)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(milliseconds, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(milliseconds, VibrationPresets.MaxMilliseconds);
    }

    public void Vibrate(long[] pattern, int repeat)
    {
        // A bad repeat index is also reported under the pattern parameter's name.
        if (VibrationPresets.Problem(pattern, repeat) is { } problem)
        {
            throw new ArgumentException(problem, nameof(pattern));
        }
    }

    public void Cancel()
    {
    }
}
