/*
 * Runs the desktop program as a child process and judges it by its exit code, its output and the
 * files it leaves in a temporary folder. A test either runs the program to its end or starts it,
 * waits for a line of output that shows how far it has come, and then sends a signal. The waits
 * have time limits, so a hanging game fails the test.
 */
using Heist.Desktop.Hosting;
using Heist.Game;

namespace Heist.Desktop.Tests;

/// <summary>The game's process from start to exit: what stops it starting, and how it quits.</summary>
public class HostProcessTests
{
    /// <summary>
    /// The longer limit covers waits that include starting the game; the shorter one covers runs
    /// that should end at once or after a signal.
    /// </summary>
    private static readonly TimeSpan s_startUp = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan s_exit = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task Without_a_display_it_says_so_and_exits_with_1_before_touching_the_data_folder()
    {
        using var folder = new SmokeFolder();

        var run = await DesktopProcess.RunAsync("Heist.Desktop", ["--data-dir", folder.Data], s_exit, withDisplay: false);

        // The exit code is checked through a message so that a failure shows the process output as
        // well.
        Assert.True(run.ExitCode == DesktopHost.Failed, $"It exited with {run.ExitCode}. Output:\n{run.Output}");
        Assert.Contains("No display was found", run.Output, StringComparison.Ordinal);
        // This works because SmokeFolder hands out a path without creating the directory, so its
        // existence would mean that the game made it.
        Assert.False(Directory.Exists(folder.Data));
    }

    [Fact]
    public async Task A_testing_build_says_so_on_the_first_line_of_its_log()
    {
        using var folder = new SmokeFolder();

        // No signal is sent here: with --screenshot the game ends by itself.
        var run = await DesktopProcess.RunAsync("Heist.Desktop", ["--testing", "--screenshot", folder.Screenshot, "--data-dir", folder.Data], s_startUp);

        Assert.True(run.ExitCode == DesktopHost.Succeeded, $"It exited with {run.ExitCode}. Output:\n{run.Output}");
        Assert.EndsWith("[Info] Testing build", File.ReadLines(Path.Combine(folder.Data, "log.txt")).First(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task A_quit_signal_saves_the_record_like_closing_the_window_and_exits_with_0(string signal)
    {
        using var folder = new SmokeFolder();
        using var game = DesktopProcess.Start("Heist.Desktop", ["--data-dir", folder.Data]);
        // Signalling waits for the gameplay scene, so the quit comes in the middle of a running
        // game.
        await game.WaitForOutputAsync($"Scene {GameplayScene.Name} loaded", s_startUp);

        game.Signal(signal);
        var run = await game.WaitForExitAsync(s_exit);

        Assert.True(run.ExitCode == DesktopHost.Succeeded, $"It exited with {run.ExitCode}. Output:\n{run.Output}");
        // Only output from the signal on counts, so an earlier save cannot satisfy the check. For
        // "TERM" it looks for "SIGTERM received"; if that is missing, the index is -1 and the
        // slice throws, which fails the test.
        var afterSignal = run.Output[run.Output.IndexOf($"SIG{signal} received", StringComparison.Ordinal)..];
        Assert.Contains("Save player data (encrypted) succeed", afterSignal, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(folder.Data, Data.FileName)));
    }

    [Fact]
    public async Task A_second_game_on_the_same_data_folder_is_refused_while_the_first_plays_on()
    {
        using var folder = new SmokeFolder();
        using var first = DesktopProcess.Start("Heist.Desktop", ["--data-dir", folder.Data]);
        // The second game may start only once the first is up and holds the folder; otherwise
        // either of them could win it.
        await first.WaitForOutputAsync("Scene LoadingScene loaded", s_startUp);

        var second = await DesktopProcess.RunAsync("Heist.Desktop", ["--data-dir", folder.Data], s_startUp);

        Assert.True(second.ExitCode == DesktopHost.DataFolderInUse, $"The second exited with {second.ExitCode}. Output:\n{second.Output}");
        Assert.Contains($"Another game is running on the data folder {folder.Data}", second.Output, StringComparison.Ordinal);
        first.Signal("TERM");
        // A clean exit shows that the refused second game left the first one running undisturbed.
        Assert.Equal(DesktopHost.Succeeded, (await first.WaitForExitAsync(s_exit)).ExitCode);
    }
}
