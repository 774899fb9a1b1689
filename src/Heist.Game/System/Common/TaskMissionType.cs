namespace Heist.Game;

/// <summary>What a daily task or mission counts. Stored as their numbers: keep the order.</summary>
public enum TaskMissionType
{
    CollectGold = 0,
    SpendGold = 1,
    CollectSpecialItem = 2,
    ClawItem = 3,
    StealObjectNumber = 4,
    FindHiddenObject = 5,
    UseSpecialItem = 6,
    CollectDiamond = 7,
    SpendDiamond = 8,
    StealGoldBag = 9,
    StealPicture = 10,
}
