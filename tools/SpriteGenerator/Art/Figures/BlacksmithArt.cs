/*
 * Paints the blacksmith as four separate pieces, each method working in its own coordinates and
 * none calling another. The pieces share the colours below, so a change to Leather shows in the
 * belt, the apron and the hammer's grip alike. Within a piece the call order is the layering:
 * later shapes cover earlier ones.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>The blacksmith: bald bearded head, broad shirt torso, leather apron and a sledgehammer.</summary>
public static class BlacksmithArt
{
    public static readonly SKColor Shirt = new(0x7a, 0x3c, 0x32);
    public static readonly SKColor Leather = new(0x5c, 0x3a, 0x26);
    public static readonly SKColor Beard = new(0x6a, 0x3a, 0x22);

    public static void Head(Painter p)
    {
        using var head = FaceArt.HeadShape(40, 40, 32);
        p.Shape(head, Palette.Skin.Darker(0.08f));
        using var beard = Paths.Svg("M10 44 C10 70 24 82 40 82 C56 82 70 70 70 44 C62 56 52 54 40 54 C28 54 18 56 10 44 Z");
        p.Shape(beard, Beard);
        using var band = Paths.Svg("M9 28 Q40 14 71 28 L71 34 Q40 22 9 34 Z");
        p.Shape(band, Palette.Red, 2);
        // Each brow is 14 wide and centred over an eye: 24 + 7 = 31 and 44 + 7 = 51, matching the
        // 41 ± 10 passed to DotEyes below. Move them together.
        using var brows = Paths.Union(Paths.RoundRect(24, 33, 14, 4, 2), Paths.RoundRect(44, 33, 14, 4, 2));
        p.Fill(brows, Beard.Darker(0.3f));
        FaceArt.DotEyes(p, 41, 42, 10, 4);
        using var nose = Paths.Ellipse(43, 50, 6, 5);
        p.Shape(nose, Palette.SkinShade, 2);
        p.Gloss(head, 0.3f);
    }

    public static void Torso(Painter p)
    {
        using var body = Paths.Svg("M8 26 C8 10 24 6 50 6 C76 6 92 10 92 26 L84 100 Q84 106 78 106 L22 106 Q16 106 16 100 Z");
        p.Shape(body, Shirt);
        p.Within(body, () =>
        {
            // The back strip and the belt overrun the shirt; Within cuts them to its outline, so
            // plain rectangles can meet the sloping sides.
            using var back = Paths.Rect(0, 0, 22, 110);
            p.Fill(back, Palette.Shadow);
            using var belt = Paths.Rect(0, 92, 100, 10);
            p.Fill(belt, Leather.Darker(0.3f));
        });
        using var collar = Paths.Svg("M38 6 L50 22 L62 6 Z");
        p.Fill(collar, Palette.Skin.Darker(0.08f));
        p.Ink(collar, 2);
        using var buckle = Paths.RoundRect(44, 91, 12, 12, 2);
        p.Shape(buckle, Palette.Gold, 2);
        p.Gloss(body, 0.3f);
    }

    public static void Apron(Painter p)
    {
        // The straps reach down to y = 30 while the apron's top edge is at 26, so the apron
        // painted next hides their lower ends.
        using var straps = Paths.Union(Paths.Polyline(16, 4, 24, 30), Paths.Polyline(64, 4, 56, 30));
        p.Tube(straps, Leather.Darker(0.2f), 5);
        using var apron = Paths.Svg("M20 26 L60 26 L60 40 Q74 44 74 58 L74 90 Q74 94 70 94 L10 94 Q6 94 6 90 L6 58 Q6 44 20 40 Z");
        p.Shape(apron, Leather);
        using var pocket = Paths.RoundRect(26, 56, 28, 18, 3);
        p.Shape(pocket, Leather.Darker(0.2f), 2);
        p.Line(40, 56, 40, 74, Palette.Outline, 1.5f);
        p.Gloss(apron, 0.3f);
    }

    /// <summary>A sledgehammer standing upright, grip at the bottom.</summary>
    public static void Hammer(Painter p)
    {
        using var handle = Paths.RoundRect(24, 24, 12, 100, 5);
        p.Shape(handle, Palette.Wood);
        using var grip = Paths.RoundRect(23, 92, 14, 32, 5);
        p.Shape(grip, Leather, 2);
        // Must follow the handle, whose top at y = 24 is hidden behind the head, which reaches
        // down to 34.
        using var head = Paths.RoundRect(4, 6, 52, 28, 4);
        p.Shape(head, Palette.Iron);
        using var face = Paths.Rect(4, 6, 8, 28);
        p.Fill(face, Palette.Silver);
        p.Gloss(head, 0.4f);
    }
}
