using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>The uniformed torso the guard and the watchman share; each gives its own cut and colours.</summary>
public static class UniformArt
{
    /// <summary>A uniform with a shaded back, a belt and a collar; trim is drawn over it before the gloss.</summary>
    public static void Torso(Painter p, string bodySvg, SKColor uniform, int beltY, SKColor belt, int collarX, SKColor collar, Action? trim = null)
    {
        using var body = Paths.Svg(bodySvg);
        p.Shape(body, uniform);
        p.Within(body, () =>
        {
            using var back = Paths.Rect(0, 0, 24, 110);
            p.Fill(back, Palette.Shadow);
            using var beltBand = Paths.Rect(0, beltY, 100, 10);
            p.Fill(beltBand, belt);
        });
        using var collarPath = Paths.Svg($"M{collarX} 6 L{collarX + 12} 20 L{collarX + 24} 6 Z");
        p.Shape(collarPath, collar, 2);
        trim?.Invoke();
        p.Gloss(body, 0.3f);
    }
}
