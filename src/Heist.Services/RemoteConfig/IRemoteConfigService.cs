namespace Heist.Services.RemoteConfig;

/// <summary>
/// Values that designers change without a new build: typed defaults, overridden by fetched values once
/// those are activated. Used from the main thread; every task answers on it.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>The latest fetch: its status and the time of the last successful one.</summary>
    RemoteFetchInfo LastFetch { get; }

    /// <summary>
    /// Registers the defaults, replacing earlier ones. Values are <see cref="int"/>, <see cref="long"/>,
    /// <see cref="bool"/>, <see cref="float"/>, <see cref="double"/> or <see cref="string"/>; another type rejects the whole set.
    /// </summary>
    Task<ServiceResult> SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the remote values anew, never from a cache. They wait for <see cref="ActivateAsync"/>.</summary>
    Task<ServiceResult> FetchAsync();

    /// <summary>Makes the values of the last successful fetch current; not found when no fetched values wait.</summary>
    Task<ServiceResult> ActivateAsync();

    /// <summary>The current value of a key: activated remote value, else default, else an empty static value.</summary>
    RemoteValue GetValue(string key);
}
