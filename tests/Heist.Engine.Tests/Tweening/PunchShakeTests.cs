/*
 * Checks punches and shakes, which displace a transform for a while and must give back its rest
 * value exactly. Start launches one of six kinds by name, Pose captures position, scale and
 * rotation for comparison, and Host.Step moves time on at 60 frames a second. The later tests
 * cover overlaps, where a new punch or shake completes a running one of the same property on the
 * same transform, and the bookkeeping in World.Tweens.Offsets that must be empty afterwards.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class PunchShakeTests : EngineTest
{
    [Theory]
    [InlineData("punch position", 1f)]
    [InlineData("punch scale", 0.5f)]
    [InlineData("punch rotation", 30f)]
    [InlineData("shake position", 0.4f)]
    [InlineData("shake scale", 0.2f)]
    [InlineData("shake rotation", 20f)]
    public void Punches_and_shakes_move_within_their_strength_and_end_exactly_where_they_began(string kind, float strength)
    {
        var t = Spawn("Safe").Transform;
        // The rest pose differs from the defaults, so an effect that ended at zero position, unit
        // scale or zero rotation would be caught.
        t.LocalPosition = new Vector3(2f, 3f, 1f);
        t.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        t.LocalRotation = 10f;
        var start = Pose(t);
        var tween = Start(kind, t, strength);

        var furthest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            // The kinds move one property each, so the sum equals that property's displacement,
            // and an unwanted change to another property would push it over the limit.
            furthest = MathF.Max(furthest, Vector3.Distance(start.Position, t.LocalPosition)
                + Vector3.Distance(start.Scale, t.LocalScale)
                + MathF.Abs(start.Rotation - t.LocalRotation));
        }

        // The tuples are compared without tolerance, so rounding left over from adding and
        // removing offsets would fail here. The 30 frames last exactly the 0.5 s of the effect.
        Assert.Equal(start, Pose(t));
        Assert.False(tween.IsActive);
        // The lower bound proves that there was a visible movement, and the small excess in the
        // upper one allows for float rounding.
        Assert.InRange(furthest, strength * 0.4f, strength * 1.0001f);
    }

    [Fact]
    public void A_punch_without_elasticity_never_swings_past_its_start()
    {
        var t = Spawn("Door").Transform;
        t.PunchPosition(new Vector3(1f, 0f, 0f), 0.5f, vibrato: 6, elasticity: 0f);

        var lowest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            // Starts from zero, so it changes only if X swings to the negative side, opposite to
            // the punch.
            lowest = MathF.Min(lowest, t.LocalPosition.X);
        }

        Assert.Equal(0f, lowest);
    }

    [Fact]
    public void A_shake_of_the_same_seed_follows_the_same_path()
    {
        // Each run owns a host with the same seed, and the object is added to that host's scene by
        // hand because Spawn belongs to the fixture. The shake lasts 1 s and is read after 20
        // frames, while still displaced. After its end both runs would be back at rest and equal
        // whatever path they took.
        Vector3 Run()
        {
            using var host = new Hosting.HeadlessHost(randomSeed: 7);
            var t = new GameObject("Camera").Transform;
            host.World.Scenes.ActiveScene.Add(t.GameObject);
            t.ShakePosition(1f);
            host.Step(20);
            return t.LocalPosition;
        }

        Assert.Equal(Run(), Run());
    }

    [Theory]
    [InlineData("punch position")]
    [InlineData("punch scale")]
    [InlineData("punch rotation")]
    [InlineData("shake position")]
    [InlineData("shake scale")]
    [InlineData("shake rotation")]
    public void One_starting_while_another_of_the_same_property_runs_completes_it_and_both_leave_the_rest_value(string kind)
    {
        var t = Spawn("Bag").Transform;
        t.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var rest = Pose(t);
        var first = Start(kind, t, 0.5f);
        Host.Step(4);
        Assert.NotEqual(rest, Pose(t));

        // Begins while the first has the bag displaced. If it took that pose as its rest value,
        // the bag would stay off by the first one's offset at the end.
        Start(kind, t, 0.5f);
        Host.Step();
        Assert.True(first.IsComplete);
        // With the step before, this makes 31 frames, one more than the 0.5 s of the second
        // effect.
        Host.Step(30);

        Assert.Equal(rest, Pose(t));
    }

    [Fact]
    public void A_punch_of_another_property_or_another_transform_is_not_touched()
    {
        var bag = Spawn("Bag").Transform;
        var scale = bag.PunchScale(new Vector3(0.5f), 0.5f);
        Host.Step(4);

        // Same transform but another property, followed by the same property on another transform.
        // Neither may complete the running scale punch.
        bag.PunchPosition(Vector3.UnitX, 0.5f);
        Spawn("Box").Transform.PunchScale(new Vector3(0.5f), 0.5f);
        Host.Step();

        Assert.True(scale.IsPlaying);
    }

    [Fact]
    public void A_punch_inside_a_sequence_is_completed_too_and_the_sequence_plays_on()
    {
        var t = Spawn("Door").Transform;
        var log = new LogCapture(World.Logger);
        var inner = t.PunchScale(new Vector3(0.5f), 0.5f);
        var sequence = Tween.Sequence().Append(inner).AppendInterval(0.5f);
        Host.Step(4);

        // The running punch belongs to a sequence, where direct control is refused with a warning.
        // Completing it on behalf of the new punch must work all the same and log nothing, which
        // the last assertion checks.
        t.PunchScale(new Vector3(0.5f), 0.5f);
        // The sequence lasts 0.5 s of punch and 0.5 s of interval, so 4 + 60 frames carry it past
        // its end.
        Host.Step(60);

        Assert.True(inner.IsComplete);
        Assert.True(sequence.IsComplete);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.DoesNotContain(log.Entries, e => e.Type >= LogType.Warning);
    }

    [Theory]
    [InlineData("completes")]
    [InlineData("is killed")]
    [InlineData("loses its object")]
    public void A_punch_leaves_nothing_behind_when_it_ends(string end)
    {
        var go = Spawn("Car");
        var punch = go.Transform.PunchScale(new Vector3(0.5f), 0.5f);
        Host.Step(4);
        switch (end)
        {
            case "completes":
                Host.Step(30);
                break;
            case "is killed":
                punch.Kill();
                break;
            default:
                World.Destroy(go);
                // The step gives the tween a frame in which to find its target gone and drop its
                // entry.
                Host.Step();
                break;
        }

        // An entry left behind would keep a record of an effect that has ended, so each of the
        // three ways to end must clear it.
        Assert.Equal(0, World.Tweens.Offsets.Count);
        var next = Spawn("Van").Transform.PunchScale(new Vector3(0.5f), 0.5f);
        Host.Step();
        Assert.True(next.IsPlaying);
    }

    /// <summary>
    /// Strength is the length of the displacement. The scale punch moves two axes, so its vector is
    /// divided by sqrt(2): a strength of 0.5 gives about 0.354 on each and a length of 0.5. Any
    /// unlisted name starts a rotation shake.
    /// </summary>
    private static Tween Start(string kind, Transform t, float strength) => kind switch
    {
        "punch position" => t.PunchPosition(new Vector3(strength, 0f, 0f), 0.5f),
        "punch scale" => t.PunchScale(new Vector3(strength, strength, 0f) / MathF.Sqrt(2f), 0.5f),
        "punch rotation" => t.PunchRotation(strength, 0.5f),
        "shake position" => t.ShakePosition(0.5f, strength),
        "shake scale" => t.ShakeScale(0.5f, strength),
        _ => t.ShakeRotation(0.5f, strength),
    };

    private static (Vector3 Position, Vector3 Scale, float Rotation) Pose(Transform t) => (t.LocalPosition, t.LocalScale, t.LocalRotation);
}
