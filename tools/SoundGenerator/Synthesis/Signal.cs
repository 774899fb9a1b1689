using Heist.Engine.Audio;

namespace Heist.SoundGenerator.Synthesis;

/// <summary>
/// Mono sound at <see cref="Rate"/> samples a second, nominally from -1 to 1. Every operation
/// returns a new signal and leaves its input alone.
/// </summary>
internal sealed class Signal
{
    public const int Rate = 22050;

    public Signal(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public float Seconds => (float)Length / Rate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal Silence(float seconds) => new(new float[Frames(seconds)]);

    /// <summary>A signal of the given length whose sample at time t is <paramref name="sample"/>(t).</summary>
    public static Signal Render(float seconds, Func<float, float> sample)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sample((float)i / Rate);
        }

        return new Signal(samples);
    }

    /// <summary>This signal with <paramref name="other"/> added from <paramref name="at"/> seconds on, lengthened to hold it.</summary>
    public Signal Mix(Signal other, float at = 0f, float gain = 1f)
    {
        var start = Frames(at);
        var result = new float[Math.Max(Length, start + other.Length)];
        Samples.CopyTo(result, 0);
        for (var i = 0; i < other.Length; i++)
        {
            result[start + i] += gain * other.Samples[i];
        }

        return new Signal(result);
    }

    public Signal Gain(float gain) => Map((x, _) => x * gain);

    /// <summary>Multiplies by <paramref name="envelope"/> over this signal's length.</summary>
    public Signal Shape(Envelope envelope) => Map((x, t) => x * envelope.At(t, Seconds));

    /// <summary>Loudness wobbling at <paramref name="hertz"/> between 1 and 1 - <paramref name="depth"/>.</summary>
    public Signal Tremolo(float hertz, float depth) => Map((x, t) => x * (1f - depth * 0.5f * (1f - MathF.Cos(2f * MathF.PI * hertz * t))));

    /// <summary>Scales so that the loudest sample reaches <paramref name="peak"/>.</summary>
    public Signal Normalize(float peak)
    {
        var loudest = Samples.Length == 0 ? 0f : Samples.Max(MathF.Abs);
        return loudest == 0f ? this : Gain(peak / loudest);
    }

    /// <summary>
    /// A seamless loop of <paramref name="seconds"/>: whatever lies past the end is folded back
    /// onto the start, so tails that ring over the seam sound again at the beginning.
    /// </summary>
    public Signal Loop(float seconds)
    {
        var loop = new float[Frames(seconds)];
        for (var i = 0; i < Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return new Signal(loop);
    }

    public AudioClip ToClip(string name) => AudioClip.FromFloats(name, Samples, 1, Rate);

    private Signal Map(Func<float, float, float> change)
    {
        var result = new float[Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = change(Samples[i], (float)i / Rate);
        }

        return new Signal(result);
    }
}
