using System.Collections.Concurrent;

namespace Heist.Engine.Core;

/// <summary>
/// The shared objects of one world, by type: systems such as audio and UI context, the game's
/// services and tables, the one-per-world controllers, and the components that fill a role.
///
/// An entry is installed with <see cref="Set{T}"/> (which also replaces one, as tests do), or made
/// on first use by <see cref="GetOrAdd{T}"/> and kept. A component whose type implements an
/// interface marked <see cref="RoleAttribute"/> is offered for that role when it wakes and withdrawn
/// when it is destroyed; the role answers the latest offered one that is active, unless an entry was
/// set for it. A destroyed component is never answered. Lookups are an array read: no scene is walked.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly World _world;
    private object?[] _values = new object?[16];
    private List<Component>?[] _providers = new List<Component>?[16];

    internal ServiceRegistry(World world) => _world = world;

    /// <summary>The entry for <typeparamref name="T"/>, or none.</summary>
    public T? Find<T>() where T : class
    {
        var slot = Slot<T>.Index;
        if (slot < _values.Length && _values[slot] is { } value)
        {
            if (value is not Component { IsDestroyed: true })
            {
                return (T)value;
            }

            _values[slot] = null;
        }

        return slot < _providers.Length && _providers[slot] is { } providers ? (T?)(object?)Live(providers) : null;
    }

    /// <summary>The entry for <typeparamref name="T"/>; a missing one is a set-up fault.</summary>
    /// <exception cref="InvalidOperationException">Nothing is registered for <typeparamref name="T"/>.</exception>
    public T Get<T>() where T : class
        => Find<T>() ?? throw new InvalidOperationException($"Nothing in this world is registered as {typeof(T).Name}.");

    /// <summary>The entry for <typeparamref name="T"/>, made by <paramref name="create"/> the first time and kept.</summary>
    public T GetOrAdd<T>(Func<World, T> create) where T : class
    {
        if (Find<T>() is { } found)
        {
            return found;
        }

        var made = create(_world);
        Set(made);
        return made;
    }

    /// <summary>Installs <paramref name="value"/> as the entry for <typeparamref name="T"/>, in place of any before it.</summary>
    public void Set<T>(T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        var slot = Slot<T>.Index;
        Grow(ref _values, slot);
        _values[slot] = value;
    }

    /// <summary>Removes the entry for <typeparamref name="T"/> when it is <paramref name="value"/>.</summary>
    public void Remove<T>(T value) where T : class
    {
        var slot = Slot<T>.Index;
        if (slot < _values.Length && ReferenceEquals(_values[slot], value))
        {
            _values[slot] = null;
        }
    }

    /// <summary>Offers a waking component for each role its type fills.</summary>
    internal void Offer(Component component)
    {
        foreach (var slot in component.Hooks.RoleSlots)
        {
            Grow(ref _providers, slot);
            (_providers[slot] ??= new List<Component>()).Add(component);
        }
    }

    /// <summary>Withdraws a destroyed component from its roles.</summary>
    internal void Withdraw(Component component)
    {
        foreach (var slot in component.Hooks.RoleSlots)
        {
            if (slot < _providers.Length)
            {
                _providers[slot]?.Remove(component);
            }
        }
    }

    /// <summary>The slot of a type's entry, the same in every world.</summary>
    internal static int SlotOf(Type type) => Slots.IndexOf(type);

    private static Component? Live(List<Component> providers)
    {
        for (var i = providers.Count - 1; i >= 0; i--)
        {
            var go = providers[i].GameObject;
            if (go.ActiveInHierarchy && !go.IsPendingDestroy)
            {
                return providers[i];
            }
        }

        return null;
    }

    private static void Grow<TItem>(ref TItem[] items, int slot)
    {
        if (slot >= items.Length)
        {
            Array.Resize(ref items, Math.Max(slot + 1, items.Length * 2));
        }
    }

    private static class Slots
    {
        private static readonly ConcurrentDictionary<Type, int> s_indexes = new();
        private static int s_count;

        public static int IndexOf(Type type) => s_indexes.GetOrAdd(type, static _ => Interlocked.Increment(ref s_count) - 1);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Slots.IndexOf(typeof(T));
    }
}
