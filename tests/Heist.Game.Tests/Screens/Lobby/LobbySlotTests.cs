/*
 * Checks the lobby's equipment row: its free slots, the two widgets that sell more, and the
 * movement of items between inventory list and row. Tests set the record first and then call Open,
 * because the row is laid out from the record's flags. Clicks are made by calling the handlers
 * directly, and results are read from the row, the list and the record.
 */
using Heist.Game.Tests.Screens.Home;

namespace Heist.Game.Tests.Screens.Lobby;

public class LobbySlotTests : MainScreensTest
{
    private LobbyEquipmentSlots Row => Lobby.lobbyEquipmentSlots!;

    private static LobbyConfig Prices => ConfigLibrary.Current.Lobby;

    /// <summary>The row's entries in order: "slot", "gold" or "diamond".</summary>
    private List<string> Entries()
    {
        // Tells children apart by their buying component; a child with neither counts as a slot.
        // The order is the child order, which is what the player sees in the row.
        var names = new List<string>();
        for (var i = 0; i < Row.Transform.ChildCount; i++)
        {
            var go = Row.Transform.GetChild(i).GameObject;
            names.Add(go.GetComponent<LobbyFirstSlotBuying>() is not null ? "gold" : go.GetComponent<LobbySecondSlotBuying>() is not null ? "diamond" : "slot");
        }

        return names;
    }

    private void Open()
    {
        Lobby.Setup(FirstArea, FirstArea.mapData[0]);
        Lobby.Show(PopupAnimation.None);
        Host.Step();
    }

    /// <summary>
    /// Single throws when the widget is absent or doubled, so the lookup is itself a check that it
    /// is offered once.
    /// </summary>
    private T Widget<T>() where T : LobbySlotBuying => Row.GameObject.GetComponentsInChildren<T>().Single();

    [Fact]
    public void Without_bought_slots_the_row_offers_both_widgets()
    {
        Open();

        Assert.Equal(["slot", "slot", "gold", "diamond"], Entries());
    }

    [Theory]
    [InlineData(true, false, new[] { "slot", "slot", "slot", "diamond" })]
    [InlineData(false, true, new[] { "slot", "slot", "slot", "gold" })]
    [InlineData(true, true, new[] { "slot", "slot", "slot", "slot" })]
    public void Bought_slots_follow_the_record_flags(bool first, bool second, string[] expected)
    {
        Record.BuyLobbyFirstSlot = first;
        Record.BuyLobbySecondSlot = second;

        Open();

        Assert.Equal(expected, Entries());
        // Items holds the slots without the buying widgets: with one slot bought the row has four
        // children but three items.
        Assert.Equal(expected.Count(e => e == "slot"), Row.Items.Count);
    }

    [Fact]
    public void Buying_the_diamond_slot_first_puts_the_slot_third_and_leaves_the_gold_widget_last()
    {
        // Exactly the price, so the purchase must be allowed at equality and leave zero.
        Record.CurrentDiamond = Prices.secondEquipmentSlotPrice;
        Open();

        Widget<LobbySecondSlotBuying>().OnClickBuySlot();
        Host.Step();

        // The new slot joins the other slots in third place, and the gold widget moves behind it
        // even though it stood third before.
        Assert.Equal(["slot", "slot", "slot", "gold"], Entries());
        Assert.True(Record.BuyLobbySecondSlot);
        Assert.Equal(0, Record.CurrentDiamond);
    }

    [Fact]
    public void The_gold_widget_is_enabled_once_the_gold_covers_the_price()
    {
        // One below the price is the highest amount that must still be refused; the exact price is
        // then enough.
        Record.CurrentGold = Prices.firstEquipmentSlotPrice - 1;
        Open();
        var gold = Widget<LobbyFirstSlotBuying>();
        Assert.False(gold.btnBuy!.interactable);

        Record.CurrentGold = Prices.firstEquipmentSlotPrice;
        // Raised by the test after the record is written. The same widget instance is checked, so
        // it must update without the lobby being reopened.
        Observer.GoldChangedDone.Raise();

        Assert.True(gold.btnBuy.interactable);
    }

    [Fact]
    public void A_bought_slot_stays_after_leaving_and_play_clears_it()
    {
        Record.CurrentGold = Prices.firstEquipmentSlotPrice;
        Open();
        Widget<LobbyFirstSlotBuying>().OnClickBuySlot();
        // Leaving without playing must keep the purchase, as the flag lives in the record and the
        // next Open builds the row from it.
        Lobby.Hide(PopupAnimation.None);
        Host.Step();

        Open();
        Assert.Equal(["slot", "slot", "slot", "diamond"], Entries());
        Assert.True(Row.Items.All(i => !i.IsEquipped()));

        // Play needs enough energy to get past its checks; a refused play would leave the flags
        // alone.
        Record.CurrentEnergy = ConfigLibrary.Current.Game.playEnergyCost;
        Lobby.OnClickPlay();
        // Read straight after the press with no frame between, so the flags are cleared within the
        // call.
        Assert.False(Record.BuyLobbyFirstSlot);
        Assert.False(Record.BuyLobbySecondSlot);
    }

    [Fact]
    public void Play_needs_the_energy_of_a_play_and_follows_energy_changes()
    {
        var cost = ConfigLibrary.Current.Game.playEnergyCost;
        Record.CurrentEnergy = cost - 1;
        Open();
        Assert.False(Lobby.btnPlay!.interactable);

        Record.CurrentEnergy = cost;
        // The button was disabled at one energy short, and must follow this event while the lobby
        // stays open.
        Observer.EnergyChangedDone.Raise();

        Assert.True(Lobby.btnPlay.interactable);
    }

    [Fact]
    public void Equipping_the_last_item_removes_its_entry_and_giving_it_back_puts_it_last_with_one()
    {
        // Loupe is added first with a count of one, RedClock second with two. Equipping the Loupe
        // therefore uses up its entry, and its return has to create a new one behind RedClock.
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.Loupe, 1));
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.RedClock, 2));
        Open();
        var list = Lobby.lobbyInventory!;

        list.Items[0].OnClickEquipSpecialItem();
        Assert.Single(list.Items);
        Assert.Equal([SpecialItemType.Loupe], Row.GetListSpecialItem());

        Row.Items[0].OnClickUnequippedSpecialItem();

        Assert.Equal([SpecialItemType.RedClock, SpecialItemType.Loupe], list.Items.Select(i => i.SpecialItemData!.type));
        Assert.Equal(1, list.Items[1].SpecialItemData!.number);
        Assert.Empty(Row.GetListSpecialItem());
        // The record must hold one Loupe entry with one item again; a lost or doubled return would
        // show here.
        Assert.Equal(1, Record.Inventory.SpecialItemData.Single(i => i.type == SpecialItemType.Loupe).number);
    }

    [Fact]
    public void A_type_equipped_twice_is_listed_twice_and_a_full_row_takes_no_more()
    {
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 3));
        Open();
        var item = Lobby.lobbyInventory!.Items[0];

        item.OnClickEquipSpecialItem();
        item.OnClickEquipSpecialItem();
        // Two slots are free and three clocks are owned. The third press finds the row full and
        // must not take an item, so 3 - 2 = 1 stays in the list.
        item.OnClickEquipSpecialItem();

        Assert.Equal([SpecialItemType.BlueClock, SpecialItemType.BlueClock], Row.GetListSpecialItem());
        Assert.True(Row.IsFullSlotEquipment());
        Assert.Equal(1, item.SpecialItemData!.number);
    }

    [Fact]
    public void An_empty_inventory_shows_the_empty_note()
    {
        Open();

        Assert.True(Lobby.lobbyInventory!.emptyGo!.ActiveSelf);
        // The second opening shows that the note is set again from the inventory and not toggled.
        Open();
        Assert.True(Lobby.lobbyInventory.emptyGo.ActiveSelf);
    }
}
