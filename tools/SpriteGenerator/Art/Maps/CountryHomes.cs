/*
 * Paints four country dwellings onto the 512x320 card frame, either by scaling ready-made art from
 * other drawing classes or by building walls, roof and openings from shapes. Each public method
 * can serve as a card's building callback and keeps no state between calls. Coordinates are fixed
 * around the ground line, and later calls cover earlier ones, so a scene runs roughly from the
 * track or lake, through the building, to props in front. Irregular details such as reeds and torn
 * sails come from arithmetic on loop counters, not from random numbers.
 */
using Heist.SpriteGenerator.Art.Figures;
using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Country homes: the straw hut, the shepherd's cabin, the fisherman's hut and the old windmill.</summary>
public static class CountryHomes
{
    private const float G = Card.Ground;
    private static readonly SKColor Weathered = new(0x8a, 0x74, 0x5c);
    private static readonly SKColor Hull = new(0x8a, 0x3c, 0x2e);

    public static void StrawHut(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 250, G, 36);
        Stamp.Standing(p, 96, G + 4, 0.5f, 170, 80, BuildingArt.HayPile);
        // The scale applies to the art's own size: 360 by 320 at 0.72 comes to about 259 by 230 on
        // the card.
        Stamp.Standing(p, 250, G + 6, 0.72f, 360, 320, BuildingArt.Hut);
        // The light spills come after the hut so that they fall on its painted front.
        Openings.Spill(p, 250, 232, 70);
        Openings.Spill(p, 186, 222, 40);
        Stamp.Standing(p, 412, G + 8, 0.6f, 150, 100, BuildingArt.HayBale);
        Stamp.Standing(p, 448, G + 24, 0.5f, 150, 100, BuildingArt.HayBale);
        Stamp.Standing(p, 318, G + 14, 0.36f, 94, 90, AnimalArt.Chicken);
        Props.Pool(p, 250, G + 10, 120);
    }

    public static void ShepherdCabin(Painter p)
    {
        var wood = Palette.Wood.Darker(0.1f);
        Backdrop.Track(p, AreaLook.Country, 286, G, 30);
        // Painted before walls and roof: it reaches down to y 186, behind the wall that starts at
        // 168.
        Props.Chimney(p, 318, 96, 26, 90, Palette.Stone);
        using var walls = Paths.Rect(176, 168, 170, G - 168);
        Walls.Logs(p, walls, wood);
        Roofs.Gable(p, 160, 362, 176, 104, Palette.WoodDark, Cover.Shingles);
        Walls.EaveShadow(p, walls, 176);
        Openings.Window(p, new SKRect(198, 196, 244, 238), Palette.WoodLight);
        Openings.Door(p, new SKRect(270, 200, 304, G), Palette.WoodDark.Lighter(0.1f));
        Props.Lantern(p, 318, 196);
        Props.RailFence(p, 24, 150, G + 14, 30, Palette.WoodLight);
        Props.RailFence(p, 372, 500, G + 14, 30, Palette.WoodLight);
        // The sheep stand below the fences' base line and are painted after them, in order of
        // ground line (300, 306, 316), so a nearer one covers a farther one.
        Stamp.Standing(p, 80, G + 28, 0.5f, 130, 98, AnimalArt.Sheep);
        Stamp.Mirrored(p, 420, G + 34, 0.55f, 130, 98, AnimalArt.Sheep);
        Stamp.Standing(p, 470, G + 44, 0.48f, 130, 98, AnimalArt.Sheep);
        // Centred on the door, whose middle is (270 + 304) / 2 = 287.
        Props.Pool(p, 287, G + 8, 90);
    }

    public static void FishermanHut(Painter p)
    {
        Lake(p);
        // The stilts run from the jetty's top at y 226 down to G + 6 = 278, in the water. The
        // jetty is painted afterwards and covers their heads.
        foreach (var x in new[] { 196f, 246f, 296f, 350f, 410f })
        {
            using var stilt = Paths.Rect(x - 4, 226, 8, G + 6 - 226);
            p.Shape(stilt, Palette.WoodDark, 2.5f);
        }
        using var jetty = Paths.Rect(180, 226, 250, 10);
        p.Shape(jetty, Palette.WoodLight);
        // Seams every 14 units, from x 190 to 428, drawn inside the jetty's shape.
        p.Within(jetty, () => { for (var x = 190f; x < 430; x += 14) p.Line(x, 226, x, 236, Palette.WoodDark, 1.5f); });
        // The wall's foot is 150 + 76 = 226, exactly the top of the jetty, so the two move
        // together.
        using var walls = Paths.Rect(190, 150, 128, 76);
        Walls.Planks(p, walls, Weathered, 14);
        Net(p, new SKRect(278, 160, 312, 214));
        Roofs.Gable(p, 176, 332, 156, 104, Palette.WoodDark.Lighter(0.1f), Cover.Shingles);
        Walls.EaveShadow(p, walls, 156);
        Openings.Window(p, new SKRect(204, 172, 240, 206), Palette.WoodLight);
        Openings.Door(p, new SKRect(250, 172, 274, 226), Palette.WoodDark);
        using var post = Paths.Rect(424, 196, 8, 40);
        p.Shape(post, Palette.WoodDark, 2.5f);
        Props.Lantern(p, 428, 190);
        // The hull covers x 332 to 432 and y 272 to 292, crossing the feet of the two right-hand
        // stilts, so it is painted after them.
        Boat(p, 380, 286);
        Reeds(p, 128, G + 6);
    }

    public static void AbandonedWindmill(Painter p)
    {
        var boards = Weathered.Darker(0.15f);
        Backdrop.Track(p, AreaLook.Country, 256, G, 28);
        using var tower = Paths.Poly(204, G, 222, 118, 290, 118, 308, G);
        Walls.Planks(p, tower, boards, 12);
        // The cap's rim at y 122 hangs 4 below the tower's top at 118 and hides the joint.
        using var cap = Paths.Svg("M212 122 Q214 78 256 72 Q298 78 300 122 Z");
        Roofs.Covered(p, cap, Palette.WoodDark, Cover.Shingles);
        Openings.Window(p, new SKRect(242, 146, 270, 176), Palette.WoodDark, lit: false, 4);
        // Takes the same rectangle as the unlit window above; move both or the planks miss it.
        Boarded(p, new SKRect(242, 146, 270, 176));
        Openings.Window(p, new SKRect(230, 198, 256, 222), Palette.WoodDark, lit: true, 4);
        Openings.Door(p, new SKRect(258, 226, 288, G), Palette.WoodDark);
        // The sails sweep across the cap and tower, so they follow the walls, windows and door.
        Sails(p, 256, 104);
        Props.RailFence(p, 330, 470, G + 18, 28, Palette.Wood.Darker(0.2f));
        Props.RailFence(p, 40, 74, G + 14, 28, Palette.Wood.Darker(0.2f));
        // A loose rail lying in the gap right of the short fence. The bush stamped next stands at
        // its far end, x 150.
        using var fallen = Paths.Polyline(80, G + 18, 150, G + 6);
        p.Tube(fallen, Palette.Wood.Darker(0.2f), 4, 2);
        Stamp.Standing(p, 150, G + 24, 0.36f, 200, 110, NightArt.Bush);
    }

    private static void Lake(Painter p)
    {
        using var water = Paths.Svg("M150 244 Q200 238 300 240 L512 238 L512 320 L96 320 Q130 290 150 244 Z");
        p.VerticalGradient(water, AreaLook.Country.SkyMiddle.Lighter(0.1f), AreaLook.Country.SkyTop);
        p.Within(water, () =>
        {
            // Moon glints narrow from 44 to 19 wide and fade from alpha 0xc0 to 0x48 going down.
            // Shifting by 3 while shrinking by 5 keeps them centred near x 430, a literal that
            // does not follow MapPicture.MoonX.
            for (var i = 0; i < 6; i++)
            {
                using var glint = Paths.RoundRect(430 - 22 + i * 3, 248 + i * 12, 44 - i * 5, 3, 1.5f);
                p.Fill(glint, Palette.Moon.WithAlpha((byte)(0xc0 - i * 0x18)));
            }
            // The remainder of y by 28 alternates between 4 and 18, so ripples alternate between x
            // 168 to 312 and x 196 to 354.
            for (var y = 256f; y < 320; y += 14)
                p.Line(160 + (y % 28) * 2, y, 300 + (y % 28) * 3, y, AreaLook.Country.Horizon.WithAlpha(0x60), 2);
        });
        // Stroked outside the clip and last, so the shoreline keeps its full width and lies over
        // the ripples.
        p.Stroke(water, Palette.Outline, 2.5f);
    }

    private static void Net(Painter p, SKRect r)
    {
        using var net = Paths.Svg(FormattableString.Invariant($"M{r.Left} {r.Top} L{r.Right} {r.Top} Q{r.Right + 4} {r.MidY} {r.MidX + 6} {r.Bottom} Q{r.Left} {r.MidY + 10} {r.Left} {r.Top} Z"));
        p.Within(net, () =>
        {
            // Each step draws two crossing 45 degree strands that run as far sideways as the net
            // is high. Starting at minus the height lets strands entering from the left fill the
            // lower corner, and the clip cuts off the overrun.
            for (var d = -r.Height; d < r.Width; d += 7)
            {
                p.Line(r.Left + d, r.Top, r.Left + d + r.Height, r.Bottom, Palette.Straw.Darker(0.2f), 1.2f);
                p.Line(r.Left + d + r.Height, r.Top, r.Left + d, r.Bottom, Palette.Straw.Darker(0.2f), 1.2f);
            }
        });
        p.Stroke(net, Palette.Straw.Darker(0.3f), 2);
    }

    private static void Boat(Painter p, float x, float y)
    {
        // The point (x, y) lies inside the hull: the rim is 14 above it and the keel 6 below, with
        // 48 to the left and 52 to the right.
        using var hull = Paths.Svg(FormattableString.Invariant($"M{x - 48} {y - 14} L{x + 52} {y - 14} Q{x + 40} {y + 6} {x + 20} {y + 6} L{x - 30} {y + 6} Q{x - 44} {y} {x - 48} {y - 14} Z"));
        p.Shape(hull, Hull);
        p.Line(x - 44, y - 8, x + 46, y - 8, Palette.White.Darker(0.3f), 3);
        using var oar = Paths.Polyline(x - 10, y - 22, x + 34, y + 10);
        p.Tube(oar, Palette.WoodLight, 3, 2);
    }

    private static void Reeds(Painter p, float x, float ground)
    {
        for (var i = 0; i < 7; i++)
        {
            var bx = x + i * 7;
            // Uneven but repeatable heights: for i from 0 to 6 they are 26, 29, 32, 35, 38, 41 and
            // 27. The tip leans -4, 0 or 4 in turn, and the seed head below must repeat that
            // offset to sit on it.
            var h = 26 + (i * 37 % 17);
            p.Line(bx, ground, bx + (i % 3 - 1) * 4, ground - h, AreaLook.Country.Near.Lighter(0.15f), 2.5f);
            if (i % 2 == 0)
            {
                using var head = Paths.Ellipse(bx + (i % 3 - 1) * 4, ground - h, 3, 7);
                p.Fill(head, Palette.WoodDark);
            }
        }
    }

    private static void Boarded(Painter p, SKRect window)
    {
        // Two crossing planks that overhang the window by 4 at the sides. For a window from y 146
        // to 176, one runs from 152 to 168 and the other from 172 to 156.
        foreach (var (y1, y2) in new[] { (window.Top + 6, window.Bottom - 8), (window.Bottom - 4, window.Top + 10) })
        {
            using var plank = Paths.Polyline(window.Left - 4, y1, window.Right + 4, y2);
            p.Tube(plank, Palette.WoodLight.Darker(0.1f), 6, 2);
        }
    }

    /// <summary>Four lattice sails on a hub, two still carrying torn canvas, one broken short.</summary>
    private static void Sails(Painter p, float cx, float cy)
    {
        for (var i = 0; i < 4; i++)
        {
            // The sails sit at 22, 112, 202 and 292 degrees. Index 2 is the short one, and the odd
            // indices, which lie opposite each other, carry canvas.
            var length = i == 2 ? 58f : 104f;
            var canvas = i % 2 == 1;
            p.Transformed(cx, cy, 22 + i * 90, 1, () =>
            {
                using var spar = Paths.Polyline(0, 0, length, 0);
                p.Tube(spar, Palette.WoodDark, 5, 2);
                if (canvas)
                {
                    using var cloth = Paths.Poly(22, 4, length - 2, 4, length - 2, 14, length * 0.7f, 24, length * 0.45f, 18, 22, 24);
                    p.Shape(cloth, Palette.Cloth.Darker(0.1f), 2);
                }
                using var frame = Paths.Rect(20, 2, length - 20, 24);
                // A 5 wide dark stroke under a 2 wide light one leaves a 1.5 outline on both sides
                // of the lath.
                p.Stroke(frame, Palette.Outline, 5);
                p.Stroke(frame, Palette.WoodLight.Darker(0.1f), 2);
                // Crossbars stop before the tip: five on a full sail (34 to 90), two on the broken
                // one (34 and 48).
                for (var x = 34f; x < length; x += 14)
                    p.Line(x, 2, x, 26, Palette.Outline, 2.5f);
                p.Line(20, 14, length, 14, Palette.Outline, 2);
            });
        }
        // Painted last to cover the spots where the four spars meet.
        using var hub = Paths.Circle(cx, cy, 8);
        p.Shape(hub, Palette.Iron, 2.5f);
    }
}
