/*
 * Allocates a bitmap of exactly the sprite's size, clears it and runs the sprite's Draw on it; the
 * canvas is disposed here, but the caller owns the returned bitmap.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Atlas;

/// <summary>Draws one sprite into its own premultiplied RGBA bitmap.</summary>
public static class SpriteRasterizer
{
    public static SKBitmap Rasterize(SpriteDefinition sprite)
    {
        var bitmap = new SKBitmap(new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        sprite.Draw(new Painter(canvas, sprite.Width, sprite.Height));
        canvas.Flush();
        return bitmap;
    }
}
