using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A catalogue row of the shop: the good's frame by rarity, picture, name and prices. A press opens the
/// good's purchase dialog.
/// Life cycle: creation binds the row's button to <see cref="OnClickItem"/>.
/// </summary>
public abstract class ShopGoodItem : Component
{
    public CustomButton? btnItem;
    public Image? mainFrame;
    public Image? icon;
    public Label? itemName;
    public Label? goldPrice;
    public Label? diamondPrice;
    public Image? lineDecor;

    /// <summary>The price plate, shown while gold or diamonds can buy the good.</summary>
    public GameObject? priceGo;

    /// <summary>The claw-machine mark of a good that only the claw machine gives.</summary>
    public GameObject? luckyGo;
    public List<ItemFrameShopData> itemFrameShopData = new();

    public abstract void OnClickItem();

    /// <summary>Shows the good: its frame (when the row has one), picture, name and the prices its buy type allows.</summary>
    protected void ShowGood(ShopGoodData good, RareType rareType, string sprite, string name)
    {
        if (mainFrame is not null)
        {
            var frame = ItemFrameShopData.Find(itemFrameShopData, rareType);
            if (frame is null)
            {
                Log.Error($"<color=Red>Missing {rareType} frame</color> of {GetType().Name}.");
            }

            mainFrame.Sprite = frame;
        }

        if (icon is not null)
        {
            icon.Sprite = sprite;
        }

        if (itemName is not null)
        {
            itemName.Text = ScreenKit.Text(World, name);
        }

        var byGold = good.EnableBuyGold();
        var byDiamond = good.EnableBuyDiamond();
        Show(goldPrice, byGold, ShopPrices.Gold(good.goldShopPrice));
        Show(diamondPrice, byDiamond, ShopPrices.Diamond(good.diamondShopPrice));
        lineDecor?.GameObject.SetActive(byGold && byDiamond);
        priceGo?.SetActive(byGold || byDiamond);
        luckyGo?.SetActive(good.buyType == BuyType.Lucky);
    }

    /// <summary>Opens a purchase dialog over the shop.</summary>
    protected static void OpenDialog<T>(Action<T> setup) where T : Popup
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (PopupController.Instance?.Get<T>() is not { } dialog)
        {
            Log.Warning($"The {typeof(T).Name} screen is not in the game; nothing opens.");
            return;
        }

        setup(dialog);
        PopupController.Instance.Show<T>(PopupAnimation.ScaleFade);
    }

    protected override void Awake() => btnItem?.onClick.Add(OnClickItem);

    private static void Show(Label? label, bool shown, string text)
    {
        if (label is null)
        {
            return;
        }

        label.GameObject.SetActive(shown);
        label.Text = text;
    }
}
