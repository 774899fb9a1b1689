using Heist.Engine.Storage;
using Heist.Services;

namespace Heist.Game.Tests.Services;

/// <summary>
/// A game test with the local services installed in its world: their files in the test's data folder,
/// on the host's clock, a manual delay (no latency unless a test asks) and a fault plan.
/// Answers of the services arrive at the next frame.
/// </summary>
public abstract class ServicesGameTest : GameTest
{
    protected static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("Heist+2", TimeSpan.FromHours(2), "Heist+2", "Heist+2");

    protected ServicesGameTest()
    {
        Folder = new DataFolder(DataDirectory);
        Settings = new SettingsStore(Folder);
        Installed = InstallServices(Options);
    }

    protected DataFolder Folder { get; }

    protected ManualDelay Delay { get; } = new();

    protected FaultPlan Faults { get; } = new();

    protected SettingsStore Settings { get; }

    protected GameServices Installed { get; private set; }

    protected LocalServicesOptions Options => new()
    {
        Clock = Host.Clock,
        Delay = Delay,
        Faults = Faults,
        ProfileName = "Sam Vault",
        TimeZone = PlusTwo,
    };

    protected PlayerData Record => Data.PlayerData;

    /// <summary>Local services with these options in place of the installed ones; <paramref name="change"/> may swap some.</summary>
    protected GameServices InstallServices(LocalServicesOptions options, Func<GameServices, GameServices>? change = null)
    {
        var local = new LocalServices(Folder, World.Dispatcher, options);
        OnDispose(local.Dispose);
        var services = GameServices.From(local, Settings);
        Installed = change?.Invoke(services) ?? services;
        GameServices.Install(World, Installed);
        return Installed;
    }
}
