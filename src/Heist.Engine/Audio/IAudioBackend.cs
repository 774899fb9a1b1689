namespace Heist.Engine.Audio;

/// <summary>
/// What plays sound: a device, or nothing. A backend that finds it cannot play at all (no device,
/// no native library) throws <see cref="AudioUnavailableException"/>; the audio system then goes silent.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Starts <paramref name="clip"/> from its beginning at <paramref name="gain"/> (0 to 1).</summary>
    IAudioVoice Play(AudioClip clip, float gain, bool loop);
}
