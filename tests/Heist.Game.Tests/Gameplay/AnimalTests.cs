/*
 * Plays a small level per test, steps the headless host through it, and compares positions,
 * animation names, rigidbody values and the journal of sounds with the expected behaviour. The
 * tests build their level with Stage, which hands back the component of the object with the id
 * "it"; only the mouse test registers its own, to start the thief further away. Loops count frames
 * of a sixtieth of a second, so 60 * 9 frames are nine seconds.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The animals: the patrol, the fleeing hen, the sheep that follow, the mouse, and what every loot animal shares.</summary>
public sealed class AnimalTests : LevelTest
{
    [Fact]
    public void A_pig_walks_its_three_points_end_to_end_and_back_pausing_1_second_at_each()
    {
        var points = "\"NormalAnimal\": { \"movePoints\": [\"@a\", \"@b\", \"@c\"] }";
        var pig = Stage<NormalAnimal>(Place("Scenery/Point", 2f, 0f, "a"), Place("Scenery/Point", 4f, 0f, "b"), Place("Scenery/Point", 6f, 0f, "c"), Place("Animals/Pig", 2f, 0f, "it", points));
        var arrivals = new List<(int Index, float At)>();
        var start = World.Time.Time;

        // Nine seconds hold five arrivals, the last at about 8.33; a sixth would be due at 10.
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            // Comparing the index across a single step dates each change to the frame in which it
            // happens.
            var before = pig.currentPointIndex;
            Host.Step();
            if (pig.currentPointIndex != before)
            {
                arrivals.Add((pig.currentPointIndex, (float)(World.Time.Time - start)));
            }
        }

        Assert.Equal([1, 2, 1, 0, 1], arrivals.Select(a => a.Index));
        for (var i = 0; i < arrivals.Count; i++)
        {
            // Each leg is a pause of 1 second and then 2 units in two thirds of a second, so the
            // index changes at about 1.67, 3.33, 5, 6.67 and 8.33 seconds.
            Assert.Equal(1f + 2f / 3f + i * (1f + 2f / 3f), arrivals[i].At, 0.05f);
        }
    }

    [Fact]
    public void A_pig_without_way_points_stands_still()
    {
        var pig = Stage<NormalAnimal>(Place("Animals/Pig", 3f, 0f, "it"));
        var at = pig.Transform.Position;

        Host.StepSeconds(3f);

        Assert.Equal(at, pig.Transform.Position);
        Assert.Equal("idle", pig.skeletonAnimation!.CurrentAnimationName);
        Assert.Empty(Problems);
    }

    [Fact]
    public void A_hen_touched_from_its_right_runs_left_and_hops_every_2_seconds()
    {
        var hen = Stage<FlyingAnimal>(Place("Animals/Chicken", -3f, 0f, "it"));
        // Cleared so that the single sound checked at the end can only come from the touch or the
        // run after it.
        Journal.Clear();
        var hops = new List<float>();
        var start = World.Time.Time;

        hen.OnTriggerEnterPlayer(Thief);
        var rising = false;
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            Host.Step();
            // A hop counts on the frame in which the upward speed first passes 1; rising keeps the
            // previous frame's answer, so the rest of the same climb is not counted again.
            var up = hen.Rigidbody!.Velocity.Y > 1f;
            if (up && !rising)
            {
                hops.Add((float)(World.Time.Time - start));
            }

            rising = up;
            // Checked on every frame, hops included: the hen may not move right or exceed its own
            // top speed, with 0.01 allowed for rounding.
            Assert.InRange(hen.Rigidbody.Velocity.X, -hen.maxMoveSpeed - 0.01f, 0.01f);
        }

        Assert.True(hen.IsMoveLeft);
        Assert.True(hen.Transform.Position.X < -4f);
        Assert.Equal([2f, 4f], hops.Select(h => MathF.Round(h, 1)));
        Assert.Single(Journal, "sound ChickenSurprise");
    }

    [Fact]
    public void A_sheep_follows_an_activated_glass_sheep_with_one_bleat_and_stops_a_tenth_short_of_it()
    {
        var sheep = Stage<Sheep>(Place("Animals/Sheep", 2f, 0f, "it"), Place("Animals/GlassSheep", 5f, 0f, "glass", "\"GlassSheep\": { \"isActivate\": true }"));
        var glass = Level.GameObject.Transform.Find("glass")!;

        Host.StepSeconds(3f);

        Assert.Same(glass, sheep.target);
        // The lower bound matters too: the sheep has to stop short of the glass sheep, not on top
        // of it.
        Assert.InRange(glass.Position.X - sheep.Transform.Position.X, 0.05f, 0.1f);
        Assert.False(sheep.isMoving);
        Assert.True(sheep.isStartled);
        Assert.Equal("idle", sheep.skeletonAnimation!.CurrentAnimationName);
        Assert.Single(Journal, "sound Sheep");
    }

    [Fact]
    public void A_sheep_following_the_car_turns_to_an_activated_glass_sheep_with_one_bleat_for_any_number_of_them()
    {
        var sheep = Stage<Sheep>(CarAt(-2f), Place("Animals/Sheep", 3f, 0f, "it"), Place("Animals/GlassSheep", 6f, 0f, "one"), Place("Animals/GlassSheep", 7f, 0f, "two"));
        var glass = new[] { "one", "two" }.Select(id => Level.GameObject.Transform.Find(id)!.GetComponent<GlassSheep>()!).ToArray();
        Host.StepSeconds(0.2f);
        Assert.Same(Car.Transform, sheep.target);
        Assert.True(sheep.isMoving);

        glass[0].isActivate = true;
        Host.StepSeconds(0.2f);
        Assert.Same(glass[0].Transform, sheep.target);
        glass[1].isActivate = true;
        Host.StepSeconds(1f);

        // With both glass sheep active either may be the target. The journal was not cleared, so
        // the one bleat covers the whole run, the time behind the car included.
        Assert.Contains(sheep.target, glass.Select(g => g.Transform));
        Assert.Single(Journal, "sound Sheep");
    }

    [Fact]
    public void A_sheep_leaves_a_glass_sheep_that_nobody_has_grabbed_alone()
    {
        var sheep = Stage<Sheep>(Place("Animals/Sheep", 2f, 0f, "it"), Place("Animals/GlassSheep", 5f, 0f, "glass"));

        Host.StepSeconds(2f);

        Assert.Null(sheep.target);
        Assert.Equal(2f, sheep.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("Animals/Sheep")]
    [InlineData("Animals/GlassSheep")]
    [InlineData("Animals/Pig")]
    [InlineData("Animals/Chicken")]
    public void Every_loot_animal_weighs_half_while_the_flask_runs(string template)
    {
        var animal = Stage<SellableObject>(Place(template, 3f, 0f, "it"));
        var mass = animal.Rigidbody!.Mass;

        Observer.OnStartErlenmeyerFlask.Raise();

        Assert.Equal(mass / 2f, animal.Rigidbody.Mass);
    }

    [Fact]
    public void A_mouse_touched_twice_squeaks_twice_and_is_gone_when_its_run_ends()
    {
        RegisterLevel(1, "", FlatGround, ThiefAt(-4f), CameraAt(0f), Place("Animals/Mice", 3f, 0f, "it"));
        Play(1);
        var mouse = Level.GameObject.Transform.Find("it")!.GetComponent<Mice>()!;
        Journal.Clear();

        mouse.OnTriggerEnterPlayer(Thief);
        Host.StepSeconds(0.3f);
        mouse.OnTriggerEnterPlayer(Thief);
        // The second touch comes at 0.3 seconds. The mouse is still there at 0.9 and gone at 1.2,
        // counted from the first touch.
        Host.StepSeconds(0.6f);
        Assert.True(mouse.GameObject.ActiveSelf);
        Host.StepSeconds(0.3f);

        Assert.Equal(2, Journal.Count(l => l == "sound MiceSqeak"));
        Assert.False(mouse.GameObject.ActiveSelf);
    }

    private T Stage<T>(params string[] objects) where T : Component
    {
        // The caller's objects follow the ground, the thief at 0 and the camera. One of them must
        // have the id "it" and carry a T, which may be a base type such as SellableObject.
        RegisterLevel(1, "", [FlatGround, ThiefAt(0f), CameraAt(0f), .. objects]);
        Play(1);
        return Level.GameObject.Transform.Find("it")!.GetComponent<T>()!;
    }
}
