/*
 * Each test has SoundTool play a half-second tone from a temp folder in a child process with its
 * own OpenAL configuration, then judges the exit code and the printed output. The first also
 * decodes the WAV file that the wave driver captured.
 */
using Heist.Engine.Audio;

namespace Heist.Engine.Tests.Audio;

/// <summary>The MonoGame backend, heard through OpenAL's file-writing driver, and without any device.</summary>
public sealed class RealOutputTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly string _tone;

    public RealOutputTests()
    {
        _tone = _temp.File("tone.wav");
        File.WriteAllBytes(_tone, WavEncoder.Encode(Tones.Sine(seconds: 0.5f, amplitude: 0.8f)));
    }

    [Fact]
    public void A_tone_played_through_the_device_is_heard_at_the_source_volume()
    {
        var capture = _temp.File("capture.wav");
        var config = $"[general]\ndrivers=wave\nchannels=mono\nsample-type=int16\nfrequency=22050\n[wave]\nfile={capture}\n";

        var result = SoundTool.Play(_tone, volume: 0.5f, config, _temp.Path);

        Assert.True(result.ExitCode == 0, result.Output);
        Assert.Contains("aloud", result.Output, StringComparison.Ordinal);
        var heard = AudioClipDecoder.Decode(capture, File.ReadAllBytes(capture));
        var peak = heard.Samples.ToArray().Max(s => Math.Abs((int)s)) / 32767f;
        // The tone's amplitude of 0.8 times the volume of 0.5 gives 0.4, the middle of the
        // accepted range.
        Assert.InRange(peak, 0.34f, 0.46f);
    }

    [Fact]
    public void Without_a_device_audio_is_disabled_once_and_the_program_runs_on()
    {
        var result = SoundTool.Play(_tone, volume: 1f, "[general]\ndrivers=no-such-driver\n", _temp.Path);

        Assert.True(result.ExitCode == 0, result.Output);
        // Assert.Single fails on no match as well as on two, so a repeated message breaks the
        // test.
        Assert.Single(result.Output.Split('\n'), line => line.Contains("Audio disabled: ", StringComparison.Ordinal));
        Assert.Contains("in silence", result.Output, StringComparison.Ordinal);
    }

    public void Dispose() => _temp.Dispose();
}
