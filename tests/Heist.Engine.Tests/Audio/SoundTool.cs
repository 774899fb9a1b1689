using System.Diagnostics;

namespace Heist.Engine.Tests.Audio;

/// <summary>
/// Runs the sound generator's play command in a child process whose OpenAL reads the given
/// configuration: OpenAL starts once per process, so each device setup needs a process of its own.
/// </summary>
public static class SoundTool
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    public static ToolResult Play(string file, float volume, string openAlConfig, string folder)
    {
        var config = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(config, openAlConfig);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SoundGenerator.dll"));
        start.ArgumentList.Add("play");
        start.ArgumentList.Add(file);
        start.ArgumentList.Add(volume.ToString(System.Globalization.CultureInfo.InvariantCulture));
        start.Environment["ALSOFT_CONF"] = config;
        start.Environment.Remove("ALSOFT_DRIVERS");

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The sound tool did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The sound tool did not finish playing {file}.");
        }

        return new ToolResult(process.ExitCode, output.Result + errors.Result);
    }
}

public readonly record struct ToolResult(int ExitCode, string Output);
