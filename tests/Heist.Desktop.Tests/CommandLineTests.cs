/*
 * Feeds whole command lines to the host's parser and checks the outcome: the options read, the
 * exact error text, or a request for help. The tests share one parser that takes the scene and
 * show options besides the built-in ones. Each row is written as a user would type it, cut into
 * arguments by Split and passed to Parse. The result then holds either options or, after an error
 * or a help request, null in their place.
 */
using Heist.Desktop.Hosting;

namespace Heist.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>A command line that takes every option the host knows.</summary>
    private static readonly CommandLine s_everything = new("Heist.Test", CommandLine.Scene, CommandLine.Show);

    /// <summary>
    /// The expected options name just what the line sets, so a row also proves that the rest keep
    /// their defaults. The rows cover order as well: --frames may come before the --screenshot it
    /// depends on, and the x in a size may be a capital.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Accepted => new()
    {
        { "", new LaunchOptions() },
        { "--data-dir /tmp/heist", new LaunchOptions { DataDirectory = "/tmp/heist" } },
        { "--testing", new LaunchOptions { Testing = true } },
        { "--scene Vault", new LaunchOptions { StartScene = "Vault" } },
        { "--screenshot shot.png", new LaunchOptions { ScreenshotPath = "shot.png" } },
        { "--frames 30 --screenshot shot.png", new LaunchOptions { ScreenshotPath = "shot.png", ScreenshotFrames = 30 } },
        { "--size 1920x1080", new LaunchOptions { WindowSize = new WindowSize(1920, 1080) } },
        { "--size 800X600", new LaunchOptions { WindowSize = new WindowSize(800, 600) } },
        { "--testing --show PopupLobby", new LaunchOptions { Testing = true, ShowScreen = "PopupLobby" } },
        { "--show PopupHome --testing", new LaunchOptions { Testing = true, ShowScreen = "PopupHome" } },
        {
            "--testing --scene Vault --data-dir d --screenshot s.png --frames 2",
            new LaunchOptions { Testing = true, StartScene = "Vault", DataDirectory = "d", ScreenshotPath = "s.png", ScreenshotFrames = 2 }
        },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_the_options(string commandLine, LaunchOptions expected)
    {
        var result = s_everything.Parse(Split(commandLine));

        Assert.Null(result.Error);
        Assert.False(result.HelpRequested);
        // The expected options are a separate instance, so this holds only while LaunchOptions
        // compares by value.
        Assert.Equal(expected, result.Options);
    }

    /// <summary>
    /// A word that starts with two dashes is not taken as a value, so "--scene --testing" reports a
    /// missing one. A single dash is let through: "--frames -3" is read as a value and refused for
    /// its range.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "--data-dir needs a value.")]
    [InlineData("--scene", "--scene needs a value.")]
    [InlineData("--screenshot", "--screenshot needs a value.")]
    [InlineData("--scene --testing", "--scene needs a value.")]
    [InlineData("--screenshot a.png --frames", "--frames needs a value.")]
    [InlineData("--screenshot a.png --frames ten", "--frames needs a whole number of at least 1, not \"ten\".")]
    [InlineData("--screenshot a.png --frames 0", "--frames needs a whole number of at least 1, not \"0\".")]
    [InlineData("--screenshot a.png --frames -3", "--frames needs a whole number of at least 1, not \"-3\".")]
    [InlineData("--frames 30", "--frames only works together with --screenshot FILE.")]
    [InlineData("--size", "--size needs a value.")]
    [InlineData("--size 1920", "--size needs a width and a height in pixels, each from 1 to 16384, such as 1280x720, not \"1920\".")]
    [InlineData("--size 0x720", "--size needs a width and a height in pixels, each from 1 to 16384, such as 1280x720, not \"0x720\".")]
    [InlineData("--size 1280x-720", "--size needs a width and a height in pixels, each from 1 to 16384, such as 1280x720, not \"1280x-720\".")]
    [InlineData("--size 99999x720", "--size needs a width and a height in pixels, each from 1 to 16384, such as 1280x720, not \"99999x720\".")]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\". Run with --help to see the options.")]
    [InlineData("Vault", "Unknown option \"Vault\". Run with --help to see the options.")]
    [InlineData("--testing --testing", "--testing is given more than once.")]
    [InlineData("--testing --show", "--show needs a value.")]
    [InlineData("--show PopupHome", "--show only works in a testing build: add --testing.")]
    [InlineData("--testing --show PopupHome --show PopupLobby", "--show is given more than once.")]
    public void Explains_what_is_wrong(string commandLine, string error)
    {
        var result = s_everything.Parse(Split(commandLine));

        Assert.Null(result.Options);
        Assert.Equal(error, result.Error);
    }

    /// <summary>
    /// Help wins over the rest of the line: the third row still asks for help although --bogus is
    /// unknown, and gives no options even though --testing came first.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--testing --help --bogus")]
    public void Asks_for_help(string commandLine)
    {
        var result = s_everything.Parse(Split(commandLine));

        Assert.True(result.HelpRequested);
        Assert.Null(result.Options);
    }

    [Fact]
    public void Usage_lists_every_option_taken()
    {
        foreach (var option in new[] { "--data-dir DIR", "--testing", "--scene NAME", "--show TYPE", "--screenshot FILE", "--frames N", "--size WxH", "--help" })
        {
            // The two leading spaces and the trailing one pin the whole entry, so a longer
            // placeholder such as "--frames NUMBER" would not pass for "--frames N".
            Assert.Contains($"  {option} ", s_everything.Usage);
        }
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments, which the defaults row relies on. There
    /// is no quoting, so a value in these tables cannot contain a space.
    /// </summary>
    private static string[] Split(string commandLine) => commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
