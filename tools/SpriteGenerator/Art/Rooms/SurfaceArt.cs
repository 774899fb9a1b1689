/*
 * Paints repeating wall, floor, roof and ground textures from fixed pixel steps and Scatter
 * values. The methods generally work back to front on the Painter they are given: a base colour,
 * then the pieces, then seams and highlights. They share only the Seam colour and can run in any
 * order. A pattern joins up across the sprite edge either because its step divides the sprite size
 * or because pieces crossing the edge are drawn again on the other side, by hand or through
 * Tiling.Wrapped.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Rooms;

/// <summary>Seamlessly repeating walls, floors, roofs and ground; each fills its whole sprite.</summary>
public static class SurfaceArt
{
    private static readonly SKColor Seam = Palette.Outline.WithAlpha(0xd0);

    /// <summary>Vertical planks with seams, knots and nails.</summary>
    public static void PlankWall(Painter p)
    {
        var random = new Scatter(11);
        const int plank = 32;
        SKColor[] shades = [Palette.Wood.Darker(0.3f), Palette.Wood.Darker(0.38f), Palette.Wood.Darker(0.24f)];
        for (var x = 0; x < p.Width; x += plank)
        {
            using var board = Paths.Rect(x, 0, plank, p.Height);
            // x / plank is the board's index, so the shades cycle 0, 1, 2, 0 and neighbouring
            // boards inside the sprite differ.
            p.Fill(board, shades[x / plank % shades.Length]);
            p.Line(x + plank * 0.4f, 0, x + plank * 0.4f, p.Height, Palette.WoodLight.WithAlpha(0x20), 2);
            // A centre 10 to 22 into the board with a half-width of 4 keeps the knot at 6 to 26 of
            // 32, clear of both seams. The vertical range needs a sprite taller than 80.
            using var knot = Paths.Ellipse(x + random.Range(10, 22), random.Range(40, p.Height - 40), 4, 7);
            p.Fill(knot, Palette.WoodDark.Darker(0.3f));
            foreach (var y in new[] { 18f, p.Height - 18f })
            {
                using var nail = Paths.Circle(x + plank / 2f, y, 2);
                p.Fill(nail, Palette.Outline);
            }
            p.Line(x + 1.5f, 0, x + 1.5f, p.Height, Seam, 3);
        }
    }

    /// <summary>Mud wall full of straw strands.</summary>
    public static void StrawWall(Painter p)
    {
        using var mud = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(mud, Palette.StrawShade.Darker(0.35f));
        var random = new Scatter(23);
        SKColor[] strands = [Palette.Straw.Darker(0.2f), Palette.StrawShade.Darker(0.1f), Palette.Straw.Darker(0.35f)];
        for (var i = 0; i < 260; i++)
        {
            var x = random.Range(0, p.Width);
            var y = random.Range(0, p.Height);
            // Angle and length are drawn before the lambda, so each call of it paints the same
            // strand at another position. At the extremes, 0.4 and 24, a strand runs about 22
            // across and 9 down.
            var angle = random.Range(-0.4f, 0.4f);
            var length = random.Range(10, 24);
            var color = strands[i % strands.Length];
            Tiling.Wrapped(p, x, y, (sx, sy) => p.Line(sx, sy, sx + MathF.Cos(angle) * length, sy + MathF.Sin(angle) * length, color, 2.5f));
        }
    }

    /// <summary>Rows of boards with staggered end joints; the top edge carries a lit lip.</summary>
    public static void Floor(Painter p, SKColor wood, int rows, int boardLength)
    {
        var rowHeight = p.Height / (float)rows;
        for (var r = 0; r < rows; r++)
        {
            var y = r * rowHeight;
            using var row = Paths.Rect(0, y, p.Width, rowHeight);
            p.Fill(row, r % 2 == 0 ? wood : wood.Darker(0.1f));
            p.Line(0, y + 1.5f, p.Width, y + 1.5f, Seam, 3);
            // Odd rows shift by half a board: with boardLength 128, rows 0, 1 and 2 start at 0, 64
            // and 0. The joints meet across the side edges when the width is a multiple of
            // boardLength.
            for (var x = (r * boardLength / 2f) % boardLength; x < p.Width; x += boardLength)
                p.Line(x + 1, y, x + 1, y + rowHeight, Seam, 2);
        }
        p.Line(0, 4, p.Width, 4, wood.Lighter(0.3f), 2);
    }

    /// <summary>Overlapping rows of rounded pieces (thatch bundles, roof tiles).</summary>
    public static void Scales(Painter p, SKColor color, int width, int height, bool strands)
    {
        var random = new Scatter(37);
        var rows = (int)MathF.Ceiling(p.Height / (float)height) + 1;
        // Row -1 starts above the sprite so that its curved tips show at the top: a tip reaches
        // 1.075 heights down, so with height 32 it shows for 2.4 pixels. In C# -1 % 2 is -1, so
        // this row is shifted like the other odd ones.
        for (var r = -1; r < rows; r++)
        {
            var y = r * height;
            var offset = r % 2 == 0 ? 0 : width / 2f;
            for (var x = -width + offset; x < p.Width + width; x += width)
            {
                var shade = color.Darker(random.Range(0, 0.2f));
                // The invariant format keeps a decimal point in the path under any culture; a
                // decimal comma would corrupt the coordinates.
                using var piece = Paths.Svg(FormattableString.Invariant($"M{x} {y} L{x + width} {y} L{x + width} {y + height * 0.8f} Q{x + width / 2f} {y + height * 1.35f} {x} {y + height * 0.8f} Z"));
                p.Fill(piece, shade);
                if (strands)
                {
                    for (var s = 1; s < 4; s++)
                        p.Line(x + width * s / 4f, y + 2, x + width * s / 4f, y + height * 0.9f, shade.Darker(0.25f), 1.5f);
                }
                p.Stroke(piece, Seam, 2.5f);
            }
        }
    }

    /// <summary>Vertical wallpaper stripes with small diamonds.</summary>
    public static void Wallpaper(Painter p)
    {
        var paper = new SKColor(0x6a, 0x3a, 0x40);
        using var background = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(background, paper);
        for (var x = 0; x < p.Width; x += 64)
        {
            using var stripe = Paths.Rect(x + 20, 0, 24, p.Height);
            p.Fill(stripe, paper.Lighter(0.1f));
            p.Line(x + 20, 0, x + 20, p.Height, paper.Darker(0.2f), 2);
            p.Line(x + 44, 0, x + 44, p.Height, paper.Darker(0.2f), 2);
            for (var y = 0; y < p.Height; y += 64)
            {
                using var motif = Paths.Poly(x, y + 24, x + 6, y + 32, x, y + 40, x - 6, y + 32);
                p.Fill(motif, Palette.Gold.Darker(0.35f));
                // The motif is centred on the cell's left border, so the sprite edge cuts the
                // first one in half. This copy on the right border supplies the missing half in
                // the last column; elsewhere the next column's motif lands exactly on it.
                using var edge = Paths.Poly(x + 64, y + 24, x + 70, y + 32, x + 64, y + 40, x + 58, y + 32);
                p.Fill(edge, Palette.Gold.Darker(0.35f));
            }
        }
    }

    /// <summary>Running-bond brick courses over dark mortar.</summary>
    public static void Brick(Painter p)
    {
        using var mortar = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(mortar, Palette.Mortar);
        var random = new Scatter(53);
        const int w = 64, h = 32, gap = 4;
        for (var row = 0; row < p.Height / h; row++)
        {
            var offset = row % 2 == 0 ? 0 : w / 2;
            // Odd rows start at -32: at width 256 their bricks lie at -32, 32, 96 and 160, and the
            // first is repeated at 224 in the same colour so that its two halves match across the
            // edge.
            for (var x = -offset; x < p.Width - offset; x += w)
            {
                var color = Palette.Brick.Darker(random.Range(0.05f, 0.35f));
                using var brick = Paths.RoundRect(x + gap / 2f, row * h + gap / 2f, w - gap, h - gap, 3);
                p.Fill(brick, color);
                p.Line(x + gap + 2, row * h + gap + 1, x + w - gap - 2, row * h + gap + 1, color.Lighter(0.2f), 2);
                if (x < 0)
                {
                    using var wrapped = Paths.RoundRect(x + p.Width + gap / 2f, row * h + gap / 2f, w - gap, h - gap, 3);
                    p.Fill(wrapped, color);
                }
            }
        }
    }

    /// <summary>Square glazed wall tiles with grout.</summary>
    public static void WallTiles(Painter p)
    {
        var glaze = new SKColor(0x6e, 0x8a, 0x8c);
        using var grout = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(grout, glaze.Darker(0.45f));
        const int size = 32;
        for (var y = 0; y < p.Height; y += size)
        {
            for (var x = 0; x < p.Width; x += size)
            {
                // The accent sits where (column + 3 * row) % 8 is 0, which gives columns 0, 5, 2
                // and 7 for rows 0 to 3. The pattern closes on itself when both tile counts are
                // multiples of 8.
                var accent = (x / size + y / size * 3) % 8 == 0;
                using var tile = Paths.RoundRect(x + 1.5f, y + 1.5f, size - 3, size - 3, 3);
                p.Fill(tile, accent ? Palette.Cloth.Darker(0.2f) : glaze);
                p.Line(x + 5, y + 5, x + 13, y + 5, Palette.White.WithAlpha(0x40), 2);
            }
        }
    }

    /// <summary>A strip of ground: grass blades along the top over dark earth.</summary>
    public static void Grass(Painter p)
    {
        using var earth = Paths.Rect(0, 24, p.Width, p.Height);
        p.Fill(earth, Palette.WoodDark.Darker(0.5f));
        var random = new Scatter(71);
        for (var i = 0; i < 18; i++)
        {
            var x = random.Range(0, p.Width);
            // With a half-height of 2.5, a pebble stays below 31.5 and ends at least 3.5 above the
            // bottom, so only sideways wrapping is needed.
            var y = random.Range(34, p.Height - 6);
            Tiling.Wrapped(p, x, y, (sx, sy) => { using var pebble = Paths.Ellipse(sx, sy, 4, 2.5f); p.Fill(pebble, Palette.Stone.Darker(0.5f)); }, vertical: false);
        }
        using var turf = Paths.Rect(0, 14, p.Width, 16);
        p.Fill(turf, Palette.Grass);
        for (var x = 0f; x < p.Width; x += 8)
        {
            var tall = random.Range(6, 14);
            // Blade roots sit at 16, inside the turf band that starts at 14, so no gap opens; the
            // tips end between 2 and 10.
            using var blade = Paths.Poly(x, 16, x + 4, 16 - tall, x + 8, 16);
            p.Fill(blade, Palette.Grass);
        }
        p.Line(0, 30, p.Width, 30, Palette.GrassDark, 3);
    }

    /// <summary>A soft band of drifting fog, strongest in the middle.</summary>
    public static void Fog(Painter p)
    {
        var random = new Scatter(89);
        for (var i = 0; i < 26; i++)
        {
            var x = random.Range(0, p.Width);
            // Centres keep to the middle 30 percent of the height, so the puffs pile up there and
            // their low alpha builds density where they overlap.
            var y = random.Range(p.Height * 0.35f, p.Height * 0.65f);
            var r = random.Range(30, 56);
            Tiling.Wrapped(p, x, y, (sx, sy) => p.Glow(sx, sy, r, Palette.White.WithAlpha(0x30), 0.6f), vertical: false);
        }
    }
}
