using Heist.Engine.Timing;
using Heist.Services.Backend;
using Heist.Services.Connectivity;

namespace Heist.Services;

/// <summary>How the local services behave; the defaults suit a player's desktop, tests replace the clock, delay and faults.</summary>
public sealed record LocalServicesOptions
{
    public IUtcClock Clock { get; init; } = new SystemUtcClock();

    /// <summary>What latency and probe time-outs wait through.</summary>
    public IDelay Delay { get; init; } = new SystemDelay();

    /// <summary>How long every remote call takes before it answers.</summary>
    public TimeSpan Latency { get; init; } = TimeSpan.Zero;

    public IFaultInjector Faults { get; init; } = NoFaults.Instance;

    /// <summary>The local profile's user name, which names the account.</summary>
    public string ProfileName { get; init; } = Environment.UserName;

    public ConnectivityOptions Connectivity { get; init; } = ConnectivityOptions.Default;

    /// <summary>Sends probes to real web addresses; a fresh socket handler when none is given. Owned by the services.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>The zone notification times are shown in.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Local;

    public IReadOnlyList<string> Leaderboards { get; init; } = [LeaderboardRules.Gold];
}
