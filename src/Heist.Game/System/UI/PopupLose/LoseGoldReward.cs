/*
 * Shows the gold count of the lose screen and animates it. Enabling the row counts down to half,
 * and IncreaseGoldValue counts up to a given total; both run through CountTo, which writes Value
 * on each step. Value must be set before the row is enabled, since the half is taken from it then.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The lose screen's gold row: on show it falls to half; the double raises it back.</summary>
public sealed class LoseGoldReward : Component
{
    public const float CountSeconds = 0.2f;
    public const float CountDelay = 0.2f;

    public Image? icon;
    public Label? valueText;
    public Image? decreaseIcon;

    private int _value;
    private Tween? _count;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            if (valueText is not null)
            {
                valueText.Text = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public void DecreaseGoldValue()
    {
        SetMark(1f);
        CountTo(_value * 0.5f);
    }

    public void IncreaseGoldValue(int target)
    {
        SetMark(0f);
        CountTo(target);
    }

    protected override void OnEnable() => DecreaseGoldValue();

    private void CountTo(float target)
    {
        // Stops the earlier count, or two tweens would write Value at once.
        _count?.Kill();
        // The cast drops the fraction: 25 heads for 12.5 and shows 12, as the integer halving in
        // LoseReward does.
        _count = Tween.To(() => _value, v => Value = (int)v, target, CountSeconds).From(_value).SetDelay(CountDelay).SetEase(Ease.Linear).SetTarget(this);
    }

    private void SetMark(float alpha)
    {
        if (decreaseIcon is not null)
        {
            decreaseIcon.Color = Color.White.WithAlpha(alpha);
        }
    }
}
