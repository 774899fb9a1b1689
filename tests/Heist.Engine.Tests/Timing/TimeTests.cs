/*
 * Checks how the world's clocks follow the length of the host's frames. Counter, spawned into the
 * world, counts fixed steps and notes the delta it sees in them; tests set a frame length or time
 * scale, step the host and compare scaled with unscaled time.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Timing;

public class TimeTests : EngineTest
{
    private sealed class Counter : Component
    {
        public int Fixed { get; private set; }
        public float FixedDelta { get; private set; }

        protected override void FixedUpdate()
        {
            Fixed++;
            // Read inside a fixed step, where DeltaTime must be the step's length and not the
            // frame's. The Engine prefix is needed because plain Timing would mean this test
            // namespace.
            FixedDelta = Engine.Timing.Time.DeltaTime;
        }
    }

    /// <summary>
    /// Each case covers one second, such as 10 frames of 0.1 s, and a second holds 50 steps of 0.02
    /// s. Short frames of 0.005 s need four for one step.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(0.1f, 10, 50)]
    [InlineData(0.005f, 200, 50)]
    public void Fixed_steps_of_two_hundredths_catch_up_with_the_frames(float frame, int frames, int expectedSteps)
    {
        Host.FrameSeconds = frame;
        var counter = Spawn().AddComponent(new Counter());

        Host.Step(frames);

        // One step fewer is allowed, as rounding in the summed frame times can leave the last one
        // just short.
        Assert.InRange(counter.Fixed, expectedSteps - 1, expectedSteps);
        Assert.Equal(0.02f, counter.FixedDelta);
    }

    [Fact]
    public void Time_scale_zero_pauses_the_scaled_world_only()
    {
        var counter = Spawn().AddComponent(new Counter());
        World.Time.TimeScale = 0f;

        Host.Step(60);

        Assert.Equal(0, counter.Fixed);
        Assert.Equal(0f, World.Time.FrameDeltaTime);
        // Sixty default frames make one second of unscaled time, and frames are still counted
        // during the pause.
        Assert.Equal(1.0, World.Time.UnscaledTime, 3);
        Assert.Equal(0.0, World.Time.ScaledTime);
        Assert.Equal(60, World.Time.FrameCount);
    }

    [Fact]
    public void A_long_stall_is_cut_to_the_maximum_frame_in_scaled_time_only()
    {
        Host.FrameSeconds = 5f;
        var counter = Spawn().AddComponent(new Counter());

        Host.Step();

        // The 5 s frame counts as 1/3 s for the scaled world: 0.333 / 0.02 is 16.7, so 16 whole
        // steps, where the full stall would need 250.
        Assert.InRange(counter.Fixed, 16, 17);
        Assert.Equal(1f / 3f, World.Time.FrameDeltaTime, 4);
        Assert.Equal(5f, World.Time.UnscaledDeltaTime);
        Assert.Equal(5.0, World.Time.RealtimeSinceStartup, 3);
    }

    [Fact]
    public void The_utc_clock_moves_with_the_headless_frames()
    {
        var start = World.Time.UtcNow;
        Host.StepSeconds(2f);
        // Compared to one decimal, which leaves room for a total that is not exactly two seconds.
        Assert.Equal(2.0, (World.Time.UtcNow - start).TotalSeconds, 1);
        Assert.Equal(DateTimeKind.Utc, World.Time.UtcNow.Kind);
    }
}
