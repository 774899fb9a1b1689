namespace Heist.Engine.Audio;

/// <summary>
/// The volume of each <see cref="AudioChannel"/>, from 0 to 1 (1 by default). A voice sounds at its
/// source's volume times its channel's; a change reaches voices that are already playing.
/// </summary>
public sealed class AudioMixer
{
    private readonly float[] _volumes = [1f, 1f];

    /// <summary>Raised after a channel's volume changed.</summary>
    public event Action? VolumeChanged;

    public float GetVolume(AudioChannel channel) => _volumes[Index(channel)];

    /// <summary>Sets a channel's volume, clamped to 0 to 1.</summary>
    public void SetVolume(AudioChannel channel, float volume)
    {
        var index = Index(channel);
        var clamped = Gain.Clamp(volume);
        if (_volumes[index] == clamped)
        {
            return;
        }

        _volumes[index] = clamped;
        VolumeChanged?.Invoke();
    }

    private int Index(AudioChannel channel) => (uint)channel < (uint)_volumes.Length
        ? (int)channel
        : throw new ArgumentOutOfRangeException(nameof(channel), channel, "Unknown audio channel.");
}
