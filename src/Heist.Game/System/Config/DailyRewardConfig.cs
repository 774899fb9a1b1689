using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>One day of the daily reward.</summary>
public sealed class DailyRewardData
{
    public DailyRewardType dailyRewardType;

    /// <summary>Sprite of the day's icon.</summary>
    public string icon = string.Empty;

    /// <summary>Gold of a money day.</summary>
    public int value;

    /// <summary>The skin of a skin day.</summary>
    public string skinID = string.Empty;
}

/// <summary>The daily reward: the first days in order, then the days that repeat after them.</summary>
public sealed class DailyRewardConfig
{
    public List<DailyRewardData> dailyRewardData = new();

    public List<DailyRewardData> loopDailyRewardData = new();

    /// <summary>
    /// The reward of a day counted from 0: a first day, else a day of the loop. Without loop days the
    /// last first day repeats; none, logged, when both lists are empty.
    /// </summary>
    public DailyRewardData? GetDailyRewardData(int index)
    {
        if (index < dailyRewardData.Count)
        {
            return dailyRewardData[index];
        }

        if (loopDailyRewardData.Count > 0)
        {
            return loopDailyRewardData[(index - dailyRewardData.Count) % loopDailyRewardData.Count];
        }

        if (dailyRewardData.Count > 0)
        {
            Log.Warning("No loop days in the daily reward: the last first day repeats.");
            return dailyRewardData[^1];
        }

        Log.Error("<color=Red>Missing daily reward days</color>");
        return null;
    }
}
