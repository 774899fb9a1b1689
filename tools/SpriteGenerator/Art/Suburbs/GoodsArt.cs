/*
 * Draws shop and household goods, one method to a sprite, with no state shared between them.
 * Shapes are laid back to front, so the order of the calls decides what covers what. Outer shapes
 * follow the painter's size, but details such as the cans and the till's keys have fixed positions
 * and don't spread out on a larger sprite.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Suburbs;

/// <summary>What a suburb has worth taking: a cereal box, a soda pack, a till, a laptop and a toolbox.</summary>
public static class GoodsArt
{
    public static void Cereal(Painter p)
    {
        using var box = Paths.RoundRect(6, 4, p.Width - 12, p.Height - 8, 3);
        p.Shape(box, Palette.Orange);
        // Skia measures angles clockwise from the right, so 0 to 180 is the lower half of the
        // disc: a bowl with its flat side up.
        using var bowl = Paths.Wedge(p.CenterX, p.CenterY + 8, 16, 0, 180);
        p.Shape(bowl, Palette.White, 2);
        using var band = Paths.Rect(6, 12, p.Width - 12, 14);
        p.Fill(band, Palette.Red);
        p.Gloss(box, 0.3f);
    }

    public static void SodaPack(Painter p)
    {
        // Cans 22 px wide stand 24 px apart, at x 6, 30 and 54, so the row ends at 76 whatever the
        // sprite's width. Each is a little darker than the one before.
        for (var i = 0; i < 3; i++)
        {
            using var can = Paths.RoundRect(6 + i * 24, 10, 22, p.Height - 16, 5);
            p.Shape(can, Palette.Red.Darker(i * 0.08f), 2);
            p.Line(8 + i * 24, 16, 26 + i * 24, 16, Palette.Silver, 3);
        }

        // Painted after the cans, and about three quarters opaque (0xc0 of 255), so they show
        // through the band.
        using var wrap = Paths.Rect(4, p.Height * 0.45f, p.Width - 8, 14);
        p.Shape(wrap, Palette.White.WithAlpha(0xc0), 2);
    }

    public static void Till(Painter p)
    {
        using var drawer = Paths.RoundRect(6, p.Height - 30, p.Width - 12, 26, 4);
        p.Shape(drawer, Palette.Charcoal);
        using var keys = Paths.Poly(14, p.Height - 30, p.Width - 14, p.Height - 30, p.Width - 24, 34, 24, 34);
        p.Shape(keys, Palette.Grey);
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                // Columns start at x 30, 44, 58 and 72 and rows at y 44 and 56, so the block ends
                // at 82 by 64. It stays on the sloping face if the sprite is at least 106 wide and
                // 94 high.
                using var key = Paths.RoundRect(30 + col * 14, 44 + row * 12, 10, 8, 2);
                p.Fill(key, Palette.White.Darker(0.1f));
            }
        }

        using var screen = Paths.RoundRect(p.Width - 50, 6, 36, 26, 3);
        p.Shape(screen, Palette.Green.Darker(0.4f), 2);
        using var slot = Paths.Rect(p.CenterX - 16, p.Height - 18, 32, 4);
        p.Fill(slot, Palette.Gold);
    }

    public static void Laptop(Painter p)
    {
        using var lid = Paths.Poly(16, 6, p.Width - 24, 6, p.Width - 16, p.Height - 18, 24, p.Height - 18);
        p.Shape(lid, Palette.Silver);
        using var screen = Paths.Poly(22, 12, p.Width - 30, 12, p.Width - 24, p.Height - 24, 30, p.Height - 24);
        p.VerticalGradient(screen, Palette.Blue.Lighter(0.2f), Palette.BlueShade.Darker(0.2f));
        // Overlaps the lid's foot by 2 px and is painted later, which closes the hinge without a
        // gap.
        using var base_ = Paths.RoundRect(4, p.Height - 20, p.Width - 8, 14, 4);
        p.Shape(base_, Palette.SilverShade);
        p.Gloss(lid, 0.3f);
    }

    public static void Toolbox(Painter p)
    {
        using var handle = Paths.RoundRect(p.CenterX - 18, 4, 36, 16, 6);
        p.Tube(handle, Palette.Charcoal, 5);
        using var box = Paths.RoundRect(4, 18, p.Width - 8, p.Height - 22, 4);
        p.Shape(box, Palette.Red);
        p.Line(4, 34, p.Width - 4, 34, Palette.Outline, 3);
        // Spans y 28 to 40, centred on the lid seam at 34, so it must be painted after that line.
        using var latch = Paths.Rect(p.CenterX - 6, 28, 12, 12);
        p.Shape(latch, Palette.Silver, 2);
        p.Gloss(box, 0.35f);
    }
}
