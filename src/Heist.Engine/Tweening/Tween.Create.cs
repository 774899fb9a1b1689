using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tweening;

/// <summary>Making tweens in the current world. Shortcuts for a type's properties are one-liners over these.</summary>
public abstract partial class Tween
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => Register(new Tweener<float>(getter, setter, endValue, duration, FloatMath.Instance));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        => Register(new Tweener<Vector2>(getter, setter, endValue, duration, Vector2Math.Instance));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => Register(new Tweener<Vector3>(getter, setter, endValue, duration, Vector3Math.Instance));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => Register(new Tweener<Color>(getter, setter, endValue, duration, ColorMath.Instance));

    /// <summary>Fades a colour's alpha, leaving its other channels as they are at each step.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration)
        => To(() => getter().A, a => setter(getter().WithAlpha(a)), endAlpha, duration);

    /// <summary>Punches a value toward <paramref name="punch"/> (added to it) and swings it back to where it was.</summary>
    public static OffsetTween<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Register(new OffsetTween<Vector3>(getter, setter, duration, Vector3Math.Instance, new PunchCurve(vibrato, elasticity), punch, Vector3.Zero));

    public static OffsetTween<float> Punch(Func<float> getter, Action<float> setter, float punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Register(new OffsetTween<float>(getter, setter, duration, FloatMath.Instance, new PunchCurve(vibrato, elasticity), punch, 0f));

    /// <summary>Shakes a value in the x-y plane by up to <paramref name="strength"/> and brings it back to where it was.</summary>
    public static OffsetTween<Vector3> Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Register(new OffsetTween<Vector3>(getter, setter, duration, Vector3Math.Instance, NewShake(duration, vibrato, randomness, fadeOut), new Vector3(strength, 0f, 0f), new Vector3(0f, strength, 0f)));

    public static OffsetTween<float> Shake(Func<float> getter, Action<float> setter, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Register(new OffsetTween<float>(getter, setter, duration, FloatMath.Instance, NewShake(duration, vibrato, randomness, fadeOut), strength, 0f));

    /// <summary>An empty sequence; fill it with Append, Join, Insert and the rest.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    public static Tween DelayedCall(float delaySeconds, Action callback, bool unscaled = false)
        => World.Require().Tweens.DelayedCall(delaySeconds, callback, unscaled);

    private static T Register<T>(T tween)
        where T : Tween
    {
        World.Require().Tweens.Add(tween);
        return tween;
    }

    private static ShakeCurve NewShake(float duration, int vibrato, float randomness, bool fadeOut)
        => new(World.Require().Random, duration, vibrato, randomness, fadeOut);
}
