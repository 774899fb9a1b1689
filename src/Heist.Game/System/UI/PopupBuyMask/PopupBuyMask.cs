/*
 * Offers one mask, either at a price or by way of the claw machine. Setup stores the mask and its
 * shop row and decides which of the two groups of controls is visible. The base dialog works from
 * Good and MakeReward, and OnBought takes the row out of the shop.
 */
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Sells one mask. A claw-machine mask shows no prices but a button to the claw machine, enabled once
/// that feature is unlocked.
/// </summary>
public sealed class PopupBuyMask : PopupBuyGood
{
    public Image? iconImage;
    public GameObject? priceGo;
    public GameObject? luckyGo;
    public CustomButton? btnLucky;
    public Label? nameText;
    public Label? descriptionText;
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;

    private ShopMaskItem? _shopMaskItem;
    private MaskGameplayData? _maskGameplayData;

    protected override ShopGoodData? Good => _maskGameplayData;

    public void Setup(ShopMaskItem? shopMaskItem, ThiefMaskType thiefMaskType)
    {
        _shopMaskItem = shopMaskItem;
        _maskGameplayData = maskConfig.GetGameplayMaskData(thiefMaskType);
        if (_maskGameplayData is not { } mask)
        {
            Log.Error($"<color=Red>Missing {thiefMaskType}</color> mask to sell.");
            return;
        }

        GoodTexts.Show(World, iconImage, mask.sprite, nameText, mask.name, descriptionText, ScreenKit.Text(World, mask.description));
        // One currency is enough to show the price group. It is tested apart from the claw-machine
        // group below, which depends on buyType alone.
        priceGo?.SetActive(mask.EnableBuyGold() || mask.EnableBuyDiamond());
        luckyGo?.SetActive(mask.buyType == BuyType.Lucky);
        if (btnLucky is not null)
        {
            // Read once per Setup, so a later unlock reaches the button with the next Setup.
            btnLucky.interactable = Data.PlayerData.IsUnlockFeature(FeatureType.Lucky);
        }

        SetupBuyButtons();
    }

    /// <summary>Opens the claw machine over the dialog and the shop, which stay open.</summary>
    public void OnClickLucky()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        ScreenLinks.Open("PopupLucky", PopupAnimation.ScaleFade);
    }

    protected override void Awake()
    {
        base.Awake();
        btnLucky?.onClick.Add(OnClickLucky);
    }

    protected override void OnBought()
    {
        ShopRows.Remove(_shopMaskItem);
        // Lets go of the removed row; the next Setup supplies another.
        _shopMaskItem = null;
    }

    /// <summary>
    /// Needs a Setup that found its mask.
    /// </summary>
    protected override GameReward MakeReward() => new() { maskData = [new MaskData(_maskGameplayData!.type)] };
}
