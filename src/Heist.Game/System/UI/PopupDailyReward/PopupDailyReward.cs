using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// The daily reward: the week holding today's day, which can be claimed once per UTC day, at its value or
/// five times it. A testing build also has a shortcut to the next day.
/// </summary>
public sealed class PopupDailyReward : Popup
{
    public const int WeekDays = 7;

    public CustomButton? btnWatchVideo;
    public CustomButton? btnClaim;
    public CustomButton? btnNextDay;
    public CustomButton? btnBack;
    public List<DailyRewardItem> dailyRewardItems = new();
    public DailyRewardItem? currentItem;

    /// <summary>Today's day was claimed: the claim's stamp lies on today's UTC date. A stamp that cannot be read counts as not claimed.</summary>
    public static bool IsClaimTodayDailyReward()
        => DayStamp.Read(Data.PlayerData.LastDailyRewardClaimed, "lastDailyRewardClaimed") is { } stamp && stamp.Date == Time.UtcNow.Date;

    /// <summary>The first day (counted from 0) of the week holding today's day, claimed or not.</summary>
    public static int WeekStart()
    {
        var today = Data.PlayerData.CurrentDailyReward - (IsClaimTodayDailyReward() ? 2 : 1);
        return Math.Max(0, today) / WeekDays * WeekDays;
    }

    public static bool IsCurrentItem(int index) => index == Data.PlayerData.CurrentDailyReward;

    public override void BeforeShow()
    {
        base.BeforeShow();
        Setup();
    }

    public void Setup()
    {
        PopupController.Instance?.Show<PopupUI>(PopupAnimation.None);
        SetUpItems();
    }

    public void SetUpItems()
    {
        var start = WeekStart();
        var days = DailyRewardController.Instance;
        for (var i = 0; i < dailyRewardItems.Count && i < WeekDays; i++)
        {
            var day = start + i;
            var row = dailyRewardItems[i];
            row.SetUp(day, days?.GetDailyRewardData(day), this);
            if (IsCurrentItem(row.dayIndex))
            {
                currentItem = row;
            }
        }

        var ready = currentItem is { DailyRewardItemState: DailyRewardItemState.ReadyToClaim };
        btnClaim?.GameObject.SetActive(ready);
        btnWatchVideo?.GameObject.SetActive(ready && currentItem!.DailyRewardData is { dailyRewardType: DailyRewardType.Money });
        btnNextDay?.GameObject.SetActive(GameController.IsTesting);
    }

    public void OnClickBtnClaim()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        OnClaimReward(false);
    }

    public void OnClickBtnClaimX5Video()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        OnClaimReward(true);
    }

    /// <summary>Claims today's day once; a second claim the same UTC day does nothing.</summary>
    public void OnClaimReward(bool isX5Reward)
    {
        SetUpItems();
        if (currentItem is not { DailyRewardItemState: DailyRewardItemState.ReadyToClaim } item)
        {
            return;
        }

        var record = Data.PlayerData;
        record.LastDailyRewardClaimed = Utility.ToTimeStamp(Time.UtcNow);
        record.CurrentDailyReward++;
        item.OnClaim(isX5Reward);
        Setup();
    }

    /// <summary>Testing builds: counts the last claim as yesterday's, so the next day can be claimed now.</summary>
    public void OnClickNextDay()
    {
        if (!GameController.IsTesting)
        {
            return;
        }

        Data.PlayerData.LastDailyRewardClaimed = Utility.ToTimeStamp(Time.UtcNow.AddDays(-1));
        Setup();
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.None);
    }

    public override void AfterHidden()
    {
        base.AfterHidden();
        var controller = PopupController.Instance;
        if (controller?.Get<PopupHome>() is { IsActiveAndEnabled: true })
        {
            return;
        }

        if (GameManager.Instance is { } game)
        {
            game.gameState = GameState.PlayingGame;
        }

        controller?.Hide<PopupUI>(PopupAnimation.None);
    }

    protected override void Awake()
    {
        base.Awake();
        btnClaim?.onClick.Add(OnClickBtnClaim);
        btnWatchVideo?.onClick.Add(OnClickBtnClaimX5Video);
        btnNextDay?.onClick.Add(OnClickNextDay);
        btnBack?.onClick.Add(OnClickBack);
    }
}
