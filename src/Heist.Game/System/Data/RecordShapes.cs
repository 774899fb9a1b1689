/*
 * Builds the shapes that PlayerData.Stored plugs in as codecs for its nested objects and lists.
 * Each shape pairs a factory for a blank instance with members that copy one value each out of or
 * into it, and a shape can itself serve as the element codec of a List in another. Static
 * initializers run from top to bottom, so a shape has to stand above the ones that use it; moved
 * below, it would still be null when they are built. Member strings are the names in the save
 * file, so changing one cuts off the values already stored under the old name.
 */
using static Heist.Game.JsonCodecs;
using static Heist.Game.JsonMember;

namespace Heist.Game;

/// <summary>The stored forms of the records nested in the player record: one member per field, in field order.</summary>
internal static class RecordShapes
{
    /// <summary>
    /// The constructor arguments are only placeholders that the members then overwrite. The number
    /// is stored as it is, without a lower bound. Inventory and Reward both use this shape, so a
    /// change here alters both.
    /// </summary>
    public static readonly JsonShape<SpecialItemData> SpecialItem = new(() => new SpecialItemData(default, 0),
        Value("type", Enum<SpecialItemType>(), (SpecialItemData d) => d.type, (d, v) => d.type = v),
        Value("number", Int, (SpecialItemData d) => d.number, (d, v) => d.number = v));

    public static readonly JsonShape<MaskData> Mask = new(() => new MaskData(default),
        Value("type", Enum<ThiefMaskType>(), (MaskData d) => d.type, (d, v) => d.type = v));

    public static readonly JsonShape<CarData> Car = new(() => new CarData(default),
        Value("type", Enum<CarType>(), (CarData d) => d.type, (d, v) => d.type = v));

    /// <summary>
    /// Stores all three lists with Value, whereas Reward makes its lists Optional. The assignments
    /// go through Inventory's own members, so any code placed in their setters would also run while
    /// a save is being read.
    /// </summary>
    public static readonly JsonShape<Inventory> Inventory = new(() => new Inventory(),
        Value("specialItemData", List(SpecialItem), (Inventory i) => i.SpecialItemData, (i, v) => i.SpecialItemData = v),
        Value("maskData", List(Mask), (Inventory i) => i.MaskData, (i, v) => i.MaskData = v),
        Value("carData", List(Car), (Inventory i) => i.CarData, (i, v) => i.CarData = v));

    /// <summary>
    /// Serves the pending savingReward. The three amounts are plain values while the item lists are
    /// Optional, so a reward of, say, 500 gold needs no lists. Cars come first and special items
    /// last, the reverse of Inventory's order.
    /// </summary>
    public static readonly JsonShape<GameReward> Reward = new(() => new GameReward(),
        Value("goldValue", Int, (GameReward r) => r.goldValue, (r, v) => r.goldValue = v),
        Value("diamondValue", Int, (GameReward r) => r.diamondValue, (r, v) => r.diamondValue = v),
        Value("chipValue", Int, (GameReward r) => r.chipValue, (r, v) => r.chipValue = v),
        Optional("carData", List(Car), (GameReward r) => r.carData, (r, v) => r.carData = v),
        Optional("maskData", List(Mask), (GameReward r) => r.maskData, (r, v) => r.maskData = v),
        Optional("specialItemData", List(SpecialItem), (GameReward r) => r.specialItemData, (r, v) => r.specialItemData = v));

    /// <summary>
    /// One area together with its claimed flag; Collection below holds a list of these, so this
    /// shape must be built first.
    /// </summary>
    public static readonly JsonShape<CollectionRewardData> CollectionReward = new(() => new CollectionRewardData(default, false),
        Value("areaType", Enum<AreaType>(), (CollectionRewardData d) => d.areaType, (d, v) => d.areaType = v),
        Value("isClaimReward", Bool, (CollectionRewardData d) => d.isClaimReward, (d, v) => d.isClaimReward = v));

    public static readonly JsonShape<CollectionData> Collection = new(() => new CollectionData(),
        Value("collectionRewardData", List(CollectionReward), (CollectionData d) => d.collectionRewardData, (d, v) => d.collectionRewardData = v),
        Value("collectionObjectTypeList", List(Enum<CollectionObjectType>()), (CollectionData d) => d.collectionObjectTypeList, (d, v) => d.collectionObjectTypeList = v));

    /// <summary>
    /// The car, mask and special item types are all stored whichever kind blackMarketItemType
    /// holds, so a reader must look at that member to know which one applies. Restoring id as well
    /// keeps an entry's identity across a save and load.
    /// </summary>
    public static readonly JsonShape<MarketItemData> MarketItem = new(() => new MarketItemData(default, 0),
        Value("id", Text, (MarketItemData d) => d.id, (d, v) => d.id = v),
        Value("blackMarketItemType", Enum<BlackMarketItemType>(), (MarketItemData d) => d.blackMarketItemType, (d, v) => d.blackMarketItemType = v),
        Value("carType", Enum<CarType>(), (MarketItemData d) => d.carType, (d, v) => d.carType = v),
        Value("thiefMaskType", Enum<ThiefMaskType>(), (MarketItemData d) => d.thiefMaskType, (d, v) => d.thiefMaskType = v),
        Value("specialItemType", Enum<SpecialItemType>(), (MarketItemData d) => d.specialItemType, (d, v) => d.specialItemType = v),
        Value("salePercent", Int, (MarketItemData d) => d.salePercent, (d, v) => d.salePercent = v),
        Value("isBuy", Bool, (MarketItemData d) => d.isBuy, (d, v) => d.isBuy = v));

    /// <summary>
    /// The player record stores the market object itself with Value, but the list inside is
    /// Optional, so a market without a list can still be stored.
    /// </summary>
    public static readonly JsonShape<MarketData> Market = new(() => new MarketData(),
        Optional("marketItemData", List(MarketItem), (MarketData d) => d.marketItemData, (d, v) => d.marketItemData = v));

    /// <summary>
    /// Shared by dailyTaskData and missionTaskData, so a new member shows up in both lists.
    /// Progress is restored by plain assignment, with no limit applied here.
    /// </summary>
    public static readonly JsonShape<TaskData> Task = new(() => new TaskData(string.Empty, default, 0, false),
        Value("id", Text, (TaskData d) => d.id, (d, v) => d.id = v),
        Value("taskMissionType", Enum<TaskMissionType>(), (TaskData d) => d.taskMissionType, (d, v) => d.taskMissionType = v),
        Value("progressNumber", Int, (TaskData d) => d.progressNumber, (d, v) => d.progressNumber = v),
        Value("isClaimed", Bool, (TaskData d) => d.isClaimed, (d, v) => d.isClaimed = v));

    public static readonly JsonShape<LuckyQuestData> LuckyQuest = new(() => new LuckyQuestData(string.Empty, false),
        Value("id", Text, (LuckyQuestData d) => d.id, (d, v) => d.id = v),
        Value("isClaimed", Bool, (LuckyQuestData d) => d.isClaimed, (d, v) => d.isClaimed = v));
}
