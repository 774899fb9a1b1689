/*
 * Checks the rectangle UiClip.Of gives a graphic: the view area, cut down by the enabled masks
 * above it. Masked adds a masked rect at an offset from the middle of its parent, and passing one
 * result as the next parent nests them. Each test asks a new UiClip, so no earlier result can play
 * a part.
 */
using System.Numerics;
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.UI;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Tests.Rendering.UI;

/// <summary>On a 1920x1080 screen a canvas unit is a pixel; the view lies at (10, 20) in the back buffer.</summary>
public sealed class UiClipTests : IDisposable
{
    private static readonly XnaRectangle s_viewArea = new(10, 20, 1920, 1080);

    private readonly HeadlessHost _host = new();
    private readonly UiBuilder _ui = new();
    private readonly Canvas _canvas;

    public UiClipTests() => _canvas = _ui.Canvas("Canvas");

    [Fact]
    public void Nested_masks_clip_to_the_intersection_of_their_boxes()
    {
        var outer = Masked(_canvas, 400f, 300f, 0f, 0f);
        var inner = Masked(outer, 200f, 200f, 150f, 0f);
        var image = _ui.Image(inner, null);

        // The view's centre is at (970, 560). The outer box spans x 770 to 1170 and y 410 to 710,
        // the inner x 1020 to 1220 and y 460 to 660; they share x 1020 to 1170 and the inner box's
        // full height.
        Assert.Equal(new XnaRectangle(1020, 460, 150, 200), new UiClip().Of(image, _canvas.View, s_viewArea));
    }

    [Fact]
    public void Without_a_live_mask_a_graphic_may_cover_the_whole_view()
    {
        var masked = Masked(_canvas, 400f, 300f, 0f, 0f);
        masked.GetComponent<RectMask>()!.Enabled = false;
        var image = _ui.Image(masked, null);

        Assert.Equal(s_viewArea, new UiClip().Of(image, _canvas.View, s_viewArea));
    }

    [Fact]
    public void Masks_that_do_not_meet_leave_nothing_to_draw()
    {
        var left = Masked(_canvas, 100f, 100f, -300f, 0f);
        // The offset is from the left mask, so this one is centred at -300 + 400 = 100 and spans
        // 50 to 150, clear of -350 to -250.
        var right = Masked(left, 100f, 100f, 400f, 0f);

        // IsEmpty on this rectangle type needs x, y, width and height all zero, so a clip with
        // merely no width would not pass.
        Assert.True(new UiClip().Of(_ui.Image(right, null), _canvas.View, s_viewArea).IsEmpty);
    }

    [Fact]
    public void A_mask_clips_what_is_below_it_but_not_its_own_graphic()
    {
        var masked = Masked(_canvas, 100f, 100f, 0f, 0f);
        // The image sits on the same object as the mask, not below it.
        var own = masked.GameObject.AddComponent(new Image());

        Assert.Equal(s_viewArea, new UiClip().Of(own, _canvas.View, s_viewArea));
    }

    public void Dispose() => _host.Dispose();

    private RectTransform Masked(Component parent, float width, float height, float x, float y)
    {
        var rect = _ui.Rect(parent, "Mask");
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.GameObject.AddComponent<RectMask>();
        return rect;
    }
}
