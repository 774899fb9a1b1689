using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Shop;

/// <summary>
/// The special items' guides: a few frames of each item at work in a lamp-lit room, played in a loop on
/// the guide screen. Every frame is <see cref="Width"/> by <see cref="Height"/>.
/// </summary>
public static class ItemGuides
{
    public const int Width = 320;
    public const int Height = 200;
    public const int FrameCount = 8;
    private const float Floor = 170;

    public sealed record Guide(string Name, Action<Painter, int> Draw);

    public static readonly IReadOnlyList<Guide> All =
    [
        new("BlueClock", (p, f) => Clock(p, f, Palette.Blue)),
        new("ErlenmeyerFlask", Flask),
        new("Loupe", Loupe),
        new("ChestKey", ChestKey),
        new("RedClock", (p, f) => Clock(p, f, Palette.Red)),
        new("GrapplingHook", Hook),
    ];

    /// <summary>The countdown bar runs down, the clock rings, and the bar stands still under a pause sign.</summary>
    private static void Clock(Painter p, int frame, SKColor color)
    {
        Room(p);
        var frozen = frame >= 4;
        var left = frozen ? 0.55f : 1f - frame * 0.12f;
        using var track = Paths.RoundRect(150, 40, 150, 30, 15);
        p.Shape(track, new SKColor(0x1e, 0x20, 0x34));
        using var fill = Paths.RoundRect(154, 44, 142 * left, 22, 11);
        p.Fill(fill, frozen ? color.Lighter(0.3f) : Palette.Green);
        if (frozen)
        {
            p.Glow(225, 55, 70, color.WithAlpha(0x60));
            using var bars = Paths.Union(Paths.RoundRect(212, 84, 10, 34, 3), Paths.RoundRect(230, 84, 10, 34, 3));
            p.Shape(bars, Palette.White, 2.5f);
        }

        var ring = frame == 4 || frame == 5 ? (frame % 2 == 0 ? -8f : 8f) : 0f;
        var scale = frozen ? 1.2f : 1f;
        p.Glow(80, 105, 70, color.WithAlpha(frozen ? (byte)0x70 : (byte)0x30));
        p.Transformed(80, 105, ring, scale, () => p.Transformed(-50, -54, 0, 1, () => ItemArt.Clock(p, color)));
    }

    /// <summary>The flask glows and the heavy crate floats up, light as a feather.</summary>
    private static void Flask(Painter p, int frame)
    {
        Room(p);
        var lift = frame < 3 ? 0f : (frame - 2) * 12f;
        p.Glow(230, Floor - 50 - lift, 60 + frame * 4, new SKColor(0x6e, 0xe0, 0x5a, 0x50));
        p.Transformed(185, Floor - 90 - lift, 0, 0.9f, () => LootArt.Crate(p));
        if (lift > 0)
        {
            for (var i = 0; i < 3; i++)
                p.Line(190 + i * 30, Floor - 4, 200 + i * 30, Floor - 4 - lift * 0.6f, Palette.White.WithAlpha(0x70), 3);
        }

        var tilt = frame < 3 ? frame * 15f : 40f;
        p.Transformed(70, 120, tilt, 0.8f, () => p.Transformed(-50, -50, 0, 1, () => ItemArt.Flask(p)));
    }

    /// <summary>The loupe sweeps the wall and shows the gold hidden there.</summary>
    private static void Loupe(Painter p, int frame)
    {
        Room(p);
        const float bagX = 175;
        const float bagY = 60;
        p.Transformed(bagX, bagY, 0, 0.8f, () => Faded(p, () => LootArt.GoldBag(p)));
        var x = 40 + frame * 34f;
        p.Transformed(x - 55, 40, 0, 1.3f, () => ItemArt.Loupe(p));
        using var lens = Paths.Circle(x, 95, 28);
        p.Within(lens, () =>
        {
            p.Glow(x, 95, 40, Palette.Lamp.WithAlpha(0x60));
            p.Transformed(bagX, bagY, 0, 0.8f, () => LootArt.GoldBag(p));
        });
    }

    /// <summary>The key slides into the chest's lock and the lid opens on gold.</summary>
    private static void ChestKey(Painter p, int frame)
    {
        Room(p);
        var open = frame >= 5;
        p.Transformed(150, open ? Floor - 128 : Floor - 106, 0, 1.2f, () => LootArt.Chest(p, open));
        if (open)
        {
            p.Glow(222, Floor - 110, 80, Palette.Lamp.WithAlpha(0x70));
            ItemArt.Shine(p, 200 + frame * 6, 40, 0.9f);
            return;
        }

        var x = 20 + frame * 26f;
        p.Transformed(x, 62, 0, 0.9f, () => ItemArt.Key(p, Palette.Gold, ornate: true));
    }

    /// <summary>The hook flies up on its rope, bites the beam, and the rope hauls the sack up.</summary>
    private static void Hook(Painter p, int frame)
    {
        Room(p);
        using var beam = Paths.Rect(0, 6, Width, 26);
        p.Shape(beam, Palette.WoodDark);
        var hookY = frame < 4 ? 120 - frame * 28f : 36f;
        var sackTop = frame < 4 ? Floor - 56 : Floor - 56 - (frame - 3) * 10f;
        using var rope = Paths.Polyline(160, hookY + 34, 160, sackTop + 6);
        p.Tube(rope, Palette.Straw, 4, 2);
        p.Transformed(130, sackTop - 6, 0, 0.55f, () => LootArt.GoldBag(p));
        using var shaft = Paths.Polyline(160, hookY + 36, 160, hookY);
        p.Tube(shaft, Palette.Silver, 8);
        foreach (var prong in new[] { $"M160 {hookY + 12} Q140 {hookY + 12} 138 {hookY - 8}", $"M160 {hookY + 12} Q180 {hookY + 12} 182 {hookY - 8}" })
        {
            using var path = Paths.Svg(prong);
            p.Tube(path, Palette.Silver, 7);
        }
    }

    /// <summary>A night room: a dark wall with a lamp's glow and a plank floor.</summary>
    private static void Room(Painter p)
    {
        using var wall = Paths.Rect(0, 0, Width, Height);
        p.Fill(wall, Palette.Night);
        p.Glow(Width * 0.5f, 40, 180, Palette.Lamp.WithAlpha(0x40));
        using var floor = Paths.Rect(0, Floor, Width, Height - Floor);
        p.Fill(floor, Palette.WoodDark);
        p.Line(0, Floor, Width, Floor, Palette.Outline, 3);
    }

    /// <summary>Draws faintly: hidden loot before the loupe finds it.</summary>
    private static void Faded(Painter p, Action draw)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(0x30) };
        p.Canvas.SaveLayer(paint);
        draw();
        p.Canvas.Restore();
    }
}
