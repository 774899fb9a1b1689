/*
 * Builds the fixtures of a polygon collider from its outline, choosing between three cases. A
 * convex outline within Aether's vertex limit becomes one fixture, another simple outline is
 * partitioned into convex pieces with a fixture each, and one that is too short or crosses itself
 * is logged and gives none. The pieces go through FixtureBuilder, which places them in the body.
 */
using System.Numerics;
using Heist.Engine.Logging;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Heist.Engine.Physics;

/// <summary>A polygon given by its points in order; concave or many-sided ones are split into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline in the object's space; setting it copies the points.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = [.. value];
            MarkShapeDirty();
        }
    }

    private protected override void BuildShapes(in FixtureBuilder builder, Vector2 scale)
    {
        var outline = new Vertices(_points.Length);
        foreach (var p in _points)
        {
            // The offset is added before scaling, so it scales too: offset (1, 0), point (0.5,
            // 0.5) and scale (2, 2) give (3, 1).
            outline.Add(((Offset + p) * scale).ToXna());
        }

        if (outline.Count >= 3 && outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex())
        {
            AddPiece(builder, outline);
            return;
        }

        if (outline.Count < 3 || !outline.IsSimple())
        {
            Log.Warning($"{this} has an outline of {outline.Count} points that crosses itself or is too short; it is left out.");
            return;
        }

        // The partition expects counter-clockwise points, but the caller may list them clockwise,
        // and a negative scale on one axis mirrors the outline and reverses its order.
        outline.ForceCounterClockWise();
        foreach (var piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, true))
        {
            AddPiece(builder, piece);
        }
    }

    private static void AddPiece(in FixtureBuilder builder, Vertices piece)
    {
        Span<Vector2> points = stackalloc Vector2[piece.Count];
        for (var i = 0; i < piece.Count; i++)
        {
            points[i] = piece[i].ToNumerics();
        }

        builder.AddPolygon(points);
    }
}
