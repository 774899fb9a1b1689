/*
 * Checks how the Observer's events behave when raised with no subscribers, with handlers that
 * change the subscription during a raise, and with a handler that throws. The events are static
 * and outlive a test, so handlers still subscribed at the end are removed through OnDispose.
 * Logged failures are read back from Problems.
 */
namespace Heist.Game.Tests;

public class ObserverTests : GameTest
{
    [Fact]
    public void Raising_without_subscribers_does_nothing()
    {
        Observer.DoneTask.Raise();
        Observer.DoTask.Raise(TaskMissionType.ClawItem);

        Assert.Empty(Problems);
    }

    [Fact]
    public void A_handler_that_removes_itself_runs_once_and_the_others_of_that_raise_still_run()
    {
        var calls = new List<string>();
        Action? once = null;
        once = () =>
        {
            calls.Add("once");
            // The removal happens inside the first raise, yet after must still run in it; the
            // second raise then reaches after alone.
            Observer.OnStartTutorialPart5 -= once;
        };
        Action after = () => calls.Add("after");
        Observer.OnStartTutorialPart5 += once;
        Observer.OnStartTutorialPart5 += after;
        OnDispose(() => Observer.OnStartTutorialPart5 -= after);

        Observer.OnStartTutorialPart5.Raise();
        Observer.OnStartTutorialPart5.Raise();

        Assert.Equal(["once", "after", "after"], calls);
    }

    [Fact]
    public void A_handler_added_during_a_raise_runs_from_the_next_raise()
    {
        var calls = new List<string>();
        Action late = () => calls.Add("late");
        Action first = () =>
        {
            calls.Add("first");
            // Removing before adding keeps late subscribed once even though first runs in both
            // raises. Without it the second raise would leave two copies, and OnDispose would take
            // away only one.
            Observer.OnArchiveTarget -= late;
            Observer.OnArchiveTarget += late;
        };
        Observer.OnArchiveTarget += first;
        OnDispose(() => Observer.OnArchiveTarget -= first + late);

        Observer.OnArchiveTarget.Raise();
        Observer.OnArchiveTarget.Raise();

        Assert.Equal(["first", "first", "late"], calls);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_ones_after_it_still_run_in_order()
    {
        var seen = new List<string>();
        Action<string> failing = _ => throw new InvalidOperationException("label missing");
        Action<string> next = line => seen.Add(line);
        Observer.OnDialog += failing;
        Observer.OnDialog += next;
        // Subtracting a combined delegate removes it only where its handlers stand next to each
        // other in the same order, so this follows the order of subscription above.
        OnDispose(() => Observer.OnDialog -= failing + next);

        Observer.OnDialog.Raise("Quiet now...");

        Assert.Equal(["Quiet now..."], seen);
        Assert.Contains(Problems, p => p.Contains("label missing", StringComparison.Ordinal));
    }
}
