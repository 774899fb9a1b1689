/*
 * Walks the in-game display through the tutorial by calling its step methods directly, without
 * playing the level. The constructor raises StartLevel with a level marked as tutorial and then
 * shows the display, so each test begins with the time and gold panels hidden. The tests then
 * check which hints, buttons and panels the steps turn on or off, and which steps are passed on
 * through Observer.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Screens.InGame;

public class FirstLevelTutorialTests : InGameScreensTest
{
    public FirstLevelTutorialTests()
    {
        var level = new GameObject("Level").AddComponent(new Level { isTutorialLevel = true });
        Observer.StartLevel.Raise(level);
        Display.Show(PopupAnimation.None);
    }

    private PopupInGame Display => Controller.Get<PopupInGame>()!;

    [Fact]
    public void The_tutorial_level_hides_the_time_and_gold_panels_until_steps_7_and_8()
    {
        Assert.False(Display.timeBar!.GameObject.ActiveSelf);
        Assert.False(Display.targetBar!.GameObject.ActiveSelf);

        Display.SetupTutorialPart1();
        Assert.False(Display.pause!.ActiveSelf);
        Assert.False(Display.btnJump!.ActiveSelf);
        Assert.True(Display.tutorial1!.GameObject.ActiveSelf);

        Display.StartTutorialPart7();
        Assert.True(Display.timeBar.GameObject.ActiveSelf);
        Assert.False(Display.targetBar.GameObject.ActiveSelf);

        // Read before step 8 runs, so the later check compares the time panel's parent with the
        // place the gold panel had until then.
        var counters = Display.targetBar.Transform.Parent;
        Display.SetupTutorialPart8();
        Assert.True(Display.targetBar.GameObject.ActiveSelf);
        Assert.Same(counters, Display.timeBar.Transform.Parent);
        // Sibling index 0 means the time panel comes first among the counters once both are shown.
        Assert.Equal(0, Display.timeBar.Transform.GetSiblingIndex());
    }

    [Fact]
    public void The_hint_taps_walk_the_steps_and_step_4_and_10_tell_the_tutorial()
    {
        var raised = new List<string>();
        // Kept in variables because unsubscribing needs the same delegates that were added;
        // Observer's events are static and outlive the test.
        Action part4 = () => raised.Add("4");
        Action part10 = () => raised.Add("10");
        Observer.OnStartTutorialPart4 += part4;
        Observer.OnStartTutorialPart10 += part10;
        OnDispose(() =>
        {
            Observer.OnStartTutorialPart4 -= part4;
            Observer.OnStartTutorialPart10 -= part10;
        });

        Display.SetupTutorialPart1();
        Display.SetupTutorialPart2();
        Display.SetupTutorialPart3();
        Assert.True(Display.tutorial3!.GameObject.ActiveSelf);
        Assert.False(Display.tutorial1!.GameObject.ActiveSelf);

        Display.SetupTutorialPart4();
        Assert.True(Display.btnGrab!.ActiveSelf);

        Display.StartTutorialPart7();
        Display.SetupTutorialPart8();
        Display.SetupTutorialPart9();
        Display.SetupTutorialPart10();

        // Comparing the whole list proves the order and also that neither event was raised twice.
        Assert.Equal(["4", "10"], raised);
        Assert.True(Display.btnMove!.ActiveSelf);
        Assert.False(Display.tutorial9!.GameObject.ActiveSelf);
        // Step 10 ends with the move button shown, but the pause button that step 1 hid is still
        // away.
        Assert.False(Display.pause!.ActiveSelf);
    }
}
