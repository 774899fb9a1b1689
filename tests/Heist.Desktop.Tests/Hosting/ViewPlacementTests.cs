/*
 * Checks how ViewPlacement.Of centres a 16:9 view in the back buffer and how ToView maps window
 * points into it. The first argument is the window's size and the second the back buffer's. Points
 * over the bars are not clamped, so they come out negative or beyond the view's size.
 */
using System.Numerics;
using Heist.Desktop.Hosting;
using XnaPoint = Microsoft.Xna.Framework.Point;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Tests.Hosting;

public class ViewPlacementTests
{
    [Fact]
    public void A_window_of_the_reference_shape_is_all_view()
    {
        var placement = ViewPlacement.Of(new XnaPoint(1280, 720), new XnaPoint(1280, 720));

        Assert.Equal(new XnaRectangle(0, 0, 1280, 720), placement.View);
        Assert.Equal(new Vector2(1280f, 720f), placement.Size);
        Assert.Equal(new Vector2(640f, 360f), placement.ToView(new XnaPoint(640, 360)));
    }

    [Fact]
    public void A_fullscreen_taller_than_the_reference_moves_points_above_the_top_bar()
    {
        // A width of 1920 needs a height of 1080, which leaves 120 rows, 60 for each bar. So y 600
        // becomes 540, and y 10 becomes -50.
        var placement = ViewPlacement.Of(new XnaPoint(1920, 1200), new XnaPoint(1920, 1200));

        Assert.Equal(new XnaRectangle(0, 60, 1920, 1080), placement.View);
        Assert.Equal(new Vector2(960f, 540f), placement.ToView(new XnaPoint(960, 600)));
        Assert.Equal(new Vector2(10f, -50f), placement.ToView(new XnaPoint(10, 10)));
    }

    [Fact]
    public void A_wide_window_moves_points_past_the_left_bar()
    {
        // A height of 720 needs a width of 1280, which leaves 320 columns, 160 for each bar.
        var placement = ViewPlacement.Of(new XnaPoint(1600, 720), new XnaPoint(1600, 720));

        Assert.Equal(new XnaRectangle(160, 0, 1280, 720), placement.View);
        Assert.Equal(new Vector2(0f, 100f), placement.ToView(new XnaPoint(160, 100)));
    }

    [Fact]
    public void A_back_buffer_denser_than_the_window_scales_points_into_its_pixels()
    {
        // The buffer has 1920 / 960 = 2 pixels for each window unit, so the far corner (960, 540)
        // becomes (1920, 1080).
        var placement = ViewPlacement.Of(new XnaPoint(960, 540), new XnaPoint(1920, 1080));

        Assert.Equal(new XnaRectangle(0, 0, 1920, 1080), placement.View);
        Assert.Equal(new Vector2(1920f, 1080f), placement.ToView(new XnaPoint(960, 540)));
    }
}
