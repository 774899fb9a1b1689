namespace Heist.Engine.Audio;

/// <summary>The mixer group a source plays through; each has its own volume.</summary>
public enum AudioChannel
{
    Music = 0,
    Effects = 1,
}
