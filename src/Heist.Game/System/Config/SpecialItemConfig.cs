using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

public enum SpecialItemGroupType
{
    Clock = 0,
    ErlenmeyerFlask = 1,
    Loupe = 2,
    ChestKey = 3,
    GrapplingHook = 4,
}

/// <summary>What a special item does in a level and how the shop sells it.</summary>
public sealed class SpecialItemGameplayData : ShopGoodData
{
    public SpecialItemType specialItemType;

    /// <summary>Which effect the item has in a level.</summary>
    public SpecialItemGroupType specialItemGroupType;

    /// <summary>Term of the item's name.</summary>
    public string name = string.Empty;

    /// <summary>Term of the description; "{value}" takes the duration.</summary>
    public string description = string.Empty;

    /// <summary>The effect runs for a while and its slot counts it down.</summary>
    public bool isCountdownObject;

    /// <summary>Name of the clip the item guide plays.</summary>
    public string guideClip = string.Empty;

    /// <summary>Seconds the effect lasts; a second use adds it again.</summary>
    public float duration;

    /// <summary>Template of the object that stands for the item in a level.</summary>
    public string gameplayPrefab = string.Empty;

    /// <summary>Sprite of the item's icon.</summary>
    public string sprite = string.Empty;

    /// <summary>
    /// 0 to 100. In a level, the chance that a placed object of the item is present; in a chest, the
    /// higher it is the rarer the item (above 100 it never comes out of one).
    /// </summary>
    public int dropPercent;
}

/// <summary>The special items.</summary>
public sealed class SpecialItemConfig
{
    private const int ChestRollCount = 101;

    public List<SpecialItemGameplayData> specialItemData = new();

    public SpecialItemGameplayData? GetSpecialItemData(SpecialItemType type) => specialItemData.Find(d => d.specialItemType == type);

    /// <summary>Whether any entry can come out of a chest.</summary>
    public bool HasChestPrize => WeightedPick.Total(specialItemData, ChestWeight) > 0;

    /// <summary>
    /// The template of the special object a chest releases. An entry is taken with a chance in
    /// proportion to 101 − its drop percent, as if entries were picked at random and a roll of 0 to 100
    /// below the drop percent sent the pick back; none, logged, when no entry can come out of a chest.
    /// </summary>
    public string? GetRandomSpecialObjectPrefab(GameRandom? random = null)
    {
        var total = WeightedPick.Total(specialItemData, ChestWeight);
        if (total <= 0)
        {
            Log.Error("<color=Red>Missing special item for a chest</color>");
            return null;
        }

        var roll = RandomSource.Or(random).Range(0, total);
        return WeightedPick.At(specialItemData, ChestWeight, roll)?.gameplayPrefab;
    }

    /// <summary>Any entry, each as likely; none when the list is empty.</summary>
    public SpecialItemGameplayData? GetRandomSpecialItemGameplayData(GameRandom? random = null)
        => specialItemData.Count == 0 ? null : specialItemData[RandomSource.Or(random).Range(0, specialItemData.Count)];

    private static int ChestWeight(SpecialItemGameplayData data) => ChestRollCount - Math.Clamp(data.dropPercent, 0, ChestRollCount);
}
