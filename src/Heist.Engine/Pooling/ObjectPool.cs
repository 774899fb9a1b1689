using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Pooling;

/// <summary>
/// Reuses instances of templates. A spawned instance is placed, then activated (its enable hooks run);
/// a returned one is deactivated (its disable hooks run) and parked under an inactive holder in the
/// persistent scene. Returning an instance twice is harmless; a late delayed return of an instance
/// that was spawned again meanwhile is ignored.
/// </summary>
public sealed class ObjectPool
{
    private readonly World _world;
    private readonly Dictionary<Template, Stack<GameObject>> _free = new();
    private readonly Dictionary<GameObject, PooledInstance> _instances = new();
    private GameObject? _holder;
    private int _placedSincePrune;

    private const int PruneInterval = 256;

    internal ObjectPool(World world) => _world = world;

    /// <summary>Spawns at a world position and rotation, under <paramref name="parent"/> when given.</summary>
    public GameObject Spawn(Template template, Vector3 position, float rotation = 0f, Transform? parent = null)
    {
        var go = Take(template, out var reused);
        if (!reused)
        {
            return PlaceNew(go, template, parent, position, rotation, worldSpace: true);
        }

        _world.Attach(go, parent);
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        return Wake(go);
    }

    /// <summary>Spawns under <paramref name="parent"/> at a position and rotation local to it.</summary>
    public GameObject SpawnLocal(Template template, Transform parent, Vector3 localPosition = default, float localRotation = 0f)
    {
        var go = Take(template, out var reused);
        return PlaceLocal(go, template, reused, parent, localPosition, localRotation);
    }

    /// <summary>
    /// Spawns under <paramref name="parent"/> (at the top of the active scene when none) at a position local
    /// to it, turned in the world as its template builds it.
    /// </summary>
    public GameObject SpawnAsBuilt(Template template, Transform? parent, Vector3 localPosition)
    {
        var go = Take(template, out var reused);
        var builtRotation = reused ? _instances[go].BuiltRotation : go.Transform.LocalRotation;
        return PlaceLocal(go, template, reused, parent, localPosition, builtRotation - (parent?.Rotation ?? 0f));
    }

    /// <summary>Returns an instance at once; one that did not come from the pool is destroyed.</summary>
    public void Despawn(GameObject? go)
    {
        if (go is null || go.IsDestroyed)
        {
            return;
        }

        if (!_instances.TryGetValue(go, out var info))
        {
            Log.Warning($"{go.Name} was not spawned from the pool; destroying it instead.");
            _world.Destroy(go);
            return;
        }

        if (info.InPool)
        {
            return;
        }

        info.InPool = true;
        info.Generation++;
        go.SetActive(false);
        go.Transform.SetParent(Holder.Transform, keepWorldPose: false);
        FreeList(info.Template).Push(go);
    }

    /// <summary>Returns an instance after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Despawn(GameObject? go, float delaySeconds)
    {
        if (go is null || delaySeconds <= 0f || !_instances.TryGetValue(go, out var info))
        {
            Despawn(go);
            return;
        }

        var generation = info.Generation;
        _world.Tweens.DelayedCall(delaySeconds, () =>
        {
            if (info.Generation == generation)
            {
                Despawn(go);
            }
        });
    }

    public bool IsSpawned(GameObject go) => _instances.TryGetValue(go, out var info) && !info.InPool && !go.IsDestroyed;

    /// <summary>How many parked instances of the template wait for reuse.</summary>
    public int FreeCount(Template template)
    {
        var free = FreeList(template);
        Prune(free);
        return free.Count;
    }

    private GameObject Holder
    {
        get
        {
            if (_holder is { IsDestroyed: false })
            {
                return _holder;
            }

            _holder = new GameObject("[Pool]");
            _holder.SetActive(false);
            _world.Scenes.Persistent.Add(_holder);
            return _holder;
        }
    }

    private GameObject Take(Template template, out bool reused)
    {
        var free = FreeList(template);
        Prune(free);
        if (free.Count > 0)
        {
            reused = true;
            return free.Pop();
        }

        reused = false;
        return template.Build();
    }

    private GameObject PlaceLocal(GameObject go, Template template, bool reused, Transform? parent, Vector3 localPosition, float localRotation)
    {
        if (!reused)
        {
            return PlaceNew(go, template, parent, localPosition, localRotation, worldSpace: false);
        }

        _world.Attach(go, parent);
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalRotation = localRotation;
        return Wake(go);
    }

    private GameObject PlaceNew(GameObject go, Template template, Transform? parent, Vector3 position, float rotation, bool worldSpace)
    {
        if (++_placedSincePrune >= PruneInterval)
        {
            ForgetDestroyed();
        }

        // A fresh build is detached, so its local rotation is the template's own.
        _instances[go] = new PooledInstance(template, go.Transform.LocalRotation);
        // The pose is set before the object joins the world, so its creation hooks see it.
        if (worldSpace)
        {
            World.PlaceInWorldSpace(go.Transform, position, rotation, parent);
        }
        else
        {
            go.Transform.LocalPosition = position;
            go.Transform.LocalRotation = rotation;
        }

        _world.Attach(go, parent);
        return go;
    }

    private GameObject Wake(GameObject go)
    {
        var info = _instances[go];
        info.InPool = false;
        info.Generation++;
        go.SetActive(true);
        return go;
    }

    private Stack<GameObject> FreeList(Template template)
    {
        if (!_free.TryGetValue(template, out var free))
        {
            free = new Stack<GameObject>();
            _free[template] = free;
        }

        return free;
    }

    /// <summary>Forgets instances that were destroyed along with what they were spawned under.</summary>
    private void ForgetDestroyed()
    {
        _placedSincePrune = 0;
        List<GameObject>? gone = null;
        foreach (var go in _instances.Keys)
        {
            if (go.IsDestroyed)
            {
                (gone ??= new List<GameObject>()).Add(go);
            }
        }

        if (gone is null)
        {
            return;
        }

        foreach (var go in gone)
        {
            _instances.Remove(go);
        }

        foreach (var free in _free.Values)
        {
            Prune(free);
        }
    }

    private void Prune(Stack<GameObject> free)
    {
        while (free.Count > 0 && free.Peek().IsDestroyed)
        {
            _instances.Remove(free.Pop());
        }
    }

    private sealed class PooledInstance(Template template, float builtRotation)
    {
        public Template Template { get; } = template;

        /// <summary>The rotation the template built the instance with.</summary>
        public float BuiltRotation { get; } = builtRotation;
        public bool InPool { get; set; }
        public int Generation { get; set; }
    }
}
