/*
 * Opens a case as a HeistGame with a FrameProbe among its components, lets it run until the probe
 * stops it, and turns what the probe recorded into figure lines and an exit code. The start-up
 * case stops at its first frame and prints that time alone. BaselineRun shares Uncap and Print,
 * with a name prefix of its own.
 */
using Heist.Desktop;
using Heist.Desktop.Hosting;
using Heist.Engine.Storage;
using Microsoft.Xna.Framework;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Heist.Bench.Desktop;

/// <summary>
/// Runs one case in the desktop host with the frame cap and vertical sync off, under a probe, in a
/// fresh data folder, and prints its figures.
/// </summary>
internal static class HostRun
{
    /// <summary>
    /// Joined with StartupParameters as name[parameters], this is the key by which DesktopBenchmark
    /// picks the best start-up round from its children's output.
    /// </summary>
    public const string StartupFigure = "start_to_first_frame_ms";
    public const string StartupParameters = "scene=loading";

    public static int Run(DesktopCase run)
        => ScratchFolder.Use(folder =>
        {
            using var signals = new QuitSignals();
            using var game = new HeistGame(run.Options, run.Scenes, folder, signals);
            var startup = run == DesktopCase.Startup;
            var probe = new FrameProbe(game) { StopAfterFirstFrame = startup };
            Uncap(game);
            game.Components.Add(probe);
            game.Run();
            if (startup)
            {
                Figures.Print(StartupFigure, StartupParameters, probe.FirstFrameMs, "ms");
                return 0;
            }

            return Print(run.Name, "", probe);
        });

    /// <summary>Frames as fast as the machine draws them.</summary>
    public static void Uncap(XnaGame game)
    {
        game.IsFixedTimeStep = false;
        var graphics = (GraphicsDeviceManager)game.Services.GetService(typeof(IGraphicsDeviceManager));
        // Set before Run, so the device is created with it and no ApplyChanges call is needed.
        graphics.SynchronizeWithVerticalRetrace = false;
    }

    public static int Print(string scene, string prefix, FrameProbe probe)
    {
        // Figures stays null when the game ends before warm-up and measuring are complete, for
        // instance when its window is closed.
        if (probe.Figures is not { } figures)
        {
            Console.Error.WriteLine($"The {scene} run stopped before its frames were measured.");
            return 1;
        }

        var parameters = $"scene={scene}";
        Figures.Print($"{prefix}render_frame_ms", parameters, figures.FrameMs, "ms");
        Figures.Print($"{prefix}draw_calls", parameters, figures.DrawCalls, "");
        Figures.Print($"{prefix}draw_alloc_per_frame", parameters, figures.AllocatedBytes, "B");
        Figures.Print($"{prefix}rss_mb", parameters, figures.ResidentMb, "MB");
        return 0;
    }
}
