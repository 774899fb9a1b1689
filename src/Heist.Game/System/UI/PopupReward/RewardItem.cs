/*
 * Holds what one pooled reward cell stands for and draws its icon and count. Each Setup overload
 * first calls Reset, then stores its car, mask or special item, if it has one, and ends in Show.
 * RewardPayment later reads SpecialItemData to find the cells that match a paid item.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One cell of the reward screen: an amount, or one car, mask or special item.</summary>
public sealed class RewardItem : Component
{
    public Image? icon;
    public Label? quantityText;

    private CarData? _carData;
    private MaskData? _maskData;
    private SpecialItemData? _specialItemData;

    public CarData? CarData { get => _carData; set => _carData = value; }

    public MaskData? MaskData { get => _maskData; set => _maskData = value; }

    public SpecialItemData? SpecialItemData { get => _specialItemData; set => _specialItemData = value; }

    public void Setup(CarData carData, string? sprite)
    {
        Reset();
        _carData = carData;
        // Cars and masks carry no count here, so each entry shows 1.
        Show(sprite, 1);
    }

    public void Setup(MaskData maskData, string? sprite)
    {
        Reset();
        _maskData = maskData;
        Show(sprite, 1);
    }

    public void Setup(SpecialItemData specialItemData, string? sprite)
    {
        Reset();
        _specialItemData = specialItemData;
        Show(sprite, specialItemData.number);
    }

    public void Setup(string? sprite, int amount)
    {
        Reset();
        Show(sprite, amount);
    }

    public void Reset()
    {
        // Without this, a cell reused for gold could keep an earlier special item and be matched
        // as one during payment.
        _carData = null;
        _maskData = null;
        _specialItemData = null;
    }

    private void Show(string? sprite, int quantity)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
        }

        if (quantityText is not null)
        {
            quantityText.Text = quantity.ToString(CultureInfo.InvariantCulture);
        }
    }
}
