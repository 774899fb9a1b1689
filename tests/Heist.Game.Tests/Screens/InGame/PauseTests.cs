/*
 * Checks that the pause screen and the extra slot offer stop time by setting the static
 * Time.TimeScale to 0, and that leaving them sets it back to 1. The base class restores the scale
 * after each test, so a failure here cannot freeze later ones.
 */
using Heist.Engine.Timing;

namespace Heist.Game.Tests.Screens.InGame;

public class PauseTests : InGameScreensTest
{
    [Fact]
    public void Pause_stops_time_and_continue_lets_it_run()
    {
        Controller.Get<PopupInGame>()!.OnClickPause();
        Assert.Equal(0f, Time.TimeScale);

        Controller.Get<PopupPause>()!.OnClickContinue();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Hiding_every_screen_lets_time_run_again()
    {
        Controller.Show<PopupPause>(PopupAnimation.None);
        // The pause screen is closed without its own Continue button, and the time scale must
        // still come back.
        Controller.HideAll();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_extra_slot_offer_stops_time_and_closing_it_lets_time_run()
    {
        Controller.Get<PopupInGame>()!.OnClickAddSlot();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Controller.Get<PopupAddSlot>()!.IsShown);

        Controller.Get<PopupAddSlot>()!.OnClickClose();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Cancelling_the_replay_question_leaves_the_pause_screen_up()
    {
        Controller.Show<PopupPause>(PopupAnimation.None);
        // Replay opens a question on top of the pause screen. Leaving the question closes only
        // that, so time has to stay stopped.
        Controller.Get<PopupPause>()!.OnClickReplay();
        Controller.Get<PopupWarningReplay>()!.OnClickExit();

        Assert.True(Controller.Get<PopupPause>()!.IsShown);
        Assert.Equal(0f, Time.TimeScale);
    }
}
