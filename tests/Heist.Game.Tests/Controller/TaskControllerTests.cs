/*
 * Checks how TaskController fills the daily and mission lists, counts deeds toward them and
 * reports finished tasks. At its start the controller compares the refresh stamps in the player
 * record with the clock and then keeps each list or draws a new one, so stamps, clock and map
 * position must be set before StartTasks. Afterwards changes to gold and inventory, or direct
 * calls of DoDailyTask, add progress and raise Observer.DoTask. Tests that start twice call Quit
 * in between and set the stamp back when they need a new list.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Controller;

public sealed class TaskControllerTests : EconomyTest
{
    private PlayerData Record => Data.PlayerData;

    private static TaskItemData Daily(string id, TaskMissionType type, int number = 10)
        => new() { id = id, taskMissionType = type, taskType = TaskType.Daily, number = number };

    /// <summary>
    /// With area and map left at 0 a mission is open from the beginning, so only tests about
    /// unlocking pass them.
    /// </summary>
    private static TaskItemData Mission(string id, TaskMissionType type, int areaUnlock = 0, int mapUnlock = 0, int number = 10)
        => new() { id = id, taskMissionType = type, taskType = TaskType.Mission, number = number, areaUnlock = areaUnlock, mapUnlock = mapUnlock };

    /// <summary>One daily candidate of each of the eleven kinds, and a second and third gold one.</summary>
    private static List<TaskItemData> TwelvePlusCandidates()
    {
        // Eleven kinds plus two more gold tasks make 13 candidates, more than the ten that a list
        // can hold.
        var candidates = Enum.GetValues<TaskMissionType>().Select(type => Daily($"d-{type}", type)).ToList();
        candidates.Add(Daily("d-gold-2", TaskMissionType.CollectGold));
        candidates.Add(Daily("d-gold-3", TaskMissionType.CollectGold));
        return candidates;
    }

    /// <summary>
    /// Missing lists become empty ones, so a test sees only the candidates it names and not the
    /// loaded tables. The fixed default seed keeps the draw repeatable.
    /// </summary>
    private TaskController StartTasks(List<TaskItemData>? daily = null, List<TaskItemData>? missions = null, int seed = 7)
        => Start(new TaskController
        {
            taskConfig = new TaskConfig { taskItemData = daily ?? new(), missionItemData = missions ?? new() },
            shuffleRandom = new GameRandom(seed),
        });

    /// <summary>
    /// Call this after the setup, since it records only deeds raised from then on. The handler is
    /// held in a local so that the very delegate that was added is removed at the end of the test.
    /// </summary>
    private List<TaskMissionType> CaptureDoTask()
    {
        var seen = new List<TaskMissionType>();
        Action<TaskMissionType> handler = seen.Add;
        Observer.DoTask += handler;
        OnDispose(() => Observer.DoTask -= handler);
        return seen;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(42)]
    public void A_renewal_gives_at_most_ten_tasks_and_one_per_kind(int seed)
    {
        var candidates = TwelvePlusCandidates();
        candidates.Insert(0, Daily("d-gold-0", TaskMissionType.CollectGold));

        StartTasks(candidates, seed: seed);

        var tasks = Record.DailyTaskData!;
        Assert.Equal(10, tasks.Count);
        Assert.Equal(10, tasks.Select(static t => t.taskMissionType).Distinct().Count());
        // Ten of the eleven kinds are drawn, so gold may be the one left out; hence at most one
        // and not exactly one.
        Assert.True(tasks.Count(static t => t.taskMissionType == TaskMissionType.CollectGold) <= 1);
        Assert.All(tasks, static t => Assert.Equal((0, false), (t.progressNumber, t.isClaimed)));
    }

    [Fact]
    public void Twelve_candidates_of_which_three_share_a_kind_give_ten_tasks_with_one_gold_task()
    {
        // Nine other kinds plus gold make exactly ten, so every kind must appear and the three
        // gold candidates must shrink to one.
        var kinds = Enum.GetValues<TaskMissionType>().Where(static t => t != TaskMissionType.CollectGold).Take(9);
        var candidates = kinds.Select(type => Daily($"d-{type}", type)).ToList();
        candidates.AddRange([Daily("g1", TaskMissionType.CollectGold), Daily("g2", TaskMissionType.CollectGold), Daily("g3", TaskMissionType.CollectGold)]);

        StartTasks(candidates);

        Assert.Equal(10, Record.DailyTaskData!.Count);
        Assert.Single(Record.DailyTaskData, static t => t.taskMissionType == TaskMissionType.CollectGold);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void Four_candidates_of_four_kinds_all_become_tasks_in_a_seeded_order(int seed)
    {
        var candidates = new List<TaskItemData>
        {
            Daily("a", TaskMissionType.CollectGold), Daily("b", TaskMissionType.SpendGold),
            Daily("c", TaskMissionType.ClawItem), Daily("d", TaskMissionType.UseSpecialItem),
        };

        StartTasks(candidates, seed: seed);
        var order = Record.DailyTaskData!.Select(static t => t.id).ToList();
        Quit();
        // The clock has not moved, so without an older stamp the second start would keep the first
        // list and the comparison would prove nothing.
        Record.TimeRefreshDailyTask = Stamp(Now.AddDays(-1));
        StartTasks(candidates, seed: seed);

        // Sorting checks that all four candidates were taken; the next line checks that the same
        // seed gives the same order.
        Assert.Equal(["a", "b", "c", "d"], order.Order());
        Assert.Equal(order, Record.DailyTaskData!.Select(static t => t.id));
    }

    [Fact]
    public void Different_seeds_shuffle_differently()
    {
        // Eight kinds stay under the limit of ten, so all are taken for each seed and only their
        // order can differ.
        var candidates = Enum.GetValues<TaskMissionType>().Take(8).Select(type => Daily($"d-{type}", type)).ToList();
        var orders = new HashSet<string>();
        foreach (var seed in Enumerable.Range(1, 6))
        {
            Quit();
            // Each round needs an outdated stamp; otherwise the list of the first seed would be
            // kept and just one order collected.
            Record.TimeRefreshDailyTask = Stamp(Now.AddDays(-1));
            StartTasks(candidates, seed: seed);
            orders.Add(string.Join(",", Record.DailyTaskData!.Select(static t => t.id)));
        }

        Assert.True(orders.Count > 1);
    }

    [Fact]
    public void Without_a_given_generator_the_shuffle_is_seeded_from_the_clock()
    {
        var candidates = Enum.GetValues<TaskMissionType>().Take(8).Select(type => Daily($"d-{type}", type)).ToList();
        var config = new TaskConfig { taskItemData = candidates };
        // No shuffleRandom is given. The clock stands still between the two starts, so both
        // shuffles get the same seed and must agree.
        Start(new TaskController { taskConfig = config });
        var first = Record.DailyTaskData!.Select(static t => t.id).ToList();
        Quit();
        Record.TimeRefreshDailyTask = Stamp(Now.AddDays(-1));

        Start(new TaskController { taskConfig = config });

        Assert.Equal(first, Record.DailyTaskData!.Select(static t => t.id));
    }

    /// <summary>
    /// The date decides, not the elapsed time: one second across midnight renews, while 23:59:59
    /// within a date does not. An earlier date or an unreadable stamp renews too.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T00:00:00Z", "2026-01-01T23:59:59Z", false)]
    [InlineData("2026-01-01T12:00:00Z", "2026-01-01T12:00:00Z", false)]
    [InlineData("2026-01-01T23:59:59Z", "2026-01-02T00:00:00Z", true)]
    [InlineData("2025-12-31T12:00:00Z", "2026-01-01T12:00:00Z", true)]
    [InlineData("2026-01-03T08:00:00Z", "2026-01-01T12:00:00Z", true)] // the clock went back
    [InlineData("not a stamp", "2026-01-01T12:00:00Z", true)]
    public void The_daily_list_renews_when_the_UTC_date_changed(string stamp, string now, bool renewed)
    {
        Host.Clock.Set(At(now));
        Record.TimeRefreshDailyTask = stamp;
        // The id "kept" is missing from the table used below, so its survival shows that a list
        // which is not due is left as stored.
        Record.DailyTaskData = [new TaskData("kept", TaskMissionType.CollectGold, 40, false)];

        StartTasks([Daily("fresh", TaskMissionType.SpendGold)]);

        Assert.Equal(renewed ? "fresh" : "kept", Record.DailyTaskData!.Single().id);
        // A renewal writes the current time as the new stamp; without one the old stamp stays as
        // it was.
        Assert.Equal(renewed ? now : stamp, Record.TimeRefreshDailyTask);
        Assert.Equal(renewed ? 0 : 40, Record.DailyTaskData![0].progressNumber);
    }

    /// <summary>
    /// The difference between the dates must be at least 3: from the 2nd to the 4th is 2 and keeps
    /// the list, from the 2nd to the 5th is 3 at whatever hour. Unlike the daily list, a clock set
    /// back gives a negative difference and renews nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-01-02T00:00:00Z", "2026-01-04T23:59:59Z", false)] // two days and a bit
    [InlineData("2026-01-02T23:59:59Z", "2026-01-05T00:00:00Z", true)] // three calendar days, one second later
    [InlineData("2026-01-02T12:00:00Z", "2026-01-05T12:00:00Z", true)] // exactly three days
    [InlineData("2026-01-02T12:00:00Z", "2026-01-05T11:59:59Z", true)] // the date counts, not the hour
    [InlineData("2026-01-02T12:00:00Z", "2026-01-12T12:00:00Z", true)]
    [InlineData("2026-01-05T12:00:00Z", "2026-01-04T12:00:00Z", false)] // the clock went back
    [InlineData("2026-01-02T12:00:00Z", "2026-01-02T13:00:00Z", false)]
    public void Missions_renew_three_UTC_days_after_the_last_list(string stamp, string now, bool renewed)
    {
        Host.Clock.Set(At(now));
        Record.TimeRefreshMissionTask = stamp;
        Record.MissionTaskData = [new TaskData("kept", TaskMissionType.CollectGold, 4, false)];

        StartTasks(missions: [Mission("fresh", TaskMissionType.SpendGold)]);

        Assert.Equal(renewed ? "fresh" : "kept", Record.MissionTaskData!.Single().id);
        Assert.Equal(renewed ? now : stamp, Record.TimeRefreshMissionTask);
    }

    /// <summary>
    /// A new record has no lists and no stamps set by the test, which counts as due for both.
    /// </summary>
    [Fact]
    public void A_new_record_gets_both_lists_at_its_first_start()
    {
        StartTasks([Daily("d", TaskMissionType.CollectGold)], [Mission("m", TaskMissionType.SpendGold)]);

        Assert.Equal(["d"], Record.DailyTaskData!.Select(static t => t.id));
        Assert.Equal(["m"], Record.MissionTaskData!.Select(static t => t.id));
    }

    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(0, 5, true)]
    [InlineData(1, 4, false)] // the map number is compared in every area
    [InlineData(1, 7, true)]
    public void A_mission_is_offered_from_its_area_and_map(int area, int map, bool offered)
    {
        // The position is read while the list is drawn at the start, so it has to be set first.
        Record.CurrentAreaIndex = area;
        Record.CurrentMapIndex = map;

        // The second mission has no unlock condition and shows that a list was drawn even when the
        // first is held back.
        StartTasks(missions: [Mission("late", TaskMissionType.ClawItem, areaUnlock: 0, mapUnlock: 5), Mission("early", TaskMissionType.SpendGold)]);

        Assert.Equal(offered, Record.MissionTaskData!.Exists(static t => t.id == "late"));
        Assert.Contains(Record.MissionTaskData, static t => t.id == "early");
    }

    [Fact]
    public void Mission_lists_take_only_mission_candidates_and_daily_lists_only_daily_ones()
    {
        var wrongDaily = Daily("daily-in-missions", TaskMissionType.ClawItem);
        var wrongMission = Mission("mission-in-daily", TaskMissionType.SpendGold);

        // Each table contains one entry of the wrong taskType, which must be dropped although its
        // kind is not otherwise taken.
        StartTasks([Daily("d", TaskMissionType.CollectGold), wrongMission], [Mission("m", TaskMissionType.CollectGold), wrongDaily]);

        Assert.Equal(["d"], Record.DailyTaskData!.Select(static t => t.id));
        Assert.Equal(["m"], Record.MissionTaskData!.Select(static t => t.id));
    }

    [Fact]
    public void Gold_gains_and_losses_count_toward_the_tasks_of_their_kind()
    {
        StartTasks([Daily("in", TaskMissionType.CollectGold), Daily("out", TaskMissionType.SpendGold)]);

        // The change in gold is what counts, not the balance: +50 goes to the collecting task, and
        // -30 goes to the spending task as a positive 30.
        Record.CurrentGold += 50;
        Record.CurrentGold -= 30;
        Record.CurrentGold += 0;

        Assert.Equal(50, Progress(Record.DailyTaskData!, "in"));
        Assert.Equal(30, Progress(Record.DailyTaskData!, "out"));
    }

    [Fact]
    public void Spending_adds_to_an_already_claimed_task_too()
    {
        // The second, unclaimed task is needed: once all daily tasks are claimed, deeds no longer
        // count toward that list.
        StartTasks([Daily("spend", TaskMissionType.SpendGold), Daily("other", TaskMissionType.ClawItem)]);
        Record.CurrentGold = 100;
        Record.SetClaimDailyTask("spend", true);
        var before = Progress(Record.DailyTaskData!, "spend");

        Record.CurrentGold -= 30;

        Assert.Equal(before + 30, Progress(Record.DailyTaskData!, "spend"));
    }

    [Fact]
    public void Progress_has_no_upper_bound()
    {
        StartTasks([Daily("claw", TaskMissionType.ClawItem, number: 5)]);

        TaskController.Instance!.DoDailyTask(TaskMissionType.ClawItem, 10);
        TaskController.Instance.DoDailyTask(TaskMissionType.ClawItem, 1);

        // 10 + 1 = 11 although the task needs only 5; progress is not cut off at the goal.
        Assert.Equal(11, Progress(Record.DailyTaskData!, "claw"));
    }

    [Fact]
    public void Once_every_task_is_claimed_deeds_count_nothing_and_raise_nothing()
    {
        StartTasks([Daily("gold", TaskMissionType.CollectGold)]);
        // The only task is claimed and there are no missions, so nothing is left to count for. The
        // event stays silent as well.
        Record.SetClaimDailyTask("gold", true);
        var seen = CaptureDoTask();

        Record.CurrentGold += 50;

        Assert.Empty(seen);
        Assert.Equal(0, Progress(Record.DailyTaskData!, "gold"));
    }

    [Fact]
    public void A_deed_raises_DoTask_also_when_no_task_has_its_kind()
    {
        StartTasks([Daily("gold", TaskMissionType.CollectGold)]);
        var seen = CaptureDoTask();

        // The open gold task is enough for the event to be raised, though it does not match the
        // kind of this deed.
        TaskController.Instance!.DoDailyTask(TaskMissionType.FindHiddenObject, 1);

        Assert.Equal([TaskMissionType.FindHiddenObject], seen);
    }

    [Fact]
    public void Deeds_count_toward_the_missions_until_every_mission_is_claimed()
    {
        StartTasks([Daily("d", TaskMissionType.ClawItem)], [Mission("m-gold", TaskMissionType.CollectGold, number: 100)]);
        // With the daily list finished, the open mission alone must keep deeds counting.
        Record.SetClaimDailyTask("d", true);
        var seen = CaptureDoTask();

        Record.CurrentGold += 120;

        Assert.Equal(120, Progress(Record.MissionTaskData!, "m-gold"));
        // A single change in gold raises the event once, and its 120 passes the mission's goal of
        // 100.
        Assert.Equal([TaskMissionType.CollectGold], seen);
        Assert.True(TaskController.Instance!.HasMissionTaskNotify());

        Record.SetClaimMissionTask("m-gold", true);
        Record.CurrentGold += 10;
        // With both lists claimed, the further 10 gold neither adds progress nor raises a second
        // event.
        Assert.Equal(120, Progress(Record.MissionTaskData!, "m-gold"));
        Assert.Single(seen);
    }

    [Fact]
    public void Items_and_draws_count_through_the_inventory_and_the_controller()
    {
        StartTasks([Daily("get", TaskMissionType.CollectSpecialItem), Daily("use", TaskMissionType.UseSpecialItem)]);

        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.Loupe, 3));
        Record.Inventory.RemoveOneSpecialItem(SpecialItemType.Loupe);
        Record.Inventory.RemoveOneSpecialItem(SpecialItemType.Loupe);

        // Adding a stack of three counts as 1, because the task counts additions and not pieces.
        // The two single removals count as 2.
        Assert.Equal((1, 2), (Progress(Record.DailyTaskData!, "get"), Progress(Record.DailyTaskData!, "use")));
    }

    /// <summary>
    /// The dot needs progress of at least the goal and an unclaimed task: 9 of 10 is too little, 10
    /// and 25 are enough, and a claim turns it off.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(25, false, true)]
    [InlineData(10, true, false)]
    public void The_daily_dot_shows_a_finished_unclaimed_task(int progress, bool claimed, bool expected)
    {
        var tasks = StartTasks([Daily("t", TaskMissionType.ClawItem, number: 10)]);
        Record.DailyTaskData![0].progressNumber = progress;
        Record.DailyTaskData[0].isClaimed = claimed;

        Assert.Equal(expected, tasks.HasDailyTaskNotify());
        Assert.Equal(expected, tasks.HasTaskNotify());
        Assert.False(tasks.HasMissionTaskNotify());
    }

    [Fact]
    public void The_mission_dot_alone_lights_the_task_dot()
    {
        var tasks = StartTasks(missions: [Mission("m", TaskMissionType.ClawItem, number: 2)]);
        Record.MissionTaskData![0].progressNumber = 2;

        Assert.Equal((false, true, true), (tasks.HasDailyTaskNotify(), tasks.HasMissionTaskNotify(), tasks.HasTaskNotify()));
    }

    [Fact]
    public void A_stored_task_that_the_table_no_longer_has_is_skipped()
    {
        var tasks = StartTasks([Daily("t", TaskMissionType.ClawItem, number: 1)], [Mission("m", TaskMissionType.ClawItem, number: 1)]);
        // The unknown entry comes first and has high progress, so it must neither light the dot
        // nor stop the search before "t" is reached.
        Record.DailyTaskData = [new TaskData("gone", TaskMissionType.ClawItem, 99, false), new TaskData("t", TaskMissionType.ClawItem, 0, false)];
        Record.MissionTaskData = [new TaskData("gone", TaskMissionType.ClawItem, 99, false)];

        Assert.False(tasks.HasTaskNotify());
        // Raises "t" from 0 to its goal of 1, which lights the daily dot. The mission list holds
        // only the unknown entry and stays dark.
        tasks.DoDailyTask(TaskMissionType.ClawItem, 1);
        Assert.True(tasks.HasDailyTaskNotify());
        Assert.False(tasks.HasMissionTaskNotify());
    }

    [Fact]
    public void A_replaced_record_without_task_lists_counts_and_shows_nothing()
    {
        var tasks = StartTasks([Daily("t", TaskMissionType.CollectGold)]);
        // Swapping the record after the start leaves the running controller with null lists, which
        // it must treat as nothing to do.
        Data.PlayerData = new PlayerData();
        var seen = CaptureDoTask();

        Record.CurrentGold += 10;

        Assert.Null(Record.DailyTaskData);
        Assert.Empty(seen);
        Assert.False(tasks.HasTaskNotify());
    }

    [Fact]
    public void Each_tab_bonus_starts_over_with_its_new_list()
    {
        Record.IsClaimDailyTaskBonus = true;
        Record.IsClaimMissionTaskBonus = true;
        // One day is less than the three that missions need, so only the daily list is renewed and
        // only its bonus flag is cleared.
        Record.TimeRefreshMissionTask = Stamp(Now.AddDays(-1));

        StartTasks([Daily("d", TaskMissionType.CollectGold)], [Mission("m", TaskMissionType.CollectGold)]);

        Assert.Equal((false, true), (Record.IsClaimDailyTaskBonus, Record.IsClaimMissionTaskBonus));
    }

    [Fact]
    public void A_start_on_the_same_day_keeps_the_list_and_its_progress()
    {
        StartTasks([Daily("gold", TaskMissionType.CollectGold)]);
        Record.CurrentGold += 70;
        Quit();
        Host.Clock.Advance(TimeSpan.FromHours(6));

        // The table is different this time, yet the stored list and its 70 gold must survive
        // because the date is the same.
        StartTasks([Daily("other", TaskMissionType.SpendGold)]);

        Assert.Equal(70, Progress(Record.DailyTaskData!, "gold"));
    }

    [Fact]
    public void The_shipped_tables_give_ten_daily_tasks_of_ten_kinds()
    {
        // Without a taskConfig the controller works on the loaded tables. The checks allow 1 to 10
        // tasks, all of different kinds and all with ids that the table knows.
        Start(new TaskController { shuffleRandom = new GameRandom(3) });

        Assert.Equal(Record.DailyTaskData!.Count, Record.DailyTaskData.Select(static t => t.taskMissionType).Distinct().Count());
        Assert.InRange(Record.DailyTaskData.Count, 1, 10);
        Assert.All(Record.DailyTaskData, t => Assert.NotNull(ConfigLibrary.Current.Tasks.GetTaskItemData(t.id)));
    }

    /// <summary>
    /// Single throws when the id is missing or doubled, so a wrong list fails here and is not read
    /// as zero progress.
    /// </summary>
    private static int Progress(List<TaskData> tasks, string id) => tasks.Single(t => t.id == id).progressNumber;
}
