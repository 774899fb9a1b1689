using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One equipment slot of the lobby: empty, or holding one item to take into the level. A press on a filled slot gives the item back.</summary>
public sealed class LobbyEquipmentItem : Component
{
    public CustomButton? btnEquipmentItem;
    public Image? icon;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private PopupLobby? _popupLobby;
    private LobbyEquipmentSlots? _lobbyEquipmentSlots;
    private SpecialItemGameplayData? _specialItemGameplayData;

    public bool HasOwners => _popupLobby is not null && _lobbyEquipmentSlots is not null;

    /// <summary>The equipped item's record; none for an empty slot. Shows the icon and enables the button exactly when set.</summary>
    public SpecialItemGameplayData? SpecialItemGameplayData
    {
        get => _specialItemGameplayData;
        set
        {
            _specialItemGameplayData = value;
            if (icon is not null)
            {
                icon.GameObject.SetActive(value is not null);
                icon.Sprite = value?.sprite;
            }

            if (btnEquipmentItem is not null)
            {
                btnEquipmentItem.interactable = value is not null;
            }
        }
    }

    public void Setup(PopupLobby popupLobby, LobbyEquipmentSlots lobbyEquipmentSlots)
    {
        _popupLobby = popupLobby;
        _lobbyEquipmentSlots = lobbyEquipmentSlots;
    }

    public void EquipSpecialItem(SpecialItemType type) => SpecialItemGameplayData = specialItemConfig.GetSpecialItemData(type);

    public bool IsEquipped() => _specialItemGameplayData is not null;

    public void OnClickUnequippedSpecialItem()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_specialItemGameplayData is not { } data)
        {
            return;
        }

        _popupLobby?.lobbyInventory?.ReturnSpecialItem(data.specialItemType);
        SpecialItemGameplayData = null;
    }

    protected override void Awake() => btnEquipmentItem?.onClick.Add(OnClickUnequippedSpecialItem);

    protected override void OnEnable() => SpecialItemGameplayData = null;
}
