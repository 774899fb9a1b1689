using Heist.Engine.Audio;

namespace Heist.Game.Tests.Gameplay;

/// <summary>An audio backend that writes down the clips it is asked to play.</summary>
public sealed class ClipLog(List<string> clips) : IAudioBackend
{
    public IAudioVoice Play(AudioClip clip, float gain, bool loop)
    {
        clips.Add(clip.Name);
        return new Voice();
    }

    public void Dispose()
    {
    }

    private sealed class Voice : IAudioVoice
    {
        public bool IsPlaying => false;

        public float Gain { get; set; }

        public void Stop()
        {
        }

        public void Dispose()
        {
        }
    }
}
