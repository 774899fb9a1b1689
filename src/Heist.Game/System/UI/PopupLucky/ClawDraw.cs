using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>What one grab of the claw machine wins, and the last prize record drawn for it.</summary>
public sealed record ClawPrize(GameReward Reward, GachaRewardItemData LastDrawn);

/// <summary>
/// Draws claw-machine prizes by weight from the prizes the player can still receive: cars and masks
/// the player owns are left out, and a car or mask drawn once is left out of the rest of the same grab,
/// so a draw never repeats itself.
/// </summary>
public static class ClawDraw
{
    /// <summary><paramref name="count"/> prizes in one reward; none when the machine cannot give that many.</summary>
    public static ClawPrize? Draw(LuckyConfig config, Inventory inventory, int count, GameRandom random)
    {
        var open = config.gachaRewardData.FindAll(prize => !IsOwned(prize, inventory));
        var reward = new GameReward();
        GachaRewardItemData? last = null;
        for (var i = 0; i < count; i++)
        {
            if (open.Count == 0)
            {
                return null;
            }

            var total = WeightedPick.Total(open, static p => p.gachaWeight);
            last = total == 0 ? open[0] : WeightedPick.At(open, static p => p.gachaWeight, random.Range(0, total)) ?? open[0];
            Add(reward, last);
            var won = last;
            if (won.gachaRewardType == GachaRewardType.Car)
            {
                open.RemoveAll(p => p.gachaRewardType == GachaRewardType.Car && p.carType == won.carType);
            }
            else if (won.gachaRewardType == GachaRewardType.Mask)
            {
                open.RemoveAll(p => p.gachaRewardType == GachaRewardType.Mask && p.thiefMaskType == won.thiefMaskType);
            }
        }

        return last is null ? null : new ClawPrize(reward, last);
    }

    private static bool IsOwned(GachaRewardItemData prize, Inventory inventory) => prize.gachaRewardType switch
    {
        GachaRewardType.Car => inventory.IsOwnedCar(prize.carType),
        GachaRewardType.Mask => inventory.IsOwnedMask(prize.thiefMaskType),
        _ => false,
    };

    private static void Add(GameReward reward, GachaRewardItemData prize)
    {
        switch (prize.gachaRewardType)
        {
            case GachaRewardType.Gold:
                reward.goldValue += prize.amount;
                break;
            case GachaRewardType.Diamond:
                reward.diamondValue += prize.amount;
                break;
            case GachaRewardType.Chip:
                reward.chipValue += prize.amount;
                break;
            case GachaRewardType.Car:
                (reward.carData ??= new()).Add(new CarData(prize.carType));
                break;
            case GachaRewardType.Mask:
                (reward.maskData ??= new()).Add(new MaskData(prize.thiefMaskType));
                break;
            case GachaRewardType.SpecialItem:
                reward.AddSpecialItemReward(prize.specialItemType);
                break;
        }
    }
}
