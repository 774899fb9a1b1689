/*
 * Checks when a tween starts, how far it is at a given frame and in what order its callbacks run.
 * The tests set up a tween, mostly a linear one of 1 s from TweenValue, and step the host at 60
 * frames a second, so that 15 frames are a quarter of the way. Value shows the progress and
 * Journal the callbacks. Settings that shape the start must be given before the first step.
 */
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class TweenTimingTests : TweenTest
{
    [Fact]
    public void At_time_scale_zero_a_scaled_tween_stands_still_while_an_unscaled_one_moves()
    {
        var unscaled = 0f;
        TweenValue();
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        World.Time.TimeScale = 0f;

        Host.Step(30);

        Assert.Equal(0f, Value);
        Assert.Equal(0.5f, unscaled, 3);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        // Serves as the reference: both tweens run over the same range and time, so they must
        // agree exactly if the default is the same ease.
        TweenValue().SetEase(Ease.OutQuad);
        var defaulted = 0f;
        Tween.To(() => defaulted, v => defaulted = v, 1f, 1f);

        Host.Step(15);

        // A quarter of the way gives 1 - 0.75 * 0.75 = 0.4375.
        Assert.Equal(Easing.Evaluate(Ease.OutQuad, 0.25f), defaulted, 3);
        Assert.Equal(Value, defaulted);
    }

    [Fact]
    public void A_custom_curve_shapes_the_progress()
    {
        // The function receives linear progress, so halfway gives 0.5 * 0.5 * 0.5 = 0.125.
        TweenValue().SetEase(t => t * t * t);

        Host.Step(30);

        Assert.Equal(0.125f, Value, 3);
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_callback_until_it_is_over()
    {
        var tween = TweenValue().SetDelay(0.5f).OnStart(Note("start"));

        // The delay is 30 frames, so this stops one frame before its end. The next 31 bring the
        // total to 60, half a second into the tween.
        Host.Step(29);
        var heldValue = Value;
        var heldJournal = Journal.Count;
        Host.Step(31);

        Assert.Equal(0f, heldValue);
        Assert.Equal(0, heldJournal);
        Assert.Equal(["start"], Journal);
        Assert.Equal(0.5f, Value, 3);
        // Elapsed and Duration leave the delay out: one second has passed but only 0.5 counts.
        Assert.Equal(0.5f, tween.Elapsed, 3);
        Assert.Equal(1f, tween.Duration);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        TweenValue(end: 10f).SetDelay(0.5f);
        Value = 4f;

        Host.Step(20);
        // Changed during the delay, which ends at frame 30. At frame 60 the tween is halfway from
        // 6 to 10, which is 8. Reading the start at the first step would give 7, and at creation
        // 5.
        Value = 6f;
        Host.Step(40);

        Assert.Equal(8f, Value, 3);
    }

    [Fact]
    public void At_the_end_the_exact_end_value_is_set_then_update_step_complete_complete_and_kill_follow()
    {
        // The odd range and an overshooting ease make it likely that start plus distance misses
        // 0.7 by rounding, so the journal text shows whether the end value itself is set.
        var tween = Tween.To(() => Value, v => { Value = v; Journal.Add($"set {v}"); }, 0.7f, 1f)
            .SetEase(Ease.OutBack)
            .OnUpdate(Note("update"))
            .OnStepComplete(Note("step"))
            .OnComplete(() => Journal.Add($"complete, active {World.Tweens.Count}"))
            .OnKill(Note("kill"));
        Value = 0.1f;

        Host.Step(60);

        // The count of 1 noted in the completion callback shows that the tween is removed only
        // afterwards, together with the kill callback.
        Assert.Equal(["set 0.7", "update", "step", "complete, active 1", "kill"], Journal[^5..]);
        Assert.False(tween.IsActive);
        Assert.Equal(0, World.Tweens.Count);
    }

    /// <summary>
    /// At frame 75 the second loop is a quarter done: restart gives 0.25, yoyo comes back down to
    /// 0.75, and incremental adds to the first loop for 1.25. At frame 120 both loops are over.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 75, 0.25f)]
    [InlineData(LoopType.Yoyo, 75, 0.75f)]
    [InlineData(LoopType.Incremental, 75, 1.25f)]
    [InlineData(LoopType.Restart, 120, 1f)]
    [InlineData(LoopType.Yoyo, 120, 0f)]
    [InlineData(LoopType.Incremental, 120, 2f)]
    public void Loops_restart_go_back_or_add_up(LoopType type, int frames, float expected)
    {
        var tween = TweenValue().SetLoops(2, type).OnStepComplete(Note("step"));

        Host.Step(frames);

        Assert.Equal(expected, Value, 3);
        Assert.Equal(frames >= 120, tween.IsComplete);
        // Integer division gives the loops finished so far: 75 / 60 is 1 and 120 / 60 is 2.
        Assert.Equal(frames / 60, Journal.Count);
    }

    [Fact]
    public void An_endless_loop_keeps_going_and_announces_each_loop()
    {
        var tween = TweenValue().SetLoops(-1).OnStepComplete(Note("step")).OnComplete(Note("complete"));

        // 615 frames are 10.25 s, so ten loops are done and the eleventh is a quarter through.
        Host.Step(615);

        Assert.True(tween.IsPlaying);
        Assert.Equal(0.25f, Value, 3);
        Assert.Equal(10, Journal.Count(e => e == "step"));
        Assert.DoesNotContain("complete", Journal);
        Assert.Equal(10, tween.CompletedLoops);
    }

    [Fact]
    public void From_shows_the_given_start_at_once_and_plays_from_it()
    {
        Value = 3f;
        // From writes the start value straight away, even though a delay follows. Without it the
        // tween would begin at the 3 set above.
        TweenValue(end: 1f).From(0f).SetDelay(0.5f);

        var atOnce = Value;
        Host.Step(60);

        Assert.Equal(0f, atOnce);
        Assert.Equal(0.5f, Value, 3);
    }

    [Fact]
    public void A_relative_end_is_added_to_the_start()
    {
        Value = 2f;
        // The given 3 is a distance here, so the end is 2 + 3 = 5.
        TweenValue(end: 3f).SetRelative();

        Host.Step(60);

        Assert.Equal(5f, Value);
    }

    [Fact]
    public void Settings_that_shape_the_start_are_refused_once_the_tween_has_started()
    {
        var tween = TweenValue();
        Host.Step(30);

        // Had any of these been accepted halfway through, the delay or loop count would have
        // changed, or the tween would not stand at 1 after the second 30 frames.
        tween.SetDelay(5f).SetLoops(3).SetRelative();
        Host.Step(30);

        Assert.Equal(0f, tween.Delay);
        Assert.Equal(1, tween.Loops);
        Assert.Equal(1f, Value);
    }

    [Fact]
    public void A_paused_tween_holds_its_place_and_resumes_where_it_stopped()
    {
        var tween = TweenValue();
        Host.Step(15);

        tween.Pause();
        // These frames must not count: the value stays at 0.25, and 15 more after Play bring it to
        // 0.5.
        Host.Step(30);
        var pausedPlaying = tween.IsPlaying;
        var pausedValue = Value;
        tween.Play();
        Host.Step(15);

        Assert.False(pausedPlaying);
        Assert.Equal(0.25f, pausedValue, 3);
        Assert.Equal(0.5f, Value, 3);
    }

    [Fact]
    public void Without_auto_kill_a_completed_tween_stays_and_can_restart_from_its_start()
    {
        var tween = TweenValue().SetAutoKill(false).OnStart(Note("start"));
        Host.Step(60);
        var completed = (tween.IsActive, tween.IsComplete, World.Tweens.Count);

        // Rewinds the value at once, before any step. The start callback belongs to the first
        // start and is not repeated, so the journal holds one note.
        tween.Restart();
        var rewound = Value;
        Host.Step(30);

        Assert.Equal((true, true, 1), completed);
        Assert.Equal(0f, rewound);
        Assert.Equal(0.5f, Value, 3);
        Assert.Equal(["start"], Journal);
    }

    [Fact]
    public void Complete_jumps_to_the_end_through_the_delay_and_runs_the_callbacks()
    {
        var tween = TweenValue(end: 4f).SetDelay(2f).OnStart(Note("start")).OnComplete(Note("complete"));

        // Works without a frame being stepped, and it skips the 2 s delay but not the start
        // callback, which still comes before the completion.
        tween.Complete();

        Assert.Equal(4f, Value);
        Assert.Equal(["start", "complete"], Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_an_endless_loop_ends_it_with_its_current_loop()
    {
        var tween = TweenValue().SetLoops(-1, LoopType.Incremental);
        Host.Step(90);

        // At 1.5 s the tween is in its second loop, which ends at 2 because each loop adds 1. An
        // endless tween has no last loop, so the current one is taken as the end.
        tween.Complete();

        Assert.Equal(2f, Value);
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1f)]
    public void Kill_stops_where_it_is_or_completes_first(bool complete, float expected)
    {
        var tween = TweenValue().OnComplete(Note("complete")).OnKill(Note("kill"));
        Host.Step(30);

        tween.Kill(complete);
        // Shows that the kill holds: a tween still running would move from 0.5 to 1 in these
        // frames.
        Host.Step(30);

        Assert.Equal(expected, Value, 3);
        Assert.False(tween.IsActive);
        string[] expectedJournal = complete ? ["complete", "kill"] : ["kill"];
        Assert.Equal(expectedJournal, Journal);
        Assert.Equal(0, World.Tweens.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_call_waits_scaled_time_unless_asked_for_unscaled(bool unscaled)
    {
        World.Tweens.DelayedCall(0.5f, Note("called"), unscaled);
        // At half speed the 0.5 s wait takes 60 frames in scaled time and 30 in unscaled time. The
        // checks at frames 31 and 61 allow one frame of slack after each.
        World.Time.TimeScale = 0.5f;

        Host.Step(31);
        var halfway = Journal.Count;
        Host.Step(30);

        Assert.Equal(unscaled ? 1 : 0, halfway);
        Assert.Equal(["called"], Journal);
    }

    [Fact]
    public void Tweens_that_last_no_time_complete_on_the_next_frame()
    {
        World.Tweens.DelayedCall(0f, Note("called"));
        var tween = TweenValue(duration: 0f).OnComplete(Note("complete"));

        // A duration of zero does not complete at creation but in this first step, in the order of
        // creation, and no division by the duration may spoil the result.
        Host.Step();

        Assert.Equal(["called", "complete"], Journal);
        Assert.False(tween.IsActive);
        Assert.Equal(0, World.Tweens.Count);
    }
}
