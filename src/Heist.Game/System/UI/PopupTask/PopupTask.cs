/*
 * Shows one tab's unclaimed tasks as pooled rows and pays for them, and for the tab's bonus, from
 * the same screen. OnChangeTab is the full rebuild: it clears the rows, spawns new ones from the
 * records TaskTab finds and writes the bar, chest and button at once. The two claim paths change
 * the records first, then call UpdateBonus, which recounts from those records and animates the
 * bar. Counts, bonus and countdown all depend on _currentTab, so OnChangeTab sets it before
 * anything else.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Today's tasks and the current missions in two tabs. A claim pays every ready task of the tab on one
/// reward screen; once the whole tab is claimed its bonus chest pays once per renewal.
/// Life cycle: enable rebuilds the tab last shown; every frame writes the time left until the tab renews.
/// </summary>
public sealed class PopupTask : Popup
{
    public const float BonusSeconds = 0.5f;

    public Image? fillAmount;
    public Label? bonusText;
    public Template? taskItemPrefab;
    public RectTransform? content;
    public CustomButton? btnBonusReward;
    public Label? rewardText;
    public Image? giftImg;
    public string giftIdleSprite = "icon/gift";
    public string giftOpenSprite = "icon/check";
    public Label? refreshCounterText;
    public CustomButton? btnBack;
    public List<TaskTabItem> taskTabItems = new();
    /// <summary>
    /// The table is picked up once, when the screen is constructed; a later change of
    /// ConfigLibrary.Current is not followed here.
    /// </summary>
    public TaskConfig taskConfig = ConfigLibrary.Current.Tasks;

    /// <summary>
    /// Holds the rows on show, which stand for unclaimed tasks only; a claimed row leaves this list
    /// and goes back to the pool in the same step.
    /// </summary>
    private readonly List<TaskItem> _taskItems = new();
    private readonly CountdownCounter _counter = new();
    private TaskTabType _currentTab = TaskTabType.Daily;

    public TaskTabType CurrentTab => _currentTab;

    public IReadOnlyList<TaskItem> TaskItems => _taskItems;

    public void Setup() => OnChangeTab(_currentTab);

    public void OnChangeTab(TaskTabType tabType)
    {
        _currentTab = tabType;
        _counter.Reset();
        _taskItems.Clear();
        if (content is not null)
        {
            Utility.ClearPooledChildren(content);
        }

        foreach (var tab in taskTabItems)
        {
            tab.Setup(this, _currentTab);
        }

        foreach (var (task, item) in TaskTab.Known(taskConfig, tabType))
        {
            // Claimed tasks get no row but still count below: with 5 known tasks and 2 claimed
            // there are 3 rows, a bar at 0.4 and the text 2/5.
            if (!task.isClaimed && Utility.SpawnPooled<TaskItem>(taskItemPrefab, content) is { } row)
            {
                row.Setup(this, task, item);
                _taskItems.Add(row);
            }
        }

        var (claimed, total) = TaskTab.Count(taskConfig, tabType);
        if (fillAmount is not null)
        {
            fillAmount.FillAmount = TaskTab.Share(claimed, total);
        }

        WriteBonus(claimed, total);
        UpdateBonusButton();
    }

    /// <summary>Pays every ready task of the tab at once; nothing opens when none is ready.</summary>
    public void OnClaimTasks()
    {
        var reward = new GameReward();
        var paid = false;
        // Loops over a copy, because claimed rows are removed from _taskItems inside the loop.
        foreach (var row in _taskItems.ToList())
        {
            if (!row.IsReadyToClaim() || row.TaskItemData is not { } item || row.TaskData is not { } task)
            {
                continue;
            }

            if (item.taskReward == TaskReward.Diamond)
            {
                reward.diamondValue += item.rewardValue;
            }
            else
            {
                reward.goldValue += item.rewardValue;
            }

            // The flag goes on the task record itself, so the next count includes it and a later
            // rebuild makes no row for it.
            task.isClaimed = true;
            paid = true;
            _taskItems.Remove(row);
            World.Pool.Despawn(row.GameObject);
        }

        if (paid)
        {
            RewardOpening.ShowPending(reward);
        }

        UpdateBonus();
    }

    public void UpdateBonus()
    {
        var tab = _currentTab;
        var (claimed, total) = TaskTab.Count(taskConfig, tab);
        if (fillAmount is not null)
        {
            // The count text and chest picture wait until the bar has moved, 0.5 seconds later;
            // without a bar they are written at once.
            fillAmount.Fill(TaskTab.Share(claimed, total), BonusSeconds).SetTarget(this).OnComplete(() => WriteBonus(claimed, total));
        }
        else
        {
            WriteBonus(claimed, total);
        }

        UpdateBonusButton();
    }

    /// <summary>Pays the tab's bonus once the whole tab is claimed, once per renewal.</summary>
    public void OnClickBonusReward()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (!TaskTab.IsBonusReady(taskConfig, _currentTab))
        {
            return;
        }

        // Marked before UpdateBonus runs, so the chest gets its open sprite and the button turns
        // off; a second click stops at the check above.
        TaskTab.MarkBonusClaimed(_currentTab);
        RewardOpening.ShowPending(TaskTab.Bonus(taskConfig, _currentTab));
        UpdateBonus();
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    protected override void Awake()
    {
        base.Awake();
        btnBonusReward?.onClick.Add(OnClickBonusReward);
        btnBack?.onClick.Add(OnClickBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnChangeTab(_currentTab);
    }

    protected override void Update()
    {
        var now = Time.UtcNow;
        // The same now feeds both sides of the subtraction; on the daily tab at 22:30 UTC it gives
        // 1 hour 30 minutes.
        _counter.Show(refreshCounterText, TaskTab.RenewsAt(_currentTab, now) - now);
    }

    private void UpdateBonusButton()
    {
        if (btnBonusReward is not null)
        {
            btnBonusReward.interactable = TaskTab.IsBonusReady(taskConfig, _currentTab);
        }

        if (rewardText is not null)
        {
            rewardText.Text = TaskTab.BonusLabel(taskConfig, _currentTab);
        }
    }

    private void WriteBonus(int claimed, int total)
    {
        if (bonusText is not null)
        {
            bonusText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", claimed, total);
        }

        if (giftImg is not null)
        {
            giftImg.Sprite = TaskTab.IsBonusClaimed(_currentTab) ? giftOpenSprite : giftIdleSprite;
        }
    }
}
