/*
 * Reflects over a component type once and shares the result among its instances. Component's
 * constructor fetches it through For; Lifecycle then uses Has to pick the hook lists a live
 * component joins, and HasStart to decide whether to queue it for Start. Both orderings compare
 * Order before Sequence.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Heist.Engine.Core;

/// <summary>Which hooks a component type overrides, and its execution order; worked out once per type.</summary>
internal sealed class HookInfo
{
    private static readonly ConcurrentDictionary<Type, HookInfo> s_cache = new();

    private HookInfo(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        HasStart = Overrides(type, Component.StartHook);
        HasFixedUpdate = Overrides(type, Component.FixedUpdateHook);
        HasUpdate = Overrides(type, Component.UpdateHook);
        HasLateUpdate = Overrides(type, Component.LateUpdateHook);
        // Overriding any one of the three puts the component in the Application list.
        HasApplicationHooks = Overrides(type, Component.OnApplicationFocusHook)
            || Overrides(type, Component.OnApplicationPauseHook)
            || Overrides(type, Component.OnApplicationQuitHook);
        RoleSlots = type.GetInterfaces()
            .Where(static i => i.IsDefined(typeof(RoleAttribute), inherit: false))
            .Select(ServiceRegistry.SlotOf)
            .ToArray();
    }

    public int Order { get; }
    public bool HasStart { get; }
    public bool HasFixedUpdate { get; }
    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool HasApplicationHooks { get; }

    /// <summary>The registry slots of the roles the type fills.</summary>
    public int[] RoleSlots { get; }

    public bool Has(int list) => list switch
    {
        HookLists.FixedUpdate => HasFixedUpdate,
        HookLists.Update => HasUpdate,
        HookLists.LateUpdate => HasLateUpdate,
        HookLists.Application => HasApplicationHooks,
        _ => false,
    };

    public static HookInfo For(Type type) => s_cache.GetOrAdd(type, static t => new HookInfo(t));

    private static bool Overrides(Type type, string name)
    {
        // Climbs from the type itself, so an override inherited from an intermediate base class
        // counts; stops before Component, whose own empty hooks would otherwise match.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // An override traces back to its first declaration in Component; a method that only
            // hides the hook with new traces to itself and is passed over.
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }
}
