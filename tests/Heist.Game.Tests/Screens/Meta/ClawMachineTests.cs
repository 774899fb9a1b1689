/*
 * Checks the claw machine: the weighted draw, the chips and quests around it, the odds screen and
 * the claw's motion. Most tests build a small prize table, open the machine on it through
 * OpenMachine and press its buttons. A grab takes the chips and stores the prize in
 * Record.SavingReward at once, and the reward screen pays it out after the animation. Totals are
 * chosen so that they can be worked out by hand.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Screens.Meta;

public sealed class ClawMachineTests : MetaScreensTest
{
    /// <summary>
    /// The defaults let a row name just the field its kind uses, such as amount for gold or car for
    /// a car.
    /// </summary>
    private static GachaRewardItemData Prize(GachaRewardType type, int weight, int amount = 0, CarType car = CarType.Van, ThiefMaskType mask = ThiefMaskType.PaperBag)
        => new() { gachaRewardType = type, gachaWeight = weight, amount = amount, carType = car, thiefMaskType = mask };

    private static LuckyConfig Table(params GachaRewardItemData[] prizes) => new() { gachaRewardData = [.. prizes] };

    /// <summary>
    /// Table and chips are set before Show, so the screen opens on them; the step lets its first
    /// frame run.
    /// </summary>
    private PopupLucky OpenMachine(LuckyConfig table, int chips)
    {
        var machine = Screen<PopupLucky>();
        machine.luckyConfig = table;
        Record.CurrentChip = chips;
        machine.Show(PopupAnimation.None);
        Host.Step();
        return machine;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ten_grab_leaves_out_owned_goods_and_gives_each_car_or_mask_once(int seed)
    {
        var inventory = Record.Inventory;
        inventory.AddCar(CarType.Jeep);
        // The heavy weights make the Jeep and Dog near certain picks if they stay in the pool. The
        // Jeep is owned and left out; the Dog leaves after its first win. The other nine grabs can
        // then give just gold: 9 x 5 = 45.
        var table = Table(Prize(GachaRewardType.Car, 500, car: CarType.Jeep), Prize(GachaRewardType.Mask, 500, mask: ThiefMaskType.Dog), Prize(GachaRewardType.Gold, 1, amount: 5));

        var prize = ClawDraw.Draw(table, inventory, 10, new GameRandom(seed))!;

        Assert.Empty(prize.Reward.carData!);
        Assert.Equal([ThiefMaskType.Dog], prize.Reward.maskData!.Select(static m => m.type));
        Assert.Equal(45, prize.Reward.goldValue);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void A_grab_the_machine_cannot_fill_is_refused_before_it_takes_chips(int prizes, bool drawn)
    {
        Record.Inventory.AddCar(CarType.Jeep);
        // With the Jeep owned, two masks are left. One grab can be filled and costs one chip, 10
        // to 9; ten grabs cannot, so the chips stay at 10.
        var table = Table(Prize(GachaRewardType.Car, 1, car: CarType.Jeep), Prize(GachaRewardType.Mask, 1, mask: ThiefMaskType.Dog), Prize(GachaRewardType.Mask, 1, mask: ThiefMaskType.Bird));
        var machine = OpenMachine(table, 10);

        if (prizes == 1)
        {
            machine.OnClickClawOneChip();
        }
        else
        {
            machine.OnClickClawTenChip();
        }

        Assert.Equal(drawn, machine.IsClawItem);
        Assert.Equal(drawn ? 9 : 10, Record.CurrentChip);
        // A refused grab stores no reward, hence the null fallback to a count of zero.
        Assert.Equal(drawn ? 1 : 0, Record.SavingReward?.maskData?.Count ?? 0);
        Assert.Null(ClawDraw.Draw(Table(), Record.Inventory, 1, new GameRandom(1)));
    }

    [Fact]
    public void The_press_takes_the_chips_and_the_task_step_and_keeps_the_prize_pending_through_the_grab()
    {
        Record.DailyTaskData = [new("claw", TaskMissionType.ClawItem, 0, false)];
        // One gold prize makes the draw certain: ten grabs of 40 give 400, and 12 - 10 leaves 2
        // chips.
        var machine = OpenMachine(Table(Prize(GachaRewardType.Gold, 1, amount: 40)), 12);

        machine.OnClickClawTenChip();

        Assert.Equal(2, Record.CurrentChip);
        Assert.Equal(10, Record.DailyTaskData[0].progressNumber);
        // The same object, not an equal copy: the screen shows the reward that the record holds as
        // pending, so the prize is already stored while the claw still moves.
        Assert.Same(machine.CurrentReward, Record.SavingReward);
        Assert.Equal(400, Record.SavingReward!.goldValue);
        Assert.False(machine.btnBack!.interactable);
        Assert.False(machine.btnClawOneChip!.interactable);

        // At 2.5 s the prize picture is up but the reward screen is not; at 4.5 s it is. Back
        // stays disabled until the reward is taken.
        Host.StepSeconds(2.5f);
        Assert.True(machine.claimImg!.GameObject.ActiveSelf);
        Assert.False(Reward.IsShown);

        Host.StepSeconds(2f);
        Assert.True(Reward.IsShown);
        TakeReward();

        // Gold arrives and the pending reward is cleared together, so the prize cannot be paid
        // again.
        Assert.Equal((400, (GameReward?)null), (Record.CurrentGold, Record.SavingReward));
        Assert.False(machine.IsClawItem);
        Assert.True(machine.IsClawMoving);
        Assert.True(machine.btnBack.interactable);
    }

    [Theory]
    [InlineData(179.9, false)]
    [InlineData(180.0, true)]
    public void Only_today_s_unclaimed_quests_are_listed_and_a_free_one_is_ready_at_its_whole_minutes_played(double seconds, bool ready)
    {
        Record.TodayOnlineTime = seconds;
        // "claimed" is done and "new today" has no record entry, so "three" is the single row. Its
        // 3 minutes compare with whole minutes played: 179.9 s counts as 2, 180 s as 3.
        Record.LuckyQuestData = [new("three", false), new("claimed", true)];
        var machine = OpenMachine(new LuckyConfig { luckyQuestData = [new() { id = "three", totalPlayMinute = 3 }, new() { id = "claimed" }, new() { id = "new today" }] }, 0);

        Assert.Equal(ready, machine.LuckyQuestItems.Single().EnableToClaimFree());
    }

    [Fact]
    public void One_claim_pays_every_ready_quest_on_one_reward_and_the_bonus_row_leaves_the_table_alone()
    {
        // 600 s are 10 minutes, so "a" and "b" are ready and "c" at 30 is not. Pressing the bonus
        // row adds its 2 chips to their 1 + 3, which makes 6.
        Record.TodayOnlineTime = 600;
        var bonus = new LuckyQuestItemData { id = "bonus", claimType = LuckyQuestClaimType.Ads, chipNumber = 2, content = "Bonus chips" };
        var table = new LuckyConfig
        {
            luckyQuestData =
            [
                new() { id = "a", totalPlayMinute = 5, chipNumber = 1 },
                new() { id = "b", totalPlayMinute = 10, chipNumber = 3 },
                new() { id = "c", totalPlayMinute = 30, chipNumber = 4 },
                bonus,
            ],
        };
        Record.LuckyQuestData = table.luckyQuestData.Select(static q => new LuckyQuestData(q.id, false)).ToList();
        var machine = OpenMachine(table, 0);

        machine.LuckyQuestItems.Single(static r => r.LuckyQuestItemData!.id == "bonus").OnClickClaimReward();

        Assert.Equal(6, Record.SavingReward!.chipValue);
        Assert.True(Reward.IsShown);
        Assert.Equal(["c"], machine.LuckyQuestItems.Select(static r => r.LuckyQuestItemData!.id));
        Assert.Equal([true, true, false, true], Record.LuckyQuestData.Select(static q => q.isClaimed));
        // The table entry is shared config, so making the row claimable must not rewrite its claim
        // type.
        Assert.Equal(LuckyQuestClaimType.Ads, bonus.claimType);

        // Emptied first, so that a second payment by ClaimAll would be visible.
        Record.SavingReward = null;
        machine.ClaimAll();
        Assert.Null(Record.SavingReward);
    }

    [Fact]
    public void The_odds_show_each_kind_s_share_to_two_decimals()
    {
        Screen<PopupGachaInfo>().luckyConfig = Table(Prize(GachaRewardType.Gold, 1), Prize(GachaRewardType.Chip, 2));
        var odds = Open<PopupGachaInfo>();

        // Weights 1 and 2 of a total of 3 give 33.33 and 66.67. Kinds missing from the table keep
        // their row at 0%.
        Assert.Equal(["33.33%", "0%", "66.67%", "0%", "0%", "0%"], odds.gachaInfoItems.Select(static r => r.percentText!.Text));
    }

    [Fact]
    public void The_claw_sweeps_within_its_range_at_its_speed()
    {
        var machine = OpenMachine(Table(Prize(GachaRewardType.Gold, 1, amount: 1)), 0);
        var claw = machine.clawImg!.RectTransform;

        Host.StepSeconds(0.5f);
        var moved = claw.AnchoredPosition.X;
        var farthest = 0f;
        // The sweep runs both ways, so the largest absolute position is kept. It must come close
        // to 200 without passing it, with a small allowance for float rounding.
        for (var i = 0; i < 300; i++)
        {
            Host.Step();
            farthest = MathF.Max(farthest, MathF.Abs(claw.AnchoredPosition.X));
        }

        // About 100 units in half a second, which is a speed near 200 a second.
        Assert.InRange(moved, 98f, 106f);
        Assert.InRange(farthest, 199f, 200.01f);
    }
}
