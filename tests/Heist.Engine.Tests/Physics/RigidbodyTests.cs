/*
 * Checks how rigid bodies move: gravity, pushes, frozen axes, teleports, moving platforms,
 * switching off and collisions. Tests make unit crates through one helper, run a number of 0.02 s
 * steps and compare velocity and transform with values from simple mechanics. Control passes both
 * ways between the two: a step writes the body's motion to the transform, and a transform moved by
 * the test must carry the body along at the next step. Tolerances allow for stepped integration
 * and contact settling, while bodies that must not move are compared exactly.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class RigidbodyTests : PhysicsTest
{
    /// <summary>
    /// Leaves out the body argument of Box, which then adds a collider only, so that the body can
    /// be made here with its own mass and gravity scale.
    /// </summary>
    private (GameObject Go, Rigidbody2D Body) Crate(Vector2 position, float mass = 1f, float gravityScale = 1f)
    {
        var go = Box(position, Vector2.One, name: "crate");
        var body = go.AddComponent(new Rigidbody2D { Mass = mass, GravityScale = gravityScale });
        return (go, body);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(-0.5f)]
    public void A_falling_body_gains_its_scaled_gravity_and_its_transform_follows(float gravityScale)
    {
        var (go, body) = Crate(new Vector2(3f, 10f), mass: 4f, gravityScale);

        // Fifty steps of 0.02 s make one second, so the speed equals the acceleration and the
        // distance is half of it.
        Step(50);

        var expected = -9.81f * gravityScale;
        // A mass of 4 must not show in the result. The tolerance grows with the expected speed,
        // and the added 0.01 keeps it above zero in the row without gravity.
        Assert.Equal(expected, body.Velocity.Y, MathF.Abs(expected) * 0.02f + 0.01f);
        Assert.Equal(10f + 0.5f * expected, go.Transform.Position.Y, MathF.Abs(expected) * 0.05f + 0.01f);
        Assert.Equal(3f, go.Transform.Position.X, 0.0001f);
    }

    /// <summary>
    /// The push is 10 in each row: an impulse gives 10 / 2 = 5 or 10 / 0.5 = 20, and a force acting
    /// for one step gives 10 / 2 * 0.02 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 2f, 5f)]
    [InlineData(ForceMode2D.Impulse, 0.5f, 20f)]
    [InlineData(ForceMode2D.Force, 2f, 0.1f)]
    public void A_push_changes_the_velocity_by_impulse_over_mass_or_force_times_one_step(ForceMode2D mode, float mass, float expectedSpeed)
    {
        var (_, body) = Crate(Vector2.Zero, mass, gravityScale: 0f);
        Step();

        body.AddForce(new Vector2(10f, 0f), mode);
        Step();
        // A second step shows that a force is used up by the first; if it stayed on, the last row
        // would reach 0.2.
        Step();

        Assert.Equal(expectedSpeed, body.Velocity.X, expectedSpeed * 0.01f);
    }

    [Fact]
    public void Kinematic_and_static_bodies_ignore_pushes_and_gravity()
    {
        var (kinematicGo, kinematic) = Crate(Vector2.Zero);
        kinematic.IsKinematic = true;
        var (staticGo, stat) = Crate(new Vector2(3f, 0f));
        stat.BodyType = RigidbodyType2D.Static;

        kinematic.AddForce(Vector2.UnitX * 100f, ForceMode2D.Impulse);
        stat.AddForce(Vector2.UnitX * 100f, ForceMode2D.Impulse);
        Step(20);

        Assert.Equal(Vector2.Zero, PositionOf(kinematicGo));
        Assert.Equal(new Vector2(3f, 0f), PositionOf(staticGo));
        Assert.True(kinematic.IsKinematic);
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body()
    {
        Floor();
        var (go, body) = Crate(new Vector2(0f, 0.6f));
        // The crate drops its 0.1 gap in about 0.14 s and then lies on the floor for the rest of
        // the 0.6 s, so the move below must also set a resting body falling again.
        Step(30);

        go.Transform.Position = new Vector3(10f, 5f, 2f);
        Step();

        Assert.True(body.Velocity.Y < 0f);
        Assert.Equal(10f, go.Transform.Position.X, 0.001f);
        // One step of falling from y = 5 loses only about 0.004. Physics works in x and y, and the
        // z given by the test must survive.
        Assert.InRange(go.Transform.Position.Y, 4.9f, 5f);
        Assert.Equal(2f, go.Transform.Position.Z);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, true, false)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, false, false)]
    public void Frozen_axes_hold_against_pushes_and_gravity(RigidbodyConstraints2D constraints, bool movesInX, bool movesInY)
    {
        var (go, body) = Crate(Vector2.Zero);
        body.Constraints = constraints;

        body.AddForce(new Vector2(5f, 5f), ForceMode2D.Impulse);
        body.AngularVelocity = 90f;
        // In 0.4 s the impulse carries a free x axis 2 units, and a free y axis about 1.2 units
        // against gravity, both far above the 0.1 threshold.
        Step(20);

        Assert.Equal(movesInX, MathF.Abs(go.Transform.Position.X) > 0.1f);
        Assert.Equal(movesInY, MathF.Abs(go.Transform.Position.Y) > 0.1f);
        if (!movesInX && !movesInY)
        {
            Assert.Equal(0f, go.Transform.Rotation);
            Assert.Equal(Vector2.Zero, body.Velocity);
        }
    }

    [Fact]
    public void A_fully_frozen_body_rides_the_transform_of_its_parent()
    {
        var car = Spawn("car");
        var (thief, body) = Crate(new Vector2(1f, 2f));
        body.Constraints = RigidbodyConstraints2D.FreezeAll;
        // The car stands at the origin, so the crate's local position is the same (1, 2) as its
        // world position.
        thief.Transform.SetParent(car.Transform);
        Step(5);

        for (var i = 1; i <= 20; i++)
        {
            car.Transform.Position = new Vector3(0.5f * i, 0f, 0f);
            Step();
        }

        // The car ends at x = 10, which puts the crate at 11. The unchanged local position shows
        // that no step wrote an old body position back over the parent's motion.
        Assert.Equal(new Vector2(11f, 2f), PositionOf(thief));
        Assert.Equal(new Vector2(1f, 2f), new Vector2(thief.Transform.LocalPosition.X, thief.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// Selects how the platform is driven: one velocity set beforehand, or a new target position
    /// before each step, sideways or upwards.
    /// </summary>
    public enum Drive
    {
        VelocityAcross,
        MovePositionAcross,
        MovePositionUp,
    }

    [Theory]
    [InlineData(Drive.VelocityAcross)]
    [InlineData(Drive.MovePositionAcross)]
    [InlineData(Drive.MovePositionUp)]
    public void A_kinematic_platform_carries_its_rider(Drive drive)
    {
        var platform = Box(new Vector2(0f, 0f), new Vector2(3f, 0.5f), RigidbodyType2D.Kinematic, Ground, name: "platform");
        var platformBody = platform.GetComponent<Rigidbody2D>()!;
        // The platform's top is at 0.25 and the crate's underside starts at 0.26, so it settles
        // before its start position is taken.
        var (rider, _) = Crate(new Vector2(0f, 0.76f));
        Step(25);
        var start = PositionOf(rider);
        // Moving 0.02 units per 0.02 s step is one unit a second, so a hundred steps make 2 units
        // for each way of driving.
        var step = drive == Drive.MovePositionUp ? new Vector2(0f, 0.02f) : new Vector2(0.02f, 0f);
        if (drive == Drive.VelocityAcross)
        {
            platformBody.Velocity = step / 0.02f;
        }

        for (var i = 1; i <= 100; i++)
        {
            if (drive != Drive.VelocityAcross)
            {
                // The target is absolute, not an offset from the last one; the platform starts at
                // the origin, so step * i is its full path so far.
                platformBody.MovePosition(step * i);
            }

            Step();
        }

        var travelled = PositionOf(rider) - start;
        AssertClose(step * 100f, PositionOf(platform), 0.01f);
        // Friction needs a moment to bring the rider up to speed; left behind, it would not move at all.
        Assert.Equal(2f, Vector2.Dot(travelled, Vector2.Normalize(step)), 0.2f);
        // Resting contact puts the centres 0.25 + 0.5 = 0.75 apart, so the rider has neither sunk
        // in nor been thrown off.
        Assert.InRange(PositionOf(rider).Y - PositionOf(platform).Y, 0.7f, 0.8f);
    }

    [Fact]
    public void A_body_switched_off_leaves_the_world_and_comes_back_where_its_transform_is()
    {
        var floor = Floor();
        var (go, body) = Crate(new Vector2(0f, 0.6f));
        Step(20);

        body.Enabled = false;
        // Taken while the body is off: the ray passes down through the crate's place and must
        // reach the floor, so the crate's collider has to leave with its body.
        var probe = Physics.Raycast(new Vector2(0f, 3f), -Vector2.UnitY, 10f);
        go.Transform.Position = new Vector3(4f, 3f, 0f);
        Step(20);
        body.Enabled = true;
        // Falling from y = 3 to the resting height of 0.5 takes about 0.7 s, well within these 1.2
        // s.
        Step(60);

        Assert.Equal(floor, probe.GameObject);
        Assert.Equal(4f, go.Transform.Position.X, 0.01f);
        Assert.InRange(go.Transform.Position.Y, 0.5f, 0.52f);
    }

    [Fact]
    public void A_heavier_body_takes_a_smaller_share_of_a_collision()
    {
        var (light, lightBody) = Crate(new Vector2(-1f, 0f), mass: 1f, gravityScale: 0f);
        var (heavy, heavyBody) = Crate(new Vector2(1f, 0f), mass: 4f, gravityScale: 0f);
        // Without friction the contact pushes only along x, so the momentum sum below needs no
        // other terms.
        light.GetComponent<BoxCollider2D>()!.Friction = 0f;
        heavy.GetComponent<BoxCollider2D>()!.Friction = 0f;
        lightBody.Velocity = new Vector2(5f, 0f);

        Step(30);

        // Momentum is kept: 1 x 5 = 1 x v1 + 4 x v2, and the heavy one moves slower than the light one came in.
        Assert.Equal(5f, lightBody.Velocity.X + 4f * heavyBody.Velocity.X, 0.05f);
        // If the two stick together both move at 5 / 5 = 1; a fully elastic hit gives the heavy
        // one 2 * 5 / 5 = 2. The range admits both ends and what lies between.
        Assert.InRange(heavyBody.Velocity.X, 0.9f, 2.1f);
        Assert.Equal(4f, heavyBody.Mass);
    }
}
