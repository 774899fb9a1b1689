/*
 * Holds an atlas as a flat, row-by-row byte array that starts transparent, takes sprites through
 * Blit and is encoded by SavePng once they are in. Bytes are copied unconverted, so sprite bitmaps
 * must already be premultiplied RGBA, as SavePng declares.
 */
using SkiaSharp;

namespace Heist.SpriteGenerator.Atlas;

/// <summary>RGBA pixel buffer of an atlas; copies sprites in and repeats their edge pixels into the padding.</summary>
public sealed class AtlasImage
{
    private const int Channels = 4;
    private readonly byte[] _pixels;

    public AtlasImage(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new byte[width * height * Channels];
    }

    public int Width { get; }
    public int Height { get; }

    public void Blit(SKBitmap sprite, int x, int y, int extrude)
    {
        var source = sprite.GetPixelSpan();
        var rowBytes = sprite.RowBytes;
        for (var dy = -extrude; dy < sprite.Height + extrude; dy++)
        {
            // Clamping maps padding to the nearest edge pixel: with extrude 2, dy -2, -1 and 0 all
            // read row 0. Callers must keep sprites at least extrude away from the atlas edges, or
            // writes land in another row or out of range.
            var sy = Math.Clamp(dy, 0, sprite.Height - 1);
            for (var dx = -extrude; dx < sprite.Width + extrude; dx++)
            {
                var sx = Math.Clamp(dx, 0, sprite.Width - 1);
                var from = sy * rowBytes + sx * Channels;
                var to = ((y + dy) * Width + x + dx) * Channels;
                source.Slice(from, Channels).CopyTo(_pixels.AsSpan(to, Channels));
            }
        }
    }

    public void SavePng(string path)
    {
        // Skia un-premultiplies on PNG encode, so the file holds straight alpha.
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, _pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
