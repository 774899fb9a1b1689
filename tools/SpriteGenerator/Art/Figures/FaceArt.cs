using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>Eyes, mouths and other face details shared by heads and masks.</summary>
public static class FaceArt
{
    /// <summary>Two dot eyes with a glint, mirrored about x.</summary>
    public static void DotEyes(Painter p, float x, float y, float spread, float r, SKColor? color = null)
    {
        DotEye(p, x - spread, y, r, color);
        DotEye(p, x + spread, y, r, color);
    }

    public static void DotEye(Painter p, float x, float y, float r, SKColor? color = null)
    {
        using var eye = Paths.Circle(x, y, r);
        p.Fill(eye, color ?? Palette.Outline);
        using var glint = Paths.Circle(x + r * 0.35f, y - r * 0.35f, Math.Max(1.2f, r * 0.3f));
        p.Fill(glint, Palette.White);
    }

    /// <summary>Two round eyes with white and a pupil looking a little to the right.</summary>
    public static void RoundEyes(Painter p, float x, float y, float spread, float r)
    {
        foreach (var ex in new[] { x - spread, x + spread })
        {
            using var white = Paths.Circle(ex, y, r);
            p.Shape(white, Palette.White, 2.5f);
            using var pupil = Paths.Circle(ex + r * 0.25f, y + r * 0.1f, r * 0.45f);
            p.Fill(pupil, Palette.Outline);
        }
    }

    public static void Smile(Painter p, float x, float y, float width, float depth, float line = 3)
    {
        using var mouth = Paths.Svg(FormattableString.Invariant($"M{x - width / 2} {y} Q{x} {y + depth} {x + width / 2} {y}"));
        p.Ink(mouth, line);
    }

    /// <summary>The bare head circle with ears, in skin colour.</summary>
    public static SKPath HeadShape(float cx, float cy, float r) =>
        Paths.Union(Paths.Circle(cx, cy, r), Paths.Ellipse(cx - r, cy + 2, r * 0.22f, r * 0.3f), Paths.Ellipse(cx + r, cy + 2, r * 0.22f, r * 0.3f));
}
