namespace Heist.SoundGenerator.Synthesis;

/// <summary>The sound sources every recipe is built from: tones, noise, struck partials, plucked strings, crackle.</summary>
internal static class Synth
{
    /// <summary>
    /// A tone gliding exponentially from <paramref name="hz"/> to <paramref name="endHz"/>, with an
    /// optional vibrato of <paramref name="vibratoDepth"/> (a fraction of the pitch) at <paramref name="vibratoHz"/>.
    /// </summary>
    public static Signal Tone(float seconds, float hz, Waveform wave = Waveform.Sine, Envelope? envelope = null,
        float? endHz = null, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        var samples = new float[Signal.Frames(seconds)];
        var shape = envelope ?? Envelope.Flat;
        var phase = 0d;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Signal.Rate;
            var pitch = Filters.Glide(hz, endHz ?? hz, t / seconds) * (1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t));
            samples[i] = wave.At(phase) * shape.At(t, seconds);
            phase += pitch / Signal.Rate;
        }

        return new Signal(samples);
    }

    public static Signal Noise(float seconds, int seed, Envelope? envelope = null)
    {
        var noise = new NoiseSource(seed);
        var shape = envelope ?? Envelope.Flat;
        return Signal.Render(seconds, t => noise.Next() * shape.At(t, seconds));
    }

    /// <summary>
    /// A struck body: sines at <paramref name="hz"/> times each ratio, the n-th at 1/n loudness and
    /// dying away faster the higher it is. Whole ratios ring like a bell, odd ones like metal or china.
    /// </summary>
    public static Signal Partials(float seconds, float hz, float[] ratios, float decayRate)
    {
        var sum = Signal.Silence(seconds);
        for (var n = 0; n < ratios.Length; n++)
        {
            var partial = Tone(seconds, hz * ratios[n], envelope: Envelope.Hit(decayRate * (1f + 0.5f * n), attack: 0.001f));
            sum = sum.Mix(partial, gain: 1f / (n + 1));
        }

        return sum;
    }

    /// <summary>A plucked string (Karplus-Strong): a burst of noise circulating in a delay line tuned to <paramref name="hz"/>.</summary>
    public static Signal Pluck(float seconds, float hz, int seed, float damping = 0.996f)
    {
        var noise = new NoiseSource(seed);
        var line = new float[Math.Max(2, (int)MathF.Round(Signal.Rate / hz))];
        for (var i = 0; i < line.Length; i++)
        {
            line[i] = noise.Next();
        }

        var samples = new float[Signal.Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = i % line.Length;
            var next = (at + 1) % line.Length;
            samples[i] = line[at];
            line[at] = damping * 0.5f * (line[at] + line[next]);
        }

        return new Signal(samples).Shape(Envelope.Hit(0f, attack: 0.001f));
    }

    /// <summary>Scattered clicks, about <paramref name="perSecond"/> of them a second, of random loudness.</summary>
    public static Signal Crackle(float seconds, int seed, float perSecond)
    {
        var noise = new NoiseSource(seed);
        var chance = perSecond / Signal.Rate;
        return Signal.Render(seconds, _ => noise.NextUnit() < chance ? noise.Next() : 0f);
    }
}
