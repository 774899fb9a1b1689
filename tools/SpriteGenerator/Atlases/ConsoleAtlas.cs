/*
 * Describes the console's sprites without painting them: Build pairs names with drawing callbacks,
 * and painting happens when a caller later invokes Draw. Icon wraps each callback so that
 * coordinates on a 100-unit square shrink to the sprite's pixel size.
 */
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;
using Heist.SpriteGenerator.Icons;
using SkiaSharp;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>The developer console's icons: its floating button and the three log types.</summary>
public sealed class ConsoleAtlas(IconPainter icons)
{
    private const int IconSize = 64;

    public AtlasDefinition Build() => new("console",
    [
        Icon("icon/console", p => icons.Draw(p, "spotted-bug", new SKRect(6, 6, 94, 94), Palette.White)),
        Icon("icon/console_log", p =>
        {
            using var badge = Paths.Circle(50, 50, 42);
            p.Shape(badge, Palette.Silver);
            // Dot above stem reads as an "i"; the warning icon reverses the two to make an
            // exclamation mark.
            using var dot = Paths.Circle(50, 28, 8);
            p.Shape(dot, Palette.White);
            using var stem = Paths.Polyline(50, 44, 50, 76);
            p.Tube(stem, Palette.White, 12);
        }),
        Icon("icon/console_warning", p =>
        {
            using var triangle = Paths.Poly(50, 8, 94, 88, 6, 88);
            p.Shape(triangle, Palette.Yellow, 4);
            using var stem = Paths.Polyline(50, 34, 50, 60);
            p.Tube(stem, Palette.Charcoal, 11);
            using var dot = Paths.Circle(50, 74, 6);
            p.Shape(dot, Palette.Charcoal);
        }),
        Icon("icon/console_error", p =>
        {
            using var badge = Paths.Circle(50, 50, 42);
            p.Shape(badge, Palette.Red);
            // Merging the diagonals hands Shape one silhouette instead of two overlapping ones.
            using var cross = Paths.Union(Paths.Capsule(32, 32, 7, 68, 68, 7), Paths.Capsule(68, 32, 7, 32, 68, 7));
            p.Shape(cross, Palette.White);
        }),
    ]);

    /// <summary>
    /// The scale is 64 / 100 = 0.64, so a badge radius of 42 comes out near 27 pixels.
    /// </summary>
    private static SpriteDefinition Icon(string name, Action<Painter> draw) => SpriteDefinition.Scaled(name, IconSize, IconSize, 100, draw);
}
