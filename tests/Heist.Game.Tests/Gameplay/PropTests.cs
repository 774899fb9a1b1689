/*
 * Measures how moving props behave over time: a pulley's cycle, a trampoline's throw, bobbing,
 * spinning and a debug marker. Most props are built in code and put straight into the scene, while
 * the trampoline needs a full level with loot and a thief. Pulley assembles a pulley with its
 * platform, and At samples a value at set moments by stepping Host between them. The other tests
 * step the loop themselves and keep extremes or the final state.
 */
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The pulley's travel and pauses, the trampoline's throw, bobbing and spinning props and the marker of testing builds.</summary>
public sealed class PropTests : LevelTest
{
    private Pulley Pulley(float minLength = 0f, float maxLength = 6f, float timeMove = 3f)
    {
        var go = new GameObject("Pulley");
        var platform = new GameObject("Platform");
        platform.Transform.SetParent(go.Transform);
        var body = platform.AddComponent(new Rigidbody2D { IsKinematic = true });
        var pulley = go.AddComponent(new Pulley { minLength = minLength, maxLength = maxLength, timeMove = timeMove, groundRb = body });
        // The tree joins the scene last, when the pulley already has its lengths and its platform
        // body.
        World.Scenes.ActiveScene.Add(go);
        return pulley;
    }

    /// <summary>What <paramref name="read"/> tells at each of the given seconds from now.</summary>
    private List<T> At<T>(Func<T> read, params float[] seconds)
    {
        var values = new List<T>();
        var now = 0f;
        foreach (var at in seconds)
        {
            // The moments count from the call and must ascend, since just the difference is
            // stepped: 0.1 and 1.9 step 0.1 and then 1.8 seconds.
            Host.StepSeconds(at - now);
            now = at;
            values.Add(read());
        }

        return values;
    }

    [Fact]
    public void A_pulley_with_the_defaults_waits_low_rises_for_three_seconds_waits_high_and_comes_back()
    {
        var pulley = Pulley();

        // The cycle is two seconds low, three rising, two high and three coming down. The samples
        // fall before and after each turning point, and at 3.5 and 8.5 in the middle of a travel.
        var lengths = At(() => pulley.CurrentLength, 0.1f, 1.9f, 3.5f, 5.2f, 6.9f, 8.5f, 10.2f);

        Assert.Equal(6f, lengths[0]);
        Assert.Equal(6f, lengths[1]);
        // The exact middle is 3. A start some frames late leaves more length on the way up and
        // less on the way down, so the two ranges lean opposite ways.
        Assert.InRange(lengths[2], 2.5f, 4f);
        Assert.Equal(0f, lengths[3]);
        Assert.Equal(0f, lengths[4]);
        Assert.InRange(lengths[5], 2f, 3.5f);
        Assert.Equal(6f, lengths[6], 0.0001f);
        // The platform hangs the current length below the pulley at the origin, raised by 0.25,
        // which gives -5.75.
        Assert.Equal(0.25f - 6f, pulley.groundRb!.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_pulley_with_equal_lengths_stays_put_and_turns_round_every_pause()
    {
        var pulley = Pulley(minLength: 2f, maxLength: 2f);

        var heading = At(() => pulley.isTopToBottom, 1.9f, 2.1f, 3.9f, 4.1f, 5.9f, 6.1f);

        // With no distance to travel, just the two-second pauses remain, so the heading flips at
        // about 2, 4 and 6 seconds.
        Assert.Equal([true, false, false, true, true, false], heading);
        Assert.Equal(2f, pulley.CurrentLength);
    }

    [Fact]
    public void A_pulley_without_travel_time_goes_straight_to_its_end()
    {
        var pulley = Pulley(timeMove: 0f);
        Host.Step();

        // False sends the pulley to its minimum length, here the default 0. It must arrive within
        // 0.05 seconds, long before a pause could end.
        pulley.MovePulley(false);
        Host.StepSeconds(0.05f);

        Assert.Equal(0f, pulley.CurrentLength);
        Assert.False(pulley.IsMoving);
    }

    [Fact]
    public void A_trampoline_throws_heavy_and_light_loot_up_alike_and_the_thief_by_its_own_push()
    {
        RegisterLevel(1, "", FlatGround, CameraAt(0), CarAt(-20), ThiefAt(-8f),
            Place("Mechanisms/Mattress", 0f, 0f, "mattress"), Place("Loot/Barrel", -0.4f, 3f, "heavy"), Place("Loot/Book", 0.4f, 3f, "light"));
        Play(1);
        var heavy = Level.Transform.Find("heavy")!.GetComponent<SellableObject>()!;
        var light = Level.Transform.Find("light")!.GetComponent<SellableObject>()!;
        heavy.RemoveKinematic();
        light.RemoveKinematic();

        var (heavyUp, lightUp) = (0f, 0f);
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            // Gravity eats into the speed straight after the throw, so the highest value over all
            // frames is kept.
            heavyUp = MathF.Max(heavyUp, heavy.Rigidbody!.Velocity.Y);
            lightUp = MathF.Max(lightUp, light.Rigidbody!.Velocity.Y);
        }

        var trampoline = Level.Transform.Find("mattress")!.GetComponent<Trampoline>()!;
        // Equal throws would say little if both pieces had the same mass.
        Assert.NotEqual(heavy.Rigidbody!.Mass, light.Rigidbody!.Mass);
        Assert.Equal(heavyUp, lightUp, 0.05f);
        Assert.InRange(heavyUp, trampoline.objectForce - 0.7f, trampoline.objectForce);

        var thiefUp = 0f;
        World.Input.PressKey(Heist.Engine.Input.Key.Right);
        // Ends when he passes the middle of the mattress, or after 240 frames if he never gets
        // there.
        for (var frame = 0; frame < 240 && ThiefX < 0f; frame++)
        {
            Host.Step();
            thiefUp = MathF.Max(thiefUp, Thief.Body!.Velocity.Y);
        }

        // For the thief the push is divided by his mass, whereas loot gets objectForce as its
        // speed whatever it weighs.
        var thiefPush = trampoline.characterForce / Thief.Body!.Mass;
        Assert.InRange(thiefUp, thiefPush * 0.85f, thiefPush);
    }

    [Fact]
    public void A_bobbing_prop_rises_and_falls_by_its_amplitude_about_where_it_started_every_two_seconds()
    {
        var prop = Spawn(new GoBounce());
        // Placed before the first step, so the bobbing centres on a height of 1 and runs between
        // 0.5 and 1.5.
        prop.Transform.Position = new System.Numerics.Vector3(3f, 1f, 0f);
        var heights = new List<float>();

        for (var frame = 0; frame < 240; frame++)
        {
            Host.Step();
            heights.Add(prop.Transform.Position.Y);
        }

        Assert.Equal(1.5f, heights.Max(), 0.02f);
        Assert.Equal(0.5f, heights.Min(), 0.02f);
        Assert.Equal(3f, prop.Transform.Position.X);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_spinning_prop_turns_a_quarter_a_second_about_each_axis_switched_on(bool x, bool y, bool z)
    {
        var prop = Spawn(new GoRotate { rotateX = x, rotateY = y, rotateZ = z });

        Host.StepSeconds(1f);

        var turned = prop.Transform.LocalEulerAngles;
        // At 60 frames a second a frame turns the prop by 1.5 degrees, so the tolerance of 2
        // allows for one frame more or less.
        Assert.Equal(x ? 90f : 0f, turned.X, 2f);
        Assert.Equal(y ? 90f : 0f, turned.Y, 2f);
        Assert.Equal(z ? 90f : 0f, turned.Z, 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debug_marker_shows_only_in_a_testing_build(bool testing)
    {
        // The controller comes first so that the marker can find the build flag when it starts.
        Spawn(new GameController { testingBuild = testing, gameConfig = new GameConfig() });
        var marker = Spawn(new GoDebug());

        Host.Step();

        Assert.Equal(testing, marker.GameObject.ActiveSelf);
    }
}
