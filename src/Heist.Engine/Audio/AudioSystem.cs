using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Engine.Audio;

/// <summary>
/// The sound of one world: its backend, its mixer and its clip loader. It starts silent (what
/// headless runs and tests get); a host that wants sound installs a real backend with
/// <see cref="UseBackend"/>. When that backend reports it cannot play at all, the system logs
/// "Audio disabled: ..." once and stays silent for the rest of the run.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly SilentAudioBackend _silent;
    private readonly AssetStore _assets;

    internal AudioSystem(World world)
    {
        _silent = new SilentAudioBackend(() => world.Time.RealtimeSinceStartup);
        _assets = world.Assets;
        _assets.RegisterLoader(AudioClipDecoder.Decode);
        Backend = _silent;
    }

    public AudioMixer Mixer { get; } = new();

    public IAudioBackend Backend { get; private set; }

    /// <summary>True while nothing is heard: no real backend installed, or it failed.</summary>
    public bool IsSilent => Backend == _silent;

    /// <summary>Plays through <paramref name="backend"/> from now on; the previous real backend is disposed.</summary>
    public void UseBackend(IAudioBackend backend)
    {
        if (Backend != _silent && Backend != backend)
        {
            Backend.Dispose();
        }

        Backend = backend;
    }

    /// <summary>A WAV or OGG clip from the content folder ("sounds/click_button.wav"), loaded once; none when missing or unreadable.</summary>
    public AudioClip? LoadClip(string path) => _assets.Load<AudioClip>(path);

    /// <summary>Goes back to silence, disposing the real backend and its voices.</summary>
    public void Dispose() => UseBackend(_silent);

    /// <summary>Starts a voice; a failing backend gives a silent voice instead, so callers never see the failure.</summary>
    internal IAudioVoice Play(AudioClip clip, float gain, bool loop)
    {
        try
        {
            return Backend.Play(clip, gain, loop);
        }
        catch (AudioUnavailableException e)
        {
            Log.Warning($"Audio disabled: {e.Message}");
            UseBackend(_silent);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"the audio backend playing {clip.Name}");
        }

        return _silent.Play(clip, gain, loop);
    }
}
