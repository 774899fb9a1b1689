using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A page of the shop, shown for its tab and scrolled back to its start each time.</summary>
public sealed class ShopTabContent : Component
{
    public ShopTabType tabType;
    public ScrollView? scrollRect;

    public void Setup(ShopTabType type)
    {
        GameObject.SetActive(type == tabType);
        if (scrollRect is not null)
        {
            scrollRect.NormalizedPosition = Vector2.Zero;
        }
    }
}
