/*
 * Paints the night scenery and the forge, one sprite per method, straight onto the painter it is
 * given. Shapes are laid down back to front, so the order of calls decides what covers what.
 * Plates, sheets and the rope take their size from the painter, while the hills, water surface,
 * anvil, furnace and lantern use fixed coordinates and need a canvas that fits them. The methods
 * share only the colours and keep no state between calls.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Farmyard;

/// <summary>What the night is made of: room covers, fog banks, hills, water, the lightning flash, fireflies, the forge and a hanging lantern.</summary>
public static class AmbienceArt
{
    public static readonly SKColor CoverInk = new(0x0c, 0x0e, 0x1e);
    /// <summary>
    /// Alpha 0xb8 is 184 of 255, about 72%, so what lies behind the water shows through. The
    /// surface and the body both fill with this colour and so match where they meet.
    /// </summary>
    public static readonly SKColor Water = new(0x2c, 0x5c, 0x9a, 0xb8);
    public static readonly SKColor WaterLight = new(0x7c, 0xb8, 0xe8);

    /// <summary>A flat dark plate, stretched over a room; sliced so that its soft rim keeps its width.</summary>
    public static void RoomCover(Painter p)
    {
        // The corners curve over 10 pixels, so a slice border narrower than that would stretch
        // part of the curve.
        using var plate = Paths.RoundRect(0, 0, p.Width, p.Height, 10);
        p.Fill(plate, CoverInk);
    }

    public static void Hills(Painter p)
    {
        // Each ridge ends at the height it started, 70 for the far one and 110 for the near one,
        // so copies set side by side meet without a step. The far ridge goes first because the
        // near one must cover its lower part.
        using var far = Paths.Svg($"M0 70 C80 30 150 40 256 60 C360 80 430 30 512 70 L512 160 L0 160 Z");
        p.Fill(far, new SKColor(0x2a, 0x30, 0x52));
        using var near = Paths.Svg($"M0 110 C100 80 180 96 260 112 C340 128 420 86 512 110 L512 160 L0 160 Z");
        p.Fill(near, new SKColor(0x1e, 0x24, 0x40));
    }

    public static void WaterSurface(Painter p)
    {
        // T mirrors the control point (32, 2) to (96, 18), giving one crest and one trough. Height
        // and slope agree at x = 0 and x = 128, so the wave repeats without a kink.
        using var body = Paths.Svg("M0 10 Q32 2 64 10 T128 10 L128 32 L0 32 Z");
        p.Fill(body, Water);
        // The top curve is repeated as an open path, so the light line follows the waves and not
        // the sides and bottom. Change both paths together.
        using var crest = Paths.Svg("M0 10 Q32 2 64 10 T128 10");
        p.Stroke(crest, WaterLight, 3);
    }

    public static void WaterBody(Painter p)
    {
        using var body = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(body, Water);
        // The fill follows the painter's size, but these two faint ripples sit at fixed places,
        // the farther one reaching x = 54 and y = 46.
        p.Line(10, 20, 26, 20, WaterLight.WithAlpha(0x50), 2);
        p.Line(38, 46, 54, 46, WaterLight.WithAlpha(0x50), 2);
    }

    /// <summary>The lightning's white light over the whole view; stretched.</summary>
    public static void Flash(Painter p)
    {
        using var sheet = Paths.Rect(0, 0, p.Width, p.Height);
        // The alpha runs from 0xd0 to 0x40, about 82% down to 25%, so the scene stays visible
        // through the flash.
        p.VerticalGradient(sheet, new SKColor(0xe8, 0xf0, 0xff, 0xd0), new SKColor(0xc0, 0xd0, 0xff, 0x40));
    }

    /// <summary>The sky at daybreak, pale above and warm at the horizon; stretched.</summary>
    public static void Dawn(Painter p)
    {
        using var sheet = Paths.Rect(0, 0, p.Width, p.Height);
        p.VerticalGradient(sheet, new SKColor(0x5a, 0x78, 0xb8), new SKColor(0xf8, 0xb8, 0x78));
    }

    public static void Firefly(Painter p)
    {
        // The glow's radius is half the width, so it just reaches the sides, while the core keeps
        // its radius of 3 at any size.
        p.Glow(p.CenterX, p.CenterY, p.Width / 2f, new SKColor(0xd8, 0xff, 0x70));
        using var core = Paths.Circle(p.CenterX, p.CenterY, 3);
        p.Fill(core, new SKColor(0xf4, 0xff, 0xc0));
    }

    public static void Anvil(Painter p)
    {
        // The foot is flat at y = 58, exactly where the stump begins; move one and the other must
        // follow.
        using var anvil = Paths.Svg("M6 10 L96 10 Q110 10 116 4 L112 24 L80 24 L70 40 L76 58 L34 58 L40 40 L30 24 L14 24 Q6 24 6 16 Z");
        p.Shape(anvil, Palette.Iron);
        p.Gloss(anvil, 0.35f);
        using var stump = Paths.RoundRect(30, 58, 50, 18, 3);
        p.Shape(stump, Palette.WoodDark);
    }

    /// <summary>A brick furnace with a glowing mouth and a chimney.</summary>
    public static void Furnace(Painter p)
    {
        // The chimney runs down to y = 74, 8 pixels into the body, which is painted later and
        // hides the joint.
        using var chimney = Paths.Rect(62, 4, 36, 70);
        p.Shape(chimney, Palette.Brick.Darker(0.2f));
        using var body = Paths.RoundRect(14, 66, 132, 130, 10);
        p.Shape(body, Palette.Brick);
        p.Within(body, () =>
        {
            // Mortar lines fall at 80, 96 and so on to 192, across the body's full width of 14 to
            // 146. The mouth is painted afterwards and covers those that cross it.
            for (var y = 80; y < 196; y += 16)
            {
                p.Line(14, y, 146, y, Palette.Mortar, 2);
            }
        });
        using var mouth = Paths.Svg("M40 190 L40 130 Q80 96 120 130 L120 190 Z");
        p.Shape(mouth, Palette.Outline);
        p.Within(mouth, () => p.Glow(80, 190, 70, Palette.LampDeep));
        using var coals = Paths.Union(Paths.Circle(60, 188, 10), Paths.Circle(80, 184, 12), Paths.Circle(100, 188, 10));
        p.Fill(coals, Palette.Orange);
    }

    public static void Rope(Painter p) => p.Line(p.CenterX, 0, p.CenterX, p.Height, Palette.WoodDark, 4);

    public static void Lantern(Painter p)
    {
        // The parts share the centre line x = 30 and stack edge to edge: the cap ends at 22 where
        // the glass starts, and the glass ends at 56 where the foot starts.
        using var hook = Paths.Circle(30, 6, 5);
        p.Stroke(hook, Palette.Iron, 3);
        using var cap = Paths.Poly(12, 22, 30, 10, 48, 22);
        p.Shape(cap, Palette.Iron);
        using var glass = Paths.RoundRect(16, 22, 28, 34, 6);
        p.Shape(glass, Palette.Lamp);
        p.Within(glass, () => p.Glow(30, 40, 18, Palette.White));
        using var foot = Paths.RoundRect(12, 56, 36, 8, 3);
        p.Shape(foot, Palette.Iron);
    }
}
