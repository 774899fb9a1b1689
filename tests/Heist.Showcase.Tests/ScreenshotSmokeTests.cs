/*
 * Runs the showcase as a separate process for each scene, with its data and screenshot in a
 * temporary folder, then checks the exit code, output and picture.
 */
using Heist.Desktop.Tests;

namespace Heist.Showcase.Tests;

public class ScreenshotSmokeTests
{
    [Theory]
    [InlineData("engine-demo")]
    [InlineData("ui-gallery")]
    public async Task The_showcase_renders_a_scene_to_a_screenshot_without_a_drawing_error(string scene)
    {
        using var folder = new SmokeFolder();

        var run = await DesktopProcess.RunAsync("Heist.Showcase", ["--scene", scene, "--screenshot", folder.Screenshot, "--frames", "30", "--data-dir", folder.Data], TimeSpan.FromMinutes(3));

        // Checked first, so that a failed run reports its whole output.
        Assert.True(run.ExitCode == 0, $"The showcase exited with {run.ExitCode}. Output:\n{run.Output}");
        Assert.DoesNotContain("[Error]", run.Output);
        Assert.DoesNotContain("[Exception]", run.Output);
        Screenshots.AssertNotBlank(folder.Screenshot);
    }
}
