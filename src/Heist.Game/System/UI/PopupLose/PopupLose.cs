/*
 * Runs the lose screen and decides which reward is pending. SetupReward takes the level's full
 * reward, derives the reduced one, spawns the rows and stores the reduced reward at once.
 * BeforeShow then hides the buttons for a short delay. The double switches _isWatchAds, which
 * StorePendingReward uses to choose between the two rewards, and Home stores the choice again
 * before leaving.
 */
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The lose screen: shows the level's gold falling to half and its items crossed out. While it shows,
/// the pending reward is the reduced one, so quitting here never pays the whole reward; the double
/// makes the whole reward pending. Home leads to the home screen, where the reward screen pays.
/// </summary>
public sealed class PopupLose : Popup
{
    public const float ButtonsDelay = 0.5f;

    public RewardFrame? rewardFrame;
    public CustomButton? btnContinue;
    public CustomButton? btnDoubleReward;
    public RectTransform? canvasRectTransform;
    public Template? loseGoldRewardPrefab;
    public Template? loseItemRewardPrefab;

    private readonly List<LoseItemReward> _loseItemRewards = new();
    private GameReward? _gameReward;
    private GameReward? _reducedReward;
    private LoseGoldReward? _loseGoldReward;
    /// <summary>
    /// True from the accepted double until the next SetupReward.
    /// </summary>
    private bool _isWatchAds;

    public GameReward? GameReward => _gameReward;

    public LoseGoldReward? GoldRow => _loseGoldReward;

    public IReadOnlyList<LoseItemReward> ItemRows => _loseItemRewards;

    public bool IsWatchAds => _isWatchAds;

    public void SetupReward(GameReward gameReward)
    {
        if (rewardFrame is not null)
        {
            // The old rows leave the frame before the list that refers to them is emptied, so no
            // row of an earlier loss stays visible.
            Utility.ClearPooledChildren(rewardFrame.Transform);
        }

        _loseItemRewards.Clear();
        _isWatchAds = false;
        _gameReward = gameReward;
        _reducedReward = LoseReward.Reduced(gameReward);
        _loseGoldReward = Utility.SpawnPooled<LoseGoldReward>(loseGoldRewardPrefab, rewardFrame?.Transform);
        if (_loseGoldReward is not null)
        {
            _loseGoldReward.Value = gameReward.goldValue;
        }

        // A reward without an item list counts as having no items.
        foreach (var item in gameReward.specialItemData ?? [])
        {
            if (Utility.SpawnPooled<LoseItemReward>(loseItemRewardPrefab, rewardFrame?.Transform) is { } row)
            {
                row.Setup(item.type, item.number);
                _loseItemRewards.Add(row);
            }
        }

        StorePendingReward();
    }

    public override void BeforeShow()
    {
        base.BeforeShow();
        GameSounds.PlayFX(SoundName.ShowPopupWinLose);
        Setup();
    }

    public void Setup()
    {
        if (canvasRectTransform is not null)
        {
            LayoutRebuilder.ForceRebuildImmediate(canvasRectTransform);
        }

        SetupButtons(false);
        Tween.DelayedCall(ButtonsDelay, () => SetupButtons(true)).SetTarget(this);
    }

    public void SetupButtons(bool isEnable)
    {
        btnContinue?.GameObject.SetActive(isEnable);
        // The delayed call also passes through here, so a double already taken keeps its button
        // hidden.
        btnDoubleReward?.GameObject.SetActive(isEnable && !_isWatchAds);
    }

    public void OnClickDoubleReward()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // Without a reward there is nothing to raise, and a second press must not restart the
        // count.
        if (_gameReward is null || _isWatchAds)
        {
            return;
        }

        _loseGoldReward?.IncreaseGoldValue(_gameReward.goldValue);
        btnDoubleReward?.GameObject.SetActive(false);
        foreach (var row in _loseItemRewards)
        {
            row.RemoveForbidden();
        }

        // The flag has to change before storing, otherwise the reduced reward would be stored
        // again.
        _isWatchAds = true;
        StorePendingReward();
    }

    public void OnClickHome()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        StorePendingReward();
        btnContinue?.GameObject.SetActive(false);
        btnDoubleReward?.GameObject.SetActive(false);
        GameManager.Instance?.ReturnHome();
        Hide(PopupAnimation.FadeOnly);
    }

    /// <summary>
    /// With 101 gold and two items, 50 gold and no items are pending until the double, then all of
    /// it. Before SetupReward it leaves the saved reward untouched.
    /// </summary>
    private void StorePendingReward()
    {
        if (_gameReward is not null)
        {
            Data.PlayerData.SavingReward = _isWatchAds ? _gameReward : _reducedReward;
        }
    }
}
