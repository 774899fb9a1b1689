/*
 * Takes the shop's car, mask and item dialogs from opening to payment. A purchase has two stages:
 * the buy button takes the price from the record and puts the good in SavingReward, then TapReward
 * has the reward screen move it into the inventory and clear the pending reward. OpenItem enters
 * through the shop's own button, while OpenDialog picks a dialog by key and returns it as
 * PopupBuyGood, so one theory can cover the three kinds. Dialogs do not follow later changes of
 * the balance, so tests that depend on a button's state set the gold first.
 */
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens.Shop;

public class BuyDialogTests : ShopScreensTest
{
    private static SpecialItemGameplayData Clock => ConfigLibrary.Current.SpecialItems.GetSpecialItemData(SpecialItemType.BlueClock)!;

    /// <summary>
    /// The gold is set before the dialog opens, because the buttons are enabled from the balance
    /// read at that time.
    /// </summary>
    private void OpenItem(int gold)
    {
        Record.CurrentGold = gold;
        OpenShop();
        Shop.OnClickBuyItem();
        Host.Step();
    }

    [Fact]
    public void The_quantity_sets_the_count_the_prices_and_the_gold_button()
    {
        // Pins the config price that the literal prices below are worked out from.
        Assert.Equal(50, Clock.goldShopPrice);
        // 199 gold pays for three clocks at 150 but is one short of four at 200, so the step from
        // 4 back to 3 turns the gold button on again.
        OpenItem(gold: 199);
        Assert.Equal(("1/99", "<sprite name=\"gold\">50"), (BuyItem.quantityText!.Text, BuyItem.goldText!.Text));

        BuyItem.OnClickPlus();
        BuyItem.OnClickPlus();
        BuyItem.OnClickPlus();

        Assert.Equal(("4/99", "<sprite name=\"gold\">200", 4f), (BuyItem.quantityText.Text, BuyItem.goldText.Text, BuyItem.slider!.Value));
        Assert.False(BuyItem.btnGold!.interactable);
        BuyItem.OnClickMinus();
        Assert.True(BuyItem.btnGold.interactable);
    }

    /// <summary>
    /// Each row gives the quantity asked for, the quantity held, and whether minus and plus are
    /// enabled. 0 and -5 are raised to 1 and 250 is lowered to 99; at either bound the button that
    /// would pass it is off.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(-5, 1, false, true)]
    [InlineData(99, 99, true, false)]
    [InlineData(250, 99, true, false)]
    [InlineData(42, 42, true, true)]
    public void The_quantity_is_held_between_1_and_99(int asked, int held, bool minus, bool plus)
    {
        // With no gold at all the quantity still reaches 99, so the bounds do not depend on what
        // the player can afford.
        OpenItem(gold: 0);

        BuyItem.CurrentQuantity = asked;
        Assert.Equal(held, BuyItem.CurrentQuantity);
        Assert.Equal((minus, plus), (BuyItem.btnMinus!.interactable, BuyItem.btnPlus!.interactable));

        // The handlers hold the bounds too, should a disabled button be pressed.
        if (!plus)
        {
            BuyItem.OnClickPlus();
        }

        if (!minus)
        {
            BuyItem.OnClickMinus();
        }

        Assert.Equal(held, BuyItem.CurrentQuantity);
    }

    [Fact]
    public void The_slider_picks_the_quantity_in_whole_numbers()
    {
        OpenItem(gold: 0);

        // 7.6 has to round to 8; cutting off the fraction would give 7.
        BuyItem.slider!.Value = 7.6f;

        Assert.Equal(8, BuyItem.CurrentQuantity);
        Assert.Equal("8/99", BuyItem.quantityText!.Text);
    }

    [Fact]
    public void Seven_items_pay_seven_prices_and_the_reward_screen_pays_one_entry_of_seven_once()
    {
        OpenItem(gold: 1000);
        BuyItem.CurrentQuantity = 7;

        BuyItem.OnClickBuyGold();

        Assert.Equal(1000 - 7 * 50, Record.CurrentGold);
        // The seven clocks are one entry with number 7, not seven entries of 1.
        Assert.Equal([(SpecialItemType.BlueClock, 7)], Record.SavingReward!.specialItemData!.Select(i => (i.type, i.number)));
        Assert.False(BuyItem.IsShown);
        Assert.True(Shop.IsShown);
        TapReward();
        Assert.Equal([(SpecialItemType.BlueClock, 7)], Record.Inventory.SpecialItemData.Select(i => (i.type, i.number)));
        Assert.Null(Record.SavingReward);
    }

    /// <summary>
    /// These are the keys OpenDialog understands; there, "item" is handled by the default branch.
    /// </summary>
    public static TheoryData<string> Dialogs() => new() { "car", "mask", "item" };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_press_after_the_gold_went_down_buys_nothing_and_leaves_the_gold_as_it_is(string dialog)
    {
        Record.CurrentGold = 5000;
        var buy = OpenDialog(dialog);
        Assert.True(buy.btnGold!.interactable);

        // The open dialog does not follow the balance: its button stays enabled.
        Record.CurrentGold = 10;
        // The press checks the balance again, refuses, and refreshes the button, which is why it
        // is disabled afterwards while the dialog stays open.
        buy.OnClickBuyGold();

        Assert.Equal(10, Record.CurrentGold);
        Assert.Null(Record.SavingReward);
        Assert.True(buy.IsShown);
        Assert.False(buy.btnGold.interactable);
    }

    [Theory]
    [InlineData("car", false)]
    [InlineData("mask", true)]
    [InlineData("item", true)]
    public void A_purchase_takes_its_price_once_and_the_reward_screen_pays_the_good_once(string dialog, bool byDiamond)
    {
        Record.CurrentGold = 5000;
        Record.CurrentDiamond = 500;
        // The mask matters only for the "mask" key. That row pays with diamonds, so it needs
        // Robot, which is not sold for gold.
        var buy = OpenDialog(dialog, byDiamond ? ThiefMaskType.Robot : ThiefMaskType.Capybara);
        // Read before the press, so the expected balance does not come from a dialog that the
        // purchase has already changed.
        var price = byDiamond ? buy.TotalDiamondPrice() : buy.TotalGoldPrice();

        if (byDiamond)
        {
            buy.OnClickBuyDiamond();
        }
        else
        {
            buy.OnClickBuyGold();
        }

        Assert.Equal(byDiamond ? (5000, 500 - price) : (5000 - price, 500), (Record.CurrentGold, Record.CurrentDiamond));
        TapReward();
        // The item dialog starts at quantity 1, so its single entry must hold exactly one clock.
        var owned = dialog switch
        {
            "car" => Record.Inventory.IsOwnedCar(CarType.Jeep),
            "mask" => Record.Inventory.IsOwnedMask(ThiefMaskType.Robot),
            _ => Record.Inventory.SpecialItemData.Single().number == 1,
        };
        Assert.True(owned);
        Assert.Null(Record.SavingReward);
        // Checked a second time because collecting the good must not charge for it again.
        Assert.Equal(byDiamond ? (5000, 500 - price) : (5000 - price, 500), (Record.CurrentGold, Record.CurrentDiamond));
    }

    [Fact]
    public void A_bought_car_leaves_the_car_tab_and_does_not_come_back_when_it_is_rebuilt()
    {
        Record.CurrentGold = 5000;
        OpenShop(ShopTabType.Cars);
        var jeep = Rows<ShopCarItem>(Shop.carContent).Single(r => r.CarType == CarType.Jeep);

        jeep.OnClickItem();
        Host.Step();
        Assert.Equal("6", BuyCar.capacityText!.Text);
        BuyCar.OnClickBuyGold();
        Host.Step();

        Assert.Equal(5000 - 1200, Record.CurrentGold);
        // The Jeep is only pending here, so its row has to go before the car is owned. The tab
        // change further down rebuilds the list once it is owned.
        Assert.DoesNotContain(CarType.Jeep, Rows<ShopCarItem>(Shop.carContent).Select(r => r.CarType));
        TapReward();
        Assert.True(Record.Inventory.IsOwnedCar(CarType.Jeep));
        Shop.OnChangeTab(ShopTabType.Cars);
        Assert.DoesNotContain(CarType.Jeep, Rows<ShopCarItem>(Shop.carContent).Select(r => r.CarType));
    }

    [Theory]
    [InlineData(ThiefMaskType.Capybara, true, false)]
    [InlineData(ThiefMaskType.Robot, false, true)]
    [InlineData(ThiefMaskType.Knight, true, true)]
    [InlineData(ThiefMaskType.Zombie, false, false)]
    public void A_mask_offers_the_buttons_its_buy_type_allows(ThiefMaskType mask, bool gold, bool diamond)
    {
        // Setup alone decides which parts are active, so the dialog is not shown; ActiveSelf reads
        // each object's own flag even under a hidden parent.
        BuyMask.Setup(null, mask);

        Assert.Equal((gold, diamond), (BuyMask.btnGold!.GameObject.ActiveSelf, BuyMask.btnDiamond!.GameObject.ActiveSelf));
        Assert.Equal(gold || diamond, BuyMask.priceGo!.ActiveSelf);
        // The price and lucky panels exclude each other: Zombie can be paid for with neither
        // currency, so the lucky panel takes the place of the price.
        Assert.Equal(!gold && !diamond, BuyMask.luckyGo!.ActiveSelf);
    }

    [Fact]
    public void A_claw_machine_mask_opens_the_claw_machine_only_once_it_is_unlocked()
    {
        BuyMask.Setup(null, ThiefMaskType.Banana);
        Assert.False(BuyMask.btnLucky!.interactable);

        Record.AddUnlockFeature(FeatureType.Lucky);
        // The unlock is read during Setup, so the dialog is set up again to pick it up.
        BuyMask.Setup(null, ThiefMaskType.Banana);

        Assert.True(BuyMask.btnLucky.interactable);
    }

    [Fact]
    public void A_claw_machine_car_has_no_buy_button_and_cannot_be_bought()
    {
        // Both balances are large so that a lack of money cannot be the reason for the refusal.
        Record.CurrentGold = 100_000;
        Record.CurrentDiamond = 100_000;
        BuyCar.Setup(null, CarType.MiniCooper);

        // The handlers are called directly although their buttons are hidden, so they must refuse
        // by themselves.
        BuyCar.OnClickBuyGold();
        BuyCar.OnClickBuyDiamond();

        Assert.False(BuyCar.btnGold!.GameObject.ActiveSelf || BuyCar.btnDiamond!.GameObject.ActiveSelf);
        Assert.Equal((100_000, 100_000), (Record.CurrentGold, Record.CurrentDiamond));
        Assert.Null(Record.SavingReward);
    }

    [Fact]
    public void Back_closes_the_dialog_and_changes_nothing()
    {
        var buy = OpenDialog("mask");
        var gold = Record.CurrentGold;

        buy.OnClickBack();
        // Leaves time for the closing animation before IsShown is read.
        Host.StepSeconds(1f);

        Assert.False(buy.IsShown);
        Assert.Equal(gold, Record.CurrentGold);
        Assert.Null(Record.SavingReward);
        Assert.False(Record.Inventory.IsOwnedMask(ThiefMaskType.Capybara));
    }

    [Fact]
    public void The_guide_plays_the_items_frames_in_a_loop()
    {
        var guide = Controller.Get<PopupGuideItem>()!;
        guide.Setup(SpecialItemType.Loupe);
        guide.Show(PopupAnimation.None);

        Host.StepSeconds(0.4f);

        Assert.Equal(8, guide.videoPlayer!.Frames.Count);
        Assert.True(guide.videoPlayer.IsPlaying);
        Assert.StartsWith("guide/Loupe/", guide.videoPlayer.GetComponent<Image>()!.Sprite);
        // After 0.4 s the sprite has moved on from frame 0 but still belongs to the same item's
        // frames.
        Assert.NotEqual("guide/Loupe/0", guide.videoPlayer.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// Opens the shop first, then sets up the dialog before showing it. A key other than "car" or
    /// "mask" gives the item dialog, and the mask argument is ignored unless the key is "mask".
    /// </summary>
    private PopupBuyGood OpenDialog(string dialog, ThiefMaskType mask = ThiefMaskType.Capybara)
    {
        OpenShop();
        switch (dialog)
        {
            case "car":
                BuyCar.Setup(null, CarType.Jeep);
                BuyCar.Show(PopupAnimation.None);
                return BuyCar;
            case "mask":
                BuyMask.Setup(null, mask);
                BuyMask.Show(PopupAnimation.None);
                return BuyMask;
            default:
                BuyItem.Setup(SpecialItemType.BlueClock);
                BuyItem.Show(PopupAnimation.None);
                return BuyItem;
        }
    }
}
