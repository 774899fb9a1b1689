using StbImageSharp;

namespace Heist.Desktop.Tests;

public class ScreenshotSmokeTests
{
    [Fact]
    public async Task The_desktop_host_renders_the_demo_scene_to_a_screenshot()
    {
        var folder = Directory.CreateTempSubdirectory("heist-smoke-");
        try
        {
            var screenshot = Path.Combine(folder.FullName, "shot.png");
            var data = Path.Combine(folder.FullName, "data");

            var run = await DesktopProcess.RunAsync(["--screenshot", screenshot, "--frames", "30", "--data-dir", data], TimeSpan.FromMinutes(3));

            Assert.True(run.ExitCode == 0, $"The desktop host exited with {run.ExitCode}. Output:\n{run.Output}");
            Assert.True(File.Exists(Path.Combine(data, "log.txt")), "The log file is not in the data folder.");
            var image = ImageResult.FromMemory(File.ReadAllBytes(screenshot), ColorComponents.RedGreenBlue);
            var counts = new Dictionary<int, int>();
            for (var i = 0; i < image.Data.Length; i += 3)
            {
                var rgb = (image.Data[i] << 16) | (image.Data[i + 1] << 8) | image.Data[i + 2];
                counts[rgb] = counts.GetValueOrDefault(rgb) + 1;
            }

            var pixels = image.Width * image.Height;
            Assert.True(counts.Count >= 64, $"The screenshot has only {counts.Count} colours.");
            Assert.True(counts.Values.Max() < pixels / 2, "One colour covers half the screenshot or more.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
