/*
 * Checks the camera's conversion between world and screen, its visible area, and its choice of
 * which renderers to draw. Tests place a camera with a helper and pass it a fixed view size, so no
 * window is needed. Visibility depends on two separate conditions, the layer mask and the
 * renderer's bounds, and each has its own test with the other one satisfied.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    private static readonly Vector2 View = new(1280f, 720f);

    // A size-5 camera at (2, 1) shows 10 units of height: 72 pixels a unit in a 720-high view.
    [Theory]
    [InlineData(2f, 1f, 640f, 360f)]
    [InlineData(2f, 6f, 640f, 0f)]
    [InlineData(3f, -4f, 712f, 720f)]
    [InlineData(-6.8889f, 6f, 0f, 0f)]
    public void Converts_between_world_and_screen(float worldX, float worldY, float screenX, float screenY)
    {
        var camera = NewCamera(new Vector3(2f, 1f, -10f));

        // Screen y grows downwards: the point (3, -4) is 1 unit right of and 5 below the camera,
        // giving 640 + 72 = 712 and 360 + 360 = 720.
        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0f), View);
        var world = camera.ScreenToWorldPoint(new Vector2(screenX, screenY), View);

        Assert.Equal(screenX, screen.X, 0.01f);
        Assert.Equal(screenY, screen.Y, 0.01f);
        // The camera stands at z = -10, yet the point must come back on the plane z = 0.
        Assert.Equal(new Vector3(worldX, worldY, 0f), world, new VectorTolerance(1e-3f));
    }

    [Fact]
    public void A_smaller_orthographic_size_zooms_in()
    {
        var camera = NewCamera(Vector3.Zero);
        // Half the size shows 5 units of height, so a unit takes 144 pixels, and half the width is
        // 2.5 * 1280 / 720 = 40 / 9.
        camera.OrthographicSize = 2.5f;

        Assert.Equal(new Vector2(640f + 144f, 360f), camera.WorldToScreenPoint(new Vector3(1f, 0f, 0f), View));
        Assert.Equal(new RenderBounds(new Vector2(-40f / 9f, -2.5f), new Vector2(40f / 9f, 2.5f)), camera.ViewBounds(View), new BoundsTolerance(1e-4f));
    }

    /// <summary>
    /// The mask holds one bit per layer; ~(1 &lt;&lt; 8) has each bit but the eighth, so layer 8 is
    /// hidden and layer 9 is seen.
    /// </summary>
    [Theory]
    [InlineData(0, Camera.Everything, true)]
    [InlineData(5, Camera.Everything, true)]
    [InlineData(5, 1 << 5, true)]
    [InlineData(0, 1 << 5, false)]
    [InlineData(8, ~(1 << 8), false)]
    [InlineData(9, ~(1 << 8), true)]
    public void Draws_only_the_layers_of_its_culling_mask(int layer, int mask, bool seen)
    {
        var camera = NewCamera(Vector3.Zero);
        camera.CullingMask = mask;
        var shape = Spawn("Shape").AddComponent<ShapeRenderer>();
        shape.GameObject.Layer = layer;

        Assert.Equal(seen, camera.Sees(shape, View));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(9.3f, 0f, true)]
    [InlineData(9.5f, 0f, false)]
    [InlineData(0f, -5.4f, true)]
    [InlineData(0f, -5.6f, false)]
    public void Skips_renderers_whose_bounds_are_outside_the_view(float x, float y, bool seen)
    {
        // The view spans x in [-8.89, 8.89] and y in [-5, 5]; the shape is 1 unit wide.
        var camera = NewCamera(Vector3.Zero);
        var shape = Spawn("Shape").AddComponent<ShapeRenderer>();
        // At x = 9.3 the shape's left edge is at 8.8, still in view; at 9.5 it is at 9.0 and out.
        // A centre outside the view is therefore not enough to skip it.
        shape.Transform.LocalPosition = new Vector3(x, y, 0f);

        Assert.Equal(seen, camera.Sees(shape, View));
    }

    [Fact]
    public void Renderers_without_bounds_are_never_culled_by_position()
    {
        var camera = NewCamera(Vector3.Zero);
        var text = Spawn("Label").AddComponent<TextRenderer>();
        // Far outside the view, so a position test of any kind would reject it.
        text.Transform.LocalPosition = new Vector3(500f, 0f, 0f);

        Assert.Null(text.Bounds);
        Assert.True(camera.Sees(text, View));
    }

    /// <summary>
    /// Sets only the position; the tests rely on the camera's default orthographic size of 5 and a
    /// mask that includes layer 0.
    /// </summary>
    private Camera NewCamera(Vector3 position)
    {
        var camera = Spawn("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = position;
        return camera;
    }
}
