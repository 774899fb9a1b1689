using System.Buffers.Binary;

namespace Heist.Engine.Audio;

/// <summary>
/// A decoded sound: 16-bit PCM samples, interleaved when stereo. Immutable once made, so one clip
/// can be shared by any number of sources and voices.
/// </summary>
public sealed class AudioClip
{
    public const int MinSampleRate = 8000;
    public const int MaxSampleRate = 48000;

    private readonly short[] _samples;

    /// <summary>Copies <paramref name="samples"/>; a clip is mono or stereo at 8000 to 48000 Hz.</summary>
    public AudioClip(string name, ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }

        if (sampleRate is < MinSampleRate or > MaxSampleRate)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"A clip's sample rate is {MinSampleRate} to {MaxSampleRate} Hz.");
        }

        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("A stereo clip has a sample for each channel in every frame.", nameof(samples));
        }

        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        _samples = samples.ToArray();
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => _samples.Length / Channels;

    /// <summary>Seconds of sound.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public ReadOnlySpan<short> Samples => _samples;

    /// <summary>Writes the samples as little-endian 16-bit PCM, two bytes each.</summary>
    internal void WritePcm(Span<byte> destination)
    {
        for (var i = 0; i < _samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(destination[(2 * i)..], _samples[i]);
        }
    }

    /// <summary>A clip from samples from -1 to 1; values beyond are clipped.</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            pcm[i] = (short)MathF.Round(value * short.MaxValue);
        }

        return new AudioClip(name, pcm, channels, sampleRate);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)";
}
