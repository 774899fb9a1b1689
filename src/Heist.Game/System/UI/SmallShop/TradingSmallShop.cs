using System.Globalization;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A small shop that also trades diamonds for its currency at a fixed rate. The trade pays only while
/// the diamonds cover it; its button follows the diamonds while the shop is enabled.
/// </summary>
public abstract class TradingSmallShop : SmallShop
{
    public Label? tradeValueText;
    public Label? diamondTradeText;
    public CustomButton? btnTradeDiamond;

    /// <summary>The amount bought, on the trade button.</summary>
    protected abstract Label? ValueTradeText { get; }

    protected abstract int TradePrice { get; }

    protected abstract int TradeValue { get; }

    /// <summary>Where the diamond sits around the price.</summary>
    protected abstract string DiamondTradeFormat { get; }

    public override void Setup()
    {
        base.Setup();
        SetText(tradeValueText, Amount(TradeValue));
        SetText(ValueTradeText, Amount(TradeValue));
        SetText(diamondTradeText, string.Format(CultureInfo.InvariantCulture, DiamondTradeFormat, TradePrice));
        SetupButtonTradeDiamond();
    }

    public void SetupButtonTradeDiamond()
    {
        if (btnTradeDiamond is not null)
        {
            btnTradeDiamond.interactable = Data.PlayerData.CurrentDiamond >= TradePrice;
        }
    }

    public void OnClickTradeDiamond()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var record = Data.PlayerData;
        if (record.CurrentDiamond < TradePrice)
        {
            return;
        }

        FlyFrom(btnTradeDiamond);
        record.CurrentDiamond -= TradePrice;
        Add(TradeValue);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.DiamondChangedDone += SetupButtonTradeDiamond;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.DiamondChangedDone -= SetupButtonTradeDiamond;
    }
}
