/*
 * Paints a film studio front on the card frame, from the searchlights behind it to the carpet and
 * rope posts before it. The public method runs as a card's building callback and fixes the layout;
 * the helpers draw single parts from a point or rectangle they are given. Depth comes from
 * painting order alone, so beams precede the hall and the canopy follows the window and posters it
 * overlaps. Icons on tower, film strip and posters come from the shared sign painter, and one
 * routine sets the light bulbs around both the blade sign and the canopy.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>The vintage film studio: a deco hall with a bulb-lit marquee, posters and searchlights.</summary>
public sealed class FilmStudio
{
    private const float G = Card.Ground;
    private static readonly SKColor Deco = new(0x9c, 0xb8, 0xb4);
    private static readonly SKColor Marquee = new(0x8a, 0x22, 0x2c);
    private readonly Signs _signs;

    public FilmStudio(Signs signs) => _signs = signs;

    public void VintageFilmStudio(Painter p)
    {
        // Both beams start at y 150, below the hall's top at 136, so the hall painted next hides
        // where they begin.
        Searchlight(p, 210, 150, -28);
        Searchlight(p, 302, 150, 24);
        using var hall = Paths.Rect(96, 136, 320, G - 136);
        Walls.Plaster(p, hall, Deco);
        p.Within(hall, () =>
        {
            // Seven pilasters, at x 104 to 392. The clip keeps them inside the wall's shape.
            for (var x = 104f; x < 416; x += 48)
            {
                using var pilaster = Paths.Rect(x, 136, 12, G - 136);
                p.Fill(pilaster, Deco.Lighter(0.2f));
                p.Line(x + 12, 136, x + 12, G, Deco.Darker(0.2f), 2);
            }
        });
        // Two ledges, wide then narrow, each 10 high. They start 8 apart, so the upper one
        // overlaps the lower by 2, as the lower does the hall's top.
        foreach (var (left, right, top) in new[] { (88f, 424f, 128f), (120f, 392f, 120f) })
            Roofs.Flat(p, left, right, top, 10, Deco.Darker(0.1f));
        Tower(p);
        Openings.ShopWindow(p, new SKRect(186, 216, 326, G), Palette.Gold.Darker(0.2f), 36);
        foreach (var x in new[] { 112f, 354f })
            Poster(p, new SKRect(x, 190, x + 46, 254));
        // Comes after window and posters: its underside reaches y 222, over the window's top at
        // 216, and its ends cover 8 of each poster's width.
        Canopy(p, new SKRect(150, 172, 362, 214));
        // The carpet runs to the painter's own bottom edge. When Card.Building places the map on a
        // larger picture, it passes a 512x320 painter, so the carpet still ends at y 320 of the
        // card frame.
        using var carpet = Paths.Poly(228, G, 284, G, 300, p.Height, 212, p.Height);
        p.Shape(carpet, Marquee.Lighter(0.1f), 2);
        foreach (var x in new[] { 196f, 316f })
            Stanchion(p, x, G + 26);
    }

    private static void Searchlight(Painter p, float x, float y, float degrees)
    {
        p.Transformed(x, y, degrees, 1, () =>
        {
            // Drawn pointing straight up from the lamp, widening from 20 to 92 over a length of
            // 200. The turn tilts beam and gradient together, so the light fades along the beam at
            // either angle.
            using var beam = Paths.Poly(-10, 0, 10, 0, 46, -200, -46, -200);
            using var fade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, -200),
                [Palette.Moon.WithAlpha(0x70), Palette.Moon.WithAlpha(0)], SKShaderTileMode.Clamp);
            p.Fill(beam, fade);
        });
    }

    /// <summary>A stepped deco tower with a lit blade sign and a star on its spire.</summary>
    private void Tower(Painter p)
    {
        using var lower = Paths.Rect(214, 86, 84, 40);
        p.Shape(lower, Deco.Lighter(0.1f));
        using var upper = Paths.Rect(228, 62, 56, 26);
        p.Shape(upper, Deco.Lighter(0.1f));
        using var spire = Paths.Poly(250, 62, 256, 30, 262, 62);
        p.Shape(spire, Palette.Gold.Darker(0.1f), 2.5f);
        p.Glow(256, 28, 20, Palette.Lamp.WithAlpha(0xa0));
        using var star = Paths.Star(256, 28, 9, 4, 5);
        p.Shape(star, Palette.Yellow, 2);
        // The blade hangs in front of both tower blocks and down to y 134, so it is painted after
        // them. The bulbs below repeat its rectangle.
        using var blade = Paths.RoundRect(240, 72, 32, 62, 4);
        p.Shape(blade, Marquee);
        _signs.Icon(p, "film-spool", new SKRect(242, 88, 270, 116), Palette.Lamp);
        Bulbs(p, new SKRect(240, 72, 272, 134), 10);
    }

    /// <summary>The marquee: a bulb-lined board over the entrance with a strip of film across it.</summary>
    private void Canopy(Painter p, SKRect r)
    {
        p.Glow(r.MidX, r.Bottom, r.Width * 0.7f, Palette.Lamp.WithAlpha(0x60));
        using var under = Paths.Poly(r.Left + 8, r.Bottom, r.Right - 8, r.Bottom, r.Right - 20, r.Bottom + 8, r.Left + 20, r.Bottom + 8);
        p.Shape(under, Marquee.Darker(0.3f), 2.5f);
        using var board = Paths.RoundRect(r.Left, r.Top, r.Width, r.Height, 4);
        p.Shape(board, Marquee);
        using var film = Paths.Rect(r.Left + 12, r.Top + 8, r.Width - 24, r.Height - 16);
        p.Shape(film, Palette.Outline.Lighter(0.1f), 2);
        // Sprocket holes sit 1.5 inside the film's upper and lower edges. The 9.5 and 12.5 depend
        // on the film's inset of 8 and the hole height of 3.
        for (var x = r.Left + 16; x < r.Right - 16; x += 8)
        {
            foreach (var y in new[] { r.Top + 9.5f, r.Bottom - 12.5f })
            {
                using var hole = Paths.Rect(x, y, 4, 3);
                p.Fill(hole, Palette.White.Darker(0.2f));
            }
        }
        // Leaves 20 free at both ends. A canopy 212 wide gives (212 - 40) / 3, about 57.3 per
        // frame, of which 6 is the gap between pictures.
        var frameWidth = (r.Width - 40) / 3;
        for (var i = 0; i < 3; i++)
        {
            var fx = r.Left + 20 + i * frameWidth;
            using var frame = Paths.Rect(fx + 3, r.Top + 14, frameWidth - 6, r.Height - 28);
            p.Fill(frame, Palette.LampDeep.Darker(0.1f));
            // Moves the origin to the frame's middle, where Picture expects it. The lambda
            // captures the loop's own i, so this relies on the callback running before the loop
            // moves on.
            p.Transformed(fx + frameWidth / 2, r.MidY, 0, 1, () => Picture(p, i, r.Height - 28));
        }
        Bulbs(p, r, 12);
    }

    /// <summary>A frame of film: a star, a clapperboard or the moon, in silhouette.</summary>
    private void Picture(Painter p, int frame, float size)
    {
        // Half the picture's side, less a margin of 1: a frame 14 high gives 6.
        var half = size / 2 - 1;
        switch (frame)
        {
            case 0: using (var star = Paths.Star(0, 0, half, half * 0.45f, 5)) p.Fill(star, Palette.Outline); break;
            case 1: _signs.Icon(p, "clapperboard", new SKRect(-half, -half, half, half), Palette.Outline); break;
            // The crescent is a disc minus a smaller one shifted up and to the right. With half at
            // 6, a radius of 4.8 is cut away at (3, -1.8).
            default: using (var moon = Paths.Minus(Paths.Circle(0, 0, half), Paths.Circle(half * 0.5f, -half * 0.3f, half * 0.8f))) p.Fill(moon, Palette.Outline); break;
        }
    }

    private static void Bulbs(Painter p, SKRect r, float spacing)
    {
        var perimeter = new List<SKPoint>();
        for (var x = r.Left + 4; x <= r.Right - 4; x += spacing)
        {
            perimeter.Add(new SKPoint(x, r.Top + 4));
            perimeter.Add(new SKPoint(x, r.Bottom - 4));
        }
        // The sides start one spacing down and stop short of the bottom row, so corner bulbs are
        // not doubled. The blade sign, 32 by 62 at spacing 10, gets 6 bulbs in its rows and 10 on
        // its sides.
        for (var y = r.Top + 4 + spacing; y < r.Bottom - 4; y += spacing)
        {
            perimeter.Add(new SKPoint(r.Left + 4, y));
            perimeter.Add(new SKPoint(r.Right - 4, y));
        }
        foreach (var b in perimeter)
        {
            p.Glow(b.X, b.Y, 6, Palette.Lamp.WithAlpha(0xa0));
            using var bulb = Paths.Circle(b.X, b.Y, 2.2f);
            p.Fill(bulb, Palette.White);
        }
    }

    private void Poster(Painter p, SKRect r)
    {
        // The light goes down before the frame, so it shows around the poster and not on it.
        Openings.Spill(p, r.MidX, r.MidY, r.Height * 0.8f);
        using var frame = Paths.Rect(r.Left, r.Top, r.Width, r.Height);
        p.Shape(frame, Palette.Gold.Darker(0.1f));
        using var art = Paths.Rect(r.Left + 4, r.Top + 4, r.Width - 8, r.Height - 8);
        p.VerticalGradient(art, Palette.Purple.Darker(0.2f), Palette.Orange.Darker(0.1f));
        _signs.Icon(p, "film-projector", new SKRect(r.Left + 6, r.Top + 14, r.Right - 6, r.Bottom - 14), Palette.White);
    }

    private static void Stanchion(Painter p, float x, float ground)
    {
        foreach (var dx in new[] { 0f, 28f })
        {
            using var post = Paths.Rect(x + dx - 2, ground - 24, 4, 24);
            p.Shape(post, Palette.Gold, 1.5f);
        }
        // The rope's control point lies at ground - 8 but the curve goes only halfway there, so it
        // sags from ground - 20 to ground - 14. The 28 must match the distance between the posts.
        using var rope = Paths.Svg(FormattableString.Invariant($"M{x} {ground - 20} Q{x + 14} {ground - 8} {x + 28} {ground - 20}"));
        p.Tube(rope, Marquee.Lighter(0.2f), 3, 1.5f);
    }
}
