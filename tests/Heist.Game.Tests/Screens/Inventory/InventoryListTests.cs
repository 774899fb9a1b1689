/*
 * Checks the inventory screen's lists of masks, cars and special items: what is listed, which
 * entry wears the equipped mark, and which picture and text go with the choice. Tests fill the
 * record first and then call Open, which shows the screen, steps a frame and changes tab if asked.
 * The list is read from Screen.Items or through Entries, which pairs each good's name with its
 * mark. The base class gives the player four masks and two cars but no special items, so tests
 * that need those add their own.
 */
namespace Heist.Game.Tests.Screens.Inventory;

public class InventoryListTests : InventoryTest
{
    [Fact]
    public void Pressing_a_mask_equips_it_in_the_record_and_moves_the_mark_at_once()
    {
        Open();
        Assert.Equal([("PaperBag", true), ("Dog", false), ("Skull", false), ("Lamp", false)], Entries());

        Screen.Items[2].OnClickItem();

        Assert.Equal(ThiefMaskType.Skull, Record.CurrentMask);
        // No frame is stepped after the press, so the marks must have moved within the click
        // itself.
        Assert.Equal([("PaperBag", false), ("Dog", false), ("Skull", true), ("Lamp", false)], Entries());
    }

    [Fact]
    public void Pressing_a_car_equips_it_and_shows_its_picture_and_capacity()
    {
        Open(InventoryTabType.Car);
        // The expected picture and capacity come from the configuration, so a change to the car's
        // numbers does not break the test.
        var jeep = Cars.GetGameplayCarData(CarType.Jeep)!;

        Screen.Items[1].OnClickItem();

        Assert.Equal(CarType.Jeep, Record.CurrentCar);
        Assert.Equal([("Van", false), ("Jeep", true)], Entries());
        Assert.Equal(jeep.uiSprite, Screen.carImage!.Sprite);
        Assert.Equal(jeep.capacity.ToString(), Screen.capacityText!.Text);
    }

    [Fact]
    public void The_items_tab_lists_each_owned_item_with_its_count_and_shows_the_first_for_its_guide()
    {
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.Loupe, 2));
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.ChestKey, 5));
        Open(InventoryTabType.Items);

        // Special items wear no equipped mark, so even the first one, whose picture is shown,
        // reads false.
        Assert.Equal([("Loupe", false), ("ChestKey", false)], Entries());
        Assert.Equal(["2", "5"], Screen.Items.Select(e => e.amountText!.Text));
        Assert.Equal(SpecialItemType.Loupe, Screen.CurrentSpecialItemType);
        Assert.Equal(Items.GetSpecialItemData(SpecialItemType.Loupe)!.sprite, Screen.specialItemModelImage!.Sprite);
        Assert.True(Screen.btnGuideItem!.GameObject.ActiveSelf);
        Assert.False(Screen.emptyGo!.ActiveSelf);

        Screen.OnClickGuide();
        // PopupGuideItem is not in the base class's popup list, so the press cannot open it. The
        // reported problem naming it proves that the button asked for that screen.
        Assert.Contains(Problems, p => p.Contains("PopupGuideItem", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_special_items_the_items_tab_shows_its_empty_note_and_hides_the_picture_story_and_guide()
    {
        Open(InventoryTabType.Items);

        Assert.Empty(Screen.Items);
        Assert.True(Screen.emptyGo!.ActiveSelf);
        Assert.False(Screen.specialItemModelImage!.GameObject.ActiveSelf);
        Assert.False(Screen.dialogGo!.ActiveSelf);
        Assert.False(Screen.btnGuideItem!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The counts leave out the unknown good of each kind: 4 of 5 masks, 2 of 3 cars and 1 of 2
    /// special items.
    /// </summary>
    [Theory]
    [InlineData(InventoryTabType.Mask, 4)]
    [InlineData(InventoryTabType.Car, 2)]
    [InlineData(InventoryTabType.Items, 1)]
    public void An_owned_good_whose_record_is_gone_from_the_configuration_is_left_out(InventoryTabType tab, int listed)
    {
        // C# lets any number be cast to an enum, so 99 can stand in the record as a good that the
        // configuration does not know.
        Record.Inventory.AddMask((ThiefMaskType)99);
        Record.Inventory.AddCar((CarType)99);
        Record.Inventory.AddSpecialItem(new SpecialItemData((SpecialItemType)99, 1));
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));

        Open(tab);

        Assert.Equal(listed, Screen.Items.Count);
        // Leaving the good out is not silent: a problem that names its number must be reported.
        Assert.Contains(Problems, p => p.Contains("99", StringComparison.Ordinal));
    }

    [Fact]
    public void The_screen_covers_the_home_screen_and_back_brings_it_again()
    {
        Controller.Show<PopupHome>(PopupAnimation.None);
        Open();
        Assert.False(Controller.Get<PopupHome>()!.GameObject.ActiveSelf);

        Screen.OnClickBack();
        // Lets the change of screens play out, since the inventory is expected to be inactive only
        // once it has finished.
        Host.StepSeconds(0.6f);

        Assert.True(Controller.Get<PopupHome>()!.IsShown);
        Assert.False(Screen.GameObject.ActiveSelf);
    }
}
