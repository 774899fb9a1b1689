/*
 * Draws loot sprites from layered shapes, one method to an item, each independent of the others.
 * Coordinates are fixed and never read the painter's size, so a sprite must be large enough for
 * its drawing; the camera's lens, for one, reaches x 128. Later shapes hide the joints of earlier
 * ones, so keep the order.
 */
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Art.Suburbs;

/// <summary>Loot of the suburbs' shops and studios: a film reel, a cine camera, a potted palm and a cactus.</summary>
public static class SuburbLootArt
{
    public static void FilmReel(Painter p)
    {
        // The three outer holes lie about 24 px from the centre, a third of a turn apart: (71, 62)
        // is 21 across and 12 down from (50, 50).
        using var reel = Paths.Minus(Paths.Circle(50, 50, 44), Paths.Circle(50, 50, 6),
            Paths.Circle(50, 26, 10), Paths.Circle(71, 62, 10), Paths.Circle(29, 62, 10));
        p.Shape(reel, Palette.Silver);
        // A ring from radius 20 to 36, partly see-through. It crosses the holes, which span 14 to
        // 34, so film shows in them, and leaves an 8 px silver rim outside.
        using var film = Paths.Minus(Paths.Circle(50, 50, 36), Paths.Circle(50, 50, 20));
        p.Fill(film, Palette.Charcoal.WithAlpha(0xb0));
        p.Gloss(reel, 0.4f);
    }

    public static void MovieCamera(Painter p)
    {
        using var reels = Paths.Union(Paths.Circle(34, 28, 22), Paths.Circle(78, 28, 22));
        p.Shape(reels, Palette.Charcoal);
        using var hubs = Paths.Union(Paths.Circle(34, 28, 6), Paths.Circle(78, 28, 6));
        p.Shape(hubs, Palette.Silver, 2);
        // Starts at y 48 while the reels reach down to 50, so it covers their lowest edge and they
        // seem to sit on it.
        using var body = Paths.RoundRect(14, 48, 88, 46, 6);
        p.Shape(body, Palette.Iron);
        using var lens = Paths.Poly(102, 58, 126, 50, 126, 92, 102, 84);
        p.Shape(lens, Palette.Charcoal);
        using var glass = Paths.Ellipse(124, 71, 4, 18);
        p.Shape(glass, Palette.Diamond, 2);
        using var crank = Paths.RoundRect(30, 64, 24, 14, 4);
        p.Shape(crank, Palette.Gold, 2);
        p.Gloss(body, 0.4f);
    }

    public static void PottedPalm(Painter p)
    {
        for (var i = 0; i < 5; i++)
        {
            // Gives -70, -35, 0, 35 and 70 degrees, an even fan about the upright leaf. Each leaf
            // is drawn from its root at the origin, so turning it pivots on (50, 66), which the
            // pot's rim later covers.
            var angle = -70 + i * 35;
            p.Transformed(50, 66, angle, 1f, () =>
            {
                using var leaf = Paths.Svg("M0 0 Q-12 -30 0 -60 Q12 -30 0 0 Z");
                p.Shape(leaf, i % 2 == 0 ? Palette.Green : Palette.GreenShade, 2);
            });
        }

        using var pot = Paths.Poly(26, 66, 74, 66, 66, 118, 34, 118);
        p.Shape(pot, Palette.Orange.Darker(0.2f));
        using var rim = Paths.RoundRect(22, 62, 56, 12, 3);
        p.Shape(rim, Palette.Orange.Darker(0.1f), 2);
        p.Gloss(pot, 0.3f);
    }

    public static void Cactus(Painter p)
    {
        // Joined into one path so that a single outline runs round trunk and arms, with no lines
        // where the pieces overlap. The trunk ends at y 76, 2 px below the top of the pot painted
        // over it.
        using var cactus = Paths.Union(Paths.RoundRect(30, 10, 20, 66, 10), Paths.RoundRect(12, 30, 12, 28, 6),
            Paths.RoundRect(12, 50, 24, 10, 5), Paths.RoundRect(56, 22, 12, 26, 6), Paths.RoundRect(44, 40, 24, 10, 5));
        p.Shape(cactus, Palette.GreenShade);
        using var flower = Paths.Star(40, 10, 8, 4, 5);
        p.Shape(flower, Palette.Pink, 2);
        using var pot = Paths.Poly(18, 74, 62, 74, 56, 100, 24, 100);
        p.Shape(pot, Palette.Stone);
        p.Gloss(cactus, 0.3f);
    }
}
