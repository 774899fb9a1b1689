namespace Heist.Engine.Audio;

/// <summary>One playing sound of a backend. Disposing it stops it and frees what it holds.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Sounding now: started, not stopped, and not yet at its end (a looping voice never ends).</summary>
    bool IsPlaying { get; }

    /// <summary>Linear loudness, 0 to 1.</summary>
    float Gain { get; set; }

    void Stop();
}
