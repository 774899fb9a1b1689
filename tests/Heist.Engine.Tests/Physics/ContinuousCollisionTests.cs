using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using AetherTimeOfImpact = nkast.Aether.Physics2D.Collision.TimeOfImpact;

namespace Heist.Engine.Tests.Physics;

public class ContinuousCollisionTests : PhysicsTest
{
    /// <summary>A step at this speed carries a 0.2 body 1.5 units, far past a 0.1 wall.</summary>
    private const float Fast = 75f;

    public enum Shot
    {
        BoxAtWall,
        BallAtWall,
        KinematicWallAtBox,
    }

    public enum Ride
    {
        SlidingOnFloor,
        OnMovingPlatform,
    }

    [Theory]
    [InlineData(Shot.BoxAtWall)]
    [InlineData(Shot.BallAtWall)]
    [InlineData(Shot.KinematicWallAtBox)]
    public void A_fast_small_body_on_the_floor_does_not_pass_through_a_thin_wall(Shot shot)
    {
        // The shot slides on the floor, so its contacts are measured after each solve, and starts
        // 0.15 from the wall, so its contact with the wall is already known when it is fired.
        Floor();
        var kinematicWall = shot == Shot.KinematicWallAtBox;
        var wall = Box(new Vector2(0f, 1f), new Vector2(0.1f, 2f), kinematicWall ? RigidbodyType2D.Kinematic : null, name: "wall");
        var shotGo = Spawn("shot");
        shotGo.Transform.Position = new Vector3((kinematicWall ? 1f : -1f) * 0.3f, 0.1f, 0f);
        shotGo.AddComponent<Collider2D>(shot == Shot.BallAtWall ? new CircleCollider2D { Radius = 0.1f } : new BoxCollider2D { Size = new Vector2(0.2f, 0.2f) });
        shotGo.GetComponent<Collider2D>()!.Friction = 0f;
        var body = shotGo.AddComponent(new Rigidbody2D());
        Step(5);

        (kinematicWall ? wall.GetComponent<Rigidbody2D>()! : body).Velocity = new Vector2(Fast, 0f);
        Step(5);

        // The shot stays on its side: ahead of the wall when the wall is the one moving.
        var side = PositionOf(shotGo).X - PositionOf(wall).X;
        Assert.True(kinematicWall ? side > 0f : side < 0f, $"The shot ended {side} from the wall.");
    }

    [Theory]
    [InlineData(Ride.SlidingOnFloor)]
    [InlineData(Ride.OnMovingPlatform)]
    public void A_body_sliding_or_riding_on_its_support_is_spared_the_time_of_impact_and_still_reports_its_contact(Ride ride)
    {
        var support = ride == Ride.SlidingOnFloor
            ? Floor()
            : Box(new Vector2(0f, -0.25f), new Vector2(6f, 0.5f), RigidbodyType2D.Kinematic, Ground, name: "floor");
        var crate = Box(new Vector2(0f, 0.5f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "crate");
        var body = crate.GetComponent<Rigidbody2D>()!;
        var log = crate.AddComponent<ContactLog>();
        if (ride == Ride.SlidingOnFloor)
        {
            crate.GetComponent<BoxCollider2D>()!.Friction = 0f;
            body.Velocity = new Vector2(2f, 0f);
        }
        else
        {
            support.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(1f, 0f);
        }

        Step(30);
        var calls = AetherTimeOfImpact.TOICalls;
        var stays = log.Count("CollisionStay:floor");
        Step(10);

        Assert.Equal(calls, AetherTimeOfImpact.TOICalls);
        Assert.Equal(1, Physics.TimeOfImpact.SparedLastStep);
        Assert.Equal(stays + 10, log.Count("CollisionStay:floor"));
        Assert.True(body.Velocity.X > 0.9f, $"The crate moves at {body.Velocity.X}.");
    }

    [Fact]
    public void A_box_landing_at_a_few_units_a_second_stops_on_the_floor_instead_of_sinking_in()
    {
        // 8 units a second moves the box 0.16 a step, well under half its size, so it cannot tunnel;
        // yet without the sweep it would end its landing step a tenth of a unit deep in the floor. It
        // slides down a wall, so its contacts are measured after each solve.
        Floor();
        Box(new Vector2(0.555f, 2f), new Vector2(0.1f, 4f), name: "wall");
        var crate = Box(new Vector2(0f, 0.9f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "crate");
        crate.GetComponent<BoxCollider2D>()!.Friction = 0f;
        crate.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -8f);

        var lowest = float.MaxValue;
        for (var i = 0; i < 30; i++)
        {
            Step();
            lowest = MathF.Min(lowest, PositionOf(crate).Y - 0.5f);
        }

        Assert.True(lowest > -0.01f, $"The box sank {-lowest} into the floor.");
    }

    [Fact]
    public void A_fast_ball_bouncing_off_the_floor_does_not_pass_through_a_low_wall_later_in_the_same_step()
    {
        // It lands half way through the step and bounces into the wall, which a straight line from its
        // start to its end would clear: the first impact's sub-step must not let the wall be skipped.
        Floor();
        var wall = Box(new Vector2(1.25f, 0.2f), new Vector2(0.1f, 0.4f), name: "wall");
        var ball = Spawn("ball");
        ball.Transform.Position = new Vector3(0f, 0.7f, 0f);
        ball.AddComponent(new CircleCollider2D { Radius = 0.1f, Friction = 0f, Bounciness = 1f });
        ball.AddComponent(new Rigidbody2D { GravityScale = 0f, Velocity = new Vector2(80f, -60f) });

        Step(3);

        Assert.True(PositionOf(ball).X < PositionOf(wall).X, $"The ball ended at {PositionOf(ball)}.");
    }

    [Fact]
    public void A_stack_asleep_on_the_floor_stays_on_it_when_its_top_box_is_slammed_down()
    {
        Floor();
        var below = Box(new Vector2(0f, 0.5f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "below");
        var above = Box(new Vector2(0f, 1.5f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "above");
        Step(150);

        // Only the top box wakes; the solve wakes the lower one through their contact.
        above.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -5f);
        var lowest = float.MaxValue;
        for (var i = 0; i < 10; i++)
        {
            Step();
            lowest = MathF.Min(lowest, PositionOf(below).Y - 0.5f);
        }

        Assert.True(lowest > -0.01f, $"The lower box sank {-lowest} into the floor.");
    }
}
