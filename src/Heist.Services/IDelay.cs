namespace Heist.Services;

/// <summary>Waiting for a span of time: service latency and time-outs. Tests step it by hand.</summary>
public interface IDelay
{
    /// <summary>Completes after <paramref name="duration"/>, or is cancelled with <paramref name="cancellation"/>.</summary>
    Task Wait(TimeSpan duration, CancellationToken cancellation = default);
}

/// <summary>Real time. Resumes on the thread pool even for no time, so the work after a wait stays off the frame.</summary>
public sealed class SystemDelay : IDelay
{
    public Task Wait(TimeSpan duration, CancellationToken cancellation = default)
        => duration > TimeSpan.Zero ? Task.Delay(duration, cancellation) : Task.Run(static () => { }, cancellation);
}
