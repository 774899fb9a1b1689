/*
 * Fills the car purchase dialog and supplies the car-specific parts of the buying flow in
 * PopupBuyGood. Setup must run first: it stores the shop row and looks up the car that Good and
 * MakeReward then read.
 */
using System.Globalization;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Sells one car: its picture, name, description and room for loot. A claw-machine car has no buy button.</summary>
public sealed class PopupBuyCar : PopupBuyGood
{
    public Image? iconImage;
    public Label? nameText;
    public Label? descriptionText;
    public Label? capacityText;
    public CarConfig carConfig = ConfigLibrary.Current.Cars;

    private ShopCarItem? _shopCarItem;
    private CarGameplayData? _carGameplayData;

    protected override ShopGoodData? Good => _carGameplayData;

    public void Setup(ShopCarItem? shopCarItem, CarType carType)
    {
        _shopCarItem = shopCarItem;
        // Stored before the check, so an unknown type leaves Good null instead of the previously
        // shown car.
        _carGameplayData = carConfig.GetGameplayCarData(carType);
        if (_carGameplayData is not { } car)
        {
            Log.Error($"<color=Red>Missing {carType}</color> car to sell.");
            return;
        }

        GoodTexts.Show(World, iconImage, car.uiSprite, nameText, car.name, descriptionText, ScreenKit.Text(World, car.description));
        if (capacityText is not null)
        {
            capacityText.Text = car.capacity.ToString(CultureInfo.InvariantCulture);
        }

        // Comes last because the car behind Good must already be set.
        SetupBuyButtons();
    }

    protected override void OnBought()
    {
        // The sold car's row leaves the shop, and the reference is dropped so that it is not kept
        // after the sale.
        ShopRows.Remove(_shopCarItem);
        _shopCarItem = null;
    }

    /// <summary>
    /// Needs a Setup that found its car; without one the type cannot be read and this throws.
    /// </summary>
    protected override GameReward MakeReward() => new() { carData = [new CarData(_carGameplayData!.type)] };
}
