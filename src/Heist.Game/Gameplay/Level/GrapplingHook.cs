using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The rope of the grappling hook, hanging from the ceiling point it was spawned at. Its rope is
/// stretched down past the thief, then wound in; the piece at its end, which the thief holds, rises
/// with it and pulls the thief up. It stays in the level afterwards.
/// </summary>
public sealed class GrapplingHook : Component
{
    private const float Stretch = 1.4f;
    private const float WindSpeed = 10f;

    /// <summary>The rope, scaled along its y axis.</summary>
    public Transform? ropeTransform;

    /// <summary>The rope's end point.</summary>
    public Transform? lastPointTransform;

    /// <summary>The piece that hangs at the rope's end.</summary>
    public Transform? lampTransform;

    /// <summary>The grabbable piece the thief holds while it climbs.</summary>
    public GrabbableObject? grabbableObject;

    public void OnGrapplingHook(float distance, Action? onComplete)
    {
        if (ropeTransform is null)
        {
            onComplete?.Invoke();
            return;
        }

        var length = distance * Stretch;
        var rope = ropeTransform;
        rope.LocalScale = rope.LocalScale with { Y = length };
        FollowRope();
        Tween.To(() => rope.LocalScale.Y, y => rope.LocalScale = rope.LocalScale with { Y = y }, 1f, length / WindSpeed)
            .SetTarget(this)
            .OnUpdate(FollowRope)
            .OnComplete(onComplete);
    }

    private void FollowRope()
    {
        if (lampTransform is not null && lastPointTransform is not null)
        {
            lampTransform.Position = lastPointTransform.Position with { Z = lampTransform.Position.Z };
        }
    }
}
