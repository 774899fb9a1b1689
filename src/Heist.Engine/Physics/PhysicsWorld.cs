using Heist.Engine.Core;
using Heist.Engine.Logging;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Heist.Engine.Physics;

/// <summary>
/// The 2D physics of one <see cref="World"/> (reached as <c>world.Physics</c>, or through
/// <see cref="Physics2D"/>), over Aether.Physics2D. It runs as a fixed-step system, after the
/// components' physics step hooks: game moves and changes reach the bodies, Aether steps (trigger
/// contacts switched off, its time-of-impact sweep spared the contacts that cannot meet), bodies write
/// their poses back to the transforms, then the contact hooks run.
/// </summary>
public sealed class PhysicsWorld : IFixedStepSystem
{
    private readonly LayerTable _layers;
    private readonly ContactDispatcher _dispatcher;
    private AetherBody? _worldAnchor;

    internal PhysicsWorld(LayerTable layers)
    {
        _layers = layers;
        Simulation = new AetherWorld(new Microsoft.Xna.Framework.Vector2(0f, -9.81f));
        Triggers = new TriggerContacts(Simulation);
        Contacts = new ContactTracker(Simulation, Triggers);
        TimeOfImpact = new TimeOfImpactFilter(Simulation);
        _dispatcher = new ContactDispatcher(Contacts);
        Queries = new PhysicsQueries(Simulation, this);
        Matrix.Changed += Members.RefreshFilters;
    }

    public Vector2 Gravity
    {
        get => Simulation.Gravity.ToNumerics();
        set => Simulation.Gravity = value.ToXna();
    }

    /// <summary>Whether ray casts, box casts and overlap tests see trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    internal AetherWorld Simulation { get; }

    internal PhysicsMembers Members { get; } = new();

    internal TriggerContacts Triggers { get; }

    internal ContactTracker Contacts { get; }

    internal TimeOfImpactFilter TimeOfImpact { get; }

    internal PhysicsQueries Queries { get; }

    internal LayerCollisionMatrix Matrix { get; } = new();

    /// <summary>A static body at the origin, for joints that hang from a point of the world.</summary>
    internal AetherBody WorldAnchor => _worldAnchor ??= Simulation.CreateBody(bodyType: BodyType.Static);

    /// <summary>Stops (or lets again) colliders on two layers from touching each other.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Matrix.Ignore(CheckLayer(layerA), CheckLayer(layerB), ignore);

    /// <summary>The same by layer name; a name no layer has is logged and ignored.</summary>
    public void IgnoreLayerCollision(string layerA, string layerB, bool ignore = true)
    {
        var a = _layers.NameToLayer(layerA);
        var b = _layers.NameToLayer(layerB);
        if (a < 0 || b < 0)
        {
            Log.Warning($"Cannot change the collision of layers '{layerA}' and '{layerB}': {(a < 0 ? layerA : layerB)} is not a layer.");
            return;
        }

        Matrix.Ignore(a, b, ignore);
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => Matrix.IsIgnored(CheckLayer(layerA), CheckLayer(layerB));

    /// <summary>The first collider along a ray; <paramref name="distance"/> may be infinite.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
        => Queries.Raycast(origin, direction, distance, layerMask);

    /// <summary>The first collider a box of <paramref name="size"/>, turned by <paramref name="angle"/> degrees, meets as it moves.</summary>
    public RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
        => Queries.BoxCast(origin, size, angle, direction, distance, layerMask);

    public Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = Physics2D.DefaultRaycastLayers)
        => Queries.Overlap(Queries.Shapes.Box(size), point, angle, layerMask, null);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider in the box; returns how many.</summary>
    public int OverlapBox(Vector2 point, Vector2 size, float angle, List<Collider2D> results, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        Queries.Overlap(Queries.Shapes.Box(size), point, angle, layerMask, results);
        return results.Count;
    }

    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = Physics2D.DefaultRaycastLayers)
        => Queries.Overlap(Queries.Shapes.Circle(radius), point, 0f, layerMask, null);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider in the circle; returns how many.</summary>
    public int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        Queries.Overlap(Queries.Shapes.Circle(radius), point, 0f, layerMask, results);
        return results.Count;
    }

    /// <summary>One physics step; the world calls it after the components' physics step hooks.</summary>
    public void FixedStep(float deltaSeconds)
    {
        if (deltaSeconds <= 0f)
        {
            return;
        }

        Members.BeforeStep(deltaSeconds, Simulation.Gravity);
        Triggers.BeginStep();
        TimeOfImpact.BeginStep(deltaSeconds);
        try
        {
            Simulation.Step(deltaSeconds);
        }
        finally
        {
            TimeOfImpact.EndStep();
            Triggers.EndStep();
        }

        Members.AfterStep();
        Contacts.Scan();
        _dispatcher.Dispatch();
    }

    private static int CheckLayer(int layer) => (uint)layer < LayerTable.Size
        ? layer
        : throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
}
