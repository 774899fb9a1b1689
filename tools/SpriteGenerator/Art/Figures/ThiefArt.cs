using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>The thief's head, hoodie torso, glove and sneaker; limbs come from <see cref="LimbArt"/>.</summary>
public static class ThiefArt
{
    public const int HeadWidth = 72;
    public const int HeadHeight = 76;

    /// <summary>A bare head, centre (36, 38), neck at the bottom; masks are drawn over it.</summary>
    public static void Head(Painter p)
    {
        using var head = FaceArt.HeadShape(36, 38, 30);
        p.Shape(head, Palette.Skin);
        using var hair = Paths.Svg("M8 36 C6 14 22 6 38 6 C54 6 66 16 64 32 C54 22 40 20 28 24 C20 26 12 30 8 36 Z");
        p.Shape(hair, Palette.Charcoal, 2.5f);
        FaceArt.DotEyes(p, 40, 40, 11, 4);
        FaceArt.Smile(p, 40, 54, 14, 5, 2.5f);
    }

    /// <summary>The hoodie: shoulders at the top, hips at the bottom, a pouch pocket and drawstrings.</summary>
    public static void Torso(Painter p)
    {
        using var hood = Paths.Ellipse(30, 12, 24, 10);
        p.Shape(hood, Palette.HoodieShade);
        using var body = Paths.Svg("M10 22 C10 12 20 8 38 8 C56 8 66 12 66 22 L70 84 Q70 92 62 92 L14 92 Q6 92 6 84 Z");
        p.Shape(body, Palette.Hoodie);
        p.Within(body, () =>
        {
            using var hem = Paths.Rect(0, 82, 76, 12);
            p.Fill(hem, Palette.HoodieShade);
            using var back = Paths.Rect(0, 0, 16, 96);
            p.Fill(back, Palette.Shadow);
        });
        using var pocket = Paths.Svg("M24 62 L56 62 L62 80 L18 80 Z");
        p.Shape(pocket, Palette.HoodieShade, 2);
        p.Line(34, 16, 32, 34, Palette.Silver, 2);
        p.Line(44, 16, 46, 32, Palette.Silver, 2);
        p.Gloss(body, 0.3f);
    }

    public static void Hand(Painter p)
    {
        using var glove = Paths.Union(Paths.Circle(14, 16, 10), Paths.Ellipse(22, 14, 5, 4));
        p.Shape(glove, Palette.Glove);
        p.Gloss(glove, 0.4f);
    }

    /// <summary>A sneaker pointing right, ankle near the top-left.</summary>
    public static void Foot(Painter p)
    {
        using var shoe = Paths.Svg("M6 8 Q6 4 12 4 L26 4 Q30 12 40 14 Q48 16 48 22 L48 24 L6 24 Z");
        p.Shape(shoe, Palette.Shoe);
        using var sole = Paths.Rect(6, 20, 42, 4);
        p.Fill(sole, Palette.White.Darker(0.1f));
        p.Line(22, 10, 28, 14, Palette.White, 2);
    }
}
