using Heist.SpriteGenerator.Drawing;
using Heist.SpriteGenerator.Icons;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Shop signs that show a picture instead of words, so they read in every language.</summary>
public sealed class Signs
{
    private readonly IconPainter _icons;

    public Signs(IconPainter icons) => _icons = icons;

    /// <summary>A board with an icon in the middle.</summary>
    public void Board(Painter p, SKRect board, SKColor color, string icon, SKColor ink)
    {
        using var shape = Paths.RoundRect(board.Left, board.Top, board.Width, board.Height, 5);
        p.Shape(shape, color);
        p.Gloss(shape);
        Icon(p, icon, SKRect.Inflate(board, -5, -5), ink);
    }

    /// <summary>A board hung by two chains from an arm sticking out of a wall at (x, y).</summary>
    public void Hanging(Painter p, float x, float y, float width, SKColor color, string icon, SKColor ink, bool toLeft = false)
    {
        var tip = toLeft ? x - width - 8 : x + width + 8;
        using var arm = Paths.Polyline(x, y, tip, y);
        p.Tube(arm, Palette.Charcoal, 4, 2);
        var left = toLeft ? tip + 4 : x + 4;
        foreach (var cx in new[] { left + 6, left + width - 6 })
            p.Line(cx, y, cx, y + 10, Palette.Outline, 2);
        Board(p, new SKRect(left, y + 10, left + width, y + 10 + width * 0.8f), color, icon, ink);
    }

    public void Icon(Painter p, string icon, SKRect box, SKColor ink) => _icons.Draw(p, icon, box, ink, 2.5f);
}
