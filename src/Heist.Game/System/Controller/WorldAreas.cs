using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Moves the player between areas: an unlocked area becomes the current one, starting on its newest
/// playable map, and a locked area whose way is open is bought for its price in gold.
/// </summary>
public static class WorldAreas
{
    /// <summary>Makes an unlocked area the record's current area and the home screen's; false, changing nothing, for a locked or unknown one.</summary>
    public static bool MakeCurrent(MapConfig config, AreaType type)
    {
        var record = Data.PlayerData;
        var index = config.GetAreaIndex(type);
        if (index < 0 || !record.IsUnlockedArea(type))
        {
            Log.Warning($"Area {type} is not unlocked; the current area stays.");
            return false;
        }

        if (record.CurrentAreaIndex != index)
        {
            record.CurrentAreaIndex = index;
            record.CurrentMapIndex = config.areaData[index].GetNumberUnlockedMap() + 1;
        }

        WorldController.CurrentSelectedMapIndex = record.CurrentMapIndex;
        WorldController.CurrentSelectedAreaIndex = index;
        return true;
    }

    /// <summary>
    /// Buys a locked area that is ready to unlock for its price in gold, with the balance checked now; the
    /// area then becomes the current one and the record is saved. False, changing nothing, otherwise.
    /// </summary>
    public static bool TryBuy(MapConfig config, AreaType type)
    {
        var record = Data.PlayerData;
        if (config.GetAreaData(type) is not { } area || WorldController.Instance?.IsReadyToUnlock(type) != true || record.CurrentGold < area.priceUnlock)
        {
            return false;
        }

        record.CurrentGold -= area.priceUnlock;
        record.AddUnlockArea(type);
        MakeCurrent(config, type);
        PlayerDataController.Instance?.SaveProgress();
        return true;
    }
}
