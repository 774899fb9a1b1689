using Heist.Engine.Audio;

namespace Heist.Engine.Tests.Audio;

/// <summary>A backend that plays nothing and keeps every voice it started, for tests to inspect and end.</summary>
public sealed class RecordingBackend : IAudioBackend
{
    public List<RecordedVoice> Voices { get; } = new();

    /// <summary>Thrown by the next plays instead of starting a voice.</summary>
    public Exception? Failure { get; set; }

    public bool IsDisposed { get; private set; }

    public IEnumerable<RecordedVoice> Playing => Voices.Where(v => v.IsPlaying);

    public IAudioVoice Play(AudioClip clip, float gain, bool loop)
    {
        if (Failure is not null)
        {
            throw Failure;
        }

        var voice = new RecordedVoice(clip, loop) { Gain = gain };
        Voices.Add(voice);
        return voice;
    }

    public void Dispose() => IsDisposed = true;
}

public sealed class RecordedVoice : IAudioVoice
{
    public RecordedVoice(AudioClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
    }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    /// <summary>Set by a test to let the sound run out.</summary>
    public bool Ended { get; set; }

    public bool IsStopped { get; private set; }

    public bool IsDisposed { get; private set; }

    public bool IsPlaying => !Ended && !IsStopped && !IsDisposed;

    public float Gain { get; set; }

    public void Stop() => IsStopped = true;

    public void Dispose() => IsDisposed = true;
}
