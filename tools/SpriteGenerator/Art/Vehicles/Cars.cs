/*
 * Draws each car from fixed pixel coordinates, back to front, plus a separate wheel. A car method
 * paints what sits behind the body, passes its silhouette to CarArt.Body and gets back the panel
 * with the wheel arches cut out. Stripes, shadows and seams are clipped to that panel, while
 * glass, lamps and bumpers go on top. Body places the arches from the sprite's width and height,
 * so the sprite size and the coordinates here must change together. Each method disposes the paths
 * it creates, the returned panel included.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Vehicles;

/// <summary>The seven getaway cars, side view, without their wheels.</summary>
public static class Cars
{
    public static void Van(Painter p)
    {
        using var body = Paths.Svg("M14 30 Q14 16 28 16 L300 16 Q318 16 328 30 L392 96 Q408 100 408 120 L408 168 Q408 176 400 176 L20 176 Q14 176 14 168 Z");
        using var panel = CarArt.Body(p, body, Palette.Blue);
        // Clipping to panel rather than body trims the oversized stripe to the outline and also
        // keeps it out of the painted wheel wells.
        p.Within(panel, () => { using var stripe = Paths.Rect(0, 116, 420, 10); p.Fill(stripe, Palette.White.WithAlpha(0xc0)); });
        using var windshield = Paths.Poly(318, 32, 380, 98, 318, 98);
        CarArt.Glass(p, windshield);
        using var side = Paths.RoundRect(236, 32, 70, 64, 6);
        CarArt.Glass(p, side);
        using var rear = Paths.RoundRect(30, 32, 90, 50, 6);
        CarArt.Glass(p, rear);
        CarArt.Seam(p, panel, 226, 20, 226, 170);
        CarArt.Seam(p, panel, 130, 20, 130, 170);
        CarArt.Handle(p, 240, 104);
        CarArt.Handle(p, 140, 104);
        CarArt.Headlight(p, 400, 116);
        CarArt.Taillight(p, 18, 104);
        // Both bumpers overhang by 6: the front one runs to 414 against the body's 408, the rear
        // one starts at 8 against 14.
        CarArt.Bumper(p, 380, 160, 34);
        CarArt.Bumper(p, 8, 160, 30);
    }

    public static void Jeep(Painter p)
    {
        var olive = new SKColor(0x6c, 0x7c, 0x3c);
        // The spare wheel, roll bar, seats and windscreen frame come before the body so that it
        // hides their lower ends: the seats run to 90 while the body's top lies at 80. About 8
        // pixels of the spare stay visible behind the tail.
        using var spare = Paths.Circle(30, 106, 24);
        p.Shape(spare, Palette.Charcoal);
        using var bar = Paths.Polyline(58, 84, 70, 34, 132, 34, 140, 84);
        p.Tube(bar, Palette.Iron, 7);
        foreach (var x in new[] { 150f, 214f })
        {
            using var seat = Paths.RoundRect(x, 46, 26, 44, 8);
            p.Shape(seat, Palette.Charcoal.Lighter(0.1f));
        }
        using var frame = Paths.Poly(286, 84, 268, 22, 278, 22, 298, 84);
        p.Shape(frame, olive.Darker(0.2f), 2.5f);
        using var windshield = Paths.Poly(282, 80, 268, 28, 276, 28, 292, 80);
        p.Fill(windshield, Palette.Glass);
        using var body = Paths.Svg("M16 92 L24 80 L290 80 L300 72 L380 74 Q394 78 394 96 L394 152 Q394 160 386 160 L22 160 Q14 160 14 152 Z");
        using var panel = CarArt.Body(p, body, olive);
        p.Within(panel, () => { using var cargo = Paths.Rect(22, 80, 270, 10); p.Fill(cargo, Palette.Shadow); });
        CarArt.Seam(p, panel, 160, 90, 160, 150);
        CarArt.Seam(p, panel, 300, 74, 300, 150);
        CarArt.Headlight(p, 388, 100);
        CarArt.Taillight(p, 18, 112);
        CarArt.Bumper(p, 370, 146, 28);
    }

    public static void CyberTruck(Painter p)
    {
        var steel = new SKColor(0xb8, 0xbe, 0xc8);
        using var body = Paths.Poly(8, 86, 150, 86, 226, 28, 432, 92, 432, 146, 8, 146);
        using var panel = CarArt.Body(p, body, steel);
        p.Within(panel, () =>
        {
            using var bed = Paths.Rect(8, 86, 144, 10);
            p.Fill(bed, Palette.Shadow);
            using var lower = Paths.Rect(0, 118, 440, 40);
            p.Fill(lower, Palette.Charcoal.WithAlpha(0x70));
        });
        // The window's top edge stays about 10 pixels below the roof line, which falls from (226,
        // 28) to (432, 92): at x 340 the roof is near 63 and the glass at 74.
        using var window = Paths.Poly(162, 82, 226, 38, 340, 74, 330, 84);
        CarArt.Glass(p, window);
        CarArt.Seam(p, panel, 250, 84, 250, 140);
        CarArt.Seam(p, panel, 160, 90, 160, 140);
        p.Line(392, 86, 430, 97, Palette.White, 3);
        p.Glow(430, 96, 22, Palette.Lamp.WithAlpha(0x80));
        p.Line(10, 92, 24, 92, Palette.Red, 4);
    }

    public static void PickupTruck(Painter p)
    {
        using var body = Paths.Svg("M10 96 L222 96 L222 40 Q222 30 232 30 L296 30 Q306 30 312 38 L344 92 L404 98 Q420 100 420 116 L420 168 Q420 176 412 176 L18 176 Q10 176 10 168 Z");
        using var panel = CarArt.Body(p, body, Palette.Red);
        // The shadow ends at 222, where the cab's rear wall rises, so it covers the bed only.
        p.Within(panel, () => { using var bed = Paths.Rect(10, 96, 212, 12); p.Fill(bed, Palette.Shadow); });
        using var window = Paths.Svg("M234 42 L294 42 L324 90 L234 90 Z");
        CarArt.Glass(p, window);
        CarArt.Seam(p, panel, 222, 100, 222, 170);
        CarArt.Seam(p, panel, 330, 96, 330, 170);
        CarArt.Handle(p, 300, 104);
        CarArt.Headlight(p, 412, 116);
        CarArt.Taillight(p, 14, 112);
        CarArt.Bumper(p, 396, 162, 30);
        CarArt.Bumper(p, 4, 162, 26);
    }

    public static void IceCreamTruck(Painter p)
    {
        var cream = new SKColor(0xf4, 0xee, 0xe6);
        using var body = Paths.Svg("M12 38 Q12 26 24 26 L300 26 Q312 26 312 38 L312 60 L360 60 Q376 60 384 76 L410 120 Q418 124 418 140 L418 188 Q418 196 410 196 L20 196 Q12 196 12 188 Z");
        using var panel = CarArt.Body(p, body, cream);
        p.Within(panel, () => { using var band = Paths.Rect(0, 146, 430, 22); p.Fill(band, Palette.Pink); });
        using var hatch = Paths.RoundRect(56, 62, 168, 62, 6);
        p.Shape(hatch, Palette.Outline.Lighter(0.15f), 2.5f);
        // The counter has to follow the hatch because it laps over its lower edge: it covers 120
        // to 130, and the hatch ends at 124.
        using var counter = Paths.Rect(50, 120, 180, 10);
        p.Shape(counter, Palette.Silver, 2.5f);
        for (var i = 0; i < 6; i++)
        {
            // Six scallops 30 wide span 50 to 230, the same as the counter. The control point at
            // 68 pulls the curve only halfway down from 56, to 62, which is the hatch's top edge.
            using var scallop = Paths.Svg(FormattableString.Invariant($"M{50 + i * 30} 48 L{80 + i * 30} 48 L{80 + i * 30} 56 Q{65 + i * 30} 68 {50 + i * 30} 56 Z"));
            p.Shape(scallop, i % 2 == 0 ? Palette.Pink : Palette.White, 2);
        }
        using var cone = Paths.Poly(250, 84, 290, 84, 270, 132);
        p.Shape(cone, Palette.WoodLight, 2.5f);
        using var scoop = Paths.Union(Paths.Circle(270, 76, 15), Paths.Circle(258, 84, 8), Paths.Circle(282, 84, 8));
        p.Shape(scoop, Palette.Pink, 2.5f);
        using var windshield = Paths.Poly(320, 70, 362, 70, 392, 118, 320, 118);
        CarArt.Glass(p, windshield);
        CarArt.Seam(p, panel, 312, 64, 312, 190);
        CarArt.Headlight(p, 410, 140);
        CarArt.Taillight(p, 16, 132);
        CarArt.Bumper(p, 394, 182, 30);
    }

    public static void MiniCooper(Painter p)
    {
        using var body = Paths.Svg("M12 96 Q12 74 34 70 L70 66 Q84 30 120 28 L214 28 Q240 28 256 62 L300 72 Q320 78 320 100 L320 138 Q320 146 312 146 L20 146 Q12 146 12 138 Z");
        using var panel = CarArt.Body(p, body, Palette.Red);
        p.Within(panel, () =>
        {
            using var roof = Paths.Rect(0, 0, 330, 36);
            p.Fill(roof, Palette.White);
            // The bonnet falls from 62 to 72 between x 256 and 300, so the clip turns this stripe
            // into a wedge that runs out at 300.
            using var stripe = Paths.Rect(256, 64, 70, 8);
            p.Fill(stripe, Palette.White);
        });
        p.Within(panel, () => p.Line(0, 36, 330, 36, Palette.Outline, 2.5f));
        using var front = Paths.Svg("M178 40 L212 40 Q230 40 242 64 L178 64 Z");
        CarArt.Glass(p, front);
        using var rear = Paths.Svg("M92 64 Q100 40 124 40 L170 40 L170 64 Z");
        CarArt.Glass(p, rear);
        CarArt.Seam(p, panel, 174, 40, 176, 138);
        CarArt.Seam(p, panel, 250, 66, 248, 138);
        CarArt.Handle(p, 184, 76);
        CarArt.Headlight(p, 312, 92);
        CarArt.Taillight(p, 16, 92);
        CarArt.Bumper(p, 296, 132, 28);
        CarArt.Bumper(p, 6, 132, 26);
    }

    public static void FireTruck(Painter p)
    {
        // The beacon and its glow come before the body, which covers the beacon's last 2 pixels,
        // from 30 to 32.
        using var beacon = Paths.RoundRect(356, 18, 28, 14, 5);
        p.Glow(370, 24, 30, Palette.Red.WithAlpha(0x90));
        p.Shape(beacon, Palette.Red.Lighter(0.3f));
        using var body = Paths.Svg("M10 60 Q10 50 20 50 L330 50 L330 40 Q330 30 340 30 L400 30 Q412 30 418 42 L444 100 Q450 106 450 120 L450 188 Q450 196 442 196 L18 196 Q10 196 10 188 Z");
        using var panel = CarArt.Body(p, body, Palette.Red);
        p.Within(panel, () => { using var stripe = Paths.Rect(0, 134, 460, 10); p.Fill(stripe, Palette.White); });
        // Lockers 88 wide at a pitch of 100 leave gaps of 12, and the last ends at 316, before the
        // cab at 330. The offset of 36 centres the 16-wide handle.
        foreach (var x in new[] { 28f, 128f, 228f })
        {
            using var locker = Paths.RoundRect(x, 64, 88, 62, 4);
            p.Shape(locker, Palette.Red.Darker(0.1f), 2);
            CarArt.Handle(p, x + 36, 114);
        }
        using var window = Paths.Svg("M344 42 L404 42 L428 96 L344 96 Z");
        CarArt.Glass(p, window);
        using var rails = Paths.Union(Paths.RoundRect(20, 32, 300, 6, 3), Paths.RoundRect(20, 44, 300, 6, 3));
        p.Shape(rails, Palette.Silver, 2.5f);
        // Rungs at 32, 56 and so on up to 296 make 12. Each runs from 36 to 46, so it laps 2
        // pixels into both rails, which cover 32 to 38 and 44 to 50.
        for (var x = 32f; x < 320; x += 24)
            p.Line(x, 36, x, 46, Palette.Silver.Darker(0.2f), 3);
        CarArt.Headlight(p, 442, 124);
        CarArt.Taillight(p, 14, 120);
        CarArt.Bumper(p, 424, 182, 32);
    }

    public static void Wheel(Painter p)
    {
        // CenterX serves for both axes, so the wheel sprite has to be square.
        var c = p.CenterX;
        using var tyre = Paths.Circle(c, c, CarArt.WheelRadius);
        p.Shape(tyre, Palette.Charcoal.Darker(0.3f));
        using var rim = Paths.Circle(c, c, 22);
        p.Shape(rim, Palette.Silver, 2.5f);
        // The bolt is placed relative to the wheel's centre, so (0, -12) lies straight above it
        // and five steps of 72 degrees close the circle. Bolts span 9 to 15 from the centre,
        // between the hub at 6 and the rim at 22.
        for (var i = 0; i < 5; i++)
            p.Transformed(c, c, i * 72, 1, () => { using var bolt = Paths.Circle(0, -12, 3); p.Fill(bolt, Palette.SilverShade); });
        using var hub = Paths.Circle(c, c, 6);
        p.Shape(hub, Palette.SilverShade, 2);
        p.Within(tyre, () => { using var tread = Paths.Circle(c, c, CarArt.WheelRadius - 2); p.Stroke(tread, Palette.Charcoal, 2); });
    }
}
