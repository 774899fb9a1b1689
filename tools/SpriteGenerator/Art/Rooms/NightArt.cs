/*
 * Paints independent pieces of night scenery: sky, moon, stars, trees, light shapes and lamps. The
 * sky, moon, star and light shapes take their size from the Painter, while the plants and lamps
 * use fixed coordinates and need a canvas that fits them. The silhouettes get their depth from two
 * flat tones, the second clipped to the first shape.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Rooms;

/// <summary>The night outside and the lamps inside: sky, moon, stars, tree silhouettes and light sprites.</summary>
public static class NightArt
{
    private static readonly SKColor TreeFar = new(0x16, 0x22, 0x30);
    private static readonly SKColor TreeNear = new(0x1c, 0x2e, 0x34);

    /// <summary>A tall strip to stretch across the screen: deep blue above, a warm haze at the horizon.</summary>
    public static void SkyGradient(Painter p)
    {
        using var sky = Paths.Rect(0, 0, p.Width, p.Height);
        // The colour varies only with height, so stretching the strip sideways does not change its
        // look. The two arrays pair up entry by entry and must keep the same length.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, p.Height),
            [Palette.Night.Darker(0.3f), Palette.Night, Palette.NightHigh, new SKColor(0x5a, 0x44, 0x62)],
            [0, 0.45f, 0.8f, 1], SKShaderTileMode.Clamp);
        p.Fill(sky, shader);
    }

    public static void Moon(Painter p)
    {
        // The half width serves as the centre on both axes, so the canvas has to be square for the
        // moon to sit in the middle.
        var c = p.CenterX;
        p.Glow(c, c, c, Palette.Moon.WithAlpha(0x70), 0.8f);
        using var disc = Paths.Circle(c, c, c * 0.5f);
        p.Fill(disc, Palette.Moon);
        // Crater offsets are fixed while the disc scales with the canvas. The farthest crater
        // reaches about 25.3 from the centre, so the disc's radius, c * 0.5, must be at least
        // that, or c about 51, to contain it.
        foreach (var (dx, dy, r) in new[] { (-10f, -8f, 8f), (12f, 10f, 6f), (-4f, 16f, 4f), (16f, -14f, 4f) })
        {
            using var crater = Paths.Circle(c + dx, c + dy, r);
            p.Fill(crater, Palette.Moon.Darker(0.12f));
        }
    }

    /// <summary>A four-pointed twinkle with a small glow.</summary>
    public static void Star(Painter p)
    {
        var c = p.CenterX;
        p.Glow(c, c, c, Palette.Moon.WithAlpha(0x80));
        using var star = Paths.Star(c, c, c * 0.9f, c * 0.22f, 4);
        p.Fill(star, Palette.White);
    }

    public static void Pine(Painter p)
    {
        using var trunk = Paths.Rect(82, 300, 16, 40);
        p.Fill(trunk, TreeFar.Darker(0.3f));
        // Joining the tiers into one path lets a single fill and a single clip serve the whole
        // tree. Their base at 306 covers the trunk's top at 300.
        using var tiers = Paths.Union(
            Paths.Poly(90, 4, 134, 110, 46, 110),
            Paths.Poly(90, 60, 150, 200, 30, 200),
            Paths.Poly(90, 130, 172, 306, 8, 306));
        p.Fill(tiers, TreeFar);
        // The lighter tone starts at x 100, right of the trunk's centre at 90, so the tree looks
        // lit from the right.
        p.Within(tiers, () => { using var rim = Paths.Rect(100, 0, 80, 340); p.Fill(rim, TreeNear); });
    }

    public static void RoundTree(Painter p)
    {
        using var trunk = Paths.Poly(118, 320, 122, 200, 138, 200, 144, 320);
        p.Fill(trunk, TreeFar.Darker(0.3f));
        using var crown = Paths.Union(
            Paths.Circle(130, 96, 84), Paths.Circle(66, 160, 60), Paths.Circle(194, 160, 60), Paths.Circle(130, 190, 56));
        p.Fill(crown, TreeFar);
        p.Within(crown, () => { using var lit = Paths.Circle(170, 80, 90); p.Fill(lit, TreeNear); });
    }

    public static void Bush(Painter p)
    {
        using var bush = Paths.Union(Paths.Circle(50, 70, 40), Paths.Circle(100, 52, 48), Paths.Circle(152, 70, 42), Paths.Rect(10, 70, 180, 40));
        p.Fill(bush, TreeNear);
        // Here the tones swap roles: the nearer one is the base, and the darker one shades what
        // lies below y 86.
        p.Within(bush, () => { using var shade = Paths.Rect(0, 86, 200, 30); p.Fill(shade, TreeFar); });
    }

    /// <summary>White light for additive blending, tinted by the renderer; fades smoothly to nothing at the edge.</summary>
    public static void RadialLight(Painter p) => p.Glow(p.CenterX, p.CenterY, p.CenterX, SKColors.White, 0.9f);

    /// <summary>A downward cone of white light from the top centre.</summary>
    public static void ConeLight(Painter p)
    {
        using var cone = Paths.Poly(p.CenterX - 14, 0, p.CenterX + 14, 0, p.Width, p.Height, 0, p.Height);
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, p.Height),
            [SKColors.White.WithAlpha(0xd0), SKColors.White.WithAlpha(0x50), SKColors.White.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var edges = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(p.Width, 0),
            [SKColors.White.WithAlpha(0), SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, 0.35f, 0.65f, 1], SKShaderTileMode.Clamp);
        // DstIn keeps the vertical fade but multiplies it by the alpha of the horizontal one, so
        // the light softens downwards and sideways at once. Halfway down the fade is 0x50, or 80,
        // in the middle, and it drops to 40 where the sideways alpha is one half.
        using var combined = SKShader.CreateCompose(fade, edges, SKBlendMode.DstIn);
        p.Fill(cone, combined);
    }

    public static void CeilingLamp(Painter p)
    {
        p.Line(40, 0, 40, 50, Palette.Outline, 3);
        p.Glow(40, 78, 40, Palette.Lamp.WithAlpha(0x90));
        using var bulb = Paths.Circle(40, 76, 10);
        p.Fill(bulb, Palette.White);
        // The shade covers the bulb down to y 78, and the bulb reaches 86, so its lower 8 stays
        // visible as the light source.
        using var shade = Paths.Svg("M10 78 Q12 50 40 48 Q68 50 70 78 Z");
        p.Shape(shade, Palette.Green.Darker(0.3f));
        p.Gloss(shade, 0.5f);
    }

    public static void WallLamp(Painter p)
    {
        p.Glow(30, 30, 30, Palette.Lamp.WithAlpha(0x90));
        using var arm = Paths.Polyline(30, 72, 30, 50);
        p.Tube(arm, Palette.Gold, 4);
        using var plate = Paths.RoundRect(20, 66, 20, 12, 4);
        p.Shape(plate, Palette.Gold, 2.5f);
        using var shade = Paths.Poly(18, 14, 42, 14, 50, 48, 10, 48);
        p.Shape(shade, Palette.Lamp);
        // The band runs to y 50, past the shade's edge at 48, and the clip trims it to the slanted
        // sides.
        p.Within(shade, () => { using var lower = Paths.Rect(0, 38, 60, 12); p.Fill(lower, Palette.LampDeep.WithAlpha(0xa0)); });
    }
}
