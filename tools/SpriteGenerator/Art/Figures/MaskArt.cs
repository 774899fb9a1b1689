/*
 * Holds the catalogue of mask drawings and the private methods that paint them. Outside code
 * reaches a drawer through All, by picking an entry and invoking its delegate with a Painter.
 * Drawers keep no state between calls, so entries can run in any order, but inside each one the
 * call order is the layering: later paint covers earlier paint. Features are largely mirrored
 * about x = 56, and Within limits overrunning shades to a silhouette.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Figures;

/// <summary>
/// The seventeen masks, each drawn on a <see cref="Size"/> square around the head's centre
/// at (<see cref="CenterX"/>, <see cref="CenterY"/>), a head of radius 32 fitting inside.
/// </summary>
public static class MaskArt
{
    /// <summary>
    /// The drawers use literal coordinates and do not read these three constants, so changing one
    /// here neither moves nor resizes the artwork. CenterY lies 4 below the middle of the square; a
    /// head of radius 32 covers x 24 to 88 and y 28 to 92.
    /// </summary>
    public const int Size = 112;
    public const float CenterX = 56;
    public const float CenterY = 60;

    /// <summary>
    /// Entry names are independent of method names: "Terrorist" is drawn by Balaclava, so renaming
    /// a method leaves its entry's name alone. A new drawer must be listed here to be reachable,
    /// because the methods are private.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<Painter> Draw)> All =
    [
        ("PaperBag", PaperBag), ("Capybara", Capybara), ("Batman", Batman), ("Dog", Dog), ("Bird", Bird),
        ("Skull", Skull), ("Television", Television), ("Orc", Orc), ("Knight", Knight), ("Pumpkin", Pumpkin),
        ("Lamp", Lamp), ("Clown", Clown), ("Terrorist", Balaclava), ("Pirate", Pirate), ("Zombie", Zombie),
        ("Robot", Robot), ("Banana", Banana),
    ];

    private static void PaperBag(Painter p)
    {
        using var bag = Paths.Poly(16, 24, 30, 16, 42, 24, 56, 14, 70, 24, 84, 16, 96, 24, 100, 106, 12, 106);
        p.Shape(bag, Palette.Cloth);
        p.Within(bag, () =>
        {
            using var side = Paths.Poly(86, 16, 100, 16, 100, 110, 90, 110);
            p.Fill(side, Palette.ClothShade);
        });
        foreach (var x in new[] { 42f, 70f })
        {
            using var hole = Paths.Ellipse(x, 56, 8, 10);
            p.Fill(hole, Palette.Outline);
        }
        // Smile's depth moves the curve's control point, and the curve dips only half as far: from
        // y = 80 with depth 10, the lowest point is 85.
        FaceArt.Smile(p, 56, 80, 30, 10);
    }

    private static void Capybara(Painter p)
    {
        var fur = new SKColor(0x8e, 0x5e, 0x3a);
        using var ears = Paths.Union(Paths.Circle(26, 26, 10), Paths.Circle(86, 26, 10));
        p.Shape(ears, fur.Darker(0.2f));
        using var head = Paths.RoundRect(14, 22, 84, 86, 34);
        p.Shape(head, fur);
        using var snout = Paths.RoundRect(26, 60, 60, 46, 22);
        p.Shape(snout, fur.Lighter(0.2f), 2.5f);
        foreach (var x in new[] { 46f, 66f })
        {
            using var nostril = Paths.Ellipse(x, 72, 4, 6);
            p.Fill(nostril, Palette.Outline);
        }
        FaceArt.Smile(p, 56, 90, 20, 5, 2.5f);
        FaceArt.DotEyes(p, 56, 46, 24, 5);
    }

    private static void Batman(Painter p)
    {
        // The chin is painted as a whole ellipse, y = 62 to 106; the cowl drawn next covers its
        // upper part and leaves the jaw showing.
        using var chin = Paths.Ellipse(56, 84, 28, 22);
        p.Shape(chin, Palette.Skin);
        using var cowl = Paths.Svg("M14 78 L14 44 C14 32 18 24 24 20 L26 2 L40 17 C50 14 62 14 72 17 L86 2 L88 20 C94 24 98 32 98 44 L98 78 C88 72 80 74 74 82 L38 82 C32 74 24 72 14 78 Z");
        p.Shape(cowl, new SKColor(0x2e, 0x30, 0x3c));
        p.Gloss(cowl, 0.4f);
        foreach (var flip in new[] { 1f, -1f })
        {
            // The origin moves to x = 56, so scaling x by -1 mirrors the slit about the face's
            // centre: local 8 to 28 becomes 64 to 84 on the right and 28 to 48 on the left. The
            // scale belongs inside the callback so that it ends with the transform, since the
            // mouth line below uses ordinary coordinates.
            p.Transformed(56, 0, 0, 1, () =>
            {
                p.Canvas.Scale(flip, 1);
                using var slit = Paths.Poly(8, 52, 28, 50, 24, 60, 10, 60);
                p.Fill(slit, Palette.White);
            });
        }
        p.Line(46, 92, 66, 92, Palette.Outline, 3);
    }

    private static void Dog(Painter p)
    {
        var fur = new SKColor(0xcc, 0x94, 0x54);
        using var head = Paths.Circle(56, 60, 36);
        p.Shape(head, fur);
        // Each pair holds an ear's x and its angle. The ellipse is given in local coordinates
        // around (x, 56), and the opposite angles make the two ears mirror images.
        foreach (var (x, a) in new[] { (22f, 20f), (90f, -20f) })
            p.Transformed(x, 56, a, 1, () => { using var ear = Paths.Ellipse(0, 4, 12, 28); p.Shape(ear, fur.Darker(0.35f)); });
        using var patch = Paths.Ellipse(72, 48, 13, 12);
        p.Fill(patch, fur.Darker(0.2f));
        // The tongue goes before the muzzle, which reaches y = 93 and hides the tongue's top from
        // 84, so it seems to hang from the mouth.
        using var tongue = Paths.Ellipse(56, 94, 8, 10);
        p.Shape(tongue, Palette.Pink, 2.5f);
        using var muzzle = Paths.Ellipse(56, 78, 22, 15);
        p.Shape(muzzle, fur.Lighter(0.35f), 2.5f);
        using var nose = Paths.Ellipse(56, 70, 9, 6);
        p.Fill(nose, Palette.Outline);
        FaceArt.DotEyes(p, 56, 50, 15, 5);
    }

    private static void Bird(Painter p)
    {
        var feathers = Palette.Blue;
        // The crest is painted before the head, whose top at y = 22 hides the feathers' bases; the
        // middle one spans y = 0 to 28.
        foreach (var (x, a) in new[] { (46f, -25f), (56f, 0f), (66f, 25f) })
            p.Transformed(x, 22, a, 1, () => { using var crest = Paths.Ellipse(0, -8, 6, 14); p.Shape(crest, feathers.Darker(0.25f)); });
        using var head = Paths.Circle(56, 60, 38);
        p.Shape(head, feathers);
        using var cheeks = Paths.Ellipse(56, 80, 26, 18);
        p.Fill(cheeks, Palette.White.WithAlpha(0xd0));
        p.Gloss(head, 0.35f);
        FaceArt.RoundEyes(p, 56, 52, 15, 11);
        using var beak = Paths.Poly(44, 66, 68, 66, 56, 88);
        p.Shape(beak, Palette.Yellow);
        p.Line(46, 70, 66, 70, Palette.Orange, 2.5f);
    }

    private static void Skull(Painter p)
    {
        var bone = new SKColor(0xee, 0xe6, 0xd0);
        using var skull = Paths.Union(Paths.Circle(56, 54, 38), Paths.RoundRect(34, 74, 44, 30, 10));
        p.Shape(skull, bone);
        p.ShadeBelow(skull, 0.82f);
        foreach (var x in new[] { 40f, 72f })
        {
            using var socket = Paths.Ellipse(x, 58, 11, 12);
            p.Fill(socket, Palette.Outline);
        }
        using var nose = Paths.Poly(56, 70, 62, 80, 50, 80);
        p.Fill(nose, Palette.Outline);
        // Teeth lines fall at x = 42, 49, 56, 63 and 70; the inclusive bound keeps the last one,
        // and with it the symmetry about 56.
        for (var x = 42f; x <= 70; x += 7)
            p.Line(x, 88, x, 100, Palette.Outline, 2.5f);
        p.Line(38, 94, 74, 94, Palette.Outline, 2);
    }

    private static void Television(Painter p)
    {
        using var antenna = Paths.Polyline(34, 4, 56, 26, 82, 6);
        p.Tube(antenna, Palette.Iron, 3);
        using var box = Paths.RoundRect(8, 24, 96, 80, 12);
        p.Shape(box, Palette.Wood);
        // The screen sits left of the box's centre: 16 + 66 / 2 = 49, which is why the eyes and
        // smile below use x = 49 rather than 56.
        using var screen = Paths.RoundRect(16, 32, 66, 64, 12);
        var glow = new SKColor(0x7c, 0xd8, 0xf0);
        p.Shape(screen, glow, 2.5f);
        p.Within(screen, () =>
        {
            for (var y = 34; y < 96; y += 5)
                p.Line(16, y, 82, y, glow.Darker(0.12f), 1.5f);
        });
        FaceArt.DotEyes(p, 49, 56, 12, 5, glow.Darker(0.7f));
        FaceArt.Smile(p, 49, 74, 24, 8);
        foreach (var y in new[] { 46f, 66f })
        {
            using var knob = Paths.Circle(93, y, 5);
            p.Shape(knob, Palette.Charcoal, 2);
        }
        p.Gloss(box, 0.3f);
    }

    private static void Orc(Painter p)
    {
        var skin = new SKColor(0x74, 0xa0, 0x4c);
        using var ears = Paths.Union(Paths.Poly(24, 46, 2, 30, 22, 68), Paths.Poly(88, 46, 110, 30, 90, 68));
        p.Shape(ears, skin.Darker(0.15f));
        using var head = Paths.Svg("M20 52 C20 24 36 16 56 16 C76 16 92 24 92 52 L96 86 C90 102 74 108 56 108 C38 108 22 102 16 86 Z");
        p.Shape(head, skin);
        using var brow = Paths.Svg("M26 44 Q56 30 86 44 L84 52 Q56 42 28 52 Z");
        p.Fill(brow, skin.Darker(0.35f));
        FaceArt.DotEyes(p, 56, 58, 16, 5, Palette.Yellow.Darker(0.6f));
        using var nose = Paths.Ellipse(56, 72, 10, 6);
        p.Fill(nose, skin.Darker(0.25f));
        p.Line(36, 90, 76, 90, Palette.Outline, 3);
        // The tusks rise from y = 92 to 76 and follow the mouth line at 90, so they cover it where
        // they cross.
        foreach (var x in new[] { 40f, 72f })
        {
            using var tusk = Paths.Poly(x - 5, 92, x + 5, 92, x, 76);
            p.Shape(tusk, Palette.White, 2);
        }
    }

    private static void Knight(Painter p)
    {
        using var plume = Paths.Svg("M56 18 C60 2 86 -2 104 10 C90 10 80 16 74 30 Z");
        p.Shape(plume, Palette.Red);
        using var helm = Paths.Svg("M16 104 L16 52 C16 28 34 14 56 14 C78 14 96 28 96 52 L96 104 Z");
        p.Shape(helm, Palette.Silver);
        p.Within(helm, () => { using var side = Paths.Rect(76, 0, 40, 112); p.Fill(side, Palette.SilverShade.WithAlpha(0xa0)); });
        using var slit = Paths.RoundRect(26, 50, 60, 9, 4);
        p.Fill(slit, Palette.Outline);
        p.Line(56, 16, 56, 46, Palette.SilverShade, 3);
        // Gives three rows, y = 70, 80 and 90, of four holes. The columns lie 10 and 18 units
        // either side of 56, leaving the middle bare.
        for (var y = 70f; y <= 90; y += 10)
        {
            foreach (var x in new[] { 38f, 46f, 66f, 74f })
            {
                using var hole = Paths.Circle(x, y, 2.2f);
                p.Fill(hole, Palette.Outline);
            }
        }
        p.Gloss(helm, 0.35f);
    }

    private static void Pumpkin(Painter p)
    {
        using var stem = Paths.Svg("M50 26 L52 8 Q60 4 64 10 L62 26 Z");
        p.Shape(stem, new SKColor(0x5a, 0x7a, 0x34));
        using var pumpkin = Paths.Union(Paths.Ellipse(40, 64, 30, 40), Paths.Ellipse(72, 64, 30, 40), Paths.Ellipse(56, 64, 30, 42));
        p.Shape(pumpkin, Palette.Orange);
        p.Within(pumpkin, () =>
        {
            foreach (var x in new[] { 40f, 72f })
            {
                using var rib = Paths.Ellipse(x, 64, 16, 40);
                p.Stroke(rib, Palette.Orange.Darker(0.25f), 2.5f);
            }
        });
        // Eyes and mouth are merged into one path so that the fill and the clip below treat them
        // as one opening. Without the clip, the glow around (56, 70) would spill over the orange
        // skin.
        using var face = Paths.Union(
            Paths.Poly(30, 60, 48, 60, 39, 44),
            Paths.Poly(64, 60, 82, 60, 73, 44),
            Paths.Poly(28, 76, 84, 76, 76, 92, 66, 86, 56, 94, 46, 86, 36, 92));
        p.Fill(face, Palette.LampDeep.Darker(0.2f));
        p.Within(face, () => p.Glow(56, 70, 40, Palette.Yellow));
    }

    private static void Lamp(Painter p)
    {
        // The glow is laid first so that the chin and shade stand in front of it. The shade then
        // hides the chin above y = 72, while the smile at 88 stays in view.
        p.Glow(56, 80, 50, Palette.Lamp.WithAlpha(0x60));
        using var chin = Paths.Ellipse(56, 82, 28, 22);
        p.Shape(chin, Palette.Skin);
        FaceArt.Smile(p, 56, 88, 20, 7);
        using var shade = Paths.Poly(32, 6, 80, 6, 104, 72, 8, 72);
        p.Shape(shade, Palette.Lamp);
        p.Within(shade, () =>
        {
            using var lower = Paths.Rect(0, 56, 112, 20);
            p.Fill(lower, Palette.LampDeep.WithAlpha(0xb0));
            using var stripe = Paths.Rect(0, 18, 112, 6);
            p.Fill(stripe, Palette.LampDeep.WithAlpha(0x80));
        });
        // Twelve fringe strands, x = 12 to 100 in steps of 8, hang from the shade's lower edge at
        // y = 72. They are drawn outside Within, since clipping to the shade would remove them.
        for (var x = 12f; x <= 100; x += 8)
            p.Line(x, 72, x, 80, Palette.LampDeep.Darker(0.2f), 3);
    }

    private static void Clown(Painter p)
    {
        using var hair = Paths.Union(Paths.Circle(18, 46, 14), Paths.Circle(14, 66, 13), Paths.Circle(94, 46, 14), Paths.Circle(98, 66, 13), Paths.Circle(26, 30, 11), Paths.Circle(86, 30, 11));
        p.Shape(hair, Palette.Orange);
        using var face = Paths.Circle(56, 60, 36);
        p.Shape(face, Palette.White);
        foreach (var x in new[] { 40f, 72f })
        {
            // The diamonds are centred on (x, 50), the same points as the eyes at 56 ± 16, and
            // come first so that the eyes stay on top.
            using var paint = Paths.Poly(x, 36, x + 7, 50, x, 64, x - 7, 50);
            p.Fill(paint, Palette.Blue.WithAlpha(0xc0));
        }
        FaceArt.DotEyes(p, 56, 50, 16, 4.5f);
        // Two curves share their end points: the outer one bottoms out at y = 89 and the inner one
        // at 82, so the lips are 7 units thick in the middle.
        using var smile = Paths.Svg("M30 74 Q56 104 82 74 Q56 90 30 74 Z");
        p.Shape(smile, Palette.Red, 2.5f);
        using var nose = Paths.Circle(56, 66, 10);
        p.Shape(nose, Palette.Red);
        ItemArt.Shine(p, 52, 62, 0.4f);
    }

    private static void Balaclava(Painter p)
    {
        var wool = new SKColor(0x26, 0x26, 0x2e);
        using var hood = Paths.Svg("M18 60 C18 30 34 18 56 18 C78 18 94 30 94 60 L96 106 L16 106 Z");
        p.Shape(hood, wool);
        using var opening = Paths.RoundRect(30, 46, 52, 20, 10);
        p.Shape(opening, Palette.Skin, 2.5f);
        FaceArt.DotEyes(p, 56, 56, 13, 4.5f);
        using var mouth = Paths.Ellipse(56, 84, 9, 6);
        p.Shape(mouth, Palette.SkinShade, 2.5f);
        // Lines fall at y = 96, 100 and 104. Their x range of 20 to 92 stays inside the hood,
        // which spans about 16 to 96 here, so no clip is needed.
        for (var y = 96f; y < 106; y += 4)
            p.Line(20, y, 92, y, wool.Lighter(0.1f), 1.5f);
        p.Gloss(hood, 0.3f);
    }

    private static void Pirate(Painter p)
    {
        using var head = FaceArt.HeadShape(56, 62, 32);
        p.Shape(head, Palette.Skin);
        using var beard = Paths.Svg("M26 72 C28 104 84 104 86 72 C76 84 36 84 26 72 Z");
        p.Shape(beard, Palette.Charcoal, 2.5f);
        using var earring = Paths.Circle(90, 76, 4);
        p.Stroke(earring, Palette.Gold, 2.5f);
        using var tail = Paths.Poly(86, 44, 108, 56, 100, 64, 104, 76, 86, 60);
        p.Shape(tail, Palette.Red.Darker(0.2f));
        using var bandana = Paths.Svg("M22 54 C20 30 36 20 56 20 C76 20 92 30 90 54 C76 44 36 44 22 54 Z");
        p.Shape(bandana, Palette.Red);
        foreach (var (x, y) in new[] { (40f, 34f), (58f, 30f), (74f, 38f) })
        {
            using var spot = Paths.Circle(x, y, 3);
            p.Fill(spot, Palette.White);
        }
        // The strap passes x = 70 at y = 48 + 44 * 0.3 = 61.2, close to the patch's centre at 62.
        // The patch takes the place of the second eye, hence the single DotEye.
        p.Line(26, 48, 86, 66, Palette.Outline, 2.5f);
        using var patch = Paths.Ellipse(70, 62, 10, 9);
        p.Fill(patch, Palette.Outline);
        FaceArt.DotEye(p, 42, 62, 4.5f);
        FaceArt.Smile(p, 56, 80, 16, 4);
    }

    private static void Zombie(Painter p)
    {
        var skin = new SKColor(0x92, 0xa8, 0x74);
        using var head = FaceArt.HeadShape(56, 62, 33);
        p.Shape(head, skin);
        using var hair = Paths.Poly(24, 50, 28, 30, 40, 34, 46, 22, 58, 32, 66, 20, 74, 32, 86, 28, 88, 50, 70, 38, 54, 44, 38, 38);
        p.Shape(hair, Palette.Charcoal, 2.5f);
        using var bruise = Paths.Ellipse(74, 78, 9, 7);
        p.Fill(bruise, skin.Darker(0.25f));
        using var big = Paths.Circle(42, 58, 10);
        p.Shape(big, new SKColor(0xf0, 0xee, 0xc8), 2.5f);
        using var pupil = Paths.Circle(44, 60, 3);
        p.Fill(pupil, Palette.Outline);
        using var droop = Paths.Svg("M64 62 Q72 56 80 62 Q72 66 64 62 Z");
        p.Shape(droop, new SKColor(0xf0, 0xee, 0xc8), 2.5f);
        using var mouth = Paths.Polyline(40, 84, 46, 80, 52, 85, 58, 80, 64, 85, 70, 81);
        p.Ink(mouth, 3);
        p.Line(62, 44, 84, 52, Palette.Outline, 2);
        // The stitches follow the scar line above: 0.36 approximates its slope, (52 - 44) / (84 -
        // 62) = 0.364. At x = 66 the scar is at y = 45.4 and the stitch runs from 41.4 to 49.4.
        // Change both together.
        for (var x = 66f; x <= 82; x += 5)
            p.Line(x, 44 + (x - 62) * 0.36f - 4, x - 1, 44 + (x - 62) * 0.36f + 4, Palette.Outline, 1.8f);
    }

    private static void Robot(Painter p)
    {
        using var antenna = Paths.Polyline(56, 22, 56, 8);
        p.Tube(antenna, Palette.Iron, 3);
        using var ball = Paths.Circle(56, 7, 5);
        p.Shape(ball, Palette.Red, 2.5f);
        using var bolts = Paths.Union(Paths.RoundRect(6, 50, 12, 22, 4), Paths.RoundRect(94, 50, 12, 22, 4));
        p.Shape(bolts, Palette.Iron);
        using var head = Paths.RoundRect(14, 20, 84, 86, 14);
        p.Shape(head, Palette.Silver);
        p.ShadeBelow(head, 0.85f);
        using var visor = Paths.RoundRect(24, 38, 64, 28, 12);
        p.Shape(visor, Palette.Charcoal, 2.5f);
        var eye = new SKColor(0x7c, 0xe8, 0xff);
        foreach (var x in new[] { 42f, 70f })
        {
            // The halo comes before the light so that it surrounds the eye without tinting it.
            p.Glow(x, 52, 14, eye.WithAlpha(0xa0));
            using var light = Paths.Circle(x, 52, 6);
            p.Fill(light, eye);
        }
        using var grille = Paths.RoundRect(34, 76, 44, 16, 4);
        p.Shape(grille, Palette.Iron, 2.5f);
        for (var x = 42f; x <= 70; x += 7)
            p.Line(x, 78, x, 90, Palette.Outline, 2);
        p.Gloss(head, 0.3f);
    }

    private static void Banana(Painter p)
    {
        using var tip = Paths.RoundRect(34, 0, 14, 14, 4);
        p.Shape(tip, Palette.WoodDark);
        using var peel = Paths.Svg("M38 8 C72 6 100 34 100 72 C100 98 82 110 56 110 C26 110 10 94 12 66 C14 36 24 12 38 8 Z");
        p.Shape(peel, Palette.Yellow);
        p.Within(peel, () =>
        {
            using var ridge = Paths.Svg("M44 8 C76 14 96 44 94 80");
            p.Stroke(ridge, Palette.Orange.WithAlpha(0x90), 3);
            // The path closes through the corner (12, 110), which lies outside the peel; the clip
            // reduces it to a shadow along the lower left edge.
            using var shade = Paths.Svg("M12 60 C14 94 30 110 56 110 L12 110 Z");
            p.Fill(shade, Palette.Orange.WithAlpha(0x60));
        });
        // The face opening is skin painted over the peel, not a cut-out, so it must come after the
        // peel's shading and before the eyes and smile.
        using var hole = Paths.Ellipse(56, 70, 26, 28);
        p.Shape(hole, Palette.Skin, 2.5f);
        FaceArt.DotEyes(p, 56, 64, 11, 4.5f);
        FaceArt.Smile(p, 56, 80, 18, 7);
    }
}
