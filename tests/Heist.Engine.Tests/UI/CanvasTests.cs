/*
 * Checks how canvases scale, how they sit in world space and which layers they stand on. The
 * scaler is tested alone with given sizes, while the other tests build canvases in the test world
 * and compare their corners, positions or layer names with worked values. Screen size must be set
 * before the frame that lays a canvas out.
 */
using System.Numerics;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class CanvasTests : UiTest
{
    [Theory]
    [InlineData(1920f, 1080f, 0f, 1f)]
    [InlineData(1280f, 720f, 0f, 2f / 3f)]
    [InlineData(2400f, 1080f, 0f, 1.25f)]
    [InlineData(2400f, 1080f, 1f, 1f)]
    [InlineData(1920f, 540f, 0.5f, 0.70710677f)]
    public void The_scaler_matches_the_reference_width_or_height(float width, float height, float match, float scale)
    {
        var scaler = new CanvasScaler { MatchWidthOrHeight = match };

        // The expected scales follow from a 1920 by 1080 reference: 2400 wide gives 1.25 when
        // width is matched, and 1 when height is. At a match of 0.5 the ratios 1 and 0.5 blend to
        // the square root of 0.5, not to their average of 0.75.
        Assert.Equal(scale, scaler.ScaleFactorFor(new Vector2(width, height)), 4);
    }

    [Theory]
    [InlineData(1920f, 1080f, 0f)]
    [InlineData(1280f, 720f, 0f)]
    [InlineData(2400f, 1080f, 1f)]
    [InlineData(1080f, 1920f, 0f)]
    public void A_root_canvas_covers_its_cameras_view_in_world_units(float width, float height, float match)
    {
        var cameraObject = Spawn("UI Camera");
        cameraObject.Transform.LocalPosition = new Vector3(3f, -2f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        UiContext.Of(World).ScreenSize = new Vector2(width, height);
        var canvas = Ui.Canvas("Screens", camera, matchWidthOrHeight: match);
        Frame();

        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.RectTransform.GetWorldCorners(corners);
        // The view is 10 world units high, from -7 to 3 around the camera's y of -2, and its width
        // follows the screen's aspect.
        var viewWidth = 10f * width / height;

        Assert.Equal(3f - viewWidth / 2f, corners[0].X, 3);
        Assert.Equal(-7f, corners[0].Y, 3);
        Assert.Equal(3f + viewWidth / 2f, corners[2].X, 3);
        Assert.Equal(3f, corners[2].Y, 3);
        Assert.Equal(new Vector2(width, height) / canvas.ScaleFactor, canvas.RectTransform.Size);
    }

    [Fact]
    public void An_element_has_a_world_position_in_gameplay_units_with_the_screen_centre_at_zero()
    {
        var element = Box(Canvas, 10f, 10f, x: 540f, y: -108f);

        // A 1080-unit canvas over 10 world units makes 108 to one, so 540 becomes 5 and -108
        // becomes -1.
        Assert.Equal(new Vector3(5f, -1f, 0f), element.Position);
        Assert.Equal(Screen(540f, -108f), Canvas.View.WorldToScreen(element.Position));
    }

    [Fact]
    public void The_front_layer_is_named_once_and_a_front_canvas_stands_on_it()
    {
        var front = Ui.Canvas("Front", front: true);
        var again = UiLayers.FrontLayer(World);

        Assert.Equal(UiLayers.Front, World.Layers.LayerToName(front.GameObject.Layer));
        Assert.Equal(front.GameObject.Layer, again);
        Assert.Equal(UiLayers.Back, World.Layers.LayerToName(Canvas.GameObject.Layer));
    }
}
