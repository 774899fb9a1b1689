/*
 * Lays out an atlas's sprites in rows with their names and saves the result as a PNG. Render first
 * asks Layout for the cells, because the bitmap's height depends on them, then draws cell i for
 * name i. Scale and Save are also used by the other previews.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Review;

/// <summary>
/// Review sheet of a saved atlas: every sprite drawn at the size a 1280x720 screen shows it
/// (72 px per world unit), on alternating night and lamp-lit tiles.
/// </summary>
public static class ContactSheet
{
    /// <summary>
    /// At 72 screen pixels per world unit, this corresponds to 100 sprite pixels per unit.
    /// </summary>
    public const float Scale = 0.72f;
    private const int SheetWidth = 1280;
    private const int Gap = 10;
    private const int LabelHeight = 14;

    public static void Render(string atlasFolder, string atlasName, string outputPath)
    {
        using var atlas = new SavedAtlas(atlasFolder, atlasName);
        var names = atlas.Names;
        var cells = Layout(names.Select(atlas.Size).ToList(), out var height);
        using var sheet = new SKBitmap(SheetWidth, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.Night.Darker(0.4f));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var text = new SKPaint { Color = Palette.White, IsAntialias = true };
        for (var i = 0; i < names.Count; i++)
        {
            var cell = cells[i];
            using var tile = new SKPaint { Color = i % 2 == 0 ? Palette.NightHigh : Palette.WoodDark.Darker(0.3f) };
            canvas.DrawRect(cell, tile);
            // Starts below the 14-pixel label band; the text baseline sits 11 pixels down inside
            // that band.
            atlas.DrawTopLeft(canvas, names[i], cell.Left, cell.Top + LabelHeight, Scale);
            canvas.DrawText(names[i], cell.Left + 2, cell.Top + 11, SKTextAlign.Left, font, text);
        }
        Save(sheet, outputPath);
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        // PNG is lossless, so the quality figure costs no detail. The target folder must exist,
        // and an existing file is overwritten.
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static List<SKRect> Layout(List<SKSizeI> sizes, out int height)
    {
        var cells = new List<SKRect>(sizes.Count);
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var size in sizes)
        {
            // Narrow sprites still reserve 90 pixels, leaving room for the label, though their
            // tile is drawn at the sprite's own width. Twelve such cells fit in a row, at x = 10,
            // 110 and so on to 1110; the next would end at 1300, past the limit of 1270.
            var w = Math.Max(size.Width * Scale, 90);
            var h = size.Height * Scale + LabelHeight;
            if (x + w > SheetWidth - Gap)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            cells.Add(SKRect.Create(x, y, size.Width * Scale, h));
            x += w + Gap;
            rowHeight = Math.Max(rowHeight, h);
        }
        // Includes the last row, which no wrap has added to y. With no sprites this gives 20,
        // still a valid bitmap height.
        height = (int)(y + rowHeight + Gap);
        return cells;
    }
}
