/*
 * Checks how colliders turn size, offset, scale and parent into a shape in the physics world, and
 * what they do when these change. Each test places objects with the helpers of PhysicsTest,
 * changes a transform or property, and reads the result through Bounds, ClosestPoint, a query or
 * the resting height of a body. Some changes are given a step before they are read, so where Step
 * is called is part of what is tested.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class ColliderTests : PhysicsTest
{
    /// <summary>
    /// The expected sizes show the scaling rules: a negative scale counts by its absolute value,
    /// and a circle takes the larger axis, so scale (2, 0.5) turns diameter 1 into 2 both ways.
    /// </summary>
    public static TheoryData<string, float, float, float, float> ScaledShapes => new()
    {
        // shape, scale x, scale y, expected width, expected height
        { "box", 2f, 3f, 2f, 3f },
        { "box", -2f, 1f, 2f, 1f },
        { "circle", 2f, 0.5f, 2f, 2f },
        { "capsule", 1f, 2f, 0.5f, 2f },
        { "polygon", 3f, 1f, 3f, 1f },
        { "concave", 1f, 1f, 2f, 2f },
    };

    [Theory]
    [MemberData(nameof(ScaledShapes))]
    public void Bounds_follow_the_shape_its_offset_and_the_world_scale(string shape, float scaleX, float scaleY, float width, float height)
    {
        // The x scale sits on the parent and the y scale on the child, so the right size comes out
        // only if both levels are combined.
        var parent = Spawn("parent");
        parent.Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
        var go = Spawn("shape", parent.Transform);
        go.Transform.LocalScale = new Vector3(1f, scaleY, 1f);
        parent.Transform.Position = new Vector3(5f, 1f, 0f);
        var collider = AddShape(go, shape);
        collider.Offset = new Vector2(0.5f, 0f);

        var bounds = collider.Bounds;

        // Polygon-based shapes report 0.01 more on each side, which is 0.02 on the full width;
        // circles and capsules do not.
        var skin = shape is "box" or "polygon" or "concave" ? 0.02f : 0f;
        Assert.Equal(width + skin, bounds.Size.X, 0.01f);
        Assert.Equal(height + skin, bounds.Size.Y, 0.01f);
        // The offset is scaled too, sign included: with scale x -2 the centre lies at 5 - 1 = 4.
        AssertClose(new Vector2(5f + 0.5f * scaleX, 1f), bounds.Center, 0.01f);
    }

    [Fact]
    public void A_new_scale_or_size_is_picked_up_at_the_next_step()
    {
        var go = Box(Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic);
        var box = go.GetComponent<BoxCollider2D>()!;
        go.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        Step();

        go.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        Step();
        var scaled = box.Bounds.Size.X;
        // Size is read back with no step in between, and the scale still applies: 0.5 x 4 plus the
        // 0.02 skin gives 2.02.
        box.Size = new Vector2(0.5f, 1f);
        var resized = box.Bounds.Size.X;

        Assert.Equal(4.02f, scaled, 0.01f);
        Assert.Equal(2.02f, resized, 0.01f);
    }

    [Theory]
    [InlineData(3f, 0f, 0.5f, 0f)]
    [InlineData(0.2f, 0.1f, 0.2f, 0.1f)]
    [InlineData(2f, 2f, 0.5f, 0.5f)]
    public void Closest_point_is_on_the_outline_or_the_point_itself_inside(float x, float y, float expectedX, float expectedY)
    {
        var collider = Box(Vector2.Zero, Vector2.One, layer: ObjectLayer).GetComponent<BoxCollider2D>()!;

        var closest = collider.ClosestPoint(new Vector2(x, y));

        AssertClose(new Vector2(expectedX, expectedY), closest, 0.015f);
    }

    [Fact]
    public void A_static_collider_follows_its_moving_transform()
    {
        var door = Box(Vector2.Zero, new Vector2(0.2f, 3f), layer: Ground, name: "door");
        Step();

        // Turned by 90 degrees, the 0.2 by 3 door lies flat with its top at 0.1. Had only the
        // position followed, the ray would hit at 1.5.
        door.Transform.Position = new Vector3(4f, 0f, 0f);
        door.Transform.Rotation = 90f;
        Step();

        var hit = Physics.Raycast(new Vector2(4f, 3f), -Vector2.UnitY, 10f, 1 << Ground);
        Assert.Equal(door, hit.GameObject);
        Assert.Equal(0.1f, hit.Point.Y, 0.02f);
    }

    [Fact]
    public void A_collider_on_a_child_rides_the_parent_body_at_its_place()
    {
        Floor();
        var thief = Spawn("thief");
        thief.Transform.Position = new Vector3(0f, 3f, 0f);
        var body = thief.AddComponent<Rigidbody2D>();
        var feet = Spawn("feet", thief.Transform);
        feet.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        feet.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 0.2f) });

        Step(100);

        Assert.Same(body, feet.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        // The feet hang 1 below the body and are 0.2 high, so the body rests at 1 + 0.1.
        Assert.Equal(1.1f, thief.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_polygon_that_crosses_itself_is_logged_and_left_out()
    {
        var log = new LogCapture(World.Logger);
        var go = Spawn("bow");
        go.Layer = ObjectLayer;
        // The edges from (0, 0) to (1, 1) and from (1, 0) to (0, 1) cross at (0.5, 0.5), where the
        // query below looks and must find nothing.
        go.AddComponent(new PolygonCollider2D { Points = [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)] });

        Assert.Null(Physics.OverlapCircle(new Vector2(0.5f, 0.5f), 0.3f, 1 << ObjectLayer));
        Assert.Contains(log.Texts(LogType.Warning), t => t.Contains("crosses itself", StringComparison.Ordinal));
    }
}
