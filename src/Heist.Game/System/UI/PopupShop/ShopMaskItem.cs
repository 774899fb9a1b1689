namespace Heist.Game;

/// <summary>A mask the player does not own yet; a claw-machine mask shows its mark in place of prices.</summary>
public sealed class ShopMaskItem : ShopGoodItem
{
    private ThiefMaskType _thiefMaskType;

    public ThiefMaskType MaskType => _thiefMaskType;

    public void Setup(MaskGameplayData data)
    {
        _thiefMaskType = data.type;
        ShowGood(data, data.rareType, data.sprite, data.name);
    }

    public override void OnClickItem() => OpenDialog<PopupBuyMask>(dialog => dialog.Setup(this, _thiefMaskType));
}
