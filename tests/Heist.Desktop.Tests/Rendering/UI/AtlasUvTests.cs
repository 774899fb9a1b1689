/*
 * Checks how a point in a sprite maps to atlas coordinates: u runs right from the area's left
 * edge, but v = 0 is its bottom edge, so (0, 0) gives 100 / 1000 and (200 + 40) / 500.
 */
using System.Numerics;
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Rendering;

namespace Heist.Desktop.Tests.Rendering.UI;

public class AtlasUvTests
{
    [Theory]
    [InlineData(0f, 0f, 0.1f, 0.48f)]
    [InlineData(1f, 1f, 0.15f, 0.4f)]
    [InlineData(0.5f, 0.5f, 0.125f, 0.44f)]
    public void A_sprite_point_lands_in_its_area_of_the_atlas_with_y_turned_down(float u, float v, float x, float y)
    {
        var texture = AtlasUv.Map(new Vector2(u, v), new PixelRect(100, 200, 50, 40), 1000, 500);

        Assert.Equal(x, texture.X, 5);
        Assert.Equal(y, texture.Y, 5);
    }
}
