namespace Heist.Engine.Core;

/// <summary>Per-component bookkeeping for one hook list.</summary>
internal struct HookSlot
{
    /// <summary>The component wants calls from this list (it is live).</summary>
    public bool Wanted;
    /// <summary>The component is physically in the list or in its pending additions.</summary>
    public bool Present;
}

internal static class HookLists
{
    public const int FixedUpdate = 0;
    public const int Update = 1;
    public const int LateUpdate = 2;
    public const int Application = 3;
    public const int Count = 4;
}

/// <summary>
/// The components that receive one per-frame hook, in execution order then scene order.
/// Changes made while the list is being walked are applied at the next walk, so a walk
/// never sees the list change under it; a component that stops being live mid-walk is skipped.
/// </summary>
internal sealed class HookList(int kind)
{
    private static readonly IComparer<Component> s_byOrder = Comparer<Component>.Create(CompareOrder);
    private readonly List<Component> _items = new();
    private readonly List<Component> _pending = new();
    private bool _hasRemovals;
    private int _walking;

    public int Kind { get; } = kind;

    public int Count => _items.Count;

    public void Add(Component component)
    {
        ref var slot = ref component.Slots[Kind];
        slot.Wanted = true;
        if (!slot.Present)
        {
            slot.Present = true;
            _pending.Add(component);
        }
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[Kind];
        if (slot.Wanted)
        {
            slot.Wanted = false;
            _hasRemovals = true;
        }
    }

    /// <summary>Merges pending changes; only between walks.</summary>
    public void Apply()
    {
        if (_walking > 0)
        {
            return;
        }

        if (_hasRemovals)
        {
            Compact();
            _hasRemovals = false;
        }

        if (_pending.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _pending.Count; i++)
        {
            var c = _pending[i];
            if (!c.Slots[Kind].Wanted)
            {
                c.Slots[Kind].Present = false;
                continue;
            }

            var index = _items.BinarySearch(c, s_byOrder);
            _items.Insert(index < 0 ? ~index : index, c);
        }

        _pending.Clear();
    }

    /// <summary>Calls <paramref name="call"/> on every live member, catching and logging what a hook throws.</summary>
    public void Walk<TState>(ref TState state, HookCall<TState> call)
    {
        Apply();
        _walking++;
        try
        {
            var items = _items;
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                var c = items[i];
                if (!c.Slots[Kind].Wanted || !c.IsLive)
                {
                    continue;
                }

                try
                {
                    call(c, ref state);
                }
                catch (Exception e)
                {
                    Logging.Log.Exception(e, c);
                }
            }
        }
        finally
        {
            _walking--;
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var c = _items[read];
            if (c.Slots[Kind].Wanted)
            {
                _items[write++] = c;
            }
            else
            {
                c.Slots[Kind].Present = false;
            }
        }

        _items.RemoveRange(write, _items.Count - write);
    }

    private static int CompareOrder(Component a, Component b)
    {
        var order = a.Hooks.Order.CompareTo(b.Hooks.Order);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    }
}

internal delegate void HookCall<TState>(Component component, ref TState state);
