/*
 * Checks how much of a level's pending reward survives the win and lose popups, with
 * PlayerData.SavingReward as the shared place for what is still to be paid. A win keeps the reward
 * and can double its gold. A lose cuts the gold to half, rounded down, and drops the items, until
 * its double brings the whole reward back. Each test calls SetupReward before Show and then, where
 * a change is delayed, steps the host before reading the rows, buttons and pending reward.
 */
namespace Heist.Game.Tests.Screens.Results;

public class ResultPayoutTests : InGameScreensTest
{
    private PopupWin Win => Controller.Get<PopupWin>()!;

    private PopupLose Lose => Controller.Get<PopupLose>()!;

    /// <summary>
    /// Clocks are added one at a time, and equal types add up in one entry: clocks: 2 gives a
    /// single entry with number 2, which the lose double test relies on.
    /// </summary>
    private static GameReward Reward(int gold, int clocks = 0)
    {
        var reward = new GameReward { goldValue = gold };
        for (var i = 0; i < clocks; i++)
        {
            reward.AddSpecialItemReward(SpecialItemType.BlueClock);
        }

        return reward;
    }

    /// <summary>
    /// Stores the reward as pending before the popup is set up, then steps 0.6 s, past the half
    /// second during which the lose buttons stay hidden.
    /// </summary>
    private void ShowLose(GameReward reward)
    {
        Data.PlayerData.SavingReward = reward;
        Lose.SetupReward(reward);
        Lose.Show(PopupAnimation.None);
        Host.StepSeconds(0.6f);
    }

    [Fact]
    public void A_win_with_no_gold_still_shows_a_gold_row_of_0_and_the_double_leaves_0()
    {
        var reward = Reward(0);
        Win.SetupReward(reward);
        Win.Show(PopupAnimation.None);
        Assert.Equal("0", Win.GoldRow!.valueText!.Text);

        Win.OnClickDoubleReward();
        Host.StepSeconds(0.3f);

        Assert.Equal(0, reward.goldValue);
        // The test does not set SavingReward itself, so the win popup must have stored this very
        // instance.
        Assert.Same(reward, Data.PlayerData.SavingReward);
    }

    [Fact]
    public void The_win_double_doubles_the_pending_gold_once()
    {
        var reward = Reward(75, clocks: 1);
        Win.SetupReward(reward);
        Win.Show(PopupAnimation.None);

        Win.OnClickDoubleReward();
        // The second press comes before any frame has run and must be ignored: 75 becomes 150, not
        // 300.
        Win.OnClickDoubleReward();
        Host.StepSeconds(0.3f);

        Assert.Equal(150, reward.goldValue);
        Assert.Equal("150", Win.GoldRow!.valueText!.Text);
        Assert.False(Win.btnDoubleReward!.GameObject.ActiveSelf);
        Assert.Single(Data.PlayerData.SavingReward!.specialItemData!);
    }

    [Fact]
    public void A_lose_with_1_gold_falls_to_0_and_home_leaves_nothing_to_pay()
    {
        // Half of 1 rounds down to 0 and the clock is dropped, so no part of the reward is left to
        // pay.
        ShowLose(Reward(1, clocks: 1));
        Assert.Equal(0, Lose.GoldRow!.Value);

        Lose.OnClickHome();

        Assert.False(Data.PlayerData.SavingReward!.IsRewardReady());
    }

    [Fact]
    public void A_lose_with_75_gold_keeps_37_and_no_items_while_it_shows_and_after_home()
    {
        ShowLose(Reward(75, clocks: 2));

        Assert.Equal(37, Lose.GoldRow!.Value);
        // The cut is already in the pending reward before a button is pressed, so Home has nothing
        // more to take off.
        Assert.Equal(37, Data.PlayerData.SavingReward!.goldValue);
        Assert.Empty(Data.PlayerData.SavingReward.specialItemData!);
        Assert.True(Lose.btnContinue!.GameObject.ActiveSelf);

        Lose.OnClickHome();

        Assert.Equal(37, Data.PlayerData.SavingReward!.goldValue);
        Assert.Empty(Data.PlayerData.SavingReward.specialItemData!);
    }

    [Fact]
    public void The_lose_double_restores_the_whole_reward_and_its_display()
    {
        var reward = Reward(75, clocks: 2);
        ShowLose(reward);

        Lose.OnClickDoubleReward();
        Host.StepSeconds(0.5f);

        Assert.Equal(75, Lose.GoldRow!.Value);
        Assert.All(Lose.ItemRows, row => Assert.False(row.IsForbidden));
        // The instance passed in is pending again, with its 75 gold and its entry of 2 clocks.
        Assert.Same(reward, Data.PlayerData.SavingReward);

        Lose.OnClickHome();

        Assert.Equal(75, Data.PlayerData.SavingReward!.goldValue);
        Assert.Equal(2, Data.PlayerData.SavingReward.specialItemData!.Single().number);
    }

    [Fact]
    public void The_lose_double_does_not_carry_over_to_the_next_result()
    {
        ShowLose(Reward(10));
        Lose.OnClickDoubleReward();
        // Home follows the double without a frame between them; the second stepped afterwards lets
        // both finish before the next result.
        Lose.OnClickHome();
        Host.StepSeconds(1f);

        ShowLose(Reward(20));

        Assert.False(Lose.IsWatchAds);
        // 20 is halved to 10 again, which shows that the earlier double was cleared and not
        // applied here.
        Assert.Equal(10, Data.PlayerData.SavingReward!.goldValue);
    }

    [Fact]
    public void The_lose_buttons_wait_half_a_second()
    {
        Lose.SetupReward(Reward(10));
        Lose.Show(PopupAnimation.None);
        Assert.False(Lose.btnContinue!.GameObject.ActiveSelf);

        Host.StepSeconds(0.55f);
        Assert.True(Lose.btnContinue.GameObject.ActiveSelf);
        Assert.True(Lose.btnDoubleReward!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_button_beside_the_double_keeps_its_place_once_the_double_is_taken(bool lose)
    {
        // The cast gives the two method groups a common delegate type, so one body can test both
        // popups.
        var (other, takeDouble) = lose ? (Lose.btnContinue!, (Action)Lose.OnClickDoubleReward) : (Win.btnClaim!, Win.OnClickDoubleReward);
        if (lose)
        {
            ShowLose(Reward(40));
        }
        else
        {
            Win.SetupReward(Reward(40));
            Win.Show(PopupAnimation.None);
            // ShowLose has already stepped the host; the win branch needs its own frame before the
            // starting position is read.
            Step();
        }

        var before = other.Transform.Position;
        takeDouble();
        Host.StepSeconds(0.6f);

        Assert.False((lose ? Lose.btnDoubleReward! : Win.btnDoubleReward!).GameObject.ActiveSelf);
        Assert.Equal(before, other.Transform.Position);
    }

    [Fact]
    public void The_tutorial_win_has_no_double_and_its_claim_sits_in_the_middle()
    {
        // The popup is not told about the tutorial directly: the spawned controller's level
        // carries the flag, so it has to exist before the popup is set up.
        Spawn(new LevelController { currentLevel = Spawn(new Level { isTutorialLevel = true }) });
        Win.SetupReward(Reward(40));
        Win.Show(PopupAnimation.None);
        Step();

        Assert.False(Win.btnDoubleReward!.GameObject.ActiveInHierarchy);
        Assert.Equal(Win.container!.Position.X, Win.btnClaim!.Transform.Position.X, 4);
    }
}
