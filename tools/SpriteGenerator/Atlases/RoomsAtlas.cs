/*
 * Describes room surfaces, buildings, furniture, the night scenery and light shapes as sprites for
 * one atlas. Build joins the country, suburb and night groups, and the name prefixes keep entries
 * such as the two doors and two windows apart. Pivots follow how a sprite is placed: bottom centre
 * for things that stand, top centre for things that hang or spread downwards, and the default
 * centre for the rest.
 */
using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Room backgrounds and props of the country and the suburb, the night outside, and light sprites.</summary>
public static class RoomsAtlas
{
    /// <summary>
    /// Shared width of the wall, floor, roof and grass sprites, so strips and walls line up when
    /// laid side by side. Padding adds to it when packed: at 4 px a cell is 264 wide and a 2048
    /// shelf takes seven, not eight.
    /// </summary>
    private const int Tile = 256;

    public static AtlasDefinition Build() => new("rooms", [.. Country(), .. Suburb(), .. Night()]);

    private static IEnumerable<SpriteDefinition> Country()
    {
        yield return new SpriteDefinition("country/wallWood", Tile, Tile, SurfaceArt.PlankWall);
        yield return new SpriteDefinition("country/wallStraw", Tile, Tile, SurfaceArt.StrawWall);
        // Floor needs more than a Painter, so the lambda binds the colour and numbers; the suburb
        // floor reuses the routine with its own set.
        yield return new SpriteDefinition("country/floorPlanks", Tile, 48, p => SurfaceArt.Floor(p, Palette.Wood.Darker(0.2f), 2, 128));
        yield return new SpriteDefinition("country/roofThatch", Tile, 96, p => SurfaceArt.Scales(p, Palette.Straw.Darker(0.15f), 32, 24, strands: true));
        // From here on, y = 0 puts the pivot on the bottom edge, so the hut and the taller barn
        // rest on one ground line. The window below has no such call and is placed by its centre.
        yield return new SpriteDefinition("country/hut", 360, 320, BuildingArt.Hut).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("country/barn", 440, 380, BuildingArt.Barn).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("country/hay", 150, 100, BuildingArt.HayBale).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("country/hayPile", 170, 80, BuildingArt.HayPile).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("country/door", 110, 200, BuildingArt.PlankDoor).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("country/window", 120, 120, BuildingArt.CountryWindow);
    }

    private static IEnumerable<SpriteDefinition> Suburb()
    {
        yield return new SpriteDefinition("suburb/wallpaper", Tile, Tile, SurfaceArt.Wallpaper);
        yield return new SpriteDefinition("suburb/brick", Tile, Tile, SurfaceArt.Brick);
        yield return new SpriteDefinition("suburb/wallTiles", Tile, Tile, SurfaceArt.WallTiles);
        yield return new SpriteDefinition("suburb/floorParquet", Tile, 48, p => SurfaceArt.Floor(p, Palette.WoodLight.Darker(0.15f), 3, 64));
        yield return new SpriteDefinition("suburb/roofTiles", Tile, 96, p => SurfaceArt.Scales(p, Palette.Brick.Darker(0.05f), 32, 24, strands: false));
        yield return new SpriteDefinition("suburb/house", 440, 400, BuildingArt.House).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("suburb/door", 110, 210, BuildingArt.PanelDoor).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("suburb/window", 130, 150, BuildingArt.SuburbWindow);
    }

    private static IEnumerable<SpriteDefinition> Night()
    {
        // The tallest sprite of this atlas. A cell is 512 px plus twice the padding, so with any
        // padding above zero ShelfPacker must pass over the candidates 512 px high.
        yield return new SpriteDefinition("sky/gradient", 32, 512, NightArt.SkyGradient);
        yield return new SpriteDefinition("sky/moon", 150, 150, NightArt.Moon);
        // Both stars use one routine, and the Painter's Width and Height are what tell it whether
        // it draws at 24 or 12 px.
        yield return new SpriteDefinition("sky/star", 24, 24, NightArt.Star);
        yield return new SpriteDefinition("sky/starSmall", 12, 12, NightArt.Star);
        // Pivot y = 1 is the top edge, so the sprite's position marks the ground surface and the
        // grass strip extends 64 px below it.
        yield return new SpriteDefinition("ground/grass", Tile, 64, SurfaceArt.Grass).WithPivot(0.5f, 1);
        yield return new SpriteDefinition("fog", 512, 96, SurfaceArt.Fog);
        yield return new SpriteDefinition("tree/pine", 180, 340, NightArt.Pine).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("tree/round", 260, 320, NightArt.RoundTree).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("tree/bush", 200, 110, NightArt.Bush).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("light/radial", 256, 256, NightArt.RadialLight);
        // The pivot on the top edge keeps the cone's upper end in place when the sprite is rotated
        // or scaled.
        yield return new SpriteDefinition("light/cone", 256, 320, NightArt.ConeLight).WithPivot(0.5f, 1);
        yield return new SpriteDefinition("prop/ceilingLamp", 80, 120, NightArt.CeilingLamp).WithPivot(0.5f, 1);
        // Unlike the ceiling lamp, this one keeps the centre pivot, so its position is the middle
        // of the sprite.
        yield return new SpriteDefinition("prop/wallLamp", 60, 80, NightArt.WallLamp);
    }
}
