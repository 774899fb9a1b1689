namespace Heist.Game;

/// <summary>The frame picture of a shop card for one rarity.</summary>
public sealed class ItemFrameShopData
{
    public RareType rareType;
    public string frameSprite = string.Empty;

    /// <summary>The frame sprite of each rarity, "frame/Normal" to "frame/Mythic".</summary>
    public static List<ItemFrameShopData> ByRarity() =>
        Enum.GetValues<RareType>().Select(static rare => new ItemFrameShopData { rareType = rare, frameSprite = "frame/" + rare }).ToList();

    /// <summary>The first entry's frame for <paramref name="rareType"/>; none when the list has no such entry.</summary>
    public static string? Find(List<ItemFrameShopData> frames, RareType rareType) => frames.Find(f => f.rareType == rareType)?.frameSprite;
}
