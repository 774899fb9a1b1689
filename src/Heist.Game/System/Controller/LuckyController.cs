using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Starts a new UTC day's lucky quests, counts the day's play time and tells the home screen whether a
/// quest can be claimed.
///
/// Life cycle: the renewal runs in the creation hook only, so a run that passes midnight keeps counting
/// into the old day; every frame adds its real time while the application is not paused (minimised).
/// </summary>
public sealed class LuckyController : SingletonDontDestroy<LuckyController>
{
    /// <summary>A longer frame is a stall or a sleep of the machine, not play.</summary>
    private const double LongestCountedFrame = 1.0;

    /// <summary>The scene may give another table.</summary>
    public LuckyConfig luckyConfig = ConfigLibrary.Current.Lucky;

    private bool _isPaused;

    /// <summary>
    /// Some unclaimed quest of today is ready by the wall-clock minutes since the day's first start; a
    /// quest whose id the table no longer has is skipped.
    /// </summary>
    public bool HasLuckyNotify()
        => Data.PlayerData.LuckyQuestData.Exists(quest => !quest.isClaimed && luckyConfig.GetLuckyQuestItemData(quest.id) is { } item && item.ReadyToClaim());

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        var record = Data.PlayerData;
        var now = Time.UtcNow;
        if (DayStamp.IsOtherDay(record.StartOnlineToday, now, "startOnlineToday"))
        {
            record.StartOnlineToday = Utility.ToTimeStamp(now);
            record.LuckyQuestData = luckyConfig.luckyQuestData.Select(static quest => new LuckyQuestData(quest.id, false)).ToList();
            record.TodayOnlineTime = 0;
        }
    }

    protected override void Update()
    {
        if (!_isPaused)
        {
            Data.PlayerData.TodayOnlineTime += Math.Min(Time.UnscaledDeltaTime, LongestCountedFrame);
        }
    }

    protected override void OnApplicationPause(bool paused) => _isPaused = paused;
}
