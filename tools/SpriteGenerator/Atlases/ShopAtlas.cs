/*
 * Builds the shop's sprites from tables: rarities yield card frames, and item guides yield
 * numbered animation frames. The callbacks capture their rarity, guide or frame number, and draw
 * with it when invoked later. Adding a row to either table therefore adds sprites without a change
 * here.
 */
using Heist.SpriteGenerator.Art.Shop;
using Heist.SpriteGenerator.Atlas;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>The shop's card frames by rarity, the black market's cards, and the special items' guides.</summary>
public static class ShopAtlas
{
    public static AtlasDefinition Build() => new("shop", [.. Frames(), .. Market(), .. Guides()]);

    private static IEnumerable<SpriteDefinition> Frames()
    {
        // The loop variable is new on each pass, so a deferred callback keeps its own rarity.
        // Borders of 48 leave a 32 x 32 centre to stretch.
        foreach (var rarity in RarityFrames.All)
            yield return new SpriteDefinition("frame/" + rarity.Name, 128, 128, p => RarityFrames.Card(p, rarity.Rim, rarity.Gems)).WithBorder(NineSlice.Uniform(48));
        yield return new SpriteDefinition("frame/Item", 128, 128, p => RarityFrames.Card(p, Drawing.Palette.WoodLight, 0)).WithBorder(NineSlice.Uniform(48));
    }

    private static IEnumerable<SpriteDefinition> Market()
    {
        yield return new SpriteDefinition("frame/Market", 400, 270, RarityFrames.Market);
        yield return new SpriteDefinition("frame/MarketClosed", 400, 270, RarityFrames.MarketClosed);
    }

    /// <summary>
    /// Names run guide by guide with frames counted from 0, so three frames would end in /0, /1 and
    /// /2.
    /// </summary>
    private static IEnumerable<SpriteDefinition> Guides() =>
        from guide in ItemGuides.All
        from frame in Enumerable.Range(0, ItemGuides.FrameCount)
        select new SpriteDefinition($"guide/{guide.Name}/{frame}", ItemGuides.Width, ItemGuides.Height, p => guide.Draw(p, frame));
}
