using Heist.Engine.Storage;

namespace Heist.Bench.Desktop;

/// <summary>Runs the yardstick program on the level under a probe and prints its figures.</summary>
internal static class BaselineRun
{
    public const string Name = "baseline";

    private const double WarmupSeconds = 1.5;
    private const double MeasureSeconds = 2.0;

    public static int Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "heist-bench", Guid.NewGuid().ToString("N"));
        try
        {
            using var game = new BaselineGame(DesktopCase.Level, new DataFolder(folder));
            var probe = new FrameProbe(game, WarmupSeconds, MeasureSeconds);
            HostRun.Uncap(game);
            game.Components.Add(probe);
            game.Run();
            Figures.Print("baseline_sprites", $"scene={DesktopCase.Level}", game.SpriteCount, "");
            return HostRun.Print(DesktopCase.Level, "baseline_", probe);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
