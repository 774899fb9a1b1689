/*
 * Turns clips into MonoGame sound effects and hands out voices that wrap their instances. Play
 * finds or builds the clip's effect, starts a fresh instance and records its voice in a set that
 * backend and voices share. A voice takes itself out of that set when disposed; disposing the
 * backend ends the remaining voices first, then the effects they were made from.
 */
using Microsoft.Xna.Framework.Audio;

namespace Heist.Engine.Audio;

/// <summary>
/// Plays through MonoGame's sound effects (OpenAL on the desktop). Each clip becomes one sound
/// effect the first time it plays, kept until the backend is disposed; each play is an instance
/// of it, and disposing the backend frees its voices too. The device opens with the first sound;
/// without one this throws <see cref="AudioUnavailableException"/>.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new();
    /// <summary>
    /// Voices not yet disposed; one that merely reached its end stays here until its holder
    /// disposes it.
    /// </summary>
    private readonly HashSet<Voice> _voices = new();

    public IAudioVoice Play(AudioClip clip, float gain, bool loop)
    {
        var instance = EffectOf(clip).CreateInstance();
        try
        {
            instance.IsLooped = loop;
            instance.Volume = Gain.Clamp(gain);
            instance.Play();
            var voice = new Voice(instance, _voices);
            _voices.Add(voice);
            return voice;
        }
        catch
        {
            // No voice owns the instance yet, so it must be freed here or nobody would.
            instance.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // Loops over a copy, since each voice removes itself from the set as it is disposed.
        foreach (var voice in _voices.ToArray())
        {
            voice.Dispose();
        }

        foreach (var effect in _effects.Values)
        {
            effect.Dispose();
        }

        _effects.Clear();
    }

    private SoundEffect EffectOf(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect))
        {
            return effect;
        }

        var pcm = new byte[clip.Samples.Length * 2];
        clip.WritePcm(pcm);
        try
        {
            effect = new SoundEffect(pcm, clip.SampleRate, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo) { Name = clip.Name };
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            // AudioSystem answers this exception by going silent for good; other exceptions pass
            // through unchanged and cost only the one sound. Nothing was cached, so a later call
            // would try again.
            throw new AudioUnavailableException(e.Message, e);
        }

        _effects.Add(clip, effect);
        return effect;
    }

    private sealed class Voice : IAudioVoice
    {
        private readonly SoundEffectInstance _instance;
        private readonly HashSet<Voice> _owner;
        /// <summary>
        /// Kept apart from the instance so that the gain can still be read and set after disposal.
        /// </summary>
        private float _gain;

        public Voice(SoundEffectInstance instance, HashSet<Voice> owner)
        {
            _instance = instance;
            _owner = owner;
            _gain = instance.Volume;
        }

        public bool IsPlaying => !_instance.IsDisposed && _instance.State == SoundState.Playing;

        public float Gain
        {
            get => _gain;
            set
            {
                // Written as Audio.Gain because plain Gain means this property here.
                _gain = Audio.Gain.Clamp(value);
                if (!_instance.IsDisposed)
                {
                    _instance.Volume = _gain;
                }
            }
        }

        public void Stop()
        {
            if (!_instance.IsDisposed)
            {
                _instance.Stop();
            }
        }

        public void Dispose()
        {
            _owner.Remove(this);
            _instance.Dispose();
        }
    }
}
