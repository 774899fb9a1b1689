namespace Heist.Game;

/// <summary>What the player owns: special items with a count per type, masks and cars.</summary>
public sealed class Inventory
{
    private List<SpecialItemData> _specialItemData = new();
    private List<MaskData> _maskData = new();
    private List<CarData> _carData = new();

    /// <summary>At most one entry per type; setting a list drops its empty entries.</summary>
    public List<SpecialItemData> SpecialItemData
    {
        get => _specialItemData;
        set
        {
            _specialItemData = value;
            RemoveSpecialItems();
        }
    }

    public List<MaskData> MaskData
    {
        get => _maskData;
        set => _maskData = value;
    }

    public List<CarData> CarData
    {
        get => _carData;
        set => _carData = value;
    }

    /// <summary>Adds to the entry of the type or appends a copy; counts one collected item whatever the number.</summary>
    public void AddSpecialItem(SpecialItemData item)
    {
        var owned = Find(item.type);
        if (owned is null)
        {
            _specialItemData.Add(new SpecialItemData(item.type, item.number));
        }
        else
        {
            owned.number += item.number;
        }

        TaskCounting.Count(TaskMissionType.CollectSpecialItem, 1);
    }

    /// <summary>Uses one item of the type; counts one used item, also when none is owned.</summary>
    public void RemoveOneSpecialItem(SpecialItemType type)
    {
        var owned = Find(type);
        if (owned is not null)
        {
            owned.number--;
            RemoveSpecialItems();
        }

        TaskCounting.Count(TaskMissionType.UseSpecialItem, 1);
    }

    /// <summary>Drops every entry whose count is 0.</summary>
    public void RemoveSpecialItems() => _specialItemData.RemoveAll(static item => item.number == 0);

    public void AddMask(ThiefMaskType type)
    {
        if (!IsOwnedMask(type))
        {
            _maskData.Add(new MaskData(type));
        }
    }

    public bool IsOwnedMask(ThiefMaskType type) => _maskData.Exists(mask => mask.type == type);

    public void AddCar(CarType type)
    {
        if (!IsOwnedCar(type))
        {
            _carData.Add(new CarData(type));
        }
    }

    public bool IsOwnedCar(CarType type) => _carData.Exists(car => car.type == type);

    private SpecialItemData? Find(SpecialItemType type) => _specialItemData.Find(item => item.type == type);
}
