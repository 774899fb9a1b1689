/*
 * Decodes a stereo OGG fixture and checks its name, shape and loudness, then gives the first 64
 * bytes of the same fixture to a headless host to see how a failed load is reported. Both tests
 * find the fixture through RepoFiles, so the repository has to lie above the test's output folder.
 */
using Heist.Engine.Audio;
using Heist.Engine.Hosting;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Audio;

public sealed class OggTests
{
    private const string Fixture = "tests/Heist.Engine.Tests/Audio/Fixtures/tone_stereo.ogg";

    [Fact]
    public void An_ogg_file_decodes_to_interleaved_samples_at_its_level()
    {
        // A quarter second at 22050 Hz: a 440 Hz tone at half level on the left, 660 Hz at a quarter on the right.
        var clip = AudioClipDecoder.Decode("sounds/tone_stereo.ogg", File.ReadAllBytes(RepoFiles.Find(Fixture)));

        Assert.Equal(("tone_stereo", 2, 22050), (clip.Name, clip.Channels, clip.SampleRate));
        Assert.InRange(clip.Length, 0.24f, 0.26f);
        Assert.InRange(Peak(clip, channel: 0), 0.4f, 0.6f);
        Assert.InRange(Peak(clip, channel: 1), 0.18f, 0.32f);
    }

    [Fact]
    public void A_broken_ogg_file_loads_as_nothing_and_is_logged()
    {
        using var temp = new TempFolder();
        var bytes = File.ReadAllBytes(RepoFiles.Find(Fixture))[..64];
        File.WriteAllBytes(temp.File("cut.ogg"), bytes);
        using var host = new HeadlessHost(contentRoot: temp.Path);
        var log = new LogCapture(host.World.Logger);

        Assert.Null(host.World.Audio.LoadClip("cut.ogg"));
        Assert.Contains("cut.ogg", Assert.Single(log.Texts(LogType.Error)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Walks one channel of the interleaved samples, starting at its index and stepping by the
    /// channel count. The cast to int comes first because Math.Abs throws on short.MinValue.
    /// </summary>
    private static float Peak(AudioClip clip, int channel)
    {
        var peak = 0;
        for (var i = channel; i < clip.Samples.Length; i += clip.Channels)
        {
            peak = Math.Max(peak, Math.Abs((int)clip.Samples[i]));
        }

        return peak / 32767f;
    }
}
