/*
 * Checks WAV handling in both directions: clips pass through WavEncoder and AudioClipDecoder and
 * must come back unchanged, while files assembled with RiffBuilder bring unusual or faulty headers
 * to the decoder. The members of Broken name the faults, and the switch in the refusal test turns
 * each into bytes. Two further tests cover AudioClip itself: the conversion from floats and the
 * constructor's argument checks.
 */
using Heist.Engine.Audio;

namespace Heist.Engine.Tests.Audio;

public sealed class WavTests
{
    /// <summary>
    /// Eight samples fill whole frames in mono and in stereo, and both 16-bit extremes are among
    /// them.
    /// </summary>
    private static readonly short[] s_samples = [0, 1000, -1000, short.MaxValue, short.MinValue, 7, -7, 12345];

    public enum Broken
    {
        NotRiff,
        EightBit,
        FloatFormat,
        ExtensibleFloat,
        ThreeChannels,
        TooFast,
        NoData,
        DataBeforeFormat,
    }

    [Theory]
    [InlineData(1, 22050)]
    [InlineData(2, 44100)]
    [InlineData(1, 8000)]
    [InlineData(2, 48000)]
    public void A_clip_survives_encoding_and_decoding(int channels, int sampleRate)
    {
        var clip = new AudioClip("tone", s_samples, channels, sampleRate);

        var back = AudioClipDecoder.Decode("sounds/tone.wav", WavEncoder.Encode(clip));

        Assert.Equal("tone", back.Name);
        Assert.Equal((channels, sampleRate, s_samples.Length / channels), (back.Channels, back.SampleRate, back.FrameCount));
        Assert.Equal(s_samples, back.Samples.ToArray());
        Assert.Equal((float)s_samples.Length / channels / sampleRate, back.Length, 6);
    }

    [Fact]
    public void Extensible_headers_odd_chunks_and_sizes_of_unfinished_files_are_read()
    {
        // The three-byte LIST chunk brings a pad byte, which the decoder must step over to find
        // the format chunk. Both declared sizes reach far past the real end, so the decoder has to
        // settle for the samples that are there.
        var bytes = new RiffBuilder()
            .Chunk("LIST", [1, 2, 3])
            .Format(tag: 0, channels: 2, sampleRate: 48000, bits: 16, subFormat: 1)
            .Samples(s_samples, declaredSize: uint.MaxValue)
            .Build(declaredSize: uint.MaxValue);

        var clip = AudioClipDecoder.Decode("capture.wav", bytes);

        Assert.Equal((2, 48000), (clip.Channels, clip.SampleRate));
        Assert.Equal(s_samples, clip.Samples.ToArray());
    }

    [Theory]
    [InlineData(Broken.NotRiff, "neither a WAV nor an OGG")]
    [InlineData(Broken.EightBit, "16-bit PCM")]
    [InlineData(Broken.FloatFormat, "16-bit PCM")]
    [InlineData(Broken.ExtensibleFloat, "16-bit PCM")]
    [InlineData(Broken.ThreeChannels, "mono and stereo")]
    [InlineData(Broken.TooFast, "sample rate")]
    [InlineData(Broken.NoData, "no data chunk")]
    [InlineData(Broken.DataBeforeFormat, "before fmt")]
    public void Unsupported_or_broken_files_are_refused_with_the_reason(Broken broken, string reason)
    {
        // The last arm serves DataBeforeFormat by adding the chunks in reverse. As it is the
        // discard arm, a new member of Broken without an arm of its own would get that file too.
        var bytes = broken switch
        {
            Broken.NotRiff => "RIFX not a sound"u8.ToArray(),
            Broken.EightBit => new RiffBuilder().Format(1, 1, 22050, 8).Samples(s_samples).Build(),
            Broken.FloatFormat => new RiffBuilder().Format(3, 1, 22050, 16).Samples(s_samples).Build(),
            Broken.ExtensibleFloat => new RiffBuilder().Format(0, 1, 22050, 16, subFormat: 3).Samples(s_samples).Build(),
            Broken.ThreeChannels => new RiffBuilder().Format(1, 3, 22050, 16).Samples(s_samples).Build(),
            Broken.TooFast => new RiffBuilder().Format(1, 1, 96000, 16).Samples(s_samples).Build(),
            Broken.NoData => new RiffBuilder().Format(1, 1, 22050, 16).Build(),
            _ => new RiffBuilder().Samples(s_samples).Format(1, 1, 22050, 16).Build(),
        };

        var error = Assert.Throws<InvalidDataException>(() => AudioClipDecoder.Decode("bad.wav", bytes));

        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Float_samples_are_scaled_and_clipped_to_16_bits()
    {
        // Half level is 0.5 × 32767 = 16383.5 and is expected as 16384. Values beyond 1 are
        // clipped on both sides, so -2 gives -32767 rather than short.MinValue, and NaN becomes
        // silence.
        var clip = AudioClip.FromFloats("f", [0f, 0.5f, -0.5f, 1f, 2f, -2f, float.NaN], 1, 22050);

        Assert.Equal(new short[] { 0, 16384, -16384, 32767, 32767, -32767, 0 }, clip.Samples.ToArray());
    }

    /// <summary>
    /// The first three cases break the channel count or the rate; in the last, five samples cannot
    /// be split into stereo pairs. ThrowsAny also accepts exceptions derived from
    /// ArgumentException.
    /// </summary>
    [Theory]
    [InlineData(3, 22050, 6)]
    [InlineData(1, 4000, 6)]
    [InlineData(1, 96000, 6)]
    [InlineData(2, 22050, 5)]
    public void A_clip_is_mono_or_stereo_at_a_playable_rate_with_whole_frames(int channels, int sampleRate, int sampleCount)
    {
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("x", new short[sampleCount], channels, sampleRate));
    }
}
