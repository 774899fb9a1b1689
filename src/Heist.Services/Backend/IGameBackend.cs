namespace Heist.Services.Backend;

/// <summary>
/// The game's backend: accounts, one cloud save slot per player and leaderboards. Used from the main
/// thread; every task answers on it, after the configured latency. Nothing works before <see cref="InitialiseAsync"/> succeeded.
/// </summary>
public interface IGameBackend
{
    bool IsInitialised { get; }

    Task<ServiceResult> InitialiseAsync();

    IBackendAuthentication Authentication { get; }

    ICloudSave CloudSave { get; }

    ILeaderboards Leaderboards { get; }
}
