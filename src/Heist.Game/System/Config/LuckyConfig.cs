using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>A lucky quest: chips for minutes played today.</summary>
public sealed class LuckyQuestItemData
{
    public string id = string.Empty;

    public LuckyQuestClaimType claimType;

    /// <summary>Term of the quest's text; a free quest's "{value}" takes the minutes.</summary>
    public string content = string.Empty;

    /// <summary>Chips paid.</summary>
    public int chipNumber = 1;

    /// <summary>Minutes of play needed.</summary>
    public int totalPlayMinute;

    /// <summary>At least <see cref="totalPlayMinute"/> minutes of wall-clock time passed since the record's first start today.</summary>
    public bool ReadyToClaim()
    {
        var stamp = Data.PlayerData.StartOnlineToday;
        try
        {
            return ReadyToClaim(Utility.ParseTimeStamp(stamp), Time.UtcNow);
        }
        catch (FormatException)
        {
            Log.Warning($"The start of today's play \"{stamp}\" is no time stamp; lucky quest {id} waits.");
            return false;
        }
    }

    /// <summary>At least <see cref="totalPlayMinute"/> minutes of wall-clock time passed since the day's first start.</summary>
    public bool ReadyToClaim(DateTime startOnlineToday, DateTime utcNow) => (utcNow - startOnlineToday).TotalMinutes >= totalPlayMinute;
}

/// <summary>A claw-machine prize and its weight in the draw.</summary>
public sealed class GachaRewardItemData
{
    public GachaRewardType gachaRewardType;

    /// <summary>Gold, diamonds or chips won.</summary>
    public int amount;

    /// <summary>Weight in the draw, relative to the other prizes.</summary>
    public int gachaWeight;

    public CarType carType;

    public ThiefMaskType thiefMaskType;

    public SpecialItemType specialItemType;
}

/// <summary>Lucky quests and the claw machine's prizes.</summary>
public sealed class LuckyConfig
{
    public List<LuckyQuestItemData> luckyQuestData = new();

    public List<GachaRewardItemData> gachaRewardData = new();

    public LuckyQuestItemData? GetLuckyQuestItemData(string id) => luckyQuestData.Find(q => q.id == id);

    /// <summary>One prize drawn by weight; the first when every weight is 0; none without prizes.</summary>
    public GachaRewardItemData? GetGachaRewardItemData(GameRandom? random = null)
        => gachaRewardData.Count == 0 ? null : GetGachaRewardItemDataAt(RandomSource.Or(random).Range(0, WeightedPick.Total(gachaRewardData, Weight)));

    /// <summary>The prize that a roll from 0 to the total weight − 1 lands on.</summary>
    internal GachaRewardItemData? GetGachaRewardItemDataAt(int roll)
        => gachaRewardData.Count == 0 ? null : WeightedPick.At(gachaRewardData, Weight, roll) ?? gachaRewardData[0];

    /// <summary>The chance of the prize kind in percent, to 2 decimals (ties to even); 0 without weights.</summary>
    public float GetGachaRewardPercent(GachaRewardType type)
    {
        var total = WeightedPick.Total(gachaRewardData, Weight);
        if (total == 0)
        {
            return 0f;
        }

        var part = WeightedPick.Total(gachaRewardData, p => p.gachaRewardType == type ? p.gachaWeight : 0);
        return MathF.Round((float)part / total * 100f, 2, MidpointRounding.ToEven);
    }

    private static int Weight(GachaRewardItemData prize) => prize.gachaWeight;
}
