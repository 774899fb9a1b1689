using System.Diagnostics;
using System.Globalization;

namespace Heist.Bench.Desktop;

/// <summary>
/// The desktop figures: each case runs in a process of its own (this program again, with
/// <see cref="ChildOption"/>), under a virtual screen when there is no display, and its figure lines
/// are passed on; the level and the yardstick run in turns, and the level's frame over the
/// yardstick's is printed last.
/// </summary>
internal static class DesktopBenchmark
{
    public const string ChildOption = "--desktop";

    /// <summary>Rounds of the start-up, and of the level and the yardstick taken in turn; the least disturbed of each is printed.</summary>
    private const int Rounds = 3;

    public static void Run()
    {
        foreach (var name in DesktopCase.All.Select(c => c.Name).Where(n => n != DesktopCase.Level))
        {
            Print(RunChild(name));
        }

        var startups = Enumerable.Range(0, Rounds).Select(_ => RunChild(DesktopCase.Startup.Name)).ToList();
        Print(Best(startups, $"{HostRun.StartupFigure}[{HostRun.StartupParameters}]"));

        var level = new List<List<string>>();
        var baseline = new List<List<string>>();
        for (var i = 0; i < Rounds; i++)
        {
            level.Add(RunChild(DesktopCase.Level));
            baseline.Add(RunChild(BaselineRun.Name));
        }

        var levelFigure = $"render_frame_ms[scene={DesktopCase.Level}]";
        var baselineFigure = $"baseline_{levelFigure}";
        var bestLevel = Best(level, levelFigure);
        var bestBaseline = Best(baseline, baselineFigure);
        Print(bestLevel);
        Print(bestBaseline);
        if (Read(bestLevel, levelFigure) is { } l && Read(bestBaseline, baselineFigure) is { } b && b > 0)
        {
            Figures.Print("render_ratio_to_baseline", $"scene={DesktopCase.Level}", l / b, "");
        }
    }

    /// <summary>Saves a picture of a case after some frames of a fixed length, for comparing two builds of the renderer.</summary>
    public static int Shot(string name, string path, int frames)
        => ScratchFolder.Use(folder =>
        {
            using var game = new ShotGame(DesktopCase.Find(name), folder, path, frames);
            game.Run();
            return game.Succeeded ? 0 : 1;
        });

    /// <summary>Runs one case in a child process; what it says is printed.</summary>
    public static int RunCase(string name)
        => name == BaselineRun.Name ? BaselineRun.Run() : HostRun.Run(DesktopCase.Find(name));

    private static List<string> RunChild(string name)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The bench runs either as its own executable or as a dll under the dotnet host; the child runs the same way.
        var program = Environment.ProcessPath ?? "dotnet";
        var underHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            start.FileName = "xvfb-run";
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add($"-screen 0 {DesktopCase.Window.Width}x{DesktopCase.Window.Height}x24");
            start.ArgumentList.Add(program);
        }
        else
        {
            start.FileName = program;
        }

        if (underHost)
        {
            start.ArgumentList.Add(typeof(DesktopBenchmark).Assembly.Location);
        }

        start.ArgumentList.Add(ChildOption);
        start.ArgumentList.Add(name);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"The desktop bench could not start the {name} run.");
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains("]: ", StringComparison.Ordinal))
            {
                lines.Add(line);
            }
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The desktop {name} run exited with {process.ExitCode}: {errors.Result}");
        }

        return lines;
    }

    private static void Print(List<string> lines)
    {
        foreach (var line in lines)
        {
            Console.WriteLine(line);
        }
    }

    /// <summary>The round with the lowest figure: the one the other processes on the machine disturbed least.</summary>
    private static List<string> Best(List<List<string>> rounds, string figure)
        => rounds.Where(r => Read(r, figure) is not null).MinBy(r => Read(r, figure)) ?? rounds[0];

    private static double? Read(List<string> lines, string figure)
    {
        var line = lines.FirstOrDefault(l => l.StartsWith(figure + ": ", StringComparison.Ordinal));
        return line is null ? null : double.Parse(line[(figure.Length + 2)..].Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
