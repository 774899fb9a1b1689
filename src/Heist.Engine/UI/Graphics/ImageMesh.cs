/*
 * Rebuilds the triangle list of an image from its current rectangle, sprite metrics and type
 * settings, keeping no state between calls. Image.BuildMesh calls Build first and then lets the
 * mesh modifiers edit the same list, so the output must stay a plain run of three vertices per
 * triangle. Build picks a shape by image type; rectangular pieces all go through Quad, while a
 * radial fill writes its own fan of triangles. Positions are in the rectangle's local space, and
 * each vertex carries the sprite fraction that belongs to it, so cutting a shape means cutting
 * both by the same share.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// A corner of a drawn triangle: a local position, the point of the sprite it shows, (0, 0) lower
/// left to (1, 1) upper right, and a colour that multiplies the graphic's (white unless a mesh
/// modifier set another).
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public UiVertex(Vector2 position, Vector2 uv)
        : this(position, uv, Color.White)
    {
    }
}

/// <summary>
/// Turns an image into triangles in its local space. Sliced and tiled images need the sprite's
/// metrics and draw as simple ones without them; tiles repeat the whole sprite from the lower left,
/// at most 4096 of them.
/// </summary>
internal static class ImageMesh
{
    /// <summary>
    /// Caps the list at 4096 × 6 = 24576 vertices when a tiny sprite repeats over a large
    /// rectangle.
    /// </summary>
    private const int MaxTiles = 4096;
    private static readonly UiRect s_fullUv = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Clears the list before anything else, so a fill amount of 0 leaves it empty rather than
    /// holding the previous mesh.
    /// </summary>
    public static void Build(Image image, List<UiVertex> triangles)
    {
        triangles.Clear();
        var rect = image.RectTransform.Rect;
        var hasMetrics = image.TryGetSpriteMetrics(out var metrics);
        switch (image.Type)
        {
            case ImageType.Sliced when hasMetrics:
                Sliced(rect, metrics, image.FillCenter, triangles);
                break;
            // Both sizes must be above zero: Tiled steps by them and would stay on the same spot
            // with a zero step.
            case ImageType.Tiled when hasMetrics && metrics.Size.X > 0f && metrics.Size.Y > 0f:
                Tiled(rect, metrics.Size, triangles);
                break;
            case ImageType.Filled:
                Filled(image, Fit(image, rect, metrics, hasMetrics), triangles);
                break;
            default:
                Quad(triangles, Fit(image, rect, metrics, hasMetrics), s_fullUv);
                break;
        }
    }

    /// <summary>The rectangle shrunk to the sprite's shape around the pivot, when the image preserves its aspect.</summary>
    private static UiRect Fit(Image image, UiRect rect, SpriteMetrics metrics, bool hasMetrics)
    {
        // The aspect divides by the sprite's height and the comparison by the rectangle's, so
        // neither may be zero here.
        if (!image.PreserveAspect || !hasMetrics || metrics.Size.X <= 0f || metrics.Size.Y <= 0f || rect.Height <= 0f)
        {
            return rect;
        }

        var pivot = image.RectTransform.Pivot;
        var aspect = metrics.Size.X / metrics.Size.Y;
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            // Spare width is split by the pivot, which keeps the pivot point in place. A 200×100
            // rectangle with a square sprite and pivot 0.5 goes from x -100..100 to -50..50.
            return rect with { X = rect.X + (rect.Width - width) * pivot.X, Width = width };
        }

        var height = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - height) * pivot.Y, Height = height };
    }

    /// <summary>
    /// Emits two triangles that share the diagonal from lower left to upper right, six vertices in
    /// all.
    /// </summary>
    private static void Quad(List<UiVertex> triangles, UiRect position, UiRect uv)
    {
        var a = new UiVertex(position.Min, uv.Min);
        var b = new UiVertex(new Vector2(position.X, position.YMax), new Vector2(uv.X, uv.YMax));
        var c = new UiVertex(position.Max, uv.Max);
        var d = new UiVertex(new Vector2(position.XMax, position.Y), new Vector2(uv.XMax, uv.Y));
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
        triangles.Add(a);
        triangles.Add(c);
        triangles.Add(d);
    }

    private static void Sliced(UiRect rect, SpriteMetrics metrics, bool fillCenter, List<UiVertex> triangles)
    {
        var border = metrics.Border;
        var size = metrics.Size;
        // Borders wider than the rectangle shrink together.
        var sx = border.Horizontal > rect.Width && border.Horizontal > 0f ? rect.Width / border.Horizontal : 1f;
        var sy = border.Vertical > rect.Height && border.Vertical > 0f ? rect.Height / border.Vertical : 1f;
        // Four cut lines per axis bound three columns and three rows. With borders of 30 and 30 in
        // a width of 40, the scale is 2/3, both borders become 20 and the middle column has no
        // width.
        Span<float> xs = [rect.X, rect.X + border.Left * sx, rect.XMax - border.Right * sx, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + border.Bottom * sy, rect.YMax - border.Top * sy, rect.YMax];
        // The sprite cuts use the unscaled borders, so a shrunken border still shows its whole
        // strip of the sprite.
        Span<float> us = [0f, border.Left / size.X, 1f - border.Right / size.X, 1f];
        Span<float> vs = [0f, border.Bottom / size.Y, 1f - border.Top / size.Y, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Pieces without width or height are dropped, as is the centre when it is not to
                // be filled.
                if ((row == 1 && column == 1 && !fillCenter) || xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                Quad(
                    triangles,
                    new UiRect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]),
                    new UiRect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]));
            }
        }
    }

    private static void Tiled(UiRect rect, Vector2 tile, List<UiVertex> triangles)
    {
        var count = 0;
        // Both loops test the count, since the cap can be reached in the middle of a row.
        for (var y = rect.Y; y < rect.YMax && count < MaxTiles; y += tile.Y)
        {
            var height = MathF.Min(tile.Y, rect.YMax - y);
            for (var x = rect.X; x < rect.XMax && count < MaxTiles; x += tile.X, count++)
            {
                var width = MathF.Min(tile.X, rect.XMax - x);
                // The last tile of a row or column is cut, not squashed: a width of 100 with tiles
                // of 40 ends in a piece 20 wide showing u from 0 to 0.5.
                Quad(triangles, new UiRect(x, y, width, height), new UiRect(0f, 0f, width / tile.X, height / tile.Y));
            }
        }
    }

    private static void Filled(Image image, UiRect rect, List<UiVertex> triangles)
    {
        var amount = image.FillAmount;
        if (amount <= 0f)
        {
            return;
        }

        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                // Rectangle and sprite are cut by the same fraction. At 0.25 from the right, a
                // width of 200 draws its last 50 units with u from 0.75 to 1.
                var width = rect.Width * amount;
                var fromRight = image.FillOrigin == 1;
                Quad(
                    triangles,
                    rect with { X = fromRight ? rect.XMax - width : rect.X, Width = width },
                    new UiRect(fromRight ? 1f - amount : 0f, 0f, amount, 1f));
                break;
            case FillMethod.Vertical:
                var height = rect.Height * amount;
                var fromTop = image.FillOrigin == 1;
                Quad(
                    triangles,
                    rect with { Y = fromTop ? rect.YMax - height : rect.Y, Height = height },
                    new UiRect(0f, fromTop ? 1f - amount : 0f, 1f, amount));
                break;
            default:
                Radial(rect, amount, image.FillOrigin, image.FillClockwise, triangles);
                break;
        }
    }

    /// <summary>
    /// A fan from the centre, sweeping from the origin's edge through the corners it passes.
    /// Angles are those of the sprite's own square, stretched with it: an eighth always reaches a corner.
    /// </summary>
    private static void Radial(UiRect rect, float amount, int origin, bool clockwise, List<UiVertex> triangles)
    {
        // Masking with 3 wraps any origin into 0 to 3, so 4 acts as 0 and -1 as 3.
        var start = (origin & 3) switch
        {
            0 => -MathF.PI / 2f,
            1 => 0f,
            2 => MathF.PI / 2f,
            _ => MathF.PI,
        };
        var direction = clockwise ? -1f : 1f;
        var sweep = amount * 2f * MathF.PI;

        // Room for the start, at most four corners and the end of the sweep.
        Span<float> stops = stackalloc float[6];
        var count = 0;
        stops[count++] = 0f;
        for (var corner = 0; corner < 4; corner++)
        {
            // Each corner's distance from the start, measured in the sweep direction. From the
            // top, clockwise, at 0.25, the 45° corner lies 45° along and is kept, while the 135°
            // one lies 315° along, beyond the 90° sweep. Without a stop at a passed corner, a
            // straight edge would cut it off.
            var offset = PositiveAngle((MathF.PI / 4f * (2 * corner + 1) - start) * direction);
            if (offset > 0f && offset < sweep)
            {
                stops[count++] = offset;
            }
        }

        stops[count++] = sweep;
        // Corners are collected in a fixed order from 45° up, which need not be the order the
        // sweep meets them.
        stops[..count].Sort();

        var middle = new UiVertex(rect.Center, new Vector2(0.5f));
        var previous = Edge(rect, start);
        for (var i = 1; i < count; i++)
        {
            var next = Edge(rect, start + direction * stops[i]);
            triangles.Add(middle);
            // Swapping the two outer points gives the triangles the same winding in both sweep
            // directions.
            triangles.Add(clockwise ? next : previous);
            triangles.Add(clockwise ? previous : next);
            previous = next;
        }
    }

    private static float PositiveAngle(float angle)
    {
        var full = 2f * MathF.PI;
        // The remainder keeps the sign of the angle, so -45° stays negative and needs a full turn
        // added to become 315°.
        var wrapped = angle % full;
        return wrapped < 0f ? wrapped + full : wrapped;
    }

    /// <summary>Where a ray from the centre of the sprite's square at <paramref name="angle"/> leaves it, stretched onto the rectangle.</summary>
    private static UiVertex Edge(UiRect rect, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // Scales the ray until its longer component is 0.5, the half side of the square: 0° gives
        // (1, 0.5) and 45° gives (1, 1). Sine and cosine are never both zero, so the divisor is
        // not either.
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var uv = new Vector2(0.5f) + direction * reach;
        return new UiVertex(rect.Min + uv * rect.Size, uv);
    }
}
