/*
 * Paints a night scene in layers that the caller stacks from far to near: sky, stars and moon,
 * then hills or rooftops, then field and track or street, and the vignette after everything it
 * should darken, as AreaBanner does. Each land layer reaches below the line where the next one
 * begins, so no gap shows between them. The scattered details come from a Scatter built anew from
 * the caller's seed in each method. Its values are used in call order, so adding or moving a Range
 * or Next call changes what follows it.
 */
using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>The night behind a building: sky with moon and stars, far land, and the ground it stands on.</summary>
public static class Backdrop
{
    public static void Sky(Painter p, AreaLook look, float horizon)
    {
        // The rectangle goes 24 below the horizon while the gradient ends at it; Clamp continues
        // the horizon colour there, behind the uneven edge of the land.
        using var sky = Paths.Rect(0, 0, p.Width, horizon + 24);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
            [look.SkyTop, look.SkyMiddle, look.Horizon], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        p.Fill(sky, shader);
    }

    /// <summary>Dots of starlight fading toward the horizon, with a few bright twinkles.</summary>
    public static void Stars(Painter p, float horizon, uint seed, int twinkles = 4)
    {
        var random = new Scatter(seed);
        // The number of stars follows the sky's area: a width of 768 and a horizon of 186 give
        // 102.
        var count = (int)(p.Width * horizon / 1400);
        for (var i = 0; i < count; i++)
        {
            var y = random.Range(4, horizon * 0.8f);
            using var dot = Paths.Circle(random.Range(4, p.Width - 4), y, random.Range(0.8f, 1.8f));
            // Since y stays within 80 percent of the horizon, the alpha runs from almost 230 near
            // the top down to 46, which keeps the cast to byte in range.
            p.Fill(dot, Palette.Moon.WithAlpha((byte)(230 * (1 - y / horizon))));
        }
        for (var i = 0; i < twinkles; i++)
            Stamp.Centred(p, random.Range(20, p.Width - 20), random.Range(10, horizon * 0.45f), random.Range(0.6f, 1f), 24, 24, NightArt.Star);
    }

    public static void Moon(Painter p, float x, float y, float scale = 0.8f) => Stamp.Centred(p, x, y, scale, 150, 150, NightArt.Moon);

    /// <summary>Two bands of rolling hills.</summary>
    public static void Hills(Painter p, AreaLook look, float horizon, uint seed)
    {
        // Both ridges draw from the same sequence, far one first. The far one has fewer, taller
        // bumps, and the near one must be painted over it.
        var random = new Scatter(seed);
        using var far = Ridge(p, horizon - 34, 16, 3, random);
        p.Fill(far, look.Far);
        using var near = Ridge(p, horizon - 12, 10, 5, random);
        p.Fill(near, look.Near);
    }

    /// <summary>A row of far houses and trees in silhouette, a few windows still lit.</summary>
    public static void Rooftops(Painter p, AreaLook look, float horizon, uint seed)
    {
        var random = new Scatter(seed);
        // Starts up to 30 left of the picture, so a house can be cut by its edge. x moves on twice
        // per round: by the house's width in the body and by the gap here. From -10, a width of 50
        // and a gap of 20 put the next house at 60.
        for (var x = random.Range(-30, 0); x < p.Width; x += random.Range(10, 30))
        {
            var w = random.Range(40, 76);
            var wall = random.Range(16, 30);
            var peak = random.Range(10, 22);
            var top = horizon - wall;
            using var house = Paths.Poly(x, horizon + 20, x, top, x + w / 2, top - peak, x + w, top, x + w, horizon + 20);
            p.Fill(house, look.Far);
            if (random.Next() < 0.5f)
            {
                // The chimney's foot is 0.3 of the peak above the eaves. Even on the narrowest
                // house, 40 wide, the roof is still that high under its right edge, so the chimney
                // does not float.
                using var chimney = Paths.Rect(x + w * 0.7f, top - peak * 0.9f, 6, peak * 0.6f);
                p.Fill(chimney, look.Far);
            }
            if (random.Next() < 0.55f)
            {
                // The smallest house, 40 wide with a 16 high wall, still gives valid ranges, 8 to
                // 26 across and 5 to 8 down, and the window stays within the wall.
                using var window = Paths.Rect(x + random.Range(8, w - 14), top + random.Range(5, wall - 8), 6, 5);
                p.Fill(window, Palette.Lamp.WithAlpha(0xb0));
            }
            x += w;
            if (random.Next() < 0.4f)
            {
                using var tree = Paths.Union(Paths.Circle(x + 8, horizon - 20, 14), Paths.Rect(x + 6, horizon - 12, 4, 30));
                p.Fill(tree, look.Far.Darker(0.15f));
            }
        }
        // The hedge comes last and fills everything below its edge, which hides the bottoms of the
        // houses and trunks.
        using var hedge = Ridge(p, horizon - 6, 4, 9, random);
        p.Fill(hedge, look.Near);
    }

    /// <summary>Country ground: a grass field darkening toward the viewer, with tufts.</summary>
    public static void Field(Painter p, AreaLook look, float horizon, uint seed)
    {
        using var field = Paths.Rect(0, horizon - 2, p.Width, p.Height - horizon + 2);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, p.Height),
            [look.Near, look.Ground, look.Ground.Darker(0.35f)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        p.Fill(field, shader);
        // Changing the seed gives the tufts a different sequence from that of the hills when a
        // caller passes both the same seed.
        var random = new Scatter(seed ^ 0x5bd1e995u);
        for (var i = 0; i < p.Width / 10; i++)
        {
            var x = random.Range(0, p.Width);
            var y = random.Range(horizon + 8, p.Height);
            // Tufts grow with nearness, from a size of 3 at the horizon to 9 at the bottom edge.
            // The horizon must lie above the bottom, or this divides by zero.
            var h = 3 + 6 * (y - horizon) / (p.Height - horizon);
            using var tuft = Paths.Poly(x - h, y, x - h * 0.4f, y - h * 1.6f, x, y - h * 0.5f, x + h * 0.5f, y - h * 1.8f, x + h, y);
            p.Fill(tuft, look.Ground.Lighter(random.Range(0.02f, 0.12f)));
        }
    }

    /// <summary>A track or path from a door toward the viewer, widening as it comes; to the bottom edge unless told.</summary>
    public static void Track(Painter p, AreaLook look, float x, float ground, float width, float? end = null)
    {
        var bottom = end ?? p.Height;
        // The far edge is one width across and the near edge two widths times spread. Down to the
        // bottom edge spread is 1.6, so a width of 40 becomes 128; an end halfway down gives 1.3
        // and 104. The ground must lie above the picture's bottom edge.
        var spread = 1 + 0.6f * (bottom - ground) / (p.Height - ground);
        using var track = Paths.Poly(x - width / 2, ground, x + width / 2, ground, x + width * spread, bottom, x - width * spread, bottom);
        p.VerticalGradient(track, look.Path, look.Path.Darker(0.35f));
    }

    /// <summary>Suburb ground: lawn, pavement with joints, kerb and road.</summary>
    public static void Street(Painter p, AreaLook look, float horizon, float ground)
    {
        using var lawn = Paths.Rect(0, horizon - 2, p.Width, p.Height - horizon + 2);
        p.VerticalGradient(lawn, look.Near, look.Ground);
        // The bands are stacked from ground: at 212 the pavement runs from 220 to 235 and the road
        // fills the rest.
        var walkTop = ground + 8;
        var roadTop = walkTop + 15;
        using var walk = Paths.Rect(0, walkTop, p.Width, roadTop - walkTop);
        p.Fill(walk, look.Path);
        for (var x = 12f; x < p.Width; x += 34)
            p.Line(x, walkTop + 1, x - 3, roadTop - 1, look.Path.Darker(0.25f), 1.5f);
        using var road = Paths.Rect(0, roadTop, p.Width, p.Height - roadTop);
        p.VerticalGradient(road, Palette.Charcoal.Darker(0.35f), Palette.Charcoal.Darker(0.6f));
        p.Line(0, roadTop, p.Width, roadTop, Palette.Outline, 3);
        p.Line(0, roadTop + 2.5f, p.Width, roadTop + 2.5f, look.Path.Lighter(0.15f), 1.5f);
        var laneY = (roadTop + p.Height) / 2 + 3;
        // Dashes of 28 repeat every 56, so the gaps are as long as the dashes.
        for (var x = 10f; x < p.Width; x += 56)
            p.Line(x, laneY, x + 28, laneY, Palette.Straw.Darker(0.35f), 3);
    }

    /// <summary>Darkens the corners so the eye goes to the lit building.</summary>
    public static void Vignette(Painter p)
    {
        using var all = Paths.Rect(0, 0, p.Width, p.Height);
        // Half the diagonal, so the gradient reaches about to the corners. The inner 55 percent
        // stays clear: at 768 by 256 the radius is about 405 and darkening starts some 223 from
        // the centre.
        var radius = MathF.Sqrt(p.Width * p.Width + p.Height * p.Height) / 2;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(p.CenterX, p.CenterY * 0.9f), radius,
            [Palette.Outline.WithAlpha(0), Palette.Outline.WithAlpha(0), Palette.Outline.WithAlpha(0x88)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        p.Fill(all, shader);
    }

    /// <summary>
    /// Returns the whole area from a wavy top line down to the picture's bottom, so it covers what
    /// was painted there before. The caller disposes the path.
    /// </summary>
    private static SKPath Ridge(Painter p, float y, float amplitude, int bumps, Scatter random)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, p.Height);
        path.LineTo(0, y + random.Range(-amplitude, amplitude));
        var step = p.Width / (float)bumps;
        for (var i = 0; i < bumps; i++)
        {
            var x = (i + 1) * step;
            // Each bump starts where the last one ended. The control point is above y by at least
            // the amplitude, so the curve arches upward between its ends, but only about half as
            // high as that point.
            path.QuadTo(x - step / 2, y - random.Range(amplitude, amplitude * 2.4f), x, y + random.Range(-amplitude * 0.4f, amplitude * 0.4f));
        }
        path.LineTo(p.Width, p.Height);
        path.Close();
        return path.Detach();
    }
}
