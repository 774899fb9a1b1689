using System.Globalization;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A car the player does not own yet, with its room for loot; a claw-machine car shows the mark of masks alike.</summary>
public sealed class ShopCarItem : ShopGoodItem
{
    public Label? quantityText;

    private CarType _specialCarType;

    public CarType CarType => _specialCarType;

    public void Setup(CarGameplayData data)
    {
        _specialCarType = data.type;
        ShowGood(data, data.rareType, data.uiSprite, data.name);
        if (quantityText is not null)
        {
            quantityText.Text = data.capacity.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void OnClickItem() => OpenDialog<PopupBuyCar>(dialog => dialog.Setup(this, _specialCarType));
}
