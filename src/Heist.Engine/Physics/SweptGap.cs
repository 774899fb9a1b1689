using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// The gap between the cores of two fixtures while their bodies sweep through a step, as Aether's
/// time of impact sees the motion: each centre of mass moves straight and each body turns evenly.
/// Tells whether the gap surely stays above a distance all the way, from a few distance measures.
/// </summary>
internal readonly struct SweptGap
{
    /// <summary>How many times a span too close to call is halved before giving up.</summary>
    private const int Halvings = 3;

    private readonly ColliderFixture _a;
    private readonly ColliderFixture _b;
    private readonly Sweep _sweepA;
    private readonly Sweep _sweepB;
    private readonly Xna.Vector2 _translation;
    private readonly float _swing;

    public SweptGap(ColliderFixture a, Sweep sweepA, ColliderFixture b, Sweep sweepB)
    {
        _a = a;
        _b = b;
        _sweepA = sweepA;
        _sweepB = sweepB;
        _translation = sweepB.C - sweepB.C0 - (sweepA.C - sweepA.C0);
        _swing = Swing(a, sweepA) + Swing(b, sweepB);
    }

    public bool StaysAbove(float distance)
    {
        var start = At(0f, out var startNormal);
        var end = At(1f, out var endNormal);
        return start > distance && end > distance && StaysAbove(distance, 0f, start, startNormal, 1f, end, endNormal, Halvings);
    }

    /// <summary>
    /// Without the turns the gap is a convex function of time, so it stays above its tangents at both
    /// ends of a span; a turn moves no point of a shape further than the angle times its reach from
    /// the centre of mass. When that bound is too low the span is halved and each half tried.
    /// </summary>
    private bool StaysAbove(float distance, float from, float fromGap, Xna.Vector2 fromNormal, float to, float toGap, Xna.Vector2 toNormal, int halvings)
    {
        var span = to - from;
        var fromSlope = span * (Xna.Vector2.Dot(fromNormal, _translation) - _swing);
        var toSlope = span * (Xna.Vector2.Dot(toNormal, _translation) + _swing);
        if (LowestOfTangents(fromGap, fromSlope, toGap, toSlope) > distance)
        {
            return true;
        }

        if (halvings == 0)
        {
            return false;
        }

        var middle = from + span * 0.5f;
        var middleGap = At(middle, out var middleNormal);
        return middleGap > distance
            && StaysAbove(distance, from, fromGap, fromNormal, middle, middleGap, middleNormal, halvings - 1)
            && StaysAbove(distance, middle, middleGap, middleNormal, to, toGap, toNormal, halvings - 1);
    }

    /// <summary>The gap at a time of the step (0 to 1), and the direction from the first core to the second.</summary>
    private float At(float time, out Xna.Vector2 normal)
    {
        _sweepA.GetTransform(out AetherTransform at, time);
        _sweepB.GetTransform(out AetherTransform bt, time);
        var input = new DistanceInput { ProxyA = _a.Proxy, ProxyB = _b.Proxy, TransformA = at, TransformB = bt, UseRadii = false };
        Distance.ComputeDistance(out var output, out _, input);
        normal = output.Distance > 0f ? (output.PointB - output.PointA) / output.Distance : Xna.Vector2.Zero;
        return output.Distance;
    }

    /// <summary>The lowest point over a span of the higher of two lines: through the gap at its start with the start slope, and through the gap at its end with the end slope.</summary>
    private static float LowestOfTangents(float startGap, float startSlope, float endGap, float endSlope)
    {
        var lowest = MathF.Min(MathF.Max(startGap, endGap - endSlope), MathF.Max(startGap + startSlope, endGap));
        if (startSlope != endSlope)
        {
            var crossing = (endGap - endSlope - startGap) / (startSlope - endSlope);
            if (crossing > 0f && crossing < 1f)
            {
                lowest = MathF.Min(lowest, startGap + crossing * startSlope);
            }
        }

        return lowest;
    }

    private static float Swing(ColliderFixture fixture, Sweep sweep)
    {
        var turn = sweep.A - sweep.A0;
        return turn == 0f ? 0f : MathF.Abs(turn) * fixture.ReachFrom(sweep.LocalCenter);
    }
}
