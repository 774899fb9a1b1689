/*
 * Checks the wrapper that runs service work after a simulated latency and hands its answer back in
 * the frame loop. Two clocks matter: Delay.Advance makes work due, and Host.Step delivers the
 * finished answer. The fault plan is shared with the base class and can answer in place of the
 * work. Failures come back as results and are also logged, with repeats held back.
 */
using Heist.Engine.Logging;

namespace Heist.Services.Tests;

public class ServiceCallsTests : ServicesTest
{
    /// <summary>
    /// Builds a new instance per call, so tests about behaviour across several calls keep one in a
    /// local.
    /// </summary>
    private ServiceCalls Calls(TimeSpan latency) => new(Host.World.Dispatcher, Delay, latency, Faults);

    [Fact]
    public void Work_runs_after_the_latency_and_its_answer_arrives_at_the_next_frame_on_the_main_thread()
    {
        var ran = 0;
        var answeredOn = -1;
        var task = Calls(TimeSpan.FromMilliseconds(200)).Run(ServiceOperation.CloudLoad, () =>
        {
            ran++;
            return ServiceResult<string>.Ok("slot");
        });
        // ExecuteSynchronously lets the continuation run on the thread that completes the task;
        // otherwise it could land on a pool thread and record the wrong id.
        _ = task.ContinueWith(_ => answeredOn = Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);

        // Frames do not use up the latency: after 30 frames and 199 of 200 ms the work has still
        // not run.
        Host.Step(30);
        Delay.Advance(TimeSpan.FromMilliseconds(199));
        Host.Step();
        Assert.Equal(0, ran);

        Delay.Advance(TimeSpan.FromMilliseconds(1));
        // The work runs inside Advance, as soon as the last millisecond passes, but Answer still
        // finds the task open until the next frame.
        Assert.Equal(1, ran);
        Assert.Equal("slot", Answer(task).Value);
        Assert.Equal(Host.World.MainThreadId, answeredOn);
    }

    [Fact]
    public void An_exception_in_the_work_becomes_a_failed_answer_with_the_exception_logged()
    {
        var task = Calls(TimeSpan.Zero).Run<ServiceResult>(ServiceOperation.CloudSave, () => throw new IOException("disk full"));

        var result = Answer(task);

        Assert.Equal(ServiceStatus.Failed, result.Status);
        Assert.Equal("disk full", result.Message);
        Assert.Contains(Logs.Of(LogType.Exception), text => text.Contains("disk full", StringComparison.Ordinal));
    }

    [Fact]
    public void An_injected_fault_replaces_the_work_for_as_many_calls_as_planned()
    {
        var calls = Calls(TimeSpan.Zero);
        var ran = 0;
        Faults.FailNext(ServiceOperation.CloudSave, new ServiceFault(ServiceStatus.Failed, "offline"), times: 2);

        // ToList starts the three calls now. A lazy sequence would start them in the assertion,
        // after the frame that should deliver their answers.
        var results = Enumerable.Range(0, 3).Select(_ => calls.Run(ServiceOperation.CloudSave, () =>
        {
            ran++;
            return ServiceResult.Ok();
        })).ToList();
        Host.Step();

        Assert.Equal(new[] { ServiceStatus.Failed, ServiceStatus.Failed, ServiceStatus.Success }, results.Select(t => Done(t).Status));
        // The first two calls use up the planned faults without entering the lambda; only the
        // third runs it.
        Assert.Equal(1, ran);
    }

    [Fact]
    public void An_operation_set_to_always_fail_fails_until_cleared_and_leaves_the_others_alone()
    {
        var calls = Calls(TimeSpan.Zero);
        Faults.FailAlways(ServiceOperation.CloudLoad, new ServiceFault(ServiceStatus.Failed, "backend down"));

        var failing = Enumerable.Range(0, 3).Select(_ => calls.Run(ServiceOperation.CloudLoad, ServiceResult.Ok)).ToList();
        var other = calls.Run(ServiceOperation.CloudSave, ServiceResult.Ok);
        // Cleared before the frame step, yet the three earlier calls still fail: their outcome is
        // settled before their answers are delivered.
        Faults.Clear(ServiceOperation.CloudLoad);
        var afterClear = calls.Run(ServiceOperation.CloudLoad, ServiceResult.Ok);
        Host.Step();

        Assert.All(failing, task => Assert.Equal("backend down", Done(task).Message));
        Assert.True(Done(other).Succeeded);
        Assert.True(Done(afterClear).Succeeded);
    }

    [Fact]
    public void A_repeated_failure_is_logged_once_until_the_operation_succeeds_again()
    {
        var calls = Calls(TimeSpan.Zero);
        // The first failure is logged, the second is held back, the success resets that, and the
        // last is logged again: two warnings.
        var outcomes = new[] { false, false, true, false };

        foreach (var ok in outcomes)
        {
            _ = calls.Run(ServiceOperation.ConnectivityProbe, () => ok ? ServiceResult.Ok() : ServiceResult.Failure(ServiceStatus.Failed, "no network"));
        }

        Host.Step();
        Assert.Equal(2, Logs.Of(LogType.Warning).Count(text => text.Contains("no network", StringComparison.Ordinal)));
    }
}
