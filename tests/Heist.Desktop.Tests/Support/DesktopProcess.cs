using System.Diagnostics;
using System.Text;

namespace Heist.Desktop.Tests;

/// <summary>Runs a built executable of the desktop host in its own process, under a virtual screen when there is no display.</summary>
internal static class DesktopProcess
{
    public sealed record Outcome(int ExitCode, string Output);

    /// <param name="executable">The executable's assembly name, such as Heist.Desktop, built beside the tests.</param>
    public static async Task<Outcome> RunAsync(string executable, IReadOnlyList<string> arguments, TimeSpan timeout)
    {
        var program = Path.Combine(AppContext.BaseDirectory, executable + ".dll");
        Assert.True(File.Exists(program), $"{executable} is not built at {program}.");

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            start.FileName = dotnet;
        }
        else
        {
            start.FileName = FindOnPath("xvfb-run")
                ?? throw new InvalidOperationException("There is no display and no xvfb-run: install xvfb and xauth (apt-get install xvfb xauth) to run the smoke tests.");
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add(dotnet);
        }

        start.ArgumentList.Add(program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = new Process { StartInfo = start };
        var output = new StringBuilder();
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            await process.WaitForExitAsync(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{executable} did not exit within {timeout.TotalSeconds} s. Output:\n{output}");
        }

        // Drains the output read so far.
        process.WaitForExit();
        return new Outcome(process.ExitCode, output.ToString());
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (output)
        {
            output.AppendLine(line);
        }
    }

    private static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
    }
}
