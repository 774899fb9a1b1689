/*
 * Checks that the pause screen and the extra-slot offer stop time while they are up and let it run
 * when closed, and that the pause button answers both clicks and the Escape key. Time.TimeScale is
 * static, so the base class sets it back to 1 after each test. The input tests send presses to
 * World.Input and step a frame before they look at the result; the others call the screens' and
 * the controller's methods directly.
 */
using Heist.Engine.Input;
using Heist.Engine.Timing;
using Heist.Engine.UI;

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

    private PopupInGame Display => Controller.Get<PopupInGame>()!;

    private bool Paused => Controller.Get<PopupPause>()!.IsShown;

    [Fact]
    public void The_pause_button_clicked_between_two_frames_pauses()
    {
        Display.Show(PopupAnimation.None);
        Step();
        var button = (RectTransform)Display.pause!.Transform;
        var at = button.LocalToScreenPoint(button.GameObject.GetComponentInParent<Canvas>()!.View);

        World.Input.PointerDown(at);
        // No step comes between down and up, so both reach the same frame; the click must not be
        // lost although the button is never seen held.
        World.Input.PointerUp(at);
        Step();

        Assert.True(Paused);
    }

    /// <summary>
    /// What stands between Escape and the pause button. Every value but Playing takes away one
    /// thing that a click would need.
    /// </summary>
    public enum EscSituation
    {
        Playing,
        PauseButtonHidden,
        UnderTheBlocker,
        DisplayHidden,
    }

    [Theory]
    [InlineData(EscSituation.Playing, true)]
    [InlineData(EscSituation.PauseButtonHidden, false)]
    [InlineData(EscSituation.UnderTheBlocker, false)]
    [InlineData(EscSituation.DisplayHidden, false)]
    public void Esc_presses_the_pause_button_whenever_a_click_could_reach_it(EscSituation situation, bool pauses)
    {
        Spawn(new KeyboardPlayInput());
        if (situation != EscSituation.DisplayHidden)
        {
            Display.Show(PopupAnimation.None);
        }

        // Each situation changes only its own condition: with PauseButtonHidden, for example, the
        // button is off while the display is shown and the blocker is down.
        Display.pause!.SetActive(situation != EscSituation.PauseButtonHidden);
        Controller.SetBlockUIState(situation == EscSituation.UnderTheBlocker, BlockType.Black, false, 0f, null);
        Step();

        World.Input.PressKey(Key.Escape);
        World.Input.ReleaseKey(Key.Escape);
        Step();

        Assert.Equal(pauses, Paused);
        // Time is checked as well as the screen, so an Escape that is turned away must also leave
        // the scale at 1.
        Assert.Equal(pauses ? 0f : 1f, Time.TimeScale);
    }

    [Fact]
    public void Hiding_every_screen_lets_time_run_again()
    {
        Controller.Show<PopupPause>(PopupAnimation.None);
        // Closes the pause screen without its continue button, so hiding alone has to bring the
        // scale back from 0 to 1.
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
        Controller.Get<PopupPause>()!.OnClickReplay();
        Controller.Get<PopupWarningReplay>()!.OnClickExit();

        Assert.True(Controller.Get<PopupPause>()!.IsShown);
        // Leaving the question returns to the pause screen, which still needs time stopped; a
        // scale of 1 here would let the level run behind it.
        Assert.Equal(0f, Time.TimeScale);
    }
}
