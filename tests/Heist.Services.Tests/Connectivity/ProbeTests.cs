/*
 * Checks the connectivity probe against the local backend's health address and against a web
 * address served by the fake Network. Network.Status chooses the answer, or none when null, and
 * Delay moves the time-out by hand, so nothing here waits for real time. WebProbe builds a
 * separate set of services for the web address, while the first test uses the default ones.
 */
using System.Net;
using Heist.Services.Connectivity;

namespace Heist.Services.Tests.Connectivity;

public class ProbeTests : ServicesTest
{
    private static readonly Uri s_web = new("http://probe.example/");
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(5);

    private IConnectivityProbe WebProbe() => Make(Options with { Connectivity = new ConnectivityOptions(s_web, s_timeout) }).Connectivity;

    [Fact]
    public void The_default_address_is_the_local_backends_health_answered_without_the_network()
    {
        var probe = Services.Connectivity;

        // Probed before the backend is initialised, which the local health address reports as 503;
        // the same probe succeeds once it is.
        var beforeBackend = Answer(probe.ProbeAsync());
        Answer(Services.Backend.InitialiseAsync());
        var afterBackend = Answer(probe.ProbeAsync());

        Assert.Equal(LocalHealthHandler.HealthAddress, probe.Address);
        Assert.Equal(ServiceStatus.Failed, beforeBackend.Status);
        Assert.Contains("503", beforeBackend.Message, StringComparison.Ordinal);
        Assert.True(afterBackend.Succeeded);
        Assert.Empty(Network.Requests);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, true)]
    [InlineData(HttpStatusCode.NoContent, true)]
    [InlineData(HttpStatusCode.NotFound, false)]
    [InlineData(HttpStatusCode.BadGateway, false)]
    public void A_web_address_counts_as_connected_when_it_answers_a_success(HttpStatusCode status, bool connected)
    {
        Network.Status = status;

        var result = Answer(WebProbe().ProbeAsync());

        Assert.Equal(connected, result.Succeeded);
        // Exactly one request goes out whatever the status, so a failed answer is not retried.
        Assert.Equal(s_web, Assert.Single(Network.Requests));
    }

    [Fact]
    public void A_probe_without_an_answer_fails_at_its_time_out_and_its_request_is_cancelled()
    {
        // With no status the network never answers, so only the time-out can end the probe.
        Network.Status = null;
        var probe = WebProbe();

        var task = probe.ProbeAsync();
        // Stops one tick, 100 ns, short of the 5 seconds; the single tick added later reaches the
        // limit exactly.
        Delay.Advance(s_timeout - TimeSpan.FromTicks(1));
        // Gives the host plenty of steps to finish the task, so a probe that ended early would be
        // noticed.
        Host.Step(600);
        var beforeTimeout = task.IsCompleted;
        Delay.Advance(TimeSpan.FromTicks(1));
        var result = Answer(task);

        Assert.False(beforeTimeout);
        Assert.Equal(ServiceStatus.Failed, result.Status);
        Assert.Contains("within 5 s", result.Message, StringComparison.Ordinal);
        Assert.Equal(1, Network.Cancelled);
        Assert.False(probe.IsProbing);
    }

    [Fact]
    public void Probes_asked_for_while_one_hangs_share_it_instead_of_piling_up()
    {
        Network.Status = null;
        var probe = WebProbe();

        // The query is lazy: ToList starts the five probes here, once. Without it none would be
        // running when the counts are taken, and every later pass would start more.
        var probes = Enumerable.Range(0, 5).Select(_ =>
        {
            Host.Step(30);
            return probe.ProbeAsync();
        }).ToList();
        // Read while the probe still hangs: five calls have led to one request and one pending
        // time-out.
        var inFlight = (probe.IsProbing, Network.Requests.Count, Delay.Pending);
        Delay.Advance(s_timeout);
        var result = Answer(probes[0]);

        Assert.Equal((true, 1, 1), inFlight);
        Assert.All(probes, task => Assert.Same(probes[0], task));
        Assert.Equal(ServiceStatus.Failed, result.Status);

        // Sharing ends with the probe: the next call gets a new task and sends the second request.
        Network.Status = HttpStatusCode.OK;
        var next = probe.ProbeAsync();
        Assert.NotSame(probes[0], next);
        Assert.True(Answer(next).Succeeded);
        Assert.Equal(2, Network.Requests.Count);
    }

    [Theory]
    [InlineData("ftp://probe.example/", 5)]
    [InlineData("/relative", 5)]
    [InlineData("http://probe.example/", 0)]
    [InlineData("http://probe.example/", 61)]
    public void A_probe_address_must_be_web_or_local_and_its_time_out_sensible(string address, int timeoutSeconds)
    {
        // Each row pairs one bad value with a good one: a wrong scheme, a relative address, no
        // time at all, or 61 seconds. ThrowsAny also accepts types derived from ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => new ConnectivityOptions(new Uri(address, UriKind.RelativeOrAbsolute), TimeSpan.FromSeconds(timeoutSeconds)));
    }
}
