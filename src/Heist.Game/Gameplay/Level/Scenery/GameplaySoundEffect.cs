using Heist.Engine.Audio;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// A level's own sound source (a loop of the scenery) that follows the sound volume at once and falls
/// silent when the level ends.
///
/// Life cycle: creation applies the volume and follows its changes until destruction.
/// </summary>
public sealed class GameplaySoundEffect : Component
{
    public AudioSource? audioSource;

    public void OnSoundChange()
    {
        if (audioSource is not null)
        {
            audioSource.Volume = Data.PlayerData.SoundVolume;
        }
    }

    public void TurnOffSound()
    {
        if (audioSource is not null)
        {
            audioSource.Mute = true;
        }
    }

    protected override void Awake()
    {
        OnSoundChange();
        Observer.SoundChanged += OnSoundChange;
    }

    protected override void OnDestroy() => Observer.SoundChanged -= OnSoundChange;
}
