using System.Globalization;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>The gold a grabbed loot is worth, floating 1 unit over it.</summary>
public sealed class PriceTag : ObjectTag
{
    public TextRenderer? priceTagText;

    protected override Vector3 Offset => new(0f, 1f, 0f);

    public void Setup(Transform target, int price)
    {
        if (priceTagText is not null)
        {
            priceTagText.Text = price.ToString(CultureInfo.InvariantCulture);
        }

        Follow(target);
    }
}
