using System.Numerics;

namespace Heist.Engine.Rendering;

/// <summary>
/// Cuts a sprite into the quads its draw mode needs, in the sprite's local space around its pivot.
/// Each axis is cut on its own into up to three spans (low border, centre, high border) that are
/// combined row by row from the bottom. Borders wider than the size shrink in proportion. Tiles
/// start at the low side and the last one is cut short; at most <see cref="MaxTilesPerAxis"/> tiles
/// fill an axis (wider tiles beyond that).
/// </summary>
public sealed class SpriteGeometry
{
    public const int MaxTilesPerAxis = 100;

    private readonly List<Span> _columns = new();
    private readonly List<Span> _rows = new();

    /// <summary>The local rectangle the sprite covers: its own size for simple mode, else <paramref name="size"/>.</summary>
    public static (Vector2 Min, Vector2 Max) LocalRect(Sprite sprite, SpriteDrawMode mode, Vector2 size)
    {
        var extent = mode == SpriteDrawMode.Simple ? sprite.Size : Vector2.Max(size, Vector2.Zero);
        var min = -sprite.Pivot * extent;
        return (min, min + extent);
    }

    /// <summary>Replaces the contents of <paramref name="quads"/> with the sprite's pieces, bottom row first, left to right.</summary>
    public void Build(Sprite sprite, SpriteDrawMode mode, Vector2 size, List<SpriteQuad> quads)
    {
        quads.Clear();
        var (min, max) = LocalRect(sprite, mode, size);
        var rect = sprite.Rect;
        var border = mode == SpriteDrawMode.Simple ? default : sprite.Border;
        var tile = mode == SpriteDrawMode.Tiled;
        Cut(rect.Width, border.Left, border.Right, min.X, max.X - min.X, sprite.PixelsPerUnit, tile, _columns);
        Cut(rect.Height, border.Bottom, border.Top, min.Y, max.Y - min.Y, sprite.PixelsPerUnit, tile, _rows);
        foreach (var row in _rows)
        {
            foreach (var column in _columns)
            {
                // Rows count up from the sprite's bottom; texture rows count down from its top.
                var source = new PixelRect(rect.X + column.Source, rect.Bottom - row.Source - row.SourceLength, column.SourceLength, row.SourceLength);
                quads.Add(new SpriteQuad(source, new Vector2(column.Start, row.Start), new Vector2(column.Start + column.Length, row.Start + row.Length)));
            }
        }
    }

    private static void Cut(int pixels, int lowBorder, int highBorder, float start, float length, float pixelsPerUnit, bool tile, List<Span> spans)
    {
        spans.Clear();
        if (length <= 0f || pixels <= 0)
        {
            return;
        }

        lowBorder = Math.Min(lowBorder, pixels);
        highBorder = Math.Min(highBorder, pixels - lowBorder);
        var low = lowBorder / pixelsPerUnit;
        var high = highBorder / pixelsPerUnit;
        if (low + high > length)
        {
            var shrink = length / (low + high);
            low *= shrink;
            high *= shrink;
        }

        Add(spans, 0, lowBorder, start, low);
        var centrePixels = pixels - lowBorder - highBorder;
        var centreStart = start + low;
        var centreLength = length - low - high;
        if (tile)
        {
            Tile(spans, lowBorder, centrePixels, centreStart, centreLength, pixelsPerUnit);
        }
        else
        {
            Add(spans, lowBorder, centrePixels, centreStart, centreLength);
        }

        Add(spans, pixels - highBorder, highBorder, start + length - high, high);
    }

    private static void Tile(List<Span> spans, int source, int sourceLength, float start, float length, float pixelsPerUnit)
    {
        if (sourceLength <= 0 || length <= 0f)
        {
            return;
        }

        var tileLength = Math.Max(sourceLength / pixelsPerUnit, length / MaxTilesPerAxis);
        var tiles = Math.Clamp((int)MathF.Ceiling(length / tileLength - 1e-4f), 1, MaxTilesPerAxis);
        for (var i = 0; i < tiles; i++)
        {
            var at = i * tileLength;
            var part = Math.Min(tileLength, length - at);
            var partPixels = part >= tileLength ? sourceLength : Math.Clamp((int)MathF.Round(sourceLength * part / tileLength), 1, sourceLength);
            Add(spans, source, partPixels, start + at, part);
        }
    }

    private static void Add(List<Span> spans, int source, int sourceLength, float start, float length)
    {
        if (sourceLength > 0 && length > 1e-6f)
        {
            spans.Add(new Span(source, sourceLength, start, length));
        }
    }

    /// <summary>A run of texture pixels along one axis (from the sprite's low side) over a run of local units.</summary>
    private readonly record struct Span(int Source, int SourceLength, float Start, float Length);
}
