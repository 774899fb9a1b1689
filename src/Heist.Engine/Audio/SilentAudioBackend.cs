namespace Heist.Engine.Audio;

/// <summary>
/// Plays nothing, but its voices keep time like real ones: each "plays" for its clip's length on
/// the given clock (in seconds), forever when looping.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Func<double> _clock;

    public SilentAudioBackend(Func<double> clock) => _clock = clock;

    public IAudioVoice Play(AudioClip clip, float gain, bool loop) => new SilentVoice(_clock, _clock() + clip.Length, loop) { Gain = gain };

    public void Dispose()
    {
    }

    private sealed class SilentVoice : IAudioVoice
    {
        private readonly Func<double> _clock;
        private readonly double _end;
        private readonly bool _loop;
        private bool _stopped;

        public SilentVoice(Func<double> clock, double end, bool loop)
        {
            _clock = clock;
            _end = end;
            _loop = loop;
        }

        public bool IsPlaying => !_stopped && (_loop || _clock() < _end);

        public float Gain { get; set; }

        public void Stop() => _stopped = true;

        public void Dispose() => _stopped = true;
    }
}
