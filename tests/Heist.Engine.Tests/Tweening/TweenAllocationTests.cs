/*
 * Checks that updating running tweens allocates no memory on the calling thread. It spreads 2,000
 * endless tweens over the five kinds in StartAny, lets them warm up, and then compares the
 * thread's allocation counter around 120 further updates.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class TweenAllocationTests : EngineTest
{
    [Fact]
    public void The_step_allocates_nothing_with_thousands_of_tweens_of_every_kind_running()
    {
        for (var i = 0; i < 2_000; i++)
        {
            var t = Spawn($"Coin {i}").Transform;
            StartAny(i % 5, t);
        }

        // Two seconds of warm-up take each kind through its start and several loops, so one-time
        // allocations fall before the first reading.
        StepTweens(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepTweens(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the tweens were still running while measured. Each sequence counts as one.
        Assert.Equal(2_000, World.Tweens.Count);
    }

    /// <summary>
    /// All kinds loop without end so that none drops out. The static lambdas capture nothing, so
    /// the callbacks bring no closures of their own.
    /// </summary>
    private static Tween StartAny(int kind, Transform t) => kind switch
    {
        0 => t.Move(new Vector3(3f, 1f, 0f), 1f).SetLoops(-1, LoopType.Yoyo),
        1 => t.PunchScale(new Vector3(0.2f), 0.4f).SetLoops(-1),
        2 => t.ShakeRotation(0.5f, 10f).SetLoops(-1).SetUpdate(unscaled: true),
        3 => Tween.Sequence()
            .Append(t.RotateLocal(90f, 0.3f).SetEase(Ease.OutBounce))
            .Join(t.Scale(2f, 0.2f).SetEase(Ease.InOutElastic))
            .AppendCallback(static () => { })
            .SetLoops(-1, LoopType.Yoyo),
        _ => t.MoveLocal(Vector3.UnitY, 0.25f).SetLoops(-1, LoopType.Incremental).OnUpdate(static () => { }),
    };

    /// <summary>
    /// Updates the tweens directly instead of through Host.Step, to keep allocations by the rest of
    /// the frame out of the measurement.
    /// </summary>
    private void StepTweens(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Tweens.Update(1f / 60f, 1f / 60f);
        }
    }
}
