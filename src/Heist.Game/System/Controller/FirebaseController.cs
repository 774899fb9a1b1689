using System.Globalization;
using Heist.Engine.Logging;
using Heist.Services;
using Heist.Services.Analytics;
using Heist.Services.RemoteConfig;

namespace Heist.Game;

/// <summary>
/// The gateway to analytics and remote configuration. At start it has the analytics service check
/// that it can keep events, then reports "login", registers the typed defaults of
/// <see cref="FirebaseConfig.defaultRemoteData"/>, fetches the remote values, activates them and copies
/// the remote ones, typed, into <see cref="RemoteConfigData"/>. Levels are reported by the game flow;
/// the first start of each level name is remembered in the settings store and reported once more.
/// Until the check answers available, and for the whole run when it does not, reports are dropped.
///
/// Life cycle: creation starts the start-up work, which goes on across frames; results are handled on the main thread.
/// </summary>
public sealed class FirebaseController : SingletonDontDestroy<FirebaseController>, ILevelTracking
{
    /// <summary>The scene may give another table.</summary>
    public FirebaseConfig firebaseConfig = ConfigLibrary.Current.Firebase;

    private ServiceStatus _dependencyStatus = ServiceStatus.Failed;
    private GameServices? _services;

    /// <summary>Set once the start-up check has answered, whatever the answer.</summary>
    public bool IsInitializedFirebaseApp { get; private set; }

    /// <summary>Set once the defaults are registered, and again when the fetch has ended.</summary>
    public bool IsInitializedFirebaseRemoteConfig { get; private set; }

    /// <summary>Remote values by key: an int, a bool, a float or a text, read with the invariant culture.</summary>
    public Dictionary<string, object> RemoteConfigData { get; } = new(StringComparer.Ordinal);

    public void TrackingStartLevel(string levelName)
    {
        Report("start_level", AnalyticsParameter.Text("level_name", levelName));
        if (MarkFirstStart(levelName))
        {
            Report("first_start_level", AnalyticsParameter.Text("level_name", levelName));
        }
    }

    /// <summary>The level's name, the whole seconds left on its countdown and the gold it collected.</summary>
    public void TrackingWinLevel(string levelName, int timeLeft, int totalMoney) => ReportEnd("win_level", levelName, timeLeft, totalMoney);

    public void TrackingLoseLevel(string levelName, int timeLeft, int totalMoney) => ReportEnd("lose_level", levelName, timeLeft, totalMoney);

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        _services = GameServices.For(this);
        if (_services is not null)
        {
            OnlineWork.Forget(StartUp(_services), this);
        }
    }

    private async Task StartUp(GameServices services)
    {
        var check = await services.Analytics.InitialiseAsync();
        _dependencyStatus = check.Status;
        if (check.Succeeded)
        {
            OnlineWork.Forget(ConfigureRemote(services), this);
            services.Analytics.LogEvent("login");
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {check.Status}");
        }

        IsInitializedFirebaseApp = true;
    }

    private async Task ConfigureRemote(GameServices services)
    {
        services.Analytics.CollectionEnabled = true;
        foreach (var row in firebaseConfig.defaultRemoteData)
        {
            RemoteConfigData[row.key.ToString()] = RemoteValue.Infer(row.value);
        }

        var defaults = await services.RemoteConfig.SetDefaultsAsync(new Dictionary<string, object>(RemoteConfigData));
        if (defaults.Succeeded)
        {
            Log.Info("<color=green> RemoteConfig configured and ready! </color>");
        }

        IsInitializedFirebaseRemoteConfig = true;
        await Fetch(services.RemoteConfig);
    }

    private async Task Fetch(IRemoteConfigService remote)
    {
        Log.Info("<color=green> Fetching data from Firebase ... </color>");
        var fetch = await remote.FetchAsync();
        Log.Info(fetch.Status switch
        {
            ServiceStatus.Success => "Fetch completed successfully!",
            ServiceStatus.Cancelled => "Fetch canceled.",
            _ => "Fetch encountered an error.",
        });

        var activation = remote.LastFetch.Status == RemoteFetchStatus.Success ? await remote.ActivateAsync() : null;
        if (activation is not { Succeeded: true })
        {
            Log.Warning("<color=red> Fetching data did not completed! </color>");
            IsInitializedFirebaseRemoteConfig = true;
            return;
        }

        Log.Info($"Remote data loaded and ready (last fetch time {remote.LastFetch.LastSuccessUtc?.ToString("u", CultureInfo.InvariantCulture)}).");
        Log.Info("<color=green> Firebase Remote Config Fetching Values</color>");
        CopyRemoteValues(remote);
        Log.Info("<color=green> Fetching data from Firebase succeed ... </color>");
        Log.Info("<color=green> Set data from remote succeed </color>");
        IsInitializedFirebaseRemoteConfig = true;
    }

    /// <summary>Only the keys the remote source defines; the others keep their typed defaults.</summary>
    private void CopyRemoteValues(IRemoteConfigService remote)
    {
        foreach (var row in firebaseConfig.defaultRemoteData)
        {
            var key = row.key.ToString();
            var value = remote.GetValue(key);
            if (value.Source == RemoteValueSource.Remote)
            {
                RemoteConfigData[key] = value.Typed;
                Log.Info($"<color=green>{key}: {value.Text}</color>");
            }
        }
    }

    /// <summary>True the first time the level name is started on this machine; the mark is stored even when reports are dropped.</summary>
    private bool MarkFirstStart(string levelName)
    {
        var settings = _services?.Settings;
        if (settings is null || string.IsNullOrEmpty(levelName) || settings.GetInt(levelName) != 0)
        {
            return false;
        }

        settings.SetInt(levelName, 1);
        settings.Save();
        return true;
    }

    private void ReportEnd(string eventName, string levelName, int timeLeft, int totalMoney)
        => Report(eventName, AnalyticsParameter.Text("level_name", levelName), AnalyticsParameter.Integer("time_left", timeLeft), AnalyticsParameter.Integer("total_money", totalMoney));

    private void Report(string eventName, params AnalyticsParameter[] parameters)
    {
        if (_services is null || _dependencyStatus != ServiceStatus.Success)
        {
            return;
        }

        var result = _services.Analytics.LogEvent(eventName, parameters);
        if (!result.Succeeded)
        {
            Log.Error($"Event log error: {result}");
        }
    }
}
