/*
 * Loads an atlas image with its JSON manifest and draws single sprites from it onto any canvas.
 * The constructor reads both files into memory, after which the sprite table is only looked up; an
 * unknown name throws KeyNotFoundException. Draw and DrawTopLeft go through DrawRect, Tile repeats
 * DrawTopLeft, and NineSlice uses Skia's own nine-patch call. Methods that change the canvas state
 * restore it before returning.
 */
using System.Text.Json;
using SkiaSharp;

namespace Heist.SpriteGenerator.Review;

/// <summary>An atlas read back from its PNG and manifest, drawing sprites the way the game will: by pivot, tiled or nine-sliced.</summary>
public sealed class SavedAtlas : IDisposable
{
    private readonly SKImage _image;
    private readonly Dictionary<string, Entry> _sprites;

    public SavedAtlas(string folder, string name)
    {
        // The files share a base name, so both the PNG and the JSON have to be in the folder.
        using var bitmap = SKBitmap.Decode(Path.Combine(folder, name + ".png"));
        _image = SKImage.FromBitmap(bitmap);
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, name + ".json")));
        _sprites = manifest.RootElement.GetProperty("sprites").EnumerateObject().ToDictionary(p => p.Name, p => Entry.Read(p.Value));
    }

    public IReadOnlyList<string> Names => [.. _sprites.Keys];

    public SKSizeI Size(string name) => _sprites[name].Rect.Size;

    /// <summary>Draws a sprite with its pivot at (x, y), turned by degrees (clockwise) and scaled.</summary>
    public void Draw(SKCanvas canvas, string name, float x, float y, float scale, float degrees = 0, SKPaint? paint = null)
    {
        var entry = _sprites[name];
        canvas.Save();
        // Translate, rotate, scale: in this order the pivot stays at (x, y) whatever the angle and
        // scale.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        // The pivot is a fraction of the sprite's size, with Y counted up from the bottom while
        // the canvas counts down. For a 100x50 sprite, pivot (0.5, 0) gives left -50 and top -50,
        // so the bottom centre lands on the point; a Y of 1 puts the top edge there.
        var target = SKRect.Create(-entry.Pivot.X * entry.Rect.Width, -(1 - entry.Pivot.Y) * entry.Rect.Height, entry.Rect.Width, entry.Rect.Height);
        DrawRect(canvas, entry.Rect, target, paint);
        canvas.Restore();
    }

    /// <summary>Draws a sprite with its top-left corner at (x, y).</summary>
    public void DrawTopLeft(SKCanvas canvas, string name, float x, float y, float scale)
    {
        var rect = _sprites[name].Rect;
        DrawRect(canvas, rect, SKRect.Create(x, y, rect.Width * scale, rect.Height * scale), null);
    }

    /// <summary>Repeats a sprite across an area, starting at its top-left corner.</summary>
    public void Tile(SKCanvas canvas, string name, SKRect area, float scale)
    {
        var size = Size(name);
        canvas.Save();
        // Cuts off the last column and row where the area is not a whole number of tiles.
        canvas.ClipRect(area);
        // The scale must be above zero, or the position would never reach the far edge.
        for (var y = area.Top; y < area.Bottom; y += size.Height * scale)
        {
            for (var x = area.Left; x < area.Right; x += size.Width * scale)
                DrawTopLeft(canvas, name, x, y, scale);
        }
        canvas.Restore();
    }

    /// <summary>Stretches a sprite over an area keeping its nine-slice border unscaled (relative to scale).</summary>
    public void NineSlice(SKCanvas canvas, string name, SKRect area, float scale)
    {
        var entry = _sprites[name];
        var border = entry.Border ?? throw new InvalidOperationException($"{name} has no border.");
        // Cut out first, because the centre rectangle below is measured from the sprite's own
        // corner, not the atlas's.
        using var subset = _image.Subset(entry.Rect);
        // The border is stored as left, bottom, right, top, so indexes 3 and 1 supply the top and
        // bottom edges.
        var center = new SKRectI(border[0], border[3], entry.Rect.Width - border[2], entry.Rect.Height - border[1]);
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale);
        using var paint = new SKPaint { IsAntialias = true };
        // The canvas is already scaled, so the area is divided by scale to end at its intended
        // size. At 0.72, a 160-pixel width becomes about 222 units and a border of 20 shows as
        // 14.4 pixels.
        canvas.DrawImageNinePatch(subset, center, SKRect.Create(0, 0, area.Width / scale, area.Height / scale), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    public void Dispose() => _image.Dispose();

    private void DrawRect(SKCanvas canvas, SKRectI source, SKRect target, SKPaint? paint)
    {
        using var fallback = new SKPaint { IsAntialias = true };
        // A caller's paint replaces the fallback entirely, which lets it bring its own blend mode
        // and colour filter. It is not disposed here.
        canvas.DrawImage(_image, source, target, new SKSamplingOptions(SKFilterMode.Linear), paint ?? fallback);
    }

    private sealed record Entry(SKRectI Rect, SKPoint Pivot, int[]? Border)
    {
        /// <summary>
        /// Position, size and pivot are required and throw when missing. Only the border is
        /// optional; its absence becomes null, which NineSlice rejects.
        /// </summary>
        public static Entry Read(JsonElement v) => new(
            SKRectI.Create(v.GetProperty("x").GetInt32(), v.GetProperty("y").GetInt32(), v.GetProperty("w").GetInt32(), v.GetProperty("h").GetInt32()),
            new SKPoint(v.GetProperty("pivotX").GetSingle(), v.GetProperty("pivotY").GetSingle()),
            v.TryGetProperty("border", out var b) ? b.EnumerateArray().Select(e => e.GetInt32()).ToArray() : null);
    }
}
