namespace Heist.Game;

/// <summary>For looking at them: opens a purchase or guide dialog the way a player reaches it, over the shop.</summary>
public static class ShopScreenOpener
{
    /// <summary>Opens <paramref name="screen"/> when it is one of the shop's dialogs; false for any other screen.</summary>
    public static bool TryOpen(string screen)
    {
        if (screen is not (nameof(PopupBuyCar) or nameof(PopupBuyMask) or nameof(PopupBuyItem) or nameof(PopupGuideItem))
            || PopupController.Instance is not { } controller || controller.Get<PopupShop>() is not { } shop)
        {
            return false;
        }

        if (screen == nameof(PopupGuideItem))
        {
            controller.Get<PopupGuideItem>()?.Setup(SpecialItemType.BlueClock);
            controller.Show<PopupGuideItem>(PopupAnimation.None);
            return true;
        }

        shop.Show(PopupAnimation.None);
        switch (screen)
        {
            case nameof(PopupBuyCar):
                shop.OnChangeTab(ShopTabType.Cars);
                shop.carContent?.GetComponentInChildren<ShopCarItem>()?.OnClickItem();
                break;
            case nameof(PopupBuyMask):
                shop.OnChangeTab(ShopTabType.Masks);
                shop.maskContent?.GetComponentInChildren<ShopMaskItem>()?.OnClickItem();
                break;
            default:
                shop.OnClickBuyItem();
                break;
        }

        return true;
    }
}
