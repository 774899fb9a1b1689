/*
 * Shows a pending reward as a row of pooled cells and pays it on a tap. Setup stores the reward
 * and fills the cells, BeforeShow rearms the claim flag, and OnClickTapToContinue hands reward and
 * cells to RewardPayment, hides the popup and calls FollowUp. The payment reads the amounts from
 * the stored reward, while the cells only decide which item flights are raised, so both must come
 * from the same Setup call.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The one place where a reward becomes goods: lists its cells, and the first tap pays it once,
/// empties the pending reward and closes; then a newly reached feature is announced, or the home
/// screen's carousel moves to a newly unlocked map.
/// </summary>
public sealed class PopupReward : Popup
{
    public const float FeatureDelay = 1.5f;
    public const float MapDelay = 0.5f;

    public string goldSprite = "icon/gold";
    public string diamondSprite = "icon/diamond";
    public string chipSprite = "icon/chip";
    public Template? rewardItemPrefab;
    public RectTransform? rewardContent;
    /// <summary>
    /// The three configs are read when the popup is constructed, so a later change of
    /// ConfigLibrary.Current does not reach an existing popup.
    /// </summary>
    public CarConfig carConfig = ConfigLibrary.Current.Cars;
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private readonly List<RewardItem> _rewardItems = new();
    private GameReward _gameReward = new();
    private Vector3 _goldSpawnPosition;
    private Vector3 _diamondSpawnPosition;
    private bool _isClaimReward;

    public IReadOnlyList<RewardItem> RewardItems => _rewardItems;

    public bool IsClaimReward => _isClaimReward;

    public void Setup(GameReward gameReward)
    {
        _gameReward = gameReward;
        _rewardItems.Clear();
        if (rewardContent is not null)
        {
            // Old cells leave the row before new ones are spawned; otherwise they would stay
            // visible beside the new reward.
            Utility.ClearPooledChildren(rewardContent);
        }

        var contentPosition = rewardContent?.Position ?? Vector3.Zero;
        if (gameReward.goldValue > 0)
        {
            Spawn()?.Setup(goldSprite, gameReward.goldValue);
            // Stored only for a positive amount, which is also the only case in which the payment
            // reads it; the diamond position follows the same rule.
            _goldSpawnPosition = contentPosition;
        }

        if (gameReward.diamondValue > 0)
        {
            Spawn()?.Setup(diamondSprite, gameReward.diamondValue);
            _diamondSpawnPosition = contentPosition;
        }

        if (gameReward.chipValue > 0)
        {
            Spawn()?.Setup(chipSprite, gameReward.chipValue);
        }

        foreach (var car in gameReward.carData ?? [])
        {
            Spawn()?.Setup(car, carConfig.GetGameplayCarData(car.type)?.uiSprite);
        }

        foreach (var mask in gameReward.maskData ?? [])
        {
            Spawn()?.Setup(mask, maskConfig.GetGameplayMaskData(mask.type)?.sprite);
        }

        foreach (var item in gameReward.specialItemData ?? [])
        {
            Spawn()?.Setup(item, specialItemConfig.GetSpecialItemData(item.type)?.sprite);
        }
    }

    public override void BeforeShow()
    {
        base.BeforeShow();
        GameSounds.PlayFX(SoundName.ShowPopupReward);
        // Setup does not touch this flag, so a popup that is reused can pay again only after
        // passing through here.
        _isClaimReward = false;
    }

    public void OnClickTapToContinue()
    {
        if (_isClaimReward)
        {
            return;
        }

        // Set before paying, so a second tap while the popup fades out returns early instead of
        // paying twice.
        _isClaimReward = true;
        GameSounds.PlayFX(SoundName.ClickButton);
        RewardPayment.Pay(_gameReward, _rewardItems, _goldSpawnPosition, _diamondSpawnPosition, Transform.Position);
        Hide(PopupAnimation.FadeOnly);
        FollowUp();
    }

    private void FollowUp()
    {
        var controller = PopupController.Instance;
        if (FeatureController.Instance?.GetNewFeature() is { } feature)
        {
            // Recorded before the delay, so the unlock is kept even if no announcement popup is
            // found later.
            Data.PlayerData.AddUnlockFeature(feature.type);
            controller?.SetBlockUIState(true, BlockType.Transparent, false, 0f, null);
            Tween.DelayedCall(FeatureDelay, () =>
            {
                // Unblocks ahead of the popup lookup, so input comes back even when there is
                // nothing to announce.
                controller?.SetBlockUIState(false, BlockType.Transparent, false, 0f, null);
                if (controller?.Get<PopupFeature>() is { } announcement)
                {
                    announcement.Setup(feature);
                    controller.Show<PopupFeature>(PopupAnimation.FadeOnly);
                }
            }).SetTarget(controller);
            // A new feature takes precedence: the map flag is left set, and a later claim without
            // a new feature can still act on it.
            return;
        }

        if (WorldController.Instance is { isUnlockedNewMap: true } world)
        {
            world.isUnlockedNewMap = false;
            Tween.DelayedCall(MapDelay, () =>
            {
                if (controller?.Get<PopupHome>() is { IsActiveAndEnabled: true } home)
                {
                    home.GoToCurrentMap();
                }
            }).SetTarget(controller);
        }
    }

    private RewardItem? Spawn()
    {
        var cell = Utility.SpawnPooled<RewardItem>(rewardItemPrefab, rewardContent);
        // A null cell is not listed and the callers' ?. skips its Setup; the reward entry is still
        // paid, though an item without a cell raises no flights.
        if (cell is not null)
        {
            _rewardItems.Add(cell);
        }

        return cell;
    }
}
