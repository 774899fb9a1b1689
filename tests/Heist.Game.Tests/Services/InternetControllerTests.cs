/*
 * Checks the repeating connectivity probe through the answers raised on Observer.InternetChecking
 * and through isConnected. The constructor subscribes before a controller exists, so the first
 * answer is caught too. Each test then spawns a controller and steps the host's time to see how
 * many answers have come.
 */
namespace Heist.Game.Tests.Services;

public sealed class InternetControllerTests : ServicesGameTest
{
    private readonly List<bool> _answers = new();

    public InternetControllerTests()
    {
        Action<bool> handler = _answers.Add;
        Observer.InternetChecking += handler;
        OnDispose(() => Observer.InternetChecking -= handler);
    }

    private InternetController StartProbing(float repeatRate = 0.5f)
        => Spawn(new InternetController { internetConfig = new InternetConfig { repeatRate = repeatRate } });

    [Fact]
    public void A_probe_runs_at_once_and_then_every_period_each_answer_raised_even_when_unchanged()
    {
        Installed.Backend.InitialiseAsync();
        Host.Step();
        var internet = StartProbing();
        var before = internet.isConnected;

        // At a period of 0.5 s the probes start at 0, 0.5, 1, 1.5 and 2 s. The spare 0.25 s lets
        // the fifth answer arrive without reaching a sixth probe.
        Host.StepSeconds(2.25f);

        Assert.False(before);
        Assert.Equal([true, true, true, true, true], _answers);
        Assert.True(internet.isConnected);
    }

    [Fact]
    public void Until_the_backend_is_up_the_local_probe_answers_not_connected()
    {
        var internet = StartProbing();

        Host.StepSeconds(0.25f);

        Assert.Equal([false], _answers);
        Assert.False(internet.isConnected);
    }

    [Fact]
    public void A_hung_probe_is_waited_for_rather_than_joined_by_more_and_answers_once()
    {
        InstallServices(Options with { Latency = TimeSpan.FromSeconds(3) });
        Installed.Backend.InitialiseAsync();
        StartProbing();

        Host.StepSeconds(2.9f);
        // Two pending delays are the backend's start and a single probe; a probe per period would
        // have raised the number.
        var waiting = (Delay.Pending, Installed.Connectivity.IsProbing, _answers.Count);
        Delay.Advance(TimeSpan.FromSeconds(3));
        Host.Step();

        Assert.Equal((2, true, 0), waiting);
        Assert.Equal([true], _answers);
    }
}
