namespace Heist.Engine.Core;

/// <summary>
/// Base of a long-lived controller: one per type, reachable as <see cref="Instance"/>, surviving scene
/// loads. It registers itself in its world's <see cref="ServiceRegistry"/> when it wakes. A second
/// instance destroys its own object in its creation hook, and the derived creation hook should return
/// when <see cref="Awake"/> reports so through <see cref="IsDuplicate"/>.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    /// <summary>The registered instance in the running world; none before one has woken.</summary>
    public static T? Instance => World.Current?.Services.Find<T>();

    public static bool HasInstance => Instance is not null;

    /// <summary>True for an object that found another instance registered and destroyed itself.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void Awake()
    {
        World.Scenes.DontDestroyOnLoad(GameObject);
        IsDuplicate = !SingletonClaim.Claim((T)this);
    }
}

/// <summary>Like <see cref="PersistentSingleton{T}"/> for an object that lives in one scene only.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? Instance => World.Current?.Services.Find<T>();

    protected bool IsDuplicate { get; private set; }

    protected override void Awake() => IsDuplicate = !SingletonClaim.Claim((T)this);

    protected override void OnDestroy() => World.Services.Remove((T)this);
}

internal static class SingletonClaim
{
    /// <summary>Registers <paramref name="candidate"/> as its world's one <typeparamref name="T"/>, or destroys its object when another is registered.</summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        var world = candidate.World;
        var registered = world.Services.Find<T>();
        if (registered is not null && registered != candidate)
        {
            world.Destroy(candidate.GameObject);
            return false;
        }

        world.Services.Set(candidate);
        return true;
    }
}
