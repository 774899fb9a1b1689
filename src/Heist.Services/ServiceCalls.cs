using Heist.Engine.Logging;
using Heist.Engine.Threading;

namespace Heist.Services;

/// <summary>
/// Carries out service operations the way a remote service answers: after a latency, perhaps with an
/// injected fault instead of the work, and with the result handed to the main thread at the next frame.
/// An exception in the work becomes a failed result; the returned task always completes and never faults.
/// A failure is logged once until the operation succeeds or fails differently, so that a probe polled
/// every half second does not flood the log.
/// </summary>
public sealed class ServiceCalls
{
    private readonly MainThreadDispatcher _dispatcher;
    private readonly IDelay _delay;
    private readonly TimeSpan _latency;
    private readonly IFaultInjector _faults;
    private readonly Dictionary<ServiceOperation, string> _lastFailures = new();

    public ServiceCalls(MainThreadDispatcher dispatcher, IDelay delay, TimeSpan latency, IFaultInjector faults)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(delay);
        ArgumentNullException.ThrowIfNull(faults);
        ArgumentOutOfRangeException.ThrowIfLessThan(latency, TimeSpan.Zero);
        _dispatcher = dispatcher;
        _delay = delay;
        _latency = latency;
        _faults = faults;
    }

    public Task<TResult> Run<TResult>(ServiceOperation operation, Func<TResult> work)
        where TResult : ServiceResult, IServiceResult<TResult>
        => RunAsync(operation, () => Task.FromResult(work()));

    /// <summary>As <see cref="Run{TResult}(ServiceOperation, Func{TResult})"/>, for work that awaits.</summary>
    public Task<TResult> RunAsync<TResult>(ServiceOperation operation, Func<Task<TResult>> work)
        where TResult : ServiceResult, IServiceResult<TResult>
    {
        var answer = new TaskCompletionSource<TResult>();
        _ = Deliver(operation, work, answer);
        return answer.Task;
    }

    private async Task Deliver<TResult>(ServiceOperation operation, Func<Task<TResult>> work, TaskCompletionSource<TResult> answer)
        where TResult : ServiceResult, IServiceResult<TResult>
    {
        var result = await Execute(operation, work).ConfigureAwait(false);
        _dispatcher.Post(() => answer.SetResult(result));
    }

    private async Task<TResult> Execute<TResult>(ServiceOperation operation, Func<Task<TResult>> work)
        where TResult : ServiceResult, IServiceResult<TResult>
    {
        TResult result;
        try
        {
            await _delay.Wait(_latency).ConfigureAwait(false);
            result = _faults.Take(operation) is { } fault
                ? TResult.Failure(fault.Status, fault.Message)
                : await work().ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Log.Exception(e, operation);
            result = TResult.Failure(ServiceStatus.Failed, e.Message);
        }

        Report(operation, result);
        return result;
    }

    private void Report(ServiceOperation operation, ServiceResult result)
    {
        var text = result.ToString();
        lock (_lastFailures)
        {
            if (result.Succeeded)
            {
                _lastFailures.Remove(operation);
                return;
            }

            if (_lastFailures.TryGetValue(operation, out var last) && last == text)
            {
                return;
            }

            _lastFailures[operation] = text;
        }

        if (result.Status is ServiceStatus.NotFound or ServiceStatus.Cancelled)
        {
            Log.Info($"{operation}: {text}");
        }
        else
        {
            Log.Warning($"{operation}: {text}");
        }
    }
}
