using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using nkast.Aether.Physics2D.Dynamics;

namespace Heist.Engine.Physics;

/// <summary>
/// A shape that takes part in the physics world. It rides the nearest <see cref="Rigidbody2D"/> on its
/// object or a parent; with none it is static and follows its own transform. Its size follows the
/// object's world scale.
///
/// Life cycle: enable queues it for the physics world, which builds its fixtures before the next step
/// or query; disable takes them out at once and ends its contacts, so that what it touched gets its
/// exit hooks after the next step. Changes to the shape, scale, layer or pose under its body are picked
/// up before each step.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly List<ColliderFixture> _fixtures = new();
    private Vector2 _offset;
    private bool _isTrigger;
    private int _excludeLayers;
    private float _friction = 0.4f;
    private float _bounciness;
    private PhysicsWorld? _physics;
    private StaticHost? _staticHost;
    private Vector2 _builtScale;
    private Pose2D _builtPlacement;
    private int _builtLayer;
    private bool _shapeDirty;

    /// <summary>Waiting in the physics world's queue to be attached.</summary>
    internal bool PendingAttach;

    /// <summary>Marks the collider as already reported by the query in progress.</summary>
    internal int QueryStamp;

    /// <summary>Centre of the shape in the object's own space (scaled with it).</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkShapeDirty();
        }
    }

    /// <summary>A trigger reports overlaps but does not push; can be switched while running.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
            {
                return;
            }

            _isTrigger = value;
            // A sleeping body keeps its contacts as they are: wake it, so that they change on the next step.
            if (_fixtures.Count > 0)
            {
                _fixtures[0].Fixture.Body.Awake = true;
            }

            AttachedRigidbody?.RefreshMass();
        }
    }

    /// <summary>Layers this collider never makes contact with, whatever the layer matrix says.</summary>
    public int ExcludeLayers
    {
        get => _excludeLayers;
        set
        {
            _excludeLayers = value;
            if (IsAttached)
            {
                RefreshFilter();
            }
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            foreach (var f in _fixtures)
            {
                f.Fixture.Friction = value;
            }
        }
    }

    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = value;
            foreach (var f in _fixtures)
            {
                f.Fixture.Restitution = value;
            }
        }
    }

    /// <summary>The body the collider rides, or none when it is static.</summary>
    public Rigidbody2D? AttachedRigidbody { get; private set; }

    internal bool IsAttached { get; private set; }

    internal IReadOnlyList<ColliderFixture> Fixtures => _fixtures;

    /// <summary>The world-space box around the shape as the physics world last placed it; empty when not in the world.</summary>
    public Bounds2D Bounds
    {
        get
        {
            _physics?.Members.Resolve();
            return FixtureGeometry.Bounds(_fixtures);
        }
    }

    /// <summary>The point of the shape nearest to <paramref name="position"/>; the position itself when inside or not in the world.</summary>
    public Vector2 ClosestPoint(Vector2 position)
    {
        if (_physics is null)
        {
            return position;
        }

        _physics.Members.Resolve();
        return FixtureGeometry.ClosestPoint(_fixtures, _physics.Queries.Shapes.Point, position);
    }

    /// <summary>Describes the outline in the object's space, <paramref name="scale"/> (the world scale) applied and the offset included.</summary>
    private protected abstract void BuildShapes(in FixtureBuilder builder, Vector2 scale);

    private protected void MarkShapeDirty()
    {
        _shapeDirty = true;
        if (IsAttached)
        {
            _physics!.Members.MarkPending(this);
        }
    }

    protected sealed override void OnEnable()
    {
        _physics = World.Physics;
        _physics.Members.Add(this);
    }

    protected sealed override void OnDisable() => _physics?.Members.Remove(this);

    /// <summary>The nearest rigid body on this object or a parent, live or not.</summary>
    internal Rigidbody2D? FindRigidbody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Rigidbody2D>();
            if (body is not null)
            {
                return body;
            }
        }

        return null;
    }

    /// <summary>Attaches the collider, or rebuilds its fixtures after a change of shape.</summary>
    internal void Refresh()
    {
        if (!IsAttached)
        {
            Attach();
        }
        else if (_shapeDirty)
        {
            Rebuild();
        }
    }

    /// <summary>Builds the fixtures on the nearest live body, or on a static body of its own; waits while that body is off.</summary>
    private void Attach()
    {
        var rigidbody = FindRigidbody();
        if (rigidbody is { IsActiveAndEnabled: false })
        {
            return;
        }

        AttachedRigidbody = rigidbody;
        IsAttached = true;
        if (rigidbody is null)
        {
            _staticHost = new StaticHost(_physics!.Simulation, Transform);
        }

        BuildFixtures();
        rigidbody?.AddCollider(this);
    }

    /// <summary>Takes the fixtures out of the world and ends the contacts they had.</summary>
    internal void Detach()
    {
        if (!IsAttached)
        {
            return;
        }

        _physics!.Contacts.EndPairsOf(this);
        RemoveFixtures();
        _staticHost?.Remove();
        _staticHost = null;

        AttachedRigidbody?.RemoveCollider(this);
        AttachedRigidbody = null;
        IsAttached = false;
    }

    /// <summary>Before a step: follows a moved static transform, a new scale or placement, a new layer.</summary>
    internal void SyncBeforeStep()
    {
        if (!IsAttached)
        {
            return;
        }

        _staticHost?.Follow();

        if (_shapeDirty || WorldScale() != _builtScale || !Placement().IsCloseTo(_builtPlacement))
        {
            Rebuild();
        }
        else if (GameObject.Layer != _builtLayer)
        {
            RefreshFilter();
        }
    }

    /// <summary>Sets a new fixture up with this collider's material and collision filter.</summary>
    internal void Configure(Fixture fixture)
    {
        fixture.Friction = _friction;
        fixture.Restitution = _bounciness;
        ApplyFilter(fixture);
    }

    /// <summary>Applies the layer matrix and the excluded layers to the fixtures again.</summary>
    internal void RefreshFilter()
    {
        _builtLayer = GameObject.Layer;
        foreach (var f in _fixtures)
        {
            ApplyFilter(f.Fixture);
        }
    }

    private void ApplyFilter(Fixture fixture)
    {
        var layer = GameObject.Layer;
        fixture.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)(_physics!.Matrix.MaskFor(layer) & ~_excludeLayers);
    }

    /// <summary>New fixtures on the same body; contacts carry on, so no exit and enter are reported for it.</summary>
    private void Rebuild()
    {
        RemoveFixtures();
        BuildFixtures();
        AttachedRigidbody?.RefreshMass();
    }

    private void BuildFixtures()
    {
        _shapeDirty = false;
        _builtLayer = GameObject.Layer;
        _builtScale = WorldScale();
        _builtPlacement = Placement();
        var body = _staticHost?.Body ?? AttachedRigidbody!.Body!;
        try
        {
            BuildShapes(new FixtureBuilder(this, body, _builtPlacement, _fixtures), _builtScale);
        }
        catch (Exception e)
        {
            // Aether refuses some outlines (degenerate pieces); the collider keeps what was built.
            Log.Exception(e, this);
        }
    }

    private void RemoveFixtures()
    {
        foreach (var f in _fixtures)
        {
            var body = f.Fixture.Body;
            if (body?.World is not null)
            {
                body.Remove(f.Fixture);
            }
        }

        _fixtures.Clear();
    }

    private Vector2 WorldScale()
    {
        var s = Transform.LossyScale;
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The collider's pose in the frame of the body that carries it.</summary>
    private Pose2D Placement()
    {
        var rigidbody = AttachedRigidbody;
        if (rigidbody is null || rigidbody.Transform == Transform)
        {
            return Pose2D.Identity;
        }

        return Pose2D.Of(Transform).RelativeTo(Pose2D.Of(rigidbody.Transform));
    }
}
