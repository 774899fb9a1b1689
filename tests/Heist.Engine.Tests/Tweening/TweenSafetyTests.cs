/*
 * Checks that tweens survive trouble around them: destroyed targets, inactive objects, throwing
 * callbacks, and kills or new tweens in the middle of an update. The tests start tweens, step the
 * host at 60 frames a second, disturb them, and step again to see which went on. Value and Journal
 * from the base class show the effect on bystanders, and LogCapture shows what was reported.
 */
using System.Collections;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class TweenSafetyTests : TweenTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_whose_target_is_destroyed_dies_quietly_without_setting_again(bool targetIsComponent)
    {
        var go = Spawn("Guard");
        var recorder = go.AddComponent<Recorder>();
        var sets = 0;
        var log = new LogCapture(World.Logger);
        // The setter counts its calls, one per frame, so the count after destruction tells whether
        // the tween touched its target again.
        var tween = Tween.To(() => 0f, _ => sets++, 1f, 1f)
            .SetTarget(targetIsComponent ? recorder : go)
            .OnComplete(Note("complete"));
        Host.Step(10);

        if (targetIsComponent)
        {
            World.Destroy(recorder);
        }
        else
        {
            World.Destroy(go);
        }

        Host.Step(60);

        // The ten frames before the destruction account for all the calls, though 60 more were
        // stepped.
        Assert.Equal(10, sets);
        Assert.False(tween.IsActive);
        Assert.Empty(Journal);
        Assert.DoesNotContain(log.Entries, e => e.Type >= LogType.Warning);
    }

    [Fact]
    public void A_tween_in_a_sequence_whose_target_dies_is_skipped_and_the_rest_plays_on()
    {
        var go = Spawn("Lamp");
        var doomed = go.Transform.MoveLocal(new Vector3(5f, 0f, 0f), 1f);
        Tween.Sequence().Append(doomed).Join(TweenValue()).OnComplete(Note("done"));
        Host.Step(30);
        // Halfway along, about X = 2.5. The destroyed object's position must stay there instead of
        // being completed to 5.
        var frozen = go.Transform.LocalPosition;

        World.Destroy(go);
        Host.Step(30);

        Assert.Equal(frozen, go.Transform.LocalPosition);
        Assert.False(doomed.IsActive);
        // The joined tween runs to its end, and the sequence still reports completion without the
        // dead member.
        Assert.Equal(1f, Value);
        Assert.Equal(["done"], Journal);
    }

    [Fact]
    public void A_tween_keeps_running_on_an_inactive_object()
    {
        var go = Spawn("Sleeper");
        go.SetActive(false);

        go.Transform.MoveLocal(new Vector3(2f, 0f, 0f), 0.5f);
        Host.Step(30);

        Assert.Equal(new Vector3(2f, 0f, 0f), go.Transform.LocalPosition);
    }

    /// <summary>
    /// Each case names the one callback that throws, while the others call Throw with false and do
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("setter")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("step")]
    [InlineData("complete")]
    [InlineData("kill")]
    public void An_exception_in_a_setter_or_callback_is_logged_and_the_other_tweens_go_on(string where)
    {
        var log = new LogCapture(World.Logger);
        // Lasts 0.25 s, or 15 frames. The setter and update cases would throw again on each of
        // them if the tween went on after its first failure, so the single log entry below also
        // proves that it is stopped.
        var faulty = Tween.To(() => 0f, _ => Throw(where == "setter"), 1f, 0.25f).SetId("faulty")
            .OnStart(() => Throw(where == "start"))
            .OnUpdate(() => Throw(where == "update"))
            .OnStepComplete(() => Throw(where == "step"))
            .OnComplete(() => Throw(where == "complete"))
            .OnKill(() => Throw(where == "kill"));
        TweenValue();

        Host.Step(60);

        var entry = Assert.Single(log.Entries, e => e.Type == LogType.Exception);
        // The id in the text and the method name in the stack are what let a reader of the log
        // find the failing tween.
        Assert.Contains("faulty", entry.Text, StringComparison.Ordinal);
        Assert.Contains(nameof(Throw), entry.Stack, StringComparison.Ordinal);
        Assert.False(faulty.IsActive);
        Assert.Equal(1f, Value);
    }

    [Fact]
    public void Kill_by_target_or_id_kills_only_the_matching_tweens()
    {
        var thief = Spawn("Thief");
        var guard = Spawn("Guard");
        thief.Transform.MoveX(3f, 1f);
        thief.Transform.Scale(2f, 1f);
        guard.Transform.MoveX(3f, 1f);
        TweenValue().SetId("alarm");
        Host.Step();

        var byTransform = World.Tweens.Kill(thief.Transform);
        // The tween's target is the guard's Transform, yet asking by its game object finds it too.
        var byObject = World.Tweens.Kill(guard);
        // Completing before the kill is what brings Value to 1 after a single frame.
        var byId = World.Tweens.Kill("alarm", complete: true);
        var unknown = World.Tweens.Kill("nothing");

        Assert.Equal((2, 1, 1, 0), (byTransform, byObject, byId, unknown));
        Assert.Equal(1f, Value);
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void Kill_all_kills_every_tween_and_says_how_many()
    {
        // Nothing is stepped, so tweens that have not begun, a delayed one among them, must be
        // counted and killed as well. The sequence and its content count as one, which makes
        // three.
        TweenValue();
        TweenValue().SetDelay(1f);
        Tween.Sequence().Append(TweenValue());
        var before = World.Tweens.Count;

        var killed = World.Tweens.KillAll();

        Assert.Equal((3, 3, 0), (before, killed, World.Tweens.Count));
    }

    [Fact]
    public void A_tween_made_during_the_step_moves_from_the_next_frame_and_one_killed_during_it_stops_at_once()
    {
        var made = 0f;
        var victim = 0f;
        var killedOne = Tween.To(() => victim, v => victim = v, 1f, 1f);
        // Ends on frame 30, and its completion callback kills one tween and creates another while
        // the update is under way.
        TweenValue(duration: 0.5f).OnComplete(() =>
        {
            killedOne.Kill();
            Tween.To(() => made, v => made = v, 1f, 1f).SetEase(Ease.Linear);
        });

        Host.Step(30);
        var victimThen = victim;
        var madeThen = made;
        Host.Step(30);

        // The victim keeps its value for the next 30 frames, and the new tween was still at 0
        // after the frame that created it.
        Assert.Equal((victimThen, 0f), (victim, madeThen));
        // Thirty frames of a 1 s tween, counted from the frame after its creation.
        Assert.Equal(0.5f, made, 3);
        Assert.Equal(1, World.Tweens.Count);
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween_to_complete()
    {
        var waiter = Spawn("Waiter").AddComponent<TweenWaiter>();
        var tween = TweenValue();
        waiter.StartRoutine(waiter.WaitFor(tween));

        Host.Step(59);
        var early = waiter.Done;
        // The tween completes on the 60th frame. One more lets the routine resume, whichever of
        // the two is updated first.
        Host.Step(2);

        Assert.False(early);
        Assert.True(waiter.Done);
    }

    /// <summary>
    /// Takes the condition as an argument so that every callback can be wired in each case. Its
    /// name is looked for in the logged stack.
    /// </summary>
    private static void Throw(bool now)
    {
        if (now)
        {
            throw new InvalidOperationException("the lock jammed");
        }
    }

    private sealed class TweenWaiter : Component
    {
        public bool Done { get; private set; }

        public IEnumerator WaitFor(Tween tween)
        {
            // The routine stays suspended here until the tween completes, so Done cannot be set
            // earlier.
            yield return tween.WaitForCompletion();
            Done = true;
        }
    }
}
