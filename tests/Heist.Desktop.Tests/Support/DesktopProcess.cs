using System.Diagnostics;
using System.Text;

namespace Heist.Desktop.Tests;

/// <summary>
/// A built executable of the desktop host running in its own process: under a virtual screen when there
/// is no display, or with no display at all. Killed, with what it started, if a test leaves it running.
/// </summary>
internal sealed class DesktopProcess : IDisposable
{
    private readonly Process _process;
    private readonly string _program;
    private readonly StringBuilder _output = new();

    private DesktopProcess(Process process, string program)
    {
        _process = process;
        _program = program;
    }

    public sealed record Outcome(int ExitCode, string Output);

    /// <summary>Everything it wrote so far, standard output and error together.</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <param name="executable">The executable's assembly name, such as Heist.Desktop, built beside the tests.</param>
    /// <param name="withDisplay">False to start it with DISPLAY and WAYLAND_DISPLAY unset and no virtual screen.</param>
    /// <param name="environment">Variables to set for it.</param>
    public static DesktopProcess Start(string executable, IReadOnlyList<string> arguments, bool withDisplay = true, IReadOnlyDictionary<string, string>? environment = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, executable + ".dll");
        Assert.True(File.Exists(program), $"{executable} is not built at {program}.");

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        if (!withDisplay)
        {
            start.FileName = dotnet;
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        else if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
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

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        var process = new Process { StartInfo = start };
        var started = new DesktopProcess(process, program);
        process.OutputDataReceived += (_, e) => started.Append(e.Data);
        process.ErrorDataReceived += (_, e) => started.Append(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return started;
    }

    /// <summary>Starts it and waits for it to exit.</summary>
    public static async Task<Outcome> RunAsync(string executable, IReadOnlyList<string> arguments, TimeSpan timeout, bool withDisplay = true, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var process = Start(executable, arguments, withDisplay, environment);
        return await process.WaitForExitAsync(timeout);
    }

    /// <summary>Waits until its output holds <paramref name="text"/>; fails when it exits first or <paramref name="timeout"/> runs out.</summary>
    public async Task WaitForOutputAsync(string text, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            Assert.False(_process.HasExited, $"It exited with {(_process.HasExited ? _process.ExitCode : 0)} before writing \"{text}\". Output:\n{Output}");
            Assert.False(deadline.IsCancellationRequested, $"It did not write \"{text}\" within {timeout.TotalSeconds} s. Output:\n{Output}");
            await Task.Delay(100, CancellationToken.None);
        }
    }

    /// <summary>Sends a signal (TERM, INT) to the executable itself, not to the virtual screen's script around it.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, ExecutableId().ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public async Task<Outcome> WaitForExitAsync(TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            await _process.WaitForExitAsync(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"{Path.GetFileNameWithoutExtension(_program)} did not exit within {timeout.TotalSeconds} s. Output:\n{Output}");
        }

        // Drains the output read so far.
        _process.WaitForExit();
        return new Outcome(_process.ExitCode, Output);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    /// <summary>The process that runs the program: this one, or its child under xvfb-run.</summary>
    private int ExecutableId()
    {
        if (_process.StartInfo.FileName != FindOnPath("xvfb-run"))
        {
            return _process.Id;
        }

        var children = File.ReadAllText($"/proc/{_process.Id}/task/{_process.Id}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return children.Select(int.Parse).Single(id => File.ReadAllText($"/proc/{id}/cmdline").Contains(_program, StringComparison.Ordinal));
    }

    private void Append(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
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
