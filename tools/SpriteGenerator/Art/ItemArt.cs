/*
 * Draws each item by painting paths back to front onto the caller's Painter, so a later step
 * covers an earlier one and the order of statements is part of the picture. Coordinates are fixed
 * numbers on the 100x100 design square; a caller that wants another size or place wraps the call
 * in Transformed, as LootArt.GoldBag does with Coin. The methods share no state: they build their
 * paths, paint them and dispose them before returning. Shine is the common highlight helper, which
 * the loot drawings use too.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art;

/// <summary>Small items shared by the UI icons and the level pickups, each designed on a 100x100 square.</summary>
public static class ItemArt
{
    /// <summary>
    /// The face has radius 34 inside a rim of radius 42, which leaves a band of the darker gold 8
    /// units wide. The gloss is cut to the rim and comes after the star, so it lies over the star
    /// as well.
    /// </summary>
    public static void Coin(Painter p)
    {
        using var rim = Paths.Circle(50, 50, 42);
        p.Shape(rim, Palette.GoldShade);
        using var face = Paths.Circle(50, 50, 34);
        p.Fill(face, Palette.Gold);
        p.Ink(face, 2);
        using var mark = Paths.Star(50, 51, 18, 8, 5);
        p.Fill(mark, Palette.GoldShade);
        p.Gloss(rim);
        Shine(p, 34, 30);
    }

    /// <summary>
    /// Only the table and the right side get a colour of their own; the rest of the gem keeps the
    /// base colour. The facet lines run along the edges of those fills and must follow them, or the
    /// fills would cover half of each line.
    /// </summary>
    public static void Diamond(Painter p)
    {
        using var gem = Paths.Poly(28, 18, 72, 18, 92, 40, 50, 90, 8, 40);
        p.Shape(gem, Palette.Diamond);
        using var table = Paths.Poly(28, 18, 72, 18, 62, 40, 38, 40);
        p.Fill(table, Palette.Diamond.Lighter(0.45f));
        using var side = Paths.Poly(62, 40, 92, 40, 50, 90);
        p.Fill(side, Palette.Diamond.Darker(0.2f));
        var facet = Palette.Diamond.Darker(0.45f);
        p.Line(8, 40, 92, 40, facet, 2);
        p.Line(38, 40, 50, 90, facet, 2);
        p.Line(62, 40, 50, 90, facet, 2);
        p.Line(28, 18, 38, 40, facet, 2);
        p.Line(72, 18, 62, 40, facet, 2);
        Shine(p, 36, 27);
    }

    public static void Bolt(Painter p)
    {
        using var bolt = Paths.Poly(60, 4, 18, 56, 46, 56, 36, 96, 84, 40, 56, 40, 70, 4);
        p.Shape(bolt, Palette.Yellow);
        // Three of these corners are corners of the bolt and the fourth, (70, 40), lies on its
        // edge from (84, 40) to (56, 40), so the shade stays inside without a clip. Moving a bolt
        // corner means moving the matching one here.
        using var shade = Paths.Poly(46, 56, 36, 96, 84, 40, 70, 40);
        p.Fill(shade, Palette.Orange.WithAlpha(0x90));
    }

    public static void Chip(Painter p)
    {
        using var disc = Paths.Circle(50, 50, 42);
        p.Shape(disc, Palette.Red);
        for (var i = 0; i < 8; i++)
        {
            // Eight turns of 45 degrees complete the circle. With the origin at the centre, the
            // notch reaches from radius 42, the disc's edge, in to radius 28, just short of the
            // inner ring at 26.
            p.Transformed(50, 50, i * 45, 1, () =>
            {
                using var notch = Paths.RoundRect(-6, -42, 12, 14, 2);
                p.Fill(notch, Palette.White);
            });
        }
        using var ring = Paths.Circle(50, 50, 26);
        p.Fill(ring, Palette.RedShade);
        p.Stroke(ring, Palette.White, 3);
        using var star = Paths.Star(50, 51, 13, 6, 5);
        p.Fill(star, Palette.White);
        p.Gloss(disc);
    }

    /// <summary>An alarm clock: two bells on top, a body of the given colour, a white face.</summary>
    public static void Clock(Painter p, SKColor body)
    {
        // The legs and bells go before the housing, which hides their inner ends. A bell's centre,
        // for example, is about 36.9 from the housing's centre, just inside its radius of 38.
        using var legLeft = Paths.Polyline(30, 80, 22, 94);
        using var legRight = Paths.Polyline(70, 80, 78, 94);
        p.Tube(legLeft, Palette.Charcoal, 5);
        p.Tube(legRight, Palette.Charcoal, 5);
        p.Transformed(26, 26, -35, 1, () => { using var b = Paths.Wedge(0, 0, 15, 180, 180); p.Shape(b, body.Darker(0.15f)); });
        p.Transformed(74, 26, 35, 1, () => { using var b = Paths.Wedge(0, 0, 15, 180, 180); p.Shape(b, body.Darker(0.15f)); });
        using var housing = Paths.Circle(50, 54, 38);
        p.Shape(housing, body);
        using var face = Paths.Circle(50, 54, 29);
        p.Fill(face, Palette.White);
        p.Ink(face, 2);
        // Each mark is drawn straight up and turned by 30 degrees per step. Steps 0, 3, 6 and 9
        // give the long quarter marks, from 25 in to 19; the others stop at 22. The lambda reads
        // the loop's own i, so it has to run before the loop moves on.
        for (var i = 0; i < 12; i++)
            p.Transformed(50, 54, i * 30, 1, () => p.Line(0, -25, 0, i % 3 == 0 ? -19 : -22, Palette.Outline, 2.5f));
        p.Line(50, 54, 50, 36, Palette.Outline, 4);
        // This hand points about 115 degrees clockwise from the top, close to the four, while the
        // longer one above points at twelve.
        p.Line(50, 54, 63, 60, Palette.Outline, 4);
        using var hub = Paths.Circle(50, 54, 4);
        p.Fill(hub, body.Darker(0.3f));
        p.Gloss(housing, 0.35f);
    }

    public static void Flask(Painter p)
    {
        using var glass = Paths.Svg("M38 14 L62 14 L62 40 L86 82 Q89 92 78 92 L22 92 Q11 92 14 82 L38 40 Z");
        p.Shape(glass, new SKColor(0xc6, 0xe2, 0xea));
        var liquid = new SKColor(0x6e, 0xe0, 0x5a);
        // The liquid is a plain rectangle over the full width from y 60 down; the clip gives it
        // the flask's sloping sides. The surface ellipse is centred on that same y 60, so the two
        // must move together.
        p.Within(glass, () =>
        {
            using var fill = Paths.Rect(0, 60, 100, 40);
            p.Fill(fill, liquid);
            using var surface = Paths.Ellipse(50, 60, 40, 4);
            p.Fill(surface, liquid.Lighter(0.35f));
        });
        // The bubbles are drawn without a clip, so their places must keep them within the liquid:
        // they span y 66.5 to 85, below the surface ellipse, which ends at 64.
        foreach (var (x, y, r) in new[] { (40f, 76f, 5f), (58f, 70f, 3.5f), (52f, 82f, 3f) })
        {
            using var bubble = Paths.Circle(x, y, r);
            p.Fill(bubble, liquid.Lighter(0.5f));
        }
        using var rim = Paths.RoundRect(33, 8, 34, 10, 4);
        p.Shape(rim, new SKColor(0xe8, 0xf4, 0xf6));
        p.Line(44, 24, 44, 40, Palette.White.WithAlpha(0xb0), 4);
    }

    public static void Loupe(Painter p)
    {
        // The handle starts about 31 units from the ring's centre, inside its radius of 32, so the
        // ring painted next covers the joint.
        using var handle = Paths.Polyline(64, 64, 88, 88);
        p.Tube(handle, Palette.WoodDark, 14);
        using var ring = Paths.Circle(42, 42, 32);
        p.Shape(ring, Palette.Gold);
        using var lens = Paths.Circle(42, 42, 23);
        p.Fill(lens, new SKColor(0xb8, 0xe4, 0xf4));
        p.Ink(lens, 2);
        using var glint = Paths.Svg("M28 38 Q30 28 40 26");
        p.Stroke(glint, Palette.White, 5);
    }

    /// <summary>A key lying flat, bow on the left; ornate adds a clover bow and a gem.</summary>
    public static void Key(Painter p, SKColor metal, bool ornate)
    {
        // The teeth start at y 54, one unit inside the bar that ends at 55, so the union is one
        // connected outline with no seam.
        using var shaft = Paths.Union(
            Paths.Rect(36, 45, 56, 10),
            Paths.Rect(74, 54, 8, 16),
            Paths.Rect(86, 54, 6, 11));
        // Both bows reach past the shaft's start at x 36, the plain one to 42 and the ornate one
        // to 40, which joins them to it.
        using var bow = ornate
            ? Paths.Union(Paths.Circle(26, 50, 14), Paths.Circle(16, 38, 10), Paths.Circle(16, 62, 10), Paths.Circle(8, 50, 8))
            : Paths.Circle(24, 50, 18);
        using var hole = Paths.Circle(24, 50, 7);
        // The hole is cut after bow and shaft are joined, so it goes through whatever covers that
        // spot. The ornate gem of radius 6 later sits in this hole of radius 7.
        using var key = Paths.Minus(Paths.Union(shaft, bow), hole);
        p.Shape(key, metal);
        p.Gloss(key, 0.5f);
        if (ornate)
        {
            using var gem = Paths.Circle(24, 50, 6);
            p.Shape(gem, Palette.Red, 2);
        }
    }

    public static void Padlock(Painter p, SKColor body)
    {
        // The shackle's ends run down to y 48, four units below the top of the box, which is
        // painted over them.
        using var shackle = Paths.Svg("M30 48 L30 32 A20 20 0 0 1 70 32 L70 48");
        p.Tube(shackle, Palette.Silver, 10);
        using var box = Paths.RoundRect(16, 44, 68, 50, 10);
        p.Shape(box, body);
        p.Gloss(box);
        using var keyhole = Paths.Union(Paths.Circle(50, 62, 7), Paths.Poly(45, 64, 55, 64, 57, 82, 43, 82));
        p.Fill(keyhole, Palette.Outline);
    }

    public static void Star(Painter p, SKColor color)
    {
        using var star = Paths.Star(50, 54, 48, 22, 5);
        p.Shape(star, color);
        // Same centre and number of points as the outer star, at a little over 60 percent of its
        // size, so the points line up and an even border remains.
        using var inner = Paths.Star(50, 54, 30, 14, 5);
        p.Fill(inner, color.Lighter(0.3f));
    }

    public static void Gift(Painter p)
    {
        using var loopLeft = Paths.Ellipse(36, 24, 16, 10);
        using var loopRight = Paths.Ellipse(64, 24, 16, 10);
        p.Shape(loopLeft, Palette.Yellow);
        p.Shape(loopRight, Palette.Yellow);
        using var box = Paths.Rect(14, 44, 72, 48);
        p.Shape(box, Palette.Red);
        using var lid = Paths.RoundRect(8, 30, 84, 18, 3);
        p.Shape(lid, Palette.Red.Lighter(0.15f));
        // One strip from the lid's top at y 30 to the box's bottom at 92. It comes after both so
        // that it crosses the step between them unbroken.
        using var ribbon = Paths.Rect(43, 30, 14, 62);
        p.Fill(ribbon, Palette.Yellow);
        p.Ink(ribbon, 2);
        using var knot = Paths.Circle(50, 28, 7);
        p.Shape(knot, Palette.Yellow.Darker(0.1f), 2.5f);
    }

    /// <summary>A three-pronged hook, tilted as if thrown, its rope trailing to a coil.</summary>
    public static void GrapplingHook(Painter p)
    {
        foreach (var dy in new[] { 0f, 7f })
        {
            using var loop = Paths.Ellipse(24, 20 + dy, 16, 10);
            p.Tube(loop, Palette.Cloth, 4);
        }
        using var rope = Paths.Svg("M38 28 Q56 18 70 34");
        p.Tube(rope, Palette.Cloth, 4);
        // The hook has its own coordinates, upright around (0, 0). After the scale of 0.85 and the
        // turn of 30 degrees its eye at (0, -34) lands near (70, 35), where the rope ends at (70,
        // 34). A change to the place, tilt or scale needs a new rope end.
        p.Transformed(56, 60, 30, 0.85f, () =>
        {
            using var back = Paths.Svg("M0 16 Q8 4 6 -10");
            p.Tube(back, Palette.SilverShade, 6);
            foreach (var prong in new[] { "M0 16 Q-26 18 -30 -8", "M0 16 Q26 18 30 -8" })
            {
                using var path = Paths.Svg(prong);
                p.Tube(path, Palette.Silver, 8);
            }
            using var shaft = Paths.Polyline(0, -30, 0, 18);
            p.Tube(shaft, Palette.Silver, 10);
            // The tips sit on the prongs' ends at (-30, -8) and (30, -8) and lean outward by 20
            // degrees.
            foreach (var (x, a) in new[] { (-30f, -20f), (30f, 20f) })
                p.Transformed(x, -8, a, 1, () => { using var tip = Paths.Poly(-8, 4, 0, -12, 8, 4); p.Shape(tip, Palette.Silver); });
            using var eye = Paths.Minus(Paths.Circle(0, -34, 8), Paths.Circle(0, -34, 3.5f));
            p.Shape(eye, Palette.Iron);
        });
    }

    /// <summary>A four-leaf clover on a curved stem.</summary>
    public static void Clover(Painter p)
    {
        using var stem = Paths.Svg("M50 50 Q56 76 74 94");
        p.Tube(stem, Palette.GreenShade, 6);
        // ToList is needed because the leaves are walked twice, for the union and for the inner
        // lines. A lazy query would build a second set of paths and leave the first undisposed.
        var leaves = Enumerable.Range(0, 4).Select(k =>
        {
            var leaf = Paths.Svg("M0 0 C-22 -8 -28 -32 -13 -36 C-5 -38 0 -32 0 -27 C0 -32 5 -38 13 -36 C28 -32 22 -8 0 0 Z");
            // The leaf grows upward from (0, 0), so it must turn first and move to the clover's
            // centre second. The other order would swing the leaves around the canvas corner.
            var turn = SKMatrix.CreateRotationDegrees(45 + k * 90).PostConcat(SKMatrix.CreateTranslation(50, 46));
            leaf.Transform(in turn);
            return leaf;
        }).ToList();
        using var clover = Paths.Union([.. leaves]);
        p.Shape(clover, Palette.Green);
        foreach (var leaf in leaves)
        {
            // Clipping each line to its leaf marks the borders between leaves without thickening
            // the clover's outer outline. The leaves have no using, so this loop also disposes
            // them, after their last use.
            p.Within(leaf, () => p.Ink(leaf, 2));
            leaf.Dispose();
        }
        p.Gloss(clover, 0.45f);
    }

    /// <summary>A small white highlight spot.</summary>
    public static void Shine(Painter p, float x, float y, float size = 1)
    {
        // The ellipse is centred on (x, y) and size scales its radii of 5 and 9, so 0.5 gives a
        // spot of 2.5 by 4.5.
        p.Transformed(x, y, -35, size, () => { using var spot = Paths.Ellipse(0, 0, 5, 9); p.Fill(spot, Palette.White.WithAlpha(0xc8)); });
    }
}
