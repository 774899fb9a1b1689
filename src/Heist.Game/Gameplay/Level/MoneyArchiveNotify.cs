using System.Globalization;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>The "+value" that rises over the car when loot is loaded.</summary>
public sealed class MoneyArchiveNotify : ArchiveNotify
{
    public TextRenderer? valueText;

    public void SetupValue(int value)
    {
        if (valueText is not null)
        {
            valueText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", value);
        }
    }
}
