using System.Numerics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Heist.Engine.Physics;

/// <summary>Where a collider's fixtures are, as their bodies were last placed: bounds and nearest points.</summary>
internal static class FixtureGeometry
{
    // Loops go by index: a foreach over the interface would box its enumerator on every call.
    /// <summary>The box around all the fixtures; an empty box at the origin when there are none.</summary>
    public static Bounds2D Bounds(IReadOnlyList<ColliderFixture> fixtures)
    {
        Bounds2D? bounds = null;
        for (var i = 0; i < fixtures.Count; i++)
        {
            var f = fixtures[i];
            f.Fixture.Body.GetTransform(out var xf);
            f.Fixture.Shape.ComputeAABB(out var aabb, ref xf, 0);
            var box = new Bounds2D(aabb.LowerBound.ToNumerics(), aabb.UpperBound.ToNumerics());
            bounds = bounds?.Encapsulate(box) ?? box;
        }

        return bounds ?? new Bounds2D(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The point of the fixtures nearest to <paramref name="position"/>; the position itself when inside one, or with none.</summary>
    public static Vector2 ClosestPoint(IReadOnlyList<ColliderFixture> fixtures, QueryShape point, Vector2 position)
    {
        var best = position;
        var bestDistance = float.MaxValue;
        var at = new AetherTransform(position.ToXna(), 0f);
        for (var i = 0; i < fixtures.Count; i++)
        {
            var f = fixtures[i];
            var output = point.DistanceTo(at, f, useRadii: true);
            if (output.Distance <= 0f)
            {
                return position;
            }

            if (output.Distance < bestDistance)
            {
                bestDistance = output.Distance;
                best = output.PointB.ToNumerics();
            }
        }

        return best;
    }
}
