using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tweening;

/// <summary>
/// Tween shortcuts for a transform; each tween targets the transform, so it dies with its object
/// and kills by the transform (or its object) find it. Rotations are degrees about z, tweened
/// through every angle between, so 0 to 360 is a full turn. Punches and shakes work on local values
/// and come back to where they started. One that starts while another punch or shake of the same
/// property on the same transform is running first completes that one, so it starts from the rest
/// value and overlapping ones never leave the transform bigger, moved or turned.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tweener<Vector3> Move(this Transform t, Vector3 end, float duration)
        => Tween.To(() => t.Position, p => t.Position = p, end, duration).SetTarget(t);

    public static Tweener<Vector3> MoveLocal(this Transform t, Vector3 end, float duration)
        => Tween.To(() => t.LocalPosition, p => t.LocalPosition = p, end, duration).SetTarget(t);

    /// <summary>Moves along the world x axis only.</summary>
    public static Tweener<float> MoveX(this Transform t, float end, float duration)
        => Tween.To(() => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration).SetTarget(t);

    /// <summary>Moves along the world y axis only.</summary>
    public static Tweener<float> MoveY(this Transform t, float end, float duration)
        => Tween.To(() => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration).SetTarget(t);

    /// <summary>Scales evenly on every axis.</summary>
    public static Tweener<Vector3> Scale(this Transform t, float end, float duration) => t.Scale(new Vector3(end), duration);

    public static Tweener<Vector3> Scale(this Transform t, Vector3 end, float duration)
        => Tween.To(() => t.LocalScale, s => t.LocalScale = s, end, duration).SetTarget(t);

    /// <summary>Turns to a world rotation about z.</summary>
    public static Tweener<float> Rotate(this Transform t, float endDegrees, float duration)
        => Tween.To(() => t.Rotation, r => t.Rotation = r, endDegrees, duration).SetTarget(t);

    public static Tweener<float> RotateLocal(this Transform t, float endDegrees, float duration)
        => Tween.To(() => t.LocalRotation, r => t.LocalRotation = r, endDegrees, duration).SetTarget(t);

    /// <summary>Turns about x, y and z, for props that spin in depth.</summary>
    public static Tweener<Vector3> RotateLocalEuler(this Transform t, Vector3 endDegrees, float duration)
        => Tween.To(() => t.LocalEulerAngles, e => t.LocalEulerAngles = e, endDegrees, duration).SetTarget(t);

    public static OffsetTween<Vector3> PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Tween.Punch(() => t.LocalPosition, p => t.LocalPosition = p, punch, duration, vibrato, elasticity).SetTarget(t).TakesOver(t, TransformProperty.Position);

    public static OffsetTween<Vector3> PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Tween.Punch(() => t.LocalScale, s => t.LocalScale = s, punch, duration, vibrato, elasticity).SetTarget(t).TakesOver(t, TransformProperty.Scale);

    public static OffsetTween<float> PunchRotation(this Transform t, float degrees, float duration, int vibrato = 10, float elasticity = 1f)
        => Tween.Punch(() => t.LocalRotation, r => t.LocalRotation = r, degrees, duration, vibrato, elasticity).SetTarget(t).TakesOver(t, TransformProperty.Rotation);

    public static OffsetTween<Vector3> ShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Tween.Shake(() => t.LocalPosition, p => t.LocalPosition = p, duration, strength, vibrato, randomness, fadeOut).SetTarget(t).TakesOver(t, TransformProperty.Position);

    public static OffsetTween<Vector3> ShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Tween.Shake(() => t.LocalScale, s => t.LocalScale = s, duration, strength, vibrato, randomness, fadeOut).SetTarget(t).TakesOver(t, TransformProperty.Scale);

    public static OffsetTween<float> ShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Tween.Shake(() => t.LocalRotation, r => t.LocalRotation = r, duration, strength, vibrato, randomness, fadeOut).SetTarget(t).TakesOver(t, TransformProperty.Rotation);
}
