using Heist.Engine;
using Heist.Engine.Audio;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The game's music and sound effects by <see cref="SoundName"/>, from the sound table. Effects play as
/// overlapping one-shots at the record's sound volume; a sound with a re-trigger pause
/// (<see cref="SoundData.delayTime"/>) stays silent for that many seconds of scaled time after it
/// started. Music plays at a third of the record's music volume.
///
/// Life cycle: creation gives the controller its two sources unless the scene set them (the music
/// looping); the first frame applies both volumes and follows <see cref="Observer.MusicChanged"/> and
/// <see cref="Observer.SoundChanged"/> until destruction.
/// </summary>
public sealed class SoundController : SingletonDontDestroy<SoundController>, ISoundPlayer
{
    public AudioSource? backgroundAudio;

    public AudioSource? fxAudio;

    /// <summary>The scene may give another table.</summary>
    public SoundConfig soundConfig = ConfigLibrary.Current.Sounds;

    private readonly List<SoundName> _cacheDelaySounds = new();

    /// <summary>Plays the effect once, unless it is inside its re-trigger pause. A missing sound is logged and skipped.</summary>
    public void PlayFX(SoundName soundName)
    {
        if (Find(soundName) is not { } data)
        {
            return;
        }

        if (data.delayTime > 0f)
        {
            if (_cacheDelaySounds.Contains(soundName))
            {
                return;
            }

            _cacheDelaySounds.Add(soundName);
            Tween.DelayedCall(data.delayTime, () => _cacheDelaySounds.Remove(soundName)).SetTarget(this);
        }

        if (PickClip(data) is { } clip)
        {
            fxAudio?.PlayOneShot(clip);
        }
    }

    /// <summary>Switches the music to a clip of the sound; the clip already playing goes on uninterrupted.</summary>
    public void PlayBackground(SoundName soundName)
    {
        if (backgroundAudio is null || Find(soundName) is not { } data || PickClip(data) is not { } clip)
        {
            return;
        }

        if (backgroundAudio.Clip == clip && backgroundAudio.IsPlaying)
        {
            return;
        }

        backgroundAudio.Clip = clip;
        backgroundAudio.Play();
    }

    /// <summary>The sound's table entry; none when the table has none.</summary>
    public SoundData? GetSoundData(SoundName soundName) => soundConfig.GetSoundDataByType(soundName);

    /// <summary>Sets the music's volume as given, without the record's share and without storing it.</summary>
    public void ChangeBackgroundVolume(float volume)
    {
        if (backgroundAudio is not null)
        {
            backgroundAudio.Volume = volume;
        }
    }

    public void OnMusicChanged() => ChangeBackgroundVolume(Data.PlayerData.MusicVolume / 3f);

    public void OnSoundChanged()
    {
        if (fxAudio is not null)
        {
            fxAudio.Volume = Data.PlayerData.SoundVolume;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        backgroundAudio ??= GameObject.AddComponent(new AudioSource { Channel = AudioChannel.Music, Loop = true });
        fxAudio ??= GameObject.AddComponent(new AudioSource { Channel = AudioChannel.Effects });
    }

    protected override void Start()
    {
        OnMusicChanged();
        OnSoundChanged();
        Observer.MusicChanged += OnMusicChanged;
        Observer.SoundChanged += OnSoundChanged;
    }

    protected override void OnDestroy()
    {
        Observer.MusicChanged -= OnMusicChanged;
        Observer.SoundChanged -= OnSoundChanged;
        World.Tweens.Kill(this);
    }

    private SoundData? Find(SoundName soundName)
    {
        var data = GetSoundData(soundName);
        if (data is null)
        {
            Log.Warning($"<color=Red>Missing {soundName}</color>");
        }

        return data;
    }

    private AudioClip? PickClip(SoundData data)
    {
        var world = World;
        var path = data.GetRandomAudioClip(world.Random);
        var clip = path is null ? null : world.Audio.LoadClip(path);
        if (clip is null)
        {
            Log.Warning($"<color=Red>Missing {data.name} clip</color>");
        }

        return clip;
    }
}
