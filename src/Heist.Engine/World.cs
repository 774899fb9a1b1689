using Heist.Engine.Assets;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Logging;
using Heist.Engine.Physics;
using Heist.Engine.Pooling;
using Heist.Engine.Routines;
using Heist.Engine.Scenes;
using Heist.Engine.Threading;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;

namespace Heist.Engine;

/// <summary>
/// One running game: scenes and objects, time, routines, tweens, pool, assets, input and log,
/// stepped frame by frame by a host. Everything else that is shared (audio, UI context, sprites, the
/// game's services, controllers and roles) is found through <see cref="Services"/>. Exactly one world is current at a time; creating a world makes
/// it current, so each test starts from a clean one.
///
/// A frame: main-thread work and log hook; input and finger events; fixed steps (first-frame hooks, physics step hooks, then
/// the systems that run after them); first-frame hooks; per-frame step; routines; tweens; late step;
/// end-of-frame routines; destruction; scene activation.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<IFixedStepSystem> _fixedSystems = new();
    private static World? s_current;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        MainThreadId = Environment.CurrentManagedThreadId;
        Logger = new Logger(MainThreadId) { WriteToConsole = options.LogToConsole };
        Time = new TimeState(options.Clock ?? new SystemUtcClock());
        Services = new ServiceRegistry(this);
        Lifecycle = new Lifecycle(() => IsInFrame, Services);
        Dispatcher = new MainThreadDispatcher(MainThreadId);
        Layers = new LayerTable();
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenManager();
        Pool = new ObjectPool(this);
        Assets = new AssetStore(options.ContentRoot ?? AssetStore.FindContentRoot());
        Random = new GameRandom(options.RandomSeed);
        Input = new InputState();
        Physics = new PhysicsWorld(Layers);
        AddFixedStepSystem(Physics);
        s_current = this;
    }

    /// <summary>The world that hooks and static facades act on.</summary>
    public static World? Current => s_current;

    public int MainThreadId { get; }

    public Logger Logger { get; }

    public TimeState Time { get; }

    internal Lifecycle Lifecycle { get; }

    public MainThreadDispatcher Dispatcher { get; }

    public LayerTable Layers { get; }

    public SceneManager Scenes { get; }

    public RoutineRunner Routines { get; }

    public TweenManager Tweens { get; }

    public ObjectPool Pool { get; }

    public AssetStore Assets { get; }

    public GameRandom Random { get; }

    public InputState Input { get; }

    /// <summary>The shared objects of this world: services, systems, controllers and roles.</summary>
    public ServiceRegistry Services { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>True between the start and the end of <see cref="Step"/>.</summary>
    public bool IsInFrame { get; private set; }

    public static World Require() => s_current ?? throw new InvalidOperationException("No world is running: create a World (or a host) first.");

    /// <summary>Adds work that runs in every physics step after the components' physics step hooks.</summary>
    public void AddFixedStepSystem(IFixedStepSystem system) => _fixedSystems.Add(system);

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/> of real time.</summary>
    public void Step(float realSeconds)
    {
        if (IsInFrame)
        {
            throw new InvalidOperationException("A frame cannot be stepped from inside a frame.");
        }

        s_current = this;
        IsInFrame = true;
        try
        {
            var fixedSteps = Time.BeginFrame(realSeconds);
            Dispatcher.Pump();
            Logger.Pump();
            Input.BeginFrame(Time.UnscaledDeltaTime);
            Scenes.UpdateOperations();

            for (var i = 0; i < fixedSteps; i++)
            {
                RunFixedStep();
            }

            Lifecycle.RunStarts();
            var none = 0;
            Lifecycle.List(HookLists.Update).Walk(ref none, static (Component c, ref int _) => c.InvokeUpdate());
            Routines.Update(Time.FrameDeltaTime, Time.UnscaledDeltaTime);
            Tweens.Update(Time.FrameDeltaTime, Time.UnscaledDeltaTime);
            Lifecycle.List(HookLists.LateUpdate).Walk(ref none, static (Component c, ref int _) => c.InvokeLateUpdate());
            Routines.EndOfFrame();
            Input.EndFrame();
        }
        finally
        {
            Lifecycle.FlushDestroyed();
            Scenes.ProcessEndOfFrame();
            Lifecycle.FlushDestroyed();
            IsInFrame = false;
        }
    }

    /// <summary>Creates an object from a template and brings it to life before returning it.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        var go = template.Build();
        Attach(go, parent);
        return go;
    }

    /// <summary>Creates an object at a world position and rotation, under <paramref name="parent"/> when given.</summary>
    public GameObject Instantiate(Template template, System.Numerics.Vector3 position, float rotation, Transform? parent = null)
    {
        var go = template.Build();
        PlaceInWorldSpace(go.Transform, position, rotation, parent);
        Attach(go, parent);
        return go;
    }

    /// <summary>Sets a detached transform's local pose so that under <paramref name="parent"/> it lands on the world pose.</summary>
    internal static void PlaceInWorldSpace(Transform t, System.Numerics.Vector3 position, float rotation, Transform? parent)
    {
        t.LocalPosition = parent is null ? position : parent.InverseTransformPoint(position);
        t.LocalRotation = parent is null ? rotation : rotation - parent.Rotation;
    }

    /// <summary>
    /// Destroys an object at the end of the frame (at once between frames, once no hook is running),
    /// or after <paramref name="delaySeconds"/> of scaled time.
    /// </summary>
    public void Destroy(GameObject? go, float delaySeconds = 0f)
    {
        if (go is null || go.IsDestroyed)
        {
            return;
        }

        if (delaySeconds > 0f)
        {
            Tweens.DelayedCall(delaySeconds, () => Destroy(go));
            return;
        }

        Lifecycle.QueueDestroy(go);
    }

    public void Destroy(Component? component)
    {
        if (component is not null)
        {
            Lifecycle.QueueDestroy(component);
        }
    }

    /// <summary>
    /// The first live component of the type on an active object in any loaded scene. It walks every
    /// scene: shared objects are found through <see cref="Services"/> instead.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is Component { GameObject.IsPendingDestroy: true })
                {
                    continue;
                }

                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                root.GetComponentsInChildren(results, includeInactive);
            }
        }

        results.RemoveAll(static c => c is Component { GameObject.IsPendingDestroy: true });
        return results;
    }

    public void NotifyFocus(bool hasFocus) => WalkApplication(hasFocus ? ApplicationEvent.FocusGained : ApplicationEvent.FocusLost);

    public void NotifyPause(bool paused) => WalkApplication(paused ? ApplicationEvent.Paused : ApplicationEvent.Resumed);

    public void NotifyQuit() => WalkApplication(ApplicationEvent.Quit);

    public void Dispose()
    {
        foreach (var scene in Scenes.LoadedScenes.ToArray())
        {
            foreach (var root in scene.RootObjects.ToArray())
            {
                Lifecycle.DestroyNow(root);
            }
        }

        Logger.Dispose();
        if (s_current == this)
        {
            s_current = null;
        }
    }

    /// <summary>Puts an object under <paramref name="parent"/>, or at the root of the active scene; keeps its local pose.</summary>
    internal void Attach(GameObject go, Transform? parent)
    {
        if (parent is null)
        {
            Scenes.ActiveScene.Add(go);
        }
        else
        {
            go.Transform.SetParent(parent, keepWorldPose: false);
        }
    }

    private void RunFixedStep()
    {
        Time.InFixedStep = true;
        try
        {
            Lifecycle.RunStarts();
            var none = 0;
            Lifecycle.List(HookLists.FixedUpdate).Walk(ref none, static (Component c, ref int _) => c.InvokeFixedUpdate());
            for (var i = 0; i < _fixedSystems.Count; i++)
            {
                try
                {
                    _fixedSystems[i].FixedStep(Time.FixedDeltaTime);
                }
                catch (Exception e)
                {
                    Log.Exception(e, _fixedSystems[i]);
                }
            }

            Time.AdvanceFixed();
        }
        finally
        {
            Time.InFixedStep = false;
        }
    }

    private void WalkApplication(ApplicationEvent what)
    {
        s_current = this;
        Lifecycle.List(HookLists.Application).Walk(ref what, static (Component c, ref ApplicationEvent e) =>
        {
            switch (e)
            {
                case ApplicationEvent.FocusGained:
                    c.InvokeOnApplicationFocus(true);
                    break;
                case ApplicationEvent.FocusLost:
                    c.InvokeOnApplicationFocus(false);
                    break;
                case ApplicationEvent.Paused:
                    c.InvokeOnApplicationPause(true);
                    break;
                case ApplicationEvent.Resumed:
                    c.InvokeOnApplicationPause(false);
                    break;
                default:
                    c.InvokeOnApplicationQuit();
                    break;
            }
        });
    }

    private enum ApplicationEvent
    {
        FocusGained,
        FocusLost,
        Paused,
        Resumed,
        Quit,
    }
}

/// <summary>Work done once per physics step after the components' physics step hooks (the physics world).</summary>
public interface IFixedStepSystem
{
    void FixedStep(float deltaSeconds);
}

public sealed class WorldOptions
{
    public IUtcClock? Clock { get; init; }

    public string? ContentRoot { get; init; }

    public int? RandomSeed { get; init; }

    public bool LogToConsole { get; init; } = true;
}
