namespace Heist.SoundGenerator.Synthesis;

/// <summary>
/// Loudness over a sound's life: a linear rise over <see cref="Attack"/> seconds, an exponential
/// fall at <see cref="DecayRate"/> (per second) after it, and a linear fade over the last
/// <see cref="Release"/> seconds, so that every sound ends at silence without a click.
/// </summary>
internal readonly record struct Envelope(float Attack, float DecayRate, float Release)
{
    private const float EdgeSeconds = 0.004f;

    /// <summary>A struck sound: sharp start, dying away at <paramref name="decayRate"/>.</summary>
    public static Envelope Hit(float decayRate, float attack = 0.002f) => new(attack, decayRate, EdgeSeconds);

    /// <summary>A held sound that rises and falls.</summary>
    public static Envelope Swell(float attack, float release) => new(attack, 0f, release);

    /// <summary>Full loudness with soft edges.</summary>
    public static Envelope Flat => new(EdgeSeconds, 0f, EdgeSeconds);

    public float At(float time, float duration)
    {
        var rise = Attack > 0f ? Math.Min(1f, time / Attack) : 1f;
        var fade = Release > 0f ? Math.Clamp((duration - time) / Release, 0f, 1f) : 1f;
        var decay = MathF.Exp(-DecayRate * Math.Max(0f, time - Attack));
        return rise * fade * decay;
    }
}
