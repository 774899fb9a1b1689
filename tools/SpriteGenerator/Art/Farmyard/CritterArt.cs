/*
 * Paints the pig, hen, sheep, glass sheep and mouse as separate body parts, each at fixed
 * coordinates in its own sprite, so that a skeleton can move them. Within a part the pieces behind
 * are painted first and the later ones hide their joints. The two kinds of sheep share WoolBody
 * and Head, which take the colours and a flag for the glassy finish. Moving a shape shifts it
 * against the pivot its bone turns on.
 */
using Heist.SpriteGenerator.Art.Figures;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Farmyard;

/// <summary>The animals of the farmyard in bones, side view, facing right: bodies pivot at their middle, heads at the neck, legs on the hip.</summary>
public static class CritterArt
{
    public static readonly SKColor PigSkin = new(0xf0, 0xa6, 0xa8);
    public static readonly SKColor Wool = new(0xf0, 0xea, 0xdc);
    public static readonly SKColor SheepFace = new(0x3a, 0x34, 0x3c);
    /// <summary>
    /// Both glass colours are translucent, about 78% and 85% opaque, unlike the solid colours
    /// around them.
    /// </summary>
    public static readonly SKColor Glass = new(0xb8, 0xe8, 0xff, 0xc8);
    public static readonly SKColor GlassDeep = new(0x6c, 0xb4, 0xe8, 0xd8);
    public static readonly SKColor MouseFur = new(0x9a, 0x98, 0xa4);

    public static void PigBody(Painter p)
    {
        using var body = Paths.Ellipse(60, 36, 54, 30);
        p.Shape(body, PigSkin);
        p.ShadeBelow(body, 0.7f);
        p.Gloss(body, 0.35f);
        // The spots come after the shade and the gloss, so neither tints them, and as a plain fill
        // they get no outline.
        using var spots = Paths.Union(Paths.Ellipse(40, 30, 8, 6), Paths.Ellipse(72, 46, 6, 4));
        p.Fill(spots, PigSkin.Darker(0.12f));
    }

    public static void PigHead(Painter p)
    {
        // The ear's two base corners lie inside the head's circle and only the tip at (20, 2)
        // stands out, so the head, painted next, hides the base.
        using var ear = Paths.Poly(14, 18, 20, 2, 32, 16);
        p.Shape(ear, PigSkin.Darker(0.1f), 2.5f);
        using var head = Paths.Circle(26, 32, 22);
        p.Shape(head, PigSkin);
        // The snout is centred on x = 48, the head's right edge (26 + 22), so about half of it
        // juts out in front.
        using var snout = Paths.Ellipse(48, 38, 10, 9);
        p.Shape(snout, Palette.Pink, 2.5f);
        using var nostrils = Paths.Union(Paths.Ellipse(46, 36, 2, 3), Paths.Ellipse(52, 36, 2, 3));
        p.Fill(nostrils, Palette.Pink.Darker(0.4f));
        FaceArt.DotEye(p, 34, 26, 3.5f);
        p.Gloss(head, 0.3f);
    }

    public static void PigTail(Painter p)
    {
        // The curve starts at the right, (22, 8), and curls away to the left, behind an animal
        // that faces right.
        using var tail = Paths.Svg("M22 8 C8 6 6 20 16 20 C24 20 20 10 12 14");
        p.Tube(tail, PigSkin, 4, 2);
    }

    public static void HenBody(Painter p)
    {
        // The two notches at x = 22 fall inside the body's ellipse and the three other points
        // outside it, so once the body is painted the tail shows as three feather tips.
        using var tail = Paths.Poly(4, 14, 22, 28, 8, 36, 22, 40, 16, 50);
        p.Shape(tail, Palette.White.Darker(0.08f));
        using var body = Paths.Ellipse(42, 36, 30, 22);
        p.Shape(body, Palette.White);
        p.ShadeBelow(body, 0.7f);
        using var wing = Paths.Ellipse(38, 36, 16, 10);
        p.Fill(wing, Palette.White.Darker(0.12f));
        p.Ink(wing, 2);
    }

    public static void HenHead(Painter p)
    {
        // Joining the circles gives the comb one outline with no lines between its lobes. The head
        // comes next and covers the comb's lower edge.
        using var comb = Paths.Union(Paths.Circle(14, 8, 5), Paths.Circle(21, 5, 5), Paths.Circle(28, 9, 5));
        p.Shape(comb, Palette.Red, 2.5f);
        using var head = Paths.Circle(20, 24, 14);
        p.Shape(head, Palette.White);
        using var beak = Paths.Poly(32, 20, 44, 25, 32, 30);
        p.Shape(beak, Palette.Yellow, 2.5f);
        using var wattle = Paths.Ellipse(30, 36, 4, 6);
        p.Shape(wattle, Palette.Red, 2);
        FaceArt.DotEye(p, 24, 20, 3.5f);
    }

    public static void HenLeg(Painter p)
    {
        // The shank drops from (8, 4) to (8, 24), then the foot turns right, the way the hen
        // faces.
        using var leg = Paths.Polyline(8, 4, 8, 24, 16, 24);
        p.Tube(leg, Palette.Orange, 3, 2);
    }

    public static void SheepBody(Painter p) => WoolBody(p, Wool, false);

    public static void SheepHead(Painter p) => Head(p, SheepFace, Wool, false);

    public static void GlassBody(Painter p) => WoolBody(p, Glass, true);

    public static void GlassHead(Painter p) => Head(p, GlassDeep, Glass, true);

    public static void MouseBody(Painter p)
    {
        // Body and head are one outline that tapers to the nose at (64, 32), so the mouse's head
        // cannot turn on its own.
        using var body = Paths.Svg("M4 36 C4 16 22 6 38 10 C50 12 60 22 64 32 Q66 36 60 36 Z");
        p.Shape(body, MouseFur);
        using var ear = Paths.Circle(40, 10, 8);
        p.Shape(ear, MouseFur, 2.5f);
        using var inner = Paths.Circle(40, 10, 4.5f);
        p.Fill(inner, Palette.Pink);
        using var nose = Paths.Circle(64, 32, 3);
        p.Fill(nose, Palette.Pink.Darker(0.2f));
        // The belly is flat at y = 36 and the feet reach down to 40, so they stick out below it.
        using var feet = Paths.Union(Paths.Ellipse(20, 37, 5, 3), Paths.Ellipse(44, 37, 5, 3));
        p.Fill(feet, Palette.Pink);
        FaceArt.DotEye(p, 50, 22, 3);
    }

    public static void MouseTail(Painter p)
    {
        using var tail = Paths.Svg("M34 26 C20 26 8 22 6 8");
        p.Tube(tail, Palette.Pink, 2.5f, 2);
    }

    private static void WoolBody(Painter p, SKColor fleece, bool glass)
    {
        // The six circles become one path, so the fleece gets a single outline and a translucent
        // fill does not build up where they overlap. It spans x 6 to 110 and y 6 to 72.
        using var wool = Paths.Union(
            Paths.Circle(26, 40, 20), Paths.Circle(48, 28, 22), Paths.Circle(74, 30, 22), Paths.Circle(92, 42, 18),
            Paths.Circle(42, 52, 18), Paths.Circle(72, 54, 18));
        p.Shape(wool, fleece);
        // The flag changes only the finish, a strong gloss with two white streaks instead of the
        // shade below; the caller must pass a fleece colour to match.
        if (glass)
        {
            p.Gloss(wool, 0.6f);
            p.Line(38, 22, 30, 44, Palette.White, 3);
            p.Line(70, 16, 62, 36, Palette.White, 3);
        }
        else
        {
            p.ShadeBelow(wool, 0.75f);
        }
    }

    private static void Head(Painter p, SKColor face, SKColor tuftColour, bool glass)
    {
        // The ear lies partly under the head and the tuft on top of it, so this order matters.
        // With the glass colours, the covered part of the ear can show through.
        using var ear = Paths.Ellipse(12, 22, 9, 5);
        p.Shape(ear, face, 2.5f);
        using var head = Paths.Ellipse(24, 32, 14, 18);
        p.Shape(head, face);
        using var tuft = Paths.Union(Paths.Circle(20, 16, 7), Paths.Circle(28, 16, 6));
        p.Shape(tuft, tuftColour, 2.5f);
        // The eye is white here because the sheep's face is nearly black; the other animals use
        // DotEye's default colour.
        FaceArt.DotEye(p, 28, 30, 3, Palette.White);
        if (glass)
        {
            p.Gloss(head, 0.6f);
        }
    }

    /// <summary>A hoofed leg hanging from its hip.</summary>
    public static void Leg(Painter p, SKColor colour)
    {
        // The colour comes from the caller, so one shape serves different animals. It hangs from y
        // = 2 to 32, centred on x = 9, and the hip pivot has to agree with that.
        using var leg = Paths.RoundRect(4, 2, 10, 30, 4);
        p.Shape(leg, colour);
    }
}
