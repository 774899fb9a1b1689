using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Physics;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// A bird worth gold that runs from the thief's touch, away from its side, hopping every
/// <see cref="jumpDuration"/> seconds with its speed capped at <see cref="maxMoveSpeed"/>; a grab stops
/// it and a drop leaves it standing until the next touch.
///
/// Life cycle: creation sets the hop countdown; the first frame runs the loot's own first-frame steps
/// and idles; the per-frame step counts down to the hops and the physics step pushes it while it runs.
/// </summary>
public sealed class FlyingAnimal : SellableObject, IPlayerTriggerEnter
{
    public float speed = 300f;
    public float jumpDuration = 2f;
    public float jumpForce = 100f;
    public float maxMoveSpeed = 5f;
    public SkeletonAnimation? skeletonAnimation;
    public string idle = "idle";
    public string run = "run";

    private bool _isMoving;
    private bool _isMoveLeft = true;
    private float _jumpDurationCounter;
    private string? _currentAnimation;

    public bool IsMoveLeft => _isMoveLeft;

    public void OnTriggerEnterPlayer(Player player)
    {
        _isMoving = true;
        _isMoveLeft = player.Transform.Position.X > Transform.Position.X;
    }

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        if (holder is null)
        {
            SetAnimation(idle);
            return;
        }

        SetAnimation(run);
        _isMoving = false;
    }

    protected override void Awake()
    {
        base.Awake();
        _jumpDurationCounter = jumpDuration;
    }

    protected override void Start()
    {
        base.Start();
        SetAnimation(idle);
    }

    protected override void Update()
    {
        if (!_isMoving)
        {
            return;
        }

        _jumpDurationCounter -= Time.DeltaTime;
        if (_jumpDurationCounter <= 0f)
        {
            RemoveKinematic();
            Rigidbody?.AddForce(new Vector2(0f, jumpForce), ForceMode2D.Impulse);
            _jumpDurationCounter = jumpDuration;
        }
    }

    protected override void FixedUpdate()
    {
        if (!_isMoving || Rigidbody is not { } body)
        {
            return;
        }

        SetAnimation(run);
        RemoveKinematic();
        var direction = _isMoveLeft ? -1f : 1f;
        body.AddForce(new Vector2(direction * speed * Time.FixedDeltaTime, 0f));
        var velocity = body.Velocity;
        body.Velocity = velocity with { X = Math.Clamp(velocity.X, -maxMoveSpeed, maxMoveSpeed) };
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * (_isMoveLeft ? 1f : -1f) };
    }

    private void SetAnimation(string animation)
    {
        if (_currentAnimation == animation)
        {
            return;
        }

        _currentAnimation = animation;
        skeletonAnimation?.SetAnimation(0, animation, loop: true);
        if (animation == run)
        {
            GameSounds.PlayFX(SoundName.ChickenSurprise);
        }
    }
}
