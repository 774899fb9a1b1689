using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Announces a newly unlocked feature. Its button takes one press per show: the screen fades out, the
/// feature's icon flies to the home screen, and a map unlocked by the last win is scrolled to.
/// Life cycle: enable allows the next press.
/// </summary>
public sealed class PopupFeature : Popup
{
    public const float GoToMapDelay = 0.5f;

    public Image? iconFeature;
    public Label? nameText;
    public CustomButton? btnBack;

    private FeatureItemData? _featureItemData;
    private bool _isClickUnlock;

    public void Setup(FeatureItemData featureItemData)
    {
        _featureItemData = featureItemData;
        if (iconFeature is not null)
        {
            iconFeature.Sprite = featureItemData.sprite;
        }

        if (nameText is not null)
        {
            nameText.Text = ScreenKit.Text(World, featureItemData.featureName);
        }
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_isClickUnlock)
        {
            return;
        }

        _isClickUnlock = true;
        Hide(PopupAnimation.FadeOnly);
        if (_featureItemData is { } feature)
        {
            Observer.UnlockFeature.Raise(feature);
        }

        if (WorldController.Instance is { isUnlockedNewMap: true } world)
        {
            world.isUnlockedNewMap = false;
            Tween.DelayedCall(GoToMapDelay, GoToCurrentMap).SetTarget(this);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        btnBack?.onClick.Add(OnClickBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isClickUnlock = false;
    }

    private static void GoToCurrentMap()
    {
        if (PopupController.Instance?.Get<PopupHome>() is { IsActiveAndEnabled: true } home)
        {
            home.GoToCurrentMap();
        }
    }
}
