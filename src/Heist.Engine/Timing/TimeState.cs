namespace Heist.Engine.Timing;

/// <summary>
/// The time of one world: scaled and unscaled deltas, the time scale, the fixed physics step with
/// catch-up, the frame cap and counters. The scaled world stands still at time scale 0.
/// </summary>
public sealed class TimeState
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;
    private float _fixedAccumulator;

    internal TimeState(IUtcClock clock) => Clock = clock;

    public IUtcClock Clock { get; set; }

    /// <summary>Scaled seconds of this frame; inside a physics step, the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameDeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>A scaled frame longer than this is cut to it, so that a stall cannot snowball into catch-up steps; unscaled time stays real.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public int TargetFrameRate { get; set; } = 60;

    public int FrameCount { get; private set; }

    /// <summary>Scaled seconds since start; the fixed-step time inside a physics step.</summary>
    public double Time => InFixedStep ? FixedTime : ScaledTime;

    public double ScaledTime { get; private set; }

    public double FixedTime { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since the world started, also while the scaled world is paused.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public bool InFixedStep { get; internal set; }

    public DateTime UtcNow => Clock.UtcNow;

    /// <summary>Starts a frame of <paramref name="realSeconds"/> and tells how many fixed steps it owes.</summary>
    internal int BeginFrame(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
        {
            realSeconds = 0f;
        }

        RealtimeSinceStartup += realSeconds;
        FrameCount++;
        UnscaledDeltaTime = realSeconds;
        UnscaledTime += realSeconds;
        FrameDeltaTime = MathF.Min(realSeconds, MaximumDeltaTime) * _timeScale;
        ScaledTime += FrameDeltaTime;

        _fixedAccumulator += FrameDeltaTime;
        var steps = 0;
        if (FixedDeltaTime > 0f)
        {
            while (_fixedAccumulator >= FixedDeltaTime - 1e-6f)
            {
                _fixedAccumulator -= FixedDeltaTime;
                steps++;
            }
        }

        return steps;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
