using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>
/// A limb bone's sprite: a tapered capsule hanging from its top joint, with the pivot on that joint.
/// </summary>
public static class LimbArt
{
    private const float Margin = Painter.OutlineWidth + 1;

    /// <param name="cuff">An optional band colour across the lower end (sleeve cuff, boot top).</param>
    public static SpriteDefinition Limb(string name, float topRadius, float bottomRadius, float length, SKColor fill, SKColor? cuff = null)
    {
        var width = (int)MathF.Ceiling(2 * (Math.Max(topRadius, bottomRadius) + Margin));
        var top = topRadius + Margin;
        var height = (int)MathF.Ceiling(top + length + bottomRadius + Margin);
        var x = width / 2f;
        return new SpriteDefinition(name, width, height, p =>
        {
            using var limb = Paths.Capsule(x, top, topRadius, x, top + length, bottomRadius);
            p.Shape(limb, fill);
            p.Within(limb, () =>
            {
                using var shade = Paths.Rect(x + topRadius * 0.35f, 0, width, height);
                p.Fill(shade, Palette.Shadow);
                if (cuff is { } band)
                {
                    using var ring = Paths.Rect(0, top + length - 2, width, bottomRadius + Margin + 4);
                    p.Fill(ring, band);
                    p.Line(0, top + length - 2, width, top + length - 2, Palette.Outline, 2);
                }
            });
        }).WithPivot(0.5f, 1 - top / height);
    }
}
