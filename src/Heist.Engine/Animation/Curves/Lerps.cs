/*
 * Supplies the functions a Curve calls between two linear keys, with t as the fraction of the time
 * elapsed from one to the next.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>The mixing functions of the animated value types.</summary>
public static class Lerps
{
    public static readonly Lerp<float> Float = static (a, b, t) => a + (b - a) * t;

    public static readonly Lerp<Vector2> Vector2 = System.Numerics.Vector2.Lerp;

    public static readonly Lerp<Vector3> Vector3 = System.Numerics.Vector3.Lerp;

    public static readonly Lerp<Color> Color = Core.Color.Lerp;
}
