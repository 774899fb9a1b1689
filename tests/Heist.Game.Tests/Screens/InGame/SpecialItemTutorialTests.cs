/*
 * Checks the tutorial that teaches the use of a clock item on map 1, and the link between a level
 * and its display. The constructor sets up a level and a player on that map and raises
 * Observer.StartLevel. The tests then set up the slots, show the display and let some time pass
 * before the tutorial is examined.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Screens.InGame;

public class SpecialItemTutorialTests : InGameScreensTest
{
    private readonly Level _level;

    public SpecialItemTutorialTests()
    {
        var go = new GameObject("Level");
        _level = go.AddComponent(new Level { targetGold = 50, timePlay = 60f });
        _level.TimePlayCounter = 60f;
        // Area and map are set before StartLevel is raised, so the handlers already see the player
        // on the tutorial's map.
        Data.PlayerData.CurrentAreaIndex = 0;
        Data.PlayerData.CurrentMapIndex = 1;
        Observer.StartLevel.Raise(_level);
    }

    private PopupInGame Display => Controller.Get<PopupInGame>()!;

    [Fact]
    public void The_tutorial_stops_the_clock_lifts_the_clock_slot_and_ends_when_it_is_used()
    {
        Data.PlayerData.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));
        Display.SetupItemSlots([SpecialItemType.BlueClock]);
        Display.Show(PopupAnimation.None);
        // The tutorial does not start in the frame of Show, so time has to pass first.
        Host.StepSeconds(0.6f);

        Assert.True(_level.StopTime);
        // While the tutorial runs, the slot row hangs under another parent than the container;
        // using the clock puts it back.
        Assert.NotSame(Display.container!.Transform, Display.itemSlotsTransform!.Transform.Parent);

        Display.ItemSlots[0].OnClickUseItem();

        Assert.True(Data.PlayerData.IsDoneTutorialSpecialItem);
        Assert.False(Data.PlayerData.IsTutorialSpecialItem());
        Assert.Same(Display.container.Transform, Display.itemSlotsTransform.Transform.Parent);
    }

    [Fact]
    public void Without_a_clock_slot_the_tutorial_ends_at_once_and_the_clock_runs()
    {
        // The only slot is a chest key, so there is nothing to teach: the tutorial counts as done
        // and the level's clock is not left stopped.
        Display.SetupItemSlots([SpecialItemType.ChestKey]);
        Display.Show(PopupAnimation.None);
        Host.StepSeconds(0.6f);

        Assert.False(_level.StopTime);
        Assert.True(Data.PlayerData.IsDoneTutorialSpecialItem);
        Assert.Same(Display.container!.Transform, Display.itemSlotsTransform!.Transform.Parent);
    }

    [Fact]
    public void The_level_start_writes_the_counters_and_the_level_finds_the_hidden_display()
    {
        // Show has not been called: raising StartLevel alone fills the texts, with 60 seconds as
        // 01:00 and no gold of 50.
        Assert.Equal("01:00", Display.timeCounterText!.Text);
        Assert.Equal("0/<color=yellow>50", Display.goldCounterText!.Text);
        Assert.False(Display.IsShown);

        // The search goes by interface and must find the display even while it is hidden.
        var link = World.FindObjectOfType<IInGameDisplay>();
        Assert.NotNull(link);
        link.Show();
        Assert.True(Display.IsShown);
        // The move button stays hidden after this Show until the car's move state is switched on.
        Assert.False(Display.btnMove!.ActiveSelf);

        link.SetCarMoveState(true);
        Assert.True(Display.btnMove.ActiveSelf);
    }
}
