/*
 * Paints four country workplaces onto the card frame, each as a callback that runs between the
 * card's terrain and its vignette. Scenes mix scaled art from other classes with walls, roofs and
 * openings built here, plus signs and icons asked for by name from the shared sign painter.
 * Painting order stands in for depth, so a chimney or silo is drawn before the building meant to
 * hide its foot. The private helpers build layered props, and two of them take their irregularity
 * from a seeded scatter.
 */
using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Country workplaces: the farmer's barn, the grocery, the inn and the blacksmith's forge.</summary>
public sealed class CountryTrades
{
    private const float G = Card.Ground;
    private static readonly SKColor Cream = new(0xe2, 0xcc, 0xa0);
    private static readonly SKColor Beam = new(0x4a, 0x2e, 0x22);
    private static readonly SKColor Fieldstone = new(0x8e, 0x80, 0x70);
    private readonly Signs _signs;

    public CountryTrades(Signs signs) => _signs = signs;

    public void FarmerBarn(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 230, G, 80);
        // The silo comes before the barn because the barn's art, 440 x 0.6 = 264 wide around x
        // 230, reaches x 362 and overlaps the silo's edge at 360.
        Silo(p, new SKRect(360, 92, 420, G));
        Stamp.Standing(p, 230, G + 4, 0.6f, 440, 380, BuildingArt.Barn);
        Props.Lantern(p, 230, 164);
        Stamp.Standing(p, 92, G + 12, 0.55f, 150, 100, BuildingArt.HayBale);
        Stamp.Standing(p, 60, G + 30, 0.5f, 150, 100, BuildingArt.HayBale);
        Stamp.Standing(p, 440, G + 30, 0.6f, 170, 80, BuildingArt.HayPile);
    }

    public void VillageGroceryStore(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 256, G, 40);
        // A stepped false front: shoulders at y 116 and a raised middle at 98 between x 170 and
        // 342, which makes room for the sign board.
        using var front = Paths.Poly(130, G, 130, 116, 170, 116, 170, 98, 342, 98, 342, 116, 382, 116, 382, G);
        Walls.Planks(p, front, Palette.WoodLight.Darker(0.05f), 16);
        _signs.Board(p, new SKRect(200, 104, 312, 142), Cream, "shiny-apple", Palette.Red);
        Openings.Window(p, new SKRect(142, 184, 224, 244), Palette.WoodDark, border: 6);
        Openings.Window(p, new SKRect(288, 184, 370, 244), Palette.WoodDark, border: 6);
        Openings.Spill(p, 256, 220, 60);
        Openings.Door(p, new SKRect(236, 184, 276, G), Palette.Green.Darker(0.35f));
        // Reaches 8 past the front on both sides, and is painted after the windows and door so
        // that it hangs in front of them.
        Props.Awning(p, 122, 390, 150, 22, Palette.Red.Darker(0.1f), Cream);
        Produce(p, 176, G + 18);
        Produce(p, 336, G + 18);
        Stamp.Standing(p, 420, G + 12, 0.42f, 90, 110, LootArt.Barrel);
    }

    public void LocalInn(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 256, G, 40);
        using var ground = Paths.Rect(112, 184, 288, G - 184);
        Walls.Stones(p, ground, Fieldstone, 16, 11);
        // Kept as a rectangle as well as a path: the timber frame is laid out from the rectangle,
        // while the plaster and the clip need the path. The storey juts out 10 past the ground
        // floor on both sides.
        var upperRect = new SKRect(102, 114, 410, 184);
        using var upper = Paths.Rect(upperRect.Left, upperRect.Top, upperRect.Width, upperRect.Height);
        Walls.Plaster(p, upper, Cream);
        p.Within(upper, () => Walls.TimberFrame(p, upperRect, 8, Beam));
        // Covers the seam between the storeys at y 184: a 7 wide line at 186 spans 182.5 to 189.5.
        p.Line(100, 186, 412, 186, Beam, 7);
        Roofs.Hipped(p, 86, 426, 120, 52, 56, Palette.Straw.Darker(0.25f), Cover.Thatch);
        // Painted after the roof, unlike the forge's chimney: it ends at y 78, on the face of the
        // thatch, so its foot has to stay visible.
        Props.Chimney(p, 340, 34, 26, 44, Fieldstone);
        Walls.EaveShadow(p, upper, 120);
        foreach (var x in new[] { 132f, 238f, 344f })
            Openings.Window(p, new SKRect(x, 130, x + 36, 170), Beam);
        foreach (var x in new[] { 134f, 330f })
            Openings.Window(p, new SKRect(x, 204, x + 48, 246), Beam);
        Openings.Door(p, new SKRect(236, 200, 276, G), Palette.WoodDark, arched: true);
        Props.Lantern(p, 222, 204);
        Props.Lantern(p, 290, 204);
        _signs.Hanging(p, 102, 196, 46, Cream, "beer-stein", Palette.GoldShade, toLeft: true);
        Stamp.Standing(p, 430, G + 14, 0.4f, 90, 110, LootArt.Barrel);
        Stamp.Standing(p, 462, G + 20, 0.4f, 90, 110, LootArt.Barrel);
        Props.Pool(p, 256, G + 10, 140);
    }

    public void BlacksmithWorkshop(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 236, G, 70);
        // Centred on the chimney, 144 + 40 / 2 = 164, and started 10 above its top at y 52.
        Sparks(p, 164, 42);
        // Reaches down to y 172, so the wall from 150 and the roof painted next hide its lower
        // end.
        Props.Chimney(p, 144, 52, 40, 120, Fieldstone.Darker(0.1f));
        using var shop = Paths.Rect(120, 150, 240, G - 150);
        Walls.Stones(p, shop, Fieldstone, 18, 5);
        Roofs.Gable(p, 104, 376, 156, 96, Palette.Charcoal.Lighter(0.15f), Cover.Slate);
        Walls.EaveShadow(p, shop, 156);
        Forge(p, new SKRect(176, 186, 296, G));
        Openings.Window(p, new SKRect(312, 192, 344, 228), Palette.WoodDark);
        _signs.Hanging(p, 360, 170, 44, Palette.WoodLight, "anvil", Palette.Charcoal);
        using var stump = Paths.RoundRect(398, G - 6, 40, 26, 4);
        p.Shape(stump, Palette.WoodDark);
        // The anvil's box ends at G + 4, 10 below the stump's top at G - 6, so it is painted after
        // the stump and stands on it.
        _signs.Icon(p, "anvil", new SKRect(392, G - 44, 444, G + 4), Palette.Iron);
        _signs.Icon(p, "cartwheel", new SKRect(52, G - 62, 116, G + 2), Palette.Wood);
        Props.Pool(p, 236, G + 12, 160, 0x80);
    }

    private static void Silo(Painter p, SKRect r)
    {
        using var body = Paths.Rect(r.Left, r.Top + 20, r.Width, r.Height - 20);
        Roofs.Covered(p, body, Palette.Silver.Darker(0.25f), Cover.Metal);
        p.ShadeBelow(body, 0.85f);
        // A quadratic curve peaks halfway between its ends and its control point: ends at Top + 22
        // and control at Top - 22 put the peak exactly at Top. The ends sit 2 below the body's
        // upper edge to close the joint.
        using var dome = Paths.Svg(FormattableString.Invariant($"M{r.Left - 4} {r.Top + 22} Q{r.MidX} {r.Top - 22} {r.Right + 4} {r.Top + 22} Z"));
        p.Shape(dome, Palette.SilverShade);
        p.Gloss(dome);
        // For the barn's silo, y 92 to 272, this gives bands at 142, 182 and 222; 262 is left out
        // because the limit is exclusive.
        for (var y = r.Top + 50; y < r.Bottom - 10; y += 40)
            p.Line(r.Left, y, r.Right, y, Palette.Outline, 2.5f);
    }

    /// <summary>Crates of apples, pears and oranges.</summary>
    private static void Produce(Painter p, float x, float ground)
    {
        // The seed comes from x, so the two stalls have different seeds (176 and 336), and moving
        // a stall changes its seed too.
        var random = new Scatter((uint)x);
        SKColor[] fruit = [Palette.Red, Palette.Green, Palette.Orange];
        for (var i = 0; i < 2; i++)
        {
            // Puts the two crates 18 to the left and right of x.
            var cx = x + (i - 0.5f) * 36;
            for (var k = 0; k < 5; k++)
            {
                using var ball = Paths.Circle(cx - 12 + k * 6, ground - 34 + random.Range(-3, 2), 6);
                // Adding the crate's index shifts the colours: the first crate starts with red,
                // the second with green.
                p.Shape(ball, fruit[(i + k) % fruit.Length], 2);
            }
            // The crate comes after its fruit: it is 34 high, about level with the fruit's
            // centres, so its front hides their lower halves.
            Stamp.Standing(p, cx, ground, 0.34f, 100, 100, LootArt.Crate);
        }
    }

    /// <summary>A wide open front with the forge fire glowing on its hearth inside.</summary>
    private static void Forge(Painter p, SKRect r)
    {
        using var opening = Paths.Rect(r.Left, r.Top, r.Width, r.Height);
        p.Shape(opening, Beam);
        p.VerticalGradient(opening, Palette.Outline, Beam.Lighter(0.05f));
        // The fire's base, which hood, hearth and flames are all placed from. For the smithy's
        // opening it is (220, 238), leaving a hearth 34 high.
        var fire = new SKPoint(r.Left + 44, r.Bottom - 34);
        // The clip matters because the glow's radius of 90 would otherwise spread over the wall
        // outside the opening.
        p.Within(opening, () =>
        {
            p.Glow(fire.X, fire.Y, 90, Palette.LampDeep.WithAlpha(0xa0));
            using var hood = Paths.Poly(fire.X - 22, r.Top, fire.X + 22, r.Top, fire.X + 34, fire.Y - 30, fire.X - 34, fire.Y - 30);
            p.Shape(hood, Fieldstone.Darker(0.35f), 2.5f);
            using var hearth = Paths.Rect(fire.X - 34, fire.Y, 68, r.Bottom - fire.Y);
            Walls.Stones(p, hearth, Fieldstone.Darker(0.1f), 12, 3);
            // Follows the hood because the flames rise 38 and the hood's lip is only 30 above the
            // fire, so their tips pass in front of it.
            Flames(p, fire.X, fire.Y, 1);
            using var tongs = Paths.Polyline(r.Right - 34, r.Top + 14, r.Right - 34, r.Top + 58);
            p.Stroke(tongs, Palette.Iron, 3);
            using var hammer = Paths.Polyline(r.Right - 18, r.Top + 14, r.Right - 18, r.Top + 50);
            p.Stroke(hammer, Palette.Iron, 3);
        });
        // Drawn outside the clip, since the lintel overhangs the opening by 4 on both sides.
        p.Line(r.Left - 4, r.Top, r.Right + 4, r.Top, Palette.WoodDark, 10);
        Props.Pool(p, fire.X, r.Bottom + 4, 120, 0x90);
    }

    /// <summary>Tongues of fire over glowing coals.</summary>
    private static void Flames(Painter p, float x, float y, float size)
    {
        // The paths are written around the foot of the fire at (0, 0), with negative y pointing
        // up, so size scales the flames without lifting them off the hearth.
        p.Transformed(x, y, 0, size, () =>
        {
            using var outer = Paths.Svg("M-26 0 Q-26 -14 -16 -22 Q-14 -12 -8 -10 Q-10 -26 2 -38 Q2 -20 10 -16 Q12 -26 20 -28 Q16 -16 26 -6 Q26 0 24 0 Z");
            p.Shape(outer, Palette.Orange, 2.5f);
            using var inner = Paths.Svg("M-16 0 Q-16 -10 -8 -14 Q-4 -6 0 -6 Q0 -18 6 -24 Q6 -12 14 -8 Q16 -2 14 0 Z");
            p.Fill(inner, Palette.Yellow);
            using var coals = Paths.Ellipse(0, 0, 28, 5);
            p.Shape(coals, Palette.RedShade, 2);
        });
    }

    private static void Sparks(Painter p, float x, float y)
    {
        var random = new Scatter(311);
        for (var i = 0; i < 12; i++)
        {
            // Sparks lie between 16 left and 30 right of x, so they drift to the right, and up to
            // 40 above y. Each Range call draws from the same sequence, so adding or reordering
            // calls changes the sparks that follow.
            using var spark = Paths.Circle(x + random.Range(-16, 30), y - random.Range(0, 40), random.Range(1, 2.4f));
            p.Fill(spark, Palette.Orange.Lighter(random.Range(0, 0.5f)));
        }
    }
}
