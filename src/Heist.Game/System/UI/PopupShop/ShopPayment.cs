using System.Numerics;

namespace Heist.Game;

/// <summary>
/// Takes a price from the record at the moment of the press: a screen's button may have been enabled
/// for a balance that has changed since, so the balance is read again and a purchase never leaves gold
/// or diamonds below zero.
/// </summary>
public static class ShopPayment
{
    public const string NotEnoughGold = "Not enough gold";
    public const string NotEnoughDiamond = "Not enough diamond";

    public static bool CanAfford(bool byDiamond, int price)
    {
        var record = Data.PlayerData;
        return price >= 0 && (byDiamond ? record.CurrentDiamond : record.CurrentGold) >= price;
    }

    /// <summary>Takes the price through the record's setter; when the record holds less, says so at <paramref name="noticeAt"/> and takes nothing.</summary>
    public static bool TryPay(bool byDiamond, int price, Vector3 noticeAt)
    {
        if (!CanAfford(byDiamond, price))
        {
            GameSounds.PlayFX(SoundName.PurchaseFailed);
            Observer.Notify.Raise(byDiamond ? NotEnoughDiamond : NotEnoughGold, noticeAt);
            return false;
        }

        if (price == 0)
        {
            return true;
        }

        var record = Data.PlayerData;
        if (byDiamond)
        {
            record.CurrentDiamond -= price;
        }
        else
        {
            record.CurrentGold -= price;
        }

        return true;
    }

    /// <summary>Makes <paramref name="reward"/> the pending reward and opens the reward screen on it, which alone pays it.</summary>
    public static void HandToRewardScreen(GameReward reward)
    {
        Data.PlayerData.SavingReward = reward;
        if (PopupController.Instance is { } controller && controller.Get<PopupReward>() is { } screen)
        {
            screen.Setup(reward);
            controller.Show<PopupReward>(PopupAnimation.FadeOnly);
        }
    }
}
