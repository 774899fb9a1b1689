using System.Text.Json;
using SkiaSharp;

namespace Heist.SpriteGenerator.Review;

/// <summary>An atlas read back from its PNG and manifest, drawing sprites the way the game will: by pivot.</summary>
public sealed class SavedAtlas : IDisposable
{
    private readonly SKImage _image;
    private readonly Dictionary<string, (SKRectI Rect, SKPoint Pivot)> _sprites;

    public SavedAtlas(string folder, string name)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(folder, name + ".png"));
        _image = SKImage.FromBitmap(bitmap);
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, name + ".json")));
        _sprites = manifest.RootElement.GetProperty("sprites").EnumerateObject().ToDictionary(p => p.Name, p => (
            SKRectI.Create(p.Value.GetProperty("x").GetInt32(), p.Value.GetProperty("y").GetInt32(), p.Value.GetProperty("w").GetInt32(), p.Value.GetProperty("h").GetInt32()),
            new SKPoint(p.Value.GetProperty("pivotX").GetSingle(), p.Value.GetProperty("pivotY").GetSingle())));
    }

    public IReadOnlyList<string> Names => [.. _sprites.Keys];

    public SKSizeI Size(string name) => _sprites[name].Rect.Size;

    /// <summary>Draws a sprite with its pivot at (x, y), turned by degrees (clockwise) and scaled.</summary>
    public void Draw(SKCanvas canvas, string name, float x, float y, float scale, float degrees = 0)
    {
        var (rect, pivot) = _sprites[name];
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        var target = SKRect.Create(-pivot.X * rect.Width, -(1 - pivot.Y) * rect.Height, rect.Width, rect.Height);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(_image, rect, target, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    /// <summary>Draws a sprite with its top-left corner at (x, y).</summary>
    public void DrawTopLeft(SKCanvas canvas, string name, float x, float y, float scale)
    {
        var rect = _sprites[name].Rect;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(_image, rect, SKRect.Create(x, y, rect.Width * scale, rect.Height * scale), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose() => _image.Dispose();
}
