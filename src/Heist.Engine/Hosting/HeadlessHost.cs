using Heist.Engine.Timing;

namespace Heist.Engine.Hosting;

/// <summary>
/// Runs a world without a window: frames of a fixed length on a manual UTC clock that moves with
/// them, and input scripted through <see cref="World.Input"/>. Installs the world's dispatcher as
/// the thread's synchronization context while it lives, so awaited work resumes in the frame loop.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly SynchronizationContext? _previousContext;

    public HeadlessHost(float frameSeconds = 1f / 60f, DateTime? startUtc = null, string? contentRoot = null, int? randomSeed = 1, bool logToConsole = false)
    {
        FrameSeconds = frameSeconds;
        Clock = new ManualUtcClock(startUtc ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        World = new World(new WorldOptions { Clock = Clock, ContentRoot = contentRoot, RandomSeed = randomSeed, LogToConsole = logToConsole });
        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(World.Dispatcher);
    }

    public World World { get; }

    public ManualUtcClock Clock { get; }

    /// <summary>The real length of each frame.</summary>
    public float FrameSeconds { get; set; }

    /// <summary>Steps <paramref name="frames"/> frames; the clock advances with each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
        }
    }

    /// <summary>Steps as many frames as <paramref name="seconds"/> of real time take.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Steps until the condition holds; false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        World.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }
}
