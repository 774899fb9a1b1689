/*
 * A pooled button for one special item. The display spawns it and calls Setup, events routed
 * through the display switch it on and off, and a click announces the use, takes one item from the
 * inventory and gives the slot back to the pool.
 */
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One special item taken into the level: a button that uses it once and returns to the pool.</summary>
public sealed class ItemSlot : Component
{
    public CustomButton? customButton;
    public Image? icon;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private PopupInGame? _popupInGame;
    private SpecialItemType _type;

    public SpecialItemType Type { get => _type; set => _type = value; }

    public bool IsInteractable => customButton?.interactable == true;

    public void Setup(PopupInGame popupInGame, SpecialItemType type)
    {
        _popupInGame = popupInGame;
        _type = type;
        var data = specialItemConfig.GetSpecialItemData(type);
        if (icon is not null && data is not null)
        {
            icon.Sprite = data.sprite;
        }

        // Timed items are usable from the start; others, and types without data, stay disabled
        // until SetButtonState enables them.
        SetButtonState(data?.isCountdownObject == true);
    }

    /// <summary>Punches the slot when it turns usable; never while it stays usable.</summary>
    public void SetButtonState(bool isInteractable)
    {
        if (customButton is null)
        {
            return;
        }

        if (!customButton.interactable && isInteractable)
        {
            Transform.PunchScale(new Vector3(0.8f, 0.8f, 0f), 0.4f, vibrato: 1).SetTarget(this);
        }

        customButton.interactable = isInteractable;
    }

    public void OnClickUseItem()
    {
        if (customButton is { interactable: false })
        {
            return;
        }

        GameSounds.PlayFX(SoundName.ClickButton);
        // A display listening to this event starts or extends the matching timed chip before the
        // slot goes away.
        Observer.OnUseSpecialItem.Raise(_type);
        Data.PlayerData.Inventory.RemoveOneSpecialItem(_type);
        // Leave the display's list before despawning, so later enable or disable events do not
        // reach a pooled slot.
        _popupInGame?.RemoveItemSlot(this);
        World.Pool.Despawn(GameObject);
        if (Data.PlayerData.IsTutorialSpecialItem())
        {
            _popupInGame?.NextTutorialStep();
        }
    }
}
