namespace Heist.Engine.Core;

/// <summary>
/// Base of a long-lived controller: one per type, reachable as <see cref="Instance"/>, surviving scene
/// loads. A second instance destroys its own object in its creation hook, and the derived creation
/// hook should return when <see cref="Awake"/> reports so through <see cref="IsDuplicate"/>.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    /// <summary>The registered instance; found in the loaded scenes on first use, none when there is none yet.</summary>
    public static T? Instance => World.Current?.Singletons.Get<T>();

    /// <summary>Whether an instance exists, without registering one.</summary>
    public static bool HasInstance => World.Current?.Singletons.Exists<T>() ?? false;

    /// <summary>True for an object that found another instance registered and destroyed itself.</summary>
    protected bool IsDuplicate { get; private set; }

    protected internal override void Awake()
    {
        var world = GameObject.World!;
        world.Scenes.DontDestroyOnLoad(GameObject);
        var registered = world.Singletons.Registered<T>();
        if (registered is not null && registered != this)
        {
            IsDuplicate = true;
            world.Destroy(GameObject);
            return;
        }

        world.Singletons.Register((T)this);
    }
}

/// <summary>Like <see cref="PersistentSingleton{T}"/> for an object that lives in one scene only.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? Instance => World.Current?.Singletons.Get<T>();

    protected bool IsDuplicate { get; private set; }

    protected internal override void Awake()
    {
        var world = GameObject.World!;
        var registered = world.Singletons.Registered<T>();
        if (registered is not null && registered != this)
        {
            IsDuplicate = true;
            world.Destroy(GameObject);
            return;
        }

        world.Singletons.Register((T)this);
    }

    protected internal override void OnDestroy() => GameObject.World?.Singletons.Unregister((T)this);
}
