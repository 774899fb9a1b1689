/*
 * Comparers that let xUnit's Assert.Equal accept float results that differ slightly from the
 * expected values.
 */
using System.Numerics;
using Heist.Engine.Rendering;

namespace Heist.Engine.Tests.Rendering;

/// <summary>Equal within a tolerance on every component.</summary>
public sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>, IEqualityComparer<Vector2>
{
    /// <summary>
    /// Tests straight-line distance, so small errors on several axes add up.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector3 obj) => 0;

    public int GetHashCode(Vector2 obj) => 0;
}

/// <summary>
/// Each corner gets the whole tolerance by itself.
/// </summary>
public sealed class BoundsTolerance(float tolerance) : IEqualityComparer<RenderBounds>
{
    public bool Equals(RenderBounds a, RenderBounds b)
        => Vector2.Distance(a.Min, b.Min) <= tolerance && Vector2.Distance(a.Max, b.Max) <= tolerance;

    public int GetHashCode(RenderBounds obj) => 0;
}
