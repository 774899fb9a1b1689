using Heist.Engine.Hosting;
using Heist.Engine.Storage;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Heist.Services.Tests;

/// <summary>
/// A headless world, a fresh data folder and the local services over it, on the host's clock, a
/// manual delay and a fault plan. Work runs when its delay is due; answers arrive at the next frame.
/// </summary>
public abstract class ServicesTest : IDisposable
{
    protected static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("Heist+2", TimeSpan.FromHours(2), "Heist+2", "Heist+2");

    private readonly List<LocalServices> _made = new();
    private LocalServices? _services;

    protected ServicesTest()
    {
        Host = new HeadlessHost();
        Folder = new TempFolder();
        Data = new DataFolder(Folder.Path);
        Logs = new LogLines(Host.World.Logger);
    }

    protected HeadlessHost Host { get; }

    protected TempFolder Folder { get; }

    protected DataFolder Data { get; }

    protected LogLines Logs { get; }

    protected ManualDelay Delay { get; } = new();

    protected FaultPlan Faults { get; } = new();

    protected StubNetwork Network { get; } = new();

    protected LocalServicesOptions Options => new()
    {
        Clock = Host.Clock,
        Delay = Delay,
        Faults = Faults,
        ProfileName = "Sam Vault",
        Network = Network,
        TimeZone = PlusTwo,
    };

    protected LocalServices Services => _services ??= Make(Options);

    /// <summary>Services over the same data folder, as after a restart or with other options.</summary>
    protected LocalServices Make(LocalServicesOptions options)
    {
        var services = new LocalServices(Data, Host.World.Dispatcher, options);
        _made.Add(services);
        return services;
    }

    /// <summary>The answer of a call: not there before the next frame, there after it.</summary>
    protected T Answer<T>(Task<T> task)
    {
        Assert.False(task.IsCompleted, "An answer arrives in the frame loop, not during the call.");
        Host.Step();
        Assert.True(task.IsCompleted, "The answer arrives at the next frame.");
        return task.Result;
    }

    /// <summary>The answer of a call that has already arrived.</summary>
    protected static T Done<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "The answer has arrived.");
        return task.Result;
    }

    public void Dispose()
    {
        _made.ForEach(s => s.Dispose());
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
