using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// The win screen: lists the level's gold and found items, makes the reward pending, doubles the gold
/// once on request and leads home, where the reward screen pays.
/// </summary>
public sealed class PopupWin : Popup
{
    public RewardFrame? rewardFrame;
    public CustomButton? btnClaim;
    public CustomButton? btnDoubleReward;

    /// <summary>The double button's place in the button row: kept when the double is taken, so the claim stays put, and left out on the tutorial level.</summary>
    public GameObject? doubleRewardSlot;
    public Template? winGoldRewardPrefab;
    public Template? winItemRewardPrefab;

    private GameReward? _gameReward;
    private WinGoldReward? _winGoldReward;

    public GameReward? GameReward => _gameReward;

    public WinGoldReward? GoldRow => _winGoldReward;

    public void SetupReward(GameReward gameReward)
    {
        // Rows of an earlier win go back to the pool first, or they would stand beside the new
        // ones.
        if (rewardFrame is not null)
        {
            Utility.ClearPooledChildren(rewardFrame.Transform);
        }

        _gameReward = gameReward;
        _winGoldReward = Utility.SpawnPooled<WinGoldReward>(winGoldRewardPrefab, rewardFrame?.Transform);
        _winGoldReward?.SetValue(gameReward.goldValue);
        foreach (var item in gameReward.specialItemData ?? [])
        {
            Utility.SpawnPooled<WinItemReward>(winItemRewardPrefab, rewardFrame?.Transform)?.Setup(item.type, item.number);
        }

        Data.PlayerData.SavingReward = gameReward;
    }

    public override void BeforeShow()
    {
        base.BeforeShow();
        GameSounds.PlayFX(SoundName.ShowPopupWinLose);
        Setup();
    }

    public void Setup()
    {
        var canDouble = LevelController.Instance?.currentLevel is not { isTutorialLevel: true };
        btnClaim?.GameObject.SetActive(true);
        doubleRewardSlot?.SetActive(canDouble);
        btnDoubleReward?.GameObject.SetActive(canDouble);
    }

    public void OnClickDoubleReward()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // The hidden button doubles as the record that the bonus was taken, so a further click
        // changes nothing.
        if (_gameReward is null || btnDoubleReward is { GameObject.ActiveSelf: false })
        {
            return;
        }

        _gameReward.goldValue *= 2;
        _winGoldReward?.DoubleValue();
        btnDoubleReward?.GameObject.SetActive(false);
    }

    public void OnClickHome()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        btnClaim?.GameObject.SetActive(false);
        btnDoubleReward?.GameObject.SetActive(false);
        GameManager.Instance?.ReturnHome();
        Hide(PopupAnimation.FadeOnly);
    }
}
