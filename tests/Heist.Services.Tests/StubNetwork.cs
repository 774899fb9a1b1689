using System.Net;

namespace Heist.Services.Tests;

/// <summary>The outside network as a test wants it: an answer with a status, or none until cancelled.</summary>
public sealed class StubNetwork : HttpMessageHandler
{
    /// <summary>The status to answer; none leaves every request hanging.</summary>
    public HttpStatusCode? Status { get; set; } = HttpStatusCode.OK;

    public List<Uri?> Requests { get; } = new();

    public int Cancelled { get; private set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Add(request.RequestUri);
        if (Status is { } status)
        {
            return Task.FromResult(new HttpResponseMessage(status));
        }

        var hung = new TaskCompletionSource<HttpResponseMessage>();
        cancellationToken.Register(() =>
        {
            Cancelled++;
            hung.TrySetCanceled(cancellationToken);
        });
        return hung.Task;
    }
}
