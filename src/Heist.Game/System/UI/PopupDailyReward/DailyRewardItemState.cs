namespace Heist.Game;

/// <summary>Where a day of the daily reward stands.</summary>
public enum DailyRewardItemState
{
    Claimed = 0,
    ReadyToClaim = 1,
    NotClaim = 2,
}
