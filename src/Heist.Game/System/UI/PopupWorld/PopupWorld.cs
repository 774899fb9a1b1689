using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Every area with its share of won maps, or its price once the area before it is won whole. A press on
/// an unlocked area makes it the current one; a press on a priced area asks first, then buys it, with the
/// gold checked at the press. Either way the home screen then shows that area's maps.
/// </summary>
public sealed class PopupWorld : Popup
{
    public const string NotEnoughGoldTerm = "Not enough gold to unlock it";

    public List<WorldAreaItem> worldAreaItems = new();
    public CustomButton? btnHide;
    public GameObject? confirmGo;
    public Label? confirmText;
    public CustomButton? btnConfirmBuy;
    public CustomButton? btnCancelBuy;
    public MapConfig mapConfig = ConfigLibrary.Current.Map;

    private WorldAreaItem? _pendingPurchase;

    public override void BeforeShow()
    {
        base.BeforeShow();
        Setup();
    }

    public void Setup()
    {
        foreach (var row in worldAreaItems)
        {
            row.Setup(this, mapConfig.GetAreaData(row.areaType));
        }

        CloseConfirm();
    }

    public void OnChooseArea(WorldAreaItem row)
    {
        if (row.IsUnlocked)
        {
            WorldAreas.MakeCurrent(mapConfig, row.areaType);
            Hide(PopupAnimation.ScaleFade);
            return;
        }

        if (!row.IsReadyToUnlock || row.AreaData is not { } area)
        {
            return;
        }

        _pendingPurchase = row;
        if (confirmText is not null)
        {
            var stage = (mapConfig.GetAreaIndex(area.type) + 1).ToString(CultureInfo.InvariantCulture);
            var name = ScreenKit.Text(World, "Stage {value}: ", stage) + ScreenKit.Text(World, area.title);
            confirmText.Text = ScreenKit.Text(World, "Unlock {value}?", name) + "<br>" + string.Format(CultureInfo.InvariantCulture, "{0} <sprite name=gold>", area.priceUnlock);
        }

        confirmGo?.SetActive(true);
    }

    /// <summary>Buys the area asked about; with too little gold now, says so and buys nothing.</summary>
    public void OnClickConfirmBuy()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_pendingPurchase is not { } row)
        {
            return;
        }

        if (!WorldAreas.TryBuy(mapConfig, row.areaType))
        {
            GameSounds.PlayFX(SoundName.PurchaseFailed);
            Observer.Notify.Raise(NotEnoughGoldTerm, btnConfirmBuy?.Transform.Position ?? Transform.Position);
            CloseConfirm();
            return;
        }

        GameSounds.PlayFX(SoundName.PurchaseSucceed);
        CloseConfirm();
        Hide(PopupAnimation.ScaleFade);
    }

    public void OnClickCancelBuy()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        CloseConfirm();
    }

    public void OnClickHide()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    protected override void Awake()
    {
        base.Awake();
        btnHide?.onClick.Add(OnClickHide);
        btnConfirmBuy?.onClick.Add(OnClickConfirmBuy);
        btnCancelBuy?.onClick.Add(OnClickCancelBuy);
    }

    private void CloseConfirm()
    {
        _pendingPurchase = null;
        confirmGo?.SetActive(false);
    }
}
