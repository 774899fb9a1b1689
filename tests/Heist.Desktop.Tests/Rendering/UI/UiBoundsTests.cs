/*
 * Checks whether UiBounds.Meets reports that a graphic can be seen, given its clip and the view.
 * The constructor sets up a canvas with one mask; Shows takes the graphic's rect to the screen
 * through its world matrix and the canvas view, and gets the clip from a new UiClip.
 */
using System.Numerics;
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Hosting;
using Heist.Engine.UI;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Tests.Rendering.UI;

/// <summary>On a 1920x1080 screen a canvas unit is a pixel; a 400x300 mask sits in the middle of the view.</summary>
public sealed class UiBoundsTests : IDisposable
{
    private static readonly XnaRectangle s_viewArea = new(10, 20, 1920, 1080);

    private readonly HeadlessHost _host = new();
    private readonly UiBuilder _ui = new();
    private readonly Canvas _canvas;
    private readonly RectTransform _mask;

    public UiBoundsTests()
    {
        _canvas = _ui.Canvas("Canvas");
        _mask = _ui.Rect(_canvas, "Mask");
        _mask.SizeDelta = new Vector2(400f, 300f);
        _mask.GameObject.AddComponent<RectMask>();
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 170f, true)]
    [InlineData(0f, -240f, false)]
    [InlineData(260f, 0f, false)]
    public void A_row_shows_only_while_it_meets_its_mask(float x, float y, bool shows)
    {
        // The mask reaches 200 sideways and 150 up and down from its centre. A row at y 170 has
        // its near edge at 145, still inside; at y -240 that edge is at -215, and at x 260 it is
        // at 210, both outside.
        var row = _ui.Image(_mask, null);
        row.RectTransform.SizeDelta = new Vector2(100f, 50f);
        row.RectTransform.AnchoredPosition = new Vector2(x, y);

        Assert.Equal(shows, Shows(row));
    }

    [Fact]
    public void A_graphic_outside_the_view_does_not_show()
    {
        var image = _ui.Image(_canvas, null);
        image.RectTransform.SizeDelta = new Vector2(100f, 50f);
        // Half the screen is 540 high and the near edge is at 600 - 25 = 575. The image hangs
        // under the canvas, so no mask is involved.
        image.RectTransform.AnchoredPosition = new Vector2(0f, 600f);

        Assert.False(Shows(image));
    }

    public void Dispose() => _host.Dispose();

    private bool Shows(Graphic graphic)
        => UiBounds.Meets(graphic.RectTransform.Rect, graphic.Transform.WorldMatrix * _canvas.View.WorldToScreenMatrix, new UiClip().Of(graphic, _canvas.View, s_viewArea), s_viewArea);
}
