using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The win screen's gold row; the doubling mark shows once the double is taken.</summary>
public sealed class WinGoldReward : Component
{
    public const float DoubleSeconds = 0.2f;

    public Image? icon;
    public Label? valueText;
    public Image? doubleValueImage;

    private int _value;

    public int ShownValue => _value;

    public void SetValue(int value)
    {
        _value = value;
        Write(value);
    }

    /// <summary>Counts the shown gold up to twice the row's value.</summary>
    public void DoubleValue()
    {
        if (doubleValueImage is not null)
        {
            doubleValueImage.Color = Color.White;
        }

        // With 250 stored, the label runs evenly from 250 to 500 in 0.2 seconds and reads 375
        // halfway; the cast drops fractions on the way.
        Tween.To(() => _value, v => Write((int)v), _value * 2f, DoubleSeconds).From(_value).SetEase(Ease.Linear).SetTarget(this);
    }

    protected override void OnEnable()
    {
        if (doubleValueImage is not null)
        {
            // Clears the mark a pooled row may still carry from an earlier doubling.
            doubleValueImage.Color = doubleValueImage.Color.WithAlpha(0f);
        }
    }

    private void Write(int value)
    {
        if (valueText is not null)
        {
            valueText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
