using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Storage;
using Heist.Services;
using Heist.Services.Analytics;
using Heist.Services.Backend;
using Heist.Services.Connectivity;
using Heist.Services.Device;
using Heist.Services.Haptics;
using Heist.Services.Identity;
using Heist.Services.Notifications;
using Heist.Services.RemoteConfig;

namespace Heist.Game;

/// <summary>
/// The outside services as the game's controllers reach them, installed in a world's registry before
/// its first scene loads. <see cref="Settings"/> is the game's one key-value settings store.
/// </summary>
public sealed record GameServices
{
    public required IAnalyticsService Analytics { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    public required ISignInService SignIn { get; init; }

    public required IGameBackend Backend { get; init; }

    public required IConnectivityProbe Connectivity { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IDeviceInfo Device { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required SettingsStore Settings { get; init; }

    /// <summary>The services of this machine, with the settings store, both over <paramref name="local"/>'s data folder.</summary>
    public static GameServices From(LocalServices local, SettingsStore settings) => new()
    {
        Analytics = local.Analytics,
        RemoteConfig = local.RemoteConfig,
        SignIn = local.SignIn,
        Backend = local.Backend,
        Connectivity = local.Connectivity,
        Notifications = local.Notifications,
        Vibrator = local.Vibrator,
        Device = local.Device,
        Clipboard = local.Clipboard,
        Settings = settings,
    };

    /// <summary>
    /// Builds the local services over the player's data folder and installs them in the world. The host
    /// calls this once before the first scene loads and disposes the answer when the game exits.
    /// </summary>
    public static IDisposable StartLocal(World world, DataFolder folder)
    {
        var local = new LocalServices(folder, world.Dispatcher);
        Install(world, From(local, new SettingsStore(folder)));
        return local;
    }

    /// <summary>Makes <paramref name="services"/> the world's, in place of any installed before.</summary>
    public static void Install(World world, GameServices services) => world.Services.Set(services);

    /// <summary>The world's services; none before <see cref="Install"/>.</summary>
    public static GameServices? Of(World world) => world.Services.Find<GameServices>();

    /// <summary>The services of <paramref name="owner"/>'s world; none, logged as an error, before they are installed.</summary>
    internal static GameServices? For(Component owner)
    {
        var services = Of(owner.World);
        if (services is null)
        {
            Log.Error($"{owner}: no game services are installed, so it stays idle.");
        }

        return services;
    }
}
