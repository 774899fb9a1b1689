/*
 * Draws the level's movable and lockable objects, along with its markers, as layered vector shapes
 * at fixed pixel positions, with y growing downward. The methods keep no state and do not call one
 * another; the Painter passed in receives the result. Paint order is depth order, so moving a
 * statement changes what covers what. Methods that take an open flag draw two states of one
 * object, and three of them return early once the open picture is complete. Paths are disposed
 * when their scope ends, so the painter must be done with them by then.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Mechanisms;

/// <summary>The level's locks, boxes, lever, pulley and trampoline, each drawn in its own sprite's pixels.</summary>
public static class MechanismArt
{
    public static void Door(Painter p, bool open)
    {
        using var frame = Paths.Rect(4, 4, 92, 212);
        p.Shape(frame, Palette.WoodDark);
        using var hole = Paths.Rect(14, 14, 72, 202);
        // The hole's fill is the closed door itself or the dark space behind an open one. It runs
        // down to y = 216, the frame's bottom edge, so there is no sill.
        p.Fill(hole, open ? Palette.Outline.Lighter(0.08f) : Palette.Wood);
        if (open)
        {
            // The open leaf is foreshortened: full height at x = 14 and 8 pixels shorter at both
            // ends at x = 30, so it seems to swing away from the viewer.
            using var leaf = Paths.Poly(14, 14, 30, 22, 30, 208, 14, 216);
            p.Shape(leaf, Palette.Wood, 2.5f);
            p.Glow(60, 120, 40, Palette.Lamp.WithAlpha(0x30));
            return;
        }

        // Clipping to the hole keeps the plank lines and the braces' ink off the frame. The braces
        // span the hole's whole width, so the outer half of their end strokes is cut away.
        p.Within(hole, () =>
        {
            foreach (var x in new[] { 32f, 50f, 68f })
                p.Line(x, 14, x, 216, Palette.WoodDark, 2);
            using var braces = Paths.Union(Paths.Rect(14, 40, 72, 10), Paths.Rect(14, 170, 72, 10));
            p.Fill(braces, Palette.WoodLight);
            p.Ink(braces, 2);
        });
        using var hasp = Paths.RoundRect(62, 104, 30, 12, 3);
        p.Shape(hasp, Palette.Iron, 2.5f);
        // The padlock art keeps its own coordinates, which are scaled first and then moved. Its
        // point (50, 50) lands at (56 + 21, 104 + 21) = (77, 125), under the middle of the hasp.
        // It comes last so that it hangs over the hasp.
        p.Transformed(56, 104, 0, 0.42f, () => ItemArt.Padlock(p, Palette.Gold));
    }

    public static void Vault(Painter p, bool open)
    {
        using var frame = Paths.RoundRect(4, 4, 112, 212, 8);
        p.Shape(frame, Palette.Charcoal);
        using var hole = Paths.RoundRect(14, 14, 92, 196, 6);
        if (open)
        {
            p.Fill(hole, Palette.Outline.Lighter(0.08f));
            // The leaf starts at x = 6, left of the hole's edge at 14, so it covers part of the
            // frame and must be painted after it.
            using var leaf = Paths.Poly(6, 10, 22, 20, 22, 204, 6, 214);
            p.Shape(leaf, Palette.Iron, 2.5f);
            return;
        }

        p.Fill(hole, Palette.Iron);
        p.Within(hole, () =>
        {
            foreach (var y in new[] { 40f, 180f })
            {
                using var band = Paths.Rect(14, y, 92, 8);
                p.Fill(band, Palette.GreyShade);
            }
        });
        foreach (var (x, y) in new[] { (22f, 22f), (98f, 22f), (22f, 200f), (98f, 200f) })
        {
            using var rivet = Paths.Circle(x, y, 3.5f);
            p.Shape(rivet, Palette.Silver, 1.5f);
        }
        using var dial = Paths.Circle(60, 104, 26);
        p.Shape(dial, Palette.Silver);
        // Spokes are drawn upward from the dial's centre and turned by 60 degrees a step. They run
        // from radius 8 to 30, so their tips stand 4 pixels past the dial's rim of 26, and the hub
        // painted next meets their inner ends.
        for (var i = 0; i < 6; i++)
            p.Transformed(60, 104, i * 60, 1, () => p.Line(0, -8, 0, -30, Palette.Outline, 4));
        using var hub = Paths.Circle(60, 104, 8);
        p.Shape(hub, Palette.Red, 2);
        using var keyhole = Paths.Union(Paths.Circle(60, 150, 5), Paths.Poly(56, 152, 64, 152, 66, 166, 54, 166));
        p.Fill(keyhole, Palette.Outline);
        p.Gloss(frame, 0.3f);
    }

    public static void Strongbox(Painter p, bool open)
    {
        // Height from which the body, bands, plate and keyhole are measured. Opening the box
        // lowers it from 14 to 30, leaving room above for the raised lid and the coins.
        var top = open ? 30f : 14f;
        if (open)
        {
            using var lid = Paths.Poly(14, 4, 86, 4, 96, 32, 4, 32);
            p.Shape(lid, Palette.Iron);
            p.Glow(50, 36, 40, Palette.Lamp.WithAlpha(0x90));
            using var coins = Paths.Union(Paths.Ellipse(50, 36, 40, 8), Paths.Circle(36, 32, 7), Paths.Circle(58, 30, 8));
            p.Shape(coins, Palette.Gold);
        }
        else
        {
            using var lid = Paths.RoundRect(4, top, 92, 22, 8);
            p.Shape(lid, Palette.Iron);
            p.Gloss(lid);
        }

        // The height shrinks as the top drops, which keeps the base at y = 94: closed 32 + 62,
        // open 48 + 46. The bands repeat the same sums and must change together with the box.
        using var box = Paths.Rect(4, top + 18, 92, 76 - top);
        p.Shape(box, Palette.GreyShade);
        p.ShadeBelow(box, 0.7f);
        using var bands = Paths.Union(Paths.Rect(14, top + 18, 8, 76 - top), Paths.Rect(78, top + 18, 8, 76 - top));
        p.Shape(bands, Palette.Gold, 2);
        // When closed, the plate spans y = 28 to 50 and bridges the joint between lid and box, so
        // it has to follow both.
        using var plate = Paths.RoundRect(40, top + 14, 20, 22, 4);
        p.Shape(plate, Palette.Silver, 2.5f);
        using var keyhole = Paths.Circle(50, top + 24, 3);
        p.Fill(keyhole, Palette.Outline);
    }

    public static void Wardrobe(Painter p, bool open)
    {
        using var crown = Paths.RoundRect(2, 4, 136, 18, 4);
        p.Shape(crown, Palette.WoodDark);
        using var body = Paths.Rect(8, 20, 124, 166);
        p.Shape(body, Palette.Wood);
        using var feet = Paths.Union(Paths.Rect(12, 186, 14, 10), Paths.Rect(114, 186, 14, 10));
        p.Shape(feet, Palette.WoodDark);
        if (open)
        {
            using var inside = Paths.Rect(16, 28, 108, 150);
            p.Fill(inside, Palette.Outline.Lighter(0.1f));
            p.Line(18, 44, 122, 44, Palette.Silver, 3);
            // The doors are mirrored about x = 70, the middle of the wardrobe. Their outer edges
            // are taller than the hinge edges (160 against 150), which makes them appear to swing
            // towards the viewer.
            using var doors = Paths.Union(Paths.Poly(0, 24, 16, 28, 16, 178, 0, 184), Paths.Poly(140, 24, 124, 28, 124, 178, 140, 184));
            p.Shape(doors, Palette.WoodLight, 2.5f);
            return;
        }

        foreach (var x in new[] { 16f, 72f })
        {
            using var door = Paths.RoundRect(x, 28, 52, 150, 4);
            p.Shape(door, Palette.WoodLight, 2.5f);
            using var panel = Paths.RoundRect(x + 8, 40, 36, 126, 4);
            p.Ink(panel, 2);
        }
        foreach (var x in new[] { 62f, 78f })
        {
            using var knob = Paths.Circle(x, 104, 4.5f);
            p.Shape(knob, Palette.Gold, 2);
        }
        p.Gloss(body, 0.25f);
    }

    public static void LeverBase(Painter p)
    {
        using var plate = Paths.RoundRect(4, 14, 72, 22, 8);
        p.Shape(plate, Palette.Iron);
        using var hinge = Paths.Ellipse(40, 16, 16, 10);
        p.Shape(hinge, Palette.Charcoal, 2.5f);
        p.Gloss(plate, 0.5f);
    }

    public static void LeverHandle(Painter p)
    {
        using var stick = Paths.Polyline(14, 76, 14, 20);
        p.Tube(stick, Palette.Silver, 8);
        // The knob covers the stick's upper end at y = 20, so it must be painted after it.
        using var knob = Paths.Circle(14, 16, 11);
        p.Shape(knob, Palette.Red);
        p.Gloss(knob);
    }

    public static void PulleyWheel(Painter p)
    {
        using var bracket = Paths.Poly(14, 4, 66, 4, 56, 30, 24, 30);
        p.Shape(bracket, Palette.Iron);
        using var wheel = Paths.Circle(40, 44, 24);
        p.Shape(wheel, Palette.WoodDark);
        using var rim = Paths.Circle(40, 44, 17);
        p.Stroke(rim, Palette.Wood, 5);
        // A line across the full diameter serves as two spokes, so four turns of 45 degrees give
        // eight. The ends at radius 16 merge into the rim, which has the same colour.
        for (var i = 0; i < 4; i++)
            p.Transformed(40, 44, i * 45, 1, () => p.Line(-16, 0, 16, 0, Palette.Wood, 3));
        using var hub = Paths.Circle(40, 44, 6);
        p.Shape(hub, Palette.Silver, 2);
    }

    public static void Rope(Painter p)
    {
        using var rope = Paths.Rect(3, -2, 10, 54);
        p.Fill(rope, Palette.Cloth);
        // Strands repeat every 10 pixels, so copies stacked 50 pixels apart join up: the strand
        // from -8 ends at 0 just as the one from 42 ends at 50. A new step must divide 50. The
        // cloth overshoots both ends and has no outline there, which would show as a seam.
        for (var y = -8; y < 56; y += 10)
            p.Line(3, y, 13, y + 8, Palette.ClothShade, 2.5f);
        p.Line(2, 0, 2, 50, Palette.Outline, 2);
        p.Line(14, 0, 14, 50, Palette.Outline, 2);
    }

    public static void Platform(Painter p)
    {
        using var deck = Paths.RoundRect(4, 6, 212, 22, 4);
        p.Shape(deck, Palette.WoodLight);
        p.Within(deck, () =>
        {
            for (var x = 40; x < 216; x += 36)
                p.Line(x, 6, x, 28, Palette.WoodDark, 2);
        });
        // The caps are painted after the planks and stand 2 pixels above and below the deck,
        // hiding its ends.
        foreach (var x in new[] { 8f, 196f })
        {
            using var cap = Paths.Rect(x, 4, 16, 26);
            p.Shape(cap, Palette.Iron, 2.5f);
        }
        using var hook = Paths.Circle(110, 6, 5);
        p.Tube(hook, Palette.Iron, 3);
        p.Gloss(deck, 0.5f);
    }

    public static void Mattress(Painter p)
    {
        foreach (var x in new[] { 24f, 60f, 96f, 132f, 156f })
        {
            // The springs' ends are hidden later: the mattress covers their tops from y = 46 to 48
            // and the frame their feet from 62 to 64.
            using var spring = Paths.Polyline(x, 64, x + 8, 58, x - 4, 52, x + 8, 46);
            p.Tube(spring, Palette.Silver, 2, 1.5f);
        }
        using var mattress = Paths.RoundRect(4, 12, 172, 36, 16);
        p.Shape(mattress, Palette.White.Darker(0.05f));
        // The clip trims the stripes to the mattress's rounded ends.
        p.Within(mattress, () =>
        {
            for (var x = 10; x < 176; x += 22)
            {
                using var stripe = Paths.Rect(x, 12, 9, 36);
                p.Fill(stripe, Palette.Blue.Lighter(0.2f));
            }
        });
        foreach (var x in new[] { 40f, 90f, 140f })
        {
            using var button = Paths.Circle(x, 30, 3);
            p.Fill(button, Palette.Outline);
        }
        using var frame = Paths.RoundRect(10, 62, 160, 8, 3);
        p.Shape(frame, Palette.WoodDark, 2.5f);
        p.Gloss(mattress, 0.5f);
    }

    public static void Arrow(Painter p)
    {
        p.Glow(30, 40, 30, Palette.Lamp.WithAlpha(0x60));
        using var arrow = Paths.Poly(18, 6, 42, 6, 42, 34, 56, 34, 30, 64, 4, 34, 18, 34);
        p.Shape(arrow, Palette.Yellow);
        p.Gloss(arrow, 0.4f);
    }

    public static void Vane(Painter p)
    {
        using var pole = Paths.Rect(47, 40, 6, 80);
        p.Shape(pole, Palette.Iron, 2.5f);
        // Shaft, head and tail are merged first so that one outline runs around the whole arrow,
        // with no lines where the parts meet.
        using var arrow = Paths.Union(Paths.Rect(8, 34, 80, 6), Paths.Poly(88, 26, 100, 37, 88, 48), Paths.Poly(2, 24, 20, 34, 20, 40, 2, 50));
        p.Shape(arrow, Palette.Iron, 2.5f);
        using var rooster = Paths.Svg("M30 32 C28 16 38 6 50 8 C56 2 64 4 62 12 C70 14 72 24 66 32 Z");
        p.Shape(rooster, Palette.Gold.Darker(0.1f));
        p.Gloss(rooster, 0.5f);
    }

    public static void Marker(Painter p)
    {
        var magenta = new SKColor(0xff, 0x3c, 0xc8);
        using var diamond = Paths.Poly(30, 4, 56, 30, 30, 56, 4, 30);
        p.Shape(diamond, magenta.WithAlpha(0xc0));
        p.Line(18, 30, 42, 30, Palette.White, 3);
        p.Line(30, 18, 30, 42, Palette.White, 3);
    }

    public static void HintBubble(Painter p)
    {
        // The tail starts at y = 80, 4 pixels inside the bubble's lower edge at 84. Without that
        // overlap the union could leave a line or gap between them.
        using var bubble = Paths.Union(Paths.RoundRect(4, 4, 92, 80, 26), Paths.Poly(38, 80, 62, 80, 50, 96));
        p.Shape(bubble, Palette.White);
        p.ShadeBelow(bubble, 0.8f, Palette.Shadow.WithAlpha(0x30));
    }
}
