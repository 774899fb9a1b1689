using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A purchase dialog: the good with one buy button per currency its buy type allows, each enabled while
/// the record holds the total price. A purchase pays at once (the balance read again at the press) and
/// hands the good to the reward screen as the pending reward; back closes without buying.
/// Life cycle: creation binds the buttons.
/// </summary>
public abstract class PopupBuyGood : Popup
{
    public CustomButton? btnGold;
    public CustomButton? btnDiamond;
    public CustomButton? btnBack;
    public Label? goldText;
    public Label? diamondText;

    /// <summary>The good on offer; none before the first set-up.</summary>
    protected abstract ShopGoodData? Good { get; }

    /// <summary>How many of the good one purchase buys.</summary>
    protected virtual int Quantity => 1;

    public int TotalGoldPrice() => (Good?.goldShopPrice ?? 0) * Quantity;

    public int TotalDiamondPrice() => (Good?.diamondShopPrice ?? 0) * Quantity;

    public bool EnableToBuyGold() => Good?.EnableBuyGold() == true && ShopPayment.CanAfford(false, TotalGoldPrice());

    public bool EnableToBuyDiamond() => Good?.EnableBuyDiamond() == true && ShopPayment.CanAfford(true, TotalDiamondPrice());

    public void OnClickBuyGold() => Buy(byDiamond: false);

    public void OnClickBuyDiamond() => Buy(byDiamond: true);

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    /// <summary>The pending reward that holds what was bought.</summary>
    protected abstract GameReward MakeReward();

    /// <summary>After the payment, before the reward: a catalogue row leaves the shop.</summary>
    protected virtual void OnBought()
    {
    }

    /// <summary>Shows the buy buttons the good's buy type allows, with their total prices and states.</summary>
    protected void SetupBuyButtons()
    {
        if (Good is not { } good)
        {
            return;
        }

        btnGold?.GameObject.SetActive(good.EnableBuyGold());
        btnDiamond?.GameObject.SetActive(good.EnableBuyDiamond());
        if (goldText is not null)
        {
            goldText.Text = ShopPrices.Gold(TotalGoldPrice());
        }

        if (diamondText is not null)
        {
            diamondText.Text = ShopPrices.Diamond(TotalDiamondPrice());
        }

        if (btnGold is not null)
        {
            btnGold.interactable = EnableToBuyGold();
        }

        if (btnDiamond is not null)
        {
            btnDiamond.interactable = EnableToBuyDiamond();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        btnGold?.onClick.Add(OnClickBuyGold);
        btnDiamond?.onClick.Add(OnClickBuyDiamond);
        btnBack?.onClick.Add(OnClickBack);
    }

    private void Buy(bool byDiamond)
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (Good is not { } good || Quantity < 1)
        {
            Log.Error($"{GetType().Name} was pressed without a good to sell.");
            return;
        }

        if (!(byDiamond ? good.EnableBuyDiamond() : good.EnableBuyGold()))
        {
            return;
        }

        var price = byDiamond ? TotalDiamondPrice() : TotalGoldPrice();
        var button = byDiamond ? btnDiamond : btnGold;
        if (!ShopPayment.TryPay(byDiamond, price, button?.Transform.Position ?? Transform.Position))
        {
            SetupBuyButtons();
            return;
        }

        OnBought();
        var reward = MakeReward();
        Hide(PopupAnimation.None);
        ShopPayment.HandToRewardScreen(reward);
    }
}
