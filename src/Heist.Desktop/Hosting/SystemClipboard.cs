using System.Diagnostics;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Desktop.Hosting;

/// <summary>
/// The desktop's clipboard through a clipboard program, started directly with its arguments (no
/// shell) and given a second to answer. The text is also kept in memory: when the program cannot
/// run, that is logged once and the clipboard goes on in memory.
/// </summary>
internal sealed class SystemClipboard(ClipboardTool? tool) : IClipboard
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(1);

    private readonly MemoryClipboard _memory = new();
    private ClipboardTool? _tool = tool;

    public static SystemClipboard Detect() => new(ClipboardTool.Find(Environment.GetEnvironmentVariable));

    public string GetText()
    {
        if (_tool is { } tool && Run(tool.ReadProgram, tool.ReadArguments, input: null) is { } read)
        {
            // A clipboard that holds no text answers with an error.
            return read.ExitCode == 0 ? read.Output : string.Empty;
        }

        return _memory.GetText();
    }

    public void SetText(string text)
    {
        _memory.SetText(text);
        if (_tool is { } tool && Run(tool.WriteProgram, tool.WriteArguments, text) is { ExitCode: not 0 } failed)
        {
            Drop(tool.WriteProgram, $"it exited with {failed.ExitCode}");
        }
    }

    /// <summary>The program's exit code and what it wrote when reading; none when it could not run or did not answer in time.</summary>
    private (int ExitCode, string Output)? Run(string program, string[] arguments, string? input)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = input is not null,
            RedirectStandardOutput = input is null,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException("it did not start");
            var output = input is null ? process.StandardOutput.ReadToEndAsync() : Task.FromResult(string.Empty);
            if (input is not null)
            {
                process.StandardInput.Write(input);
                process.StandardInput.Close();
            }

            if (!process.WaitForExit(s_timeout) || !output.Wait(s_timeout))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"it did not answer within {s_timeout.TotalSeconds} s");
            }

            return (process.ExitCode, output.Result);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Drop(program, e.Message);
            return null;
        }
    }

    private void Drop(string program, string reason)
    {
        Log.Warning($"The clipboard program {program} failed ({reason}); the clipboard is kept in memory from now on.");
        _tool = null;
    }
}
