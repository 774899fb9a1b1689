/*
 * Checks the cutting of a triangle to a horizontal band between two heights. The clip writes the
 * corners of the remaining shape to a buffer owned by the caller and returns their count, so
 * entries past the count mean nothing. Five entries are enough: each of the two band edges adds at
 * most one corner to the three.
 */
using Heist.Desktop.Rendering.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Tests.Rendering.UI;

public class WaveBandsTests
{
    [Fact]
    public void A_band_across_a_triangle_leaves_a_quad_with_its_texture_carried_along()
    {
        var cut = new VertexPositionColorTexture[5];

        // The band leaves (0, 25), (75, 25), (25, 75) and (0, 75). The two new corners on the
        // slanted side must get interpolated texture coordinates.
        var count = WaveBands.Clip(Triangle((0f, 0f), (100f, 0f), (0f, 100f)), 25f, 75f, cut);

        Assert.Equal(4, count);
        foreach (var v in cut[..count])
        {
            Assert.InRange(v.Position.Y, 25f, 75f);
            Assert.Equal(v.Position.X / 100f, v.TextureCoordinate.X, 4);
            Assert.Equal(v.Position.Y / 100f, v.TextureCoordinate.Y, 4);
        }
    }

    /// <summary>
    /// The triangle spans y 10 to 90. A band ending at 50 cuts off the tip and leaves two corners
    /// in its place, so four in all.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 3)]
    [InlineData(200f, 300f, 0)]
    [InlineData(-50f, 50f, 4)]
    public void A_band_keeps_a_triangle_inside_it_whole_and_drops_one_outside(float top, float bottom, int corners)
        => Assert.Equal(corners, WaveBands.Clip(Triangle((0f, 10f), (100f, 10f), (50f, 90f)), top, bottom, new VertexPositionColorTexture[5]));

    /// <summary>Texture coordinates are the positions over 100.</summary>
    private static VertexPositionColorTexture[] Triangle(params (float X, float Y)[] corners)
        => corners.Select(c => new VertexPositionColorTexture(new Vector3(c.X, c.Y, 0f), Color.White, new Vector2(c.X / 100f, c.Y / 100f))).ToArray();
}
