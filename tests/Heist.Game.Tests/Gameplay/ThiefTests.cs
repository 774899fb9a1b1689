/*
 * Stages a small level around the thief and checks how it moves, jumps, reaches for loot, hides
 * and finds it, climbs the car, uses the hook and is caught. Each test begins with Stage, which
 * builds and plays the level, and only then reads the thief. It then sets movement flags, presses
 * keys, raises Observer events or calls the trigger methods directly, and steps the host wherever
 * the effect needs frames to run. Since the thief starts at x 0, the x given to a placed object is
 * also its distance from the thief at the start.
 */
using System.Numerics;
using Heist.Engine.Input;
using Heist.Engine.Physics;
using Heist.Engine.Timing;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The thief: movement and its caps, jumping, the grab candidates, holding, hidden loot, the car roof, the hook and what it meets.</summary>
public sealed class ThiefTests : LevelTest
{
    /// <summary>
    /// Left wins over right: the velocity has to be below -1, so two pushes that cancelled out
    /// would fail here as well.
    /// </summary>
    [Fact]
    public void With_both_keys_held_the_thief_goes_left()
    {
        Stage();
        Thief.IsMoveLeft = true;
        Thief.IsMoveRight = true;

        Host.StepSeconds(0.5f);

        Assert.True(Thief.Body!.Velocity.X < -1f);
        Assert.False(Thief.IsFaceRight);
        Assert.True(Thief.IsMoving);
    }

    /// <summary>
    /// The push is 15 plus the seconds held, capped at 20: 2 seconds give 17 and 4.5 give 19.5,
    /// while 8 would give 23 and is cut to 20.
    /// </summary>
    [Theory]
    [InlineData(2f, 17f)]
    [InlineData(4.5f, 19.5f)]
    [InlineData(8f, 20f)]
    public void The_push_grows_by_one_a_second_from_fifteen_up_to_twenty(float seconds, float push)
    {
        Stage();
        Host.FrameSeconds = 0.02f;
        Thief.IsMoveRight = true;

        Host.StepSeconds(seconds);

        Assert.Equal(push, Thief.CurrentSpeed, 0.05f);
    }

    [Fact]
    public void The_speed_is_cut_back_to_twenty_while_moving_and_kept_at_nine_tenths_a_step_after()
    {
        Stage();
        Host.FrameSeconds = 0.02f;
        var body = Thief.Body!;
        // Without drag, the slowing measured below comes from the thief's own rules and not from
        // the physics body.
        body.Drag = 0f;
        Thief.IsMoveRight = true;
        Host.Step();

        // A speed of 30 is beyond what the thief's own push may reach, so one step has to bring it
        // back to about 20.
        body.Velocity = new Vector2(30f, 0f);
        Host.Step();
        Assert.Equal(20f, body.Velocity.X, 0.5f);

        Thief.IsMoveRight = false;
        // The ratio is taken against the speed just before the release, so the check does not
        // depend on the exact cap: from 20, one step leaves about 18. The push also falls back to
        // its starting 15 at once.
        var before = body.Velocity.X;
        Host.Step();
        Assert.Equal(0.9f, body.Velocity.X / before, 0.01f);
        Assert.Equal(15f, Thief.CurrentSpeed);
    }

    [Fact]
    public void A_jump_needs_a_still_footing_and_a_second_press_in_the_air_does_nothing()
    {
        Stage();
        var body = Thief.Body!;
        // A body already falling at 2 has no still footing, so the jump is refused. The half
        // second that follows lets the thief settle before the real jump.
        body.Velocity = new Vector2(0f, -2f);
        Thief.Jump();
        Assert.False(Thief.IsJumping);
        Host.StepSeconds(0.5f);

        Thief.Jump();
        Host.Step(3);
        // The speed is kept before the second press. Were that press to count, it would push the
        // thief up again, whereas a lower speed one step later shows that only the fall is at
        // work.
        var rising = body.Velocity.Y;
        Thief.Jump();
        Host.Step();

        Assert.True(rising > 5f);
        Assert.True(body.Velocity.Y < rising);
        Assert.True(Thief.IsJumping);
        Assert.True(Host.StepUntil(() => !Thief.IsJumping, 180));
    }

    [Fact]
    public void The_grab_takes_the_nearest_of_the_objects_in_reach_on_a_rope()
    {
        // The book lies 1 to the right and the plate 0.5 to the left. Both are in reach, so the
        // plate is chosen by distance and not by side or by order of placement.
        Stage(Place("Loot/Book", 1f, 0.85f), Place("Loot/Plate", -0.5f, 0.85f));
        Host.Step(2);
        Assert.Equal(2, Thief.GrabbableObjects.Count);

        Press(Key.E);

        // The object is kept in a local because the thief's own reference is null after the second
        // press, when its player and rope still have to be checked.
        var held = Thief.CurrentGrabbedObject!;
        Assert.Equal("Plate", held.Name);
        Assert.Same(Thief, held.player);
        var rope = held.GetComponent<DistanceJoint2D>()!;
        // The rope only limits the distance, to at most 0.8, so the loot may swing closer, and it
        // still collides with the thief.
        Assert.Equal((0.8f, true, true, false), (rope.Distance, rope.MaxDistanceOnly, rope.EnableCollision, rope.AutoConfigureDistance));
        Assert.Equal(new Vector2(0f, 0.4f), rope.ConnectedAnchor);
        Assert.False(held.Rigidbody!.IsKinematic);
        Assert.True(Thief.grabArm!.ActiveSelf);

        Press(Key.E);

        Assert.Null(Thief.CurrentGrabbedObject);
        Assert.Null(held.player);
        Assert.False(Thief.grabArm.ActiveSelf);
        Assert.False(rope.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_grab_key_tapped_between_two_frames_grabs_while_time_runs(float timeScale, bool grabs)
    {
        Stage(Place("Loot/Book", 1f, 0.85f));
        Host.Step(2);
        // The time scale is static and outlives this test, so its reset is registered before it is
        // changed and runs even if an assertion fails.
        OnDispose(static () => Time.TimeScale = 1f);
        Time.TimeScale = timeScale;

        // The key goes down and up again before any step, so the grab has to come from the
        // remembered press and not from the key's state in the frame. At time scale 0 the same tap
        // must do nothing.
        World.Input.PressKey(Key.E);
        World.Input.ReleaseKey(Key.E);
        Host.Step();

        Assert.Equal(grabs, Thief.CurrentGrabbedObject is not null);
    }

    [Fact]
    public void Loot_that_vanishes_leaves_the_reach_and_the_hands_at_once()
    {
        // The book at 0.6 is nearer than the plate at 0.8, so it would win the grab if it were
        // still counted after being switched off.
        Stage(Place("Loot/Book", 0.6f, 0.85f, "book"), Place("Loot/Plate", -0.8f, 0.85f));
        Host.Step(2);
        var book = Level.GameObject.Transform.Find("book")!.GameObject;

        book.SetActive(false);
        Press(Key.E);

        Assert.Equal("Plate", Thief.CurrentGrabbedObject!.Name);
        Assert.DoesNotContain(Thief.GrabbableObjects, o => !o.GameObject.ActiveInHierarchy);
        // No step runs between switching the held plate off and the check, so the hands have to be
        // empty at once and not a frame later.
        Thief.CurrentGrabbedObject.GameObject.SetActive(false);
        Assert.Null(Thief.CurrentGrabbedObject);
    }

    [Fact]
    public void Loot_stays_in_reach_while_the_reach_circle_still_touches_it_after_the_body_walks_off()
    {
        Stage(Place("Loot/Book", 3f, 0.85f, "book"));
        var book = Level.GameObject.Transform.Find("book")!.GetComponent<SellableObject>()!;
        WalkTo(3f, 0.1f);
        Assert.Contains(book, Thief.GrabbableObjects);

        // The thief stops at 1.9, which is 1.1 away from the book, and the book must still be both
        // listed and grabbable from there.
        WalkTo(3f - 1.1f, 0.05f);
        Host.Step(5);
        Assert.Contains(book, Thief.GrabbableObjects);
        Press(Key.E);
        Assert.Same(book, Thief.CurrentGrabbedObject);

        // This press lets the book go, so it stays behind when the thief walks to -2 and leaves
        // the reach.
        Press(Key.E);
        WalkTo(-2f, 0.2f);
        Assert.Empty(Thief.GrabbableObjects);
    }

    [Fact]
    public void Hidden_loot_shows_a_question_and_is_found_only_with_the_loupe_and_a_new_approach()
    {
        Stage(Place("Loot/Vase", 3f, 0.85f, "vase", "\"SellableObject\": { \"isHidden\": true }"));
        var vase = Level.GameObject.Transform.Find("vase")!.GetComponent<SellableObject>()!;
        WalkTo(3f, 0.2f);
        Assert.Empty(Thief.GrabbableObjects);
        Assert.True(Thief.bubbleChatQuestion!.ActiveSelf);

        // The loupe reveals the vase over time, hence the 2.5 seconds before its flag and full
        // opacity are checked. The reach stays empty although the thief stands beside it: loot
        // joins on approach, so the thief has to walk away and come back.
        Observer.OnUseSpecialItem.Raise(SpecialItemType.Loupe);
        Host.StepSeconds(2.5f);
        Assert.False(vase.isHidden);
        Assert.Equal(1f, vase.GetComponent<Heist.Engine.Rendering.SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Empty(Thief.GrabbableObjects);

        WalkTo(-1f, 0.3f);
        WalkTo(3f, 0.2f);
        Assert.Contains(vase, Thief.GrabbableObjects);
    }

    [Fact]
    public void Go_is_offered_on_the_car_roof_only_once_the_target_is_met()
    {
        Stage(CarAt(-6.8f));
        Assert.True(ClimbOntoCar());
        Assert.False(Display.GoShown);

        // The gold is set straight to the target, so the offer hinges on just two conditions:
        // standing on the roof and having enough. Walking down to -2 then takes it away although
        // the target is still met.
        Level.GoldCollect = Level.targetGold;
        Host.Step();
        Assert.True(Display.GoShown);

        WalkTo(-2f, 0.5f);
        Assert.False(Display.GoShown);
    }

    [Fact]
    public void The_hook_does_nothing_without_a_ceiling_and_pulls_the_thief_up_to_one()
    {
        Stage(Place("Scenery/SolidShape", 0f, 6f, set: "\"ShapeRenderer\": { \"SortingOrder\": 0 }"));
        // This count is the baseline: finding the same number after the first use shows that no
        // hook was put out.
        var open = Level.GameObject.GetComponentsInChildren<GrapplingHook>(includeInactive: true).Count;

        // At x 10 the shape placed at x 0 is no longer overhead, so the hook has nothing to catch
        // on.
        Level.Player!.Transform.Position = new Vector3(10f, 0.85f, 0f);
        Host.Step(5);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.GrapplingHook);
        Assert.Equal(open, Level.GameObject.GetComponentsInChildren<GrapplingHook>().Count);
        Assert.Null(Thief.CurrentGrabbedObject);

        Thief.Transform.Position = new Vector3(0f, 0.85f, 0f);
        Host.Step(5);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.GrapplingHook);
        Assert.False(Display.Shown);
        // While the hook pulls, it fills the thief's hands and the display is hidden. Once the
        // pull is over the display is back and the body's mass is 1.
        Assert.NotNull(Thief.CurrentGrabbedObject);
        Host.StepSeconds(1.5f);

        Assert.True(Thief.Transform.Position.Y > 3f);
        Assert.True(Display.Shown);
        Assert.Equal(1f, Thief.Body!.Mass);
    }

    [Fact]
    public void Rooms_water_and_a_catch_change_the_thief()
    {
        Stage(Place("Loot/Book", 0.5f, 0.85f));
        Host.Step(2);
        // The jump force is read before the water divides it by 1.2, so that leaving the water can
        // be checked to restore exactly this value.
        var jump = Thief.jumpForce;

        Thief.OnTriggerEnterRoomCanvas();
        Assert.True(Thief.light!.ActiveSelf);
        Thief.OnTriggerExitRoomCanvas();
        Assert.False(Thief.light.ActiveSelf);
        Thief.OnTriggerEnterWater();
        Assert.Equal(jump / 1.2f, Thief.jumpForce, 0.001f);
        Thief.OnTriggerExitWater();
        Assert.Equal(jump, Thief.jumpForce, 0.001f);

        Press(Key.E);
        Thief.OnTriggerEnterNPC();

        Assert.Null(Thief.CurrentGrabbedObject);
        Assert.Equal("surrender", Thief.skeletonAnimation!.CurrentAnimationName);
        Assert.Equal(GameState.LoseGame, Manager.gameState);
        Assert.Same(Thief.GameObject, Level.CameraGameplay!.Target);
        var x = ThiefX;
        // After the catch a held key must no longer move the thief. The tolerance of 0.2 only
        // leaves room for the body coming to rest.
        Thief.IsMoveRight = true;
        Host.StepSeconds(0.5f);
        Assert.Equal(x, ThiefX, 0.2f);
    }

    /// <summary>
    /// Registers level 1 from flat ground, the thief and the camera at x 0 and the given objects,
    /// then plays it. It has to run before a test touches the thief or the level.
    /// </summary>
    private void Stage(params string[] extra)
    {
        RegisterLevel(1, "", [FlatGround, ThiefAt(0f), CameraAt(0f), .. extra]);
        Play(1);
    }
}
