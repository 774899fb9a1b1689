/*
 * Checks when buttons and toggles react to a click or to Enter, and when they stay silent.
 * CountingButton returns a button with a function that reads its click count, and the toggle
 * reports its changes into a list. A frame runs before the first tap in each test.
 */
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class ButtonToggleTests : UiTest
{
    public enum Block
    {
        None,
        NotInteractable,
        GroupNotInteractable,
        Disabled,
    }

    [Theory]
    [InlineData(Block.None, 1)]
    [InlineData(Block.NotInteractable, 0)]
    [InlineData(Block.GroupNotInteractable, 0)]
    [InlineData(Block.Disabled, 0)]
    public void A_button_clicks_only_while_live_and_interactable(Block block, int clicks)
    {
        // The panel stands between the canvas and the button so that a CanvasGroup can be put on
        // an ancestor and not on the button itself.
        var panel = Ui.Rect(Canvas).Fill();
        var (button, count) = CountingButton(panel);
        switch (block)
        {
            case Block.NotInteractable:
                button.Interactable = false;
                break;
            case Block.GroupNotInteractable:
                panel.GameObject.AddComponent(new CanvasGroup { Interactable = false });
                break;
            case Block.Disabled:
                button.Enabled = false;
                break;
        }

        Frame();
        Tap(ScreenOf(button));

        Assert.Equal(clicks, count());
        // A component with Enabled set to false takes no clicks either, yet its state is not
        // SelectionState.Disabled; the two interactable cases do show that state.
        Assert.Equal(block is Block.NotInteractable or Block.GroupNotInteractable, button.CurrentState == SelectionState.Disabled);
    }

    [Fact]
    public void Enter_submits_the_selected_button()
    {
        var (button, count) = CountingButton(Canvas);
        Frame();
        // This tap both selects the button and counts the first click, so Enter brings the total
        // to 2.
        Tap(ScreenOf(button));

        Events.Keyboard.Press(EditKey.Enter);
        Frame();

        Assert.Equal(button.GameObject, Events.Selected);
        Assert.Equal(2, count());
    }

    [Fact]
    public void A_toggle_flips_on_a_click_and_stays_silent_when_set_without_notify()
    {
        var changes = new List<bool>();
        var toggle = Ui.Toggle(Canvas, isOn: false, changes.Add);
        Frame();

        Tap(ScreenOf(toggle));
        var markAfterClick = toggle.Checkmark!.Enabled;
        toggle.SetIsOnWithoutNotify(false);

        // The click added the one entry; the silent set added none, though the checkmark still
        // followed it.
        Assert.Equal([true], changes);
        Assert.True(markAfterClick);
        Assert.False(toggle.Checkmark.Enabled);
    }
}
