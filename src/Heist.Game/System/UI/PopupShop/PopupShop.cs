using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The shop: packs, cars and masks the player lacks, every special item, and the black market's eight
/// daily offers with the time left until they renew. Opening it on a new UTC day renews the market.
///
/// Life cycle: enable (after the creation's) renews the market when due, opens the packs page, shows the market dot,
/// remembers the open screens (the claw machine restores them) and follows the free offer's claim;
/// disable stops following it; each frame on the market page writes the countdown.
/// </summary>
public sealed class PopupShop : Popup
{
    /// <summary>Offers of a day, and rows of the market page.</summary>
    public const int MarketRows = 8;

    public Template? shopCarItemPrefab;
    public Template? shopMaskItemPrefab;
    public Template? shopSpecialItemPrefab;
    public RectTransform? carContent;
    public RectTransform? maskContent;
    public RectTransform? specialItemContent;
    public List<ShopTabItem> shopTabItems = new();
    public List<ShopTabContent> shopTabContents = new();
    public List<ShopMarketItem> shopMarketItems = new();
    public Label? refreshMarketCounterText;
    public GameObject? marketNotifyGo;
    public CarConfig carConfig = ConfigLibrary.Current.Cars;
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;
    public BlackMarketConfig blackMarketConfig = ConfigLibrary.Current.BlackMarket;

    private readonly CountdownCounter _marketCounter = new();
    private ShopTabType _currentTabType = ShopTabType.Packs;

    public ShopTabType CurrentTabType => _currentTabType;

    public override void AfterShown()
    {
        base.AfterShown();
        PopupController.Instance?.Hide<PopupHome>(PopupAnimation.None);
    }

    /// <summary>Renews the day's offers when the record's last renewal lies on another UTC date than today.</summary>
    public void Reset()
    {
        var record = Data.PlayerData;
        var now = Time.UtcNow;
        if (!DayStamp.IsOtherDay(record.LastRefreshMarket, now, "lastRefreshMarket"))
        {
            return;
        }

        record.MarketData = blackMarketConfig.GenerateMarketData();
        record.LastRefreshMarket = Utility.ToTimeStamp(now);
    }

    public void OnChangeTab(ShopTabType type)
    {
        if (!Enum.IsDefined(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "Not a shop tab.");
        }

        _currentTabType = type;
        foreach (var tab in shopTabItems)
        {
            tab.Setup(this, type);
        }

        foreach (var content in shopTabContents)
        {
            content.Setup(type);
        }

        switch (type)
        {
            case ShopTabType.Cars:
                Fill<ShopCarItem, CarGameplayData>(carContent, shopCarItemPrefab, carConfig.gameplayCarData, static car => !Data.PlayerData.Inventory.IsOwnedCar(car.type), static (row, car) => row.Setup(car));
                break;
            case ShopTabType.Masks:
                Fill<ShopMaskItem, MaskGameplayData>(maskContent, shopMaskItemPrefab, maskConfig.gameplayMaskData, static mask => !Data.PlayerData.Inventory.IsOwnedMask(mask.type), static (row, mask) => row.Setup(mask));
                break;
            case ShopTabType.Items:
                Fill<ShopSpecialItem, SpecialItemGameplayData>(specialItemContent, shopSpecialItemPrefab, specialItemConfig.specialItemData, static _ => true, static (row, item) => row.Setup(item));
                break;
            case ShopTabType.BlackMarket:
                SetupMarket();
                UpdateRefreshMarketCounter();
                break;
        }
    }

    public void SetupNotifies() => marketNotifyGo?.SetActive(ShopController.Instance?.HasBlackMarketNotify() == true);

    public void UpdateRefreshMarketCounter() => _marketCounter.ShowToMidnight(refreshMarketCounterText, Time.UtcNow);

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupHome>(PopupAnimation.None);
        Hide(PopupAnimation.ScaleFade);
    }

    public void OnClickInventory()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
        ScreenLinks.Open("PopupInventory", PopupAnimation.ScaleFade);
    }

    /// <summary>Opens the blue clock's purchase dialog.</summary>
    public void OnClickBuyItem()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (PopupController.Instance?.Get<PopupBuyItem>() is { } dialog)
        {
            dialog.Setup(SpecialItemType.BlueClock);
            PopupController.Instance.Show<PopupBuyItem>(PopupAnimation.ScaleFade);
        }
    }

    /// <summary>Opens a small shop of the top bar's currencies.</summary>
    public static void OnClickSmallShop(string typeName)
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        ScreenLinks.Open(typeName, PopupAnimation.ScaleFade);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first enable is the screen's creation, hidden at once: the shop has not opened.
        if (IsFirstShow)
        {
            return;
        }

        Reset();
        OnChangeTab(ShopTabType.Packs);
        SetupNotifies();
        PopupController.Instance?.SavePopups();
        Observer.ClaimFreeMarketItem += SetupNotifies;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.ClaimFreeMarketItem -= SetupNotifies;
    }

    protected override void Update()
    {
        if (_currentTabType == ShopTabType.BlackMarket)
        {
            UpdateRefreshMarketCounter();
        }
    }

    /// <summary>Empties the page's list into the pool and spawns a row per listed good, in the catalogue's order.</summary>
    private static void Fill<TRow, TGood>(RectTransform? content, Template? prefab, List<TGood> goods, Func<TGood, bool> listed, Action<TRow, TGood> setup)
        where TRow : Component
    {
        if (content is null)
        {
            Log.Error($"The shop has no list for {typeof(TRow).Name}.");
            return;
        }

        Utility.ClearPooledChildren(content);
        foreach (var good in goods.Where(listed))
        {
            if (Utility.SpawnPooled<TRow>(prefab, content) is { } row)
            {
                setup(row, good);
            }
        }
    }

    private void SetupMarket()
    {
        var offers = Data.PlayerData.MarketData.marketItemData;
        if (offers is not { Count: MarketRows } || shopMarketItems.Count != MarketRows)
        {
            Log.Error($"The black market needs {MarketRows} offers and rows; it has {offers?.Count ?? 0} offers and {shopMarketItems.Count} rows.");
            return;
        }

        for (var i = 0; i < MarketRows; i++)
        {
            var offer = offers[i];
            var isMask = i == MarketRows - 1 && offer.thiefMaskType != ThiefMaskType.PaperBag;
            if (isMask && maskConfig.GetGameplayMaskData(offer.thiefMaskType) is { } mask)
            {
                shopMarketItems[i].Setup(offer, mask);
            }
            else if (!isMask && specialItemConfig.GetSpecialItemData(offer.specialItemType) is { } item)
            {
                shopMarketItems[i].Setup(offer, item);
            }
            else
            {
                Log.Error($"<color=Red>Missing {(isMask ? offer.thiefMaskType.ToString() : offer.specialItemType.ToString())}</color> for black-market offer {i}.");
            }
        }
    }

}
