using Heist.Services.Backend;
using static Heist.Game.RecordFixes;

namespace Heist.Game;

/// <summary>
/// The values of a stored record that would break the game, one set of checks for the save file and the
/// cloud copy: unknown masks, cars, items, areas, maps, features, collection objects, offers and tasks;
/// an area or map beyond the map table (when it has areas); energy beyond what its counter shows; volumes
/// outside 0 to 1; negative counts and play time; time stamps that cannot be read or counted forward from;
/// a name that breaks the name rule. Gold and diamonds may be negative, as their setters allow.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>The most energy a stored record may hold; far above anything a player buys.</summary>
    public const int MaxStoredEnergy = 9999;

    /// <summary>
    /// Puts the new-record value in place of every value that would break the game, drops list entries of
    /// unknown kinds, and answers what it changed: none when the record was sound. Raises no event.
    /// </summary>
    internal IReadOnlyList<RecordFix> RepairBrokenValues(MapConfig map)
    {
        var fresh = new PlayerData();
        var fixes = new RecordFixes();
        // A map table without areas (content that did not read) cannot judge the place.
        if (map.areaData.Count > 0)
        {
            fixes.Value("currentAreaIndex", ref _currentAreaIndex, fresh._currentAreaIndex, Within(0, map.areaData.Count - 1));
            fixes.Value("currentMapIndex", ref _currentMapIndex, fresh._currentMapIndex, Within(0, map.areaData[_currentAreaIndex].mapData.Count + 1));
        }

        fixes.Value("currentEnergy", ref _currentEnergy, fresh._currentEnergy, Within(0, MaxStoredEnergy));
        fixes.Value("currentChip", ref _currentChip, fresh._currentChip, NonNegative);
        fixes.Value("currentDailyReward", ref _currentDailyReward, fresh._currentDailyReward, Within(1, int.MaxValue));
        fixes.Value("currentMask", ref _currentMask, fresh._currentMask, Known);
        fixes.Value("playerAvatar", ref _playerAvatar, fresh._playerAvatar, Known);
        fixes.Value("currentCar", ref _currentCar, fresh._currentCar, Known);
        fixes.Value("musicVolume", ref _musicVolume, fresh._musicVolume, Within(0f, 1f));
        fixes.Value("soundVolume", ref _soundVolume, fresh._soundVolume, Within(0f, 1f));
        fixes.Value("todayOnlineTime", ref _todayOnlineTime, fresh._todayOnlineTime, Within(0d, double.MaxValue));
        fixes.Value("playerName", ref _playerName, fresh._playerName, UsableName);
        CheckTimeStamps(fixes, fresh);
        CheckGoods(fixes, "inventory", _inventory.SpecialItemData, _inventory.MaskData, _inventory.CarData);
        if (_savingReward is { } reward)
        {
            fixes.Value("savingReward.goldValue", ref reward.goldValue, 0, NonNegative);
            fixes.Value("savingReward.diamondValue", ref reward.diamondValue, 0, NonNegative);
            fixes.Value("savingReward.chipValue", ref reward.chipValue, 0, NonNegative);
            CheckGoods(fixes, "savingReward", reward.specialItemData, reward.maskData, reward.carData);
        }

        fixes.Entries("showFeatures", _showFeatures, Known);
        fixes.Entries("unlockedAreas", _unlockedAreas, Known);
        fixes.Entries("unlockedMaps", _unlockedMaps, Known);
        fixes.Entries("collectionData.collectionRewardData", _collectionData?.collectionRewardData, static entry => Known(entry.areaType));
        fixes.Entries("collectionData.collectionObjectTypeList", _collectionData?.collectionObjectTypeList, Known);
        fixes.Entries("marketData.marketItemData", _marketData.marketItemData, static offer
            => Known(offer.blackMarketItemType) ?? Known(offer.carType) ?? Known(offer.thiefMaskType) ?? Known(offer.specialItemType));
        CheckTasks(fixes, "dailyTaskData", _dailyTaskData);
        CheckTasks(fixes, "missionTaskData", _missionTaskData);
        return fixes.Fixes;
    }

    private static string? UsableName(string? name)
        => name is not null && PlayerNames.Problem(name) is { } problem ? $"is not a usable name ({problem.TrimEnd('.')})" : null;

    private void CheckTimeStamps(RecordFixes fixes, PlayerData fresh)
    {
        fixes.Value("lastBackupData", ref _lastBackupData, fresh._lastBackupData, TimeStamp);
        fixes.Value("lastLoadData", ref _lastLoadData, fresh._lastLoadData, TimeStamp);
        fixes.Value("refillEnergyPoint", ref _refillEnergyPoint, fresh._refillEnergyPoint, TimeStamp);
        fixes.Value("lastDailyRewardClaimed", ref _lastDailyRewardClaimed, fresh._lastDailyRewardClaimed, TimeStamp);
        fixes.Value("startOnlineToday", ref _startOnlineToday, fresh._startOnlineToday, TimeStamp);
        fixes.Value("lastRefreshMarket", ref _lastRefreshMarket, fresh._lastRefreshMarket, TimeStamp);
        fixes.Value("lastRefreshGold", ref _lastRefreshGold, fresh._lastRefreshGold, TimeStamp);
        fixes.Value("lastRefreshDiamond", ref _lastRefreshDiamond, fresh._lastRefreshDiamond, TimeStamp);
        fixes.Value("lastRefreshEnergy", ref _lastRefreshEnergy, fresh._lastRefreshEnergy, TimeStamp);
        fixes.Value("lastSpin", ref _lastSpin, fresh._lastSpin, TimeStamp);
        fixes.Value("timeRefreshDailyTask", ref _timeRefreshDailyTask, fresh._timeRefreshDailyTask, TimeStamp);
        fixes.Value("timeRefreshMissionTask", ref _timeRefreshMissionTask, fresh._timeRefreshMissionTask, TimeStamp);
    }

    private static void CheckGoods(RecordFixes fixes, string owner, List<SpecialItemData>? items, List<MaskData>? masks, List<CarData>? cars)
    {
        fixes.Entries($"{owner}.specialItemData", items, static item => Known(item.type) ?? NonNegative(item.number));
        fixes.Entries($"{owner}.maskData", masks, static mask => Known(mask.type));
        fixes.Entries($"{owner}.carData", cars, static car => Known(car.type));
    }

    private static void CheckTasks(RecordFixes fixes, string member, List<TaskData>? tasks)
    {
        fixes.Entries(member, tasks, static task => Known(task.taskMissionType));
        foreach (var task in tasks ?? [])
        {
            fixes.Value($"{member}.progressNumber", ref task.progressNumber, 0, NonNegative);
        }
    }
}
