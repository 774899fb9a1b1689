/*
 * Follows one player's gold from a level into the shop and on into the save file. The test writes
 * a returning player's save, starts the game from the loading scene, wins map 1 with the scripted
 * thief, then buys a car and three clocks through the popups' click handlers. Each payout or
 * purchase ends on the reward screen, which TapReward closes before the next stage. The gold is
 * recalculated after each stage from the savings and the earnings, so a wrong amount shows where
 * it arises.
 */
using Heist.Game.Tests.Services;

namespace Heist.Game.Tests.Screens.EndToEnd;

/// <summary>A returning player, headless from the loading scene on: gold earned in a level is spent in the shop.</summary>
public sealed class ShopRoadTests : ServicesGameTest
{
    private const int LongWait = 60 * 120;
    /// <summary>
    /// Enough for the car at 1200 but not for the clocks as well: 100 would be left against a price
    /// of 150, so the level has to yield at least 50.
    /// </summary>
    private const int Savings = 1300;

    private readonly ScriptedThief _thief;

    public ShopRoadTests()
    {
        _thief = new ScriptedThief(Host);
        OnDispose(static () =>
        {
            WorldController.CurrentSelectedAreaIndex = 0;
            WorldController.CurrentSelectedMapIndex = 0;
        });
    }

    private static PopupController Screens => PopupController.Instance!;

    private static GameManager Manager => GameManager.Instance!;

    /// <summary>
    /// Fetched anew on each use, so it can be declared here although no popup exists until the
    /// gameplay scene is up.
    /// </summary>
    private PopupReward Reward => Screens.Get<PopupReward>()!;

    [Fact]
    public void Gold_won_in_a_level_buys_a_car_and_three_items_paid_by_the_reward_screen_and_kept_in_the_save()
    {
        // Has to come before Initialize, so that the game starts from this save and opens on the
        // home screen instead of the tutorial.
        SaveReturningPlayer();
        PlayerDataController.Initialize();
        GameScenes.Register(World);
        World.Scenes.Load(LoadingScene.Name);
        // The controller may not exist yet while loading; a null simply fails the pattern and the
        // wait goes on.
        Assert.True(Host.StepUntil(() => PopupController.Instance?.Get<PopupHome>() is { IsShown: true }, LongWait), "the home screen never showed");

        var earned = WinMapOne();
        Assert.True(earned > 0);
        Assert.Equal(Savings + earned, Record.CurrentGold);

        Screens.Get<PopupHome>()!.OnClickShop();
        var shop = Screens.Get<PopupShop>()!;
        Assert.True(Host.StepUntil(() => shop.IsShown, 120));
        shop.OnChangeTab(ShopTabType.Cars);
        shop.carContent!.GameObject.GetComponentsInChildren<ShopCarItem>().Single(r => r.CarType == CarType.Jeep).OnClickItem();
        var buyCar = Screens.Get<PopupBuyCar>()!;
        Assert.True(Host.StepUntil(() => buyCar.IsShown, 120));
        buyCar.OnClickBuyGold();
        // The price is taken at the click, before the reward screen is tapped through; ownership
        // is checked after it.
        Assert.Equal(Savings + earned - 1200, Record.CurrentGold);
        TapReward();
        Assert.True(Record.Inventory.IsOwnedCar(CarType.Jeep));

        shop.OnChangeTab(ShopTabType.Items);
        shop.specialItemContent!.GameObject.GetComponentsInChildren<ShopSpecialItem>().Single(r => r.ItemType == SpecialItemType.BlueClock).OnClickItem();
        var buyItem = Screens.Get<PopupBuyItem>()!;
        Assert.True(Host.StepUntil(() => buyItem.IsShown, 120));
        // The amount starts at 1, so two presses make three.
        buyItem.OnClickPlus();
        buyItem.OnClickPlus();
        buyItem.OnClickBuyGold();
        TapReward();

        // The car at 1200 and three clocks at 50 each: with 200 earned, 1500 - 1200 - 150 leaves
        // 150.
        var left = Savings + earned - 1200 - 3 * 50;
        Assert.Equal(left, Record.CurrentGold);
        // Compares the whole list, so the three clocks must form a single entry of 3 and nothing
        // else may have been added.
        Assert.Equal([(SpecialItemType.BlueClock, 3)], Record.Inventory.SpecialItemData.Select(i => (i.type, i.number)));
        World.NotifyQuit();
        // Quitting wrote the file; loading replaces the record in memory, so the checks below read
        // what was really stored.
        Assert.True(Data.LoadData());
        var saved = Data.PlayerData;
        Assert.Equal(left, saved.CurrentGold);
        Assert.True(saved.Inventory.IsOwnedCar(CarType.Jeep));
        Assert.Equal([(SpecialItemType.BlueClock, 3)], saved.Inventory.SpecialItemData.Select(i => (i.type, i.number)));
        Assert.Null(saved.SavingReward);
    }

    /// <summary>A player who finished the tutorial earlier, with savings and the shop open to them.</summary>
    private void SaveReturningPlayer()
    {
        var record = new PlayerData { IsFirstPlaying = false, CurrentMapIndex = 1 };
        record.CurrentGold = Savings;
        record.CurrentEnergy = 30;
        record.Inventory.AddMask(ThiefMaskType.PaperBag);
        record.Inventory.AddCar(CarType.Van);
        record.AddUnlockMap(MapName.StrawHut);
        record.AddUnlockFeature(FeatureType.Shop);
        // SaveData writes the current record, so the new one has to be put in place first.
        Data.PlayerData = record;
        Assert.True(Data.SaveData());
    }

    /// <summary>Plays map 1 from the lobby, escapes with the target met and claims the gold on the reward screen; the gold won.</summary>
    private int WinMapOne()
    {
        Screens.Get<PopupHome>()!.OnClickStart();
        var lobby = Screens.Get<PopupLobby>()!;
        Assert.True(Host.StepUntil(() => lobby.IsShown, 120));
        lobby.OnClickPlay();
        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, LongWait), "map 1 never started");
        // Stops carrying as soon as the target is met, so the gold won depends on the loot and is
        // read from the win screen rather than fixed.
        _thief.MeetTarget();
        _thief.Escape();
        var win = Screens.Get<PopupWin>()!;
        Assert.True(Host.StepUntil(() => win.IsShown, LongWait), "the win screen never showed");
        // Read while the win screen is still open, then returned so that the caller can check the
        // record against it.
        var gold = win.GameReward!.goldValue;
        win.OnClickHome();
        Assert.True(Host.StepUntil(() => Reward.IsShown, LongWait), "the reward screen never showed");
        TapReward();
        return gold;
    }

    private void TapReward()
    {
        // Does not wait: the screen must already be open, so a caller whose action opens it later
        // has to wait first, as WinMapOne does.
        Assert.True(Reward.IsShown, "the reward screen is not open");
        Reward.OnClickTapToContinue();
        Reward.OnClickTapToContinue();
        // Lets the reward screen finish closing before the next click on the shop or the home
        // screen.
        Host.StepSeconds(3f);
    }
}
