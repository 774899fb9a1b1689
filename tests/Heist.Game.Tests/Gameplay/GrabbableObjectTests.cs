/*
 * Checks the grabbable objects by staging a small inline level for each case and running it
 * through the game loop. Stage registers a map with flat ground, a thief, a camera and the entries
 * under test, plays it past its intro and returns the object whose id is "it". The tests then step
 * time, press keys or raise Observer events, and read the results from the level, the car and the
 * Journal. Observer handlers and the selected map index are static state, so handlers are removed
 * through OnDispose and the index is set before Play.
 */
using System.Numerics;
using Heist.Engine.Input;
using Heist.Engine.Physics;

namespace Heist.Game.Tests.Gameplay;

/// <summary>Loot and special objects: weight under the flask, landing sounds, breaking, loading into the car and the presence roll.</summary>
public sealed class GrabbableObjectTests : LevelTest
{
    /// <summary>
    /// Goes into the "set" part of a placed entry: a body that is not kinematic falls, and a
    /// collider that is not a trigger lands on the ground instead of passing through it.
    /// </summary>
    private const string Falling = "\"Rigidbody2D\": { \"IsKinematic\": false }, \"BoxCollider2D\": { \"IsTrigger\": false }";

    [Fact]
    public void Loot_weighs_half_while_the_flask_runs_and_its_own_weight_after()
    {
        var crate = Stage<SellableObject>(Place("Loot/Crate", 3f, 0.5f, "it", "\"Rigidbody2D\": { \"Mass\": 4 }"));
        var body = crate.Rigidbody!;

        Observer.OnUseSpecialItem.Raise(SpecialItemType.ErlenmeyerFlask);
        Assert.Equal(2f, body.Mass);
        // A second flask during the first must not halve again: the mass stays at 2 and does not
        // drop to 1.
        Observer.OnUseSpecialItem.Raise(SpecialItemType.ErlenmeyerFlask);
        Assert.Equal(2f, body.Mass);
        Host.StepSeconds(29.8f);
        Assert.Equal(2f, body.Mass);
        // Together with the 29.8 s above this makes 30.2 s, so the two checks bracket an effect of
        // 30 s.
        Host.StepSeconds(0.4f);

        Assert.Equal(4f, body.Mass);
    }

    [Theory]
    [InlineData(6f, false, true)]
    [InlineData(6f, true, false)]
    [InlineData(0.6f, false, false)]
    public void A_hard_landing_of_loose_loot_is_heard(float height, bool held, bool heard)
    {
        var heardAt = new List<Vector3>();
        Action<Vector3> listen = heardAt.Add;
        Observer.OnObjectMakeSound += listen;
        OnDispose(() => Observer.OnObjectMakeSound -= listen);
        var crate = Stage<SellableObject>(Place("Loot/Crate", 3f, height, "it", Falling));
        // The holder is assigned directly, without a grab, so the crate still falls and lands
        // while it counts as held.
        crate.player = held ? Thief : null;
        // Drops what was recorded while the level started, so that a sound found below comes from
        // this fall.
        Journal.Clear();

        Host.StepSeconds(1.5f);

        Assert.Equal(heard, Journal.Contains("sound WoodFall"));
        Assert.Equal(heard ? 1 : 0, heardAt.Count);
    }

    [Theory]
    [InlineData(6f, false, true)]
    [InlineData(6f, true, false)]
    [InlineData(0.9f, false, false)]
    public void Fragile_loot_breaks_into_its_pieces_when_it_lands_hard_and_loose(float height, bool held, bool breaks)
    {
        var vase = Stage<SellableObject>(Place("Loot/Vase", 3f, height, "it", Falling));
        vase.player = held ? Thief : null;

        Host.StepSeconds(1.5f);

        Assert.Equal(breaks, !vase.GameObject.ActiveSelf);
        // The pieces are searched for under the level object, so breaking has to leave them there
        // and not at the root of the scene.
        var pieces = Level.GameObject.GetComponentsInChildren<SellableObject>().Count(o => o.Name == "Vase Piece");
        Assert.Equal(breaks ? 3 : 0, pieces);
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 25, 1)]
    public void Only_a_solid_collider_loads_loot_into_the_car(bool trigger, int gold, int load)
    {
        var setup = $$"""
            "Rigidbody2D": { "IsKinematic": false }, "BoxCollider2D": { "IsTrigger": {{(trigger ? "true" : "false")}} }
            """;
        var vase = Stage<SellableObject>(Place("Loot/Vase", -6.6f, 1.6f, "it", setup), CarAt(-6.8f));

        Host.StepSeconds(1f);

        Assert.Equal(gold, Level.GoldCollect);
        Assert.Equal(load, Car.CurrentQuantity);
        Assert.Equal(trigger, vase.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_held_special_object_is_let_go_before_it_counts_whichever_collider_enters()
    {
        var clock = Stage<SpecialObject>(Place("SpecialObjects/BlueClock", 0.6f, 0.85f, "it"), CarAt(-6.8f));
        Press(Key.E);
        Assert.Same(clock, Thief.CurrentGrabbedObject);
        // Starts as true so that the test also fails when the event is never raised.
        var heldWhenCounted = true;
        Action<SpecialItemType> counted = _ => heldWhenCounted = clock.player is not null;
        Observer.OnArchiveSpecialObject += counted;
        OnDispose(() => Observer.OnArchiveSpecialObject -= counted);
        // Loot is refused when its collider is a trigger; a special object must count even then,
        // so a trigger is passed in by hand.
        var sensor = clock.GameObject.AddComponent(new CircleCollider2D { IsTrigger = true });

        clock.OnTriggerEnterCar(Car, sensor);

        Assert.False(heldWhenCounted);
        Assert.Null(Thief.CurrentGrabbedObject);
        Assert.False(clock.GameObject.ActiveSelf);
        Assert.Equal(1, Level.GameReward.specialItemData!.Single(i => i.type == SpecialItemType.BlueClock).number);
        Assert.Equal(0, Car.CurrentQuantity);
    }

    [Theory]
    [InlineData(true, 101, 300)]
    [InlineData(false, 0, 300)]
    [InlineData(false, 101, 0)]
    public void A_special_object_shows_on_the_selected_map_and_elsewhere_by_its_roll(bool selected, int bound, int atLeast)
    {
        var clocks = Enumerable.Range(0, 300).Select(i => Place("SpecialObjects/BlueClock", 4f + i * 0.01f, 3f, set: $"\"SpecialObject\": {{ \"MaximumRandomValue\": {bound} }}"));
        RegisterLevel(1, "", [FlatGround, ThiefAt(0f), CameraAt(0f), .. clocks]);
        _ = Manager;
        // The registered level is map 1, so choosing 2 makes it a map that is not selected and
        // leaves each clock to its roll.
        WorldController.CurrentSelectedMapIndex = selected ? 1 : 2;

        Play(1);

        var shown = Level.GameObject.GetComponentsInChildren<SpecialObject>().Count;
        Assert.InRange(shown, atLeast, 300);
        if (atLeast == 0)
        {
            // With a bound of 101 about 27% to 55% of the 300 clocks may show, a range wide enough
            // for the spread of a random roll.
            Assert.InRange(shown, 80, 165);
        }
    }

    /// <summary>
    /// The extra entries must include one with the id "it" that carries a T, or the lookup fails.
    /// Selecting map 1, the one registered here, makes special objects show whatever their roll.
    /// </summary>
    private T Stage<T>(params string[] extra) where T : GrabbableObject
    {
        RegisterLevel(1, "", [FlatGround, ThiefAt(0f), CameraAt(0f), .. extra]);
        _ = Manager;
        WorldController.CurrentSelectedMapIndex = 1;
        Play(1);
        return Level.GameObject.Transform.Find("it")!.GetComponent<T>()!;
    }
}
