/*
 * Forwards to the TimeState of the world that World.Require returns, asking again on each access
 * so that no state is held here.
 */
namespace Heist.Engine.Timing;

/// <summary>Reads the time of the current world.</summary>
public static class Time
{
    private static TimeState State => World.Require().Time;

    public static float DeltaTime => State.DeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    public static float FixedDeltaTime => State.FixedDeltaTime;

    public static float TimeScale
    {
        get => State.TimeScale;
        // TimeState turns a negative or NaN scale into 0, so the value read back can differ from
        // the one set.
        set => State.TimeScale = value;
    }

    /// <summary>
    /// Inside a physics step this is the fixed-step time, not the scaled frame time.
    /// </summary>
    public static double TimeSinceStart => State.Time;

    public static double UnscaledTime => State.UnscaledTime;

    public static double RealtimeSinceStartup => State.RealtimeSinceStartup;

    public static int FrameCount => State.FrameCount;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>The world's injectable UTC clock.</summary>
    public static DateTime UtcNow => State.UtcNow;
}
