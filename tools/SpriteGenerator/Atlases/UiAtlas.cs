/*
 * Describes the interface sprites, from icons and panels to controls and the reward sack, as
 * names, sizes and drawing callbacks. Build gathers the groups in order; nothing is painted until
 * a caller invokes a sprite's Draw with a painter. Icons are designed on a 100-unit square and
 * scaled by the Icon helper, while the other groups draw directly in sprite pixels. Stretchable
 * pieces carry a nine-slice border, which must enclose their corners and other details that may
 * not be distorted. Paths are created and disposed inside the callbacks, so each drawing owns its
 * own.
 */
using Heist.SpriteGenerator.Art;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;
using Heist.SpriteGenerator.Icons;
using SkiaSharp;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Icons, nine-slice panels and buttons, and the small controls of the screens.</summary>
public sealed class UiAtlas
{
    /// <summary>
    /// Icons are designed at 100 units, so the scale is 0.96: a margin of 10 units becomes 9.6
    /// pixels.
    /// </summary>
    private const int IconSize = 96;
    private readonly IconPainter _icons;

    public UiAtlas(IconPainter icons) => _icons = icons;

    public AtlasDefinition Build() => new("ui", [.. DrawnIcons(), .. SetIcons(), .. SymbolIcons(), .. Panels(), .. Buttons(), .. Controls(), .. Bag()]);

    /// <summary>
    /// Static because these drawings need no icon painter; SetIcons, which does, is an instance
    /// method.
    /// </summary>
    private static IEnumerable<SpriteDefinition> DrawnIcons()
    {
        yield return Icon("icon/gold", ItemArt.Coin);
        yield return Icon("icon/diamond", ItemArt.Diamond);
        yield return Icon("icon/energy", ItemArt.Bolt);
        yield return Icon("icon/chip", ItemArt.Chip);
        yield return Icon("icon/lock", p => ItemArt.Padlock(p, Palette.Gold));
        yield return Icon("icon/star", p => ItemArt.Star(p, Palette.Yellow));
        yield return Icon("icon/gift", ItemArt.Gift);
        yield return Icon("icon/clock", p => ItemArt.Clock(p, Palette.Orange));
        yield return Icon("icon/lucky", ItemArt.Clover);
        // Special items add themselves through their own table: a new entry there becomes an icon
        // under its name. Its routine must draw on the 100-unit square like the others.
        foreach (var item in SpecialItems.All)
            yield return Icon("icon/" + item.Name, item.Draw);
    }

    /// <summary>
    /// Maps sprite names to names in the icon set, which often differ, as with "icon/task" and
    /// "checklist". A renamed icon in the set has to be changed in the second column, leaving the
    /// sprite name that callers use alone.
    /// </summary>
    private IEnumerable<SpriteDefinition> SetIcons()
    {
        (string Name, string Icon, SKColor Color)[] icons =
        [
            ("icon/shop", "shop", Palette.Orange),
            ("icon/task", "checklist", Palette.White),
            ("icon/collection", "open-treasure-chest", Palette.Gold),
            ("icon/settings", "cog", Palette.Silver),
            ("icon/leaderboard", "podium", Palette.Gold),
            ("icon/home", "house", Palette.White),
            ("icon/sound", "speaker", Palette.White),
            ("icon/music", "musical-notes", Palette.White),
            ("icon/vibration", "vibrating-smartphone", Palette.White),
            ("icon/hand", "pointing", Palette.White),
            ("icon/grab", "grab", Palette.White),
            ("icon/jump", "jump-across", Palette.White),
        ];
        // The rectangle leaves 7 units free on each side, so the symbol gets 86 x 86 units. The
        // select is lazy, and runs when Build spreads the result.
        return icons.Select(i => Icon(i.Name, p => _icons.Draw(p, i.Icon, new SKRect(7, 7, 93, 93), i.Color)));
    }

    private static IEnumerable<SpriteDefinition> SymbolIcons()
    {
        yield return Icon("icon/pause", p =>
        {
            // The bars span x 22 to 42 and 58 to 78, leaving equal margins of 22 and a gap of 16.
            using var bars = Paths.Union(Paths.RoundRect(22, 16, 20, 68, 5), Paths.RoundRect(58, 16, 20, 68, 5));
            p.Shape(bars, Palette.White);
        });
        yield return Icon("icon/play", p =>
        {
            // The triangle sits right of the middle on purpose: its centroid is at x = (26 + 86 +
            // 26) / 3 = 46, close to the centre, whereas centring its box would make it look
            // shifted left.
            using var triangle = Paths.Poly(26, 12, 86, 50, 26, 88);
            p.Shape(triangle, Palette.White, 4);
        });
        yield return Icon("icon/close", p =>
        {
            using var cross = Paths.Union(Paths.Capsule(22, 22, 9, 78, 78, 9), Paths.Capsule(78, 22, 9, 22, 78, 9));
            p.Shape(cross, Palette.White);
        });
        yield return Icon("icon/back", p =>
        {
            // The shaft starts at x 40, 8 units inside the head, so the union has no seam; its y
            // range of 37 to 63 is centred on the tip at 50.
            using var arrow = Paths.Union(Paths.Poly(10, 50, 48, 14, 48, 86), Paths.RoundRect(40, 37, 50, 26, 6));
            p.Shape(arrow, Palette.White);
        });
        yield return Icon("icon/check", p =>
        {
            using var tick = Paths.Polyline(16, 52, 40, 76, 86, 24);
            p.Tube(tick, Palette.Green, 16);
        });
        yield return Icon("icon/drop", p =>
        {
            using var crate = Paths.RoundRect(14, 58, 72, 32, 6);
            p.Shape(crate, Palette.WoodLight);
            p.Line(22, 74, 78, 74, Palette.WoodDark, 3);
            // Drawn after the crate so that it overlaps it: the tip at y 72 reaches 14 units below
            // the crate's top at 58 and stops just above the plank line at 74.
            using var arrow = Paths.Poly(50, 72, 82, 40, 62, 40, 62, 8, 38, 8, 38, 40, 18, 40);
            p.Shape(arrow, Palette.White);
        });
        yield return Icon("icon/half", p =>
        {
            using var badge = Paths.Circle(50, 50, 44);
            p.Shape(badge, Palette.Red);
            // The fraction is laid out round the slanted bar, with the 1 in the upper left and the
            // 2 in the lower right. Moving the bar means moving both digits to keep them clear of
            // it.
            using var one = Paths.Polyline(24, 32, 33, 25, 33, 52);
            p.Tube(one, Palette.White, 7);
            using var two = Paths.Svg("M55 57 Q56 48 64 48 Q73 48 73 57 Q73 64 56 76 L75 76");
            p.Tube(two, Palette.White, 7);
            using var bar = Paths.Polyline(62, 22, 38, 78);
            p.Tube(bar, Palette.White, 6);
        });
    }

    private static IEnumerable<SpriteDefinition> Panels()
    {
        // Borders of 40 on 112 pixels leave a 32-pixel centre to stretch in both directions. The
        // header below has just 16 rows between its borders, 80 - 2 x 32.
        yield return new SpriteDefinition("panel/dark", 112, 112, p => UiArt.Panel(p, new SKColor(0x26, 0x2a, 0x45), new SKColor(0x3e, 0x45, 0x6e), 26))
            .WithBorder(NineSlice.Uniform(40));
        yield return new SpriteDefinition("panel/light", 112, 112, p => UiArt.Panel(p, new SKColor(0xf2, 0xe3, 0xc4), new SKColor(0xd6, 0xbf, 0x96), 26))
            .WithBorder(NineSlice.Uniform(40));
        yield return new SpriteDefinition("panel/header", 160, 80, p => UiArt.Panel(p, Palette.Orange.Darker(0.1f), Palette.Orange.Lighter(0.3f), 22))
            .WithBorder(NineSlice.Uniform(32));
        yield return new SpriteDefinition("panel/slot", 96, 96, p => UiArt.Well(p, new SKColor(0x1e, 0x20, 0x34), 18))
            .WithBorder(NineSlice.Uniform(30));
    }

    private static IEnumerable<SpriteDefinition> Buttons()
    {
        (string Name, SKColor Color)[] buttons =
        [
            ("green", Palette.Green), ("yellow", Palette.Yellow), ("blue", Palette.Blue), ("red", Palette.Red), ("grey", Palette.Grey),
        ];
        // The deconstructed variables are new on each pass, so each deferred callback keeps its
        // own colour.
        foreach (var (name, color) in buttons)
        {
            // The border order is left, bottom, right, top, so the bottom gets 46 and the other
            // sides 36. The stretchable centre is 88 x 22 pixels.
            yield return new SpriteDefinition("button/" + name, 160, 104, p => UiArt.Button(p, color, 28))
                .WithBorder(new NineSlice(36, 46, 36, 36));
        }
        // Has no border, so it is meant to be scaled as a whole; slicing would spoil the circle.
        yield return new SpriteDefinition("button/round", 112, 112, p => UiArt.RoundButton(p, Palette.Blue));
    }

    private static IEnumerable<SpriteDefinition> Controls()
    {
        yield return new SpriteDefinition("thumbstick/base", 220, 220, p =>
        {
            using var disc = Paths.Circle(110, 110, 104);
            p.Shape(disc, Palette.Night.WithAlpha(0x90));
            using var ring = Paths.Circle(110, 110, 92);
            p.Stroke(ring, Palette.White.WithAlpha(0x70), 4);
            // One arrowhead is drawn pointing up, 70 to 82 pixels from the origin, then moved to
            // the centre and turned for the four directions. It stays inside the ring of radius
            // 92.
            foreach (var angle in new[] { 0f, 90f, 180f, 270f })
                p.Transformed(110, 110, angle, 1, () => { using var tick = Paths.Poly(-10, -70, 0, -82, 10, -70); p.Fill(tick, Palette.White.WithAlpha(0x90)); });
        });
        yield return new SpriteDefinition("thumbstick/knob", 104, 104, p =>
        {
            using var knob = Paths.Circle(52, 52, 46);
            p.Shape(knob, Palette.Silver);
            // The lighter top is smaller and 4 pixels higher than the base, leaving a rim of 4
            // pixels above and 12 below, which makes the knob look raised.
            using var top = Paths.Circle(52, 48, 38);
            p.Fill(top, Palette.White);
            p.Gloss(top);
        });
        yield return new SpriteDefinition("marker/frame", 128, 128, p =>
        {
            using var ring = Paths.RoundRect(10, 10, 108, 108, 28);
            // The order matters: the 14-pixel dark stroke goes first and the 7-pixel yellow one
            // over it, leaving 3.5 pixels of dark on either side. The border of 44 encloses the
            // corners, whose curves end 38 pixels in.
            p.Stroke(ring, Palette.Outline, 14);
            p.Stroke(ring, Palette.Yellow, 7);
        }).WithBorder(NineSlice.Uniform(44));
        yield return new SpriteDefinition("spinner", 96, 96, p =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Opacity climbs by 27 a dot, from 64 to 64 + 7 x 27 = 253, which just fits a
                // byte. More dots or a larger step would overflow and wrap round to faint values.
                var alpha = (byte)(0x40 + i * 0x1b);
                // Dots stand 45 degrees apart and grow from radius 6 to 9.5, giving a tail that
                // trails off. The callback reads i directly, so it relies on Transformed running
                // it before the loop moves on.
                p.Transformed(48, 48, i * 45, 1, () =>
                {
                    using var dot = Paths.Circle(0, -34, 6 + i * 0.5f);
                    p.Outline(dot, 2.5f);
                    p.Fill(dot, Palette.White.WithAlpha(alpha));
                });
            }
        });
        // Shares its size and border with the fill below, so the two stay aligned when stretched
        // alike. PillBorder(40) gives 20, 19, 20, 19, leaving a centre 80 pixels wide and 2 rows
        // high.
        yield return new SpriteDefinition("progress/background", 120, 40, p =>
        {
            using var pill = UiArt.Pill(p);
            p.Shape(pill, new SKColor(0x1e, 0x20, 0x34));
        }).WithBorder(PillBorder(40));
        yield return new SpriteDefinition("progress/fill", 120, 40, p =>
        {
            // Starts 4 pixels further in than the shared inset and loses 8 in width and height, so
            // an even 4-pixel rim of the background shows round the fill.
            using var pill = Paths.RoundRect(UiArt.Inset + 4, UiArt.Inset + 4, 120 - 2 * UiArt.Inset - 8, 40 - 2 * UiArt.Inset - 8, 12);
            p.Fill(pill, Palette.Green);
            p.Gloss(pill, 0.6f);
        }).WithBorder(PillBorder(40));
        yield return new SpriteDefinition("notification/dot", 40, 40, p =>
        {
            using var dot = Paths.Circle(20, 20, 15);
            p.Shape(dot, Palette.Red);
            ItemArt.Shine(p, 15, 14, 0.6f);
        });
        yield return Toggle("toggle/on", Palette.Green, knobRight: true);
        yield return Toggle("toggle/off", Palette.GreyShade, knobRight: false);
        yield return new SpriteDefinition("slider/track", 120, 28, p =>
        {
            using var pill = UiArt.Pill(p);
            p.Shape(pill, new SKColor(0x1e, 0x20, 0x34));
        }).WithBorder(PillBorder(28));
        yield return new SpriteDefinition("slider/handle", 56, 56, p =>
        {
            using var knob = Paths.Circle(28, 28, 22);
            p.Shape(knob, Palette.Yellow);
            p.Gloss(knob);
        });
        yield return Tab("tab/selected", new SKColor(0xf2, 0xe3, 0xc4));
        yield return Tab("tab/unselected", new SKColor(0x8a, 0x74, 0x5c));
        // Side borders of 96 hold the tails and folds, which end 70 pixels in from either edge;
        // just the plain band between them stretches sideways.
        yield return new SpriteDefinition("ribbon", 360, 96, Ribbon).WithBorder(new NineSlice(96, 30, 96, 30));
    }

    /// <summary>The reward screen's loot sack in pieces, each pivoting where its bone holds it.</summary>
    private static IEnumerable<SpriteDefinition> Bag()
    {
        yield return new SpriteDefinition("bag/body", BagArt.BodyWidth, BagArt.BodyHeight, BagArt.Body).WithPivot(0.5f, 0f);
        // Divides pixel positions by the size to get fractions: 39 from the left and 8 up from the
        // bottom, whatever size the flap has.
        yield return new SpriteDefinition("bag/flap", BagArt.FlapWidth, BagArt.FlapHeight, BagArt.Flap).WithPivot(39f / BagArt.FlapWidth, 8f / BagArt.FlapHeight);
        yield return new SpriteDefinition("bag/mouth", BagArt.MouthWidth, BagArt.MouthHeight, BagArt.Mouth);
        // The band's y is counted from the top, so it is subtracted from 1 to give a pivot from
        // the bottom, 4 pixels below TieBandY.
        yield return new SpriteDefinition("bag/tie", BagArt.TieWidth, BagArt.TieHeight, BagArt.Tie).WithPivot(0.5f, 1 - (BagArt.TieBandY + 4) / BagArt.TieHeight);
        yield return new SpriteDefinition("bag/glow", 220, 220, BagArt.Glow);
        yield return new SpriteDefinition("bag/sparkle", 40, 40, BagArt.Sparkle);
    }

    /// <summary>
    /// Both states share size and track, and differ in colour and knob side.
    /// </summary>
    private static SpriteDefinition Toggle(string name, SKColor track, bool knobRight) => new(name, 120, 64, p =>
    {
        using var pill = UiArt.Pill(p);
        p.Shape(pill, track);
        p.ShadeBelow(pill, 0.65f);
        // The knob centre is 32 pixels from either end, at x 88 or 32, and so mirrors about the
        // middle at 60.
        var x = knobRight ? 120 - 32 : 32;
        using var knob = Paths.Circle(x, 32, 22);
        p.Shape(knob, Palette.White, 2.5f);
        p.Gloss(knob);
    });

    private static SpriteDefinition Tab(string name, SKColor fill) => new SpriteDefinition(name, 160, 80, p =>
    {
        var rect = new SKRoundRect();
        var radius = new SKPoint(22, 22);
        // The height loses one inset rather than two, so the tab runs to the bottom edge at y 80
        // and can meet the panel beneath. The radii go clockwise from the top left: rounded on
        // top, square below.
        rect.SetRectRadii(SKRect.Create(UiArt.Inset, UiArt.Inset, 160 - 2 * UiArt.Inset, 80 - UiArt.Inset), [radius, radius, SKPoint.Empty, SKPoint.Empty]);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, SKPathDirection.Clockwise);
        using var tab = builder.Detach();
        p.Shape(tab, fill);
        p.Gloss(tab, 0.4f);
    }).WithBorder(new NineSlice(30, 10, 30, 30));

    /// <summary>
    /// Paints back to front: notched tails, then the dark folds, then the band, which hides the
    /// tails' inner ends. The right side mirrors the left about x 180, so a coordinate x on one
    /// side needs 360 - x on the other.
    /// </summary>
    private static void Ribbon(Painter p)
    {
        var tail = Palette.Red.Darker(0.3f);
        using var left = Paths.Poly(6, 30, 70, 30, 70, 86, 6, 86, 26, 58);
        using var right = Paths.Poly(354, 30, 290, 30, 290, 86, 354, 86, 334, 58);
        p.Shape(left, tail);
        p.Shape(right, tail);
        // Each fold fills the triangle between the band's lower edge at y 72 and the tail's at 86,
        // so the tail seems to pass behind the band.
        using var foldLeft = Paths.Poly(46, 72, 70, 86, 70, 72);
        using var foldRight = Paths.Poly(314, 72, 290, 86, 290, 72);
        p.Fill(foldLeft, tail.Darker(0.4f));
        p.Fill(foldRight, tail.Darker(0.4f));
        using var band = Paths.RoundRect(46, 8, 268, 64, 6);
        p.Shape(band, Palette.Red);
        p.Gloss(band, 0.5f);
        p.Line(56, 16, 304, 16, Palette.Red.Lighter(0.35f), 3);
        p.Line(56, 64, 304, 64, Palette.RedShade, 3);
    }

    /// <summary>Round ends kept whole, one stretchable row through the middle.</summary>
    private static NineSlice PillBorder(int height) => new(height / 2, height / 2 - 1, height / 2, height / 2 - 1);

    private static SpriteDefinition Icon(string name, Action<Painter> draw) => SpriteDefinition.Scaled(name, IconSize, IconSize, 100, draw);
}
