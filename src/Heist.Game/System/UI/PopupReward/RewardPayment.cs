using System.Numerics;

namespace Heist.Game;

/// <summary>Pays a reward into the player record: currencies through the setters, goods through the inventory.</summary>
public static class RewardPayment
{
    /// <summary>At most this many item icons fly per paid entry and cell.</summary>
    public const int MaxFlyingIcons = 10;

    /// <summary>
    /// Empties the pending reward first, then pays and saves the record. Gold and diamonds fly from their
    /// points; each item entry raises the fly event up to ten times for every cell that shows its type.
    /// </summary>
    public static void Pay(GameReward reward, IReadOnlyList<RewardItem> cells, Vector3 goldFrom, Vector3 diamondFrom, Vector3 screenPosition)
    {
        var record = Data.PlayerData;
        record.SavingReward = null;
        if (reward.goldValue > 0)
        {
            ResourceHandler.Instance?.SetFrom(goldFrom);
            record.CurrentGold += reward.goldValue;
        }

        if (reward.diamondValue > 0)
        {
            ResourceHandler.Instance?.SetFrom(diamondFrom);
            record.CurrentDiamond += reward.diamondValue;
        }

        if (reward.chipValue > 0)
        {
            record.CurrentChip += reward.chipValue;
        }

        foreach (var car in reward.carData ?? [])
        {
            record.Inventory.AddCar(car.type);
        }

        foreach (var mask in reward.maskData ?? [])
        {
            record.Inventory.AddMask(mask.type);
        }

        foreach (var item in reward.specialItemData ?? [])
        {
            record.Inventory.AddSpecialItem(item);
            RaiseFlights(item, cells, screenPosition);
        }

        PlayerDataController.Instance?.SaveProgress();
    }

    public static int FlyingIcons(int number) => Math.Clamp(number, 0, MaxFlyingIcons);

    private static void RaiseFlights(SpecialItemData item, IReadOnlyList<RewardItem> cells, Vector3 screenPosition)
    {
        foreach (var cell in cells)
        {
            if (cell.SpecialItemData?.type != item.type)
            {
                continue;
            }

            for (var i = 0; i < FlyingIcons(item.number); i++)
            {
                Observer.OnAddSpecialItemToInventory.Raise(item.type, screenPosition);
            }
        }
    }
}
