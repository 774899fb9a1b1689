using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Registers the shop and its purchase and guide dialogs under their type names.</summary>
public static class ShopScreenTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(nameof(PopupShop), PopupShopLayout.Build);
        registry.Register(nameof(PopupBuyCar), PopupBuyCarLayout.Build);
        registry.Register(nameof(PopupBuyMask), PopupBuyMaskLayout.Build);
        registry.Register(nameof(PopupBuyItem), PopupBuyItemLayout.Build);
        registry.Register(nameof(PopupGuideItem), PopupGuideItemLayout.Build);
    }
}
