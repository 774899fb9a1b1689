namespace Heist.SoundGenerator.Synthesis;

/// <summary>One-pole filters whose cutoff glides exponentially from a start to an end frequency over the signal.</summary>
internal static class Filters
{
    public static Signal LowPass(this Signal signal, float startHz, float? endHz = null)
    {
        var result = new float[signal.Length];
        var state = 0f;
        for (var i = 0; i < result.Length; i++)
        {
            var cutoff = Glide(startHz, endHz ?? startHz, (float)i / Math.Max(1, result.Length - 1));
            var k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Signal.Rate);
            state += k * (signal.Samples[i] - state);
            result[i] = state;
        }

        return new Signal(result);
    }

    public static Signal HighPass(this Signal signal, float startHz, float? endHz = null)
    {
        var low = signal.LowPass(startHz, endHz);
        var result = new float[signal.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = signal.Samples[i] - low.Samples[i];
        }

        return new Signal(result);
    }

    public static Signal BandPass(this Signal signal, float lowHz, float highHz) => signal.HighPass(lowHz).LowPass(highHz);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> on a logarithmic scale, <paramref name="progress"/> 0 to 1.</summary>
    public static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
