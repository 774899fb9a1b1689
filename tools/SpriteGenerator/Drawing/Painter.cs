using SkiaSharp;

namespace Heist.SpriteGenerator.Drawing;

/// <summary>
/// Flat-shape drawing on one sprite's canvas: fills, dark outlines drawn outside the shape,
/// detail strokes, a sparing top-light gloss and soft glows.
/// </summary>
public sealed class Painter
{
    public const float OutlineWidth = 3f;

    public Painter(SKCanvas canvas, int width, int height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
    }

    public SKCanvas Canvas { get; }
    public int Width { get; }
    public int Height { get; }
    public float CenterX => Width / 2f;
    public float CenterY => Height / 2f;

    /// <summary>A filled shape with a dark outline around it.</summary>
    public void Shape(SKPath path, SKColor fill, float outline = OutlineWidth)
    {
        Outline(path, outline);
        Fill(path, fill);
    }

    /// <summary>Only the dark ring outside a shape; draw several first, then their fills, for one merged silhouette.</summary>
    public void Outline(SKPath path, float width = OutlineWidth)
    {
        if (width <= 0)
            return;
        using var paint = NewPaint(Palette.Outline);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = width * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, SKColor color)
    {
        using var paint = NewPaint(color);
        Canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, SKShader shader)
    {
        using var paint = NewPaint(SKColors.White);
        paint.Shader = shader;
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(SKPath path, SKColor color, float width)
    {
        using var paint = NewPaint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A thick stroked shape (rope, handle, shackle) with the dark outline around it.</summary>
    public void Tube(SKPath path, SKColor color, float width, float outline = OutlineWidth)
    {
        Stroke(path, Palette.Outline, width + 2 * outline);
        Stroke(path, color, width);
    }

    public void Line(float x1, float y1, float x2, float y2, SKColor color, float width = 2.5f)
    {
        using var path = Paths.Polyline(x1, y1, x2, y2);
        Stroke(path, color, width);
    }

    /// <summary>A detail line in the outline colour.</summary>
    public void Ink(SKPath path, float width = 2.5f) => Stroke(path, Palette.Outline, width);

    /// <summary>Draws inside a shape only.</summary>
    public void Within(SKPath clip, Action draw)
    {
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        Canvas.Restore();
    }

    /// <summary>Darkens the lower part of a shape below a line at fraction t of its height.</summary>
    public void ShadeBelow(SKPath shape, float t, SKColor? tint = null)
    {
        var b = shape.Bounds;
        Within(shape, () => { using var band = Paths.Rect(b.Left - 1, b.Top + b.Height * t, b.Width + 2, b.Height); Fill(band, tint ?? Palette.Shadow); });
    }

    /// <summary>A soft light band across the top of a shape.</summary>
    public void Gloss(SKPath shape, float t = 0.45f)
    {
        var b = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, b.Top), new SKPoint(0, b.Top + b.Height * t),
            [Palette.Highlight, Palette.Highlight.WithAlpha(0)], SKShaderTileMode.Clamp);
        Within(shape, () => Fill(shape, shader));
    }

    /// <summary>A radial glow fading from colour at the centre to transparent.</summary>
    public void Glow(float cx, float cy, float radius, SKColor color, float falloff = 1f)
    {
        var stops = Enumerable.Range(0, 9).Select(i => i / 8f).ToArray();
        var colors = stops.Select(t => color.WithAlpha((byte)(color.Alpha * MathF.Pow(1 - t, 2 * falloff)))).ToArray();
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, stops, SKShaderTileMode.Clamp);
        using var circle = Paths.Circle(cx, cy, radius);
        Fill(circle, shader);
    }

    public void VerticalGradient(SKPath shape, SKColor top, SKColor bottom)
    {
        var b = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        Fill(shape, shader);
    }

    /// <summary>Runs a drawing with the canvas moved, turned (degrees) and scaled about a point.</summary>
    public void Transformed(float x, float y, float degrees, float scale, Action draw)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        draw();
        Canvas.Restore();
    }

    private static SKPaint NewPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };
}
