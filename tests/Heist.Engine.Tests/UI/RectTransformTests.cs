/*
 * Checks how anchors, pivot, anchored position and size delta combine into a rectangle, and how
 * that rectangle reacts to a resized parent, a new parent, or a direct write to its local
 * position. Most tests use a 400x200 parent and read the results straight after the change,
 * without stepping a frame, so the values must be up to date at once. The final test goes the
 * other way, from a screen point back into the rectangle's own space.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class RectTransformTests : UiTest
{
    // Inside a 400x200 parent at the screen centre (its corners at screen x 760..1160, y 440..640).
    [Theory]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, 770f, 460f, 870f, 510f)]      // top left, pivot top left
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 910f, 515f, 1010f, 565f)] // centred
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -5f, 5f, 40f, 40f, 1115f, 595f, 1155f, 635f)]       // bottom right
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 770f, 460f, 1150f, 620f)]   // stretched with a margin
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 30f, 760f, 450f, 1160f, 480f)]       // a strip under the top edge
    public void Anchors_pivot_position_and_size_place_the_rectangle_on_screen(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float x, float y, float w, float h,
        float left, float top, float right, float bottom)
    {
        var parent = Box(Canvas, 400f, 200f);
        var rect = Ui.Rect(parent);
        rect.SetShape(new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(pivotX, pivotY), new Vector2(w, h), new Vector2(x, y));

        Span<Vector3> corners = stackalloc Vector3[4];
        // Corner 1 is the upper left and corner 3 the lower right. Screen y runs downwards, so the
        // top has the smaller value.
        rect.GetWorldCorners(corners);
        var view = Canvas.View;
        var upperLeft = view.WorldToScreen(corners[1]);
        var lowerRight = view.WorldToScreen(corners[3]);

        Assert.Equal(left, upperLeft.X, 2);
        Assert.Equal(top, upperLeft.Y, 2);
        Assert.Equal(right, lowerRight.X, 2);
        Assert.Equal(bottom, lowerRight.Y, 2);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_when_the_parent_resizes()
    {
        var parent = Box(Canvas, 400f, 200f);
        // The margins are left, top, right and bottom: 800 - 10 - 30 = 760 wide and 600 - 20 - 40
        // = 540 high.
        var child = Ui.Rect(parent).Fill(10f, 20f, 30f, 40f);

        parent.SizeDelta = new Vector2(800f, 600f);

        Assert.Equal(new Vector2(760f, 540f), child.Size);
        // The child's centre sits half the margin difference off the parent's centre: left of it and above it.
        Assert.Equal(new Vector3(-10f, 10f, 0f), child.LocalPosition);
    }

    [Fact]
    public void A_rectangle_built_apart_keeps_its_anchored_values_under_its_new_parent()
    {
        var parent = Box(Canvas, 400f, 200f, x: 300f, y: 100f);
        var detached = new GameObject("Late", new RectTransform());
        var rect = (RectTransform)detached.Transform;
        rect.SetShape(new Vector2(1f), new Vector2(1f), new Vector2(1f), new Vector2(50f), new Vector2(-10f, -10f));

        rect.SetParent(parent, keepWorldPose: false);

        Assert.Equal(new Vector2(-10f, -10f), rect.AnchoredPosition);
        // The anchor is the parent's upper-right corner, (200, 100) from its centre, and the
        // offset of -10 on both axes gives (190, 90). The parent's own position does not enter
        // into it.
        Assert.Equal(new Vector3(190f, 90f, 0f), rect.LocalPosition);
    }

    [Fact]
    public void A_position_written_through_the_transform_reads_back_as_the_anchored_position_and_survives_a_resize()
    {
        var parent = Box(Canvas, 400f, 200f);
        var rect = Ui.Rect(parent).Anchor(AnchorPreset.TopLeft);

        // The top-left anchor lies at (-200, 100), so this position reads back as (50, -40).
        // Widening the parent to 600 moves the anchor to -300; the anchored value holds and the
        // local x becomes -250.
        rect.LocalPosition = new Vector3(-150f, 60f, 2f);
        parent.SizeDelta = new Vector2(600f, 200f);

        Assert.Equal(new Vector3(50f, -40f, 2f), rect.AnchoredPosition3D);
        Assert.Equal(new Vector3(-250f, 60f, 2f), rect.LocalPosition);
    }

    /// <summary>
    /// The square reaches 50 units from its centre, so a point 60 to the right is outside. Turned
    /// by 45 degrees its corner reaches about 70.7, and at double scale its edge reaches 100, which
    /// takes in the point at 90.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 960f, 540f, true)]
    [InlineData(45f, 1f, 960f + 60f, 540f, true)]   // the rotated square's corner reaches past its unrotated edge
    [InlineData(0f, 1f, 960f + 60f, 540f, false)]
    [InlineData(0f, 2f, 960f + 90f, 540f, true)]    // doubled in scale
    public void A_screen_point_falls_inside_a_rotated_or_scaled_rectangle_by_its_own_space(float degrees, float scale, float sx, float sy, bool inside)
    {
        var rect = Box(Canvas, 100f, 100f);
        rect.LocalRotation = degrees;
        rect.LocalScale = new Vector3(scale, scale, 1f);

        Assert.Equal(inside, rect.ContainsScreenPoint(new Vector2(sx, sy), Canvas.View));
    }
}
