namespace Heist.Services.Haptics;

/// <summary>The device's vibration motor. Every call does nothing where there is no vibrator.</summary>
public interface IVibrator
{
    bool HasVibrator { get; }

    /// <summary>The platform's default short vibration.</summary>
    void Vibrate();

    /// <summary>One vibration of 1 to <see cref="VibrationPresets.MaxMilliseconds"/> ms.</summary>
    void Vibrate(long milliseconds);

    /// <summary>
    /// Alternating waits and vibrations in ms, starting with a wait; repeated from index <paramref name="repeat"/>, or once with -1.
    /// </summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
