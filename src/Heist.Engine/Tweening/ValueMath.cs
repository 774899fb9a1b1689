/*
 * Supplies the add, subtract, scale and blend steps that let one generic tween animate floats,
 * vectors and colours. Tweener calls Subtract once in Prepare to get the change per loop, and Add
 * there for relative ends. While rendering, Scale and Add shift both ends for incremental loops,
 * then Lerp blends between them. The implementations hold no state, so tweens can share an
 * instance.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tweening;

/// <summary>The arithmetic a tween needs on the type it animates; one shared instance per type, so nothing is boxed.</summary>
internal abstract class ValueMath<T>
{
    /// <summary>Unclamped: overshooting eases go beyond the ends.</summary>
    public abstract T Lerp(T from, T to, float t);

    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    /// <summary>
    /// The factor can be a loop index: a change of 5 on loop 2 shifts both ends by 10.
    /// </summary>
    public abstract T Scale(T value, float factor);
}

internal sealed class FloatMath : ValueMath<float>
{
    public static readonly FloatMath Instance = new();

    /// <summary>
    /// Rounding can miss the end at t = 1, so Tweener writes exact ends itself. From 0 to 10, t =
    /// 1.1 gives 11.
    /// </summary>
    public override float Lerp(float from, float to, float t) => from + (to - from) * t;

    public override float Add(float a, float b) => a + b;

    public override float Subtract(float a, float b) => a - b;

    public override float Scale(float value, float factor) => value * factor;
}

internal sealed class Vector2Math : ValueMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public override Vector2 Scale(Vector2 value, float factor) => value * factor;
}

internal sealed class Vector3Math : ValueMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);

    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public override Vector3 Scale(Vector3 value, float factor) => value * factor;
}

internal sealed class ColorMath : ValueMath<Color>
{
    public static readonly ColorMath Instance = new();

    /// <summary>
    /// Built from the channel-wise operations below, so alpha blends like the other channels.
    /// </summary>
    public override Color Lerp(Color from, Color to, float t) => Add(from, Scale(Subtract(to, from), t));

    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Channels may go negative, as in 0.2 - 1 = -0.8; Lerp needs that sign to fade downwards.
    /// </summary>
    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public override Color Scale(Color value, float factor) => new(value.R * factor, value.G * factor, value.B * factor, value.A * factor);
}
