/*
 * Checks the item slots that the in-game display builds from the list of equipped items.
 * SetupItemSlots replaces the slots of the previous level, and a slot that is used leaves
 * ItemSlots. Clock slots can be used straight away, while a chest key slot follows the enable and
 * disable events of the Observer.
 */
namespace Heist.Game.Tests.Screens.InGame;

public class ItemSlotTests : InGameScreensTest
{
    private PopupInGame Display => Controller.Get<PopupInGame>()!;

    /// <summary>
    /// Guards what the other slot and chip tests rely on: the blue clock has a countdown with a
    /// positive duration and the chest key has none. A missing entry fails the patterns too.
    /// </summary>
    [Fact]
    public void The_configuration_holds_timed_clocks()
    {
        Assert.True(Items.GetSpecialItemData(SpecialItemType.BlueClock) is { isCountdownObject: true, duration: > 0f });
        Assert.True(Items.GetSpecialItemData(SpecialItemType.ChestKey) is { isCountdownObject: false });
    }

    [Fact]
    public void Two_clocks_give_two_usable_slots_and_using_one_leaves_the_other()
    {
        // Two clocks are in stock before two slots are made, so using one leaves a slot that can
        // still be used and a stock of 1.
        Data.PlayerData.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 2));
        Display.SetupItemSlots([SpecialItemType.BlueClock, SpecialItemType.BlueClock]);
        Display.Show(PopupAnimation.None);

        Assert.Equal(2, Display.ItemSlots.Count);
        Assert.All(Display.ItemSlots, slot => Assert.True(slot.IsInteractable));

        Display.ItemSlots[0].OnClickUseItem();

        var left = Assert.Single(Display.ItemSlots);
        Assert.True(left.IsInteractable);
        Assert.Equal(1, Data.PlayerData.Inventory.SpecialItemData.Single().number);
    }

    [Fact]
    public void A_chest_key_slot_waits_for_its_chest_and_turns_off_again()
    {
        Display.SetupItemSlots([SpecialItemType.ChestKey, SpecialItemType.BlueClock]);
        var key = Display.ItemSlots[0];
        Assert.False(key.IsInteractable);

        Observer.OnEnableSpecialItem.Raise(SpecialItemType.ChestKey);
        Assert.True(key.IsInteractable);
        // Enabling twice is not counted: the single disable below must still turn the slot off.
        Observer.OnEnableSpecialItem.Raise(SpecialItemType.ChestKey);
        Assert.True(key.IsInteractable);

        Observer.OnDisableSpecialItem.Raise(SpecialItemType.ChestKey);
        Assert.False(key.IsInteractable);
        // The disable event names the chest key, so the clock slot keeps its state.
        Assert.True(Display.ItemSlots[1].IsInteractable);
    }

    [Fact]
    public void A_second_set_up_leaves_no_slot_of_the_previous_level()
    {
        Display.SetupItemSlots([SpecialItemType.BlueClock, SpecialItemType.Loupe]);
        Display.SetupItemSlots([SpecialItemType.RedClock]);

        var slot = Assert.Single(Display.ItemSlots);
        Assert.Equal(SpecialItemType.RedClock, slot.Type);
        // Counts active children instead of trusting ItemSlots alone, so a leftover slot object
        // that is still visible fails the test.
        var shown = Enumerable.Range(0, Display.itemSlotsTransform!.ChildCount).Count(i => Display.itemSlotsTransform.GetChild(i).GameObject.ActiveSelf);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_missing_list_gives_no_slots()
    {
        // Starts with one slot, so the empty result shows that null clears the old slots as well
        // as adding none.
        Display.SetupItemSlots([SpecialItemType.BlueClock]);
        Display.SetupItemSlots(null);
        Assert.Empty(Display.ItemSlots);
    }
}
