using System.Numerics;
using Heist.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// Puts its object under the physics world's control; the colliders on it and its children ride it.
///
/// Life cycle: enable creates the body (the first time) or switches it back on, at the transform's
/// pose; disable switches it off and its colliders leave the world until it is back; destroy removes it.
/// Each physics step: a transform moved by the game (or by a moving parent) teleports the body; the
/// step runs; the body's new pose is written to the transform. Settings made before the body exists
/// are kept and applied when it is created.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MinimumMass = 0.0001f;

    private readonly List<Collider2D> _colliders = new();
    private RigidbodyType2D _bodyType;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private RigidbodyConstraints2D _constraints;
    private Vector2 _velocity;
    private float _angularVelocity;
    private PhysicsWorld? _physics;
    private TransformLink? _link;
    private Vector2? _moveTarget;
    private Xna.Vector2 _velocityBeforeMove;
    private Xna.Vector2 _positionBeforeStep;

    internal AetherBody? Body { get; private set; }

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }

            _bodyType = value;
            if (Body is not null)
            {
                foreach (var collider in _colliders)
                {
                    _physics!.Contacts.HoldPairsOf(collider);
                }

                Body.BodyType = ToAether(value);
                RefreshMass();
            }
        }
    }

    /// <summary>Moved only by its velocity (and <see cref="MovePosition"/>), never by forces or contacts.</summary>
    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>The body's mass, spread over its solid colliders by area.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, MinimumMass);
            RefreshMass();
        }
    }

    /// <summary>Linear velocity in units per second.</summary>
    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? _velocity;
        set
        {
            _velocity = value;
            if (Body is not null)
            {
                Body.LinearVelocity = value.ToXna();
            }
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity * VectorConversion.RadiansToDegrees;
        set
        {
            _angularVelocity = value;
            if (Body is not null && !FreezesRotation)
            {
                Body.AngularVelocity = value * VectorConversion.DegreesToRadians;
            }
        }
    }

    /// <summary>How much of the world's gravity acts on the body; 0 floats.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (Body is not null)
            {
                Body.IgnoreGravity = UsesOwnGravity;
            }
        }
    }

    /// <summary>Linear damping: the share of velocity lost per second, roughly.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = value;
            if (Body is not null)
            {
                Body.LinearDamping = value;
            }
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = value;
            if (Body is not null)
            {
                Body.AngularDamping = value;
            }
        }
    }

    /// <summary>Axes the simulation may not move the body along; a fully frozen body rides its parent's transform.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body is not null)
            {
                Body.FixedRotation = FreezesRotation;
                RefreshMass();
            }
        }
    }

    private bool UsesOwnGravity => _gravityScale != 1f;

    private bool FreezesRotation => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;

    private bool FreezesX => (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0;

    private bool FreezesY => (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0;

    /// <summary>
    /// <see cref="ForceMode2D.Force"/> acts over the next physics step (forces added in one step add up);
    /// <see cref="ForceMode2D.Impulse"/> changes the velocity at once. Only dynamic bodies are pushed.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Body.ApplyLinearImpulse(force.ToXna());
        }
        else
        {
            Body.ApplyForce(force.ToXna());
        }
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> over the next physics step by giving it the velocity
    /// that gets it there, so that what rides a kinematic platform is carried along.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (_bodyType != RigidbodyType2D.Static)
        {
            _moveTarget = position;
        }
    }

    protected override void OnEnable()
    {
        _physics = World.Physics;
        _link = new TransformLink(Transform);
        if (Body is null)
        {
            Body = CreateBody(_physics);
        }
        else
        {
            Body.Enabled = true;
        }

        _link.PullGameMove(Body);
        _physics.Members.Add(this);
    }

    protected override void OnDisable()
    {
        _physics!.Members.Remove(this);
        Body!.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (Body?.World is not null)
        {
            _physics!.Simulation.Remove(Body);
        }

        Body = null;
    }

    internal void AddCollider(Collider2D collider)
    {
        _colliders.Add(collider);
        RefreshMass();
    }

    internal void RemoveCollider(Collider2D collider)
    {
        _colliders.Remove(collider);
        RefreshMass();
    }

    /// <summary>The colliders that ride this body now.</summary>
    internal IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Where the body stood as the current (or last) physics step began; not kept for static bodies.</summary>
    internal StepStart StepStart { get; private set; }

    internal void RefreshMass()
    {
        if (Body is not null && _bodyType == RigidbodyType2D.Dynamic)
        {
            BodyMass.Apply(Body, _mass, _colliders);
        }
    }

    /// <summary>Before the step: teleports, the velocity of a move, scaled gravity, held axes.</summary>
    internal void BeforeStep(float deltaSeconds, Xna.Vector2 gravity)
    {
        var body = Body!;
        if (_link!.PullGameMove(body) && _bodyType != RigidbodyType2D.Static)
        {
            body.Awake = true;
        }

        if (_bodyType == RigidbodyType2D.Static)
        {
            return;
        }

        if (_moveTarget is { } target)
        {
            _velocityBeforeMove = body.LinearVelocity;
            body.LinearVelocity = (target.ToXna() - body.Position) / deltaSeconds;
        }

        // A sleeping body needs no gravity, and pushing it would wake it.
        if (_bodyType == RigidbodyType2D.Dynamic && UsesOwnGravity && body.Awake)
        {
            body.ApplyForce(gravity * (_gravityScale * body.Mass));
        }

        if (FreezesX || FreezesY)
        {
            _positionBeforeStep = body.Position;
            body.LinearVelocity = HoldFrozenAxes(body.LinearVelocity, Xna.Vector2.Zero);
        }

        StepStart = new StepStart(body.WorldCenter, body.Rotation);
    }

    /// <summary>After the step: ends a move, puts held axes back, writes the pose to the transform.</summary>
    internal void AfterStep()
    {
        if (_bodyType == RigidbodyType2D.Static)
        {
            return;
        }

        var body = Body!;
        if (_moveTarget is not null)
        {
            body.LinearVelocity = _velocityBeforeMove;
            _moveTarget = null;
        }

        if (FreezesX || FreezesY)
        {
            var held = HoldFrozenAxes(body.Position, _positionBeforeStep);
            if (held != body.Position)
            {
                body.SetTransform(held, body.Rotation);
            }

            body.LinearVelocity = HoldFrozenAxes(body.LinearVelocity, Xna.Vector2.Zero);
        }

        _link!.PushSimulationMove(body);
    }

    private Xna.Vector2 HoldFrozenAxes(Xna.Vector2 value, Xna.Vector2 held) =>
        new(FreezesX ? held.X : value.X, FreezesY ? held.Y : value.Y);

    private AetherBody CreateBody(PhysicsWorld physics)
    {
        var body = physics.Simulation.CreateBody(bodyType: ToAether(_bodyType));
        body.Tag = this;
        body.LinearDamping = _drag;
        body.AngularDamping = _angularDrag;
        body.IgnoreGravity = UsesOwnGravity;
        body.FixedRotation = FreezesRotation;
        body.LinearVelocity = _velocity.ToXna();
        body.AngularVelocity = _angularVelocity * VectorConversion.DegreesToRadians;
        return body;
    }

    private static AetherBodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidbodyType2D.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };
}
