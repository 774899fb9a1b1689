namespace Heist.Game;

/// <summary>What a claw-machine prize is.</summary>
public enum GachaRewardType
{
    Gold = 0,
    Diamond = 1,
    Chip = 2,
    Car = 3,
    Mask = 4,
    SpecialItem = 5,
}
