using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Hands a reward to the reward screen, which alone pays it.</summary>
public static class RewardOpening
{
    /// <summary>Stores the reward as the pending one, then shows it; <paramref name="beforeHidden"/> runs when the reward screen starts to hide.</summary>
    public static void ShowPending(GameReward reward, Action? beforeHidden = null)
    {
        Data.PlayerData.SavingReward = reward;
        if (PopupController.Instance?.Get<PopupReward>() is not { } screen)
        {
            Log.Error("There is no reward screen; the reward waits in the record.");
            beforeHidden?.Invoke();
            return;
        }

        screen.Setup(reward);
        screen.BeforeHiddenAction = beforeHidden;
        PopupController.Instance.Show<PopupReward>(PopupAnimation.FadeOnly);
    }
}
