/*
 * Maps the player record to and from JSON through one table that pairs each member name with a
 * codec, a getter and a setter. PlayerDataJson.Write hands Stored a writer and a live record;
 * PlayerDataJson.Read hands it the root element of the parsed text and gets a new record back.
 * Nested records are delegated to the shapes in RecordShapes, so their layout is changed there.
 * Being part of the class, the lambdas reach the private fields directly and bypass the property
 * setters. A field added to the record is saved only once it has an entry here.
 */
using static Heist.Game.JsonCodecs;
using static Heist.Game.JsonMember;

namespace Heist.Game;

/// <summary>
/// The record's stored form: one member per property, in property order. Reading stores the values with
/// the properties' bounds but without their events and task steps, since a read record is not yet live.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>
    /// Assigning fields matters: through the CurrentGold setter, reading 500 gold into a new record
    /// would raise GoldChanged and count 500 CollectGold steps. Bounds that setters apply must
    /// therefore be repeated here with NotNegative, so a stored currentEnergy of -3 becomes 0,
    /// whereas currentGold of -3 stays -3, as its property allows. Optional marks the nullable
    /// fields. The factory supplies new-record values, so text without musicVolume keeps 1.
    /// Renaming a member string makes older saves lose that value, since unknown members are
    /// ignored. Entry order follows the properties, which puts lastRefreshMarket before marketData
    /// although the fields are declared the other way round.
    /// </summary>
    internal static readonly JsonShape<PlayerData> Stored = new(() => new PlayerData(),
        Value("lastBackupData", Text, (PlayerData p) => p._lastBackupData, (p, v) => p._lastBackupData = v),
        Value("lastLoadData", Text, (PlayerData p) => p._lastLoadData, (p, v) => p._lastLoadData = v),
        Optional("collectionData", RecordShapes.Collection, (PlayerData p) => p._collectionData, (p, v) => p._collectionData = v),
        Value("isFirstPlaying", Bool, (PlayerData p) => p._isFirstPlaying, (p, v) => p._isFirstPlaying = v),
        Value("currentAreaIndex", Int, (PlayerData p) => p._currentAreaIndex, (p, v) => p._currentAreaIndex = v),
        Value("currentMapIndex", Int, (PlayerData p) => p._currentMapIndex, (p, v) => p._currentMapIndex = NotNegative(v)),
        Value("currentEnergy", Int, (PlayerData p) => p._currentEnergy, (p, v) => p._currentEnergy = NotNegative(v)),
        Value("currentGold", Int, (PlayerData p) => p._currentGold, (p, v) => p._currentGold = v),
        Value("currentDiamond", Int, (PlayerData p) => p._currentDiamond, (p, v) => p._currentDiamond = v),
        Value("currentMask", Enum<ThiefMaskType>(), (PlayerData p) => p._currentMask, (p, v) => p._currentMask = v),
        Value("currentCar", Enum<CarType>(), (PlayerData p) => p._currentCar, (p, v) => p._currentCar = v),
        Value("inventory", RecordShapes.Inventory, (PlayerData p) => p._inventory, (p, v) => p._inventory = v),
        Optional("savingReward", RecordShapes.Reward, (PlayerData p) => p._savingReward, (p, v) => p._savingReward = v),
        Value("refillEnergyPoint", Text, (PlayerData p) => p._refillEnergyPoint, (p, v) => p._refillEnergyPoint = v),
        Value("currentDailyReward", Int, (PlayerData p) => p._currentDailyReward, (p, v) => p._currentDailyReward = v),
        Value("lastDailyRewardClaimed", Text, (PlayerData p) => p._lastDailyRewardClaimed, (p, v) => p._lastDailyRewardClaimed = v),
        Value("showFeatures", List(Enum<FeatureType>()), (PlayerData p) => p._showFeatures, (p, v) => p._showFeatures = v),
        Optional("playerName", Text, (PlayerData p) => p._playerName, (p, v) => p._playerName = v),
        Value("buyLobbyFirstSlot", Bool, (PlayerData p) => p._buyLobbyFirstSlot, (p, v) => p._buyLobbyFirstSlot = v),
        Value("buyLobbySecondSlot", Bool, (PlayerData p) => p._buyLobbySecondSlot, (p, v) => p._buyLobbySecondSlot = v),
        Value("startOnlineToday", Text, (PlayerData p) => p._startOnlineToday, (p, v) => p._startOnlineToday = v),
        Value("currentChip", Int, (PlayerData p) => p._currentChip, (p, v) => p._currentChip = v),
        Value("luckyQuestData", List(RecordShapes.LuckyQuest), (PlayerData p) => p._luckyQuestData, (p, v) => p._luckyQuestData = v),
        Value("todayOnlineTime", Float64, (PlayerData p) => p._todayOnlineTime, (p, v) => p._todayOnlineTime = v),
        Value("isDoneTutorialSpecialItem", Bool, (PlayerData p) => p._isDoneTutorialSpecialItem, (p, v) => p._isDoneTutorialSpecialItem = v),
        Value("musicVolume", Float32, (PlayerData p) => p._musicVolume, (p, v) => p._musicVolume = v),
        Value("soundVolume", Float32, (PlayerData p) => p._soundVolume, (p, v) => p._soundVolume = v),
        Value("vibrationState", Bool, (PlayerData p) => p._vibrationState, (p, v) => p._vibrationState = v),
        Value("playerAvatar", Enum<ThiefMaskType>(), (PlayerData p) => p._playerAvatar, (p, v) => p._playerAvatar = v),
        Value("lastRefreshMarket", Text, (PlayerData p) => p._lastRefreshMarket, (p, v) => p._lastRefreshMarket = v),
        Value("marketData", RecordShapes.Market, (PlayerData p) => p._marketData, (p, v) => p._marketData = v),
        Value("lastRefreshGold", Text, (PlayerData p) => p._lastRefreshGold, (p, v) => p._lastRefreshGold = v),
        Value("numberOfClaimGoldFree", Int, (PlayerData p) => p._numberOfClaimGoldFree, (p, v) => p._numberOfClaimGoldFree = NotNegative(v)),
        Value("numberOfClaimGoldAds", Int, (PlayerData p) => p._numberOfClaimGoldAds, (p, v) => p._numberOfClaimGoldAds = NotNegative(v)),
        Value("lastRefreshDiamond", Text, (PlayerData p) => p._lastRefreshDiamond, (p, v) => p._lastRefreshDiamond = v),
        Value("numberOfClaimDiamondFree", Int, (PlayerData p) => p._numberOfClaimDiamondFree, (p, v) => p._numberOfClaimDiamondFree = NotNegative(v)),
        Value("numberOfClaimDiamondAds", Int, (PlayerData p) => p._numberOfClaimDiamondAds, (p, v) => p._numberOfClaimDiamondAds = NotNegative(v)),
        Value("lastRefreshEnergy", Text, (PlayerData p) => p._lastRefreshEnergy, (p, v) => p._lastRefreshEnergy = v),
        Value("numberOfClaimEnergyFree", Int, (PlayerData p) => p._numberOfClaimEnergyFree, (p, v) => p._numberOfClaimEnergyFree = NotNegative(v)),
        Value("numberOfClaimEnergyAds", Int, (PlayerData p) => p._numberOfClaimEnergyAds, (p, v) => p._numberOfClaimEnergyAds = NotNegative(v)),
        Value("lastSpin", Text, (PlayerData p) => p._lastSpin, (p, v) => p._lastSpin = v),
        Value("timeRefreshDailyTask", Text, (PlayerData p) => p._timeRefreshDailyTask, (p, v) => p._timeRefreshDailyTask = v),
        Value("timeRefreshMissionTask", Text, (PlayerData p) => p._timeRefreshMissionTask, (p, v) => p._timeRefreshMissionTask = v),
        Optional("dailyTaskData", List(RecordShapes.Task), (PlayerData p) => p._dailyTaskData, (p, v) => p._dailyTaskData = v),
        Optional("missionTaskData", List(RecordShapes.Task), (PlayerData p) => p._missionTaskData, (p, v) => p._missionTaskData = v),
        Value("isClaimDailyTaskBonus", Bool, (PlayerData p) => p._isClaimDailyTaskBonus, (p, v) => p._isClaimDailyTaskBonus = v),
        Value("isClaimMissionTaskBonus", Bool, (PlayerData p) => p._isClaimMissionTaskBonus, (p, v) => p._isClaimMissionTaskBonus = v),
        Value("unlockedAreas", List(Enum<AreaType>()), (PlayerData p) => p._unlockedAreas, (p, v) => p._unlockedAreas = v),
        Value("unlockedMaps", List(Enum<MapName>()), (PlayerData p) => p._unlockedMaps, (p, v) => p._unlockedMaps = v));
}
