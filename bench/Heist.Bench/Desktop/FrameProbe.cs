using System.Diagnostics;
using Microsoft.Xna.Framework;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Heist.Bench.Desktop;

/// <summary>
/// Watches a running desktop game from MonoGame's loop: its update comes last in the game's update and
/// its draw after the game's drawing, so what lies between them is the draw path. Warms up for a time
/// so tiered compilation has optimised the hot code, then measures frames and stops the game.
/// </summary>
internal sealed class FrameProbe(XnaGame game) : DrawableGameComponent(game)
{
    private const double WarmupSeconds = 1.5;
    private const double MeasureSeconds = 2.0;
    private const int MinimumFrames = 200;

    private readonly List<double> _frames = new();
    private readonly List<long> _drawCalls = new();
    private readonly List<long> _allocations = new();
    private long _allocatedBefore;
    private long _lastDraw;
    private long _started;

    /// <summary>Milliseconds from the process's start to the end of the first drawn frame.</summary>
    public double FirstFrameMs { get; private set; } = double.NaN;

    public ProbeFigures? Figures { get; private set; }

    /// <summary>Stops the game once the first frame is drawn.</summary>
    public bool StopAfterFirstFrame { get; init; }

    public override void Update(GameTime gameTime) => _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

    public override void Draw(GameTime gameTime)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        var now = Stopwatch.GetTimestamp();
        if (double.IsNaN(FirstFrameMs))
        {
            FirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            _started = now;
            if (StopAfterFirstFrame)
            {
                Game.Exit();
                return;
            }
        }

        var sinceStart = Stopwatch.GetElapsedTime(_started, now).TotalSeconds;
        if (sinceStart >= WarmupSeconds)
        {
            _frames.Add(Stopwatch.GetElapsedTime(_lastDraw, now).TotalMilliseconds);
            _drawCalls.Add(GraphicsDevice.Metrics.DrawCount);
            _allocations.Add(allocated);
            if (sinceStart >= WarmupSeconds + MeasureSeconds && _frames.Count >= MinimumFrames)
            {
                Figures = new ProbeFigures(Median(_frames), Median(_drawCalls), Median(_allocations), Environment.WorkingSet / (1024.0 * 1024.0));
                Game.Exit();
            }
        }

        _lastDraw = Stopwatch.GetTimestamp();
    }

    private static T Median<T>(List<T> values)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}

/// <summary>What a probe measured: the median frame interval, draw calls and draw-path bytes of a steady frame (rare events such as new text left aside), and the resident memory at the end.</summary>
internal sealed record ProbeFigures(double FrameMs, long DrawCalls, long AllocatedBytes, double ResidentMb);
