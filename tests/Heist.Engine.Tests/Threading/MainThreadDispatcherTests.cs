/*
 * Checks that work posted to the world's dispatcher, from whatever thread, runs on the main thread
 * inside a frame. A test posts work, steps the host from its own thread and looks at what was
 * recorded. Code after an await in a component hook must come back the same way, and a failing
 * item must harm neither the queue nor the frame.
 */
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Threading;

public class MainThreadDispatcherTests : EngineTest
{
    [Fact]
    public void Work_posted_from_another_thread_runs_in_the_next_frame_on_the_main_thread()
    {
        var runs = new List<(int Thread, bool InFrame)>();

        OtherThread.Run(() => World.Dispatcher.Post(() => runs.Add((Environment.CurrentManagedThreadId, World.IsInFrame))));
        // OtherThread.Run has waited for its thread, so the work is already queued here; zero
        // shows that posting does not run it.
        var beforeTheFrame = runs.Count;
        // The second frame would add another entry if the work were run twice.
        Host.Step(2);

        Assert.Equal(0, beforeTheFrame);
        Assert.Equal(new[] { (World.MainThreadId, true) }, runs);
    }

    [Fact]
    public void Work_posted_while_the_queue_runs_waits_for_the_following_frame()
    {
        var runs = new List<string>();
        World.Dispatcher.Post(() =>
        {
            runs.Add("outer");
            // Posted while the queue is being emptied. Running it in the same pass would let work
            // that posts itself again keep a frame from ending.
            World.Dispatcher.Post(() => runs.Add("inner"));
        });

        Host.Step();
        // A copy, since the list grows in the next frame.
        var afterOneFrame = runs.ToArray();
        Host.Step();

        Assert.Equal(new[] { "outer" }, afterOneFrame);
        Assert.Equal(new[] { "outer", "inner" }, runs);
    }

    [Fact]
    public void An_await_started_in_a_hook_resumes_on_the_main_thread_inside_a_frame()
    {
        var probe = Spawn().AddComponent(new AwaitingProbe());

        // The worker posts the continuation as it finishes, so a few frames may go by first.
        var resumed = SpinWait.SpinUntil(() =>
        {
            // SpinUntil calls this on the test's own thread, so the frames run on the main thread
            // while the worker finishes.
            Host.Step();
            return probe.Resumed is not null;
        }, TimeSpan.FromSeconds(30));

        Assert.True(resumed);
        Assert.NotEqual(World.MainThreadId, probe.WorkerThread);
        Assert.Equal((World.MainThreadId, true), probe.Resumed);
    }

    [Fact]
    public void Failing_work_is_logged_and_the_frame_goes_on()
    {
        var log = new LogCapture(World.Logger);
        var recorder = Spawn().AddComponent<Recorder>();
        var later = false;
        // Posted first, so the second item and the component's Update show that the frame outlives
        // the exception.
        World.Dispatcher.Post(() => throw new InvalidOperationException("the safe jammed"));
        World.Dispatcher.Post(() => later = true);

        Host.Step();

        var error = Assert.Single(log.Entries, e => e.Type == LogType.Exception);
        Assert.Contains("the safe jammed", error.Text, StringComparison.Ordinal);
        Assert.NotEmpty(error.Stack);
        Assert.True(later);
        Assert.Contains("r.Update", recorder.Journal);
    }

    private sealed class AwaitingProbe : Component
    {
        public int WorkerThread { get; private set; }

        public (int Thread, bool InFrame)? Resumed { get; private set; }

        /// <summary>
        /// The task is dropped because a hook can't be awaited; the test watches Resumed instead.
        /// </summary>
        protected override void Start() => _ = WaitForWorker();

        private async Task WaitForWorker()
        {
            WorkerThread = await Task.Run(() => Environment.CurrentManagedThreadId);
            // Set last, so WorkerThread already has its value once Resumed is not null.
            Resumed = (Environment.CurrentManagedThreadId, World.Current?.IsInFrame ?? false);
        }
    }
}
