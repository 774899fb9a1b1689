/*
 * Checks the two recolourings of premultiplied pixels, a white silhouette and a grey copy, each on
 * a one-pixel array that the call overwrites in place.
 */
using Heist.Desktop.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Tests.Rendering;

public class TextureLooksTests
{
    // Pixels are premultiplied: no channel exceeds the alpha.
    [Theory]
    [InlineData(100, 50, 0, 128, 128)]
    [InlineData(255, 255, 255, 255, 255)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 0, 0, 255, 255)]
    public void The_silhouette_is_white_as_far_as_the_picture_covers(int r, int g, int b, int a, int white)
    {
        XnaColor[] pixels = [new(r, g, b, a)];

        TextureLooks.Silhouette(pixels);

        // Premultiplied white at alpha 128 is 128 in each colour channel, not 255.
        Assert.Equal(new XnaColor(white, white, white, a), pixels[0]);
    }

    /// <summary>
    /// The expected greys are 0.299 R + 0.587 G + 0.114 B, rounded: red 255 gives 76.2, so 76, and
    /// blue 128 gives 14.6, so 15.
    /// </summary>
    [Theory]
    [InlineData(255, 0, 0, 255, 76)]
    [InlineData(0, 255, 0, 255, 150)]
    [InlineData(0, 0, 128, 128, 15)]
    [InlineData(200, 200, 200, 200, 200)]
    public void The_grey_copy_keeps_brightness_and_coverage(int r, int g, int b, int a, int grey)
    {
        XnaColor[] pixels = [new(r, g, b, a)];

        TextureLooks.Greyscale(pixels);

        Assert.Equal(new XnaColor(grey, grey, grey, a), pixels[0]);
    }
}
