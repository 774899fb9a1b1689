/*
 * Checks the task screen's rows, claims, bonus, renewal and live progress. The constructor fills
 * TaskTable, the object the task controller already holds, and gives the same one to the screen,
 * so both work from one table. Progress and claimed flags live in the record's lists and are
 * matched to the table by id. Payments are read from Record.SavingReward before the reward screen
 * pays them out.
 */
namespace Heist.Game.Tests.Screens.Meta;

public sealed class TaskScreenTests : MetaScreensTest
{
    public TaskScreenTests()
    {
        TaskTable.taskItemData =
        [
            Task("gold", TaskType.Daily, TaskMissionType.CollectGold, TaskReward.Gold, 10, 50),
            Task("gems", TaskType.Daily, TaskMissionType.CollectDiamond, TaskReward.Diamond, 5, 7),
            Task("steal", TaskType.Daily, TaskMissionType.StealObjectNumber, TaskReward.Gold, 20, 40),
        ];
        TaskTable.missionItemData = [Task("m-steal", TaskType.Mission, TaskMissionType.StealObjectNumber, TaskReward.Diamond, 80, 9)];
        // Gold stands above its goal (12 of 10), gems exactly on it (5 of 5) and steal below it (3
        // of 20), which covers the three cases for a claim.
        Record.DailyTaskData = [new("gold", TaskMissionType.CollectGold, 12, false), new("gems", TaskMissionType.CollectDiamond, 5, false), new("steal", TaskMissionType.StealObjectNumber, 3, false)];
        Record.MissionTaskData = [new("m-steal", TaskMissionType.StealObjectNumber, 0, false)];
        // A mission renewal dated one day back places the next one two days after the start date;
        // the counter test depends on this.
        Record.TimeRefreshMissionTask = Utility.ToTimeStamp(StartUtc.AddDays(-1));
        Screen.taskConfig = TaskTable;
    }

    private PopupTask Screen => Screen<PopupTask>();

    private static TaskItemData Task(string id, TaskType type, TaskMissionType kind, TaskReward reward, int number, int value)
        => new() { id = id, taskType = type, taskMissionType = kind, taskReward = reward, number = number, rewardValue = value, content = "Collect {value} gold" };

    [Fact]
    public void One_claim_pays_every_ready_row_of_the_tab_once_on_one_reward_screen()
    {
        var done = 0;
        Action count = () => done++;
        Observer.DoneTask += count;
        // The event is static, so a handler left on it would go on counting in later tests.
        OnDispose(() => Observer.DoneTask -= count);
        Open<PopupTask>();
        var row = Screen.TaskItems[0];
        // Progress of 12 is shown capped at the goal.
        Assert.Equal("10/10", row.progressText!.Text);

        row.OnClickClaimTask();
        // The row's click has already claimed gold and gems together. This call finds nothing
        // ready, so the sums stay 50 and 7 and DoneTask is raised once.
        Screen.OnClaimTasks();

        Assert.Equal((50, 7), (Record.SavingReward!.goldValue, Record.SavingReward.diamondValue));
        Assert.True(Reward.IsShown);
        Assert.Equal(["steal"], Screen.TaskItems.Select(static r => r.TaskData!.id));
        Assert.Equal(1, done);
        // Lets the bonus bar finish its tween to 2 of 3 before the exact comparison.
        Host.StepSeconds(0.6f);
        Assert.Equal(("2/3", 2f / 3f), (Screen.bonusText!.Text, Screen.fillAmount!.FillAmount));
    }

    [Theory]
    [InlineData(TaskTabType.Daily, 200, 0)]
    [InlineData(TaskTabType.Missions, 0, 30)]
    public void The_bonus_pays_once_per_renewal(TaskTabType tab, int gold, int diamonds)
    {
        // Both lists are marked as claimed, so the bonus is open on whichever tab the case
        // selects.
        foreach (var task in Record.DailyTaskData!.Concat(Record.MissionTaskData!))
        {
            task.isClaimed = true;
        }

        var screen = Open<PopupTask>();
        screen.OnChangeTab(tab);
        Assert.True(screen.btnBonusReward!.interactable);

        screen.OnClickBonusReward();
        var paid = Record.SavingReward!;
        // Emptied so that a second payout would show; changing the tab then redraws the button
        // from the stored claim.
        Record.SavingReward = null;
        screen.OnClickBonusReward();
        screen.OnChangeTab(tab);

        Assert.Equal((gold, diamonds), (paid.goldValue, paid.diamondValue));
        Assert.Null(Record.SavingReward);
        Assert.False(screen.btnBonusReward.interactable);

        // Three days pass both the daily and the mission renewal. A new controller is then
        // spawned, and with no frame after it the bonus must be open again by the time Spawn
        // returns.
        Host.Clock.Advance(TimeSpan.FromDays(3));
        World.Destroy(Tasks.GameObject);
        Host.Step();
        Spawn(new TaskController { taskConfig = TaskTable });
        Assert.False(TaskTab.IsBonusClaimed(tab));
    }

    [Fact]
    public void An_empty_tab_a_goal_of_zero_and_a_task_the_table_lost_divide_nothing_by_zero()
    {
        Record.MissionTaskData = [];
        TaskTable.taskItemData[0].number = 0;
        // "gone" has no table entry, so it gets no row and is left out of the total: four records,
        // but three rows and "0/3".
        Record.DailyTaskData!.Add(new TaskData("gone", TaskMissionType.SpendGold, 0, false));
        var screen = Open<PopupTask>();

        Assert.Equal(3, screen.TaskItems.Count);
        // A goal of zero counts as reached, with a full bar and a claim button.
        Assert.Equal(1f, screen.TaskItems[0].progressFillAmount!.FillAmount);
        Assert.True(screen.TaskItems[0].btnClaim!.interactable);
        Assert.Equal("0/3", screen.bonusText!.Text);

        screen.OnChangeTab(TaskTabType.Missions);

        Assert.Empty(screen.TaskItems);
        // With no tasks the fill is 0 and not 0/0, while the bonus button is enabled.
        Assert.Equal((0f, "0/0"), (screen.fillAmount!.FillAmount, screen.bonusText.Text));
        Assert.True(screen.btnBonusReward!.interactable);
    }

    [Theory]
    [InlineData(TaskTabType.Daily, "1h 0m 0s")]
    [InlineData(TaskTabType.Missions, "25h 0m 0s")]
    public void The_counter_runs_to_the_tab_s_real_renewal(TaskTabType tab, string expected)
    {
        var screen = Open<PopupTask>();
        screen.OnChangeTab(tab);
        // Half a second before 23:00, so the remaining time is just over the hour and its fraction
        // is cut off. Daily tasks renew at midnight, 1 h away; missions one day later, 25 h away.
        Host.Clock.Set(StartUtc.Date.AddHours(23).AddSeconds(-0.5));
        Host.Step();

        Assert.Equal(expected, screen.refreshCounterText!.Text);
    }

    [Fact]
    public void Progress_made_while_open_tweens_the_row_s_bar_and_enables_its_claim()
    {
        var screen = Open<PopupTask>();
        var steal = screen.TaskItems.Single(static r => r.TaskData!.id == "steal");

        // 3 + 17 reaches the goal of 20. The bar starts at 3/20 = 0.15, so a value from 0.16 to
        // 0.99 after 0.25 s proves that it is moving and has not jumped.
        Tasks.DoDailyTask(TaskMissionType.StealObjectNumber, 17);
        Host.StepSeconds(0.25f);
        var halfway = steal.progressFillAmount!.FillAmount;
        Host.StepSeconds(0.3f);

        Assert.InRange(halfway, 0.16f, 0.99f);
        Assert.Equal((1f, "20/20"), (steal.progressFillAmount.FillAmount, steal.progressText!.Text));
        Assert.True(steal.btnClaim!.interactable);
    }
}
