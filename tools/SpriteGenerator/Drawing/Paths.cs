/*
 * Builds Skia paths for simple shapes and combines them with boolean operations. The shape methods
 * fill a short-lived builder and detach a new path, which the caller then owns. Coordinates have y
 * pointing down, so a negative y offset is upward. Poly and Polyline share Points, while Capsule
 * and Star compute corners and pass them to Poly.
 */
using SkiaSharp;

namespace Heist.SpriteGenerator.Drawing;

/// <summary>Builders for the simple shapes every sprite is made of.</summary>
public static class Paths
{
    public static SKPath Rect(float x, float y, float w, float h) => RoundRect(x, y, w, h, 0);

    public static SKPath RoundRect(float x, float y, float w, float h, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, w, h), radius, radius, SKPathDirection.Clockwise);
        return path.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise);
        return path.Detach();
    }

    /// <summary>A closed polygon from x,y pairs.</summary>
    public static SKPath Poly(params float[] xy) => Points(xy, close: true);

    /// <summary>An open polyline from x,y pairs, for strokes.</summary>
    public static SKPath Polyline(params float[] xy) => Points(xy, close: false);

    /// <summary>SVG path data in sprite pixels.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}");

    /// <summary>A limb: two circles joined by their outer tangents.</summary>
    public static SKPath Capsule(float x1, float y1, float r1, float x2, float y2, float r2)
    {
        // Direction from the first centre to the second; (nx, ny) is the unit vector at right
        // angles to it. For centres (0, 0) and (10, 0) that is (0, 1), so the body's corners are
        // (0, r1), (10, r2), (10, -r2) and (0, -r1). Atan2 gives 0 for equal centres, so that case
        // needs no guard.
        var angle = MathF.Atan2(y2 - y1, x2 - x1);
        var nx = -MathF.Sin(angle);
        var ny = MathF.Cos(angle);
        var body = Poly(
            x1 + nx * r1, y1 + ny * r1,
            x2 + nx * r2, y2 + ny * r2,
            x2 - nx * r2, y2 - ny * r2,
            x1 - nx * r1, y1 - ny * r1);
        return Union(body, Circle(x1, y1, r1), Circle(x2, y2, r2));
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points)
    {
        // A star has two corners per point and two floats per corner: 5 points need 20 floats.
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Starts straight up and turns clockwise by half a point's share, 36 degrees for 5
            // points, alternating outer and inner radius.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            xy[i * 2] = cx + r * MathF.Cos(a);
            xy[i * 2 + 1] = cy + r * MathF.Sin(a);
        }
        return Poly(xy);
    }

    /// <summary>A pie wedge between two angles in degrees (0 = right, clockwise).</summary>
    public static SKPath Wedge(float cx, float cy, float r, float startDegrees, float sweepDegrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(cx, cy);
        // With false the arc continues the current contour, so a straight edge joins the centre to
        // its start; Close adds the other edge.
        path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), startDegrees, sweepDegrees, false);
        path.Close();
        return path.Detach();
    }

    public static SKPath Union(params SKPath[] parts) => Combine(SKPathOp.Union, parts);

    /// <summary>
    /// With no holes the result is a itself, not a new path, so disposing one disposes the other. A
    /// failed operation skips that hole.
    /// </summary>
    public static SKPath Minus(SKPath a, params SKPath[] holes) =>
        holes.Aggregate(a, (acc, hole) => acc.Op(hole, SKPathOp.Difference) ?? acc);

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    private static SKPath Points(float[] xy, bool close)
    {
        // Needs at least one pair and an even count; otherwise the indexing throws.
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            path.LineTo(xy[i], xy[i + 1]);
        if (close)
            path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Starts from a copy of the first part, so even a single part yields a separate path. An empty
    /// list throws at parts[0].
    /// </summary>
    private static SKPath Combine(SKPathOp op, SKPath[] parts) =>
        parts.Skip(1).Aggregate(new SKPath(parts[0]), (acc, p) => acc.Op(p, op) ?? acc);
}
