/*
 * Turns an oscillator's phase, counted in cycles, into a sample between -1 and 1.
 */
namespace Heist.SoundGenerator.Synthesis;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

internal static class WaveformExtensions
{
    /// <summary>The wave's value at <paramref name="phase"/>, in cycles (0 to 1).</summary>
    public static float At(this Waveform wave, double phase)
    {
        // Synth.Tone lets phase keep growing, so only the fraction counts: 3.75 becomes 0.75.
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Square => p < 0.5f ? 1f : -1f,
            _ => 2f * p - 1f,
        };
    }
}
