using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>What a roof is covered with.</summary>
public enum Cover { Shingles, Thatch, Slate, Metal, Tar }

/// <summary>Outlined roofs: gables, hips and flat tops, with their covering and a lit fascia.</summary>
public static class Roofs
{
    /// <summary>A triangular roof from the eaves (left to right) up to a peak above their middle.</summary>
    public static SKPath Gable(Painter p, float left, float right, float eave, float peak, SKColor color, Cover cover)
    {
        var roof = Paths.Poly(left, eave, (left + right) / 2, peak, right, eave);
        Covered(p, roof, color, cover);
        p.Line(left + 4, eave - 1, right - 4, eave - 1, color.Darker(0.35f), 4);
        return roof;
    }

    /// <summary>A roof with a flat ridge: a trapezoid narrower by inset on each side at the top.</summary>
    public static SKPath Hipped(Painter p, float left, float right, float eave, float top, float inset, SKColor color, Cover cover)
    {
        var roof = Paths.Poly(left, eave, left + inset, top, right - inset, top, right, eave);
        Covered(p, roof, color, cover);
        p.Line(left + 4, eave - 1, right - 4, eave - 1, color.Darker(0.35f), 4);
        return roof;
    }

    /// <summary>A flat roof's slab with a coping strip along its top.</summary>
    public static SKPath Flat(Painter p, float left, float right, float top, float height, SKColor color)
    {
        var slab = Paths.Rect(left, top, right - left, height);
        p.Shape(slab, color);
        p.Line(left, top + 3, right, top + 3, color.Lighter(0.25f), 3);
        p.ShadeBelow(slab, 0.7f);
        return slab;
    }

    public static void Covered(Painter p, SKPath roof, SKColor color, Cover cover)
    {
        p.Shape(roof, color);
        p.Within(roof, () =>
        {
            switch (cover)
            {
                case Cover.Shingles: SurfaceArt.Scales(p, color, 22, 14, strands: false); break;
                case Cover.Slate: SurfaceArt.Scales(p, color, 16, 11, strands: false); break;
                case Cover.Thatch: SurfaceArt.Scales(p, color, 26, 18, strands: true); break;
                case Cover.Metal: Ribs(p, roof, color); break;
                case Cover.Tar: break;
            }
        });
        p.Gloss(roof, 0.5f);
    }

    private static void Ribs(Painter p, SKPath roof, SKColor color)
    {
        var b = roof.Bounds;
        for (var x = b.Left + 8; x < b.Right; x += 14)
            p.Line(x, b.Top, x, b.Bottom, color.Darker(0.3f), 2);
    }
}
