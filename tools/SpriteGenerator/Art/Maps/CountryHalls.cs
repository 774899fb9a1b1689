/*
 * Paints two village buildings at fixed coordinates on the 512x320 card frame. Both public methods
 * fit the building callback that Card.Draw runs after sky and terrain and before the vignette, so
 * they paint over what is already there. Nothing is sorted by depth: the order of calls decides
 * what covers what, which is why tracks come first and doors, steps and fences come late. Private
 * helpers draw the repeated or layered parts, and the only state held is the sign painter, which
 * the school uses for its board.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>The village's public buildings: the school with its bell tower and the mayor's manor.</summary>
public sealed class CountryHalls
{
    /// <summary>
    /// The base line, y 272. Y grows downwards, so G - 156 is the height of a wall that starts at y
    /// 156 and ends on the ground, while G + 16 lies nearer the viewer.
    /// </summary>
    private const float G = Card.Ground;
    private static readonly SKColor SchoolRed = new(0x9c, 0x3a, 0x2e);
    private static readonly SKColor Sandstone = new(0xb0, 0x94, 0x6c);
    private static readonly SKColor Shutter = new(0x3e, 0x5e, 0x40);
    private readonly Signs _signs;

    public CountryHalls(Signs signs) => _signs = signs;

    public void VillageSchool(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 256, G, 44);
        using var hall = Paths.Rect(124, 156, 264, G - 156);
        Walls.Planks(p, hall, SchoolRed, 14);
        // The roof reaches 16 past the hall on both sides, and its eave at 162 lies below the
        // wall's top at 156, so no gap shows. The shadow on the next line repeats that 162.
        Roofs.Hipped(p, 108, 404, 162, 112, 40, Palette.Charcoal.Lighter(0.1f), Cover.Shingles);
        Walls.EaveShadow(p, hall, 162);
        // Must follow the roof: the tower runs from y 78 to 122, so its foot overlaps the ridge at
        // 112.
        Belfry(p, 256, 78);
        // The four windows mirror each other about x 256 and leave 214 to 298 free for the porch.
        foreach (var x in new[] { 140f, 184f, 298f, 342f })
            Openings.Arched(p, new SKRect(x, 180, x + 30, 240), Openings.Trim);
        using var porch = Paths.Rect(224, 190, 64, G - 190);
        p.Shape(porch, SchoolRed.Darker(0.15f));
        Roofs.Gable(p, 212, 300, 194, 146, Palette.Charcoal.Lighter(0.1f), Cover.Shingles);
        _signs.Board(p, new SKRect(234, 160, 278, 190), Palette.White.Darker(0.1f), "open-book", Palette.BlueShade);
        // The door ends 10 above the ground, the height of the two steps of 5 painted next.
        Openings.Door(p, new SKRect(236, 200, 276, G - 10), Palette.Wood.Darker(0.15f));
        Props.Steps(p, 256, G, 64, 2, Palette.Stone, 5);
        Props.RailFence(p, 10, 104, G + 16, 26, Palette.White.Darker(0.25f));
        Props.RailFence(p, 410, 502, G + 16, 26, Palette.White.Darker(0.25f));
        Props.Flag(p, 452, G + 8, 140, 1);
    }

    public void MayorResidence(Painter p)
    {
        Backdrop.Track(p, AreaLook.Country, 256, G, 60);
        // Chimneys go first because they reach down to y 142, and the walls starting at 126 then
        // hide their feet.
        Props.Chimney(p, 130, 62, 26, 80, Sandstone.Darker(0.1f));
        Props.Chimney(p, 356, 62, 26, 80, Sandstone.Darker(0.1f));
        using var house = Paths.Rect(96, 126, 320, G - 126);
        Walls.Stones(p, house, Sandstone, 15, 23);
        Roofs.Hipped(p, 82, 430, 132, 70, 60, new SKColor(0x7a, 0x44, 0x30), Cover.Shingles);
        Walls.EaveShadow(p, house, 132);
        foreach (var x in new[] { 182f, 330f })
            Dormer(p, x);
        foreach (var x in new[] { 124f, 170f, 316f, 362f })
        {
            // Shutters and window share one rectangle. The window comes second, so it covers
            // whatever the shutters put inside the opening.
            Openings.Shutters(p, new SKRect(x, 146, x + 26, 184), Shutter);
            Openings.Window(p, new SKRect(x, 146, x + 26, 184), Openings.Trim, true, 4);
            Openings.Shutters(p, new SKRect(x, 204, x + 26, 248), Shutter);
            Openings.Window(p, new SKRect(x, 204, x + 26, 248), Openings.Trim, true, 4);
        }
        // Follows the windows because its beam, x 192 to 320, overlaps the inner ones by 4 on
        // either side.
        Portico(p);
        Props.LampPost(p, 60, G + 20, 80);
        Props.LampPost(p, 452, G + 20, 80);
        Props.Hedge(p, 112, G + 8, 0.3f);
        Props.Hedge(p, 400, G + 8, 0.3f);
    }

    /// <summary>Wooden columns carrying a pediment over the double door.</summary>
    private static void Portico(Painter p)
    {
        var white = Palette.White.Darker(0.12f);
        Openings.Door(p, new SKRect(234, 186, 278, G - 12), Palette.WoodDark, arched: true);
        Props.Steps(p, 256, G, 130, 2, Palette.Stone, 6);
        // Columns span from the beam's underside, 150 + 14 = 164, to the top of the steps at G -
        // 12, so changing either means changing these.
        Props.Columns(p, [208, 232, 280, 304], 164, G - 12, 12, white);
        using var beam = Paths.Rect(192, 150, 128, 14);
        p.Shape(beam, white);
        using var pediment = Paths.Poly(186, 152, 256, 112, 326, 152);
        p.Shape(pediment, white);
        Openings.Round(p, 256, 138, 9, white);
    }

    private static void Dormer(Painter p, float cx)
    {
        using var cheeks = Paths.Rect(cx - 15, 88, 30, 30);
        p.Shape(cheeks, Palette.White.Darker(0.2f));
        Openings.Window(p, new SKRect(cx - 10, 92, cx + 10, 116), Openings.Trim, true, 3);
        // Repeats the main roof's colour from MayorResidence as a literal, so the two need
        // changing together.
        Roofs.Gable(p, cx - 21, cx + 21, 92, 70, new SKColor(0x7a, 0x44, 0x30), Cover.Tar);
    }

    /// <summary>A little tower on the ridge with the school bell under its roof.</summary>
    private static void Belfry(Painter p, float cx, float top)
    {
        using var tower = Paths.Rect(cx - 20, top, 40, 44);
        p.Shape(tower, Palette.White.Darker(0.15f));
        using var opening = Openings.ArchPath(new SKRect(cx - 12, top + 8, cx + 12, top + 40));
        p.Fill(opening, Palette.Outline);
        p.Glow(cx, top + 30, 18, Palette.Lamp.WithAlpha(0x70));
        // Invariant formatting keeps a dot as the decimal mark, since a comma from the machine's
        // culture would change the path's numbers.
        using var bell = Paths.Svg(FormattableString.Invariant($"M{cx - 8} {top + 36} Q{cx - 8} {top + 18} {cx} {top + 18} Q{cx + 8} {top + 18} {cx + 8} {top + 36} Z"));
        p.Shape(bell, Palette.Gold, 2);
        Roofs.Gable(p, cx - 28, cx + 28, top + 4, top - 34, Palette.Charcoal.Lighter(0.1f), Cover.Shingles);
        p.Line(cx, top - 34, cx, top - 52, Palette.Outline, 3);
        using var vane = Paths.Poly(cx, top - 52, cx + 16, top - 47, cx, top - 42);
        p.Shape(vane, Palette.Gold, 2);
    }
}
