/*
 * Lets the player choose how many of one special item to buy. Setup looks the item up and fills in
 * its texts; the minus and plus buttons and the slider then write CurrentQuantity, whose setter
 * clamps the number and refreshes what depends on it. The overrides Good, Quantity and MakeReward
 * hand the choice to the base dialog, so Setup has to find an item before a purchase can be made.
 */
using System.Globalization;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Sells 1 to 99 of one special item: − and + and a slider pick the quantity, and the prices and the
/// buttons' states follow it.
/// </summary>
public sealed class PopupBuyItem : PopupBuyGood
{
    public const int MinQuantity = 1;
    public const int MaxQuantity = 99;

    public Image? iconImage;
    public Label? nameText;
    public Label? descriptionText;
    public Label? quantityText;
    public CustomButton? btnMinus;
    public CustomButton? btnPlus;
    public Slider? slider;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private SpecialItemGameplayData? _specialItemGameplayData;
    private int _currentQuantity = MinQuantity;

    /// <summary>Held between 1 and 99; setting it updates the count, the slider, the prices and every button.</summary>
    public int CurrentQuantity
    {
        get => _currentQuantity;
        set
        {
            _currentQuantity = Math.Clamp(value, MinQuantity, MaxQuantity);
            if (quantityText is not null)
            {
                quantityText.Text = _currentQuantity.ToString(CultureInfo.InvariantCulture) + "/" + MaxQuantity.ToString(CultureInfo.InvariantCulture);
            }

            // Written without notifying, because a normal write would raise ValueChanged, call
            // OnSliderChanged and set this property again from inside its own setter.
            slider?.SetValueWithoutNotify(_currentQuantity);
            if (btnMinus is not null)
            {
                btnMinus.interactable = _currentQuantity > MinQuantity;
            }

            if (btnPlus is not null)
            {
                btnPlus.interactable = _currentQuantity < MaxQuantity;
            }

            SetupBuyButtons();
        }
    }

    protected override ShopGoodData? Good => _specialItemGameplayData;

    protected override int Quantity => _currentQuantity;

    public void Setup(SpecialItemType specialItemType)
    {
        _specialItemGameplayData = specialItemConfig.GetSpecialItemData(specialItemType);
        // An unknown type leaves Good null and returns before the texts or the quantity change.
        if (_specialItemGameplayData is not { } item)
        {
            Log.Error($"<color=Red>Missing {specialItemType}</color> item to sell.");
            return;
        }

        var duration = item.duration.ToString(CultureInfo.InvariantCulture);
        GoodTexts.Show(World, iconImage, item.sprite, nameText, item.name, descriptionText, ScreenKit.Text(World, item.description, duration));
        // Goes through the property and not the field, so the count, slider and buy buttons are
        // refreshed even when the quantity already was 1.
        CurrentQuantity = MinQuantity;
    }

    public void OnClickMinus()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // At 1 this asks for 0, which the setter clamps back to 1.
        CurrentQuantity--;
    }

    public void OnClickPlus()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        CurrentQuantity++;
    }

    public void OnSliderChanged()
    {
        if (slider is not null)
        {
            // The cast drops any fraction, so 4.7 becomes 4.
            CurrentQuantity = (int)slider.Value;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        btnMinus?.onClick.Add(OnClickMinus);
        btnPlus?.onClick.Add(OnClickPlus);
        slider?.ValueChanged.Add(_ => OnSliderChanged());
    }

    /// <summary>
    /// Needs a Setup that found its item; one entry carries the whole quantity.
    /// </summary>
    protected override GameReward MakeReward() => new() { specialItemData = [new SpecialItemData(_specialItemGameplayData!.specialItemType, _currentQuantity)] };
}
