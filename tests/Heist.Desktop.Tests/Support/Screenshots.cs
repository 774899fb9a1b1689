using StbImageSharp;

namespace Heist.Desktop.Tests;

/// <summary>Checks on a screenshot a smoke test took.</summary>
internal static class Screenshots
{
    /// <summary>Many colours, none of them over half the picture.</summary>
    public static void AssertNotBlank(string screenshot)
    {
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
}
