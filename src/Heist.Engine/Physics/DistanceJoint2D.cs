using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Heist.Engine.Physics;

/// <summary>
/// Keeps an anchor on this object's body at a distance from an anchor on the connected body (or, with
/// none, from a point of the world). With <see cref="MaxDistanceOnly"/> it is a rope: it pulls when
/// stretched and lets the two come closer freely.
///
/// Life cycle: the joint is built before the next physics step after it is enabled or changed (so
/// settings made right after adding it count) and removed when it is disabled or destroyed.
/// </summary>
public sealed class DistanceJoint2D : Component
{
    private Rigidbody2D? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private bool _maxDistanceOnly;
    private bool _enableCollision;
    private PhysicsWorld? _physics;
    private Joint? _joint;
    private bool _dirty = true;

    /// <summary>The other body; none hangs the joint from <see cref="ConnectedAnchor"/> in world space.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set => Change(ref _connectedBody, value);
    }

    /// <summary>The anchor on this object, in its local space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set => Change(ref _anchor, value);
    }

    /// <summary>The anchor on the connected object, in its local space (world space without one).</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set => Change(ref _connectedAnchor, value);
    }

    /// <summary>The distance kept; when configured automatically, the anchors' distance at the time the joint is built.</summary>
    public float Distance
    {
        get => _distance;
        set => Change(ref _distance, MathF.Max(value, 0f));
    }

    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set => Change(ref _autoConfigureDistance, value);
    }

    /// <summary>Only the largest distance is kept: the joint pulls, never pushes.</summary>
    public bool MaxDistanceOnly
    {
        get => _maxDistanceOnly;
        set => Change(ref _maxDistanceOnly, value);
    }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set => Change(ref _enableCollision, value);
    }

    protected override void OnEnable()
    {
        _physics = World.Physics;
        _physics.Members.Add(this);
        _dirty = true;
    }

    protected override void OnDisable()
    {
        RemoveJoint();
        _physics?.Members.Remove(this);
    }

    /// <summary>Before a step: builds the joint when it changed; forgets it when Aether dropped it with a destroyed body.</summary>
    internal void BeforeStep()
    {
        if (_joint is { World: null })
        {
            _joint = null;
        }

        if (_dirty)
        {
            Build();
        }
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        _dirty = true;
    }

    private void Build()
    {
        _dirty = false;
        RemoveJoint();
        var own = GetComponent<Rigidbody2D>();
        if (own is not { IsActiveAndEnabled: true, Body: not null })
        {
            Log.Warning($"{this} needs a live Rigidbody2D on its own object; the joint is left out.");
            return;
        }

        if (_connectedBody is { IsAlive: false } or { Body: null })
        {
            Log.Warning($"{this} is connected to a body that is gone or was never live; the joint is left out.");
            return;
        }

        var bodyA = own.Body;
        var bodyB = _connectedBody?.Body ?? _physics!.WorldAnchor;
        var worldA = ToWorld(Transform, _anchor);
        var worldB = _connectedBody is null ? _connectedAnchor : ToWorld(_connectedBody.Transform, _connectedAnchor);
        if (_autoConfigureDistance)
        {
            _distance = Vector2.Distance(worldA, worldB);
        }

        var localA = bodyA.GetLocalPoint(worldA.ToXna());
        var localB = bodyB.GetLocalPoint(worldB.ToXna());
        _joint = _maxDistanceOnly
            ? new RopeJoint(bodyA, bodyB, localA, localB) { MaxLength = _distance }
            : new DistanceJoint(bodyA, bodyB, localA, localB) { Length = _distance };
        _joint.CollideConnected = _enableCollision;
        _physics!.Simulation.Add(_joint);
    }

    private void RemoveJoint()
    {
        if (_joint?.World is not null)
        {
            _physics!.Simulation.Remove(_joint);
        }

        _joint = null;
    }

    private static Vector2 ToWorld(Transform t, Vector2 local)
    {
        var p = t.TransformPoint(new Vector3(local, 0f));
        return new Vector2(p.X, p.Y);
    }
}
