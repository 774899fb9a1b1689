/*
 * Turns an argument list into a CommandLineResult that holds launch options, an error or a request
 * for help, and leaves printing and exiting to the caller. The constructor filters the known
 * options once, and both the help text and Parse use that filtered list, so they agree on what is
 * accepted. Parse goes through the arguments in order, stops at the first mistake, and checks
 * rules between options only at the end. A new option that takes a value needs a place in
 * s_ordered and its own case in Parse, because the switch's default branch reads a frame count.
 */
using System.Globalization;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Reads one executable's options: the host's own, and those of <see cref="Scene"/> and
/// <see cref="Show"/> the executable takes. Every mistake gets a message that says how to fix it.
/// </summary>
public sealed class CommandLine
{
    /// <summary>Starts in a named scene instead of the executable's first one.</summary>
    public static readonly CommandLineOption Scene = new("--scene", "NAME", "start in the scene NAME instead of the first one");

    /// <summary>Opens one of the game's screens after start-up, in a testing build.</summary>
    public static readonly CommandLineOption Show = new("--show", "TYPE", "open the screen TYPE (such as PopupLobby) after start-up; needs --testing");

    /// <summary>
    /// These fields stand above s_ordered because static initialisers run from top to bottom; an
    /// option declared after the array would still be null when it is filled.
    /// </summary>
    private static readonly CommandLineOption s_dataDirectory = new("--data-dir", "DIR", "keep saves, settings and the log in DIR instead of the user's data folder");
    private static readonly CommandLineOption s_testing = new("--testing", null, "run as a testing build");
    private static readonly CommandLineOption s_screenshot = new("--screenshot", "FILE", "render some frames, save the last one to FILE as a PNG and exit");
    private static readonly CommandLineOption s_frames = new("--frames", "N", "how many frames to render before the screenshot (default 1)");
    private static readonly CommandLineOption s_size = new("--size", "WxH", "open the window at W by H pixels (default 1280x720)");
    private static readonly CommandLineOption s_help = new("--help", null, "show this text and exit");

    /// <summary>Every option in the order the help text lists them.</summary>
    private static readonly CommandLineOption[] s_ordered = [s_dataDirectory, s_testing, Scene, Show, s_screenshot, s_frames, s_size, s_help];

    /// <param name="program">The executable's name, for the help text.</param>
    /// <param name="extras">Which of <see cref="Scene"/> and <see cref="Show"/> it takes.</param>
    public CommandLine(string program, params CommandLineOption[] extras)
    {
        // Only Scene and Show depend on the extras. GameLaunch passes just Show, so there --scene
        // is missing from the help and Parse rejects it as unknown.
        Options = s_ordered.Where(o => (o != Scene && o != Show) || extras.Contains(o)).ToArray();
        Usage = $"Usage: {program} [options]\n\n{string.Join('\n', Options.Select(o => o.UsageLine))}";
    }

    /// <summary>The options this executable takes, in the help text's order.</summary>
    public IReadOnlyList<CommandLineOption> Options { get; }

    public string Usage { get; }

    public CommandLineResult Parse(IReadOnlyList<string> args)
    {
        // Options that are not given keep the defaults of LaunchOptions.
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Help wins only over what comes after it: "--help --bogus" shows the help, "--bogus
            // --help" reports the unknown option.
            if (name is "--help" or "-h")
            {
                return CommandLineResult.Help();
            }

            // Names must match exactly, so "--size=800x600" fails here, and so does a stray value
            // with no option before it.
            if (!Options.Any(o => o.Name == name))
            {
                return CommandLineResult.Fail($"Unknown option \"{name}\". Run with --help to see the options.");
            }

            if (!seen.Add(name))
            {
                return CommandLineResult.Fail($"{name} is given more than once.");
            }

            // The one switch that gets this far is handled before the value check, since the
            // argument after it is the next option.
            if (name == s_testing.Name)
            {
                options = options with { Testing = true };
                continue;
            }

            // A following "--" argument counts as the next option, so "--data-dir --testing"
            // reports a missing value. A value that really starts with two dashes has to be
            // written another way, such as "./--saves".
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                return CommandLineResult.Fail($"{name} needs a value.");
            }

            // Moves the index onto the value, so the loop's own increment lands on the next option
            // name.
            var value = args[++i];
            switch (name)
            {
                case "--data-dir":
                    options = options with { DataDirectory = value };
                    break;
                case "--scene":
                    options = options with { StartScene = value };
                    break;
                case "--show":
                    options = options with { ShowScreen = value };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                case "--size":
                    if (!WindowSize.TryParse(value, out var size))
                    {
                        return CommandLineResult.Fail($"--size needs a width and a height in pixels, each from 1 to {WindowSize.Largest}, such as 1280x720, not \"{value}\".");
                    }

                    options = options with { WindowSize = size };
                    break;
                // Only --frames can arrive here: the check against Options stops unknown names,
                // and help, --testing and the cases above take the rest.
                default:
                    // NumberStyles.None allows digits only, so "+5", "-1" and " 5" fail to parse,
                    // as does a number above 2147483647. "0" parses and is caught by the second
                    // test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        return CommandLineResult.Fail($"--frames needs a whole number of at least 1, not \"{value}\".");
                    }

                    options = options with { ScreenshotFrames = frames };
                    break;
            }
        }

        // Asks seen rather than the frame count, because an explicit "--frames 1" could not be
        // told from the default.
        if (seen.Contains("--frames") && options.ScreenshotPath is null)
        {
            return CommandLineResult.Fail("--frames only works together with --screenshot FILE.");
        }

        // Checked after the loop so that --testing may stand before or after --show.
        if (options.ShowScreen is not null && !options.Testing)
        {
            return CommandLineResult.Fail("--show only works in a testing build: add --testing.");
        }

        return CommandLineResult.Start(options);
    }
}
