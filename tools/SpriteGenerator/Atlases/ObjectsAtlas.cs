using Heist.SpriteGenerator.Art;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Loot, level furniture, broken pieces and the special item pickups.</summary>
public static class ObjectsAtlas
{
    public static AtlasSpec Build() => new("objects", [.. Loot(), .. Pieces(), .. Pickups()]);

    private static IEnumerable<SpriteSpec> Loot()
    {
        yield return new SpriteSpec("goldBag", 110, 112, LootArt.GoldBag);
        yield return new SpriteSpec("katana", 224, 50, LootArt.Katana);
        yield return new SpriteSpec("shield", 110, 122, LootArt.Shield);
        yield return new SpriteSpec("television", 130, 112, LootArt.Television);
        yield return new SpriteSpec("chicken", 100, 92, LootArt.RoastChicken);
        yield return new SpriteSpec("shit", 80, 62, LootArt.Poop);
        yield return new SpriteSpec("pictureFrame", 120, 100, LootArt.PictureFrame);
        yield return new SpriteSpec("vase", 76, 120, LootArt.Vase);
        yield return new SpriteSpec("bucket", 80, 82, LootArt.Bucket);
        yield return new SpriteSpec("radio", 120, 86, LootArt.Radio);
        yield return new SpriteSpec("guitar", 80, 194, LootArt.Guitar);
        yield return new SpriteSpec("lamp", 80, 142, LootArt.Lamp);
        yield return new SpriteSpec("chest/closed", 120, 92, p => LootArt.Chest(p, open: false));
        yield return new SpriteSpec("chest/open", 120, 114, p => LootArt.Chest(p, open: true));
        yield return new SpriteSpec("key", 80, 44, p => p.Transformed(0, -24, 0, 0.8f, () => ItemArt.Key(p, Palette.Silver, ornate: false)));
        yield return new SpriteSpec("lock", 64, 72, p => p.Transformed(-8, -2, 0, 0.8f, () => ItemArt.Padlock(p, Palette.Iron)));
        yield return new SpriteSpec("lever/up", 80, 100, p => LootArt.Lever(p, up: true));
        yield return new SpriteSpec("lever/down", 80, 100, p => LootArt.Lever(p, up: false));
        yield return new SpriteSpec("crate", 100, 100, LootArt.Crate);
        yield return new SpriteSpec("barrel", 90, 110, LootArt.Barrel);
        yield return new SpriteSpec("plate", 100, 40, LootArt.Plate);
        yield return new SpriteSpec("fruit", 100, 80, LootArt.Fruit);
        yield return new SpriteSpec("bottle", 40, 110, LootArt.Bottle);
        yield return new SpriteSpec("book", 70, 90, LootArt.Book);
        yield return new SpriteSpec("clock", 92, 120, LootArt.MantelClock);
    }

    private static IEnumerable<SpriteSpec> Pieces()
    {
        yield return Fragments.Piece("vase/piece1", LootArt.VaseShape(), Paths.Poly(0, 0, 80, 0, 80, 40, 44, 52, 30, 44, 0, 58), LootArt.Vase);
        yield return Fragments.Piece("vase/piece2", LootArt.VaseShape(), Paths.Poly(0, 58, 30, 44, 44, 52, 40, 86, 20, 120, 0, 120), LootArt.Vase);
        yield return Fragments.Piece("vase/piece3", LootArt.VaseShape(), Paths.Poly(80, 40, 44, 52, 40, 86, 20, 120, 80, 120), LootArt.Vase);
        yield return Fragments.Piece("plate/piece1", LootArt.PlateShape(), Paths.Poly(0, 0, 54, 0, 44, 14, 58, 24, 48, 40, 0, 40), LootArt.Plate);
        yield return Fragments.Piece("plate/piece2", LootArt.PlateShape(), Paths.Poly(54, 0, 100, 0, 100, 40, 48, 40, 58, 24, 44, 14), LootArt.Plate);
        yield return Fragments.Piece("bottle/piece1", LootArt.BottleShape(), Paths.Poly(0, 0, 40, 0, 40, 50, 28, 58, 18, 48, 0, 60), LootArt.Bottle);
        yield return Fragments.Piece("bottle/piece2", LootArt.BottleShape(), Paths.Poly(0, 60, 18, 48, 28, 58, 40, 50, 40, 110, 0, 110), LootArt.Bottle);
    }

    private static IEnumerable<SpriteSpec> Pickups() => SpecialItems.All.Select(item => SpriteSpec.Scaled("item/" + item.Name, 100, 100, 100, p =>
    {
        p.Glow(50, 50, 50, SpecialItems.Halo.WithAlpha(0x80));
        p.Transformed(10, 10, 0, 0.8f, () => item.Draw(p));
    }));
}
