/*
 * Turns the argument list into a CommandLineResult in one pass from left to right, ending at the
 * first mistake or request for help. Each name is checked for being known, then for being
 * repeated, and its value is copied into a new LaunchOptions. Rules that join two options wait
 * until the loop ends, so options may come in any order. Bad input comes back as a failed result
 * with a message, not as an exception.
 */
using System.Globalization;

namespace Heist.Desktop.Hosting;

/// <summary>Reads the program's options; every mistake gets a message that says how to fix it.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Heist.Desktop [options]

          --data-dir DIR     keep saves, settings and the log in DIR instead of the user's data folder
          --testing          run as a testing build
          --scene NAME       start in the scene NAME instead of the first one
          --show TYPE        open the screen TYPE (such as PopupLobby) after start-up; needs --testing
          --screenshot FILE  render some frames, save the last one to FILE as a PNG and exit
          --frames N         how many frames to render before the screenshot (default 1)
          --size WxH         open the window at W by H pixels (default 1280x720)
          --help             show this text and exit
        """;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Mistakes before it win: "--bogus --help" fails, while "--help --bogus" shows the
            // help.
            if (name is "--help" or "-h")
            {
                return CommandLineResult.Help();
            }

            // A new option needs a place both here and in the switch below, whose default case
            // takes any name it does not list for --frames.
            if (name is not ("--testing" or "--data-dir" or "--scene" or "--show" or "--screenshot" or "--frames" or "--size"))
            {
                return CommandLineResult.Fail($"Unknown option \"{name}\". Run with --help to see the options.");
            }

            if (!seen.Add(name))
            {
                return CommandLineResult.Fail($"{name} is given more than once.");
            }

            if (name == "--testing")
            {
                options = options with { Testing = true };
                continue;
            }

            // Only a leading "--" counts as a missing value, so "--frames -5" gets past here and
            // is refused by the number check.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                return CommandLineResult.Fail($"{name} needs a value.");
            }

            // Steps onto the value, so that the loop's own increment moves on to the next option.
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
                default:
                    // NumberStyles.None takes digits only: "+5", " 5" and "1,000" fail, as does a
                    // number too large for an int.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        return CommandLineResult.Fail($"--frames needs a whole number of at least 1, not \"{value}\".");
                    }

                    options = options with { ScreenshotFrames = frames };
                    break;
            }
        }

        // Asks the seen names because ScreenshotFrames is 1 by default, which looks the same as
        // "--frames 1".
        if (seen.Contains("--frames") && options.ScreenshotPath is null)
        {
            return CommandLineResult.Fail("--frames only works together with --screenshot FILE.");
        }

        if (options.ShowScreen is not null && !options.Testing)
        {
            return CommandLineResult.Fail("--show only works in a testing build: add --testing.");
        }

        return CommandLineResult.Start(options);
    }
}
