namespace Heist.Game;

/// <summary>The connectivity check.</summary>
public sealed class InternetConfig
{
    public const float MinRepeatRate = 0.1f;

    private float _repeatRate = 0.5f;

    /// <summary>Seconds between two checks, never below <see cref="MinRepeatRate"/>.</summary>
    public float repeatRate
    {
        get => _repeatRate;
        set => _repeatRate = Math.Max(value, MinRepeatRate);
    }
}
