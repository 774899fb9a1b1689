/*
 * Checks that a day index first walks the one-time reward list and then cycles through the loop
 * list without end.
 */
namespace Heist.Game.Tests.Controller;

public sealed class DailyRewardControllerTests : EconomyTest
{
    private static DailyRewardData Day(int value) => new() { dailyRewardType = DailyRewardType.Money, value = value };

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)] // the last first day
    [InlineData(3, 10)] // then the loop
    [InlineData(4, 20)]
    [InlineData(5, 10)]
    [InlineData(6, 20)]
    [InlineData(7, 10)]
    public void Days_follow_the_first_list_then_loop(int index, int value)
    {
        // Three first days and two loop days: index 5 is past the first list by 2, and 2 modulo 2
        // is 0, which gives the first loop reward, 10.
        var rewards = Start(new DailyRewardController
        {
            dailyRewardConfig = new DailyRewardConfig { dailyRewardData = [Day(1), Day(2), Day(3)], loopDailyRewardData = [Day(10), Day(20)] },
        });

        Assert.Equal(value, rewards.GetDailyRewardData(index)?.value);
    }
}
