namespace Heist.Services;

/// <summary>
/// Time that moves only by <see cref="Advance"/>; for tests. A wait of no time completes at once;
/// the others complete inside <see cref="Advance"/>, in the order they fall due, on the caller's thread.
/// </summary>
public sealed class ManualDelay : IDelay
{
    private readonly object _lock = new();
    private readonly List<Waiter> _waiters = new();

    public TimeSpan Elapsed { get; private set; }

    /// <summary>Waits not yet due nor cancelled.</summary>
    public int Pending
    {
        get
        {
            lock (_lock)
            {
                return _waiters.Count;
            }
        }
    }

    public Task Wait(TimeSpan duration, CancellationToken cancellation = default)
    {
        if (duration <= TimeSpan.Zero)
        {
            return Task.CompletedTask;
        }

        var waiter = new Waiter(new TaskCompletionSource());
        lock (_lock)
        {
            waiter.Due = Elapsed + duration;
            _waiters.Add(waiter);
        }

        waiter.Registration = cancellation.Register(() => Cancel(waiter, cancellation));
        return waiter.Done.Task;
    }

    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        List<Waiter> due;
        lock (_lock)
        {
            Elapsed += by;
            due = _waiters.Where(w => w.Due <= Elapsed).OrderBy(w => w.Due).ToList();
            _waiters.RemoveAll(due.Contains);
        }

        // Outside a synchronization context, so that the work awaiting the waits runs here rather than on the thread pool.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            foreach (var waiter in due)
            {
                waiter.Registration.Dispose();
                waiter.Done.TrySetResult();
            }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private void Cancel(Waiter waiter, CancellationToken cancellation)
    {
        lock (_lock)
        {
            _waiters.Remove(waiter);
        }

        waiter.Done.TrySetCanceled(cancellation);
    }

    private sealed class Waiter(TaskCompletionSource done)
    {
        public TaskCompletionSource Done { get; } = done;

        public TimeSpan Due { get; set; }

        public CancellationTokenRegistration Registration { get; set; }
    }
}
