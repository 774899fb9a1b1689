using Heist.Engine.Logging;
using Heist.Engine.Routines;

namespace Heist.Engine.Core;

/// <summary>
/// Runs the component hooks that follow from activation, enabling and destruction, and keeps
/// the per-frame hook lists and the first-frame queue of one world.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Comparison<Component> s_startOrder = (a, b) =>
    {
        var order = a.Hooks.Order.CompareTo(b.Hooks.Order);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly HookList[] _lists = new HookList[HookLists.Count];
    private List<Component> _startQueue = new();
    private List<Component> _startBatch = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly Stack<List<GameObject>> _listPool = new();

    private readonly Func<bool> _inFrame;
    private readonly ServiceRegistry _services;
    private int _hookDepth;
    private bool _flushing;

    public Lifecycle(Func<bool> inFrame, ServiceRegistry services)
    {
        _inFrame = inFrame;
        _services = services;
        for (var i = 0; i < _lists.Length; i++)
        {
            _lists[i] = new HookList(i);
        }
    }

    public HookList List(int kind) => _lists[kind];

    /// <summary>Recomputes "active in hierarchy" for an object and its subtree and runs the hooks that follow.</summary>
    public void RefreshHierarchy(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        var parent = go.Transform.Parent;
        var parentActive = parent is null ? go.RootScene is { IsLoaded: true } : parent.GameObject.ActiveInHierarchy;
        Propagate(go, parentActive);
    }

    /// <summary>A component added to an object that is already active in hierarchy.</summary>
    public void Activate(Component component)
    {
        Wake(component);
        if (!component.GameObject.IsPendingDestroy)
        {
            RefreshLive(component);
        }
    }

    /// <summary>Brings the live flag of one component in line with its enabled flag and object.</summary>
    public void RefreshLive(Component c)
    {
        var shouldBeLive = c.Enabled && c.GameObject.ActiveInHierarchy && !c.IsDestroyed && c.IsAwake;
        if (!c.IsLive && c.GameObject.IsPendingDestroy)
        {
            // An object on its way out is not brought to life again.
            shouldBeLive = false;
        }

        if (shouldBeLive == c.IsLive)
        {
            return;
        }

        if (shouldBeLive)
        {
            c.IsLive = true;
            Register(c);
            Call(c, static x => x.InvokeOnEnable());
            if (c.IsLive && !c.HasStarted && !c.StartPending)
            {
                if (c.Hooks.HasStart)
                {
                    c.StartPending = true;
                    _startQueue.Add(c);
                }
                else
                {
                    c.HasStarted = true;
                }
            }
        }
        else
        {
            c.IsLive = false;
            Unregister(c);
            RoutineRunner.StopAll(c);
            Call(c, static x => x.InvokeOnDisable());
        }
    }

    /// <summary>Runs pending first-frame hooks in execution order; objects created by them get theirs too.</summary>
    public void RunStarts()
    {
        var guard = 0;
        while (_startQueue.Count > 0 && guard++ < 64)
        {
            (_startBatch, _startQueue) = (_startQueue, _startBatch);
            _startBatch.Sort(s_startOrder);
            for (var i = 0; i < _startBatch.Count; i++)
            {
                var c = _startBatch[i];
                c.StartPending = false;
                // Objects on their way out never see their first frame.
                if (!c.IsLive || c.HasStarted || c.GameObject.IsPendingDestroy)
                {
                    continue;
                }

                c.HasStarted = true;
                Call(c, static x => x.InvokeStart());
            }

            _startBatch.Clear();
        }

        if (_startQueue.Count > 0)
        {
            Log.Warning("First-frame hooks kept creating objects; the rest start next frame.");
        }
    }

    public void QueueDestroy(GameObject go)
    {
        if (go.IsDestroyed || go.IsPendingDestroy)
        {
            return;
        }

        go.IsPendingDestroy = true;
        _destroyQueue.Add(go);
        FlushIfIdle();
    }

    public void QueueDestroy(Component c)
    {
        if (c is Transform)
        {
            throw new InvalidOperationException("Destroy the object instead of its transform.");
        }

        if (!c.IsDestroyed && !_componentDestroyQueue.Contains(c))
        {
            _componentDestroyQueue.Add(c);
            FlushIfIdle();
        }
    }

    /// <summary>
    /// Outside a frame there is no end of frame to wait for: destruction happens as soon as no hook
    /// is running, so that an object never dies in the middle of its own creation hook.
    /// </summary>
    private void FlushIfIdle()
    {
        if (_hookDepth == 0 && !_inFrame())
        {
            FlushDestroyed();
        }
    }

    public bool HasPendingDestruction => _destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0;

    /// <summary>End of frame: destroys what was queued, including what the destroy hooks queue.</summary>
    public void FlushDestroyed()
    {
        if (_flushing)
        {
            return;
        }

        _flushing = true;
        try
        {
            FlushQueues();
        }
        finally
        {
            _flushing = false;
        }
    }

    private void FlushQueues()
    {
        var guard = 0;
        while (HasPendingDestruction && guard++ < 64)
        {
            for (var i = 0; i < _componentDestroyQueue.Count; i++)
            {
                DestroyComponentNow(_componentDestroyQueue[i]);
            }

            _componentDestroyQueue.Clear();

            for (var i = 0; i < _destroyQueue.Count; i++)
            {
                DestroyNow(_destroyQueue[i]);
            }

            _destroyQueue.Clear();
        }

        if (HasPendingDestruction)
        {
            Log.Warning("Destroy hooks kept destroying more objects; the rest waits for the next frame.");
        }
    }

    /// <summary>Destroys an object and its subtree at once: disable hooks, destroy hooks, then detach.</summary>
    public void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        MarkPending(go);
        Propagate(go, parentActive: false, force: true);
        RunDestroyHooks(go);
        if (go.Transform.Parent is not null)
        {
            go.Transform.DetachFromParentInternal();
        }
        else
        {
            go.RootScene?.RemoveRoot(go);
        }
    }

    private static void MarkPending(GameObject go)
    {
        go.IsPendingDestroy = true;
        for (var i = 0; i < go.Transform.ChildCount; i++)
        {
            MarkPending(go.Transform.GetChild(i).GameObject);
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        c.IsDestroyed = true;
        RefreshLive(c);
        if (c.IsAwake)
        {
            _services.Withdraw(c);
            Call(c, static x => x.InvokeOnDestroy());
        }

        c.GameObject.RemoveComponent(c);
    }

    private void RunDestroyHooks(GameObject go)
    {
        go.IsDestroyed = true;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            c.IsDestroyed = true;
            RoutineRunner.StopAll(c);
            if (c.IsAwake)
            {
                _services.Withdraw(c);
                Call(c, static x => x.InvokeOnDestroy());
            }
        }

        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            RunDestroyHooks(t.GetChild(i).GameObject);
        }
    }

    /// <summary>
    /// First sets "active in hierarchy" over the whole subtree, so that a creation hook already sees
    /// its children active, then runs the hooks of every object whose state changed, in tree order.
    /// Hooks that change activation again are safe: each call re-checks the live state.
    /// </summary>
    private void Propagate(GameObject root, bool parentActive, bool force = false)
    {
        var changed = _listPool.Count > 0 ? _listPool.Pop() : new List<GameObject>();
        SetFlags(root, parentActive, changed, force);
        _hookDepth++;
        try
        {
            for (var i = 0; i < changed.Count; i++)
            {
                var go = changed[i];
                var components = go.Components;
                for (var k = 0; k < components.Count; k++)
                {
                    var c = components[k];
                    if (go.ActiveInHierarchy && !go.IsPendingDestroy)
                    {
                        Wake(c);
                    }

                    RefreshLive(c);
                }
            }
        }
        finally
        {
            changed.Clear();
            _listPool.Push(changed);
            _hookDepth--;
        }

        if (HasPendingDestruction)
        {
            FlushIfIdle();
        }
    }

    private static void SetFlags(GameObject go, bool parentActive, List<GameObject> changed, bool force)
    {
        var active = parentActive && go.ActiveSelf && !go.IsDestroyed;
        if (active != go.ActiveInHierarchy || force)
        {
            go.ActiveInHierarchy = active;
            changed.Add(go);
        }

        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            SetFlags(t.GetChild(i).GameObject, active, changed, force);
        }
    }

    private void Wake(Component c)
    {
        if (c.IsAwake || c.IsDestroyed)
        {
            return;
        }

        c.IsAwake = true;
        c.TakeSequence();
        _services.Offer(c);
        Call(c, static x => x.InvokeAwake());
    }

    private void Register(Component c)
    {
        for (var kind = 0; kind < HookLists.Count; kind++)
        {
            if (c.Hooks.Has(kind))
            {
                _lists[kind].Add(c);
            }
        }
    }

    private void Unregister(Component c)
    {
        for (var kind = 0; kind < HookLists.Count; kind++)
        {
            if (c.Hooks.Has(kind))
            {
                _lists[kind].Remove(c);
            }
        }
    }

    internal static void Call(Component c, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, c);
        }
    }
}
