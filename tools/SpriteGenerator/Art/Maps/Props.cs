/*
 * Draws the small pieces that dress a building's picture, each from a few coordinates and with no
 * state kept between calls. Y grows downward, so pieces that stand on the ground subtract their
 * heights from a ground or foot value, while chimneys, awnings and lanterns are measured from
 * their upper end. Drawing order gives depth: the later shapes, such as caps, hoods and hats,
 * cover the joins of the earlier ones. Cars and hedges reuse art of another size by way of Stamp.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Small outdoor pieces around a building: chimneys, lamps, fences, steps, columns, awnings.</summary>
public static class Props
{
    public static void Chimney(Painter p, float x, float top, float width, float height, SKColor color, bool smoke = true)
    {
        // Smoke goes first so that the cap, painted later, hides the lower half of the first puff.
        if (smoke)
            Smoke(p, x + width / 2, top - 6);
        using var stack = Paths.Rect(x, top, width, height);
        p.Shape(stack, color);
        using var cap = Paths.Rect(x - 4, top - 6, width + 8, 8);
        p.Shape(cap, color.Darker(0.2f), 2.5f);
        p.ShadeBelow(stack, 0.6f);
    }

    /// <summary>Pale puffs drifting up and to the right.</summary>
    public static void Smoke(Painter p, float x, float y)
    {
        // Each puff is 9 further right, 14 higher, 3 larger in radius and 0x10 fainter, giving
        // alphas 0x50, 0x40, 0x30 and 0x20. A sixth puff would be invisible, and a seventh would
        // take the alpha below zero, where an unchecked byte cast wraps round to nearly opaque.
        for (var i = 0; i < 4; i++)
        {
            using var puff = Paths.Circle(x + i * 9, y - i * 14, 6 + i * 3);
            p.Fill(puff, Palette.Silver.WithAlpha((byte)(0x50 - i * 0x10)));
        }
    }

    /// <summary>A warm ellipse of light on the ground.</summary>
    public static void Pool(Painter p, float x, float y, float width, byte alpha = 0x60)
    {
        // Moving the origin to (x, y) first makes the squash work about the centre of the pool;
        // otherwise y itself would shrink too. A width of 120 gives a glow 60 to each side and
        // 16.8 up and down. Restore keeps the squash off later drawing.
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.Scale(1, 0.28f);
        p.Glow(0, 0, width / 2, Palette.Lamp.WithAlpha(alpha));
        p.Canvas.Restore();
    }

    /// <summary>A small lit lantern hanging from a wall bracket.</summary>
    public static void Lantern(Painter p, float x, float y)
    {
        p.Glow(x, y + 10, 34, Palette.Lamp.WithAlpha(0x90));
        p.Line(x, y - 6, x, y, Palette.Outline, 2.5f);
        using var glass = Paths.Poly(x - 6, y, x + 6, y, x + 5, y + 16, x - 5, y + 16);
        p.Shape(glass, Palette.Lamp, 2.5f);
        using var hood = Paths.Poly(x - 8, y + 1, x, y - 6, x + 8, y + 1);
        p.Shape(hood, Palette.Charcoal, 2);
    }

    /// <summary>A street lamp: pole, lit head and its pool of light.</summary>
    public static void LampPost(Painter p, float x, float ground, float height)
    {
        // Height runs from the ground to the top of the head; the hat's point rises 8 units more.
        var top = ground - height;
        Pool(p, x, ground, 120);
        using var pole = Paths.Polyline(x, ground, x, top + 10);
        p.Tube(pole, Palette.Charcoal, 5);
        using var foot = Paths.Rect(x - 7, ground - 10, 14, 10);
        p.Shape(foot, Palette.Charcoal, 2.5f);
        p.Glow(x, top + 6, 60, Palette.Lamp.WithAlpha(0x70));
        using var head = Paths.Poly(x - 9, top, x + 9, top, x + 6, top + 16, x - 6, top + 16);
        p.Shape(head, Palette.Lamp, 2.5f);
        using var hat = Paths.Poly(x - 13, top + 1, x, top - 8, x + 13, top + 1);
        p.Shape(hat, Palette.Charcoal, 2.5f);
    }

    /// <summary>Posts joined by two rails.</summary>
    public static void RailFence(Painter p, float left, float right, float ground, float height, SKColor color)
    {
        foreach (var y in new[] { ground - height * 0.8f, ground - height * 0.4f })
        {
            using var rail = Paths.Polyline(left, y, right, y);
            p.Tube(rail, color, 4, 2);
        }
        // A post falls exactly on the right end only when the span is a multiple of 34; otherwise
        // the rails run on past the last post.
        for (var x = left; x <= right; x += 34)
        {
            using var post = Paths.Rect(x - 3, ground - height, 6, height);
            p.Shape(post, color.Darker(0.15f), 2);
        }
    }

    /// <summary>Pointed pickets on a rail.</summary>
    public static void PicketFence(Painter p, float left, float right, float ground, float height, SKColor color)
    {
        using var rail = Paths.Polyline(left, ground - height * 0.45f, right, ground - height * 0.45f);
        p.Tube(rail, color.Darker(0.2f), 4, 2);
        // Pickets are 7 wide with gaps of 5, and the bound keeps the last one from passing the
        // right end. From 6 to 236 there are 19, the last covering 222 to 229.
        for (var x = left; x <= right - 7; x += 12)
        {
            using var picket = Paths.Poly(x, ground, x, ground - height + 5, x + 3.5f, ground - height, x + 7, ground - height + 5, x + 7, ground);
            p.Shape(picket, color, 2);
        }
        p.ShadeBelowLine(left, right, ground, height * 0.3f);
    }

    /// <summary>Stone steps up to a door, the widest at the bottom.</summary>
    public static void Steps(Painter p, float cx, float ground, float width, int count, SKColor color, float rise = 6)
    {
        for (var i = 0; i < count; i++)
        {
            // Each step is 8 narrower than the one below, so width must be more than 8 * (count -
            // 1). Seven steps from 92 end at 44.
            var w = width - i * 8;
            using var step = Paths.Rect(cx - w / 2, ground - (i + 1) * rise, w, rise);
            p.Shape(step, color.Lighter(i * 0.04f), 2);
        }
    }

    /// <summary>Round columns with a base and a capital.</summary>
    public static void Columns(Painter p, IEnumerable<float> xs, float top, float bottom, float width, SKColor color)
    {
        foreach (var x in xs)
        {
            using var shaft = Paths.Rect(x - width / 2, top, width, bottom - top);
            p.Shape(shaft, color);
            p.Within(shaft, () =>
            {
                p.Line(x - width * 0.15f, top, x - width * 0.15f, bottom, color.Lighter(0.3f), width * 0.2f);
                p.Line(x + width * 0.3f, top, x + width * 0.3f, bottom, color.Darker(0.2f), width * 0.2f);
            });
            // Both blocks are 6 tall and overlap the shaft by 2, the capital reaching 4 above top
            // and the base 4 below bottom, which hides the shaft's ends.
            foreach (var y in new[] { top - 4, bottom - 2 })
            {
                using var block = Paths.Rect(x - width / 2 - 4, y, width + 8, 6);
                p.Shape(block, color, 2);
            }
        }
    }

    /// <summary>A striped shop awning with a scalloped edge.</summary>
    public static void Awning(Painter p, float left, float right, float top, float depth, SKColor a, SKColor b, int stripes = 8)
    {
        var bottom = top + depth;
        var w = (right - left) / stripes;
        using var path = new SKPathBuilder();
        path.MoveTo(left + 6, top);
        path.LineTo(right - 6, top);
        path.LineTo(right, bottom);
        // The path has reached the bottom right corner, so the scallops run from right to left. A
        // quadratic curve dips half as far as its control point: with stripes 20 wide the control
        // is 12 down and the scallop hangs 6. Stripes must be at least 1.
        for (var i = stripes; i > 0; i--)
            path.QuadTo(left + (i - 0.5f) * w, bottom + w * 0.6f, left + (i - 1) * w, bottom);
        path.Close();
        using var awning = path.Detach();
        p.Shape(awning, a);
        p.Within(awning, () =>
        {
            for (var i = 1; i < stripes; i += 2)
            {
                // The top edge is 12 shorter than the bottom, so stripes narrow upward: an awning
                // 160 wide with 8 stripes has them 18.5 wide at the top and 20 at the lower end.
                // They run w past the bottom to fill the scallops, and Within trims the rest.
                using var stripe = Paths.Poly(left + 6 + i * (w - 12f / stripes), top, left + 6 + (i + 1) * (w - 12f / stripes), top,
                    left + (i + 1) * w, bottom + w, left + i * w, bottom + w);
                p.Fill(stripe, b);
            }
        });
        p.ShadeBelow(awning, 0.7f);
    }

    /// <summary>A blue flag with a gold star flying from the top of a pole that stands at (x, foot).</summary>
    public static void Flag(Painter p, float x, float foot, float height, float size)
    {
        p.Line(x, foot, x, foot - height, Palette.Silver, 3 + size);
        // The cloth and star are drawn in units of their own with the origin at the pole's top, so
        // size scales them together.
        p.Transformed(x, foot - height, 0, size, () =>
        {
            using var flag = Paths.Svg("M2 2 Q22 -4 42 6 L42 32 Q22 22 2 28 Z");
            p.Shape(flag, Palette.Blue.Darker(0.1f), 2.5f);
            using var star = Paths.Star(22, 16, 6, 2.5f, 5);
            p.Fill(star, Palette.Yellow);
        });
    }

    /// <summary>A car from the cars atlas on its two wheels, bottom centre at (x, ground).</summary>
    public static void Car(Painter p, float x, float ground, float scale, int width, int height, Action<Painter> body)
    {
        Stamp.Standing(p, x, ground, scale, width, height, body);
        // The wheels go on after the body, centred 0.3 of the scaled width to either side of x.
        // For width 200 at scale 0.5 that is 30 units each way.
        foreach (var at in new[] { 0.2f, 0.8f })
            Stamp.Centred(p, x + (at - 0.5f) * width * scale, ground - Vehicles.CarArt.AxleAboveBottom * scale, scale, 84, 84, Vehicles.Cars.Wheel);
    }

    /// <summary>A round bush from the rooms atlas, tinted to the area.</summary>
    public static void Hedge(Painter p, float x, float ground, float scale) => Stamp.Standing(p, x, ground + 4, scale, 200, 110, Rooms.NightArt.Bush);

    /// <summary>
    /// The band rises from ground by height, and it darkens the gaps between pickets as well as the
    /// wood.
    /// </summary>
    private static void ShadeBelowLine(this Painter p, float left, float right, float ground, float height)
    {
        using var band = Paths.Rect(left, ground - height, right - left, height);
        p.Fill(band, Palette.Shadow);
    }
}
