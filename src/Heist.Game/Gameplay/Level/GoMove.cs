using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Carries <see cref="movingObject"/> from point to point at a steady speed, forward or backward, round
/// and round when <see cref="loop"/> is set, else once to the end of its path.
///
/// Life cycle: the first frame puts the object on the first point (and stays still unless
/// <see cref="moveOnAwake"/>); each frame moves it on the frame's time toward the point it heads for.
/// Stopped and resumed from outside; a path without loop ends stopped at its last (or first) point.
/// </summary>
public sealed class GoMove : Component
{
    private const float ArrivedSquaredDistance = 1e-10f;

    public GameObject? movingObject;
    public List<Transform> points = new();
    public float speed = 1f;
    public bool moveOnAwake = true;
    public bool loop = true;

    private bool _reverse;
    private int _currentPoint;
    private bool _isMoving = true;

    /// <summary>The index of the point moved toward; outside the path once a path without loop has ended.</summary>
    public int CurrentPoint => _currentPoint;

    public void StopMoving() => _isMoving = false;

    public void ResumeMoving() => _isMoving = true;

    /// <summary>Turns the direction; a target at either end of the path swaps for the other end.</summary>
    public void ReverseMoving()
    {
        _reverse = !_reverse;
        var last = points.Count - 1;
        if (_currentPoint == 0)
        {
            _currentPoint = last;
        }
        else if (_currentPoint == last)
        {
            _currentPoint = 0;
        }
    }

    protected override void Start()
    {
        if (movingObject is not null && points.Count > 0)
        {
            movingObject.Transform.Position = points[0].Position;
        }

        if (!moveOnAwake)
        {
            _isMoving = false;
        }
    }

    protected override void Update()
    {
        if (!_isMoving || movingObject is null || (uint)_currentPoint >= (uint)points.Count)
        {
            return;
        }

        var moved = movingObject.Transform;
        var target = points[_currentPoint].Position;
        moved.Position = MoveTowards(moved.Position, target, speed * Time.DeltaTime);
        if (Vector3.DistanceSquared(moved.Position, target) < ArrivedSquaredDistance)
        {
            Advance();
        }
    }

    private void Advance()
    {
        _currentPoint += _reverse ? -1 : 1;
        if (!loop)
        {
            return;
        }

        if (_currentPoint >= points.Count)
        {
            _currentPoint = 0;
        }
        else if (_currentPoint < 0)
        {
            _currentPoint = points.Count - 1;
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var offset = to - from;
        var distance = offset.Length();
        return distance <= maxStep || distance == 0f ? to : from + offset / distance * maxStep;
    }
}
