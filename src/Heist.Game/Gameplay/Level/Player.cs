/*
 * Turns two movement flags and a few button calls into forces, joints and animation for one thief.
 * Input code sets IsMoveLeft and IsMoveRight, which the physics step reads, while the per-frame
 * step refreshes the ground and car results that Jump and the in-game display depend on. Trigger
 * callbacks count contacts per object and keep the list that GrabAndDropObject sorts. A grab has a
 * fixed order: CurrentGrabbedObject is set first, then GrabObject builds the joint, and DropObject
 * undoes both. The hook climb reuses that same path, with the hook's own object as the thing held.
 */
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;
using HookRope = Heist.Game.GrapplingHook;

namespace Heist.Game;

/// <summary>
/// The thief: a body steered by two movement flags and the jump, grab and hook buttons. It finds ground,
/// loot underfoot and the car roof by casts, carries one grabbable object on a rope-like joint, offers
/// the nearest object in reach to the grab button, and reacts to water, rooms, being caught and the
/// level's result.
///
/// Life cycle: creation takes the body, the collider, the display and the level and hides the arms;
/// the first frame hides the "?" bubble and binds the handlers; the physics step moves it, the per-frame
/// step casts and moves the arms, both until it is caught; destruction unbinds the handlers.
/// </summary>
public sealed class Player : Component, IRoomCanvasTriggerEnter, IRoomCanvasTriggerExit, IWaterTriggerEnter, IWaterTriggerExit, INPCTriggerEnter
{
    /// <summary>
    /// Subtracted from the top push to find where running starts: with the default fields 15 + 5 -
    /// 8 = 12, and the push starts at 15, so the run clip is chosen from the first step.
    /// </summary>
    private const float RunThreshold = 8f;
    /// <summary>
    /// Share of sideways speed kept per idle physics step: 10 becomes 9, then 8.1, so the thief
    /// slides to rest instead of stopping dead.
    /// </summary>
    private const float IdleSpeedKeep = 0.9f;
    private const float WaterJumpFactor = 1.2f;
    private const float RopeDistance = 0.8f;
    /// <summary>
    /// Lifts the start of the upward ray one unit above the thief's position; distances to the
    /// ceiling are still measured from the position itself.
    /// </summary>
    private const float CastsStartAbove = 1f;
    private static readonly Vector2 s_holdAnchor = new(0f, 0.4f);

    public float moveSpeed = 15f;
    public float maxSpeedAdding = 5f;
    public float speedIncreaseRate = 1f;
    /// <summary>
    /// Changed at run time by water, so the value read during play is not always the configured
    /// one.
    /// </summary>
    public float jumpForce = 12f;
    public Vector2 groundCheckBoxSize = new(0.2f, 0.2f);
    public float distanceCheckGround = 1.5f;
    public float armMultipleLength = 0.7f;
    public float minVelocityYToJump = 1.5f;
    public int groundLayer;
    public int groundCarLayer;
    public int objectLayer;
    public SkeletonAnimation? skeletonAnimation;
    public GrabArm? leftGrabArmSr;
    public GrabArm? rightGrabArmSr;
    public GameObject? grabArm;
    public GameObject? light;
    public string idle = "idle";
    public string idle2 = "idle2";
    public string walk = "walk";
    public string walk2 = "walk2";
    public string run = "run";
    public string run2 = "run2";
    public string surrender = "surrender";
    public GameObject? bubbleChatQuestion;
    public Template? grapplingHook;
    public ParticleSystem? powerFx;

    /// <summary>
    /// Holds only objects that were not hidden when touched; each entry has exactly one Vanished
    /// subscription, added and removed together with it.
    /// </summary>
    private readonly List<GrabbableObject> _grabbableObjects = new();

    // How many of the thief's colliders (body and reach) touch each object: it leaves the reach when none does.
    private readonly Dictionary<GrabbableObject, int> _reachContacts = new();
    /// <summary>
    /// Created once in the constructor, so sorting and subscribing reuse the same delegates instead
    /// of making new ones on each call.
    /// </summary>
    private readonly Comparison<GrabbableObject> _byDistance;
    private readonly Action<GrabbableObject> _onCandidateVanished;
    private bool _isFaceRight = true;
    private bool _isGrounded;
    private bool _isMoving;
    private bool _isMoveLeft;
    private bool _isMoveRight;
    private bool _isJumping;
    private bool _isOnCar;
    /// <summary>
    /// Size of the sideways force, not a velocity. It starts at moveSpeed, grows while a direction
    /// is held and returns to moveSpeed on an idle step.
    /// </summary>
    private float _currentSpeed;
    private GrabbableObject? _currentGrabbedObject;
    private DistanceJoint2D? _grabJoint;
    private Rigidbody2D? _rigidbody;
    private Collider2D? _collider;
    private IInGameDisplay? _popupInGame;
    private bool _isUsingMagnifyingGlass;
    private Tween? _bubbleChatAnimation1;
    private Tween? _bubbleChatAnimation2;
    private Level? _currentLevel;
    /// <summary>
    /// Set when the thief is caught and not cleared in this class. It halts both step methods, but
    /// trigger and collision callbacks do not check it.
    /// </summary>
    private bool _isStopUpdate;

    public Player()
    {
        _byDistance = CompareDistance;
        _onCandidateVanished = RemoveCandidate;
    }

    public bool IsMoveLeft { get => _isMoveLeft; set => _isMoveLeft = value; }

    public bool IsMoveRight { get => _isMoveRight; set => _isMoveRight = value; }

    /// <summary>
    /// Assigning picks the clip again even when the value is unchanged. The idle step relies on
    /// this: grabbing or dropping does not touch the clip, so the next assignment swaps idle and
    /// idle2.
    /// </summary>
    public bool IsMoving
    {
        get => _isMoving;
        set
        {
            _isMoving = value;
            SetAnimation();
        }
    }

    public bool IsJumping { get => _isJumping; set => _isJumping = value; }

    public bool IsFaceRight
    {
        get => _isFaceRight;
        set
        {
            _isFaceRight = value;
            ApplyFacing();
        }
    }

    public bool IsGrounded => _isGrounded;

    /// <summary>Standing on the car roof; Go is offered exactly while this holds with the target met.</summary>
    public bool IsOnCar
    {
        get => _isOnCar;
        set
        {
            _isOnCar = value;
            // Update assigns this property every frame, so a target met while already standing on
            // the roof is noticed without stepping off and on again.
            var canLeave = value && _currentLevel is { IsAchieveTarget: true };
            _popupInGame?.SetCarMoveState(canLeave);
            if (canLeave && _currentLevel!.isTutorialLevel)
            {
                StandStillOnCar();
            }
        }
    }

    public GrabbableObject? CurrentGrabbedObject { get => _currentGrabbedObject; set => _currentGrabbedObject = value; }

    /// <summary>The objects in reach, in the order of the last grab's sort.</summary>
    public IReadOnlyList<GrabbableObject> GrabbableObjects => _grabbableObjects;

    /// <summary>The push of this moment.</summary>
    public float CurrentSpeed => _currentSpeed;

    public Rigidbody2D? Body => _rigidbody;

    private Vector2 Position2D => new(Transform.Position.X, Transform.Position.Y);

    public void Jump()
    {
        if (_rigidbody is null)
        {
            return;
        }

        // A held object that touches the ground also counts as footing, so the thief can jump
        // while clinging to it even when the casts find no floor.
        var standing = _isGrounded || _currentGrabbedObject is { isContactGround: true };
        // The vertical speed test matters because the ground casts reach below the feet and can
        // still report ground just after take-off. With the default limit of 1.5, a rise of 2
        // refuses the jump and a fall of 1 allows it.
        if (standing && !_isJumping && MathF.Abs(_rigidbody.Velocity.Y) < minVelocityYToJump)
        {
            _isJumping = true;
            _rigidbody.AddForce(new Vector2(0f, jumpForce), ForceMode2D.Impulse);
        }
    }

    /// <summary>Drops what is held, else grabs the nearest object in reach.</summary>
    public void GrabAndDropObject()
    {
        if (_currentGrabbedObject is not null)
        {
            DropObject();
            return;
        }

        if (_grabbableObjects.Count == 0)
        {
            return;
        }

        // Sorted at the moment of the press, since distances change as the thief and the objects
        // move; index 0 is then the nearest.
        _grabbableObjects.Sort(_byDistance);
        CurrentGrabbedObject = _grabbableObjects[0];
        GrabObject(useClosetAnchor: true);
    }

    /// <summary>Ties <see cref="CurrentGrabbedObject"/> to the thief's hands on a rope that only pulls.</summary>
    public void GrabObject(bool useClosetAnchor)
    {
        // Any earlier object must be dropped before this call, because _grabJoint remembers a
        // single joint and is overwritten below.
        var held = _currentGrabbedObject;
        if (held is null)
        {
            return;
        }

        // The object learns of its holder before the rope exists; a Lever, for instance, sends its
        // pulley up here.
        held.AttachPlayer(this);
        var reach = ReachPoint(held);
        // Takes the point on the thief's collider nearest the object and converts it from world to
        // the object's local coordinates, which the joint's Anchor uses.
        var local = held.Transform.InverseTransformPoint(new Vector3(reach, 0f));
        // The joint is added to the held object and points back at the thief's body, so the
        // reference is kept for DropObject to remove it. Being a maximum only, the distance leaves
        // the rope slack below 0.8.
        _grabJoint = held.GameObject.AddComponent(new DistanceJoint2D
        {
            ConnectedBody = _rigidbody,
            AutoConfigureDistance = false,
            EnableCollision = true,
            MaxDistanceOnly = true,
            Distance = RopeDistance,
            ConnectedAnchor = s_holdAnchor,
            Anchor = useClosetAnchor ? new Vector2(local.X, local.Y) : Vector2.Zero,
        });
        grabArm?.SetActive(true);
        if (_currentLevel is { isTutorialLevel: true })
        {
            if (held.Rigidbody is not null)
            {
                // A kinematic body would not respond to the joint's pull, so the tutorial object
                // is released to the physics here.
                held.Rigidbody.IsKinematic = false;
            }

            Observer.OnStartTutorialPart6.Raise();
        }
    }

    public void DropObject()
    {
        var held = _currentGrabbedObject;
        if (held is null)
        {
            return;
        }

        if (_grabJoint is not null)
        {
            // Disabled before being destroyed, so the rope stops pulling whenever the destruction
            // takes effect.
            _grabJoint.Enabled = false;
            World.Destroy(_grabJoint);
            _grabJoint = null;
        }

        // Cleared before the object is told, so code reached from AttachPlayer sees empty hands
        // and a nested drop returns early. The reach list is left alone: an object still in reach
        // can be grabbed again.
        _currentGrabbedObject = null;
        held.AttachPlayer(null);
        grabArm?.SetActive(false);
    }

    /// <summary>Shows the arms when <paramref name="isRelax"/> is false, hides them when true.</summary>
    public void SetArmState(bool isRelax) => grabArm?.SetActive(!isRelax);

    /// <summary>Whether a ceiling is above the thief for the hook to catch.</summary>
    public bool IsEnableToUseGrapplingHook() => CastUp();

    public void OnTriggerEnterRoomCanvas()
    {
        light?.SetActive(true);
        LightingController.Instance?.TurnOnLighting();
    }

    public void OnTriggerExitRoomCanvas()
    {
        light?.SetActive(false);
        LightingController.Instance?.TurnOffLighting();
    }

    /// <summary>
    /// Divides on entry and multiplies on exit by the same factor, so 12 becomes 10 and then 12
    /// again. The balance holds only if each entry is matched by one exit.
    /// </summary>
    public void OnTriggerEnterWater() => jumpForce /= WaterJumpFactor;

    public void OnTriggerExitWater() => jumpForce *= WaterJumpFactor;

    /// <summary>Caught by a character: the thief gives up and the level is lost.</summary>
    public void OnTriggerEnterNPC()
    {
        // Set first, so no later physics step assigns IsMoving and replaces the surrender clip
        // with an idle one.
        _isStopUpdate = true;
        skeletonAnimation?.SetAnimation(0, surrender, loop: false);
        _currentLevel?.Arrested(true);
        DropObject();
    }

    protected override void Awake()
    {
        _currentSpeed = moveSpeed;
        _rigidbody = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        _popupInGame = World.Services.Find<IInGameDisplay>();
        // The level is looked up among the parents, inactive ones included. Without one the
        // tutorial steps, the car offer and the arrest are skipped through null checks.
        _currentLevel = GetComponentInParent<Level>(includeInactive: true);
        grabArm?.SetActive(false);
    }

    protected override void Start()
    {
        bubbleChatQuestion?.SetActive(false);
        // Every handler added here must also be removed in OnDestroy, because Observer is shared
        // and would otherwise go on calling a destroyed thief.
        Observer.LoseLevel += OnLoseLevel;
        Observer.WinLevel += OnWinLevel;
        Observer.OnStartLoupe += OnStartLoupe;
        Observer.OnEndLoupe += OnEndLoupe;
        Observer.OnUseGrapplingHook += GrapplingHook;
        Observer.OnStartErlenmeyerFlask += OnStartErlenmeyerFlask;
    }

    protected override void OnDestroy()
    {
        Observer.LoseLevel -= OnLoseLevel;
        Observer.WinLevel -= OnWinLevel;
        Observer.OnStartLoupe -= OnStartLoupe;
        Observer.OnEndLoupe -= OnEndLoupe;
        Observer.OnUseGrapplingHook -= GrapplingHook;
        Observer.OnStartErlenmeyerFlask -= OnStartErlenmeyerFlask;
        // Objects can outlive the thief, so their Vanished events must let go of it too. The list
        // itself is not changed during the loop.
        foreach (var candidate in _grabbableObjects)
        {
            candidate.Vanished -= _onCandidateVanished;
        }
    }

    protected override void FixedUpdate()
    {
        if (_isStopUpdate || _rigidbody is null)
        {
            return;
        }

        // Left wins when both flags are set.
        if (_isMoveLeft)
        {
            Move(-1f);
        }
        else if (_isMoveRight)
        {
            Move(1f);
        }
        else
        {
            IsMoving = false;
            _currentSpeed = moveSpeed;
            var velocity = _rigidbody.Velocity;
            // Only the sideways part is damped; the vertical part stays as it is so that falling
            // and jumping are unaffected.
            _rigidbody.Velocity = velocity with { X = velocity.X * IdleSpeedKeep };
        }
    }

    protected override void Update()
    {
        if (_isStopUpdate)
        {
            return;
        }

        if (IsEnableToUseGrapplingHook())
        {
            Observer.OnEnableSpecialItem.Raise(SpecialItemType.GrapplingHook);
        }
        else
        {
            Observer.OnDisableSpecialItem.Raise(SpecialItemType.GrapplingHook);
        }

        _isGrounded = FindGround();
        IsOnCar = World.Physics.Raycast(Position2D, -Vector2.UnitY, distanceCheckGround, groundCarLayer);
        // Landing is what re-arms the jump. The flag may clear within a frame of take-off, while
        // the floor is still in cast range; the vertical speed test in Jump then holds back a
        // second impulse.
        if (_isGrounded && _isJumping)
        {
            _isJumping = false;
        }

        if (_currentGrabbedObject is not null)
        {
            UpdateHandsRotation();
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        other.GetComponent<IPlayerTriggerEnter>()?.OnTriggerEnterPlayer(this);
        var grabbable = ReachableThrough(other);
        if (grabbable is null)
        {
            return;
        }

        // Counted before the early returns below, so that every enter has its matching exit, even
        // for hidden or already listed objects. Body and reach both touching gives 2; the object
        // leaves the list only when the second contact ends.
        _reachContacts[grabbable] = _reachContacts.GetValueOrDefault(grabbable) + 1;
        if (_grabbableObjects.Contains(grabbable))
        {
            return;
        }

        // A hidden object is counted but not offered to the hands; an enter that comes after it
        // has been revealed adds it.
        if (grabbable.isHidden)
        {
            AskAboutHidden();
            return;
        }

        _grabbableObjects.Add(grabbable);
        grabbable.Vanished += _onCandidateVanished;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Looks the object up directly rather than through ReachableThrough, so triggers that
        // cannot be grabbed still let the loupe reveal what they belong to.
        if (_isUsingMagnifyingGlass && other.GetComponent<GrabbableObject>() is { isHidden: true } hidden)
        {
            hidden.RevealHidden();
        }

        other.GetComponent<IPlayerTriggerStay>()?.OnTriggerStayPlayer(this);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        // The lookup fails for an object that vanished earlier, because its count went with it,
        // and the late exit is then ignored.
        if (ReachableThrough(other) is { } grabbable && _reachContacts.TryGetValue(grabbable, out var contacts))
        {
            if (contacts > 1)
            {
                _reachContacts[grabbable] = contacts - 1;
            }
            else
            {
                RemoveCandidate(grabbable);
            }
        }

        other.GetComponent<IPlayerTriggerExit>()?.OnTriggerExitPlayer();
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => collision.GameObject.GetComponent<IPlayerContactEnter>()?.OnContactEnterPlayer(this);

    protected override void OnCollisionStay2D(Collision2D collision) => collision.GameObject.GetComponent<IPlayerContactStay>()?.OnContactStayPLayer(this);

    protected override void OnCollisionExit2D(Collision2D collision) => collision.GameObject.GetComponent<IPlayerContactExit>()?.OnContactExitPlayer();

    /// <summary>
    /// Takes -1 for left or 1 for right; FixedUpdate has already checked that the body exists.
    /// </summary>
    private void Move(float direction)
    {
        var body = _rigidbody!;
        IsMoving = true;
        // One limit caps both the force and the resulting sideways speed. By default it is 20, and
        // with a rate of 1 per second the push needs five seconds to climb there from 15.
        var limit = moveSpeed + maxSpeedAdding;
        _currentSpeed = MathF.Min(_currentSpeed + speedIncreaseRate * Time.FixedDeltaTime, limit);
        body.AddForce(new Vector2(direction * _currentSpeed, 0f));
        var velocity = body.Velocity;
        // The sign is kept when clamping: -23 becomes -20, not 20.
        if (MathF.Abs(velocity.X) > limit)
        {
            body.Velocity = velocity with { X = MathF.Sign(velocity.X) * limit };
        }

        IsFaceRight = direction > 0f;
    }

    private void ApplyFacing()
    {
        if (skeletonAnimation is not null && skeletonAnimation.FlipX != !_isFaceRight)
        {
            skeletonAnimation.FlipX = !_isFaceRight;
        }
    }

    private void SetAnimation()
    {
        // With no clip playing, nothing is chosen, so the first animation has to be started
        // elsewhere.
        if (skeletonAnimation?.CurrentAnimationName is not { } current)
        {
            return;
        }

        var holding = _currentGrabbedObject is not null;
        var running = _currentSpeed >= moveSpeed + maxSpeedAdding - RunThreshold;
        var wanted = !_isMoving ? (holding ? idle2 : idle)
            : running ? (holding ? run2 : run)
            : (holding ? walk2 : walk);
        // This runs on every physics step, and restarting the same clip each time would keep it
        // stuck at its beginning.
        if (current == wanted)
        {
            return;
        }

        skeletonAnimation.SetAnimation(0, wanted, loop: true);
        if (holding)
        {
            skeletonAnimation.ApplyPose();
        }
    }

    private bool FindGround()
    {
        var physics = World.Physics;
        var origin = Position2D;
        if (physics.BoxCast(origin, groundCheckBoxSize, 0f, -Vector2.UnitY, distanceCheckGround, groundLayer))
        {
            return true;
        }

        // Loot counts as floor only when it rests on the ground itself, so an object falling along
        // under the thief gives no footing. Only the collider this cast returns is examined.
        var underfoot = physics.BoxCast(origin, groundCheckBoxSize, 0f, -Vector2.UnitY, distanceCheckGround, objectLayer);
        return underfoot.Collider?.GetComponentInParent<GrabbableObject>() is { isContactGround: true };
    }

    private RaycastHit2D CastUp()
        => World.Physics.Raycast(Position2D + new Vector2(0f, CastsStartAbove), Vector2.UnitY, float.PositiveInfinity, groundLayer);

    /// <summary>The point of the thief's own collider nearest to the centre of the object's collider.</summary>
    private Vector2 ReachPoint(GrabbableObject target)
    {
        // Falls back to the object's position when it has no collider, and below to the thief's
        // position when the thief has none.
        var centre = target.collider?.Bounds.Center ?? new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
        return _collider?.ClosestPoint(centre) ?? Position2D;
    }

    private void UpdateHandsRotation()
    {
        var target = ReachPoint(_currentGrabbedObject!);
        // The arms aim at the same point half a turn apart: for a target straight to the right,
        // the left arm is set to 180 degrees and the right arm to 0.
        AimArm(leftGrabArmSr, target, 180f);
        AimArm(rightGrabArmSr, target, 0f);
    }

    private void AimArm(GrabArm? arm, Vector2 target, float extraTurn)
    {
        if (arm is null)
        {
            return;
        }

        var position = arm.Transform.Position;
        var toTarget = target - new Vector2(position.X, position.Y);
        // A target practically on top of the arm has no usable direction, so the angle is taken as
        // 0. An offset of (0, 2) gives 90 degrees and, at the default multiplier, a width of 1.4.
        var angle = toTarget.LengthSquared() < 1e-10f ? 0f : MathF.Atan2(toTarget.Y, toTarget.X) * 180f / MathF.PI;
        arm.Transform.Rotation = angle + extraTurn;
        arm.Width = toTarget.Length() * armMultipleLength;
    }

    /// <summary>Shows the "?" over a hidden object in reach, unless the loupe runs or the bubble is up.</summary>
    private void AskAboutHidden()
    {
        // Both tweens are checked because the bubble's life spans the two; starting again midway
        // would leave competing scales on one transform.
        if (_isUsingMagnifyingGlass || bubbleChatQuestion is null || _bubbleChatAnimation1 is { IsActive: true } || _bubbleChatAnimation2 is { IsActive: true })
        {
            return;
        }

        var bubble = bubbleChatQuestion;
        bubble.SetActive(true);
        bubble.Transform.LocalScale = Vector3.Zero;
        _bubbleChatAnimation1 = bubble.Transform.Scale(1f, 0.2f).SetEase(Ease.OutBack);
        // The delay counts from the same moment as the 0.2 second growth, leaving about two
        // seconds at full size before the bubble shrinks and is switched off.
        _bubbleChatAnimation2 = bubble.Transform.Scale(0f, 0.2f).SetDelay(2.2f).SetEase(Ease.Linear).OnComplete(() => bubble.SetActive(false));
    }

    /// <summary>The object a collider offers to the hands: none for a trigger the object is not grabbed by.</summary>
    private static GrabbableObject? ReachableThrough(Collider2D other)
        => other.GetComponent<GrabbableObject>() is { } grabbable && (!other.IsTrigger || grabbable.isGrabTrigger) ? grabbable : null;

    /// <summary>
    /// Reached from the last trigger exit and from the object's Vanished event. The count goes
    /// first in either case, and unsubscribing only after a successful removal keeps one
    /// subscription per list entry. What the hands hold is not changed.
    /// </summary>
    private void RemoveCandidate(GrabbableObject grabbable)
    {
        _reachContacts.Remove(grabbable);
        if (_grabbableObjects.Remove(grabbable))
        {
            grabbable.Vanished -= _onCandidateVanished;
        }
    }

    /// <summary>
    /// Measures to the objects' positions, not to their collider centres as ReachPoint does.
    /// Distances of 1.2 and 3 give a negative result, which puts the nearer object first.
    /// </summary>
    private int CompareDistance(GrabbableObject a, GrabbableObject b)
    {
        var from = Position2D;
        var da = Vector2.Distance(from, new Vector2(a.Transform.Position.X, a.Transform.Position.Y));
        var db = Vector2.Distance(from, new Vector2(b.Transform.Position.X, b.Transform.Position.Y));
        return da.CompareTo(db);
    }

    /// <summary>The tutorial's end on the car roof: the thief stops and waits for Go.</summary>
    private void StandStillOnCar()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.Constraints = RigidbodyConstraints2D.FreezeAll;
        }

        skeletonAnimation?.SetAnimation(0, idle2, loop: true);
        // Disabling the component ends the per-frame assignment of IsOnCar, which would otherwise
        // bring control back here and raise the tutorial event again.
        Enabled = false;
        Observer.OnStartTutorialPart12.Raise();
    }

    private void OnLoseLevel(Level level)
    {
        _isMoveLeft = false;
        _isMoveRight = false;
        // Writes the field, not the property, so the clip now playing, such as the surrender one,
        // is not replaced from here.
        _isMoving = false;
        if (_rigidbody is not null)
        {
            _rigidbody.Velocity = Vector2.Zero;
        }
    }

    private void OnWinLevel(Level level)
    {
        if (_rigidbody is not null)
        {
            _rigidbody.Constraints = RigidbodyConstraints2D.FreezeAll;
        }
    }

    private void OnStartLoupe() => _isUsingMagnifyingGlass = true;

    private void OnEndLoupe() => _isUsingMagnifyingGlass = false;

    private void OnStartErlenmeyerFlask() => powerFx?.Play();

    /// <summary>Climbs on the grappling hook: the rope catches the ceiling above and winds the thief up.</summary>
    private void GrapplingHook()
    {
        var hit = CastUp();
        if (!hit || _rigidbody is null || grapplingHook is null)
        {
            return;
        }

        _popupInGame?.Hide();
        _rigidbody.Velocity = Vector2.Zero;
        // The climb runs at a mass of 1; the real mass is kept for the callback to restore when
        // the hook finishes.
        var savedMass = _rigidbody.Mass;
        _rigidbody.Mass = 1f;
        _isMoveLeft = false;
        _isMoveRight = false;
        IsMoving = false;
        var parent = _currentLevel?.Transform;
        var hook = World.Pool.Spawn(grapplingHook, new Vector3(hit.Point, 0f), 0f, parent).GetComponent<HookRope>();
        if (hook is null)
        {
            _rigidbody.Mass = savedMass;
            return;
        }

        var body = _rigidbody;
        // The length runs from the thief's position, not from the raised start of the ray: a
        // ceiling 5 units above the position gives 5.
        hook.OnGrapplingHook(Vector2.Distance(hit.Point, Position2D), () =>
        {
            body.Mass = savedMass;
            _popupInGame?.Show();
        });
        // Must come before the hook is taken, since only one object can be held and a later drop
        // would release the hook instead. It also hides the arms, which GrabObject shows again.
        DropObject();
        CurrentGrabbedObject = hook.grabbableObject;
        // Without the closest anchor the rope ties to the origin of the hook's object. If the hook
        // has no such object, the call returns without making a joint.
        GrabObject(useClosetAnchor: false);
    }
}
