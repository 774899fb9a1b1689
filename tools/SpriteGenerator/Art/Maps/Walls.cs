/*
 * Paints wall surfaces onto paths or rectangles that callers provide. The surface methods lay down
 * a base or outline, add detail clipped to the wall, and end with the shared Finish shading.
 * TimberFrame and EaveShadow only add to a wall that is already painted, so they must be called
 * after it. Nothing is kept between calls.
 */
using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Outlined building walls with their surface: planks, siding, logs, brick, stone or plaster.</summary>
public static class Walls
{
    public static void Planks(Painter p, SKPath wall, SKColor color, float spacing = 18)
    {
        p.Shape(wall, color);
        // The seams are laid out over the bounding box and cut to the real outline by the clip, so
        // walls need not be rectangular. A wall 76 wide with spacing 14 gets seams at 14, 28, 42,
        // 56 and 70. Spacing must be above zero or the loop cannot finish.
        var b = wall.Bounds;
        p.Within(wall, () =>
        {
            for (var x = b.Left + spacing; x < b.Right; x += spacing)
                p.Line(x, b.Top, x, b.Bottom, color.Darker(0.3f), 2);
        });
        Finish(p, wall);
    }

    public static void Siding(Painter p, SKPath wall, SKColor color, float spacing = 11)
    {
        p.Shape(wall, color);
        var b = wall.Bounds;
        p.Within(wall, () =>
        {
            for (var y = b.Top + spacing; y < b.Bottom; y += spacing)
            {
                p.Line(b.Left, y, b.Right, y, color.Darker(0.25f), 2);
                p.Line(b.Left, y + 2, b.Right, y + 2, color.Lighter(0.12f), 1);
            }
        });
        Finish(p, wall);
    }

    /// <summary>Stacked round logs whose cut ends show at both corners.</summary>
    public static void Logs(Painter p, SKPath wall, SKColor color, float height = 15)
    {
        p.Shape(wall, color);
        var b = wall.Bounds;
        p.Within(wall, () =>
        {
            for (var y = b.Top; y < b.Bottom; y += height)
            {
                p.Line(b.Left, y, b.Right, y, color.Darker(0.4f), 2.5f);
                p.Line(b.Left, y + height * 0.35f, b.Right, y + height * 0.35f, color.Lighter(0.15f), 2);
            }
        });
        // The log ends are drawn outside the clip because half of each circle hangs past the
        // corner. A wall height that is a multiple of the log height keeps the last end level with
        // the bottom edge.
        for (var y = b.Top + height / 2; y < b.Bottom; y += height)
        {
            foreach (var x in new[] { b.Left, b.Right })
            {
                using var end = Paths.Circle(x, y, height / 2);
                p.Shape(end, color.Lighter(0.2f), 2);
                using var ring = Paths.Circle(x, y, height / 5);
                p.Ink(ring, 1.5f);
            }
        }
        Finish(p, wall);
    }

    /// <summary>The room atlas's brick courses at a smaller size, optionally washed with a tint.</summary>
    public static void Bricks(Painter p, SKPath wall, SKColor? tint = null, float scale = 0.34f)
    {
        p.Outline(wall);
        // Textured gives the surface a Painter enlarged by 1 / scale, so that it still fills the
        // canvas once shrunk. For a width of 512 at 0.34 that is 1505 + 1 = 1506, which scales
        // back to just over 512; without the extra 1 a thin strip could stay bare.
        Textured(p, wall, scale, SurfaceArt.Brick);
        // The wash lies over the finished bricks, so it has to be translucent for them to show;
        // null skips it.
        if (tint is { } wash)
            p.Fill(wall, wash);
        Finish(p, wall);
    }

    /// <summary>The room atlas's glazed wall tiles, smaller, as a facade.</summary>
    public static void Tiles(Painter p, SKPath wall, float scale = 0.5f)
    {
        p.Outline(wall);
        Textured(p, wall, scale, SurfaceArt.WallTiles);
        Finish(p, wall);
    }

    /// <summary>Courses of rounded field stones over dark mortar.</summary>
    public static void Stones(Painter p, SKPath wall, SKColor color, float size = 16, uint seed = 7)
    {
        p.Shape(wall, color.Darker(0.45f));
        var b = wall.Bounds;
        var random = new Scatter(seed);
        p.Within(wall, () =>
        {
            var row = 0;
            for (var y = b.Top; y < b.Bottom; y += size * 0.8f, row++)
            {
                // Odd rows start 0.6 of a size to the left, which staggers the joints. The loop
                // has no step of its own because x advances by the random stone width.
                for (var x = b.Left - (row % 2) * size * 0.6f; x < b.Right; )
                {
                    var w = random.Range(size * 0.9f, size * 1.6f);
                    // Insetting a stone by 1.5 on its sides leaves 3 of the dark base between
                    // neighbours, which serves as the mortar.
                    using var stone = Paths.RoundRect(x + 1.5f, y + 1.5f, w - 3, size * 0.8f - 3, size * 0.3f);
                    p.Fill(stone, color.Darker(random.Range(0, 0.25f)));
                    x += w;
                }
            }
        });
        Finish(p, wall);
    }

    public static void Plaster(Painter p, SKPath wall, SKColor color)
    {
        p.Shape(wall, color);
        Finish(p, wall);
    }

    /// <summary>Dark beams over a plastered wall: posts, a middle rail and braces.</summary>
    public static void TimberFrame(Painter p, SKRect wall, int bays, SKColor beam)
    {
        // Needs at least one bay, since zero makes the step infinite. Four bays give five posts,
        // with braces in the first and third bays.
        var step = wall.Width / bays;
        for (var i = 0; i <= bays; i++)
            p.Line(wall.Left + i * step, wall.Top, wall.Left + i * step, wall.Bottom, beam, 6);
        p.Line(wall.Left, wall.MidY, wall.Right, wall.MidY, beam, 6);
        for (var i = 0; i < bays; i += 2)
            p.Line(wall.Left + i * step, wall.MidY, wall.Left + (i + 1) * step, wall.Top, beam, 5);
    }

    /// <summary>A darker band under a roof's edge.</summary>
    public static void EaveShadow(Painter p, SKPath wall, float y, float depth = 14)
    {
        // The band is 2 wider than the wall on both sides and clipped back, so the shadow reaches
        // right to the edges.
        p.Within(wall, () => { using var band = Paths.Rect(wall.Bounds.Left - 2, y, wall.Bounds.Width + 4, depth); p.Fill(band, Palette.Shadow); });
    }

    /// <summary>Draws a repeating surface at a scale, clipped to a shape.</summary>
    public static void Textured(Painter p, SKPath clip, float scale, Action<Painter> surface) =>
        p.Within(clip, () => p.Transformed(0, 0, 0, scale, () => surface(new Painter(p.Canvas, (int)(p.Width / scale) + 1, (int)(p.Height / scale) + 1))));

    private static void Finish(Painter p, SKPath wall) => p.ShadeBelow(wall, 0.86f);
}
