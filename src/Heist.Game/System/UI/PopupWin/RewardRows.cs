using System.Globalization;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Spawning and filling the result screens' reward rows.</summary>
public static class RewardRows
{
    /// <summary>An item's picture and its count as "x{0}".</summary>
    public static void SetItem(Image? icon, Label? valueText, SpecialItemGameplayData? data, int value)
    {
        if (data is null)
        {
            Log.Error("A reward row names a special item without a record.");
        }
        else if (icon is not null)
        {
            icon.Sprite = data.sprite;
        }

        if (valueText is not null)
        {
            valueText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", value);
        }
    }
}
