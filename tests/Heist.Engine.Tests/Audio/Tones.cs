/*
 * Gives every channel of a frame the same sine value, so tests get a clip of known pitch and peak
 * without a sound file.
 */
using Heist.Engine.Audio;

namespace Heist.Engine.Tests.Audio;

/// <summary>Sine tones made in memory.</summary>
public static class Tones
{
    public static AudioClip Sine(string name = "tone", float seconds = 0.5f, float hertz = 440f, float amplitude = 0.5f, int channels = 1, int sampleRate = 22050)
    {
        var frames = (int)(seconds * sampleRate);
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            // The integer division turns a sample index into a frame index: in stereo, samples 6
            // and 7 both belong to frame 3.
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hertz * (i / channels) / sampleRate);
        }

        return AudioClip.FromFloats(name, samples, channels, sampleRate);
    }
}
