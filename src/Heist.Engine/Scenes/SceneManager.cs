using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Scenes;

/// <summary>
/// Scenes are built by code: a name, a build function that adds the scene's objects, and the assets
/// to read before it. Loading a scene unloads every other scene but the persistent one, which
/// holds the objects marked to survive loads. A load asked for during a frame happens at its end.
/// </summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly World _world;
    private readonly Dictionary<string, SceneDefinition> _definitions = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneLoadOperation> _operations = new();
    private string? _queuedLoad;

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene(world, PersistentSceneName) { IsLoaded = true };
        ActiveScene = new Scene(world, "Untitled") { IsLoaded = true };
        _loaded.Add(ActiveScene);
    }

    /// <summary>The scene that new objects go to and that the last load built.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>The persistent scene first, then the others in load order.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            yield return Persistent;
            foreach (var s in _loaded)
            {
                yield return s;
            }
        }
    }

    /// <summary>How many scenes <see cref="LoadedScenes"/> holds; with <see cref="LoadedScene"/>, a walk over them that makes no garbage.</summary>
    public int LoadedSceneCount => _loaded.Count + 1;

    /// <summary>The loaded scene at an index of <see cref="LoadedScenes"/>.</summary>
    public Scene LoadedScene(int index) => index == 0 ? Persistent : _loaded[index - 1];

    public bool IsRegistered(string name) => _definitions.ContainsKey(name);

    public void Register(string name, Action<Scene> build, params string[] preloadAssets)
        => _definitions[name] = new SceneDefinition(name, build, preloadAssets);

    /// <summary>Moves the object's root into the persistent scene.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        if (root.RootScene == Persistent)
        {
            return;
        }

        Persistent.Add(root);
    }

    /// <summary>Loads a scene in place of the others: now, or at the end of the frame when called during one.</summary>
    public void Load(string name)
    {
        RequireDefinition(name);
        if (_world.IsInFrame)
        {
            _queuedLoad = name;
            return;
        }

        Activate(name);
    }

    /// <summary>Starts a background load; see <see cref="SceneLoadOperation"/>.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        var definition = RequireDefinition(name);
        var operation = new SceneLoadOperation(name) { AssetCount = definition.PreloadAssets.Length };
        if (definition.PreloadAssets.Length > 0)
        {
            var read = 0;
            operation.AssetsRead = () => Volatile.Read(ref read);
            operation.Preload = Task.Run(() =>
            {
                foreach (var path in definition.PreloadAssets)
                {
                    _world.Assets.Preload(path);
                    Interlocked.Increment(ref read);
                }
            });
        }

        _operations.Add(operation);
        return operation;
    }

    /// <summary>Advances background loads; called by the world once a frame.</summary>
    internal void UpdateOperations()
    {
        for (var i = 0; i < _operations.Count; i++)
        {
            var op = _operations[i];
            var fraction = op.AssetCount == 0 ? 1f : (float)op.AssetsRead!() / op.AssetCount;
            op.Progress = 0.9f * fraction;
        }
    }

    /// <summary>End of frame: activates finished loads whose activation is allowed, then a queued load.</summary>
    internal void ProcessEndOfFrame()
    {
        for (var i = 0; i < _operations.Count; i++)
        {
            var op = _operations[i];
            var ready = op.Preload is null || op.Preload.IsCompleted;
            if (!ready || !op.AllowSceneActivation)
            {
                continue;
            }

            if (op.Preload is { IsFaulted: true })
            {
                Log.Error($"Reading the assets of scene {op.SceneName} failed: {op.Preload.Exception?.GetBaseException().Message}");
            }

            _operations.RemoveAt(i);
            Activate(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            try
            {
                op.RaiseCompleted();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }

            return;
        }

        if (_queuedLoad is { } name)
        {
            _queuedLoad = null;
            Activate(name);
        }
    }

    private void Activate(string name)
    {
        var definition = RequireDefinition(name);
        foreach (var scene in _loaded)
        {
            Unload(scene);
        }

        _loaded.Clear();
        var next = new Scene(_world, name);
        _loaded.Add(next);
        ActiveScene = next;
        try
        {
            // Built while not yet loaded, so that no hook runs before every root is in place.
            definition.Build(next);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        next.IsLoaded = true;
        foreach (var root in next.RootObjects.ToArray())
        {
            _world.Lifecycle.RefreshHierarchy(root);
        }

        Log.Info($"Scene {name} loaded");
    }

    private void Unload(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
        {
            _world.Lifecycle.DestroyNow(root);
        }

        scene.IsLoaded = false;
    }

    private SceneDefinition RequireDefinition(string name)
        => _definitions.TryGetValue(name, out var d) ? d : throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));

    private sealed record SceneDefinition(string Name, Action<Scene> Build, string[] PreloadAssets);
}
