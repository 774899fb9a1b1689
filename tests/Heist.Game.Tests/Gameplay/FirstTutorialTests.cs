/*
 * Builds a tutorial level with all the objects the lessons refer to, then drives FirstTutorial by
 * raising the Observer's step events or by moving the thief with keys. The steps seen here run 1,
 * 4, 5, 6, 7, 10, 11, 12, and an event out of turn must leave Step alone. The constructor already
 * plays the level, so each test starts at step 1 with the clock stopped.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The first level's lessons on a small tutorial level: the steps' order, the clock, and the reset after an arrest.</summary>
public sealed class FirstTutorialTests : LevelTest
{
    private static readonly string[] s_hints = ["hint4", "hint5", "hint6", "hint10", "hint11"];

    public FirstTutorialTests()
    {
        var hints = s_hints.Select(id => Place("Scenery/Shape", 0f, 3f, id));
        var lessons = """
            { "template": "Tutorial/Lessons", "set": { "FirstTutorial": {
              "player": "@thief", "car": "@car/Car", "firstObject": "@first", "carGround": "@car/Car/Roof", "lastObject": "@bag", "wallObject": "@wall",
              "tutorialPart4": "@hint4", "tutorialPart5": "@hint5", "tutorialPart6": "@hint6", "tutorialPart10": "@hint10", "tutorialPart11": "@hint11" } } }
            """;
        // The play time of 20 seconds is what the arrest test waits out, so its limits of 19 and
        // 25 depend on it.
        RegisterLevel(0, "\"isTutorialLevel\": true, \"timePlay\": 20, \"targetGold\": 40",
            [FlatGround, ThiefAt(0f), CarAt(-6f), CameraAt(0f), Place("Tutorial/Clock", 3f, 0.96f, "clock"), Place("SpecialObjects/BlueClock", 1.5f, 0.36f, "first"),
             Place("Loot/Crate", -2f, 0.5f, "crate"), Place("Loot/GoldBag", 5f, 0.5f, "bag"), Place("Scenery/Solid", -9f, 1f, "wall"), lessons, .. hints]);
        Play(0);
    }

    private FirstTutorial Lessons => Level.GetComponentInChildren<FirstTutorial>()!;

    private GameObject Object(string id) => Level.Transform.Find(id)!.GameObject;

    [Fact]
    public void The_first_frame_stops_the_clock_and_hides_the_hints_and_the_last_object_and_the_intro_runs_step_1()
    {
        Assert.Equal(1, Lessons.Step);
        Assert.True(Level.StopTime);
        // The id is passed as the message, so a failure names the object that was left showing.
        Assert.All(s_hints.Append("bag").Append("first"), id => Assert.False(Object(id).ActiveSelf, id));
    }

    [Fact]
    public void A_step_runs_only_straight_after_the_step_before_it()
    {
        (Action Raise, int StepAfter)[] script =
        [
            (() => Observer.OnStartTutorialPart5.Raise(), 1),
            (() => Observer.OnStartTutorialPart6.Raise(), 1),
            (() => Observer.OnStartTutorialPart4.Raise(), 4),
            (() => Observer.OnStartTutorialPart6.Raise(), 4),
            (() => Observer.OnStartTutorialPart7.Raise(), 4),
            (() => Observer.OnStartTutorialPart5.Raise(), 5),
            (() => Observer.OnStartTutorialPart12.Raise(), 5),
            (() => Observer.OnStartTutorialPart6.Raise(), 6),
            (() => Observer.OnStartTutorialPart6.Raise(), 6),
            (() => Observer.OnArchiveTarget.Raise(), 6),
            (() => Observer.OnStartTutorialPart7.Raise(), 7),
            (() => Observer.OnStartTutorialPart10.Raise(), 10),
            (() => Observer.OnStartTutorialPart12.Raise(), 10),
            (() => Observer.OnArchiveTarget.Raise(), 11),
            (() => Observer.OnStartTutorialPart12.Raise(), 12),
        ];

        foreach (var (raise, stepAfter) in script)
        {
            raise();
            Assert.Equal(stepAfter, Lessons.Step);
        }

        Assert.True(Level.StopTime);
        Assert.Equal([false, false, false, false, false], s_hints.Select(id => Object(id).ActiveSelf));
    }

    [Fact]
    public void The_clock_starts_step_5_once_and_only_for_the_thief_on_the_lessons_layer()
    {
        // First the counterpart: before step 4 the thief passes the clock at 3 and no lesson
        // starts.
        Hold(Key.Right, 120);
        Assert.Equal(1, Lessons.Step);
        Assert.True(ThiefX > 3f, "before step 4 the thief walks through the clock");
        WalkTo(0f);

        Observer.OnStartTutorialPart4.Raise();
        Assert.Equal(GameLayers.Index(GameLayers.TutorialObject), Thief.GameObject.Layer);
        // The key is held by hand rather than for a fixed number of frames, because the walk has
        // to last until the clock reacts.
        World.Input.PressKey(Key.Right);
        Assert.True(Host.StepUntil(() => Lessons.Step == 5, 300));
        World.Input.ReleaseKey(Key.Right);

        // The clock has become a trigger, so it no longer blocks the way once it has done its
        // part.
        Assert.True(Object("clock").GetComponent<TutorialClock>()!.IsTrigger);
        Assert.True(ThiefX < 3f, "on the lessons' layer the clock stops the thief");
        Assert.True(Object("hint5").ActiveSelf);
        Assert.False(Object("hint4").ActiveSelf);
    }

    [Fact]
    public void An_arrest_drops_what_is_held_and_puts_the_thief_and_the_last_object_back_and_the_car_ground_on_its_layer()
    {
        // The steps must be raised in this order, as any left out would keep the lessons from
        // reaching 10.
        foreach (var raise in new Action[] { Observer.OnStartTutorialPart4.Raise, Observer.OnStartTutorialPart5.Raise, Observer.OnStartTutorialPart6.Raise, Observer.OnStartTutorialPart7.Raise, Observer.OnStartTutorialPart10.Raise })
        {
            raise();
        }

        var bag = Object("bag");
        bag.SetActive(true);
        // The bag and the car's roof are both put out of order here, so the checks below can tell
        // a reset from objects that nobody touched.
        bag.Transform.Position = new Vector3(8f, 3f, 0f);
        var roof = Object("car/Car/Roof");
        roof.Layer = GameLayers.Index(GameLayers.Ground);
        var crate = Object("crate").GetComponent<SellableObject>()!;
        // The thief comes from the right, so the goal is just beyond the crate's right edge,
        // within reach of the grab.
        Assert.True(WalkTo(crate.collider!.Bounds.Max.X + 0.4f, 0.2f));
        Press(Key.E);
        Assert.Same(crate, Thief.CurrentGrabbedObject);
        // The counter runs down from 20. These two seconds take it below 19, so the wait that
        // follows ends when the arrest sets it back, not at once.
        Host.StepSeconds(2f);

        Assert.True(Host.StepUntil(() => Level.TimePlayCounter > 19f, 60 * 25), "the clock never ran out");

        Assert.Null(Thief.CurrentGrabbedObject);
        // A small tolerance covers the thief settling on the ground; the bag, in contrast, must be
        // back exactly where it was placed.
        Assert.True(Vector3.Distance(new Vector3(0f, 0.85f, 0f), Thief.Transform.Position) < 0.05f, $"the thief is at {Thief.Transform.Position}");
        Assert.True(bag.ActiveSelf);
        Assert.Equal(new Vector3(5f, 0.5f, 0f), bag.Transform.Position);
        Assert.Equal(GameLayers.Index(GameLayers.CarGround), roof.Layer);
        // The arrest does not undo the lessons: the step stays, play goes on and no losing screen
        // appears.
        Assert.Equal(10, Lessons.Step);
        Assert.Equal(GameState.PlayingGame, Manager.gameState);
        Assert.DoesNotContain("screens show Lose", Journal);
    }
}
