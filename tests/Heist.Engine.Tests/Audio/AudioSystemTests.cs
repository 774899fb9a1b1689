/*
 * Checks how the audio system deals with its backend: absent, failing, replaced or disposed, plus
 * clip loading and separation between worlds. With no usable backend it turns silent, but sources
 * still keep time, so IsPlaying goes on meaning the same. RecordingBackend throws its Failure when
 * a sound starts, and the exception's type decides whether the system gives up the backend or
 * skips that one sound.
 */
using Heist.Engine.Audio;
using Heist.Engine.Hosting;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Audio;

public sealed class AudioSystemTests : EngineTest
{
    private readonly LogCapture _log;

    public AudioSystemTests() => _log = new LogCapture(World.Logger);

    /// <summary>
    /// The clip lasts 0.5 s, so it still plays at 0.4 and is over at 0.6. It ends even at time
    /// scale 0, so silent playback follows unscaled time. A looping clip is still playing after 5
    /// s.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.4f, true)]
    [InlineData(false, 1f, 0.6f, false)]
    [InlineData(false, 0f, 0.6f, false)]
    [InlineData(true, 1f, 5f, true)]
    public void Without_a_backend_sources_keep_time_in_silence(bool loop, float timeScale, float seconds, bool playing)
    {
        World.Time.TimeScale = timeScale;
        var source = Spawn().AddComponent(new AudioSource { Clip = Tones.Sine(seconds: 0.5f), Loop = loop });

        source.Play();
        Host.StepSeconds(seconds);

        Assert.True(World.Audio.IsSilent);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void A_backend_without_a_device_is_disposed_logged_once_and_sound_goes_on_in_silence()
    {
        var backend = new RecordingBackend { Failure = new AudioUnavailableException("no device") };
        World.Audio.UseBackend(backend);
        var source = Spawn().AddComponent(new AudioSource { Clip = Tones.Sine() });

        source.Play();
        source.PlayOneShot(source.Clip);
        source.Play();

        // Three starts leave one warning, because the backend is dropped at the first failure and
        // not asked again.
        Assert.Equal(new[] { "Audio disabled: no device" }, _log.Texts(LogType.Warning));
        Assert.True(World.Audio.IsSilent);
        Assert.True(backend.IsDisposed);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Another_backend_failure_skips_that_sound_only()
    {
        var backend = new RecordingBackend { Failure = new InvalidOperationException("too many voices") };
        World.Audio.UseBackend(backend);
        var source = Spawn().AddComponent(new AudioSource { Clip = Tones.Sine() });

        source.Play();
        // With the failure cleared, the next sound goes through the same backend, which was kept.
        backend.Failure = null;
        source.PlayOneShot(source.Clip);

        // Unlike a missing device, this is logged as an exception and not as a warning.
        Assert.Contains("too many voices", Assert.Single(_log.Texts(LogType.Exception)), StringComparison.Ordinal);
        Assert.False(World.Audio.IsSilent);
        Assert.Single(backend.Voices);
    }

    [Fact]
    public void A_replaced_backend_is_disposed_and_disposing_the_system_returns_to_silence()
    {
        var first = new RecordingBackend();
        var second = new RecordingBackend();

        World.Audio.UseBackend(first);
        World.Audio.UseBackend(second);
        Assert.True(first.IsDisposed);

        World.Audio.Dispose();
        Assert.True(second.IsDisposed);
        Assert.True(World.Audio.IsSilent);
    }

    [Fact]
    public void Clips_load_from_the_content_folder_once_and_bad_files_are_logged()
    {
        // Declared before the host, so it is disposed after it and the folder outlives the world
        // that reads from it.
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.File("sounds"));
        File.WriteAllBytes(temp.File("sounds/beep.wav"), WavEncoder.Encode(Tones.Sine()));
        File.WriteAllText(temp.File("sounds/broken.wav"), "not a sound");
        using var host = new HeadlessHost(contentRoot: temp.Path);
        var log = new LogCapture(host.World.Logger);

        var beep = host.World.Audio.LoadClip("sounds/beep.wav");

        Assert.Equal("beep", beep?.Name);
        // LoadClip shares the asset store's cache, so loading the same path there returns the same
        // object.
        Assert.Same(beep, host.World.Assets.Load<AudioClip>("sounds/beep.wav"));
        Assert.Null(host.World.Audio.LoadClip("sounds/broken.wav"));
        // The good file logs nothing, so the only error is the one naming the broken file.
        Assert.Contains("sounds/broken.wav", Assert.Single(log.Texts(LogType.Error)), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_world_has_its_own_audio()
    {
        World.Audio.Mixer.SetVolume(AudioChannel.Music, 0.2f);

        using var other = new HeadlessHost();

        Assert.Same(World.Audio, World.Audio);
        // The other world keeps the default volume of 1, so the mixer is not shared.
        Assert.Equal(1f, other.World.Audio.Mixer.GetVolume(AudioChannel.Music));
    }
}
