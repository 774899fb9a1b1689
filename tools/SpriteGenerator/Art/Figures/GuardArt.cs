using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>The suburb's security guard: a capped head with a moustache, a navy uniform, a reflective vest and a torch.</summary>
public static class GuardArt
{
    public static readonly SKColor Uniform = new(0x2e, 0x3e, 0x6a);
    public static readonly SKColor Vest = new(0xc8, 0xd8, 0x3a);

    public static void Head(Painter p)
    {
        using var head = FaceArt.HeadShape(40, 44, 30);
        p.Shape(head, Palette.Skin);
        using var cap = Paths.Svg("M10 34 C10 12 26 6 40 6 C54 6 70 12 70 34 Z");
        p.Shape(cap, Uniform);
        using var peak = Paths.Svg("M40 30 L78 30 Q80 38 72 38 L40 38 Z");
        p.Shape(peak, Palette.Outline.Lighter(0.1f), 2);
        using var badge = Paths.Star(34, 20, 7, 3.5f, 5);
        p.Shape(badge, Palette.Gold, 1.5f);
        FaceArt.DotEyes(p, 44, 48, 10, 4);
        using var moustache = Paths.Svg("M34 62 Q44 56 56 62 Q50 66 44 63 Q38 66 34 62 Z");
        p.Shape(moustache, Palette.WoodDark, 1.5f);
        p.Gloss(head, 0.3f);
    }

    public static void Torso(Painter p) => UniformArt.Torso(p,
        "M10 26 C10 10 24 6 50 6 C76 6 90 10 90 26 L82 100 Q82 106 76 106 L24 106 Q18 106 18 100 Z",
        Uniform, 92, Palette.Outline.Lighter(0.15f), 38, Palette.White.Darker(0.1f));

    /// <summary>The hi-vis vest over the uniform, on the slot the blacksmith wears his apron on.</summary>
    public static void HiVis(Painter p)
    {
        using var vest = Paths.Svg("M16 6 L32 6 L40 30 L48 6 L64 6 L70 90 Q70 94 66 94 L14 94 Q10 94 10 90 Z");
        p.Shape(vest, Vest);
        using var stripes = Paths.Union(Paths.Rect(10, 54, 60, 8), Paths.Rect(10, 72, 60, 8));
        p.Within(vest, () => p.Fill(stripes, Palette.Silver));
        using var badge = Paths.Star(54, 36, 8, 4, 5);
        p.Shape(badge, Palette.Gold, 1.5f);
    }

    /// <summary>A long torch held by its grip, lens at the top.</summary>
    public static void Torch(Painter p)
    {
        using var barrel = Paths.RoundRect(22, 30, 16, 94, 6);
        p.Shape(barrel, Palette.Charcoal);
        using var head = Paths.Poly(14, 6, 46, 6, 40, 34, 20, 34);
        p.Shape(head, Palette.Iron);
        using var lens = Paths.Rect(16, 6, 28, 6);
        p.Fill(lens, Palette.Lamp);
        p.Gloss(barrel, 0.4f);
    }
}
