/*
 * Lists the farmyard sprites as data: name, pixel size, drawing routine and the pivot by which the
 * sprite is placed or turned. Build runs both iterators to the end and joins their results,
 * critters first, but the art routines run only when a sprite's Draw is invoked. Pivots are
 * fractions measured from the bottom-left corner, while the routines draw from the top-left, so a
 * pivot y near 1 lies near the top of the picture.
 */
using Heist.SpriteGenerator.Art.Farmyard;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>
/// The animals in bones for their skeletons (pig, hen, sheep, glass sheep, mouse) and the night's
/// scenery: room covers, hills, water, the lightning flash, fireflies, the forge and a hanging lantern.
/// </summary>
public static class FarmyardAtlas
{
    public static AtlasDefinition Build() => new("farmyard", [.. Critters(), .. Ambience()]);

    private static IEnumerable<SpriteDefinition> Critters()
    {
        yield return Centre("pig/body", 120, 70, CritterArt.PigBody);
        // The pivot is off centre, towards the neck side: 0.2 x 62 is about 12 pixels from the
        // left and 0.4 x 58 about 23 up from the bottom. Resizing the sprite moves that point
        // unless the fractions change too.
        yield return new SpriteDefinition("pig/head", 62, 58, CritterArt.PigHead).WithPivot(0.2f, 0.4f);
        yield return new SpriteDefinition("pig/tail", 28, 26, CritterArt.PigTail).WithPivot(0.8f, 0.7f);
        yield return Leg("pig/leg", CritterArt.PigSkin.Darker(0.1f));
        yield return Centre("hen/body", 76, 62, CritterArt.HenBody);
        yield return new SpriteDefinition("hen/head", 48, 46, CritterArt.HenHead).WithPivot(0.35f, 0.15f);
        yield return new SpriteDefinition("hen/leg", 22, 28, CritterArt.HenLeg).WithPivot(0.36f, 0.86f);
        yield return Centre("sheep/body", 112, 76, CritterArt.SheepBody);
        yield return new SpriteDefinition("sheep/head", 42, 52, CritterArt.SheepHead).WithPivot(0.3f, 0.55f);
        yield return Leg("sheep/leg", CritterArt.SheepFace);
        yield return Centre("glassSheep/body", 112, 76, CritterArt.GlassBody);
        yield return new SpriteDefinition("glassSheep/head", 42, 52, CritterArt.GlassHead).WithPivot(0.3f, 0.55f);
        yield return Leg("glassSheep/leg", CritterArt.GlassDeep);
        yield return new SpriteDefinition("mouse/body", 70, 42, CritterArt.MouseBody).WithPivot(0.5f, 0.05f);
        yield return new SpriteDefinition("mouse/tail", 38, 30, CritterArt.MouseTail).WithPivot(0.9f, 0.15f);
    }

    private static IEnumerable<SpriteDefinition> Ambience()
    {
        // Twelve fixed pixels on each side leave a 40 x 40 centre to stretch, so the cover can
        // take a room's size without distorting its edges.
        yield return new SpriteDefinition("cover/room", 64, 64, AmbienceArt.RoomCover).WithBorder(new NineSlice(12, 12, 12, 12));
        yield return new SpriteDefinition("backdrop/hills", 512, 160, AmbienceArt.Hills).WithPivot(0.5f, 0f);
        // Pivoting on the top edge lets the sprite be placed by the water line, whereas the hills
        // above stand on their bottom edge.
        yield return new SpriteDefinition("water/surface", 128, 32, AmbienceArt.WaterSurface).WithPivot(0.5f, 1f);
        yield return Centre("water/body", 64, 64, AmbienceArt.WaterBody);
        yield return Centre("flash/lightning", 32, 32, AmbienceArt.Flash);
        yield return Centre("sky/dawn", 32, 128, AmbienceArt.Dawn);
        yield return Centre("firefly", 24, 24, AmbienceArt.Firefly);
        yield return new SpriteDefinition("forge/anvil", 120, 78, AmbienceArt.Anvil).WithPivot(0.5f, 0f);
        yield return new SpriteDefinition("forge/furnace", 160, 200, AmbienceArt.Furnace).WithPivot(0.5f, 0f);
        yield return new SpriteDefinition("lamp/rope", 8, 100, AmbienceArt.Rope).WithPivot(0.5f, 1f);
        yield return new SpriteDefinition("lamp/lantern", 60, 66, AmbienceArt.Lantern).WithPivot(0.5f, 0.92f);
    }

    /// <summary>
    /// Leaves the pivot at the definition's default of 0.5, 0.5.
    /// </summary>
    private static SpriteDefinition Centre(string name, int width, int height, Action<Painter> draw) => new(name, width, height, draw);

    /// <summary>
    /// The three animals share one leg shape and differ by colour. Pivot y 0.94 of 34 pixels is
    /// about 2 pixels below the top, so the leg swings from its upper end.
    /// </summary>
    private static SpriteDefinition Leg(string name, SKColor colour)
        => new SpriteDefinition(name, 18, 34, p => CritterArt.Leg(p, colour)).WithPivot(0.5f, 0.94f);
}
