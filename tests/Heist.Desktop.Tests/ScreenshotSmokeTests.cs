/*
 * Runs the built game in its own process with a temporary data folder, and passes when it exits
 * with 0, leaves a log and writes a screenshot of many colours.
 */
namespace Heist.Desktop.Tests;

public class ScreenshotSmokeTests
{
    [Fact]
    public async Task The_game_renders_its_first_screen_to_a_screenshot()
    {
        using var folder = new SmokeFolder();

        var run = await DesktopProcess.RunAsync("Heist.Desktop", ["--screenshot", folder.Screenshot, "--frames", "30", "--data-dir", folder.Data], TimeSpan.FromMinutes(3));

        // Checked first, so that a crash reports the game's output rather than a missing file.
        Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}. Output:\n{run.Output}");
        Assert.True(File.Exists(Path.Combine(folder.Data, "log.txt")), "The log file is not in the data folder.");
        Screenshots.AssertNotBlank(folder.Screenshot);
    }
}
