/*
 * Shows one item type and moves pieces of it into the equipment slots. Setup binds the row to its
 * lobby, list and count; a click fills the first empty slot and lowers the count, and the list
 * calls ReturnSpecialItem when a slot gives a piece back. At zero the row leaves the list and
 * returns to the pool.
 */
using System.Globalization;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One owned item type in the lobby, with the count still free to equip (a copy: the inventory itself never changes here).</summary>
public sealed class LobbyInventoryItem : Component
{
    public CustomButton? btnEquip;
    public Image? icon;
    public Label? amountText;
    public Label? nameText;
    public Label? descriptionText;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private PopupLobby? _popupLobby;
    private LobbyInventory? _lobbyInventory;
    private SpecialItemData? _specialItemData;

    public SpecialItemData? SpecialItemData
    {
        get => _specialItemData;
        set => _specialItemData = value;
    }

    public void Setup(PopupLobby popupLobby, LobbyInventory lobbyInventory, SpecialItemData data)
    {
        // Overwritten at each call, since a pooled row may be reused for another item type.
        _popupLobby = popupLobby;
        _lobbyInventory = lobbyInventory;
        _specialItemData = new SpecialItemData(data.type, data.number);
        if (specialItemConfig.GetSpecialItemData(data.type) is { } record)
        {
            if (icon is not null)
            {
                icon.Sprite = record.sprite;
            }

            if (nameText is not null)
            {
                nameText.Text = ScreenKit.Text(World, record.name);
            }

            if (descriptionText is not null)
            {
                // The duration is passed as an argument for the description text, formatted the
                // same in every culture.
                descriptionText.Text = ScreenKit.Text(World, record.description, record.duration.ToString(CultureInfo.InvariantCulture));
            }
        }

        UpdateAmountText();
    }

    public void UpdateAmountText()
    {
        if (amountText is not null)
        {
            amountText.Text = "x" + (_specialItemData?.number ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ReturnSpecialItem()
    {
        if (_specialItemData is not null)
        {
            _specialItemData.number++;
            UpdateAmountText();
        }
    }

    public void OnClickEquipSpecialItem()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var slots = _popupLobby?.lobbyEquipmentSlots;
        if (slots is null || _specialItemData is null)
        {
            return;
        }

        // With all slots filled the row only shakes and its count stays as it was.
        if (slots.IsFullSlotEquipment())
        {
            Transform.ShakePosition(1f, 1f, 10);
        }
        else
        {
            slots.EquipSpecialItem(_specialItemData.type);
            _specialItemData.number--;
            UpdateAmountText();
            // From 2 the row stays and shows x1; from 1 it drops to 0 and goes. Clearing the data
            // first makes a further click stop at the null check above.
            if (_specialItemData.number <= 0)
            {
                _specialItemData = null;
                _lobbyInventory?.RemoveLobbyInventoryItem(this);
                World.Pool.Despawn(GameObject);
            }
        }

        // Reached after a shake as well as after an equip.
        if (Data.PlayerData.IsTutorialSpecialItem())
        {
            _popupLobby?.OnTutorialNextStep();
        }
    }

    /// <summary>
    /// Bound here and not in Setup, which runs for each reuse and would add the handler again.
    /// </summary>
    protected override void Awake() => btnEquip?.onClick.Add(OnClickEquipSpecialItem);
}
