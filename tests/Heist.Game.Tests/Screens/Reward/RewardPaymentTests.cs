/*
 * Pays rewards through the reward popup and checks the balances, inventory, save file and item
 * flights that follow. Open makes the reward pending in SavingReward and shows it; a tap then pays
 * it and clears SavingReward. The constructor listens to the inventory event and notes each raised
 * type in _flights, so the list's length is the number of icons asked to fly, which can be lower
 * than the number of items paid.
 */
using System.Numerics;

namespace Heist.Game.Tests.Screens.Reward;

public class RewardPaymentTests : InGameScreensTest
{
    private readonly List<SpecialItemType> _flights = new();

    public RewardPaymentTests()
    {
        // The delegate is kept in a local so that dispose removes the same instance. Observer is
        // static, so a handler left subscribed would outlive the test.
        Action<SpecialItemType, Vector3> record = (type, _) => _flights.Add(type);
        Observer.OnAddSpecialItemToInventory += record;
        OnDispose(() => Observer.OnAddSpecialItemToInventory -= record);
    }

    private PopupReward Screen => Controller.Get<PopupReward>()!;

    private void Open(GameReward reward)
    {
        Data.PlayerData.SavingReward = reward;
        Screen.Setup(reward);
        Screen.Show(PopupAnimation.FadeOnly);
    }

    [Fact]
    public void Two_quick_taps_pay_once_and_the_pending_reward_is_gone()
    {
        var gold = Data.PlayerData.CurrentGold;
        Open(new GameReward { goldValue = 40, diamondValue = 3 });

        Screen.OnClickTapToContinue();
        // No frame runs between the taps, so the second must find the reward already taken: the
        // balance rises by 40, not 80.
        Screen.OnClickTapToContinue();

        Assert.Equal(gold + 40, Data.PlayerData.CurrentGold);
        Assert.Null(Data.PlayerData.SavingReward);
    }

    /// <summary>
    /// The values are fractions of a 1920 by 1080 screen: 0.5 and 0.48 become the pixel (960,
    /// 518.4).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.48f)]
    [InlineData(0.2f, 0.7f)]
    [InlineData(0.03f, 0.95f)]
    public void A_tap_anywhere_on_the_screen_pays_its_card_and_cells_included(float x, float y)
    {
        var gold = Data.PlayerData.CurrentGold;
        Open(new GameReward { goldValue = 40 });
        // Gives the fade time to run before the tap arrives.
        Host.StepSeconds(0.6f);
        var at = new Vector2(1920f * x, 1080f * y);

        World.Input.PointerDown(at);
        Step();
        World.Input.PointerUp(at);
        Step();

        Assert.Equal(gold + 40, Data.PlayerData.CurrentGold);
    }

    [Fact]
    public void A_paid_reward_reaches_the_save_file_at_once()
    {
        // The save data and a live controller are set up before the reward opens. No frame is
        // stepped after the tap, so the file must be written within the click itself.
        PlayerDataController.Initialize();
        Spawn(new PlayerDataController());
        Data.PlayerData.IsFirstPlaying = false;
        Open(new GameReward { goldValue = 40, carData = [new CarData(CarType.Jeep)] });

        Screen.OnClickTapToContinue();

        var saved = PlayerDataJson.Read(EncryptionHelper.Decrypt(File.ReadAllText(SavePath)));
        Assert.Equal(40, saved.CurrentGold);
        Assert.True(saved.Inventory.IsOwnedCar(CarType.Jeep));
        Assert.Null(saved.SavingReward);
    }

    [Fact]
    public void The_cells_follow_the_goods_in_order()
    {
        var reward = new GameReward { goldValue = 5, chipValue = 2, specialItemData = [new SpecialItemData(SpecialItemType.Loupe, 4)] };
        // The car is added last yet takes cell 2, ahead of the item in cell 3: cells are ordered
        // by kind, with gold and chips first.
        reward.carData!.Add(new CarData(CarType.Jeep));
        Open(reward);

        Assert.Equal(4, Screen.RewardItems.Count);
        Assert.Equal("5", Screen.RewardItems[0].quantityText!.Text);
        Assert.Equal(CarType.Jeep, Screen.RewardItems[2].CarData!.type);
        Assert.Equal("4", Screen.RewardItems[3].quantityText!.Text);
    }

    [Fact]
    public void Twenty_five_clocks_are_all_paid_but_only_ten_fly()
    {
        Open(new GameReward { specialItemData = [new SpecialItemData(SpecialItemType.BlueClock, 25)] });
        Screen.OnClickTapToContinue();

        Assert.Equal(25, Data.PlayerData.Inventory.SpecialItemData.Single(i => i.type == SpecialItemType.BlueClock).number);
        // Flights stop at 10 while the inventory still receives all 25; below that limit each item
        // gets its own flight, as the next test shows with 3.
        Assert.Equal(10, _flights.Count);
    }

    [Fact]
    public void Three_items_fly_three_times()
    {
        Open(new GameReward { specialItemData = [new SpecialItemData(SpecialItemType.Loupe, 3)] });
        Screen.OnClickTapToContinue();

        Assert.Equal(3, _flights.Count);
    }

    [Fact]
    public void Chips_alone_are_paid_without_flights()
    {
        var chips = Data.PlayerData.CurrentChip;
        Open(new GameReward { chipValue = 7 });
        Screen.OnClickTapToContinue();

        Assert.Equal(chips + 7, Data.PlayerData.CurrentChip);
        // The event is about special items, so a reward of chips changes only the balance.
        Assert.Empty(_flights);
    }

    [Fact]
    public void An_owned_car_keeps_its_cell_and_pays_nothing()
    {
        // The van is owned before the count is taken, so an equal count afterwards means that no
        // second one was added.
        Data.PlayerData.Inventory.AddCar(CarType.Van);
        var cars = Data.PlayerData.Inventory.CarData.Count;
        var reward = new GameReward();
        reward.carData!.Add(new CarData(CarType.Van));
        Open(reward);
        Screen.OnClickTapToContinue();

        Assert.Single(Screen.RewardItems);
        Assert.Equal(cars, Data.PlayerData.Inventory.CarData.Count);
    }
}
