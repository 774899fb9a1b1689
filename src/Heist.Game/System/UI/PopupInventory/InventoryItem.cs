/*
 * Shows one owned mask, car or special item in the inventory list and acts on a press.
 * PopupInventory takes entries from a pool and calls one Setup overload, which clears the previous
 * record, stores the new one and draws it. The stored record then decides what Refresh and
 * OnClickItem do. Presses report to the popup and, for masks and cars, write the equipped type to
 * the player data; the popup refreshes its entries on mask and car changes.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One entry of the inventory's list: an owned mask or car, which a press equips, or an owned special
/// item with its count, which a press shows on the model panel. Exactly one of the three records is set.
/// </summary>
public sealed class InventoryItem : Component
{
    public Image? icon;
    public Label? itemNameText;
    public GameObject? amountGo;
    public Label? amountText;
    public GameObject? selected;

    private PopupInventory? _popupInventory;
    /// <summary>
    /// Begin clears all three records before a Setup stores its own, so at most one is set.
    /// </summary>
    private MaskGameplayData? _maskGameplayData;
    private CarGameplayData? _carGameplayData;
    private SpecialItemGameplayData? _specialItemGameplayData;

    public MaskGameplayData? MaskGameplayData => _maskGameplayData;

    public CarGameplayData? CarGameplayData => _carGameplayData;

    public SpecialItemGameplayData? SpecialItemGameplayData => _specialItemGameplayData;

    public void Setup(PopupInventory popupInventory, MaskGameplayData mask)
    {
        Begin(popupInventory);
        _maskGameplayData = mask;
        Refresh();
    }

    public void Setup(PopupInventory popupInventory, CarGameplayData car)
    {
        Begin(popupInventory);
        _carGameplayData = car;
        Refresh();
    }

    /// <summary>
    /// Draws directly because Refresh has no branch for items. The count is written only here, so a
    /// changed amount needs another Setup.
    /// </summary>
    public void Setup(PopupInventory popupInventory, SpecialItemGameplayData item, int amount)
    {
        Begin(popupInventory);
        _specialItemGameplayData = item;
        Show(item.sprite, item.name, false);
        amountGo?.SetActive(true);
        if (amountText is not null)
        {
            amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Re-applies a mask's or car's look, with the equipped mark on the equipped one; an item keeps its look.</summary>
    public void Refresh()
    {
        var record = Data.PlayerData;
        if (_maskGameplayData is { } mask)
        {
            Show(mask.sprite, mask.name, mask.type == record.CurrentMask);
            // A pooled entry may have shown an item's count before, so it is hidden explicitly.
            amountGo?.SetActive(false);
        }
        else if (_carGameplayData is { } car)
        {
            Show(car.uiSprite, car.name, car.type == record.CurrentCar);
            amountGo?.SetActive(false);
        }
    }

    /// <summary>
    /// Afterwards Refresh changes nothing and a press only plays the click sound, until the next
    /// Setup.
    /// </summary>
    public void ResetCacheData()
    {
        _maskGameplayData = null;
        _carGameplayData = null;
        _specialItemGameplayData = null;
    }

    public void OnClickItem()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_maskGameplayData is { } mask)
        {
            _popupInventory?.UpdateStoryText(mask.description);
            // The equipped mark isn't moved here; it follows when the popup's MaskChanged handler
            // refreshes every entry, including the one losing the mark.
            Data.PlayerData.CurrentMask = mask.type;
        }
        else if (_carGameplayData is { } car)
        {
            _popupInventory?.UpdateCarModel(car);
            Data.PlayerData.CurrentCar = car.type;
        }
        else if (_specialItemGameplayData is { } item)
        {
            // Only changes what is on show, and with it the guide the popup opens; no item is
            // equipped or used up.
            _popupInventory?.UpdateSpecialItemModel(item);
        }
    }

    private void Begin(PopupInventory popupInventory)
    {
        _popupInventory = popupInventory;
        ResetCacheData();
    }

    private void Show(string sprite, string name, bool equipped)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
        }

        if (itemNameText is not null)
        {
            // The name is a text term to be translated, not the final caption.
            itemNameText.Text = ScreenKit.Text(World, name);
        }

        selected?.SetActive(equipped);
    }
}
