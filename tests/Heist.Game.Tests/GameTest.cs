using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Game.Tests;

/// <summary>
/// A fresh headless world per test on a clock that starts at <see cref="StartUtc"/>, with the save file
/// in a temporary folder, a new live record, and the warnings and errors kept in <see cref="Problems"/>.
/// </summary>
public abstract class GameTest : IDisposable
{
    public static readonly DateTime StartUtc = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<Action> _cleanups = new();

    protected GameTest()
        : this(contentRoot: null)
    {
    }

    /// <param name="contentRoot">A content folder of the test's own in place of the game's.</param>
    protected GameTest(string? contentRoot)
    {
        Host = new HeadlessHost(startUtc: StartUtc, contentRoot: contentRoot);
        DataDirectory = Path.Combine(Path.GetTempPath(), "heist-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Data.UseFolder(new DataFolder(DataDirectory));
        Data.PlayerData = new PlayerData();
        World.Logger.MessageReceived += (text, _, type) =>
        {
            if (type >= LogType.Warning)
            {
                Problems.Add(text);
            }
        };
    }

    protected HeadlessHost Host { get; }

    protected World World => Host.World;

    protected string DataDirectory { get; }

    protected List<string> Problems { get; } = new();

    protected string SavePath => Data.SavePath;

    protected string BackupPath => AtomicFile.BackupPath(Data.SavePath);

    /// <summary>A live component on a new object in the active scene.</summary>
    protected T Spawn<T>(T component) where T : Component
    {
        var go = new GameObject(typeof(T).Name);
        go.AddComponent(component);
        World.Scenes.ActiveScene.Add(go);
        return component;
    }

    /// <summary>Runs <paramref name="cleanup"/> when the test ends, for static hooks such as <see cref="Observer"/> events.</summary>
    protected void OnDispose(Action cleanup) => _cleanups.Add(cleanup);

    /// <summary>The names of the files in the data folder.</summary>
    protected string[] DataFiles() => Directory.GetFiles(DataDirectory).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        foreach (var cleanup in _cleanups)
        {
            cleanup();
        }

        Host.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
        GC.SuppressFinalize(this);
    }
}
