using System.Collections;
using Heist.Engine.Routines;

namespace Heist.Engine.Core;

/// <summary>
/// Base of everything that lives on a <see cref="GameObject"/>.
///
/// Life cycle (each hook is an overridable method; an override is what registers a component for it):
/// <list type="bullet">
/// <item><see cref="Awake"/>: once, the first time the object is active in hierarchy inside a scene
/// (synchronously inside instantiation for an active template), even when the component is disabled.</item>
/// <item><see cref="OnEnable"/>: each time the component becomes live (enabled and object active in hierarchy).</item>
/// <item><see cref="Start"/>: once, after activation and before the component's first <see cref="Update"/>
/// or <see cref="FixedUpdate"/>; postponed while the component is not live.</item>
/// <item><see cref="FixedUpdate"/>, <see cref="Update"/>, <see cref="LateUpdate"/>: while live.</item>
/// <item><see cref="OnDisable"/>: each time it stops being live; its routines stop.</item>
/// <item><see cref="OnDestroy"/>: once, at the end of the frame in which it was destroyed, if it was awake.</item>
/// <item>Contact hooks (<see cref="OnTriggerEnter2D"/>, <see cref="OnCollisionEnter2D"/> and their stay and exit):
/// after each physics step, on both objects of a pair, while the object is active (also on disabled components).</item>
/// <item><see cref="OnApplicationFocus"/>, <see cref="OnApplicationPause"/>, <see cref="OnApplicationQuit"/>: while live.</item>
/// </list>
/// A component reaches its world as <see cref="World"/>, and what the world shares (audio, sprites, services,
/// controllers, roles) through its <see cref="ServiceRegistry"/>, <c>World.Services</c>.
/// Hooks of different objects run in scene order, raised per type with <see cref="ExecutionOrderAttribute"/>.
/// An exception thrown by a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private static long s_nextSequence;

    private bool _enabled = true;
    /// <summary>Scene order: the order in which components first woke.</summary>
    internal long Sequence;
    internal readonly HookInfo Hooks;
    internal HookSlot[] Slots = new HookSlot[HookLists.Count];
    internal bool IsAwake;
    internal bool IsLive;
    internal bool HasStarted;
    internal bool StartPending;
    internal bool IsDestroyed;
    internal List<Routine>? OwnedRoutines;

    internal void TakeSequence() => Sequence = Interlocked.Increment(ref s_nextSequence);

    protected Component()
    {
        Hooks = HookInfo.For(GetType());
    }

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    /// <summary>The world its object lives in.</summary>
    public World World => GameObject.World;

    public string Name => GameObject.Name;

    /// <summary>Whether the component itself is switched on; it is live only when its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed)
            {
                return;
            }

            _enabled = value;
            GameObject.SceneWorld?.Lifecycle.RefreshLive(this);
        }
    }

    /// <summary>Enabled and on an object that is active in hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>False once the component (or its object) has been destroyed.</summary>
    public bool IsAlive => !IsDestroyed;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
        => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInParent<T>(includeInactive);

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Starts a timed routine owned by this component; it runs up to its first yield at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => RoutineRunner.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter2D(Physics.Collider2D other) { }

    protected internal virtual void OnTriggerStay2D(Physics.Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Physics.Collider2D other) { }

    protected internal virtual void OnCollisionEnter2D(Physics.Collision2D collision) { }

    protected internal virtual void OnCollisionStay2D(Physics.Collision2D collision) { }

    protected internal virtual void OnCollisionExit2D(Physics.Collision2D collision) { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    public override string ToString() => $"{GetType().Name} on {(GameObject is null ? "nothing" : GameObject.Name)}";
}
