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

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter2D(Physics.Collider2D other) { }

    protected virtual void OnTriggerStay2D(Physics.Collider2D other) { }

    protected virtual void OnTriggerExit2D(Physics.Collider2D other) { }

    protected virtual void OnCollisionEnter2D(Physics.Collision2D collision) { }

    protected virtual void OnCollisionStay2D(Physics.Collision2D collision) { }

    protected virtual void OnCollisionExit2D(Physics.Collision2D collision) { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    // The life cycle, the physics step and the application events call the hooks through these; only the engine can.
    internal void InvokeAwake() => Awake();

    internal void InvokeOnEnable() => OnEnable();

    internal void InvokeStart() => Start();

    internal void InvokeFixedUpdate() => FixedUpdate();

    internal void InvokeUpdate() => Update();

    internal void InvokeLateUpdate() => LateUpdate();

    internal void InvokeOnDisable() => OnDisable();

    internal void InvokeOnDestroy() => OnDestroy();

    internal void InvokeOnTriggerEnter2D(Physics.Collider2D other) => OnTriggerEnter2D(other);

    internal void InvokeOnTriggerStay2D(Physics.Collider2D other) => OnTriggerStay2D(other);

    internal void InvokeOnTriggerExit2D(Physics.Collider2D other) => OnTriggerExit2D(other);

    internal void InvokeOnCollisionEnter2D(Physics.Collision2D collision) => OnCollisionEnter2D(collision);

    internal void InvokeOnCollisionStay2D(Physics.Collision2D collision) => OnCollisionStay2D(collision);

    internal void InvokeOnCollisionExit2D(Physics.Collision2D collision) => OnCollisionExit2D(collision);

    internal void InvokeOnApplicationFocus(bool hasFocus) => OnApplicationFocus(hasFocus);

    internal void InvokeOnApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void InvokeOnApplicationQuit() => OnApplicationQuit();

    // The per-frame and application hooks' names, for telling which of them a type overrides.
    internal const string StartHook = nameof(Start);
    internal const string FixedUpdateHook = nameof(FixedUpdate);
    internal const string UpdateHook = nameof(Update);
    internal const string LateUpdateHook = nameof(LateUpdate);
    internal const string OnApplicationFocusHook = nameof(OnApplicationFocus);
    internal const string OnApplicationPauseHook = nameof(OnApplicationPause);
    internal const string OnApplicationQuitHook = nameof(OnApplicationQuit);

    public override string ToString() => $"{GetType().Name} on {(GameObject is null ? "nothing" : GameObject.Name)}";
}
