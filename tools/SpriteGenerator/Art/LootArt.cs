/*
 * Paints each object back to front with fixed coordinates, so parts that should look tucked in,
 * such as legs, handles and rope ends, come before the body that covers them. Unlike the icons in
 * ItemArt, the drawings have no common design size, and a sprite's size must fit the coordinates
 * used here. Details that could spill over an edge are painted through Within, which clips them to
 * the object's outline. VaseShape, PlateShape and BottleShape hand out an outline by itself, which
 * the matching drawing method then paints. Chest and Lever draw two states chosen by a flag, and
 * the coin and the highlights come from ItemArt.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art;

/// <summary>The loot a thief carries off, each drawn in its own sprite's pixels.</summary>
public static class LootArt
{
    /// <summary>
    /// The coins come first so that the sack's neck at y 30 and the tie from y 26 hide their lower
    /// edges, and they seem to stick out of the opening.
    /// </summary>
    public static void GoldBag(Painter p)
    {
        using var coins = Paths.Union(Paths.Ellipse(42, 22, 14, 8), Paths.Ellipse(62, 20, 13, 8), Paths.Ellipse(53, 14, 12, 7));
        p.Shape(coins, Palette.Gold);
        using var sack = Paths.Svg("M36 30 C20 44 8 62 10 82 C12 100 30 106 55 106 C80 106 98 100 100 82 C102 62 90 44 74 30 Z");
        p.Shape(sack, Palette.Cloth);
        p.ShadeBelow(sack, 0.7f, Palette.ClothShade.WithAlpha(0xa0));
        using var tie = Paths.RoundRect(32, 26, 46, 10, 5);
        p.Shape(tie, Palette.WoodDark);
        // The inner step moves the coin's centre from (50, 50) to the origin, so the outer one can
        // shrink it in place and put it at (55, 72). The rim's left edge at x 8 becomes -42, then
        // about -14.3, and ends near x 40.7.
        p.Transformed(55, 72, 0, 0.34f, () => p.Transformed(-50, -50, 0, 1, () => ItemArt.Coin(p)));
        p.Gloss(sack, 0.4f);
    }

    public static void Katana(Painter p)
    {
        using var blade = Paths.Svg("M82 20 L206 14 Q216 14 218 18 Q200 28 82 30 Z");
        p.Shape(blade, Palette.Silver);
        p.Line(88, 22, 204, 17, Palette.White, 2);
        using var handle = Paths.RoundRect(8, 19, 66, 12, 5);
        p.Shape(handle, Palette.Charcoal);
        // Six diamonds at x 14 to 64, each 10 wide and 10 apart, so they touch tip to tip. Their
        // height from y 19 to 31 is exactly that of the handle.
        for (var x = 14; x < 70; x += 10)
        {
            using var wrap = Paths.Poly(x, 19, x + 5, 25, x, 31, x - 5, 25);
            p.Fill(wrap, Palette.Red.Darker(0.1f));
        }
        // The guard spans x 72 to 84 and so covers the gap between the handle's end at 74 and the
        // blade's start at 82. It has to follow both.
        using var guard = Paths.Ellipse(78, 25, 6, 16);
        p.Shape(guard, Palette.Gold);
        using var pommel = Paths.RoundRect(4, 18, 7, 14, 3);
        p.Shape(pommel, Palette.Gold);
    }

    public static void Shield(Painter p)
    {
        using var shield = Paths.Svg("M55 6 C72 14 90 14 104 12 C106 60 92 96 55 116 C18 96 4 60 6 12 C20 14 38 14 55 6 Z");
        p.Shape(shield, Palette.Silver);
        using var face = Paths.Svg("M55 16 C70 22 84 23 95 22 C95 60 84 88 55 105 C26 88 15 60 15 22 C26 23 40 22 55 16 Z");
        p.Fill(face, Palette.Blue);
        // The shield is symmetric about x 55, so a rectangle starting there colours the right half
        // red, and the clip gives it the curved edge.
        p.Within(face, () => { using var half = Paths.Rect(55, 0, 60, 120); p.Fill(half, Palette.Red); });
        using var boss = Paths.Star(55, 56, 24, 11, 5);
        p.Shape(boss, Palette.Gold, 2.5f);
        p.Gloss(shield, 0.35f);
    }

    public static void Television(Painter p)
    {
        // The antenna's lowest point at y 28 and the tops of the legs at 96 lie inside the box,
        // which spans y 26 to 100 and hides them when painted next.
        using var antenna = Paths.Polyline(44, 6, 65, 28, 92, 4);
        p.Tube(antenna, Palette.Iron, 3);
        using var legs = Paths.Union(Paths.Rect(22, 96, 10, 12), Paths.Rect(98, 96, 10, 12));
        p.Shape(legs, Palette.WoodDark);
        using var box = Paths.RoundRect(6, 26, 118, 74, 12);
        p.Shape(box, Palette.Wood);
        using var screen = Paths.RoundRect(16, 34, 76, 58, 12);
        p.Shape(screen, Palette.Glass, 2.5f);
        // The glare has square corners at the left where the screen's are rounded, so it needs the
        // clip to stay off the casing.
        p.Within(screen, () => { using var glare = Paths.Poly(16, 34, 58, 34, 30, 92, 16, 92); p.Fill(glare, Palette.White.WithAlpha(0x28)); });
        foreach (var y in new[] { 46f, 66f })
        {
            using var knob = Paths.Circle(108, y, 6);
            p.Shape(knob, Palette.Charcoal, 2);
        }
        using var grille = Paths.Polyline(100, 80, 116, 80);
        p.Ink(grille, 2);
        p.Line(100, 86, 116, 86, Palette.Outline, 2);
        p.Gloss(box, 0.3f);
    }

    /// <summary>
    /// The legs' inner ends at (70, 44) and (28, 44) fall inside the body's ellipse, so the body
    /// must come after them. The dish is first, so that the bird sits on it.
    /// </summary>
    public static void RoastChicken(Painter p)
    {
        using var dish = Paths.Ellipse(50, 76, 44, 10);
        p.Shape(dish, Palette.Silver);
        using var legs = Paths.Union(Paths.Capsule(70, 44, 12, 88, 30, 6), Paths.Capsule(28, 44, 12, 12, 30, 6));
        p.Shape(legs, new SKColor(0xc8, 0x7a, 0x3a));
        using var bones = Paths.Union(Paths.Circle(90, 26, 5), Paths.Circle(94, 31, 5), Paths.Circle(10, 26, 5), Paths.Circle(6, 31, 5));
        p.Shape(bones, Palette.White, 2.5f);
        using var body = Paths.Ellipse(50, 56, 36, 22);
        p.Shape(body, new SKColor(0xd8, 0x8c, 0x44));
        p.Gloss(body, 0.5f);
        p.ShadeBelow(body, 0.7f);
    }

    public static void Poop(Painter p)
    {
        var brown = new SKColor(0x7a, 0x4c, 0x2c);
        // The tiers overlap, so the union gives one outline with no edges between them. The two
        // dark lines below put the creases back near where one tier rests on the next.
        using var pile = Paths.Union(
            Paths.Ellipse(40, 50, 36, 10),
            Paths.Ellipse(40, 38, 27, 9),
            Paths.Ellipse(40, 26, 17, 8),
            Paths.Poly(34, 20, 50, 4, 48, 22));
        p.Shape(pile, brown);
        p.Line(16, 42, 60, 42, brown.Darker(0.35f), 2.5f);
        p.Line(24, 30, 54, 30, brown.Darker(0.35f), 2.5f);
        p.Gloss(pile, 0.4f);
        ItemArt.Shine(p, 30, 22, 0.5f);
    }

    public static void PictureFrame(Painter p)
    {
        using var frame = Paths.RoundRect(4, 4, 112, 92, 4);
        p.Shape(frame, Palette.Gold);
        using var canvas = Paths.Rect(16, 16, 88, 68);
        p.Fill(canvas, new SKColor(0x2c, 0x3a, 0x6a));
        // The clip keeps the landscape off the frame. Moon, hills and foreground go from far to
        // near, and both land paths close along y 84, the bottom edge of the canvas.
        p.Within(canvas, () =>
        {
            using var moon = Paths.Circle(82, 32, 9);
            p.Fill(moon, Palette.Moon);
            using var hills = Paths.Svg("M16 70 Q40 44 64 66 Q82 50 104 62 L104 84 L16 84 Z");
            p.Fill(hills, Palette.Grass);
            using var front = Paths.Svg("M16 78 Q50 64 104 80 L104 84 L16 84 Z");
            p.Fill(front, Palette.GrassDark);
        });
        // The edge line waits until the picture is painted, since the landscape would otherwise
        // cover its inner half.
        p.Ink(canvas, 2.5f);
        p.Gloss(frame, 0.3f);
    }

    /// <summary>
    /// Builds a new path on each call; the caller owns it and disposes it, as Vase does. The
    /// stripes and flower in Vase are placed by this outline's coordinates, so a change here has to
    /// be carried over there.
    /// </summary>
    public static SKPath VaseShape() => Paths.Svg("M26 6 L50 6 L50 14 C50 22 44 24 46 34 C50 50 68 60 66 84 C64 104 52 114 38 114 C24 114 12 104 10 84 C8 60 26 50 30 34 C32 24 26 22 26 14 Z");

    public static void Vase(Painter p)
    {
        using var vase = VaseShape();
        p.Shape(vase, new SKColor(0xee, 0xea, 0xe0));
        var blue = Palette.BlueShade;
        // The stripes are rectangles 80 wide, more than the vase at its widest, and the clip bends
        // their ends to its sides.
        p.Within(vase, () =>
        {
            using var band = Paths.Rect(0, 46, 80, 8);
            p.Fill(band, blue);
            using var foot = Paths.Rect(0, 102, 80, 14);
            p.Fill(foot, blue);
            // Each petal overlaps the middle circle, so stroking the union traces one flower
            // outline instead of five crossing rings.
            using var flower = Paths.Union(Paths.Circle(38, 76, 6), Paths.Circle(30, 72, 5), Paths.Circle(46, 72, 5), Paths.Circle(32, 82, 5), Paths.Circle(44, 82, 5));
            p.Stroke(flower, blue, 3);
            using var rim = Paths.Rect(0, 6, 80, 6);
            p.Fill(rim, blue);
        });
        p.Line(20, 64, 22, 92, Palette.White, 4);
    }

    public static void Bucket(Painter p)
    {
        // The handle's ends at y 34 lie four units below the bucket's rim and disappear behind the
        // body.
        using var handle = Paths.Svg("M14 34 C14 4 66 4 66 34");
        p.Tube(handle, Palette.Iron, 3);
        using var body = Paths.Poly(8, 30, 72, 30, 64, 76, 16, 76);
        p.Shape(body, Palette.Wood);
        p.Within(body, () =>
        {
            // Five staves, leaning inward like the sides. The lower end moves a fifth of the way
            // toward the centre at x 40: the stave at 18 ends at 22.4 and the one at 66 ends at
            // 60.8.
            for (var x = 18; x < 72; x += 12)
                p.Line(x, 30, x - (x - 40) * 0.2f, 76, Palette.WoodDark, 2);
            using var bands = Paths.Union(Paths.Rect(0, 38, 80, 6), Paths.Rect(0, 64, 80, 6));
            p.Fill(bands, Palette.Iron);
        });
        // The water is exactly as wide as the rim, x 8 to 72, and comes last to hide the upper
        // ends of the staves.
        using var water = Paths.Ellipse(40, 30, 32, 5);
        p.Shape(water, Palette.Blue, 2.5f);
    }

    public static void Radio(Painter p)
    {
        using var antenna = Paths.Polyline(86, 24, 106, 4);
        p.Tube(antenna, Palette.Silver, 3);
        using var body = Paths.RoundRect(6, 22, 108, 58, 14);
        p.Shape(body, Palette.Red.Darker(0.1f));
        using var grille = Paths.Circle(38, 51, 20);
        p.Shape(grille, Palette.Charcoal, 2.5f);
        // Five slots at y 38 to 62. They are not clipped, so they must fit the circle: at y 38,
        // the farthest from its centre, half the chord is about 15.2, just more than the slot's
        // 14.
        for (var y = 38; y <= 64; y += 6)
            p.Line(24, y, 52, y, Palette.Charcoal.Lighter(0.3f), 2);
        using var dial = Paths.RoundRect(66, 34, 38, 16, 4);
        p.Shape(dial, Palette.Lamp, 2.5f);
        p.Line(80, 36, 80, 48, Palette.Red, 2);
        foreach (var x in new[] { 74f, 96f })
        {
            using var knob = Paths.Circle(x, 64, 6);
            p.Shape(knob, Palette.Silver, 2);
        }
        using var handle = Paths.Svg("M30 22 Q60 6 90 22");
        p.Tube(handle, Palette.Charcoal, 4);
        p.Gloss(body, 0.4f);
    }

    public static void Guitar(Painter p)
    {
        // The neck runs down to y 112, past the body's top at 100, so the body painted later hides
        // its end.
        using var neck = Paths.Rect(34, 20, 12, 92);
        p.Shape(neck, Palette.WoodDark);
        using var head = Paths.RoundRect(30, 4, 20, 24, 4);
        p.Shape(head, Palette.WoodDark.Darker(0.2f));
        for (var i = 0; i < 3; i++)
        {
            // Three pairs at y 9, 16 and 23. The pegs' inner edges just touch the head, which
            // spans x 30 to 50.
            using var pegs = Paths.Union(Paths.Circle(27, 9 + i * 7, 3), Paths.Circle(53, 9 + i * 7, 3));
            p.Shape(pegs, Palette.Silver, 1.5f);
        }
        using var body = Paths.Union(Paths.Ellipse(40, 124, 24, 24), Paths.Ellipse(40, 160, 34, 28));
        p.Shape(body, Palette.Orange.Darker(0.1f));
        // Repeats the body's two ellipses to stroke their outline, and the clip cuts away the
        // outer part of the stroke so the wooden rim stays inside the body. Keep these numbers
        // equal to those of the body.
        p.Within(body, () => { using var rim = Paths.Union(Paths.Ellipse(40, 124, 24, 24), Paths.Ellipse(40, 160, 34, 28)); p.Stroke(rim, Palette.WoodDark, 5); });
        using var hole = Paths.Circle(40, 136, 10);
        p.Fill(hole, Palette.Outline);
        using var bridge = Paths.RoundRect(28, 164, 24, 6, 2);
        p.Fill(bridge, Palette.WoodDark);
        // The strings at x 37, 40 and 43 are centred on the neck. They come after the hole and
        // bridge because they cross the one and end on the other, two units below its top at y
        // 164.
        for (var i = 0; i < 3; i++)
            p.Line(37 + i * 3, 22, 37 + i * 3, 166, Palette.Silver, 1);
        p.Gloss(body, 0.3f);
    }

    public static void Lamp(Painter p)
    {
        // The glow comes first so that it shines from behind the lamp and does not tint it.
        p.Glow(40, 46, 40, Palette.Lamp.WithAlpha(0x70));
        // The stem's ends are hidden by later parts: its top four units up inside the shade, its
        // bottom two units down inside the foot.
        using var stem = Paths.Rect(36, 60, 8, 66);
        p.Shape(stem, Palette.Gold);
        using var foot = Paths.RoundRect(14, 124, 52, 14, 6);
        p.Shape(foot, Palette.WoodDark);
        using var shade = Paths.Poly(22, 16, 58, 16, 72, 64, 8, 64);
        p.Shape(shade, Palette.Lamp);
        p.Within(shade, () => { using var lower = Paths.Rect(0, 50, 80, 14); p.Fill(lower, Palette.LampDeep.WithAlpha(0xa0)); });
    }

    public static void Chest(Painter p, bool open)
    {
        // The base of the lid area, from which box, bands, plate and keyhole are placed. The box
        // starts at top + 30, so it spans y 58 to 112 when open and 36 to 90 when closed; the open
        // drawing therefore needs a sprite 22 units taller.
        var top = open ? 28f : 6f;
        if (open)
        {
            // The open lid and the gold use fixed numbers instead of top, so they must be moved by
            // hand if the open value changes. The order runs from the back: lid, its dark inside,
            // glow, coins, and then the box in front.
            using var lid = Paths.Poly(18, 4, 102, 4, 112, 34, 8, 34);
            p.Shape(lid, Palette.Wood);
            using var inside = Paths.Poly(26, 10, 94, 10, 102, 34, 18, 34);
            p.Fill(inside, Palette.WoodDark.Darker(0.3f));
            p.Glow(60, 44, 50, Palette.Lamp.WithAlpha(0x90));
            using var gold = Paths.Union(Paths.Ellipse(60, 46, 46, 10), Paths.Circle(40, 42, 9), Paths.Circle(62, 38, 10), Paths.Circle(82, 42, 9));
            p.Shape(gold, Palette.Gold);
            ItemArt.Shine(p, 56, 34, 0.6f);
        }
        else
        {
            // The closed lid is 36 tall and reaches six units below the box's top edge, where the
            // box covers it.
            using var lid = Paths.RoundRect(6, top, 108, 36, 14);
            p.Shape(lid, Palette.Wood);
            p.Gloss(lid);
        }
        using var box = Paths.Rect(6, top + 30, 108, 54);
        p.Shape(box, Palette.Wood);
        p.ShadeBelow(box, 0.75f);
        using var bands = Paths.Union(Paths.Rect(16, top + 30, 10, 54), Paths.Rect(94, top + 30, 10, 54));
        p.Shape(bands, Palette.Gold, 2);
        // The plate starts six units above the box, so it bridges the join between box and lid.
        using var plate = Paths.RoundRect(50, top + 24, 20, 24, 4);
        p.Shape(plate, Palette.Gold, 2.5f);
        using var keyhole = Paths.Circle(60, top + 34, 3);
        p.Fill(keyhole, Palette.Outline);
    }

    public static void Lever(Painter p, bool up)
    {
        // The two knob heights are 36 above and 36 below the pivot at y 50, so both states mirror
        // each other. The plate and hinge are painted over the stick's inner end.
        var knobY = up ? 14f : 86f;
        using var stick = Paths.Polyline(40, 50, 22, knobY);
        p.Tube(stick, Palette.Silver, 8);
        using var knob = Paths.Circle(22, knobY, 11);
        p.Shape(knob, up ? Palette.Green : Palette.Red);
        p.Gloss(knob);
        using var plate = Paths.RoundRect(20, 38, 40, 24, 6);
        p.Shape(plate, Palette.Iron);
        using var hinge = Paths.Circle(40, 50, 6);
        p.Shape(hinge, Palette.Charcoal, 2);
    }

    public static void Crate(Painter p)
    {
        using var crate = Paths.RoundRect(6, 6, 88, 88, 4);
        p.Shape(crate, Palette.WoodLight);
        p.Within(crate, () =>
        {
            // Lines at y 28, 50 and 72 split the crate's 88 units into four equal boards.
            for (var y = 28; y < 94; y += 22)
                p.Line(6, y, 94, y, Palette.WoodDark, 2);
            using var brace = Paths.Polyline(14, 86, 86, 14);
            // The same path is stroked twice, wide and dark, then narrower in wood, which leaves a
            // dark edge of three units along each side. The frame painted next covers the brace's
            // ends.
            p.Stroke(brace, Palette.Outline, 16);
            p.Stroke(brace, Palette.Wood, 10);
        });
        using var frame = Paths.Minus(Paths.RoundRect(6, 6, 88, 88, 4), Paths.Rect(18, 18, 64, 64));
        p.Fill(frame, Palette.Wood);
        using var inner = Paths.Rect(18, 18, 64, 64);
        p.Ink(inner, 2.5f);
        // The nails sit at 12 and 88, the middle of the frame's 12-unit band at each corner.
        foreach (var (x, y) in new[] { (12f, 12f), (88f, 12f), (12f, 88f), (88f, 88f) })
        {
            using var nail = Paths.Circle(x, y, 2.5f);
            p.Fill(nail, Palette.Outline);
        }
    }

    public static void Barrel(Painter p)
    {
        using var barrel = Paths.Svg("M18 6 L72 6 C86 30 86 80 72 104 L18 104 C4 80 4 30 18 6 Z");
        p.Shape(barrel, Palette.Wood);
        p.Within(barrel, () =>
        {
            foreach (var x in new[] { 30f, 45f, 60f })
                p.Line(x, 6, x, 104, Palette.WoodDark, 2);
            // The hoops run from x 0 to 90, beyond the barrel's bulge on both sides. The clip
            // trims them to its curve and also removes the inked short ends, leaving only the
            // lines along top and bottom.
            using var hoops = Paths.Union(Paths.Rect(0, 20, 90, 8), Paths.Rect(0, 82, 90, 8));
            p.Fill(hoops, Palette.Iron);
            p.Ink(hoops, 2);
        });
        p.Gloss(barrel, 0.4f);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. The well and rim in Plate share its centre,
    /// (50, 20), and have to follow if it moves.
    /// </summary>
    public static SKPath PlateShape() => Paths.Ellipse(50, 20, 46, 15);

    public static void Plate(Painter p)
    {
        using var plate = PlateShape();
        p.Shape(plate, Palette.White);
        using var well = Paths.Ellipse(50, 20, 30, 8);
        p.Fill(well, Palette.White.Darker(0.08f));
        using var rim = Paths.Ellipse(50, 20, 40, 12);
        p.Stroke(rim, Palette.Blue, 2.5f);
    }

    public static void Fruit(Painter p)
    {
        using var grapes = Paths.Union(Paths.Circle(66, 30, 8), Paths.Circle(78, 28, 8), Paths.Circle(72, 18, 8), Paths.Circle(84, 38, 7));
        p.Shape(grapes, Palette.Purple);
        using var banana = Paths.Svg("M14 34 Q40 50 68 26 Q66 38 50 44 Q30 50 14 40 Z");
        p.Shape(banana, Palette.Yellow);
        using var apple = Paths.Circle(34, 32, 14);
        p.Shape(apple, Palette.Red);
        ItemArt.Shine(p, 28, 26, 0.5f);
        using var orange = Paths.Circle(56, 36, 13);
        p.Shape(orange, Palette.Orange);
        // The bowl comes after the fruit and hides what hangs below its edge at y 42: the apple
        // reaches 46 and the orange 49.
        using var bowl = Paths.Svg("M4 42 L96 42 C94 64 72 74 50 74 C28 74 6 64 4 42 Z");
        p.Shape(bowl, Palette.Blue);
        p.ShadeBelow(bowl, 0.65f);
        p.Line(10, 50, 90, 50, Palette.White.WithAlpha(0x90), 3);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. Its straight sides at x 4 and 36 set the
    /// width of the label in Bottle.
    /// </summary>
    public static SKPath BottleShape() => Paths.Svg("M15 4 L25 4 L25 30 C36 38 36 44 36 52 L36 102 Q36 106 32 106 L8 106 Q4 106 4 102 L4 52 C4 44 4 38 15 30 Z");

    public static void Bottle(Painter p)
    {
        using var bottle = BottleShape();
        p.Shape(bottle, new SKColor(0x3c, 0x7a, 0x4a));
        using var cork = Paths.RoundRect(14, 2, 12, 10, 2);
        p.Shape(cork, Palette.WoodLight, 2);
        using var label = Paths.Rect(4, 62, 32, 26);
        p.Within(bottle, () => p.Fill(label, Palette.White));
        p.Ink(label, 2);
        p.Line(12, 72, 28, 72, Palette.Red, 3);
        p.Line(10, 48, 10, 96, Palette.White.WithAlpha(0x70), 3);
    }

    public static void Book(Painter p)
    {
        // The pages lie behind the cover and are shifted, so a strip six units wide shows at the
        // right and two units show at the bottom.
        using var pages = Paths.RoundRect(12, 8, 54, 76, 3);
        p.Shape(pages, Palette.White);
        using var cover = Paths.RoundRect(6, 4, 54, 78, 4);
        p.Shape(cover, Palette.Red.Darker(0.15f));
        using var spine = Paths.Rect(6, 4, 10, 78);
        p.Fill(spine, Palette.RedShade);
        using var title = Paths.RoundRect(22, 18, 30, 16, 2);
        p.Shape(title, Palette.Gold, 2);
        // The corner pieces end at x 60, the cover's right edge, and the lower one at y 82, its
        // bottom edge.
        foreach (var (x, y) in new[] { (54f, 8f), (54f, 76f) })
        {
            using var corner = Paths.Rect(x, y - 2, 6, 8);
            p.Fill(corner, Palette.Gold);
        }
        p.Gloss(cover, 0.3f);
    }

    public static void MantelClock(Painter p)
    {
        using var housing = Paths.Svg("M10 112 L10 50 C10 18 30 6 46 6 C62 6 82 18 82 50 L82 112 Z");
        p.Shape(housing, Palette.WoodDark);
        using var stand = Paths.RoundRect(4, 104, 84, 12, 4);
        p.Shape(stand, Palette.Wood);
        using var face = Paths.Circle(46, 48, 26);
        p.Shape(face, Palette.White, 2.5f);
        using var bezel = Paths.Circle(46, 48, 26);
        p.Stroke(bezel, Palette.Gold, 4);
        // Twelve equal marks, each drawn straight up from the centre and turned by 30 degrees per
        // step.
        for (var i = 0; i < 12; i++)
            p.Transformed(46, 48, i * 30, 1, () => p.Line(0, -20, 0, -16, Palette.Outline, 2));
        p.Line(46, 48, 46, 32, Palette.Outline, 3);
        p.Line(46, 48, 58, 52, Palette.Outline, 3);
        // The pendulum hangs in the space between the face, which ends at y 74, and the stand,
        // which starts at 104. Its rod overlaps the bob so the union has one outline.
        using var pendulum = Paths.Union(Paths.Rect(44, 76, 4, 16), Paths.Circle(46, 94, 7));
        p.Shape(pendulum, Palette.Gold, 2);
        p.Gloss(housing, 0.3f);
    }
}
