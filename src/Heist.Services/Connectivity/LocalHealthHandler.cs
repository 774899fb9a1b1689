using System.Net;

namespace Heist.Services.Connectivity;

/// <summary>
/// Answers heist-local:// requests in-process, without a socket: GET heist-local://health is 200 while
/// the local backend is up and 503 before it is initialised; anything else there is 404. Other
/// addresses go on to the real network handler.
/// </summary>
public sealed class LocalHealthHandler(Func<bool> backendIsUp, HttpMessageHandler network) : DelegatingHandler(network)
{
    public const string Scheme = "heist-local";

    public static readonly Uri HealthAddress = new($"{Scheme}://health");

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.Scheme != Scheme)
        {
            return base.SendAsync(request, cancellationToken);
        }

        var status = request.Method != HttpMethod.Get || request.RequestUri.Host != HealthAddress.Host || request.RequestUri.AbsolutePath != "/"
            ? HttpStatusCode.NotFound
            : backendIsUp() ? HttpStatusCode.OK : HttpStatusCode.ServiceUnavailable;
        return Task.FromResult(new HttpResponseMessage(status) { RequestMessage = request });
    }
}
