namespace Heist.Game;

/// <summary>What an arrested thief keeps: half the gold, rounded down, and none of the found items.</summary>
public static class LoseReward
{
    public static GameReward Reduced(GameReward full) => new()
    {
        goldValue = full.goldValue / 2,
        diamondValue = full.diamondValue,
        chipValue = full.chipValue,
        carData = full.carData is null ? new() : new(full.carData),
        maskData = full.maskData is null ? new() : new(full.maskData),
        specialItemData = new(),
    };
}
