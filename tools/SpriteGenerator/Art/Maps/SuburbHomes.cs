/*
 * Paints five suburb homes at fixed coordinates, each public method drawing one whole building
 * with its surroundings. Most work from back to front: path, textured walls, roof, shadow under
 * the eaves, windows and doors, then whatever stands in front. Heights hang from the ground line
 * G, and the private helpers add the smaller pieces such as flowers, bins and the ladder. No
 * changing state is shared, but the numbers depend on one another, so moving a wall means moving
 * its roof, shadow and openings with it.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Suburb homes: tiled, fenced, garaged and cellared houses, and a tree house in a back garden.</summary>
public static class SuburbHomes
{
    /// <summary>
    /// Y grows downward, so G - n is above the ground line and G + n is nearer the viewer. Walls
    /// written as G - top keep their top edge and stretch if Card.Ground changes.
    /// </summary>
    private const float G = Card.Ground;
    private const float Pavement = G + 9;
    public static readonly SKColor Slate = new(0x4a, 0x56, 0x70);
    public static readonly SKColor Navy = new(0x2c, 0x3c, 0x62);
    /// <summary>
    /// The fourth value is alpha, 0x58 of 0xFF or about a third, so this colour is translucent,
    /// unlike the ones around it.
    /// </summary>
    public static readonly SKColor BrickWash = new(0x30, 0x40, 0x78, 0x58);
    private static readonly SKColor BlueSiding = new(0x76, 0x8c, 0xa8);
    private static readonly SKColor Sage = new(0x7c, 0x94, 0x8a);
    private static readonly SKColor Heather = new(0x8c, 0x88, 0xa2);
    private static readonly SKColor CoolStone = new(0x7a, 0x7e, 0x8a);
    private static readonly SKColor Leaves = new(0x2a, 0x4c, 0x40);

    public static void TiledHouse(Painter p)
    {
        Walk(p, 256, 36);
        // The walls begin at 150 but the eaves are at 156, so the roof covers 6 units of wall and
        // leaves no gap. The other homes keep the same overlap, and EaveShadow has to be given the
        // same eave height as the roof.
        using var walls = Paths.Rect(156, 150, 200, G - 150);
        Walls.Tiles(p, walls);
        Roofs.Gable(p, 134, 378, 156, 54, Slate, Cover.Slate);
        Props.Chimney(p, 320, 64, 24, 50, Slate.Darker(0.2f));
        Walls.EaveShadow(p, walls, 156);
        // This window lies on the gable, so it has to come after the roof.
        Openings.Round(p, 256, 118, 16, Openings.Trim);
        foreach (var x in new[] { 172f, 298f })
        {
            Openings.Window(p, new SKRect(x, 178, x + 42, 232), Openings.Trim);
            WindowBox(p, x - 4, 232, 50);
        }
        Openings.Door(p, new SKRect(238, 198, 274, G), Navy);
        // A small porch roof over the door. Cover.Tar adds no pattern, which leaves the slope
        // plain.
        Roofs.Gable(p, 228, 284, 196, 180, Slate, Cover.Tar);
        Props.LampPost(p, 448, Pavement, 96);
        Props.Hedge(p, 84, G + 4, 0.4f);
    }

    public static void LowFenceHouse(Painter p)
    {
        Walk(p, 260, 30);
        using var walls = Paths.Rect(116, 178, 280, G - 178);
        Walls.Siding(p, walls, BlueSiding);
        Roofs.Hipped(p, 100, 412, 184, 118, 64, Slate.Darker(0.15f), Cover.Shingles);
        Props.Chimney(p, 338, 96, 24, 44, CoolStone);
        Walls.EaveShadow(p, walls, 184);
        Openings.Window(p, new SKRect(134, 196, 222, 246), Openings.Trim);
        Openings.Window(p, new SKRect(318, 196, 378, 246), Openings.Trim);
        Openings.Shutters(p, new SKRect(318, 196, 378, 246), Navy);
        Openings.Door(p, new SKRect(244, 198, 276, G), Palette.Red.Darker(0.3f));
        // The porch is built over the finished door: the columns stand either side of it, then the
        // small gable covers the tops of their capitals.
        Props.Columns(p, [234, 286], 200, G, 6, Openings.Trim);
        Roofs.Gable(p, 222, 298, 200, 170, Slate.Darker(0.15f), Cover.Shingles);
        Flowers(p, 130, 226, G);
        // The two runs of fence leave a gap from 236 to 284, centred on the path at 260.
        Props.PicketFence(p, 6, 236, G + 8, 22, Palette.White.Darker(0.15f));
        Props.PicketFence(p, 284, 508, G + 8, 22, Palette.White.Darker(0.15f));
        Mailbox(p, 300, G + 8);
    }

    public static void GarageHouse(Painter p)
    {
        Driveway(p, 358, 116);
        Walk(p, 224, 28);
        // Here the chimney comes before the roof, so the slope hides its foot and no edge has to
        // be fitted to the slant.
        Props.Chimney(p, 124, 64, 24, 60, CoolStone);
        using var house = Paths.Rect(104, 124, 172, G - 124);
        Walls.Siding(p, house, Sage);
        Roofs.Gable(p, 88, 292, 130, 58, Slate, Cover.Shingles);
        Walls.EaveShadow(p, house, 130);
        Openings.Window(p, new SKRect(124, 146, 162, 186), Openings.Trim);
        Openings.Window(p, new SKRect(216, 146, 254, 186), Openings.Trim, lit: false);
        Openings.Window(p, new SKRect(122, 202, 178, 246), Openings.Trim);
        Openings.Door(p, new SKRect(206, 202, 242, G), Navy);
        // The garage starts at 276, exactly where the house wall ends, and its roof starts at 268
        // to lap over the join. The driveway, garage door and lantern share the centre 358.
        using var garage = Paths.Rect(276, 176, 164, G - 176);
        Walls.Bricks(p, garage, BrickWash);
        Roofs.Hipped(p, 268, 450, 182, 152, 24, Slate, Cover.Shingles);
        Walls.EaveShadow(p, garage, 182);
        GarageDoor(p, new SKRect(298, 204, 418, G));
        Props.Lantern(p, 358, 186);
        Bins(p, 462, G + 6);
    }

    public static void BasementHouse(Painter p)
    {
        Walk(p, 256, 48);
        using var house = Paths.Rect(138, 110, 236, 120);
        Walls.Siding(p, house, Heather);
        Roofs.Gable(p, 118, 394, 116, 40, Slate.Darker(0.1f), Cover.Slate);
        Walls.EaveShadow(p, house, 116);
        Openings.Round(p, 256, 86, 12, Openings.Trim, lit: false);
        Openings.Window(p, new SKRect(158, 136, 202, 196), Openings.Trim, lit: false);
        Openings.Window(p, new SKRect(310, 136, 354, 196), Openings.Trim);
        Openings.Door(p, new SKRect(238, 156, 274, 228), Navy);
        // The siding ends at 230 and the footing starts at 226, so the stones must follow it to
        // cover the join and the door's lowest 2 units. The steps come later still because they
        // stand in front of the footing.
        using var footing = Paths.Rect(130, 226, 252, G - 226);
        Walls.Stones(p, footing, CoolStone, 14, 41);
        foreach (var x in new[] { 146f, 326f })
            Openings.Cellar(p, new SKRect(x, 236, x + 42, 262));
        Props.Steps(p, 256, G, 92, 7, CoolStone.Lighter(0.1f), 6.5f);
        Hatch(p, new SKRect(384, 234, 444, G));
        Props.LampPost(p, 70, Pavement, 96);
    }

    public static void TreeHouse(Painter p)
    {
        using var fence = Paths.Rect(-4, G - 58, 520, 62);
        Walls.Planks(p, fence, Palette.Wood.Darker(0.35f).Mix(Slate, 0.3f), 16);
        // The circles are merged first so that the crown gets one outline round its whole shape
        // instead of a line round each circle.
        using var crown = Paths.Union(Paths.Circle(256, 96, 74), Paths.Circle(164, 122, 54), Paths.Circle(352, 118, 56),
            Paths.Circle(206, 58, 48), Paths.Circle(312, 60, 48), Paths.Circle(256, 150, 60));
        p.Shape(crown, Leaves);
        // The highlight reaches beyond the leaves, so it is kept within the crown.
        p.Within(crown, () => { using var lit = Paths.Circle(330, 40, 110); p.Fill(lit, Leaves.Lighter(0.12f)); });
        using var trunk = Paths.Svg("M218 276 Q238 226 234 150 L278 150 Q274 226 296 276 Z");
        p.Shape(trunk, Palette.WoodDark);
        foreach (var (x, y) in new[] { (168f, 112f), (360f, 104f) })
        {
            using var branch = Paths.Polyline(256, 176, x, y);
            p.Tube(branch, Palette.WoodDark, 12);
        }
        // The hut goes on after the trunk and branches to hide where they meet. The ladder comes
        // last and starts at 172, the lower edge of the deck.
        Swing(p, 340, 110);
        Hut(p);
        Ladder(p, 322, 172, G + 2);
    }

    private static void Hut(Painter p)
    {
        using var deck = Paths.Rect(170, 160, 180, 12);
        p.Shape(deck, Palette.WoodLight);
        foreach (var x in new[] { 186f, 334f })
        {
            using var strut = Paths.Polyline(x, 172, 256, 210);
            p.Tube(strut, Palette.WoodDark, 5, 2);
        }
        // The walls end at 160, the top of the deck, so the two must move together.
        using var walls = Paths.Rect(196, 104, 120, 56);
        Walls.Planks(p, walls, BlueSiding.Darker(0.1f), 14);
        Roofs.Gable(p, 184, 328, 110, 66, Palette.Red.Darker(0.35f), Cover.Shingles);
        Walls.EaveShadow(p, walls, 110);
        Openings.Window(p, new SKRect(212, 118, 248, 150), Palette.WoodLight);
        Openings.Door(p, new SKRect(268, 118, 296, 160), Palette.WoodDark);
        p.Line(256, 66, 256, 36, Palette.Outline, 3);
        using var pennant = Paths.Poly(258, 36, 284, 43, 258, 50);
        p.Shape(pennant, Palette.Yellow, 2);
        for (var x = 174f; x <= 348; x += 16)
            p.Line(x, 160, x, 146, Palette.WoodLight, 3);
        // The top rail is broken between 196 and 316, the sides of the hut, so that it does not
        // cross the window and door.
        p.Line(172, 147, 196, 147, Palette.WoodLight, 3);
        p.Line(316, 147, 348, 147, Palette.WoodLight, 3);
    }

    private static void Ladder(Painter p, float x, float top, float bottom)
    {
        p.Line(x, top, x - 6, bottom, Palette.Cloth, 3);
        p.Line(x + 20, top, x + 16, bottom, Palette.Cloth, 3);
        for (var y = top + 12; y < bottom; y += 14)
        {
            // T goes from 0 at the top to 1 at the bottom, so each rung ends on the slanting
            // ropes. Halfway down a rung runs from x - 3 to x + 18. The loop is entered only when
            // bottom is below top, so the divisor is positive.
            var t = (y - top) / (bottom - top);
            p.Line(x - 6 * t, y, x + 20 - 4 * t, y, Palette.WoodLight, 4);
        }
    }

    private static void Swing(Painter p, float x, float y)
    {
        // The rope's lower end is fixed at 214, the top of the tyre, so y moves only the upper
        // end.
        p.Line(x, y, x + 30, 214, Palette.Cloth, 2.5f);
        using var tyre = Paths.Minus(Paths.Ellipse(x + 30, 226, 16, 12), Paths.Ellipse(x + 30, 226, 7, 5));
        p.Shape(tyre, Palette.Charcoal.Darker(0.3f), 2.5f);
    }

    /// <summary>A paved path from the door to the pavement.</summary>
    private static void Walk(Painter p, float x, float width) => Backdrop.Track(p, AreaLook.Suburb, x, G, width, Pavement);

    /// <summary>
    /// Ends 15 units further down than a Walk path.
    /// </summary>
    private static void Driveway(Painter p, float x, float width) =>
        Backdrop.Track(p, AreaLook.Suburb, x, G, width, Pavement + 15);

    private static void WindowBox(Painter p, float x, float y, float width)
    {
        // The flowers are planted first so that the front of the box covers the bottoms of their
        // leaves.
        Flowers(p, x + 4, x + width - 4, y + 2);
        using var box = Paths.Rect(x, y, width, 9);
        p.Shape(box, Palette.WoodLight.Darker(0.2f), 2.5f);
    }

    private static void Flowers(Painter p, float left, float right, float y)
    {
        SKColor[] colors = [Palette.Pink, Palette.Yellow, Palette.White, Palette.Purple.Lighter(0.2f)];
        var i = 0;
        // Blooms stand 9 apart, alternate by 2 units in height and take the four colours in turn.
        // A box 50 wide holds five, so the last repeats the first colour. Nothing is drawn when
        // left is not less than right.
        for (var x = left; x < right; x += 9, i++)
        {
            using var leaf = Paths.Ellipse(x, y - 3, 6, 4);
            p.Fill(leaf, Palette.GreenShade.Darker(0.2f));
            using var bloom = Paths.Circle(x + 2, y - 7 + i % 2 * 2, 2.6f);
            p.Shape(bloom, colors[i % colors.Length], 1.2f);
        }
    }

    private static void Mailbox(Painter p, float x, float ground)
    {
        using var post = Paths.Rect(x - 3, ground - 34, 6, 34);
        p.Shape(post, Palette.WoodDark, 2);
        // Invariant formatting keeps the decimal point; under a culture that writes a comma, SVG
        // would read one number as two.
        using var box = Paths.Svg(FormattableString.Invariant($"M{x - 14} {ground - 32} L{x - 14} {ground - 44} Q{x} {ground - 56} {x + 14} {ground - 44} L{x + 14} {ground - 32} Z"));
        p.Shape(box, Navy.Lighter(0.15f), 2.5f);
        using var flag = Paths.Rect(x + 14, ground - 52, 4, 14);
        p.Shape(flag, Palette.Red, 1.5f);
    }

    /// <summary>A sectional garage door with lamplight leaking under it.</summary>
    private static void GarageDoor(Painter p, SKRect r)
    {
        using var door = Paths.Rect(r.Left, r.Top, r.Width, r.Height);
        p.Shape(door, Palette.Silver.Darker(0.2f));
        p.Within(door, () =>
        {
            for (var y = r.Top + r.Height / 4; y < r.Bottom; y += r.Height / 4)
                p.Line(r.Left, y, r.Right, y, Palette.GreyShade, 2.5f);
            // A door 120 wide gets four panes, each 16 wide, at offsets 8, 38, 68 and 98.
            for (var x = r.Left + 8; x < r.Right - 8; x += r.Width / 4)
            {
                using var pane = Paths.Rect(x, r.Top + 5, r.Width / 4 - 14, 9);
                Rooms.BuildingArt.Pane(p, pane, lit: true);
            }
        });
        // The glow follows the door so that it lights the lower panels as well as the ground, and
        // the bright line is laid over both.
        p.Glow(r.MidX, r.Bottom, r.Width * 0.6f, Palette.Lamp.WithAlpha(0x50));
        p.Line(r.Left + 2, r.Bottom - 2, r.Right - 2, r.Bottom - 2, Palette.Lamp, 3);
    }

    /// <summary>Slanted cellar doors against the footing.</summary>
    private static void Hatch(Painter p, SKRect r)
    {
        // The top edge slopes down to the right by 55% of the height. At the middle it has dropped
        // 27.5%, so the handle at 45% sits on the planks.
        using var hatch = Paths.Poly(r.Left, r.Top, r.Right, r.Top + r.Height * 0.55f, r.Right, r.Bottom, r.Left, r.Bottom);
        Walls.Planks(p, hatch, Palette.RedShade.Darker(0.2f), 10);
        p.Line(r.Left, r.Top + 2, r.Right, r.Top + r.Height * 0.55f + 2, Palette.Outline, 3);
        using var handle = Paths.RoundRect(r.MidX - 6, r.Top + r.Height * 0.45f, 12, 4, 2);
        p.Shape(handle, Palette.Iron, 1.5f);
    }

    private static void Bins(Painter p, float x, float ground)
    {
        // X is the centre of the first bin. The bodies are 22 wide and 26 apart, so they leave a
        // gap of 4 while the wider lids just meet.
        foreach (var (dx, c) in new[] { (0f, Palette.GreenShade.Darker(0.3f)), (26f, Navy.Lighter(0.1f)) })
        {
            using var bin = Paths.RoundRect(x + dx - 11, ground - 36, 22, 36, 3);
            p.Shape(bin, c, 2.5f);
            using var lid = Paths.RoundRect(x + dx - 13, ground - 40, 26, 6, 2);
            p.Shape(lid, c.Darker(0.2f), 2);
        }
    }
}
