namespace Heist.Desktop.Hosting;

/// <summary>What the command line asked for: options to start with, the help text, or an error.</summary>
public sealed record CommandLineResult(LaunchOptions? Options, string? Error, bool HelpRequested)
{
    public static CommandLineResult Start(LaunchOptions options) => new(options, null, false);

    public static CommandLineResult Fail(string error) => new(null, error, false);

    public static CommandLineResult Help() => new(null, null, true);
}
