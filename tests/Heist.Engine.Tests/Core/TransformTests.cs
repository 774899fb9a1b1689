/*
 * Checks how transforms combine positions, rotations and scales through the hierarchy, and how
 * reparenting and sibling order behave. Poses are set locally and read back in world terms, or the
 * other way round, with results worked out by hand. One theory alternates moves and reads in
 * awkward orders, because a pose read too early must not be served again after a parent has moved.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Core;

public class TransformTests : EngineTest
{
    /// <summary>
    /// Compares to three decimals, since rotation by sines and cosines leaves small rounding
    /// errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    [Fact]
    public void World_pose_follows_parent_position_rotation_and_scale()
    {
        var parent = Spawn("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 1);
        parent.Transform.LocalRotation = 90f;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = Spawn("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0.5f);

        // Scale, then rotate, then move: (1, 0) doubles to (2, 0), turns 90 degrees to (0, 2) and
        // shifts to (10, 2). Depth is 0.5 + 1 = 1.5, as its scale is 1.
        Near(new Vector3(10, 2, 1.5f), child.Transform.Position);
        Assert.Equal(90f, child.Transform.Rotation, 3);
        Near(new Vector3(1, 0, 0.5f), parent.Transform.InverseTransformPoint(child.Transform.Position));

        child.Transform.Position = new Vector3(10, 4, 0);
        // The inverse path: taking away the parent's position leaves (0, 4, -1), turning back
        // gives (4, 0, -1), and halving x and y gives (2, 0, -1).
        Near(new Vector3(2, 0, -1), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("grandchild read")]
    [InlineData("child read")]
    [InlineData("child moved under")]
    public void A_subtree_left_unread_while_its_parent_moves_follows_the_parent_once_read(string between)
    {
        var parent = Spawn("parent");
        var child = Spawn("child", parent.Transform);
        var grandchild = Spawn("grandchild", child.Transform);
        var other = Spawn("other");
        _ = parent.Transform.Position;
        parent.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Reading the parent between two moves brings it up to date while its descendants stay
        // unread, so parent and subtree differ in freshness when the next move comes.
        _ = parent.Transform.Position;
        parent.Transform.LocalPosition = new Vector3(2, 0, 0);

        switch (between)
        {
            case "grandchild read":
                _ = grandchild.Transform.Position;
                break;
            case "child read":
                _ = child.Transform.Position;
                break;
            default:
                _ = other.Transform.Position;
                // Joins a child whose own pose was just read to one that has not been read since
                // the moves, so it must pick up the parent's later move through it.
                other.Transform.SetParent(child.Transform, keepWorldPose: false);
                _ = parent.Transform.Position;
                break;
        }

        parent.Transform.LocalPosition = new Vector3(3, 0, 0);

        var watched = between == "child moved under" ? other : grandchild;
        // Every local offset below the parent is zero, so the watched object must sit exactly
        // where the parent does.
        Near(new Vector3(3, 0, 0), watched.Transform.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_not_to()
    {
        var a = Spawn("a");
        a.Transform.LocalPosition = new Vector3(5, 5, 0);
        var b = Spawn("b");
        b.Transform.LocalPosition = new Vector3(-3, 1, 0);
        b.Transform.LocalRotation = 45f;
        b.Transform.LocalScale = new Vector3(2, 2, 1);
        var item = Spawn("item", a.Transform);
        item.Transform.LocalPosition = new Vector3(1, 0, 0);

        item.Transform.SetParent(b.Transform);
        // The start pose is (5, 5) + (1, 0) = (6, 5). It must hold under a parent turned by 45
        // degrees and scaled by 2, so the local values have to absorb the difference.
        Near(new Vector3(6, 5, 0), item.Transform.Position);
        Assert.Equal(0f, item.Transform.Rotation, 3);
        Near(Vector3.One, item.Transform.LossyScale);

        var local = item.Transform.LocalPosition;
        item.Transform.SetParent(a.Transform, keepWorldPose: false);
        // Here the local position is kept instead, and the new parent has no rotation or scale, so
        // the two positions simply add up.
        Near(new Vector3(5, 5, 0) + local, item.Transform.Position);
    }

    [Fact]
    public void Sibling_index_orders_children()
    {
        var parent = Spawn("parent");
        var first = Spawn("first", parent.Transform);
        var second = Spawn("second", parent.Transform);
        var third = Spawn("third", parent.Transform);

        third.Transform.SetSiblingIndex(0);
        // The order goes from first, second, third to third, first, second, and then to third,
        // second, first.
        first.Transform.SetAsLastSibling();

        Assert.Equal(new[] { "third", "second", "first" }, Enumerable.Range(0, 3).Select(i => parent.Transform.GetChild(i).GameObject.Name));
        Assert.Equal(1, second.Transform.GetSiblingIndex());
        Assert.Same(first.Transform, parent.Transform.Find("first"));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(60f, 0f, 1f, 0.5f)]
    [InlineData(0f, 60f, 0.5f, 1f)]
    [InlineData(180f, 0f, 1f, -1f)]
    public void Depth_rotation_squashes_the_other_axis(float aboutX, float aboutY, float widthFactor, float heightFactor)
    {
        var prop = Spawn("prop");
        prop.Transform.LocalEulerAngles = new Vector3(aboutX, aboutY, 0);
        var m = prop.Transform.WorldMatrix;

        // Turning about Y shrinks the width and turning about X the height, each by the cosine of
        // the angle: 60 degrees gives 0.5 and 180 degrees gives -1, a flip.
        Assert.Equal(widthFactor, m.M11, 3);
        Assert.Equal(heightFactor, m.M22, 3);
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendant()
    {
        var parent = Spawn("parent");
        var child = Spawn("child", parent.Transform);
        // The child already hangs below the parent, so accepting the call would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }
}
