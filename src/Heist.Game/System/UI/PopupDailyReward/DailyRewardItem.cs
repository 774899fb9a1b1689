/*
 * Draws one day of the daily reward's week and pays it out. PopupDailyReward calls SetUp on each
 * row; SetupData then derives the amount and state from the reward and the player data, and
 * SetupUI displays them. The popup reads the state back to decide which claim buttons to show.
 * OnClaim does not check the state: the popup does so first, and advances the player's day before
 * calling it.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One day of the daily reward's week: its number, amount and whether it is claimed, ready or to come.</summary>
public sealed class DailyRewardItem : Component
{
    public const int X5 = 5;

    public int dayIndex;
    public Label? textDay;
    public Label? rewardValue;
    public GameObject? greenTick;
    public GameObject? backgroundClaim;
    public GameObject? backgroundCanNotClaim;
    public Image? iconItem;

    private int _coinValue;
    private DailyRewardItemState _dailyRewardItemState;
    private DailyRewardData? _dailyRewardData;
    private PopupDailyReward? _popupDailyReward;

    public DailyRewardItemState DailyRewardItemState => _dailyRewardItemState;

    public DailyRewardData? DailyRewardData => _dailyRewardData;

    public PopupDailyReward? Screen => _popupDailyReward;

    /// <param name="index">The day counted from 0 since the first day ever.</param>
    public void SetUp(int index, DailyRewardData? data, PopupDailyReward popup)
    {
        // The index counts from 0 but CurrentDailyReward is compared as a day counted from 1, so
        // index 7 is day 8.
        dayIndex = index + 1;
        _dailyRewardData = data;
        _popupDailyReward = popup;
        // Must precede SetupUI, which displays the amount and state worked out here.
        SetupData();
        SetupUI(index);
    }

    public void SetupData()
    {
        var record = Data.PlayerData;
        _coinValue = _dailyRewardData?.value ?? 0;
        // With CurrentDailyReward at 4, days 1 to 3 are claimed, day 4 is ready unless a claim was
        // already made today, and day 5 onwards is still to come. A claim raises the counter, so
        // the following day stays NotClaim until the UTC date changes.
        _dailyRewardItemState = dayIndex < record.CurrentDailyReward ? DailyRewardItemState.Claimed
            : dayIndex == record.CurrentDailyReward && !PopupDailyReward.IsClaimTodayDailyReward() ? DailyRewardItemState.ReadyToClaim
            : DailyRewardItemState.NotClaim;
    }

    public void SetupUI(int i)
    {
        backgroundClaim?.SetActive(_dailyRewardItemState == DailyRewardItemState.ReadyToClaim);
        // This background marks claimed days, together with the tick; a day still to come shows
        // neither background.
        backgroundCanNotClaim?.SetActive(_dailyRewardItemState == DailyRewardItemState.Claimed);
        greenTick?.SetActive(_dailyRewardItemState == DailyRewardItemState.Claimed);
        if (textDay is not null)
        {
            textDay.Text = ScreenKit.Text(World, "Day {value}", (i + 1).ToString(CultureInfo.InvariantCulture));
        }

        if (rewardValue is not null)
        {
            rewardValue.Text = _coinValue.ToString(CultureInfo.InvariantCulture);
        }

        if (_dailyRewardData is { dailyRewardType: DailyRewardType.Money } money)
        {
            rewardValue?.GameObject.SetActive(true);
            if (iconItem is not null)
            {
                iconItem.Sprite = money.icon;
            }
        }
    }

    /// <summary>Pays a money day's gold, five times over with <paramref name="isClaimX5"/>; a skin day grants nothing.</summary>
    public void OnClaim(bool isClaimX5)
    {
        if (_dailyRewardData is not { dailyRewardType: DailyRewardType.Money })
        {
            return;
        }

        // Set before the gold is raised, so the row's position is in place when the total changes.
        ResourceHandler.Instance?.SetFrom(Transform.Position);
        // Uses the amount stored by the last SetupData: a day worth 100 adds 100, or 500 with
        // isClaimX5.
        Data.PlayerData.CurrentGold += _coinValue * (isClaimX5 ? X5 : 1);
    }
}
