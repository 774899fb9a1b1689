namespace Heist.Services.RemoteConfig;

public enum RemoteFetchStatus
{
    NoFetchYet = 0,
    Pending = 1,
    Success = 2,
    Failure = 3,
}

/// <summary>The state of the latest fetch, and when a fetch last succeeded (none before the first success).</summary>
public sealed record RemoteFetchInfo(RemoteFetchStatus Status, DateTime? LastSuccessUtc);
