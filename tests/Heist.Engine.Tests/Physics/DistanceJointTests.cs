/*
 * Checks the distance joint as a rope, which only limits how far its ends part, and as a rod,
 * which also keeps them from coming closer. Ball makes small bodies without gravity, so they move
 * only by the velocities a test sets, by the joint and by contact. The tests step once where the
 * joint should be in place first, then pull or push the ends and measure the distance left between
 * them.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class DistanceJointTests : PhysicsTest
{
    /// <summary>
    /// Used as the connected anchor with no connected body, so it is a fixed point in the world.
    /// </summary>
    private static readonly Vector2 s_hook = new(0f, 5f);

    private (GameObject Go, Rigidbody2D Body) Ball(Vector2 position, string name = "ball")
    {
        var go = Spawn(name);
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent(new CircleCollider2D { Radius = 0.1f });
        return (go, go.AddComponent(new Rigidbody2D { GravityScale = 0f }));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 2f)]
    public void A_rope_lets_its_ends_come_closer_and_a_rod_does_not_and_both_hold_the_length(bool maxDistanceOnly, float closestExpected)
    {
        var (ball, body) = Ball(new Vector2(0f, 3f));
        ball.AddComponent(new DistanceJoint2D
        {
            ConnectedAnchor = s_hook,
            AutoConfigureDistance = false,
            Distance = 2f,
            MaxDistanceOnly = maxDistanceOnly,
        });
        Step();

        body.Velocity = new Vector2(0f, 2f);
        // The ball starts 2 below the hook. 37 steps at 2 units a second raise it 1.48, leaving a
        // slack rope about 0.5 long, while a rod holds it at 2.
        Step(37);
        var closest = Vector2.Distance(PositionOf(ball), s_hook);
        // Would carry the ball well over 6 units in one second, so the length afterwards shows the
        // joint pulled taut.
        body.Velocity = new Vector2(3f, -6f);
        Step(50);

        Assert.Equal(closestExpected, closest, 0.05f);
        Assert.Equal(2f, Vector2.Distance(PositionOf(ball), s_hook), 0.05f);
    }

    [Fact]
    public void Anchors_are_in_each_object_s_own_scaled_space_and_an_automatic_distance_is_measured_once()
    {
        var (thief, thiefBody) = Ball(new Vector2(0f, 0f), "thief");
        var (crate, crateBody) = Ball(new Vector2(3f, 0.4f), "crate");
        crate.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // Without rotation the anchor offsets keep their direction, so the checks below can simply
        // add them to the positions.
        thiefBody.Constraints = crateBody.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var joint = crate.AddComponent(new DistanceJoint2D { ConnectedBody = thiefBody, ConnectedAnchor = new Vector2(0f, 0.4f), Anchor = new Vector2(-0.5f, 0f), MaxDistanceOnly = true });
        Step();

        // Tightens the rope and drags the crate along. The joint's Distance must still be the 2
        // measured at the start.
        thiefBody.Velocity = new Vector2(-4f, 0f);
        Step(50);

        // Anchor points: (0, 0.4) on the thief and 2 x (-0.5, 0) from the crate's centre, 2 apart at the start.
        Assert.Equal(2f, joint.Distance, 0.001f);
        var onThief = PositionOf(thief) + new Vector2(0f, 0.4f);
        var onCrate = PositionOf(crate) + new Vector2(-1f, 0f);
        Assert.Equal(2f, Vector2.Distance(onThief, onCrate), 0.05f);
        Assert.True(PositionOf(crate).X < 2f);
    }

    [Fact]
    public void A_destroyed_joint_stops_pulling()
    {
        var (thief, thiefBody) = Ball(new Vector2(0f, 0f), "thief");
        var (crate, _) = Ball(new Vector2(1f, 0f), "crate");
        var joint = crate.AddComponent(new DistanceJoint2D { ConnectedBody = thiefBody, MaxDistanceOnly = true });
        Step();

        World.Destroy(joint);
        thiefBody.Velocity = new Vector2(-4f, 0f);
        Step(25);

        // The crate has not moved, though the thief went about 2 units away from it, past the 1
        // unit they started apart.
        Assert.Equal(1f, PositionOf(crate).X, 0.001f);
        Assert.True(PositionOf(thief).X < -1.5f);
        Assert.Null(crate.GetComponent<DistanceJoint2D>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Connected_bodies_collide_only_when_asked(bool enableCollision)
    {
        var (thief, thiefBody) = Ball(new Vector2(0f, 0f), "thief");
        var (crate, _) = Ball(new Vector2(0.1f, 0f), "crate");
        // The balls overlap: centres 0.1 apart where touching needs 0.2. A set distance of 1
        // leaves the rope slack, so only a collision can push them beyond 0.19.
        crate.AddComponent(new DistanceJoint2D { ConnectedBody = thiefBody, MaxDistanceOnly = true, EnableCollision = enableCollision, AutoConfigureDistance = false, Distance = 1f });

        Step(20);

        var apart = Vector2.Distance(PositionOf(thief), PositionOf(crate));
        Assert.Equal(enableCollision, apart > 0.19f);
    }
}
