/*
 * Checks when a reward counts as ready to hand out, and that adding a special item twice merges
 * into one entry.
 */
namespace Heist.Game.Tests;

public class GameRewardTests
{
    /// <summary>
    /// Chips alone do not count: 5 chips with no gold and no diamonds leave the reward not ready,
    /// while a single gold piece or diamond is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, 5, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 1, 0, true)]
    public void Only_gold_diamonds_or_goods_make_a_reward_ready(int gold, int diamonds, int chips, bool ready)
    {
        var reward = new GameReward { goldValue = gold, diamondValue = diamonds, chipValue = chips };

        Assert.Equal(ready, reward.IsRewardReady());
    }

    [Fact]
    public void Goods_make_a_reward_ready_and_absent_lists_do_not()
    {
        var withCar = new GameReward { carData = [new CarData(CarType.FireTruck)] };
        // Null lists must be read as empty ones here, without an exception.
        var withoutLists = new GameReward { carData = null, maskData = null, specialItemData = null };

        Assert.True(withCar.IsRewardReady());
        Assert.False(withoutLists.IsRewardReady());
    }

    /// <summary>
    /// The first call adds an entry with number 1, the second finds it by its type and raises it to
    /// 2.
    /// </summary>
    [Fact]
    public void The_same_item_twice_gives_one_entry_of_two()
    {
        var reward = new GameReward();

        reward.AddSpecialItemReward(SpecialItemType.GrapplingHook);
        reward.AddSpecialItemReward(SpecialItemType.GrapplingHook);

        var entry = Assert.Single(reward.specialItemData!);
        Assert.Equal((SpecialItemType.GrapplingHook, 2), (entry.type, entry.number));
    }
}
