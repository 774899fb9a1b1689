/*
 * Paints the backgrounds of shop cards as nested rounded rectangles, each set further in than the
 * body, so that what is painted first stays visible only as a rim. Card takes its look from a rim
 * colour and a gem count, the two values each rarity in the table carries, while the two market
 * cards have fixed colours. Nothing is kept between calls, and sizes follow the painter's width
 * and height.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Shop;

/// <summary>Shop cards: a dark face inside a rim whose colour tells the rarity; rarer rims get gems at the corners.</summary>
public static class RarityFrames
{
    public sealed record Rarity(string Name, SKColor Rim, int Gems);

    public static readonly IReadOnlyList<Rarity> All =
    [
        new("Normal", Palette.Silver, 0),
        new("Rare", Palette.Blue, 0),
        new("Epic", Palette.Purple, 2),
        new("Legendary", Palette.Gold, 4),
        new("Mythic", Palette.Red, 4),
    ];

    /// <summary>A card of the given rim colour: a glow behind the picture's place, a rim with an inner line.</summary>
    public static void Card(Painter p, SKColor rim, int gems)
    {
        var inset = UiArt.Inset;
        using var body = Paths.RoundRect(inset, inset, p.Width - 2 * inset, p.Height - 2 * inset, 30);
        p.Shape(body, rim.Darker(0.25f));
        using var face = Paths.RoundRect(inset + 12, inset + 12, p.Width - 2 * inset - 24, p.Height - 2 * inset - 24, 22);
        p.VerticalGradient(face, rim.Darker(0.55f), new SKColor(0x1e, 0x20, 0x34));
        p.Ink(face, 2.5f);
        // Sits 5 px inside the body, within the 12 px band the face leaves free. The radii step
        // down 30, 26, 22 from body to line to face, which keeps the bends roughly parallel.
        using var line = Paths.RoundRect(inset + 5, inset + 5, p.Width - 2 * inset - 10, p.Height - 2 * inset - 10, 26);
        p.Stroke(line, rim.Lighter(0.35f), 3);
        // The order matters, because Take keeps the first entries: 2 gems mark the top left and
        // top right corners, 4 mark all, 0 none, and a count above 4 still gives four.
        var corners = new[] { (24f, 24f), (p.Width - 24f, 24f), (24f, p.Height - 24f), (p.Width - 24f, p.Height - 24f) };
        foreach (var (x, y) in corners.Take(gems))
        {
            using var gem = Paths.Poly(x, y - 11, x + 9, y, x, y + 11, x - 9, y);
            p.Shape(gem, rim.Lighter(0.5f), 2);
        }
    }

    /// <summary>A black-market offer: a lamp-lit plank card.</summary>
    public static void Market(Painter p)
    {
        var inset = UiArt.Inset;
        using var body = Paths.RoundRect(inset, inset, p.Width - 2 * inset, p.Height - 2 * inset, 26);
        p.Shape(body, Palette.WoodDark);
        using var face = Paths.RoundRect(inset + 10, inset + 10, p.Width - 2 * inset - 20, p.Height - 2 * inset - 20, 20);
        p.VerticalGradient(face, new SKColor(0x3a, 0x2c, 0x3e), new SKColor(0x1e, 0x1a, 0x2c));
        // Clipped because the light spills over: on a 200 by 200 card it is centred at x 50 with a
        // radius of 110. The outline is inked afterwards so the glow can't tint it.
        p.Within(face, () => p.Glow(p.Width * 0.25f, p.Height * 0.45f, p.Height * 0.55f, Palette.Lamp.WithAlpha(0x50)));
        p.Ink(face, 2.5f);
        using var rim = Paths.RoundRect(inset + 4, inset + 4, p.Width - 2 * inset - 8, p.Height - 2 * inset - 8, 24);
        p.Stroke(rim, Palette.WoodLight, 2.5f);
    }

    /// <summary>A taken offer: the card shuttered for the night, with a padlock.</summary>
    public static void MarketClosed(Painter p)
    {
        var inset = UiArt.Inset;
        using var body = Paths.RoundRect(inset, inset, p.Width - 2 * inset, p.Height - 2 * inset, 26);
        p.Shape(body, Palette.Charcoal);
        p.Within(body, () =>
        {
            // Slats repeat every 30 px until the sprite's height is passed, so the last can fall
            // below the body; the clip cuts it off.
            for (var y = inset + 14f; y < p.Height; y += 30f)
            {
                p.Line(inset, y, p.Width - inset, y, Palette.Outline.WithAlpha(0xa0), 3);
                p.Line(inset, y + 3, p.Width - inset, y + 3, Palette.Grey.WithAlpha(0x50), 2);
            }
        });
        p.Transformed(p.CenterX - 45, p.CenterY - 50, 0, 0.9f, () => ItemArt.Padlock(p, Palette.Iron));
    }
}
