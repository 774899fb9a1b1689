/*
 * Checks the step from world units to screen pixels: the camera's view matrix, the split of a
 * combined matrix into position, rotation and scale, and the centred 16:9 area in a window. World
 * y points up and screen y down, so the views flip y, and most expected signs follow from that.
 */
using System.Numerics;
using Heist.Desktop.Rendering;
using Heist.Engine.Hosting;
using Heist.Engine.Rendering;
using XnaPoint = Microsoft.Xna.Framework.Point;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Tests.Rendering;

public class ViewMathTests
{
    [Fact]
    public void Camera_shows_ten_units_of_height_around_its_position()
    {
        using var host = new HeadlessHost();
        var camera = host.World.Scenes.ActiveScene.Create("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(2f, 1f, -10f);

        var view = camera.WorldToViewport(new Vector2(1280f, 720f));

        // Ten units over 720 pixels make 72 pixels a unit. The point five units above the camera
        // lands on the top edge, and one unit right of it is at 640 + 72 = 712.
        AssertNear(new Vector2(640f, 360f), Vector2.Transform(new Vector2(2f, 1f), view));
        AssertNear(new Vector2(640f, 0f), Vector2.Transform(new Vector2(2f, 6f), view));
        AssertNear(new Vector2(712f, 720f), Vector2.Transform(new Vector2(3f, -4f), view));
    }

    [Fact]
    public void Mapping_carries_position_rotation_and_scale_to_the_screen()
    {
        // A shape turned a quarter anticlockwise, stretched 2 by 3, at (1, 0); 10 pixels a unit.
        var world = Matrix3x2.CreateScale(2f, 3f) * Matrix3x2.CreateRotation(MathF.PI / 2f) * Matrix3x2.CreateTranslation(1f, 0f);
        // The negative y scale is the flip from y up to y down.
        var view = Matrix3x2.CreateScale(10f, -10f) * Matrix3x2.CreateTranslation(50f, 50f);

        var map = new ScreenMapping(world * view);

        AssertNear(new Vector2(60f, 50f), map.Map(Vector2.Zero));
        // (1, 0) is stretched to (2, 0), turned to (0, 2), moved to (1, 2) and shown at (50 + 20,
        // 50 - 20) less the ten the turn took off x, which is (60, 30).
        AssertNear(new Vector2(60f, 30f), map.Map(new Vector2(1f, 0f)));
        // With y flipped, an anticlockwise quarter turn becomes a negative angle.
        Assert.Equal(-MathF.PI / 2f, map.Rotation, 4);
        AssertNear(new Vector2(20f, 30f), map.Scale);
    }

    [Fact]
    public void Mirrored_shape_gets_a_negative_scale()
    {
        var view = Matrix3x2.CreateScale(10f, -10f);

        // The two flips cancel in the matrix, but the view's own flip must not count as a mirror,
        // so the shape's flip shows as a negative y scale with no rotation.
        var map = new ScreenMapping(Matrix3x2.CreateScale(1f, -1f) * view);

        Assert.Equal(0f, map.Rotation, 4);
        AssertNear(new Vector2(10f, -10f), map.Scale);
    }

    /// <summary>
    /// A window of 2000 by 1000 is too wide: 1000 * 16 / 9 rounds to 1778, and half of the 222 left
    /// over is 111 on the left. A window without width gives the empty rectangle.
    /// </summary>
    public static TheoryData<XnaPoint, XnaRectangle> Windows => new()
    {
        { new XnaPoint(1920, 1080), new XnaRectangle(0, 0, 1920, 1080) },
        { new XnaPoint(1280, 720), new XnaRectangle(0, 0, 1280, 720) },
        { new XnaPoint(2000, 1000), new XnaRectangle(111, 0, 1778, 1000) },
        { new XnaPoint(1280, 1024), new XnaRectangle(0, 152, 1280, 720) },
        { new XnaPoint(0, 720), XnaRectangle.Empty },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Letterbox_keeps_the_reference_shape_centred(XnaPoint window, XnaRectangle expected)
        => Assert.Equal(expected, Letterbox.Fit(window, Letterbox.Reference));

    private static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
