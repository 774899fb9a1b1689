/*
 * Checks how a CustomSwitchButton's state, colours and events follow taps, submits and direct
 * calls. The constructor builds a switch that starts on, with an inactive child image, and records
 * clicks and state changes in _events, which the tests compare in order.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public class CustomSwitchButtonTests : ScreensTest
{
    private readonly List<string> _events = new();
    private readonly CustomSwitchButton _switch;
    private readonly Image _hidden;

    public CustomSwitchButtonTests()
    {
        var ui = new UiBuilder();
        Sample.Show(PopupAnimation.None);
        var image = ui.Panel(Sample.container!, "toggle/on", "Filter").Sized(160f, 80f);
        _hidden = ui.Image(image, "icon/check");
        _hidden.GameObject.SetActive(false);
        _switch = image.GameObject.AddComponent(new CustomSwitchButton { onColor = Color.White, offColor = Color.Black });
        _switch.onClick.Add(() => _events.Add("click"));
        // isOn is read inside the callback, so an entry of state False shows that the value had
        // changed before the event was raised.
        _switch.onStateChange.Add(() => _events.Add($"state {_switch.isOn}"));
    }

    /// <summary>
    /// The state flips on the press, not on the release, so the black colour is there before any
    /// click.
    /// </summary>
    [Fact]
    public void A_tap_flips_on_the_press_colours_the_new_state_and_clicks_on_the_release()
    {
        var at = ScreenOf((RectTransform)_switch.Transform);

        World.Input.PointerDown(at);
        Step();
        Assert.Equal(["state False"], _events);
        Assert.Equal(Color.Black, _switch.targetImage!.Color);
        Assert.Equal(SwitchButtonPressState.Pressed, _switch.switchButtonPressState);

        World.Input.PointerUp(at);
        Step();
        Assert.Equal(["state False", "click"], _events);
        Assert.Equal(SwitchButtonPressState.Normal, _switch.switchButtonPressState);
    }

    /// <summary>
    /// Unlike CustomButton, the switch leaves inactive images alone, even with affectSelf false.
    /// </summary>
    [Fact]
    public void It_colours_only_its_active_images()
    {
        _switch.SetupSwitchButton(false, affectSelf: false);

        Assert.Equal(Color.Black, _switch.targetImage!.Color);
        Assert.Equal(Color.White, _hidden.Color);
    }

    /// <summary>
    /// The setter just stores the value; code that also wants the colour has to call
    /// SetupSwitchButton.
    /// </summary>
    [Fact]
    public void Writing_IsOn_from_code_neither_colours_nor_raises_an_event()
    {
        _switch.isOn = false;

        Assert.False(_switch.isOn);
        Assert.Empty(_events);
        Assert.Equal(Color.White, _switch.targetImage!.Color);
    }

    /// <summary>
    /// Here the click comes before the state change, the reverse of a tap. The three extra frames
    /// show that no second flip follows.
    /// </summary>
    [Fact]
    public void A_submit_clicks_and_flips_the_state_once()
    {
        _switch.OnSubmit();
        Step(3);

        Assert.Equal(["click", "state False"], _events);
        Assert.False(_switch.isOn);
    }

    [Fact]
    public void An_inactive_switch_shows_no_state()
    {
        _switch.GameObject.SetActive(false);

        _switch.SetupSwitchButton(false, affectSelf: true);

        Assert.Empty(_events);
    }
}
