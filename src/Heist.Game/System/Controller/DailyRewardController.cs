namespace Heist.Game;

/// <summary>Answers which reward a day of the daily reward gives.</summary>
public sealed class DailyRewardController : SingletonDontDestroy<DailyRewardController>
{
    /// <summary>The scene may give another table.</summary>
    public DailyRewardConfig dailyRewardConfig = ConfigLibrary.Current.DailyReward;

    /// <summary>The reward of a day counted from 0: the first days, then the loop.</summary>
    public DailyRewardData? GetDailyRewardData(int index) => dailyRewardConfig.GetDailyRewardData(index);
}
