namespace Heist.Engine.Audio;

/// <summary>The backend cannot play any sound on this machine.</summary>
public sealed class AudioUnavailableException : Exception
{
    public AudioUnavailableException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
