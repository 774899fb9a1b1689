/*
 * Paints the night watchman as separate sprites for head, torso, badge and torch, each in fixed
 * coordinates that take no account of the painter's size. The head and torch are layered here from
 * back to front, while the torso hands its outline, colours and a button-drawing callback to
 * UniformArt. The methods share only the colours and can be called in any order.
 */
using Heist.SpriteGenerator.Art.Figures;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Suburbs;

/// <summary>The night watchman: a peaked cap and moustache, a navy uniform with a badge, and a torch.</summary>
public static class WatchmanArt
{
    /// <summary>
    /// Used for both cap and torso, so a change here keeps the two sprites matching.
    /// </summary>
    public static readonly SKColor Uniform = new(0x2c, 0x3a, 0x62);
    public static readonly SKColor Moustache = new(0x4a, 0x3a, 0x34);

    public static void Head(Painter p)
    {
        using var head = FaceArt.HeadShape(40, 46, 30);
        p.Shape(head, Palette.Skin);
        using var cap = Paths.Svg("M10 30 Q40 2 70 30 L70 36 L10 36 Z");
        p.Shape(cap, Uniform);
        using var peak = Paths.Svg("M38 34 L78 34 Q80 42 70 42 L38 40 Z");
        p.Shape(peak, Palette.Shoe, 2);
        using var badge = Paths.Circle(40, 24, 5);
        p.Shape(badge, Palette.Gold, 2);
        // Eyes, nose and peak all sit right of the head's centre at x 40, which turns the face to
        // the right; move them together.
        FaceArt.DotEyes(p, 44, 48, 10, 4);
        using var moustache = Paths.Svg("M34 60 Q44 54 56 60 Q52 66 45 62 Q38 66 34 60 Z");
        p.Shape(moustache, Moustache, 2);
        using var nose = Paths.Ellipse(48, 55, 5, 4);
        p.Shape(nose, Palette.SkinShade, 2);
        p.Gloss(head, 0.3f);
    }

    public static void Torso(Painter p) => UniformArt.Torso(p,
        "M14 24 C14 10 28 6 48 6 C68 6 82 10 82 24 L80 100 Q80 106 74 106 L22 106 Q16 106 16 100 Z",
        Uniform, 88, Palette.Shoe, 36, Palette.White, () =>
        {
            // Buttons fall at y 32, 54 and 76. The bound is inclusive, so changing it to a strict
            // comparison would drop the last one.
            for (var y = 32; y <= 76; y += 22)
            {
                using var button = Paths.Circle(50, y, 3);
                p.Shape(button, Palette.Gold, 1.5f);
            }
        });

    /// <summary>A shield badge worn on the chest.</summary>
    public static void Badge(Painter p)
    {
        using var badge = Paths.Svg("M6 4 L30 4 L30 18 Q30 30 18 34 Q6 30 6 18 Z");
        p.Shape(badge, Palette.Gold, 2);
        using var star = Paths.Star(18, 17, 7, 3, 5);
        p.Fill(star, Palette.GoldShade);
    }

    /// <summary>A torch held upright, lens at the top.</summary>
    public static void Torch(Painter p)
    {
        using var handle = Paths.RoundRect(22, 40, 16, 70, 5);
        p.Shape(handle, Palette.Charcoal);
        // Narrows from 32 px at the lens to 20 px at the foot, where it covers the top 2 px of the
        // handle.
        using var head = Paths.Svg("M14 12 L46 12 L40 42 L20 42 Z");
        p.Shape(head, Palette.Iron);
        using var lens = Paths.RoundRect(14, 6, 32, 8, 3);
        p.Shape(lens, Palette.Yellow, 2);
        // One pixel wider than the handle on each side, so it reads as a sleeve wrapped round it.
        using var grip = Paths.RoundRect(21, 76, 18, 28, 4);
        p.Shape(grip, Palette.Shoe, 2);
        p.Gloss(head, 0.4f);
    }
}
