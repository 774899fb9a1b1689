using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>One tab button of the settings: its selected and unselected looks and the panel it shows; the chosen one scales in.</summary>
public sealed class SettingTabItem : Component
{
    public const float ScaleInFrom = 0.6f;
    public const float ScaleInSeconds = 0.4f;

    public SettingTabType tabType;
    public GameObject? selected;
    public GameObject? unselected;
    public GameObject? panel;

    private PopupSetting? _popupSetting;

    public void Setup(PopupSetting popupSetting, SettingTabType type)
    {
        _popupSetting ??= popupSetting;
        var isSelected = type == tabType;
        selected?.SetActive(isSelected);
        panel?.SetActive(isSelected);
        unselected?.SetActive(!isSelected);
        if (isSelected && selected is not null)
        {
            selected.Transform.Scale(Vector3.One, ScaleInSeconds).From(new Vector3(ScaleInFrom)).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    public void OnClickTab()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        _popupSetting?.OnChangeTab(tabType);
    }
}
