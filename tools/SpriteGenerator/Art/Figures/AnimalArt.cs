/*
 * Paints five small animals, one static method per animal, in fixed coordinates on the canvas
 * behind the caller's Painter, with y growing downwards. The methods share no state and can run in
 * any order; inside a method the call order is the layering, since later paint covers earlier
 * paint. Legs and tails usually come first so that the body hides where they join it, and
 * FaceArt.DotEye supplies every eye.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>Farm and street animals, side view, facing right.</summary>
public static class AnimalArt
{
    public static void Chicken(Painter p)
    {
        // Each leg starts at y = 66, above the belly's lowest point at 52 + 20 = 72, so the body
        // drawn later hides the joint. The last segment of each polyline is the foot, pointing 8
        // units forward.
        using var legs = Paths.Union(Paths.Polyline(40, 66, 38, 84, 46, 84), Paths.Polyline(52, 66, 52, 84, 60, 84));
        p.Tube(legs, Palette.Orange, 3, 2);
        using var tail = Paths.Poly(8, 30, 26, 44, 12, 52, 26, 56, 20, 64);
        p.Shape(tail, Palette.White.Darker(0.08f));
        using var body = Paths.Union(Paths.Ellipse(44, 52, 30, 20), Paths.Circle(64, 30, 14));
        p.Shape(body, Palette.White);
        using var wing = Paths.Ellipse(40, 52, 16, 10);
        p.Fill(wing, Palette.White.Darker(0.12f));
        p.Ink(wing, 2);
        using var comb = Paths.Union(Paths.Circle(58, 16, 5), Paths.Circle(65, 13, 5), Paths.Circle(72, 17, 5));
        p.Shape(comb, Palette.Red, 2.5f);
        using var beak = Paths.Poly(76, 28, 88, 33, 76, 37);
        p.Shape(beak, Palette.Yellow, 2.5f);
        using var wattle = Paths.Ellipse(74, 42, 4, 6);
        p.Shape(wattle, Palette.Red, 2);
        // DotEye never draws a glint with a radius below 1.2: here 3.5 * 0.3 = 1.05 is raised to
        // 1.2.
        FaceArt.DotEye(p, 67, 27, 3.5f);
    }

    public static void Mouse(Painter p)
    {
        using var tail = Paths.Svg("M14 34 C4 34 4 20 12 16");
        p.Tube(tail, Palette.Pink, 2.5f, 2);
        var fur = new SKColor(0x9a, 0x98, 0xa4);
        using var body = Paths.Svg("M14 36 C14 18 30 10 44 14 C54 16 62 24 66 32 Q68 36 62 36 Z");
        p.Shape(body, fur);
        using var ear = Paths.Circle(44, 14, 8);
        p.Shape(ear, fur, 2.5f);
        using var inner = Paths.Circle(44, 14, 4.5f);
        p.Fill(inner, Palette.Pink);
        using var nose = Paths.Circle(66, 32, 3);
        p.Fill(nose, Palette.Pink.Darker(0.2f));
        FaceArt.DotEye(p, 54, 24, 3);
        // Painted after the body, unlike the legs of the other animals: the feet span y = 34 to 40
        // and the belly line is at 36, so going first would hide their tops.
        using var feet = Paths.Union(Paths.Ellipse(28, 37, 5, 3), Paths.Ellipse(50, 37, 5, 3));
        p.Fill(feet, Palette.Pink);
    }

    public static void Sheep(Painter p)
    {
        var face = new SKColor(0x3a, 0x34, 0x3c);
        // Tops differ but the feet agree: 64 + 30 and 66 + 28 both end at y = 94, so keep that sum
        // when moving a leg.
        using var legs = Paths.Union(Paths.Rect(30, 64, 9, 30), Paths.Rect(48, 66, 9, 28), Paths.Rect(76, 66, 9, 28), Paths.Rect(92, 64, 9, 30));
        p.Shape(legs, face);
        using var wool = Paths.Union(
            Paths.Circle(30, 48, 20), Paths.Circle(52, 36, 22), Paths.Circle(78, 38, 22), Paths.Circle(96, 50, 18),
            Paths.Circle(46, 60, 18), Paths.Circle(76, 62, 18));
        p.Shape(wool, new SKColor(0xf0, 0xea, 0xdc));
        p.ShadeBelow(wool, 0.75f);
        using var head = Paths.Ellipse(110, 40, 14, 18);
        p.Shape(head, face);
        using var ear = Paths.Ellipse(100, 30, 9, 5);
        p.Shape(ear, face, 2.5f);
        using var tuft = Paths.Union(Paths.Circle(106, 24, 7), Paths.Circle(114, 24, 6));
        p.Shape(tuft, new SKColor(0xf0, 0xea, 0xdc), 2.5f);
        // The eye is white to stand out from the dark face; DotEye's glint is white too, so it
        // merges into the eye.
        FaceArt.DotEye(p, 114, 38, 3, Palette.White);
    }

    public static void Bird(Painter p)
    {
        using var legs = Paths.Union(Paths.Polyline(26, 40, 24, 48), Paths.Polyline(34, 40, 34, 48));
        p.Tube(legs, Palette.Orange, 2, 1.5f);
        var feathers = new SKColor(0x8a, 0x5c, 0x3c);
        using var tail = Paths.Poly(4, 20, 18, 28, 8, 34);
        p.Shape(tail, feathers.Darker(0.2f), 2.5f);
        using var body = Paths.Union(Paths.Ellipse(30, 30, 18, 13), Paths.Circle(42, 18, 10));
        p.Shape(body, feathers);
        using var breast = Paths.Ellipse(40, 30, 9, 9);
        p.Fill(breast, Palette.Orange);
        using var beak = Paths.Poly(51, 16, 58, 19, 51, 22);
        p.Shape(beak, Palette.Yellow, 2);
        FaceArt.DotEye(p, 45, 16, 2.5f);
    }

    public static void Dog(Painter p)
    {
        var fur = new SKColor(0xb8, 0x7a, 0x44);
        using var tail = Paths.Svg("M20 40 Q6 30 10 14");
        p.Tube(tail, fur, 6);
        using var legs = Paths.Union(Paths.Rect(22, 56, 11, 36), Paths.Rect(38, 58, 10, 34), Paths.Rect(74, 58, 10, 34), Paths.Rect(88, 56, 11, 36));
        p.Shape(legs, fur.Darker(0.15f));
        using var body = Paths.RoundRect(16, 34, 86, 32, 16);
        p.Shape(body, fur);
        using var head = Paths.Union(Paths.Circle(102, 28, 18), Paths.RoundRect(104, 28, 22, 16, 7));
        p.Shape(head, fur);
        using var ear = Paths.Ellipse(94, 28, 7, 14);
        p.Shape(ear, fur.Darker(0.35f), 2.5f);
        using var nose = Paths.Circle(124, 32, 4);
        p.Fill(nose, Palette.Outline);
        using var collar = Paths.RoundRect(86, 36, 8, 22, 3);
        // Drawn after the head and ear so that the band stays whole where it crosses them on its
        // way down to y = 58.
        p.Shape(collar, Palette.Red, 2);
        FaceArt.DotEye(p, 108, 22, 3.5f);
        p.ShadeBelow(body, 0.7f);
    }
}
