/*
 * Shows one mask in the profile grid and makes it the avatar when pressed.
 * PopupSettingLayout.BuildAvatarItem fills the public fields; Setup then supplies the popup and
 * mask and calls Refresh, which reads ownership and the current avatar from the player record.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One mask the player may wear as avatar; masks not owned are shown but cannot be chosen.</summary>
public sealed class SettingAvatarItem : Component
{
    public CustomButton? btnSelect;
    public Image? icon;
    public GameObject? selectGo;

    private PopupSetting? _popupSetting;
    private MaskGameplayData? _maskGameplayData;

    public MaskGameplayData? Mask => _maskGameplayData;

    public void Setup(PopupSetting popupSetting, MaskGameplayData maskGameplayData)
    {
        _popupSetting = popupSetting;
        _maskGameplayData = maskGameplayData;
        Refresh();
    }

    public void Refresh()
    {
        // Before Setup there is no mask, so a refresh changes nothing.
        if (_maskGameplayData is not { } mask)
        {
            return;
        }

        var record = Data.PlayerData;
        if (icon is not null)
        {
            icon.Sprite = mask.sprite;
        }

        btnSelect?.interactable = record.Inventory.IsOwnedMask(mask.type);
        selectGo?.SetActive(record.PlayerAvatar == mask.type);
    }

    public void OnClickSelect()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_maskGameplayData is { } mask)
        {
            // Stored before the popup is told, so a Refresh made in response already sees the new
            // avatar; this method does not move the check mark itself.
            Data.PlayerData.PlayerAvatar = mask.type;
            _popupSetting?.OnChangedAvatar();
        }
    }
}
