/*
 * Lets game code use physics without holding a world: the properties and methods forward to the
 * PhysicsWorld of the current world, and no state is kept here. Gravity, the trigger setting and
 * ignored layer pairs therefore belong to that world. Argument checks happen in the PhysicsWorld
 * or in its queries.
 */
using System.Numerics;

namespace Heist.Engine.Physics;

/// <summary>The physics of the current world, for game code that has no world at hand.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    /// <summary>
    /// Looked up on every access and not kept, so nothing here holds on to a world that is no
    /// longer current.
    /// </summary>
    private static PhysicsWorld Current => World.Require().Physics;

    public static Vector2 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => Current.QueriesHitTriggers;
        set => Current.QueriesHitTriggers = value;
    }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Current.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>
    /// An unknown name is logged and changes nothing, whereas the overload with numbers throws for
    /// a layer outside 0 to 31.
    /// </summary>
    public static void IgnoreLayerCollision(string layerA, string layerB, bool ignore = true) => Current.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => Current.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>
    /// The direction need not have unit length; one close to zero, or a negative distance, gives
    /// the default result.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Current.Raycast(origin, direction, distance, layerMask);

    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Current.BoxCast(origin, size, angle, direction, distance, layerMask);

    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
        => Current.OverlapBox(point, size, angle, layerMask);

    /// <summary>
    /// The list is cleared before it is filled, so one list can serve many calls.
    /// </summary>
    public static int OverlapBox(Vector2 point, Vector2 size, float angle, List<Collider2D> results, int layerMask = DefaultRaycastLayers)
        => Current.OverlapBox(point, size, angle, results, layerMask);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
        => Current.OverlapCircle(point, radius, layerMask);

    public static int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = DefaultRaycastLayers)
        => Current.OverlapCircle(point, radius, results, layerMask);
}
