/*
 * Paints a named icon in up to three passes on the painter's canvas: a widened dark silhouette,
 * the coloured fill, then a fading highlight. Draw computes one matrix and shares it between the
 * passes, so they line up exactly. Each pass works in its own layer, which keeps its SrcIn
 * blending away from pixels already on the canvas.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Icons;

/// <summary>Draws icon silhouettes as flat coloured shapes with the shared dark outline.</summary>
public sealed class IconPainter
{
    private readonly IconLibrary _library;

    public IconPainter(IconLibrary library) => _library = library;

    /// <summary>The icon fitted into a box, filled with a colour, outlined, lit from the top.</summary>
    public void Draw(Painter painter, string name, SKRect box, SKColor fill, float outline = Painter.OutlineWidth, bool gloss = true)
    {
        var picture = _library.Picture(name);
        // The smaller side decides, so the icon keeps its shape and is centred in the spare space.
        // A 100x60 box with size 512 gives 60/512, a 60x60 icon with 20 free on the left and
        // right.
        var scale = Math.Min(box.Width, box.Height) / _library.Size;
        var matrix = SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateTranslation(box.MidX - _library.Size * scale / 2, box.MidY - _library.Size * scale / 2));
        var canvas = painter.Canvas;

        if (outline > 0)
        {
            using var dilate = SKImageFilter.CreateDilate(outline, outline);
            // Has to come before the fill, which covers the middle and leaves only the widened rim
            // visible. The rim can reach past the box by the outline width.
            DrawTinted(canvas, picture, matrix, Palette.Outline, dilate);
        }
        DrawTinted(canvas, picture, matrix, fill, null);
        if (gloss)
            DrawGloss(canvas, picture, matrix, box);
    }

    private static void DrawTinted(SKCanvas canvas, SKPicture picture, SKMatrix matrix, SKColor color, SKImageFilter? filter)
    {
        // SrcIn takes the colour from the tint and the coverage from the icon, so the icon's own
        // white disappears.
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint, ImageFilter = filter, IsAntialias = true };
        canvas.SaveLayer(paint);
        canvas.DrawPicture(picture, in matrix);
        canvas.Restore();
    }

    private static void DrawGloss(SKCanvas canvas, SKPicture picture, SKMatrix matrix, SKRect box)
    {
        canvas.SaveLayer();
        canvas.DrawPicture(picture, in matrix);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.MidY),
            [Palette.Highlight, Palette.Highlight.WithAlpha(0)], SKShaderTileMode.Clamp);
        // SrcIn replaces the white icon in the layer with the gradient. The rectangle has to cover
        // the whole icon, as pixels outside it would stay white.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcIn };
        canvas.DrawRect(box, paint);
        canvas.Restore();
    }
}
