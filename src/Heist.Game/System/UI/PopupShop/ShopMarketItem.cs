/*
 * Drives one black-market row from showing an offer to handing over its good. A Setup overload
 * stores the good and calls Show, which either closes the row for a taken offer or works out the
 * currency and sale price and ends in Refresh. OnClickBuy charges for a sale, starts the flip to
 * the closed look and claims the reward in the same call. While the row is enabled, balance events
 * call Refresh, so the button follows what the player can afford.
 */
using System.Globalization;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One of the black market's eight rows: a free, rewarded or discounted offer of a special item or a
/// mask, taken once a day. A taken offer closes the row (its children hidden, its frame the closed one)
/// until the market is regenerated; a row set up with an open offer opens again.
/// Life cycle: creation binds the buy button; enable follows the gold and diamond done events, disable stops.
/// </summary>
public sealed class ShopMarketItem : Component
{
    /// <summary>
    /// Length of one half of the flip; closing takes two halves, 0.4 seconds in all.
    /// </summary>
    public const float FlipSeconds = 0.2f;
    public const string WaitUntilTomorrow = "Wait until tomorrow";

    public Image? frameImage;
    public string openSprite = string.Empty;
    public string closeSprite = string.Empty;
    public GameObject? saleTagGo;
    public Label? salePercentText;
    public Image? iconImg;
    public Label? nameText;
    public GameObject? freeGo;
    public GameObject? adsGo;
    public GameObject? priceGo;
    public Label? originalPriceText;
    public Label? salePriceText;
    public CustomButton? btnBuy;
    public GameObject? soldGo;

    /// <summary>
    /// Null until the first Setup. Until then the row counts as not buyable and a press does
    /// nothing beyond its sound.
    /// </summary>
    private MarketItemData? _marketItemData;
    /// <summary>
    /// Each Setup fills one of these two and clears the other; ClaimReward decides which good to
    /// give by which one is set.
    /// </summary>
    private MaskGameplayData? _maskGameplayData;
    private SpecialItemGameplayData? _specialItemGameplayData;
    private bool _isPurchaseByDiamond;
    /// <summary>
    /// Set in Show for an open offer only, together with the currency; a taken offer leaves the
    /// earlier values in place.
    /// </summary>
    private int _salePrice;
    /// <summary>
    /// The offered mask is already in the inventory: the offer itself is not taken, yet it cannot
    /// be bought and shows as sold.
    /// </summary>
    private bool _isOwnedSkin;

    public int SalePrice => _salePrice;

    public bool IsPurchaseByDiamond => _isPurchaseByDiamond;

    /// <summary>The row shows a taken offer.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>
    /// Clears the mask and the owned flag, because rows are reused and ClaimReward looks at the
    /// mask first: a leftover one would be given instead of this item.
    /// </summary>
    public void Setup(MarketItemData marketItemData, SpecialItemGameplayData specialItemGameplayData)
    {
        _maskGameplayData = null;
        _specialItemGameplayData = specialItemGameplayData;
        _isOwnedSkin = false;
        Show(marketItemData, specialItemGameplayData, specialItemGameplayData.sprite, specialItemGameplayData.name);
    }

    /// <summary>
    /// Ownership is read here and kept, so a mask gained later shows as owned only after another
    /// Setup.
    /// </summary>
    public void Setup(MarketItemData marketItemData, MaskGameplayData maskGameplayData)
    {
        _maskGameplayData = maskGameplayData;
        _specialItemGameplayData = null;
        _isOwnedSkin = Data.PlayerData.Inventory.IsOwnedMask(maskGameplayData.type);
        Show(marketItemData, maskGameplayData, maskGameplayData.sprite, maskGameplayData.name);
    }

    /// <summary>Takes the offer: pays a sale's price (read again now), marks the offer taken, and hands the good to the reward screen.</summary>
    public void OnClickBuy()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // Stops on no offer, a taken offer or an owned mask, before any payment.
        if (_marketItemData is not { isBuy: false } offer || _isOwnedSkin)
        {
            return;
        }

        // Only a sale pays; other kinds skip the payment. TryPay both checks and deducts, so a
        // refusal leaves here with the offer still open.
        if (offer.blackMarketItemType == BlackMarketItemType.Sale && !ShopPayment.TryPay(_isPurchaseByDiamond, _salePrice, Transform.Position))
        {
            return;
        }

        // Squeezes the row to zero width, swaps in the closed look while nothing can be seen, then
        // widens it again. The callback runs later; the claim below does not wait for it.
        Transform.Scale(new Vector3(0f, 1f, 1f), FlipSeconds).SetTarget(this).OnComplete(() =>
        {
            SetupClose();
            Transform.Scale(Vector3.One, FlipSeconds).SetTarget(this);
        });
        ClaimReward(offer);
        if (offer.blackMarketItemType == BlackMarketItemType.Free)
        {
            // Raised after the claim, so listeners run once the offer has been recorded as taken.
            Observer.ClaimFreeMarketItem.Raise();
        }
    }

    /// <summary>
    /// Covers the offer's state and the balance but not an owned mask; Refresh and OnClickBuy test
    /// that themselves.
    /// </summary>
    public bool EnableToBuy() => _marketItemData is { isBuy: false } && ShopPayment.CanAfford(_isPurchaseByDiamond, _salePrice);

    public void Refresh()
    {
        if (btnBuy is not null)
        {
            btnBuy.interactable = EnableToBuy() && !_isOwnedSkin;
        }

        SetupDisableContent();
    }

    protected override void Awake() => btnBuy?.onClick.Add(OnClickBuy);

    /// <summary>
    /// Paired with OnDisable: a handler left behind would keep refreshing a disabled row, and an
    /// unmatched second enable would run it twice per event.
    /// </summary>
    protected override void OnEnable()
    {
        Observer.GoldChangedDone += Refresh;
        Observer.DiamondChangedDone += Refresh;
    }

    protected override void OnDisable()
    {
        Observer.GoldChangedDone -= Refresh;
        Observer.DiamondChangedDone -= Refresh;
    }

    private void Show(MarketItemData offer, ShopGoodData good, string sprite, string name)
    {
        _marketItemData = offer;
        if (offer.isBuy)
        {
            SetupClose();
            return;
        }

        // Must come before the switches below: reopening turns on every direct child, the sale tag
        // included, whatever the kind of offer.
        SetupOpen();
        var offered = !_isOwnedSkin;
        var type = offer.blackMarketItemType;
        saleTagGo?.SetActive(offered && type == BlackMarketItemType.Sale);
        freeGo?.SetActive(offered && type == BlackMarketItemType.Free);
        adsGo?.SetActive(offered && type == BlackMarketItemType.AdsReward);
        priceGo?.SetActive(offered && type == BlackMarketItemType.Sale);
        if (salePercentText is not null)
        {
            salePercentText.Text = "-" + offer.salePercent.ToString(CultureInfo.InvariantCulture) + "%";
        }

        if (iconImg is not null)
        {
            iconImg.Sprite = sprite;
        }

        if (nameText is not null)
        {
            nameText.Text = ScreenKit.Text(World, name);
        }

        // Diamonds win when the good can be bought with either currency. A price of 200 at 25
        // percent off then gives a factor of 0.75 and a sale price of 150.
        _isPurchaseByDiamond = good.EnableBuyDiamond();
        var price = _isPurchaseByDiamond ? good.diamondShopPrice : good.goldShopPrice;
        _salePrice = ShopPrices.SalePrice(price, offer.salePercent);
        if (originalPriceText is not null)
        {
            originalPriceText.Text = ShopPrices.Of(_isPurchaseByDiamond, price);
        }

        if (salePriceText is not null)
        {
            salePriceText.Text = ShopPrices.Of(_isPurchaseByDiamond, _salePrice);
        }

        // Needs the currency and sale price set just above.
        Refresh();
        soldGo?.SetActive(_isOwnedSkin);
    }

    private void SetupDisableContent()
    {
        if (btnBuy is not null)
        {
            // Comparing with false also catches a row with no offer, which gets the waiting text
            // like a taken one. Otherwise the text names the currency, and is set even while the
            // button is enabled.
            btnBuy.disablePressContent = _marketItemData?.isBuy != false ? WaitUntilTomorrow : _isPurchaseByDiamond ? ShopPayment.NotEnoughDiamond : ShopPayment.NotEnoughGold;
        }
    }

    private void ClaimReward(MarketItemData offer)
    {
        var reward = new GameReward();
        // Recorded before the reward is handed over, so the offer is already marked when the
        // reward screen opens.
        Data.PlayerData.MarketData.SetBuyingState(offer.id, true);
        if (_maskGameplayData is not null)
        {
            reward.maskData!.Add(new MaskData(_maskGameplayData.type));
        }
        else if (_specialItemGameplayData is not null)
        {
            reward.specialItemData!.Add(new SpecialItemData(_specialItemGameplayData.specialItemType, 1));
        }
        else
        {
            Log.Error("A black-market row was taken before it was set up.");
        }

        // Shows "Sold" during the first half of the flip, until SetupClose hides the children.
        freeGo?.SetActive(false);
        priceGo?.SetActive(false);
        adsGo?.SetActive(false);
        soldGo?.SetActive(true);
        Refresh();
        ShopPayment.HandToRewardScreen(reward);
    }

    /// <summary>A taken offer: the closed frame alone, the button off.</summary>
    private void SetupClose()
    {
        IsClosed = true;
        if (btnBuy is not null)
        {
            btnBuy.interactable = false;
        }

        if (frameImage is not null)
        {
            frameImage.Sprite = closeSprite;
        }

        // Hides direct children only; the frame survives because its image sits on the row's own
        // object.
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Transform.GetChild(i).GameObject.SetActive(false);
        }
    }

    /// <summary>A row closed on an earlier day's offer opens again for a new one.</summary>
    private void SetupOpen()
    {
        // An open row is left as it is. The button is not enabled here; the Refresh at the end of
        // Show decides that.
        if (!IsClosed)
        {
            return;
        }

        IsClosed = false;
        if (frameImage is not null)
        {
            frameImage.Sprite = openSprite;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(true);
        }
    }
}
