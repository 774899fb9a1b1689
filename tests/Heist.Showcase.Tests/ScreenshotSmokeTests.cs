using Heist.Desktop.Tests;

namespace Heist.Showcase.Tests;

public class ScreenshotSmokeTests
{
    [Fact]
    public async Task The_showcase_renders_the_ui_gallery_to_a_screenshot_without_a_drawing_error()
    {
        using var folder = new SmokeFolder();

        var run = await DesktopProcess.RunAsync("Heist.Showcase", ["--scene", "ui-gallery", "--screenshot", folder.Screenshot, "--frames", "30", "--data-dir", folder.Data], TimeSpan.FromMinutes(3));

        Assert.True(run.ExitCode == 0, $"The showcase exited with {run.ExitCode}. Output:\n{run.Output}");
        Assert.DoesNotContain("[Error]", run.Output);
        Assert.DoesNotContain("[Exception]", run.Output);
        Screenshots.AssertNotBlank(folder.Screenshot);
    }
}
