namespace Heist.Services.Connectivity;

/// <summary>
/// An HTTP GET of the configured address, at most one in flight. The time-out is waited through the
/// delay, and a request that outlives it is cancelled.
/// </summary>
public sealed class HttpConnectivityProbe : IConnectivityProbe, IDisposable
{
    private readonly ConnectivityOptions _options;
    private readonly HttpClient _client;
    private readonly IDelay _delay;
    private readonly ServiceCalls _calls;
    private readonly object _lock = new();
    private Task<ServiceResult>? _running;

    /// <param name="handler">Sends the requests; owned and disposed by the probe.</param>
    public HttpConnectivityProbe(ConnectivityOptions options, HttpMessageHandler handler, IDelay delay, ServiceCalls calls)
    {
        _options = options;
        _client = new HttpClient(handler, disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
        _delay = delay;
        _calls = calls;
    }

    public Uri Address => _options.Address;

    public bool IsProbing
    {
        get
        {
            lock (_lock)
            {
                return _running is not null;
            }
        }
    }

    public Task<ServiceResult> ProbeAsync()
    {
        lock (_lock)
        {
            return _running ??= Probe();
        }
    }

    public void Dispose() => _client.Dispose();

    private async Task<ServiceResult> Probe()
    {
        var result = await _calls.RunAsync(ServiceOperation.ConnectivityProbe, Request);
        lock (_lock)
        {
            _running = null;
        }

        return result;
    }

    private async Task<ServiceResult> Request()
    {
        using var cancel = new CancellationTokenSource();
        var send = _client.GetAsync(_options.Address, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
        var first = await Task.WhenAny(send, _delay.Wait(_options.Timeout, cancel.Token)).ConfigureAwait(false);
        cancel.Cancel();
        if (first != send)
        {
            return ServiceResult.Failure(ServiceStatus.Failed, $"No answer from {Address} within {_options.Timeout.TotalSeconds:0.###} s.");
        }

        try
        {
            using var response = await send.ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? ServiceResult.Ok()
                : ServiceResult.Failure(ServiceStatus.Failed, $"{Address} answered {(int)response.StatusCode} {response.ReasonPhrase}.");
        }
        catch (HttpRequestException e)
        {
            // The usual answer of an offline machine: a result, not an exception for the log.
            return ServiceResult.Failure(ServiceStatus.Failed, e.Message);
        }
    }
}
