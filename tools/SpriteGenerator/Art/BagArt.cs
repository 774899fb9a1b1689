using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art;

/// <summary>
/// The loot sack of the reward screen, in pieces for its skeleton (content/skeletons/bag.json): a burlap
/// body with a coin badge, a ruffled top flap (mirrored for the other side), the open mouth full of
/// coins, the rope tie, and the lamp glow and sparkles that rise from the open mouth.
/// </summary>
public static class BagArt
{
    public const int BodyWidth = 200;
    public const int BodyHeight = 176;
    public const int FlapWidth = 76;
    public const int FlapHeight = 88;
    public const int MouthWidth = 132;
    public const int MouthHeight = 64;
    public const int TieWidth = 108;
    public const int TieHeight = 56;

    /// <summary>Where the band of the rope crosses the neck, from the tie sprite's top.</summary>
    public const float TieBandY = 18;

    private static readonly SKColor Burlap = Palette.Cloth.Mix(Palette.Orange, 0.12f);
    private static readonly SKColor BurlapShade = Palette.ClothShade.Darker(0.12f);
    private static readonly SKColor Rope = Palette.Wood.Mix(Palette.Red, 0.15f);
    private static readonly SKColor Inside = new(0x3a, 0x22, 0x1a);

    /// <summary>The sack: a narrow neck at the top edge swelling to a round bottom on the sprite's bottom edge.</summary>
    public static void Body(Painter p)
    {
        using var sack = Paths.Svg(
            "M68 6 Q100 12 132 6 C134 14 128 22 130 30 C162 44 194 74 194 114 C194 152 160 172 100 172 " +
            "C40 172 6 152 6 114 C6 74 38 44 70 30 C72 22 66 14 68 6 Z");
        p.Shape(sack, Burlap);
        p.ShadeBelow(sack, 0.74f, BurlapShade.WithAlpha(0xb0));
        p.Within(sack, () =>
        {
            var fold = BurlapShade.Darker(0.2f);
            using var left = Paths.Svg("M78 30 C70 44 56 54 44 64");
            using var middle = Paths.Svg("M100 32 C98 44 100 52 98 62");
            using var right = Paths.Svg("M122 30 C130 44 144 54 156 64");
            p.Stroke(left, fold, 3);
            p.Stroke(middle, fold, 3);
            p.Stroke(right, fold, 3);
            using var neck = Paths.Svg("M70 24 Q100 32 130 24");
            p.Stroke(neck, fold.WithAlpha(0xa0), 4);
        });
        Patch(p);
        p.Transformed(100, 112, 0, 0.62f, () => p.Transformed(-50, -50, 0, 1, () => ItemArt.Coin(p)));
        p.Gloss(sack, 0.38f);
    }

    /// <summary>One ruffled lobe of cloth standing on its base (the bottom middle), leaning a little to the left.</summary>
    public static void Flap(Painter p)
    {
        using var lobe = Paths.Svg(
            "M20 86 C14 70 4 58 6 40 C8 22 16 12 26 14 C30 4 42 2 48 10 C56 4 70 12 68 28 " +
            "C74 40 66 62 58 86 Z");
        p.Shape(lobe, Burlap.Lighter(0.08f));
        p.ShadeBelow(lobe, 0.78f, BurlapShade.WithAlpha(0x90));
        p.Within(lobe, () =>
        {
            var fold = BurlapShade.Darker(0.15f);
            using var a = Paths.Svg("M30 84 C26 64 22 44 26 20");
            using var b = Paths.Svg("M46 84 C48 64 50 44 48 16");
            p.Stroke(a, fold, 2.5f);
            p.Stroke(b, fold, 2.5f);
        });
        p.Gloss(lobe, 0.35f);
    }

    /// <summary>The open mouth seen from a little above: the cloth's inner rim round a dark inside heaped with coins.</summary>
    public static void Mouth(Painter p)
    {
        var cx = MouthWidth / 2f;
        var cy = MouthHeight / 2f;
        using var rim = Paths.Ellipse(cx, cy, 62, 28);
        p.Shape(rim, BurlapShade.Lighter(0.1f));
        using var inside = Paths.Ellipse(cx, cy + 3, 50, 19);
        p.Fill(inside, Inside);
        p.Within(inside, () =>
        {
            p.Glow(cx, cy + 2, 46, Palette.Lamp.WithAlpha(0x70));
            foreach (var (x, y, r) in new[] { (cx - 26, cy + 10, 11f), (cx + 22, cy + 12, 11f), (cx - 4, cy + 8, 13f), (cx + 34, cy + 2, 8f), (cx - 38, cy + 2, 8f), (cx + 6, cy - 6, 9f) })
            {
                using var coin = Paths.Ellipse(x, y, r, r * 0.62f);
                p.Shape(coin, Palette.Gold, 2);
                using var face = Paths.Ellipse(x, y - 1, r * 0.62f, r * 0.36f);
                p.Fill(face, Palette.Gold.Lighter(0.25f));
            }
        });
        using var lip = Paths.Svg($"M{cx - 60} {cy + 6} Q{cx} {cy + 36} {cx + 60} {cy + 6}");
        p.Stroke(lip, Burlap.Lighter(0.15f), 4);
        ItemArt.Shine(p, cx + 10, cy - 4, 0.5f);
    }

    /// <summary>The rope round the neck, knotted in the middle, its two ends hanging.</summary>
    public static void Tie(Painter p)
    {
        var cx = TieWidth / 2f;
        using var band = Paths.Svg($"M10 {TieBandY - 2} Q{cx} {TieBandY + 10} {TieWidth - 10} {TieBandY - 2}");
        p.Tube(band, Rope, 9);
        using var leftEnd = Paths.Svg($"M{cx - 4} {TieBandY + 6} C{cx - 10} 30 {cx - 20} 38 {cx - 18} 50");
        using var rightEnd = Paths.Svg($"M{cx + 4} {TieBandY + 6} C{cx + 10} 30 {cx + 18} 40 {cx + 22} 48");
        p.Tube(leftEnd, Rope, 7);
        p.Tube(rightEnd, Rope, 7);
        using var knot = Paths.Ellipse(cx, TieBandY + 4, 10, 8);
        p.Shape(knot, Rope.Darker(0.08f));
        var twist = Rope.Darker(0.35f);
        for (var x = 18f; x < TieWidth - 14; x += 12)
        {
            if (MathF.Abs(x - cx) > 12)
            {
                var y = TieBandY - 2 + 12 * (x - 10) / (TieWidth - 20) * (1 - (x - 10) / (TieWidth - 20)) * 2;
                p.Line(x - 2, y - 3, x + 2, y + 3, twist, 2);
            }
        }
        p.Line(cx - 4, TieBandY + 1, cx + 4, TieBandY + 7, twist, 2);
    }

    /// <summary>Warm lamp light rising out of the open mouth; white at its heart, fading out.</summary>
    public static void Glow(Painter p)
    {
        p.Glow(p.CenterX, p.CenterY, p.Width / 2f - 2, Palette.Lamp.WithAlpha(0xd0), 0.8f);
        p.Glow(p.CenterX, p.CenterY, p.Width / 4f, Palette.White.WithAlpha(0x90));
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(Painter p)
    {
        using var star = Paths.Star(p.CenterX, p.CenterY, p.Width / 2f - 4, p.Width / 9f, 4);
        p.Shape(star, Palette.Yellow.Lighter(0.4f), 2);
    }

    /// <summary>A square of darker cloth sewn on low at the left, with cross stitches.</summary>
    private static void Patch(Painter p)
    {
        p.Transformed(48, 132, -12, 1, () =>
        {
            using var patch = Paths.RoundRect(-18, -16, 36, 32, 4);
            p.Shape(patch, BurlapShade, 2.5f);
            var stitch = Burlap.Lighter(0.3f);
            for (var i = -12; i <= 12; i += 8)
            {
                p.Line(i - 2, -16, i + 2, -12, stitch, 2);
                p.Line(i - 2, 12, i + 2, 16, stitch, 2);
            }
        });
    }
}
