using Heist.Engine.Core;
using Heist.Engine.Hosting;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Heist.Engine.Tests;

/// <summary>A fresh headless world per test, with helpers to make live objects.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Host = new HeadlessHost();

    protected HeadlessHost Host { get; }

    protected World World => Host.World;

    /// <summary>An object added to the active scene, with its hooks already run.</summary>
    protected GameObject Spawn(string name = "Object", Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is null)
        {
            World.Scenes.ActiveScene.Add(go);
        }
        else
        {
            go.Transform.SetParent(parent, keepWorldPose: false);
        }

        return go;
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>Writes every hook it receives to a shared journal.</summary>
public class Recorder : Component
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "r";

    protected override void Awake() => Journal.Add($"{Label}.Awake");

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void Update() => Journal.Add($"{Label}.Update");

    protected override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
