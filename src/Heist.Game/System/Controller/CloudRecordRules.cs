/*
 * Checks a player record and answers with a text for the first rule it breaks, or null when it
 * passes. CloudRecord.ReadInto calls Problem on the merged record before copying any field, so a
 * text here leaves the player's record as it was. Each helper keeps the same convention, which
 * lets the ?? chains run the checks in order and stop at the first text. A new check is one more
 * link in a chain.
 */
using Heist.Services.Backend;

namespace Heist.Game;

/// <summary>
/// What a player record from the cloud must hold before it may replace the player's: no negative
/// currency or count, only known masks, cars, items, areas, maps and other kinds, and a name the
/// backend would take (rich-text tags are kept as text and escaped where a name is shown).
/// </summary>
internal static class CloudRecordRules
{
    /// <summary>The first thing wrong with the record; none when it may be used.</summary>
    public static string? Problem(PlayerData record)
        => Negative("currentGold", record.CurrentGold)
            ?? Negative("currentDiamond", record.CurrentDiamond)
            ?? Negative("currentChip", record.CurrentChip)
            ?? Unknown("currentMask", record.CurrentMask)
            ?? Unknown("playerAvatar", record.PlayerAvatar)
            ?? Unknown("currentCar", record.CurrentCar)
            ?? Items("inventory", record.Inventory.SpecialItemData, record.Inventory.MaskData, record.Inventory.CarData)
            ?? Reward(record.SavingReward)
            ?? Market(record.MarketData)
            ?? Unknown("showFeatures", record.ShowFeatures)
            ?? Unknown("unlockedAreas", record.UnlockedAreas)
            ?? Unknown("unlockedMaps", record.UnlockedMaps)
            ?? Unknown("collectionData", record.CollectionData?.collectionObjectTypeList)
            ?? Unknown("collectionData", record.CollectionData?.collectionRewardData.Select(entry => entry.areaType))
            ?? Unknown("dailyTaskData", record.DailyTaskData?.Select(task => task.taskMissionType))
            ?? Unknown("missionTaskData", record.MissionTaskData?.Select(task => task.taskMissionType))
            ?? Name(record.PlayerName);

    /// <summary>
    /// A record without a saved reward passes; its lists share the inventory's checks under their
    /// own owner name.
    /// </summary>
    private static string? Reward(GameReward? reward)
        => reward is null ? null
            : Negative("savingReward.goldValue", reward.goldValue)
                ?? Negative("savingReward.diamondValue", reward.diamondValue)
                ?? Negative("savingReward.chipValue", reward.chipValue)
                ?? Items("savingReward", reward.specialItemData, reward.maskData, reward.carData);

    /// <summary>
    /// No offer list passes. Each pass checks one kind across the offers, so an unknown mask in the
    /// last offer is reported before an unknown car in the first.
    /// </summary>
    private static string? Market(MarketData market)
        => market.marketItemData is not { } offers ? null
            : Unknown("marketData", offers.Select(offer => offer.thiefMaskType))
                ?? Unknown("marketData", offers.Select(offer => offer.carType))
                ?? Unknown("marketData", offers.Select(offer => offer.specialItemType))
                ?? Unknown("marketData", offers.Select(offer => offer.blackMarketItemType));

    /// <summary>
    /// Kinds come before counts, so the count message names a known item. A count of 0 passes; −2
    /// is reported. Null lists are skipped.
    /// </summary>
    private static string? Items(string owner, List<SpecialItemData>? items, List<MaskData>? masks, List<CarData>? cars)
        => Unknown(owner, items?.Select(item => item.type))
            ?? (items?.Find(item => item.number < 0) is { } negative ? $"{owner} holds {negative.number} of {negative.type}" : null)
            ?? Unknown(owner, masks?.Select(mask => mask.type))
            ?? Unknown(owner, cars?.Select(car => car.type));

    /// <summary>
    /// Zero passes; −1 gives a text ending in "is negative (-1)".
    /// </summary>
    private static string? Negative(string member, int value) => value < 0 ? $"\"{member}\" is negative ({value})" : null;

    /// <summary>
    /// An enum variable can hold a number that no member declares, so the value is looked up; an
    /// undeclared 99 is printed as 99.
    /// </summary>
    private static string? Unknown<TEnum>(string member, TEnum value) where TEnum : struct, Enum
        => Enum.IsDefined(value) ? null : $"\"{member}\" holds the unknown {typeof(TEnum).Name} {value}";

    /// <summary>
    /// Null or empty sequences pass. Select is lazy, so checking ends at the first unknown value.
    /// </summary>
    private static string? Unknown<TEnum>(string member, IEnumerable<TEnum>? values) where TEnum : struct, Enum
        => values?.Select(value => Unknown(member, value)).FirstOrDefault(problem => problem is not null);

    /// <summary>
    /// A null name passes, as does one of exactly MaxLength; length counts UTF-16 units, so an
    /// emoji can take two.
    /// </summary>
    private static string? Name(string? name)
        => name is null ? null
            : name.Length > PlayerNames.MaxLength ? $"\"playerName\" is longer than {PlayerNames.MaxLength} characters"
            : name.Any(char.IsControl) ? "\"playerName\" holds control characters"
            : null;
}
