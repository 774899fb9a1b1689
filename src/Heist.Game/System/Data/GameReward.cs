namespace Heist.Game;

/// <summary>Goods changing hands: a level's result, a purchase, a prize; the reward screen pays it into the record.</summary>
public sealed class GameReward
{
    public int goldValue;
    public int diamondValue;
    public int chipValue;
    public List<CarData>? carData = new();
    public List<MaskData>? maskData = new();
    public List<SpecialItemData>? specialItemData = new();

    /// <summary>One more of the type, kept in one entry per type.</summary>
    public void AddSpecialItemReward(SpecialItemType type)
    {
        specialItemData ??= new();
        var entry = specialItemData.Find(item => item.type == type);
        if (entry is null)
        {
            specialItemData.Add(new SpecialItemData(type, 1));
        }
        else
        {
            entry.number++;
        }
    }

    /// <summary>Whether there is gold, diamonds or any good to pay; chips alone do not count.</summary>
    public bool IsRewardReady()
        => goldValue > 0 || diamondValue > 0 || carData is { Count: > 0 } || maskData is { Count: > 0 } || specialItemData is { Count: > 0 };
}
