using Heist.Engine.Storage;

namespace Heist.Bench.Desktop;

/// <summary>Runs the yardstick program on the level under a probe and prints its figures.</summary>
internal static class BaselineRun
{
    public const string Name = "baseline";

    public static int Run()
        => ScratchFolder.Use(folder =>
        {
            using var game = new BaselineGame(DesktopCase.Level, folder);
            var probe = new FrameProbe(game);
            HostRun.Uncap(game);
            game.Components.Add(probe);
            game.Run();
            Figures.Print("baseline_sprites", $"scene={DesktopCase.Level}", game.SpriteCount, "");
            return HostRun.Print(DesktopCase.Level, "baseline_", probe);
        });
}
