/*
 * Starts the real desktop host as a separate process, lets it draw 30 frames and checks the
 * picture it saved. Each run gets its own temporary folder for the screenshot and the data, which
 * is deleted when the test ends, also after a failed assertion. The exit code is checked first,
 * with the process output in the message, so that a crash isn't reported as a missing file.
 */
using StbImageSharp;

namespace Heist.Desktop.Tests;

public class ScreenshotSmokeTests
{
    [Fact]
    public async Task The_desktop_host_renders_the_demo_scene_to_a_screenshot()
    {
        using var folder = new SmokeFolder();

        var run = await DesktopProcess.RunAsync(["--screenshot", folder.Screenshot, "--frames", "30", "--data-dir", folder.Data], TimeSpan.FromMinutes(3));

        Assert.True(run.ExitCode == 0, $"The desktop host exited with {run.ExitCode}. Output:\n{run.Output}");
        Assert.True(File.Exists(Path.Combine(folder.Data, "log.txt")), "The log file is not in the data folder.");
        AssertNotBlank(folder.Screenshot);
    }

    [Fact]
    public async Task The_desktop_host_renders_the_ui_gallery_to_a_screenshot_without_a_drawing_error()
    {
        using var folder = new SmokeFolder();

        var run = await DesktopProcess.RunAsync(["--scene", "ui-gallery", "--screenshot", folder.Screenshot, "--frames", "30", "--data-dir", folder.Data], TimeSpan.FromMinutes(3));

        Assert.True(run.ExitCode == 0, $"The desktop host exited with {run.ExitCode}. Output:\n{run.Output}");
        // The log text is searched as well, so that a drawing error which is only logged still
        // fails the test.
        Assert.DoesNotContain("[Error]", run.Output);
        Assert.DoesNotContain("[Exception]", run.Output);
        AssertNotBlank(folder.Screenshot);
    }

    /// <summary>Many colours, none of them over half the picture.</summary>
    private static void AssertNotBlank(string screenshot)
    {
        // Asking for RGB gives three bytes a pixel whatever the file holds, which the steps of
        // three below depend on.
        var image = ImageResult.FromMemory(File.ReadAllBytes(screenshot), ColorComponents.RedGreenBlue);
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < image.Data.Length; i += 3)
        {
            // The three bytes are packed into one key: 255, 128, 0 becomes 0xFF8000.
            var rgb = (image.Data[i] << 16) | (image.Data[i + 1] << 8) | image.Data[i + 2];
            counts[rgb] = counts.GetValueOrDefault(rgb) + 1;
        }

        var pixels = image.Width * image.Height;
        Assert.True(counts.Count >= 64, $"The screenshot has only {counts.Count} colours.");
        // The count of colours has been checked before this, so Max never meets an empty
        // collection.
        Assert.True(counts.Values.Max() < pixels / 2, "One colour covers half the screenshot or more.");
    }

    /// <summary>A temporary folder for one run's screenshot and data, removed afterwards.</summary>
    private sealed class SmokeFolder : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("heist-smoke-");

        public string Screenshot => Path.Combine(_folder.FullName, "shot.png");

        /// <summary>
        /// Only a path: the folder isn't created here.
        /// </summary>
        public string Data => Path.Combine(_folder.FullName, "data");

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
