/*
 * Shows one task record against its table entry and passes claim clicks up to its PopupTask. Setup
 * must come first, as it supplies both records; until then progress is 0 and the row is not ready.
 * After that, DoTask events move the bar through UpdateProgress, while the records themselves are
 * only read here. PopupTask carries out the claim, using IsReadyToClaim and the two record
 * properties of each row.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One unclaimed task: its text, progress bar and claim button; a claim takes every ready task of the tab.
/// Life cycle: enable follows <see cref="Observer.DoTask"/>; disable stops.
/// </summary>
public sealed class TaskItem : Component
{
    public const float ProgressSeconds = 0.5f;

    public Label? contentText;
    public Image? progressFillAmount;
    public Label? progressText;
    public Label? rewardValueText;
    public GameObject? addressGo;
    public Label? addressText;
    public CustomButton? btnClaim;
    public Image? iconRewardImg;
    public string goldIcon = "icon/gold";
    public string diamondIcon = "icon/diamond";

    private PopupTask? _popupTask;
    private TaskData? _taskData;
    private TaskItemData? _taskItemData;

    public TaskItemData? TaskItemData => _taskItemData;

    public TaskData? TaskData => _taskData;

    public void Setup(PopupTask popupTask, TaskData taskData, TaskItemData taskItemData)
    {
        // Keeps the first screen it was given, so a row reused from the pool stays bound to that
        // one; the task records are replaced on every call.
        _popupTask ??= popupTask;
        _taskData = taskData;
        _taskItemData = taskItemData;
        if (contentText is not null)
        {
            contentText.Text = ScreenKit.Text(World, taskItemData.content, taskItemData.number.ToString(CultureInfo.InvariantCulture));
        }

        if (progressFillAmount is not null)
        {
            progressFillAmount.FillAmount = Progress();
        }

        WriteProgress();
        if (rewardValueText is not null)
        {
            rewardValueText.Text = taskItemData.rewardValue.ToString(CultureInfo.InvariantCulture);
        }

        addressGo?.SetActive(taskItemData.taskType == TaskType.Mission);
        if (addressText is not null)
        {
            addressText.Text = ScreenKit.Text(World, taskItemData.mapAddress);
        }

        if (iconRewardImg is not null)
        {
            iconRewardImg.Sprite = taskItemData.taskReward == TaskReward.Diamond ? diamondIcon : goldIcon;
        }
    }

    public bool IsReadyToClaim() => _taskData is not null && _taskItemData is not null && _taskData.progressNumber >= _taskItemData.number;

    public void UpdateProgress(TaskMissionType taskType)
    {
        // Only a row whose mission type matches the reported one reacts; progress is read from the
        // task record, which must be updated before the event is raised.
        if (_taskItemData is null || taskType != _taskItemData.taskMissionType)
        {
            return;
        }

        progressFillAmount?.Fill(Progress(), ProgressSeconds).SetTarget(this).OnComplete(WriteProgress);
        if (btnClaim is not null)
        {
            btnClaim.interactable = IsReadyToClaim();
        }
    }

    public void OnClickClaimTask()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // Claims the whole tab, and may return this very row to the pool before the event below is
        // raised.
        _popupTask?.OnClaimTasks();
        Observer.DoneTask.Raise();
    }

    protected override void Awake() => btnClaim?.onClick.Add(OnClickClaimTask);

    protected override void OnEnable() => Observer.DoTask += UpdateProgress;

    protected override void OnDisable() => Observer.DoTask -= UpdateProgress;

    /// <summary>Progress over the goal; a goal of 0 or less is met at once.</summary>
    private float Progress()
    {
        if (_taskData is null || _taskItemData is null)
        {
            return 0f;
        }

        // The cast keeps the fraction, as integer division would give 0 for 3 of 4 instead of
        // 0.75; 7 of 5 is held at 1.
        return _taskItemData.number <= 0 ? 1f : Math.Clamp((float)_taskData.progressNumber / _taskItemData.number, 0f, 1f);
    }

    private void WriteProgress()
    {
        if (progressText is not null && _taskData is not null && _taskItemData is not null)
        {
            // The count is capped at the goal, so 7 of 5 reads 5/5.
            progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(_taskData.progressNumber, _taskItemData.number), _taskItemData.number);
        }

        if (btnClaim is not null)
        {
            btnClaim.interactable = IsReadyToClaim();
        }
    }
}
