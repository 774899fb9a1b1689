using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// Sweeps a box along a straight line and finds the first fixture it touches. Each candidate is
/// tested by time of impact (conservative advancement, the same routine Aether uses against
/// tunnelling), so a thin collider lying between the start and the end of the sweep is never stepped
/// over. A candidate already touching the box at the start is hit at distance 0.
/// </summary>
internal sealed class BoxSweep
{
    // Passed by reference to Aether, hence not read-only; one instance, since it is a class.
    private TOIInput _input = new() { TMax = 1f };

    /// <summary>
    /// The first of <paramref name="candidates"/> hit by <paramref name="box"/> moving from
    /// <paramref name="start"/> by <paramref name="translation"/>, with the fraction of the way it got.
    /// </summary>
    public ColliderFixture? FirstHit(QueryShape box, AetherTransform start, Xna.Vector2 translation, List<ColliderFixture> candidates, out float fraction)
    {
        ColliderFixture? best = null;
        var bestFraction = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var t = TimeOfImpact(box, start, translation, candidate);
            if (t <= 1f && t < bestFraction)
            {
                bestFraction = t;
                best = candidate;
                if (t <= 0f)
                {
                    break;
                }
            }
        }

        fraction = best is null ? 0f : bestFraction;
        return best;
    }

    /// <summary>Where the box touches <paramref name="target"/> once it has travelled the fraction, and the normal away from the target.</summary>
    public static void Contact(QueryShape box, AetherTransform at, ColliderFixture target, Xna.Vector2 direction, out Xna.Vector2 point, out Xna.Vector2 normal)
    {
        var output = box.DistanceTo(at, target, useRadii: false);
        point = output.PointB;
        normal = output.Distance > Settings.Epsilon ? (output.PointA - output.PointB) / output.Distance : -direction;
    }

    /// <summary>The fraction of the sweep at which the box first touches, 0 when it starts touching, above 1 when it never does.</summary>
    private float TimeOfImpact(QueryShape box, AetherTransform start, Xna.Vector2 translation, ColliderFixture target)
    {
        if (box.Overlaps(start, target))
        {
            return 0f;
        }

        if (translation == Xna.Vector2.Zero)
        {
            return float.MaxValue;
        }

        _input.ProxyA = box.Proxy;
        _input.ProxyB = target.Proxy;
        _input.SweepA = Still(start.p, start.q.Phase);
        _input.SweepA.C = start.p + translation;
        target.Fixture.Body.GetTransform(out var targetTransform);
        _input.SweepB = Still(targetTransform.p, targetTransform.q.Phase);
        nkast.Aether.Physics2D.Collision.TimeOfImpact.CalculateTimeOfImpact(out var output, ref _input);
        return output.State switch
        {
            TOIOutputState.Touching or TOIOutputState.Failed => output.T,
            TOIOutputState.Overlapped => 0f,
            _ => float.MaxValue,
        };
    }

    private static Sweep Still(Xna.Vector2 position, float angle) => new()
    {
        C0 = position,
        C = position,
        A0 = angle,
        A = angle,
        Alpha0 = 0f,
        LocalCenter = Xna.Vector2.Zero,
    };
}
