/*
 * Paints four suburb scenes, one per public method, onto a Painter the caller supplies. A scene is
 * layered from back to front with absolute coordinates, so the order of the calls decides what
 * hides what. Walls, roofs, openings and props come from sibling classes, while the private
 * helpers add the stock and plants seen through glass and the things standing around a building.
 * The Signs painter is the only instance state, and the two shops use it.
 */
using Heist.SpriteGenerator.Art.Vehicles;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Suburb shops and showpieces: mini mart, antique shop, greenhouse and the mayor's house.</summary>
public sealed class SuburbVenues
{
    /// <summary>
    /// Ground line from which building heights are worked out: y grows downwards, so a wall whose
    /// top is at 150 is G - 150 high.
    /// </summary>
    private const float G = Card.Ground;
    private const float Pavement = G + 9;
    private static readonly SKColor Slate = SuburbHomes.Slate;
    private static readonly SKColor Stucco = new(0xc4, 0xc8, 0xc8);
    private static readonly SKColor ShopGreen = new(0x2e, 0x52, 0x48);
    /// <summary>
    /// The fourth byte is alpha, 0x50 of 0xff or about 31 percent, so plants painted beneath the
    /// glass still show; an opaque value would hide them.
    /// </summary>
    private static readonly SKColor Glass = new(0x9c, 0xd8, 0xd0, 0x50);
    private readonly Signs _signs;

    public SuburbVenues(Signs signs) => _signs = signs;

    /// <summary>
    /// The shop is centred on x 256: its wall runs from 96 to 416, and the entrance at 232 to 280
    /// leaves 6 on either side before the display windows. The neon sign must follow the right-hand
    /// window because it lies inside that window's area.
    /// </summary>
    public void MiniMart(Painter p)
    {
        using var store = Paths.Rect(96, 150, 320, G - 150);
        Walls.Bricks(p, store, SuburbHomes.BrickWash);
        using var unit = Paths.Rect(340, 118, 44, 26);
        p.Shape(unit, Palette.Silver.Darker(0.3f));
        Roofs.Flat(p, 88, 424, 136, 44, Palette.Blue.Darker(0.25f));
        using var stripe = Paths.Rect(88, 172, 336, 8);
        p.Fill(stripe, Palette.Red);
        _signs.Board(p, new SKRect(216, 140, 296, 176), Palette.White, "shopping-cart", Palette.BlueShade);
        Openings.ShopWindow(p, new SKRect(108, 192, 226, 260), Palette.Charcoal, 40, g => Shelves(p, g));
        Openings.ShopWindow(p, new SKRect(286, 192, 404, 260), Palette.Charcoal, 40, g => Shelves(p, g));
        Openings.ShopWindow(p, new SKRect(232, 192, 280, G), Palette.Charcoal, 24);
        Neon(p, new SKRect(300, 200, 344, 218));
        Cooler(p, new SKRect(428, G - 46, 472, G + 2));
        Props.Car(p, 70, G + 36, 0.34f, 330, 170, Cars.MiniCooper);
    }

    public void AntiqueShop(Painter p)
    {
        // The neighbours stop at x 150 and resume at 362, exactly where the shop's wall (150 +
        // 212) starts and ends. They go first so that the shop's roof, 8 wider on either side, can
        // overlap them.
        Neighbour(p, new SKRect(-6, 118, 150, G), 3);
        Neighbour(p, new SKRect(362, 134, 518, G), 5);
        using var shop = Paths.Rect(150, 96, 212, G - 96);
        Walls.Bricks(p, shop, SuburbHomes.BrickWash);
        Roofs.Flat(p, 142, 370, 84, 14, Stucco);
        Openings.Arched(p, new SKRect(176, 110, 214, 166), Openings.Trim);
        Openings.Arched(p, new SKRect(298, 110, 336, 166), Openings.Trim, lit: false);
        Openings.Round(p, 256, 134, 12, Openings.Trim);
        using var front = Paths.Rect(158, 180, 196, G - 180);
        p.Shape(front, ShopGreen);
        using var fascia = Paths.Rect(158, 180, 196, 20);
        p.Fill(fascia, ShopGreen.Darker(0.2f));
        p.Line(164, 190, 348, 190, Palette.Gold, 2);
        Openings.ShopWindow(p, new SKRect(166, 206, 282, 266), ShopGreen.Darker(0.15f), 200, g => Wares(p, g));
        Openings.Door(p, new SKRect(294, 206, 342, G), ShopGreen.Darker(0.25f), arched: true);
        _signs.Hanging(p, 362, 150, 40, ShopGreen, "pocket-watch", Palette.Gold);
        Props.LampPost(p, 466, Pavement, 100);
    }

    /// <summary>
    /// The see-through look depends on order: dark interior, plants clipped to the house,
    /// translucent glass, then bars and glare. With the glass filled before the plants, they would
    /// seem to stand outside.
    /// </summary>
    public void Greenhouse(Painter p)
    {
        Shed(p, new SKRect(388, 196, 464, G));
        // The floor at 272 is fixed in this path text and again in the knee wall (252 + 20), while
        // the bars and door end at G, so moving the ground line means editing these numbers too. A
        // quadratic curve gets halfway to its control point, so the roof climbs from 178 towards
        // 66 and peaks at y 122.
        using var house = Paths.Svg("M118 272 L118 178 Q244 66 370 178 L370 272 Z");
        p.Outline(house);
        p.Fill(house, Palette.Night.Lighter(0.1f));
        p.Within(house, () => Plants(p));
        p.Fill(house, Glass);
        p.Within(house, () =>
        {
            // The bars start at y 60, well above the roof's peak, and rely on the clip to trim
            // them to the curve.
            for (var x = 140f; x < 370; x += 26)
                p.Line(x, 60, x, G, Palette.White.Darker(0.1f), 3);
            foreach (var y in new[] { 178f, 222f })
                p.Line(118, y, 370, y, Palette.White.Darker(0.1f), 3);
            for (var i = 0; i < 5; i++)
                p.Line(150 + i * 50, 260, 190 + i * 50, 120, Palette.White.WithAlpha(0x30), 7);
        });
        using var knee = Paths.Rect(118, 252, 252, 20);
        Walls.Bricks(p, knee, SuburbHomes.BrickWash);
        using var ridge = Paths.Svg("M118 178 Q244 66 370 178");
        p.Stroke(ridge, Palette.White.Darker(0.1f), 5);
        Openings.ShopWindow(p, new SKRect(226, 200, 262, G), Palette.White.Darker(0.1f), 36);
        Pots(p, 100, G + 6);
    }

    /// <summary>
    /// The central block comes after the wings so that it covers the inner ends of their roofs, and
    /// the portico is then built forwards from the door. The front mirrors about x 256, so a change
    /// on one side needs its twin on the other.
    /// </summary>
    public void MayorHouse(Painter p)
    {
        // At 92 wide the wings cover 84 to 176 and 336 to 428, meeting the block's sides without a
        // gap.
        foreach (var x in new[] { 84f, 336f })
        {
            using var wing = Paths.Rect(x, 152, 92, G - 152);
            Walls.Bricks(p, wing, SuburbHomes.BrickWash);
            Roofs.Hipped(p, x - 10, x + 102, 158, 128, 30, Slate, Cover.Slate);
            Walls.EaveShadow(p, wing, 158);
            foreach (var wx in new[] { x + 14, x + 52 })
            {
                Openings.Window(p, new SKRect(wx, 172, wx + 26, 206), Openings.Trim, true, 4);
                Openings.Window(p, new SKRect(wx, 222, wx + 26, 258), Openings.Trim, true, 4);
            }
        }
        using var block = Paths.Rect(176, 100, 160, G - 100);
        Walls.Plaster(p, block, Stucco.Lighter(0.15f));
        Roofs.Hipped(p, 166, 346, 106, 72, 40, Slate, Cover.Slate);
        Walls.EaveShadow(p, block, 106);
        Openings.Window(p, new SKRect(240, 136, 272, 170), Openings.Trim, true, 4);
        Openings.Door(p, new SKRect(234, 186, 278, G - 14), Palette.WoodDark, arched: true);
        Props.Steps(p, 256, G, 180, 3, Stucco, 5);
        // The inner columns at 226 and 286 frame the door, which spans 234 to 278. The column tops
        // at 130 meet the beam's lower edge (116 + 14), and the pediment's base at 118 overlaps
        // the beam by 2, so the three have to move together.
        Props.Columns(p, [194, 226, 286, 318], 130, G - 15, 13, Palette.White.Darker(0.08f));
        using var beam = Paths.Rect(176, 116, 160, 14);
        p.Shape(beam, Palette.White.Darker(0.08f));
        using var pediment = Paths.Poly(170, 118, 256, 74, 342, 118);
        p.Shape(pediment, Palette.White.Darker(0.08f));
        Openings.Round(p, 256, 102, 9, Palette.White.Darker(0.08f));
        Props.Flag(p, 256, 74, 54, 0.7f);
        IronFence(p, G + 12);
        Props.LampPost(p, 40, Pavement, 96);
        Props.LampPost(p, 472, Pavement, 96);
    }

    /// <summary>Shelves of colourful packets seen through the glass.</summary>
    private static void Shelves(Painter p, SKRect glass)
    {
        SKColor[] packets = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.White];
        // The seed is the pane's left edge cut to a whole number, so windows at different
        // positions start from different seeds rather than repeating one arrangement.
        var random = new Scatter((uint)glass.Left);
        foreach (var t in new[] { 0.42f, 0.8f })
        {
            var y = glass.Top + glass.Height * t;
            for (var x = glass.Left + 3; x < glass.Right - 6; x += 9)
            {
                var h = random.Range(8, 14);
                using var packet = Paths.Rect(x, y - h, 7, h);
                // The cast drops the fraction: a Next() of 0.5 gives 2.5, hence index 2, Blue. The
                // index stays inside the array only while Next() is below 1.
                p.Fill(packet, packets[(int)(random.Next() * packets.Length)].Darker(0.15f));
            }
            p.Line(glass.Left, y, glass.Right, y, Palette.Charcoal, 3);
        }
    }

    /// <summary>A glowing pink tube sign hung in the window, its letters suggested by strokes.</summary>
    private static void Neon(Painter p, SKRect r)
    {
        using var backing = Paths.RoundRect(r.Left, r.Top, r.Width, r.Height, 4);
        p.Shape(backing, Palette.Outline.Lighter(0.1f), 2);
        p.Glow(r.MidX, r.MidY, r.Width * 0.8f, Palette.Pink.WithAlpha(0x90));
        using var tube = Paths.RoundRect(r.Left + 3, r.Top + 3, r.Width - 6, r.Height - 6, (r.Height - 6) / 2);
        p.Stroke(tube, Palette.Pink.Lighter(0.4f), 2);
        for (var i = 0; i < 3; i++)
        {
            // Spreads three strokes evenly between margins of 9: on a sign from 300 to 344 they
            // centre on 309, 322 and 335.
            var x = r.Left + 9 + i * (r.Width - 18) / 2;
            p.Line(x - 2, r.MidY, x + 2, r.MidY, Palette.White, 2.5f);
        }
    }

    private static void Cooler(Painter p, SKRect r)
    {
        using var box = Paths.RoundRect(r.Left, r.Top, r.Width, r.Height, 4);
        p.Shape(box, Palette.White.Darker(0.1f));
        using var band = Paths.Rect(r.Left, r.Top + 10, r.Width, 10);
        p.Within(box, () => p.Fill(band, Palette.Blue));
        p.Line(r.Left + 4, r.Top + 30, r.Right - 4, r.Top + 30, Palette.Outline, 2);
    }

    /// <summary>A darker building next door, a window or two still lit.</summary>
    private static void Neighbour(Painter p, SKRect r, uint seed)
    {
        using var wall = Paths.Rect(r.Left, r.Top, r.Width, r.Height);
        Walls.Siding(p, wall, Slate.Lighter(0.1f));
        Roofs.Flat(p, r.Left - 4, r.Right + 4, r.Top - 10, 12, Slate.Darker(0.2f));
        for (var i = 0; i < 2; i++)
        {
            var x = r.Left + 26 + i * 64;
            // An even sum of seed and column lights the upper window, a multiple of 3 the lower
            // one. Seed 3 therefore lights upper right and lower left, while seed 5 lights both on
            // the right, as 5 passes neither test and 6 passes both.
            Openings.Window(p, new SKRect(x, r.Top + 20, x + 36, r.Top + 62), Openings.Trim.Darker(0.2f), lit: (seed + i) % 2 == 0);
            Openings.Window(p, new SKRect(x, r.Top + 84, x + 36, r.Top + 126), Openings.Trim.Darker(0.2f), lit: (seed + i) % 3 == 0);
        }
        // The night wash goes on last so that it dims the lit windows along with the siding.
        p.Fill(wall, Palette.Night.WithAlpha(0x50));
    }

    /// <summary>A vase, a mantel clock and a framed picture on show.</summary>
    private static void Wares(Painter p, SKRect glass)
    {
        Stamp.Standing(p, glass.Left + 20, glass.Bottom - 2, 0.3f, 76, 120, LootArt.Vase);
        Stamp.Standing(p, glass.Left + 56, glass.Bottom - 2, 0.3f, 92, 120, LootArt.MantelClock);
        Stamp.Centred(p, glass.Left + 88, glass.Top + 18, 0.24f, 120, 100, LootArt.PictureFrame);
    }

    /// <summary>Leafy rows, tomato canes and a hanging lamp, seen through the glass.</summary>
    private static void Plants(Painter p)
    {
        p.Glow(244, 160, 150, Palette.Lamp.WithAlpha(0xa0));
        // The draws are taken in a fixed order (x, y, two radii, shade), so adding or removing one
        // rearranges the leaves that follow.
        var random = new Scatter(613);
        for (var i = 0; i < 26; i++)
        {
            var x = random.Range(124, 364);
            var y = random.Range(196, 250);
            using var leaf = Paths.Ellipse(x, y, random.Range(10, 18), random.Range(7, 12));
            p.Shape(leaf, Palette.GreenShade.Darker(random.Range(0, 0.3f)), 2);
        }
        // The canes mirror about the house's centre at x 244, and the wide gap between 196 and 292
        // leaves room for the lamp and the doorway.
        foreach (var x in new[] { 150f, 196f, 292f, 338f })
        {
            p.Line(x, 250, x, 168, Palette.WoodLight, 2);
            for (var k = 0; k < 3; k++)
            {
                using var tomato = Paths.Circle(x + (k % 2 == 0 ? -5 : 5), 182 + k * 16, 4);
                p.Shape(tomato, Palette.Red, 1.5f);
            }
        }
        p.Line(244, 100, 244, 138, Palette.Outline, 2);
        using var shade = Paths.Poly(234, 146, 244, 136, 254, 146);
        p.Shape(shade, Palette.Lamp, 2);
    }

    private static void Shed(Painter p, SKRect r)
    {
        using var shed = Paths.Rect(r.Left, r.Top, r.Width, r.Height);
        Walls.Planks(p, shed, Palette.Wood.Darker(0.25f).Mix(Slate, 0.3f), 14);
        Roofs.Gable(p, r.Left - 8, r.Right + 8, r.Top + 4, r.Top - 26, Slate, Cover.Shingles);
        Openings.Door(p, new SKRect(r.MidX - 14, r.Top + 24, r.MidX + 14, r.Bottom), Palette.WoodDark);
    }

    private static void Pots(Painter p, float x, float ground)
    {
        for (var i = 0; i < 3; i++)
        {
            var cx = x - 40 + i * 24;
            // The plant's lowest point is 18 above the ground and the pot's rim is at 20, so the
            // pot, drawn second, hides the join. With x at 100 the pots centre on 60, 84 and 108.
            using var plant = Paths.Union(Paths.Circle(cx - 5, ground - 26, 8), Paths.Circle(cx + 5, ground - 28, 9), Paths.Circle(cx, ground - 36, 8));
            p.Shape(plant, Palette.GreenShade.Darker(0.15f), 2);
            using var pot = Paths.Poly(cx - 10, ground - 20, cx + 10, ground - 20, cx + 7, ground, cx - 7, ground);
            p.Shape(pot, Palette.Orange.Darker(0.35f), 2);
        }
    }

    /// <summary>Spear-topped railings with brick gate piers, each carrying a lantern.</summary>
    private static void IronFence(Painter p, float ground)
    {
        const float height = 34, gateLeft = 206, gateRight = 306;
        foreach (var (from, to) in new[] { (0f, gateLeft), (gateRight, 512f) })
        {
            foreach (var y in new[] { ground - height + 8, ground - 6 })
                p.Line(from, y, to, y, Palette.Outline, 3);
            // Railings start 6 in from the run's left end: the left run has them at 6, 16 and so
            // on up to 196, and the right run from 312 to 502.
            for (var x = from + 6; x < to; x += 10)
            {
                p.Line(x, ground, x, ground - height + 2, Palette.Outline, 3);
                using var tip = Paths.Poly(x - 3, ground - height + 4, x, ground - height - 3, x + 3, ground - height + 4);
                p.Fill(tip, Palette.Outline);
            }
        }
        // The piers centre on 200 and 312 and are 18 wide, so they cover the rails' ends at 206
        // and 306. That is why they follow both runs.
        foreach (var x in new[] { gateLeft - 6, gateRight + 6 })
        {
            using var pier = Paths.Rect(x - 9, ground - height - 12, 18, height + 12);
            Walls.Bricks(p, pier, SuburbHomes.BrickWash, 0.2f);
            Props.Lantern(p, x, ground - height - 30);
        }
    }
}
