using System.Diagnostics.CodeAnalysis;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Audio;

/// <summary>
/// Plays clips from an object: one clip of its own (<see cref="Play"/>, optionally looping) and any
/// number of overlapping one-shots. Every voice sounds at <see cref="Volume"/> times its channel's
/// volume on the world's <see cref="AudioMixer"/> (times the one-shot's scale), or not at all while
/// muted; changes reach voices that are playing. Sound runs in real time: a time scale of 0 does
/// not pause it.
///
/// Life cycle: enable follows the mixer's volume and plays the clip when <see cref="PlayOnEnable"/>
/// is set; disable (and so destruction) stops every voice. A source that is not live plays nothing.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<OneShot> _oneShots = new();
    private IAudioVoice? _voice;
    private AudioSystem? _sound;
    private AudioClip? _clip;
    private AudioChannel _channel = AudioChannel.Effects;
    private float _volume = 1f;
    private bool _mute;

    /// <summary>The clip <see cref="Play"/> starts; a different clip stops what <see cref="Play"/> started.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
            {
                return;
            }

            StopVoice();
            _clip = value;
        }
    }

    /// <summary>Whether <see cref="Play"/> loops the clip; read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts the clip each time the source becomes live.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 to 1; values beyond are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Gain.Clamp(value);
            ApplyGains();
        }
    }

    /// <summary>Keeps voices playing, unheard.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyGains();
        }
    }

    public AudioChannel Channel
    {
        get => _channel;
        set
        {
            _channel = value;
            ApplyGains();
        }
    }

    /// <summary>The clip started by <see cref="Play"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => _voice?.IsPlaying == true;

    /// <summary>Starts the clip from its beginning, cutting off its previous play.</summary>
    public void Play()
    {
        if (!CanPlay(_clip))
        {
            return;
        }

        StopVoice();
        _voice = Sound.Play(_clip, GainFor(1f), Loop);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source plays, at <paramref name="volumeScale"/> of its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip))
        {
            return;
        }

        ReleaseFinishedOneShots();
        var scale = Gain.Clamp(volumeScale);
        _oneShots.Add(new OneShot(Sound.Play(clip, GainFor(scale), loop: false), scale));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopVoice();
        foreach (var oneShot in _oneShots)
        {
            oneShot.Voice.Dispose();
        }

        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        Sound.Mixer.VolumeChanged += ApplyGains;
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Sound.Mixer.VolumeChanged -= ApplyGains;
    }

    /// <summary>The world's audio, taken once the source is live.</summary>
    private AudioSystem Sound => _sound ??= World.Audio;

    private bool CanPlay([NotNullWhen(true)] AudioClip? clip)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Cannot play on {this}: the source is not live");
            return false;
        }

        if (clip is null)
        {
            Log.Warning($"Nothing to play on {this}: no clip");
            return false;
        }

        return true;
    }

    private float GainFor(float scale) => _mute ? 0f : _volume * scale * Sound.Mixer.GetVolume(_channel);

    private void ApplyGains()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (_voice is not null)
        {
            _voice.Gain = GainFor(1f);
        }

        foreach (var oneShot in _oneShots)
        {
            oneShot.Voice.Gain = GainFor(oneShot.Scale);
        }
    }

    private void StopVoice()
    {
        _voice?.Dispose();
        _voice = null;
    }

    private void ReleaseFinishedOneShots()
    {
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Voice.IsPlaying)
            {
                _oneShots[i].Voice.Dispose();
                _oneShots.RemoveAt(i);
            }
        }
    }

    private readonly record struct OneShot(IAudioVoice Voice, float Scale);
}
