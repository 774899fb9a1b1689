/*
 * Carries one pooled icon from a spawn point to a target and then gives it back to the pool.
 * SetTarget must come first, since it stores the positions that the flight reads; MoveToTarget
 * then plays the hop, whose completion starts the Fly routine.
 */
using System.Collections;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One item icon flying into the bag: a short hop, then a curved flight; the bag punches when it lands.</summary>
public sealed class ItemSpawn : Component
{
    public const float HopRadius = 3f;

    public float moveToNearDuration = 0.4f;
    public float minMoveToTargetDuration = 0.3f;
    public float maxMoveToTargetDuration = 0.6f;
    public float controlPointOffset = 10f;
    public float randomOffsetRadius = 3f;
    public Image? icon;

    private Transform? _target;
    private Vector3 _startPosition;

    /// <summary>
    /// Sets sprite, position and target afresh on each use, because a pooled icon still holds those
    /// of its last flight.
    /// </summary>
    public void SetTarget(string? sprite, Vector3 spawnPosition, Transform target)
    {
        _target = target;
        _startPosition = spawnPosition;
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.SetNativeSize();
        }

        Transform.Position = spawnPosition;
    }

    public void MoveToTarget()
    {
        var random = World.Random;
        var hop = random.InsideUnitCircle() * HopRadius;
        Transform.Move(Transform.Position + new Vector3(hop, 0f), moveToNearDuration)
            .SetEase(Ease.OutBack)
            .OnComplete(() => StartRoutine(Fly()))
            .SetTarget(this);
    }

    /// <summary>The quadratic Bézier point of p, c and e at u.</summary>
    public static Vector3 Bezier(Vector3 p, Vector3 c, Vector3 e, float u)
    {
        // With p (0,0), c (5,-10), e (10,0) and u 0.5, a is (2.5,-5), b is (7.5,-5) and the result
        // is (5,-5).
        var a = p + u * (c - p);
        var b = c + u * (e - c);
        return a + u * (b - a);
    }

    private IEnumerator Fly()
    {
        if (_target is null)
        {
            World.Pool.Despawn(GameObject);
            yield break;
        }

        var random = World.Random;
        var start = _startPosition + new Vector3(random.InsideUnitCircle() * randomOffsetRadius, 0f);
        var end = _target.Position;
        // Normalizing a zero vector would give NaN; a zero direction just leaves the control point
        // at the midpoint.
        var direction = Vector3.Distance(start, end) <= 0.00001f ? Vector3.Zero : Vector3.Normalize(end - start);
        // Pushes the midpoint sideways, at right angles to the path: from (0,0) to (10,0) with
        // offset 10 it becomes (5,-10).
        var control = (start + end) / 2f + controlPointOffset * new Vector3(direction.Y, -direction.X, 0f);
        var duration = random.Range(minMoveToTargetDuration, maxMoveToTargetDuration);
        var t = 0f;
        while (t < 1f)
        {
            t += Time.DeltaTime / duration;
            // The last step can carry t past 1, and the clamp makes the icon stop exactly on the
            // end point.
            var u = Math.Clamp(t, 0f, 1f);
            // The target is read again each frame, so the end follows a moving target while the
            // control point stays put.
            Transform.Position = Bezier(start, control, _target.Position + new Vector3(0f, 1.5f, 0f), u);
            yield return null;
        }

        GameSounds.PlayFX(SoundName.BagAchieveItem);

        _target.PunchScale(Vector3.One, 0.2f, vibrato: 1).SetEase(Ease.Linear);
        World.Pool.Despawn(GameObject);
    }
}
