namespace Heist.Game;

/// <summary>Queries and updates of the record's lists. Ids compare as exact text; a lookup that finds nothing changes nothing.</summary>
public sealed partial class PlayerData
{
    public bool IsUnlockFeature(FeatureType type) => _showFeatures.Contains(type);

    public void AddUnlockFeature(FeatureType type) => _showFeatures.Add(type);

    public bool IsUnlockedArea(AreaType type) => _unlockedAreas.Contains(type);

    public void AddUnlockArea(AreaType type) => _unlockedAreas.Add(type);

    public bool IsUnlockedMap(MapName map) => _unlockedMaps.Contains(map);

    public void AddUnlockMap(MapName map) => _unlockedMaps.Add(map);

    /// <summary>Whether the collection holds a reward entry for the area.</summary>
    public bool HasArea(AreaType type) => GetCollectionRewardData(type) is not null;

    public CollectionRewardData? GetCollectionRewardData(AreaType type)
        => _collectionData?.collectionRewardData.Find(entry => entry.areaType == type);

    public bool IsCollectedObject(CollectionObjectType type) => _collectionData?.collectionObjectTypeList.Contains(type) ?? false;

    /// <summary>Adds a stolen collection object once.</summary>
    public void AddNewCollectionObject(CollectionObjectType type)
    {
        _collectionData ??= new CollectionData();
        if (!IsCollectedObject(type))
        {
            _collectionData.collectionObjectTypeList.Add(type);
        }
    }

    public void SetClaimLuckyQuest(string id, bool claimed)
    {
        var quest = _luckyQuestData.Find(entry => entry.id == id);
        if (quest is not null)
        {
            quest.isClaimed = claimed;
        }
    }

    public bool IsClaimedLuckyQuest(string id) => _luckyQuestData.Find(entry => entry.id == id)?.isClaimed ?? false;

    /// <summary>The special-item tutorial runs on the first map after the tutorial level until it is done.</summary>
    public bool IsTutorialSpecialItem() => !_isDoneTutorialSpecialItem && _currentAreaIndex == 0 && _currentMapIndex == 1;

    /// <summary>True when no daily task is left unclaimed, also for an empty or missing list.</summary>
    public bool IsDoneAllDailyTask() => IsDoneAll(_dailyTaskData);

    public bool IsClaimDailyTask(string id) => FindTask(_dailyTaskData, id)?.isClaimed ?? false;

    public void SetClaimDailyTask(string id, bool claimed) => SetClaim(_dailyTaskData, id, claimed);

    public bool IsDoneAllMissionTask() => IsDoneAll(_missionTaskData);

    public bool IsClaimMissionTask(string id) => FindTask(_missionTaskData, id)?.isClaimed ?? false;

    public void SetClaimMissionTask(string id, bool claimed) => SetClaim(_missionTaskData, id, claimed);

    private static bool IsDoneAll(List<TaskData>? tasks) => tasks?.TrueForAll(static task => task.isClaimed) ?? true;

    private static TaskData? FindTask(List<TaskData>? tasks, string id) => tasks?.Find(task => task.id == id);

    private static void SetClaim(List<TaskData>? tasks, string id, bool claimed)
    {
        if (FindTask(tasks, id) is { } task)
        {
            task.isClaimed = claimed;
        }
    }
}
