using System.Diagnostics;

namespace Heist.Bench;

/// <summary>
/// Steps a frame function through a warm-up of at least a second, so that tiered compilation has
/// optimised the hot code, then measures it: prints the median frame time, its share
/// of the 60 fps budget and the bytes allocated per frame, under one name prefix.
/// </summary>
internal static class FrameSampler
{
    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const double WarmupSeconds = 1.5;
    private const int MinimumWarmupFrames = 300;
    private const int MeasuredFrames = 600;

    public static void Run(string prefix, string parameters, Action frame)
    {
        var warmup = Stopwatch.GetTimestamp();
        for (var i = 0; i < MinimumWarmupFrames || Stopwatch.GetElapsedTime(warmup).TotalSeconds < WarmupSeconds; i++)
        {
            frame();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var times = new double[MeasuredFrames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        var median = times[MeasuredFrames / 2];
        Figures.Print($"{prefix}frame_ms", parameters, median, "ms");
        Figures.Print($"{prefix}frame_budget_ratio", parameters, median / FrameBudgetMs, "");
        Figures.Print($"{prefix}alloc_per_frame", parameters, Math.Round((double)allocated / MeasuredFrames), "B");
    }
}
