/*
 * Plays a looping skeleton animation, a looping clip and a timeline side by side, all with event
 * handlers, then requires 120 updates of the three to allocate nothing on this thread.
 */
using Heist.Engine.Animation;

namespace Heist.Engine.Tests.Animation;

public class AnimationAllocationTests : EngineTest
{
    [Fact]
    public void Steady_playback_with_events_allocates_nothing_per_frame()
    {
        var raised = 0;
        var figure = Spawn("figure").AddComponent(new SkeletonAnimation(Doll.Build()));
        figure.SetAnimation(0, "short", loop: true)!.Event += (_, _) => raised++;
        figure.AnimationState.Complete += _ => raised++;
        var stage = Spawn("stage");
        Spawn("panel", stage.Transform).AddComponent<Fader>();
        var clips = stage.AddComponent<ClipPlayer>();
        clips.Add(new ClipAnimation("pulse", loop: true).Alpha("panel", new(0f, 0f), new(0.4f, 1f)).Event(0.2f, "half"));
        clips.Event += (_, _) => raised++;
        clips.Play("pulse");
        var director = stage.AddComponent<TimelinePlayer>();
        director.Signal += (_, _) => raised++;
        director.Play(new Timeline("show", duration: 100f)
            .Activation("panel", 0f, 100f)
            .Clip("panel", new ClipAnimation("spin").Rotation("", new(0f, 0f), new(1f, 90f)), 0f)
            .Signal(1f, "mid"));
        // Warms the players up, so first-time work falls outside the count.
        Host.Step(90);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // Calls the three players directly, which keeps the rest of a host step out of the
            // count.
            figure.InvokeUpdate();
            clips.InvokeUpdate();
            director.InvokeUpdate();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: zero bytes would prove little if no events had fired. The
        // total includes those raised during warm-up.
        Assert.True(raised > 10);
    }
}
