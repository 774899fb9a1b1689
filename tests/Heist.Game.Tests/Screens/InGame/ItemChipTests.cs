/*
 * Checks the chips that count down the items in use. Raising Observer.OnUseSpecialItem stands in
 * for using an item, and the display answers by adding a chip to ItemUsingList or lengthening a
 * running one. Chips belong to a group of items: both clocks share one, and the loupe has its own.
 */
namespace Heist.Game.Tests.Screens.InGame;

public class ItemChipTests : InGameScreensTest
{
    private PopupInGame Display => Controller.Get<PopupInGame>()!;

    /// <summary>
    /// Read from the configuration, so the expected times follow a change of the item data.
    /// </summary>
    private static float Duration(SpecialItemType type) => Items.GetSpecialItemData(type)!.duration;

    [Fact]
    public void A_second_clock_adds_its_seconds_to_the_running_clock_chip_and_keeps_the_first_icon()
    {
        Display.Show(PopupAnimation.None);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.BlueClock);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.RedClock);

        var chip = Assert.Single(Display.ItemUsingList);
        // The durations add up: clocks of 10 and 15 seconds would leave one chip at 25. No frame
        // has passed, so nothing has been counted down yet.
        Assert.Equal(Duration(SpecialItemType.BlueClock) + Duration(SpecialItemType.RedClock), chip.TimeLeft, 3);
        Assert.Equal(Items.GetSpecialItemData(SpecialItemType.BlueClock)!.sprite, chip.icon!.Sprite);
    }

    [Fact]
    public void Items_without_a_countdown_make_no_chip_and_other_groups_get_their_own()
    {
        Display.Show(PopupAnimation.None);
        // The chest key has no countdown, so using it leaves the list empty.
        Observer.OnUseSpecialItem.Raise(SpecialItemType.ChestKey);
        Assert.Empty(Display.ItemUsingList);

        Observer.OnUseSpecialItem.Raise(SpecialItemType.BlueClock);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.Loupe);
        Assert.Equal(2, Display.ItemUsingList.Count);
    }

    [Fact]
    public void A_chip_shows_zero_in_its_last_second_and_leaves_when_its_time_is_up()
    {
        Display.Show(PopupAnimation.None);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.BlueClock);
        var chip = Display.ItemUsingList[0];

        // Half a second is left, which the text cuts to 0s while the chip is still listed.
        Host.StepSeconds(Duration(SpecialItemType.BlueClock) - 0.5f);
        Assert.Equal("0s", chip.counterText!.Text);
        Assert.Single(Display.ItemUsingList);

        // 0.6 more seconds pass the remaining 0.5, so the chip leaves the list and its object is
        // switched off.
        Host.StepSeconds(0.6f);
        Assert.Empty(Display.ItemUsingList);
        Assert.False(chip.GameObject.ActiveSelf);
    }

    [Fact]
    public void Showing_the_display_again_mid_level_keeps_the_running_chips()
    {
        Display.Show(PopupAnimation.None);
        Observer.OnUseSpecialItem.Raise(SpecialItemType.BlueClock);

        // Hiding and showing must not be taken for a new level, which would drop the running chip.
        Display.Hide(PopupAnimation.None);
        Display.Show(PopupAnimation.None);

        Assert.Single(Display.ItemUsingList);
    }
}
