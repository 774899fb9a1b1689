namespace Heist.Game;

/// <summary>Haptics.</summary>
public sealed class VibrationConfig
{
    /// <summary>Shortest time in seconds between two pulses.</summary>
    public float timeDelay = 0.2f;
}
