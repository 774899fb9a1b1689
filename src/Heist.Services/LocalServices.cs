using Heist.Engine.Storage;
using Heist.Engine.Threading;
using Heist.Services.Analytics;
using Heist.Services.Backend;
using Heist.Services.Connectivity;
using Heist.Services.Device;
using Heist.Services.Haptics;
using Heist.Services.Identity;
using Heist.Services.Notifications;
using Heist.Services.RemoteConfig;

namespace Heist.Services;

/// <summary>
/// Every service as it works on one machine, offline, over one data folder: analytics.jsonl,
/// remote_config.json (optional), identity.json, installation.secret and heist_backend.db.
/// Results are handed to the main thread through <paramref name="dispatcher"/>.
/// </summary>
public sealed class LocalServices : IDisposable
{
    private readonly HttpConnectivityProbe _probe;

    public LocalServices(DataFolder folder, MainThreadDispatcher dispatcher, LocalServicesOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        options ??= new LocalServicesOptions();
        var calls = new ServiceCalls(dispatcher, options.Delay, options.Latency, options.Faults);
        var tokens = new IdTokenCodec(new InstallationSecret(folder), options.Clock);
        var backend = new LocalBackend(folder, tokens, options.Clock, calls, options.Leaderboards);
        var network = new LocalHealthHandler(() => backend.IsInitialised, options.Network ?? new SocketsHttpHandler());

        Analytics = new LocalAnalytics(folder, options.Clock, calls);
        RemoteConfig = new LocalRemoteConfig(folder, options.Clock, calls);
        SignIn = new LocalSignIn(new LocalAccountStore(folder), new LocalProfile(options.ProfileName), tokens, calls);
        Backend = backend;
        _probe = new HttpConnectivityProbe(options.Connectivity, network, options.Delay, calls);
        Notifications = new DesktopNotifications(options.Clock, options.TimeZone);
        Device = new DesktopDeviceInfo(folder);
    }

    public IAnalyticsService Analytics { get; }

    public IRemoteConfigService RemoteConfig { get; }

    public ISignInService SignIn { get; }

    public IGameBackend Backend { get; }

    public IConnectivityProbe Connectivity => _probe;

    public INotificationService Notifications { get; }

    public IVibrator Vibrator { get; } = new NoVibrator();

    public IDeviceInfo Device { get; }

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    public void Dispose() => _probe.Dispose();
}
