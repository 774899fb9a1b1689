using System.Diagnostics;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Hosting;

namespace Heist.Bench;

/// <summary>
/// Headless frame cost for a crowd of live objects, each with a per-frame component and a running
/// tween: the median frame time, its share of the 60 fps budget, and bytes allocated per frame.
/// </summary>
internal static class FrameBenchmark
{
    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 600;

    public static void Run(int objects)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        for (var i = 0; i < objects; i++)
        {
            var go = new GameObject($"bobber{i}");
            go.Transform.LocalPosition = new Vector3(i % 100, i / 100, 0);
            go.AddComponent(new Bobber(i * 0.01f));
            world.Scenes.ActiveScene.Add(go);
            CrowdTween.Start(go.Transform, i);
        }

        host.Step(WarmupFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var times = new double[MeasuredFrames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        var median = times[MeasuredFrames / 2];
        var parameters = $"objects={objects}";
        Figures.Print("frame_ms", parameters, median, "ms");
        Figures.Print("frame_budget_ratio", parameters, median / FrameBudgetMs, "");
        Figures.Print("alloc_per_frame", parameters, Math.Round((double)allocated / MeasuredFrames), "B");
    }

    /// <summary>A per-frame component that does a little real work.</summary>
    private sealed class Bobber(float phase) : Component
    {
        private Vector3 _home;

        protected internal override void Start() => _home = Transform.LocalPosition;

        protected internal override void Update()
        {
            var t = (float)Heist.Engine.Timing.Time.TimeSinceStart + phase;
            Transform.LocalPosition = _home + new Vector3(0, MathF.Sin(t * 2f) * 0.1f, 0);
        }
    }
}
