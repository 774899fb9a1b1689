/*
 * Checks that a sequence plays tweens, intervals and callbacks at their places on one timeline and
 * acts as a single tween towards the outside. The tests build it from TweenValue and OtherTween,
 * step the host at 60 frames a second, and read the values and the order of notes in Journal.
 * Tweens must be placed before they start, and from then on the sequence controls them.
 */
using Heist.Engine.Logging;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class SequenceTests : TweenTest
{
    private float _other;

    [Fact]
    public void Append_join_interval_and_callback_play_in_timeline_order()
    {
        // The first tween fills 0 to 1 s with the second joined at 0 to 0.5 s. The interval ends
        // at 1.5 s, where the callback falls, and the last tween runs until 2.5 s.
        var sequence = Tween.Sequence()
            .Append(TweenValue().OnStart(Note("a start")).OnComplete(Note("a done")))
            .Join(OtherTween(0.5f).OnStart(Note("b start")).OnComplete(Note("b done")))
            .AppendInterval(0.5f)
            .AppendCallback(Note("callback"))
            .Append(TweenValue(end: 3f).OnStart(Note("c start")).OnComplete(Note("c done")))
            .OnComplete(Note("sequence done"));

        Host.Step(120);
        // At 2 s the last tween is halfway from 1, where the first left the value, to 3.
        var atTwoSeconds = Value;
        // The count is 1 because tweens inside a sequence are not counted beside it.
        var countWhilePlaying = World.Tweens.Count;
        Host.Step(30);

        Assert.Equal(2.5f, sequence.Duration);
        Assert.Equal(1, countWhilePlaying);
        Assert.Equal(2f, atTwoSeconds, 3);
        Assert.Equal(3f, Value);
        Assert.Equal(1f, _other);
        Assert.Equal(["a start", "b start", "b done", "a done", "callback", "c start", "c done", "sequence done"], Journal);
    }

    [Fact]
    public void Insert_places_at_a_time_and_prepend_interval_pushes_everything_later()
    {
        // Prepending shifts what is already placed: the tween moves from 1 s to 1.5 s, the
        // callback from 0.5 s to 1 s, and the whole lasts 2.5 s. So frame 59 is just before the
        // callback, and frame 120 finds the tween halfway.
        var sequence = Tween.Sequence()
            .Insert(1f, TweenValue())
            .InsertCallback(0.5f, Note("callback"))
            .PrependInterval(0.5f);

        Host.Step(59);
        var early = Journal.Count;
        Host.Step(61);

        Assert.Equal(2.5f, sequence.Duration);
        Assert.Equal(0, early);
        Assert.Equal(["callback"], Journal);
        Assert.Equal(0.5f, Value, 3);
    }

    /// <summary>
    /// One pass takes 60 frames with the callback at its very end. In a yoyo that is the turning
    /// point, where the callback must run once and not again on the way back.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 90, 0.5f, 1, false)]
    [InlineData(LoopType.Restart, 3, 180, 1f, 3, true)]
    [InlineData(LoopType.Yoyo, 2, 90, 0.5f, 1, false)]
    [InlineData(LoopType.Yoyo, 2, 120, 0f, 1, true)]
    public void A_sequence_loops_with_the_tweens_and_callbacks_in_it(LoopType type, int loops, int frames, float expected, int callbacks, bool done)
    {
        var sequence = Tween.Sequence().Append(TweenValue()).AppendCallback(Note("callback")).SetLoops(loops, type);

        Host.Step(frames);

        Assert.Equal(expected, Value, 3);
        Assert.Equal(callbacks, Journal.Count);
        Assert.Equal(done, !sequence.IsActive);
    }

    [Fact]
    public void A_restarted_loop_rewinds_a_later_tween_to_its_start()
    {
        Tween.Sequence().AppendInterval(0.5f).Append(TweenValue(end: 2f)).SetLoops(2);
        // Set after building, since the tween reads its start when its turn comes at 0.5 s. The
        // first pass ends at frame 90, so frame 100 lies in the second pass's interval, and the
        // value must be back at 1 and not left at 2.
        Value = 1f;

        Host.Step(100);

        Assert.Equal(1f, Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_a_sequence_kills_its_tweens_and_completing_it_finishes_them(bool complete)
    {
        var inner = TweenValue().OnComplete(Note("inner done")).OnKill(Note("inner killed"));
        var sequence = Tween.Sequence().Append(inner).Append(OtherTween(1f)).OnComplete(Note("done"));
        Host.Step(30);

        sequence.Kill(complete);

        // Completion runs from the inside out before anything is killed. A plain kill skips the
        // completion notes and leaves the second tween unstarted, so _other stays 0.
        string[] expected = complete ? ["inner done", "done", "inner killed"] : ["inner killed"];
        Assert.Equal(expected, Journal);
        Assert.False(inner.IsActive);
        Assert.Equal(complete ? 1f : 0.5f, Value, 3);
        Assert.Equal(complete ? 1f : 0f, _other);
    }

    [Fact]
    public void A_tween_in_a_sequence_is_controlled_through_the_sequence_only()
    {
        var inner = TweenValue();
        Tween.Sequence().Append(inner);
        var log = new LogCapture(World.Logger);

        // Both calls are refused with one warning each. The tween still reaches its end after 60
        // frames.
        inner.Kill();
        inner.Pause();
        Host.Step(60);

        Assert.Equal(1f, Value);
        Assert.Equal(2, log.Texts(LogType.Warning).Count());
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void A_started_tween_is_not_placed_and_stays_on_its_own()
    {
        var started = TweenValue();
        Host.Step();

        // The tween has already run a frame, so Append leaves it out and the sequence stays empty.
        // It finishes alone after 1 + 59 frames.
        var sequence = Tween.Sequence().Append(started);

        Assert.Equal(0f, sequence.Duration);
        Host.Step(59);
        Assert.Equal(1f, Value);
    }

    private Tweener<float> OtherTween(float duration) => Tween.To(() => _other, v => _other = v, 1f, duration).SetEase(Ease.Linear);
}
