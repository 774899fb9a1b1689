/*
 * Moves whole dictionaries of texts through the stages, replacing a set instead of merging into
 * it. Each operation runs through ServiceCalls and changes the value sets only after its await, so
 * an injected fault leaves defaults and active values as they were. GetValue looks in the active
 * set, then in the defaults, and falls back to an empty text.
 */
using Heist.Engine.Storage;
using Heist.Engine.Timing;

namespace Heist.Services.RemoteConfig;

/// <summary>
/// Remote configuration read from remote_config.json in the data folder. Values go through three
/// stages: defaults (<see cref="SetDefaultsAsync"/>), fetched (<see cref="FetchAsync"/>, held back) and
/// active (<see cref="ActivateAsync"/>). A failed fetch leaves nothing to activate. State changes on
/// the main thread only, when each task answers.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private readonly RemoteConfigFile _file;
    private readonly IUtcClock _clock;
    private readonly ServiceCalls _calls;
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> _active = new Dictionary<string, string>();
    /// <summary>
    /// Null means that nothing waits. An empty dictionary, as a missing file gives, does wait, and
    /// activating it clears the earlier remote values.
    /// </summary>
    private IReadOnlyDictionary<string, string>? _fetched;

    public LocalRemoteConfig(DataFolder folder, IUtcClock clock, ServiceCalls calls)
    {
        _file = new RemoteConfigFile(folder.GetFilePath(RemoteConfigFile.FileName));
        _clock = clock;
        _calls = calls;
    }

    public RemoteFetchInfo LastFetch { get; private set; } = new(RemoteFetchStatus.NoFetchYet, null);

    public async Task<ServiceResult> SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        // Converted before the await, so the caller may change its dictionary afterwards without
        // affecting the stored defaults.
        var texts = RemoteDefaults.ToTexts(defaults, out var problem);
        var result = await _calls.Run(
            ServiceOperation.RemoteSetDefaults,
            () => problem is null ? ServiceResult.Ok() : ServiceResult.Failure(ServiceStatus.Rejected, problem));
        if (result.Succeeded && texts is not null)
        {
            _defaults = texts;
        }

        return result;
    }

    public async Task<ServiceResult> FetchAsync()
    {
        // Only the status changes, here and on failure, so the time of the last success outlives
        // later failed fetches.
        LastFetch = LastFetch with { Status = RemoteFetchStatus.Pending };
        var result = await _calls.Run(ServiceOperation.RemoteFetch, _file.Read);
        // A failure also drops values from an earlier fetch that were never activated.
        _fetched = result.Succeeded ? result.Value : null;
        LastFetch = result.Succeeded
            ? new RemoteFetchInfo(RemoteFetchStatus.Success, _clock.UtcNow)
            : LastFetch with { Status = RemoteFetchStatus.Failure };
        return result;
    }

    public async Task<ServiceResult> ActivateAsync()
    {
        // Taken before the await, so that the set checked by the work is the one made active, even
        // if a fetch answers in between.
        var waiting = _fetched;
        var result = await _calls.Run(
            ServiceOperation.RemoteActivate,
            () => waiting is null ? ServiceResult.Failure(ServiceStatus.NotFound, "No fetched values wait for activation.") : ServiceResult.Ok());
        if (result.Succeeded && waiting is not null)
        {
            _active = waiting;
            // If a fetch replaced the field during the await, its newer values stay waiting for
            // the next activation.
            if (ReferenceEquals(_fetched, waiting))
            {
                _fetched = null;
            }
        }

        return result;
    }

    public RemoteValue GetValue(string key)
    {
        if (key is not null && _active.TryGetValue(key, out var remote))
        {
            return new RemoteValue(remote, RemoteValueSource.Remote);
        }

        return key is not null && _defaults.TryGetValue(key, out var fallback)
            ? new RemoteValue(fallback, RemoteValueSource.Default)
            : new RemoteValue(string.Empty, RemoteValueSource.Static);
    }
}
