using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// A platform hanging on a rope between two lengths: on its own it travels to one end, pauses there
/// and heads back; under a lever it goes to the end it is sent to and rests. Frozen, it stays put.
///
/// Life cycle: creation takes the platform's body (its own when none is set); the first frame hangs the
/// platform at the end it heads for; the physics step moves it.
/// </summary>
public sealed class Pulley : Component
{
    private const float HangBelow = 0.25f;
    private const float RopeWidth = 0.15f;

    public bool isMoveAutomatic = true;
    public bool isTopToBottom = true;
    public float minLength;
    public float maxLength = 6f;
    public float timeMove = 3f;
    public float delayTime = 2f;
    public SpriteRenderer? ropeSr;
    public Rigidbody2D? groundRb;

    private float _currentLength;
    private bool _isMoving;
    private bool _stopMoving;
    private float _delayTimer;
    private bool _waitingToReverse;

    public bool IsMoving => _isMoving;

    /// <summary>The rope's length; the rope's picture follows it.</summary>
    public float CurrentLength
    {
        get => _currentLength;
        set
        {
            _currentLength = value;
            if (ropeSr is not null)
            {
                ropeSr.Size = new Vector2(RopeWidth, value);
            }
        }
    }

    /// <summary>Sends the platform down (to the long rope) or up, under control from now on.</summary>
    public void MovePulley(bool moveDown)
    {
        _stopMoving = false;
        isMoveAutomatic = false;
        isTopToBottom = moveDown;
    }

    public void StopPulley() => _stopMoving = true;

    protected override void Awake() => groundRb ??= GetComponent<Rigidbody2D>();

    protected override void Start()
    {
        CurrentLength = EndLength;
        if (groundRb is not null)
        {
            groundRb.Transform.Position = PlatformAt(CurrentLength);
        }
    }

    protected override void FixedUpdate()
    {
        if (_stopMoving)
        {
            return;
        }

        if (!isMoveAutomatic)
        {
            if (!Approximately(_currentLength, EndLength))
            {
                Travel();
            }

            return;
        }

        if (!Approximately(_currentLength, EndLength))
        {
            Travel();
            return;
        }

        if (!_waitingToReverse)
        {
            _waitingToReverse = true;
            _delayTimer = delayTime;
        }

        _delayTimer -= Time.DeltaTime;
        if (_delayTimer <= 0f)
        {
            _waitingToReverse = false;
            isTopToBottom = !isTopToBottom;
        }
    }

    private float EndLength => isTopToBottom ? maxLength : minLength;

    /// <summary>One step toward the end; a pulley without travel time gets there at once.</summary>
    private void Travel()
    {
        var end = EndLength;
        var step = timeMove > 0f ? MathF.Abs(maxLength - minLength) / timeMove * Time.DeltaTime : float.PositiveInfinity;
        var gap = end - _currentLength;
        CurrentLength = MathF.Abs(gap) <= step ? end : _currentLength + MathF.Sign(gap) * step;
        if (groundRb is not null)
        {
            var at = PlatformAt(CurrentLength);
            groundRb.MovePosition(new Vector2(at.X, at.Y));
        }

        _isMoving = !Approximately(_currentLength, end);
    }

    private Vector3 PlatformAt(float length) => new(Transform.Position.X, Transform.Position.Y + HangBelow - length, 0f);

    /// <summary>Equal up to a millionth of the larger size, or a tiny absolute floor.</summary>
    private static bool Approximately(float a, float b)
        => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
