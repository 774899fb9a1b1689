/*
 * Describes how routines behave on a component: when they advance, what they can wait for and what
 * ends them. Routines started through StartRoutine append labels to a shared journal, the tests
 * step the headless host, and the journal's content and order show which code ran and when. Each
 * test has its own journal, since xUnit creates a new instance of the class for every test.
 */
using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Routines;

namespace Heist.Engine.Tests.Routines;

public class RoutineTests : EngineTest
{
    private sealed class Host0 : Component;

    private readonly List<string> _journal = new();

    /// <summary>
    /// Spawns a new object on each call, so tests that run several routines on one component keep
    /// the result in a local.
    /// </summary>
    private Host0 Owner() => Spawn("owner").AddComponent(new Host0());

    /// <summary>
    /// Writes its label before each yield, so the first entry appears at start and count steps need
    /// count - 1 further frames.
    /// </summary>
    private IEnumerator Steps(string label, int count)
    {
        for (var i = 0; i < count; i++)
        {
            _journal.Add($"{label}{i}");
            yield return null;
        }
    }

    [Fact]
    public void Runs_to_its_first_yield_at_once_then_one_step_a_frame()
    {
        var routine = Owner().StartRoutine(Steps("s", 3));
        Assert.Equal(new[] { "s0" }, _journal);

        Host.Step();
        Assert.Equal(new[] { "s0", "s1" }, _journal);
        // The next frame writes s2 and the one after lets the loop finish; the remaining frames
        // show that nothing more is written.
        Host.Step(5);
        Assert.Equal(new[] { "s0", "s1", "s2" }, _journal);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Two_copies_run_side_by_side()
    {
        var owner = Owner();
        owner.StartRoutine(Steps("a", 2));
        owner.StartRoutine(Steps("b", 2));
        Host.Step();

        // Each routine keeps its own position, and within a frame they advance in the order they
        // were started.
        Assert.Equal(new[] { "a0", "b0", "a1", "b1" }, _journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stops_when_its_component_is_disabled_or_its_object_deactivated(bool deactivateObject)
    {
        var owner = Owner();
        var routine = owner.StartRoutine(Steps("s", 10));
        Host.Step();

        if (deactivateObject)
        {
            // Switched off and on again before the next frame, so the test tells a routine that
            // was ended from one that was only paused.
            owner.GameObject.SetActive(false);
            owner.GameObject.SetActive(true);
        }
        else
        {
            owner.Enabled = false;
            owner.Enabled = true;
        }

        Host.Step(3);
        Assert.Equal(new[] { "s0", "s1" }, _journal);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Stops_when_its_object_is_destroyed()
    {
        var owner = Owner();
        owner.StartRoutine(Steps("s", 10));
        World.Destroy(owner.GameObject);
        Host.Step(3);

        Assert.Equal(new[] { "s0" }, _journal);
    }

    [Fact]
    public void Scaled_wait_stands_still_at_time_scale_zero_and_unscaled_wait_does_not()
    {
        var owner = Owner();
        var scaled = owner.StartRoutine(After(new WaitForSeconds(0.5f), "scaled"));
        var unscaled = owner.StartRoutine(After(new WaitForSecondsRealtime(0.5f), "unscaled"));
        // Set after both routines have started, so the scale must be read while waiting and not
        // fixed at the start.
        World.Time.TimeScale = 0f;

        Host.StepSeconds(1f);

        Assert.Equal(new[] { "unscaled" }, _journal);
        World.Time.TimeScale = 1f;
        // The scaled wait gained nothing during the frozen second, so it still needs its full 0.5
        // seconds.
        Host.StepSeconds(0.6f);
        Assert.Equal(new[] { "unscaled", "scaled" }, _journal);
        Assert.False(scaled.IsRunning || unscaled.IsRunning);
    }

    [Fact]
    public void Waits_for_seconds_about_as_long_as_asked()
    {
        Owner().StartRoutine(After(new WaitForSeconds(0.5f), "done"));
        // Checks both sides of the 0.5 second mark, at 0.45 and 0.55, leaving room for whole
        // frames.
        Host.StepSeconds(0.45f);
        Assert.Empty(_journal);
        Host.StepSeconds(0.1f);
        Assert.Equal(new[] { "done" }, _journal);
    }

    [Fact]
    public void Waits_for_a_condition_and_for_another_routine()
    {
        var owner = Owner();
        var open = false;
        owner.StartRoutine(After(new WaitUntil(() => open), "opened"));
        var inner = owner.StartRoutine(Steps("i", 3));
        // Waits on a routine that is already running; its entry must come after i2, the last thing
        // inner writes.
        owner.StartRoutine(AfterRoutine(inner, "after-inner"));

        Host.Step(5);
        Assert.Equal(new[] { "i0", "i1", "i2", "after-inner" }, _journal);
        open = true;
        Host.Step();
        Assert.Equal("opened", _journal[^1]);
    }

    [Fact]
    public void A_yielded_enumerator_runs_nested_and_is_waited_for()
    {
        // Outer yields a plain enumerator, not a started routine, and must not go on until that
        // has finished.
        Owner().StartRoutine(Outer());
        Host.Step(5);

        Assert.Equal(new[] { "outer", "n0", "n1", "outer-end" }, _journal);
    }

    [Fact]
    public void An_exception_ends_that_routine_only()
    {
        var owner = Owner();
        // Started first, so its fault comes up ahead of the healthy routine; that one must still
        // get its turn, and Step must not throw.
        owner.StartRoutine(Throwing());
        owner.StartRoutine(Steps("s", 3));

        Host.Step(3);

        Assert.Equal(new[] { "s0", "s1", "s2" }, _journal);
    }

    [Fact]
    public void Stopping_a_handle_stops_only_that_routine()
    {
        var owner = Owner();
        var a = owner.StartRoutine(Steps("a", 3));
        owner.StartRoutine(Steps("b", 3));
        owner.StopRoutine(a);

        Host.Step(3);

        // a0 is there because the first step ran inside StartRoutine, before the stop.
        Assert.Equal(new[] { "a0", "b0", "b1", "b2" }, _journal);
    }

    [Fact]
    public void Starting_on_an_inactive_component_does_nothing()
    {
        var owner = Owner();
        owner.GameObject.SetActive(false);
        // Still returns a handle, one that is not running, so callers need no null check.
        var routine = owner.StartRoutine(Steps("s", 3));

        Assert.False(routine.IsRunning);
        Assert.Empty(_journal);
    }

    private IEnumerator After(Wait wait, string label)
    {
        yield return wait;
        _journal.Add(label);
    }

    private IEnumerator AfterRoutine(Routine other, string label)
    {
        yield return other;
        _journal.Add(label);
    }

    private IEnumerator Outer()
    {
        _journal.Add("outer");
        yield return Steps("n", 2);
        _journal.Add("outer-end");
    }

    /// <summary>
    /// Yields once before throwing, so the fault occurs during a frame and not inside StartRoutine.
    /// </summary>
    private static IEnumerator Throwing()
    {
        yield return null;
        throw new InvalidOperationException("routine fault");
    }
}
