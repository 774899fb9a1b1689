namespace Heist.Game;

/// <summary>What a daily reward pays.</summary>
public enum DailyRewardType
{
    Money = 0,
    Skin = 1,
}
