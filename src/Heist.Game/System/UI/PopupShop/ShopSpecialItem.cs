/*
 * Shows one special item in the shop; Setup must run before a click, because OnClickItem passes
 * the stored type to the purchase dialog.
 */
namespace Heist.Game;

/// <summary>A special item, always on sale.</summary>
public sealed class ShopSpecialItem : ShopGoodItem
{
    private SpecialItemType _specialItemType;

    public SpecialItemType ItemType => _specialItemType;

    public void Setup(SpecialItemGameplayData data)
    {
        _specialItemType = data.specialItemType;
        ShowGood(data, RareType.Normal, data.sprite, data.name);
    }

    public override void OnClickItem() => OpenDialog<PopupBuyItem>(dialog => dialog.Setup(_specialItemType));
}
