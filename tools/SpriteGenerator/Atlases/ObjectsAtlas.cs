/*
 * Describes loot, fragments of breakable loot and item pickups as sprites, with the art supplied
 * by other classes. Build concatenates the three groups, and their names become the sprite names,
 * so they must stay distinct across groups. Whole objects and their fragments share drawing
 * routines, which means a change to the vase, plate or bottle art reaches the broken pieces too.
 * Sprites here set no pivot of their own, so those created directly keep the default centre.
 */
using Heist.SpriteGenerator.Art;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Loot, level furniture, broken pieces and the special item pickups.</summary>
public static class ObjectsAtlas
{
    public static AtlasDefinition Build() => new("objects", [.. Loot(), .. Pieces(), .. Pickups()]);

    private static IEnumerable<SpriteDefinition> Loot()
    {
        yield return new SpriteDefinition("goldBag", 110, 112, LootArt.GoldBag);
        yield return new SpriteDefinition("katana", 224, 50, LootArt.Katana);
        yield return new SpriteDefinition("shield", 110, 122, LootArt.Shield);
        yield return new SpriteDefinition("television", 130, 112, LootArt.Television);
        yield return new SpriteDefinition("chicken", 100, 92, LootArt.RoastChicken);
        yield return new SpriteDefinition("shit", 80, 62, LootArt.Poop);
        yield return new SpriteDefinition("pictureFrame", 120, 100, LootArt.PictureFrame);
        yield return new SpriteDefinition("vase", 76, 120, LootArt.Vase);
        yield return new SpriteDefinition("bucket", 80, 82, LootArt.Bucket);
        yield return new SpriteDefinition("radio", 120, 86, LootArt.Radio);
        yield return new SpriteDefinition("guitar", 80, 194, LootArt.Guitar);
        yield return new SpriteDefinition("lamp", 80, 142, LootArt.Lamp);
        // Draw accepts only a Painter, so a lambda fixes the open flag. The open chest is 22 px
        // taller than the closed one, and with centre pivots a swap between them shifts the base
        // by 11 px unless the placement allows for it.
        yield return new SpriteDefinition("chest/closed", 120, 92, p => LootArt.Chest(p, open: false));
        yield return new SpriteDefinition("chest/open", 120, 114, p => LootArt.Chest(p, open: true));
        // Design point (x, y) lands at (0.8x, 0.8y - 24), so the 80x44 sprite shows design x from
        // 0 to 100 and y from 30 to 85. A change to the scale or offset moves that window and can
        // crop the key.
        yield return new SpriteDefinition("key", 80, 44, p => p.Transformed(0, -24, 0, 0.8f, () => ItemArt.Key(p, Palette.Silver, ornate: false)));
        // The same mapping shows design x from 10 to 90 and y from 2.5 to 92.5.
        yield return new SpriteDefinition("lock", 64, 72, p => p.Transformed(-8, -2, 0, 0.8f, () => ItemArt.Padlock(p, Palette.Iron)));
        yield return new SpriteDefinition("lever/up", 80, 100, p => LootArt.Lever(p, up: true));
        yield return new SpriteDefinition("lever/down", 80, 100, p => LootArt.Lever(p, up: false));
        yield return new SpriteDefinition("crate", 100, 100, LootArt.Crate);
        yield return new SpriteDefinition("barrel", 90, 110, LootArt.Barrel);
        yield return new SpriteDefinition("plate", 100, 40, LootArt.Plate);
        yield return new SpriteDefinition("fruit", 100, 80, LootArt.Fruit);
        yield return new SpriteDefinition("bottle", 40, 110, LootArt.Bottle);
        yield return new SpriteDefinition("book", 70, 90, LootArt.Book);
        yield return new SpriteDefinition("clock", 92, 120, LootArt.MantelClock);
    }

    private static IEnumerable<SpriteDefinition> Pieces()
    {
        // The three polygons tile an 80x120 area and meet at (44, 52). Neighbours repeat the same
        // cut points, such as (0, 58), (30, 44), (44, 52) for pieces 1 and 2, so a moved point
        // must be moved in each polygon that uses it or the pieces gap or overlap.
        yield return Fragments.Piece("vase/piece1", LootArt.VaseShape(), Paths.Poly(0, 0, 80, 0, 80, 40, 44, 52, 30, 44, 0, 58), LootArt.Vase);
        yield return Fragments.Piece("vase/piece2", LootArt.VaseShape(), Paths.Poly(0, 58, 30, 44, 44, 52, 40, 86, 20, 120, 0, 120), LootArt.Vase);
        yield return Fragments.Piece("vase/piece3", LootArt.VaseShape(), Paths.Poly(80, 40, 44, 52, 40, 86, 20, 120, 80, 120), LootArt.Vase);
        yield return Fragments.Piece("plate/piece1", LootArt.PlateShape(), Paths.Poly(0, 0, 54, 0, 44, 14, 58, 24, 48, 40, 0, 40), LootArt.Plate);
        yield return Fragments.Piece("plate/piece2", LootArt.PlateShape(), Paths.Poly(54, 0, 100, 0, 100, 40, 48, 40, 58, 24, 44, 14), LootArt.Plate);
        yield return Fragments.Piece("bottle/piece1", LootArt.BottleShape(), Paths.Poly(0, 0, 40, 0, 40, 50, 28, 58, 18, 48, 0, 60), LootArt.Bottle);
        yield return Fragments.Piece("bottle/piece2", LootArt.BottleShape(), Paths.Poly(0, 60, 18, 48, 28, 58, 40, 50, 40, 110, 0, 110), LootArt.Bottle);
    }

    /// <summary>
    /// Design width equals sprite width, so Scaled applies a factor of 1. The glow is drawn first
    /// to stay behind the item, and its alpha falls from 128 at the centre to 32 halfway out. The
    /// item's 100-unit drawing then shrinks to the span from 10 to 90, leaving a 10 px margin for
    /// the halo.
    /// </summary>
    private static IEnumerable<SpriteDefinition> Pickups() => SpecialItems.All.Select(item => SpriteDefinition.Scaled("item/" + item.Name, 100, 100, 100, p =>
    {
        p.Glow(50, 50, 50, SpecialItems.Halo.WithAlpha(0x80));
        p.Transformed(10, 10, 0, 0.8f, () => item.Draw(p));
    }));
}
