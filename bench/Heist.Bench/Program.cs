/*
 * Chooses by its arguments between running one desktop case in this process, saving a picture of
 * one, and measuring everything or the desktop part alone.
 */
using Heist.Bench;
using Heist.Bench.Desktop;

// Figures for speed and allocation, one per line; see README for how to read them.
if (args is [DesktopBenchmark.ChildOption, var desktopCase])
{
    // DesktopBenchmark starts this program again with this option, so it must return here; going
    // on would start further children.
    return DesktopBenchmark.RunCase(desktopCase);
}

if (args is ["--shot", var shotCase, var path, var frames])
{
    return DesktopBenchmark.Shot(shotCase, path, int.Parse(frames, System.Globalization.CultureInfo.InvariantCulture));
}

var onlyDesktop = args is ["--only-desktop"];
if (!onlyDesktop && args.Length > 0)
{
    Console.Error.WriteLine($"Unknown options: {string.Join(' ', args)}. Run with no option, --only-desktop, or --shot SCENE FILE FRAMES.");
    return 2;
}

if (!onlyDesktop)
{
    foreach (var objects in new[] { 100, 1_000, 10_000 })
    {
        FrameBenchmark.Run(objects);
    }

    PhysicsBenchmark.Run();
    LevelBenchmark.Run();
    SaveBenchmark.Run();
}

DesktopBenchmark.Run();
return 0;
