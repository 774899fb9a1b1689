/*
 * Paints doors, windows, farm buildings, a house and hay. Apart from Pane and Window, which take
 * their shape from the caller, the methods use fixed coordinates, so the Painter has to be large
 * enough for them. Parts are drawn from back to front, and later ones hide the rough ends of
 * earlier ones. Pane supplies the glass or glow for the windows and openings but draws no edge, so
 * its callers ink or stroke the outline afterwards.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Rooms;

/// <summary>Doors, windows and whole buildings of the country and the suburb.</summary>
public static class BuildingArt
{
    private static readonly SKColor BarnRed = new(0x8e, 0x30, 0x2a);
    private static readonly SKColor RoofTile = new(0x9a, 0x46, 0x34);
    private static readonly SKColor Siding = new(0xc4, 0xac, 0x86);
    private static readonly SKColor PaintedDoor = new(0x3e, 0x6a, 0x4a);

    /// <summary>A pane of night sky with a few stars, or warm lamp light from inside.</summary>
    public static void Pane(Painter p, SKPath pane, bool lit)
    {
        if (lit)
        {
            p.VerticalGradient(pane, Palette.Lamp, Palette.LampDeep);
            return;
        }
        p.VerticalGradient(pane, Palette.Night, Palette.NightHigh);
        var b = pane.Bounds;
        // Seeding from the pane's position gives windows in different places different stars
        // without storing anything. A pane at 18, 18 uses 18 * 31 + 18 = 576. Left and top should
        // not be negative, because C# leaves the result of casting a negative float to uint
        // unspecified.
        var random = new Scatter((uint)(b.Left * 31 + b.Top));
        p.Within(pane, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Stars keep 4 away from the sides and stay in the upper 70 percent. The positions
                // come from the bounding box, so in a round pane the clip removes stars that land
                // outside the circle.
                using var star = Paths.Circle(b.Left + random.Range(4, b.Width - 4), b.Top + random.Range(4, b.Height * 0.7f), 1.6f);
                p.Fill(star, Palette.Moon);
            }
            // The glare is a slanted strip a fifth of the pane wide, running from the bottom left
            // to between 50 and 70 percent along the top.
            using var glare = Paths.Poly(b.Left, b.Bottom, b.Left + b.Width * 0.5f, b.Top, b.Left + b.Width * 0.7f, b.Top, b.Left + b.Width * 0.2f, b.Bottom);
            p.Fill(glare, Palette.White.WithAlpha(0x18));
        });
    }

    /// <summary>A window: frame, panes split by a cross, optionally lit from inside.</summary>
    public static void Window(Painter p, SKRect frame, SKColor wood, float border, bool lit)
    {
        using var outer = Paths.RoundRect(frame.Left, frame.Top, frame.Width, frame.Height, 4);
        p.Shape(outer, wood);
        // The border is taken off on both sides, so it must be less than half the shorter side. A
        // 108 square frame with border 12 leaves an 84 square pane, crossed by bars 7.2 thick.
        using var pane = Paths.Rect(frame.Left + border, frame.Top + border, frame.Width - 2 * border, frame.Height - 2 * border);
        Pane(p, pane, lit);
        p.Ink(pane, 2.5f);
        // The bars come after the ink so that they cross the pane's outline and join the frame.
        p.Line(frame.MidX, frame.Top + border, frame.MidX, frame.Bottom - border, wood, border * 0.6f);
        p.Line(frame.Left + border, frame.MidY, frame.Right - border, frame.MidY, wood, border * 0.6f);
    }

    public static void CountryWindow(Painter p) => Window(p, new SKRect(6, 6, 114, 114), Palette.Wood, 12, lit: false);

    public static void SuburbWindow(Painter p)
    {
        Window(p, new SKRect(12, 6, 118, 132), Palette.White.Darker(0.08f), 10, lit: false);
        // The two curtain paths mirror each other about x 65, the frame's middle, where matching x
        // values add up to 130. Reshape them as a pair.
        foreach (var flip in new[] { false, true })
        {
            using var curtain = flip
                ? Paths.Svg("M104 16 L104 122 Q92 118 86 122 Q90 70 80 16 Z")
                : Paths.Svg("M26 16 L26 122 Q38 118 44 122 Q40 70 50 16 Z");
            p.Shape(curtain, Palette.Pink.Darker(0.2f), 2.5f);
        }
        using var sill = Paths.RoundRect(4, 130, 122, 14, 4);
        p.Shape(sill, Palette.White.Darker(0.15f));
    }

    public static void PlankDoor(Painter p)
    {
        using var door = Paths.RoundRect(8, 6, 94, 188, 6);
        p.Shape(door, Palette.Wood);
        p.Within(door, () =>
        {
            // A step of 23.5 is a quarter of the door's width of 94, which makes four equal
            // planks.
            for (var x = 8f; x < 102; x += 23.5f)
                p.Line(x, 6, x, 194, Palette.WoodDark, 2.5f);
            using var brace = Paths.Union(Paths.Rect(8, 34, 94, 14), Paths.Rect(8, 150, 94, 14));
            p.Shape(brace, Palette.WoodLight, 2.5f);
            // An open line has no outline of its own, so it is stroked 18 wide in the outline
            // colour and then 12 wide in wood, leaving a 3 wide edge on both sides. It runs
            // between the two cross braces, from y 150 up to 48.
            using var diagonal = Paths.Polyline(20, 150, 90, 48);
            p.Stroke(diagonal, Palette.Outline, 18);
            p.Stroke(diagonal, Palette.WoodLight, 12);
        });
        // The hinges sit on the centres of the cross braces (34 + 7 and 150 + 7). They are drawn
        // outside the clip because they start at x 2, beyond the door's edge at 8.
        foreach (var y in new[] { 41f, 157f })
        {
            using var hinge = Paths.RoundRect(2, y - 4, 34, 8, 3);
            p.Shape(hinge, Palette.Charcoal, 2);
        }
        using var ring = Paths.Circle(82, 104, 8);
        p.Tube(ring, Palette.Iron, 3);
    }

    public static void PanelDoor(Painter p)
    {
        using var frame = Paths.Rect(4, 4, 102, 202);
        p.Shape(frame, Palette.White.Darker(0.12f));
        // Door and frame both end at y 206, so the frame shows at the top and sides but not
        // underneath.
        using var door = Paths.Rect(14, 14, 82, 192);
        p.Shape(door, PaintedDoor, 2.5f);
        using var window = Paths.Svg("M28 58 L28 40 Q55 20 82 40 L82 58 Z");
        Pane(p, window, lit: true);
        p.Ink(window, 2.5f);
        foreach (var y in new[] { 72f, 134f })
        {
            foreach (var x in new[] { 24f, 58f })
            {
                using var panel = Paths.RoundRect(x, y, 28, 52, 3);
                p.Fill(panel, PaintedDoor.Darker(0.2f));
                p.Line(x + 2, y + 2, x + 26, y + 2, Palette.Outline.WithAlpha(0x90), 2);
            }
        }
        // The knob comes last because it overlaps the panels on either side of the gap between y
        // 124 and 134.
        using var knob = Paths.Circle(84, 128, 6);
        p.Shape(knob, Palette.Gold, 2.5f);
    }

    public static void Hut(Painter p)
    {
        using var walls = Paths.RoundRect(44, 140, 272, 172, 18);
        p.Shape(walls, new SKColor(0x9a, 0x74, 0x4c));
        p.Within(walls, () => SurfaceArt.StrawWall(p));
        using var doorway = Paths.Svg("M150 312 L150 240 Q180 206 210 240 L210 312 Z");
        Pane(p, doorway, lit: true);
        p.Within(doorway, () => p.Glow(180, 300, 70, Palette.White.WithAlpha(0x60)));
        p.Ink(doorway, 3);
        using var window = Paths.Circle(92, 230, 18);
        Pane(p, window, lit: true);
        p.Ink(window, 3);
        // The roof follows the walls and hides their top edge: the walls begin at y 140, while the
        // roof hangs down to 184 at its sides and about 194 in the middle.
        using var roof = Paths.Svg("M4 184 C40 124 120 24 180 16 C240 24 320 124 356 184 Q180 204 4 184 Z");
        p.Shape(roof, Palette.Straw.Darker(0.1f));
        p.Within(roof, () =>
        {
            for (var i = 0; i <= 18; i++)
            {
                // Fans 19 straw lines out from the peak to x values between 4 and 356, with the
                // tenth falling straight down at 180. Dividing by 18f keeps the fractions that
                // whole-number division would lose.
                var x = 4 + i * 352 / 18f;
                p.Line(180, 10, x, 200, Palette.StrawShade, 2.5f);
            }
            using var eave = Paths.Svg("M0 170 Q180 200 360 170 L360 210 L0 210 Z");
            p.Fill(eave, Palette.StrawShade.Darker(0.2f));
        });
        // The cap spans y 0 to 22 and so covers the point at y 10 where the straw lines meet.
        using var tip = Paths.Svg("M168 22 L180 0 L192 22 Z");
        p.Shape(tip, Palette.StrawShade);
    }

    public static void Barn(Painter p)
    {
        using var roof = Paths.Svg("M14 166 L70 70 L220 18 L370 70 L426 166 Z");
        p.Shape(roof, Palette.Charcoal);
        p.Within(roof, () =>
        {
            for (var y = 30f; y < 170; y += 16)
                p.Line(0, y, 440, y, Palette.Charcoal.Lighter(0.12f), 2);
        });
        // The body is painted over the roof, so only a rim of the roof stays visible around the
        // gable, 26 deep at the peak (44 - 18).
        using var body = Paths.Svg("M36 160 L70 92 L220 44 L370 92 L404 160 L404 372 L36 372 Z");
        p.Shape(body, BarnRed);
        p.Within(body, () =>
        {
            for (var x = 36f; x < 404; x += 26)
                p.Line(x, 40, x, 372, BarnRed.Darker(0.25f), 2);
        });
        using var loft = Paths.Rect(190, 100, 60, 52);
        Pane(p, loft, lit: true);
        p.Stroke(loft, Palette.White.Darker(0.1f), 6);
        using var door = Paths.Rect(148, 228, 144, 144);
        p.Fill(door, BarnRed.Darker(0.15f));
        var trim = Palette.White.Darker(0.1f);
        p.Stroke(door, trim, 8);
        p.Line(148, 228, 292, 372, trim, 7);
        p.Line(292, 228, 148, 372, trim, 7);
        p.Line(220, 228, 220, 372, trim, 5);
        using var eaves = Paths.Polyline(36, 160, 70, 92, 220, 44, 370, 92, 404, 160);
        p.Stroke(eaves, trim, 6);
    }

    public static void House(Painter p)
    {
        // The chimney goes first because its foot at y 144 lies below the roof's slope there,
        // roughly 98 to 124, and the roof painted later hides it.
        using var chimney = Paths.Rect(306, 54, 36, 90);
        p.Shape(chimney, Palette.Brick);
        using var body = Paths.Rect(40, 170, 360, 222);
        p.Shape(body, Siding);
        p.Within(body, () =>
        {
            for (var y = 180f; y < 392; y += 14)
                p.Line(40, y, 400, y, Siding.Darker(0.18f), 2);
        });
        foreach (var x in new[] { 76f, 294f })
            Window(p, new SKRect(x, 214, x + 72, 294), Palette.White.Darker(0.08f), 8, lit: true);
        using var door = Paths.Rect(190, 276, 62, 116);
        p.Shape(door, PaintedDoor, 2.5f);
        using var knob = Paths.Circle(240, 336, 4);
        p.Fill(knob, Palette.Gold);
        using var step = Paths.Rect(176, 386, 90, 10);
        p.Shape(step, Palette.Stone, 2.5f);
        // The roof overhangs the body by 28 on either side and dips to 186, below the wall's top
        // at 170, so no gap opens between them.
        using var roof = Paths.Poly(12, 186, 220, 36, 428, 186);
        p.Shape(roof, RoofTile);
        p.Within(roof, () =>
        {
            for (var y = 60f; y < 190; y += 18)
                p.Line(0, y, 440, y, RoofTile.Darker(0.3f), 2.5f);
        });
        using var attic = Paths.Circle(220, 130, 18);
        Pane(p, attic, lit: false);
        p.Stroke(attic, Palette.White.Darker(0.08f), 6);
    }

    public static void HayBale(Painter p)
    {
        using var bale = Paths.RoundRect(6, 10, 138, 84, 14);
        p.Shape(bale, Palette.Straw);
        // The constant seed ties the straw to the order of the draws: x, y, then the two offsets.
        // Changing that order or count gives a different bale.
        var random = new Scatter(97);
        p.Within(bale, () =>
        {
            for (var i = 0; i < 60; i++)
            {
                var x = random.Range(8, 140);
                var y = random.Range(12, 92);
                p.Line(x, y, x + random.Range(8, 18), y + random.Range(-3, 3), Palette.StrawShade, 2);
            }
        });
        // The straps are drawn after the straw so that they seem to bind it, and before the
        // shading so that they darken with the bale.
        foreach (var x in new[] { 40f, 110f })
            p.Line(x, 10, x, 94, Palette.WoodDark, 4);
        p.ShadeBelow(bale, 0.75f);
    }

    public static void HayPile(Painter p)
    {
        using var pile = Paths.Svg("M6 76 Q14 40 44 30 Q70 6 104 20 Q142 24 164 76 Z");
        p.Shape(pile, Palette.Straw);
        var random = new Scatter(101);
        p.Within(pile, () =>
        {
            for (var i = 0; i < 50; i++)
            {
                var x = random.Range(10, 160);
                var y = random.Range(20, 76);
                p.Line(x, y, x + random.Range(-10, 10), y - random.Range(6, 14), Palette.StrawShade, 2);
            }
        });
        p.ShadeBelow(pile, 0.8f);
    }
}
