using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Vehicles;

/// <summary>
/// Shared car parts. Cars face right; wheels are separate sprites centred at 20% and 80% of the car's width,
/// <see cref="AxleAboveBottom"/> pixels above its bottom edge.
/// </summary>
public static class CarArt
{
    public const float AxleAboveBottom = 42;
    public const float WheelRadius = 38;
    private const float ArchRadius = 45;

    /// <summary>The body with wheel arches cut out, outlined, lit from the top, darker at the sill; returns the cut panel for clipping details.</summary>
    public static SKPath Body(Painter p, SKPath shape, SKColor color)
    {
        using var arches = Arches(p);
        var body = Paths.Minus(shape, arches);
        p.Within(shape, () =>
        {
            using var wells = Arches(p, ArchRadius - 3);
            p.Fill(wells, Palette.Outline.Lighter(0.08f));
        });
        p.Shape(body, color);
        p.ShadeBelow(body, 0.78f);
        p.Gloss(body, 0.3f);
        return body;
    }

    public static void Glass(Painter p, SKPath window)
    {
        p.Shape(window, Palette.Glass, 2.5f);
        var b = window.Bounds;
        p.Within(window, () =>
        {
            using var streak = Paths.Poly(b.Left + b.Width * 0.2f, b.Top, b.Left + b.Width * 0.45f, b.Top, b.Left + b.Width * 0.25f, b.Bottom, b.Left, b.Bottom);
            p.Fill(streak, Palette.White.WithAlpha(0x30));
        });
    }

    public static void Headlight(Painter p, float x, float y)
    {
        p.Glow(x, y, 26, Palette.Lamp.WithAlpha(0x90));
        using var lamp = Paths.Ellipse(x, y, 6, 9);
        p.Shape(lamp, Palette.Lamp, 2.5f);
    }

    public static void Taillight(Painter p, float x, float y)
    {
        using var lamp = Paths.RoundRect(x - 4, y - 9, 8, 18, 3);
        p.Shape(lamp, Palette.Red, 2.5f);
    }

    public static void Handle(Painter p, float x, float y)
    {
        using var handle = Paths.RoundRect(x, y, 16, 5, 2.5f);
        p.Shape(handle, Palette.Silver, 2);
    }

    public static void Bumper(Painter p, float x, float y, float width)
    {
        using var bumper = Paths.RoundRect(x, y, width, 12, 5);
        p.Shape(bumper, Palette.Charcoal, 2.5f);
    }

    /// <summary>A seam line across a body panel, kept off the wheel wells.</summary>
    public static void Seam(Painter p, SKPath panel, float x1, float y1, float x2, float y2) =>
        p.Within(panel, () => p.Line(x1, y1, x2, y2, Palette.Outline.WithAlpha(0xb0), 2));

    public static float AxleY(Painter p) => p.Height - AxleAboveBottom;

    private static SKPath Arches(Painter p, float radius = ArchRadius) =>
        Paths.Union(Paths.Circle(p.Width * 0.2f, AxleY(p), radius), Paths.Circle(p.Width * 0.8f, AxleY(p), radius));
}
