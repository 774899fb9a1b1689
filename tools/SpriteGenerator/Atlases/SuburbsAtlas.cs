/*
 * Lists the suburb's room pieces, stealable goods and guard parts as sprite definitions, joined by
 * Build in that order. Pivots follow use: furniture stands on its bottom edge, goods keep the
 * default centre, and the guard's parts turn about their joints. The limb builder supplies whole
 * definitions for the arm and leg, taking its colours from the uniform so that they follow any
 * change to it.
 */
using Heist.SpriteGenerator.Art.Figures;
using Heist.SpriteGenerator.Art.Suburbs;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>The suburb's houses and shops: walls, furniture, the goods worth stealing there and the security guard.</summary>
public static class SuburbsAtlas
{
    /// <summary>
    /// Side of the square wall textures; the bark uses it for height alone and is half as wide.
    /// </summary>
    private const int Tile = 256;

    public static AtlasDefinition Build() => new("suburbs", [.. Rooms(), .. Goods(), .. Guard()]);

    private static IEnumerable<SpriteDefinition> Rooms()
    {
        yield return new SpriteDefinition("suburbs/siding", Tile, Tile, HomeArt.SidingBoards);
        yield return new SpriteDefinition("suburbs/garageDoor", Tile, Tile, HomeArt.GarageDoor);
        yield return new SpriteDefinition("suburbs/bark", 128, Tile, HomeArt.Bark);
        yield return new SpriteDefinition("suburbs/fence", 96, 90, HomeArt.Fence).WithPivot(0.5f, 0);
        // Keeps the centre pivot, unlike the shelf below with the same height, so the two need
        // different y positions to stand on one floor.
        yield return new SpriteDefinition("suburbs/glassFront", 160, 220, HomeArt.GlassFront);
        yield return new SpriteDefinition("suburbs/shelf", 200, 220, HomeArt.Shelf).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("suburbs/sofa", 220, 110, HomeArt.Sofa).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("suburbs/fridge", 90, 190, HomeArt.Fridge).WithPivot(0.5f, 0);
        yield return new SpriteDefinition("suburbs/counter", 200, 100, HomeArt.Counter).WithPivot(0.5f, 0);
    }

    private static IEnumerable<SpriteDefinition> Goods()
    {
        yield return new SpriteDefinition("cereal", 56, 76, GoodsArt.Cereal);
        yield return new SpriteDefinition("sodaPack", 84, 64, GoodsArt.SodaPack);
        yield return new SpriteDefinition("till", 110, 80, GoodsArt.Till);
        yield return new SpriteDefinition("laptop", 100, 70, GoodsArt.Laptop);
        yield return new SpriteDefinition("toolbox", 96, 70, GoodsArt.Toolbox);
    }

    private static IEnumerable<SpriteDefinition> Guard()
    {
        // The neck point lies 74 pixels from the top, so the pivot is 1 - 74 / 88, about 0.159 or
        // 14 pixels up. Keep the division in floating point; in integers it would yield 0.
        yield return new SpriteDefinition("guard/head", 84, 88, GuardArt.Head).WithPivot(0.5f, 1 - 74f / 88);
        yield return new SpriteDefinition("guard/torso", 100, 110, GuardArt.Torso).WithPivot(0.5f, 0.08f);
        // Pivot y 0.96 x 98 is about 94 pixels up, 4 below the top edge, so the vest hangs from
        // the shoulders while the torso above turns near its base.
        yield return new SpriteDefinition("guard/vest", 80, 98, GuardArt.HiVis).WithPivot(0.5f, 0.96f);
        yield return new SpriteDefinition("guard/torch", 60, 130, GuardArt.Torch).WithPivot(0.5f, 0.15f);
        yield return LimbArt.Limb("guard/arm", 16, 13, 60, GuardArt.Uniform.Lighter(0.05f), Palette.Skin);
        yield return LimbArt.Limb("guard/leg", 17, 15, 60, GuardArt.Uniform.Darker(0.2f), Palette.Shoe);
    }
}
