/*
 * Drives a CustomButton with simulated pointer input and checks its events, notices, colours,
 * sprites, looks and scale. The constructor shows the Sample popup, builds a button inside it with
 * an icon and two labels, and hooks the callbacks so that they append to _events and _notices. A
 * test then sets the fields it needs, presses or taps, steps the host so that input and fades can
 * run, and compares the lists and the images. The order within _events matters, because the tests
 * compare it as a sequence.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public class CustomButtonTests : ScreensTest
{
    /// <summary>
    /// The colour expected of images under ButtonDisableType.Color, about 0.784 per channel with
    /// alpha 0.502. The constructor sets no such colour on the button, so the tests pin the
    /// component's own default.
    /// </summary>
    private static readonly Color Grey = new(200f / 255f, 200f / 255f, 200f / 255f, 128f / 255f);
    private readonly UiBuilder _ui = new();
    private readonly List<string> _events = new();
    /// <summary>
    /// Holds the term of each notice raised, whether or not a label appears for it; Notices()
    /// counts the labels instead.
    /// </summary>
    private readonly List<string> _notices = new();
    private readonly CustomButton _button;
    private readonly Image _icon;
    private readonly Label _text;
    private readonly Label _text2;

    public CustomButtonTests()
    {
        Sample.Show(PopupAnimation.None);
        var image = _ui.Panel(Sample.container!, "button/green", "Buy").Sized(300f, 100f);
        _icon = _ui.Image(image, "icon/gold", name: "Icon");
        // The icon is switched off on purpose: several tests expect it to be recoloured all the
        // same, which shows that the button also reaches its inactive images.
        _icon.GameObject.SetActive(false);
        _text = _ui.Label(image, "Buy", color: Color.White);
        _text2 = _ui.Label(image, "100", color: Color.White);
        // The two label lists get different disabled colours, black and red, so that a test can
        // tell which list was applied.
        _button = image.GameObject.AddComponent(new CustomButton
        {
            normalSprite = "button/green",
            disableSprite = "button/grey",
            disableMaterial = SpriteLook.Grey,
            changeColorTexts = [_text],
            normalTextColor = Color.White,
            disableTextColor = Color.Black,
            changeColorTexts2 = [_text2],
            disableTextColor2 = new Color(1f, 0f, 0f),
            enablePressContent = string.Empty,
            disablePressContent = "Not enough gold",
        });
        _button.onClick.Add(() => _events.Add("click"));
        _button.onHold.Add(() => _events.Add("hold"));
        _button.onMouseUp.Add(() => _events.Add("up"));
        _button.onPointerDown.Add(() => _events.Add("down"));
        // The handler is kept in a local so that the very same delegate can be removed on dispose.
        // Without the removal, notices raised by later tests would still be added to this
        // instance's list.
        Action<NoticeText, Vector3> notice = (text, _) => _notices.Add(text.Term);
        Observer.Notify += notice;
        OnDispose(() => Observer.Notify -= notice);
    }

    /// <summary>
    /// The constructor never assigns targetImage, so the tests rely on the button having found its
    /// own image once it was added.
    /// </summary>
    private Image Own => _button.targetImage!;

    /// <summary>
    /// The release is reported before the click. The notice is raised with enablePressContent, yet
    /// no label appears on the front canvas, so raising a notice and showing one are checked
    /// separately.
    /// </summary>
    [Fact]
    public void An_enabled_tap_raises_press_release_and_click_and_a_notice_with_the_enabled_text()
    {
        Tap(ScreenOf(_button.RectTransform!));

        Assert.Equal(["down", "up", "click"], _events);
        Assert.Equal([string.Empty], _notices);
        Assert.Equal(0, Notices());
    }

    /// <summary>
    /// Even the press and release events are withheld while the button is disabled; the notice is
    /// the one response, and here it does produce a label.
    /// </summary>
    [Fact]
    public void A_disabled_tap_raises_no_event_and_its_notice_floats_the_disabled_text()
    {
        _button.interactable = false;

        Tap(ScreenOf(_button.RectTransform!));

        Assert.Empty(_events);
        Assert.Equal(["Not enough gold"], _notices);
        Assert.Equal(1, Notices());
    }

    /// <summary>
    /// The shrink does not depend on interactable, so a disabled button still answers the finger.
    /// The 0.3 seconds must cover the whole tween in both directions, from 1 to 0.9 and back.
    /// </summary>
    [Fact]
    public void Enabled_or_not_it_shrinks_while_held_and_grows_back_on_release()
    {
        _button.interactable = false;
        var at = ScreenOf(_button.RectTransform!);

        World.Input.PointerDown(at);
        Host.StepSeconds(0.3f);
        Assert.Equal(0.9f, _button.Transform.LocalScale.X, 3);

        World.Input.PointerUp(at);
        Host.StepSeconds(0.3f);
        Assert.Equal(1f, _button.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// The colours are compared exactly, so the fade has to be finished within 0.2 seconds, not
    /// merely close to its end. The inactive icon fades along with the button's own image because
    /// affectSelf is not set.
    /// </summary>
    [Fact]
    public void An_accepted_press_fades_to_the_press_colour_and_the_release_back_to_the_normal_colour()
    {
        var at = ScreenOf(_button.RectTransform!);

        World.Input.PointerDown(at);
        Host.StepSeconds(0.2f);
        Assert.Equal(_button.pressColor, Own.Color);
        Assert.Equal(_button.pressColor, _icon.Color);

        World.Input.PointerUp(at);
        Host.StepSeconds(0.2f);
        Assert.Equal(Color.White, Own.Color);
    }

    [Fact]
    public void A_disabled_press_does_not_fade_and_the_release_fades_to_the_rest_colour_of_its_look()
    {
        _button.disableType = ButtonDisableType.Sprite;
        _button.interactable = false;
        // A mid grey that is neither white nor the disabled grey, so the test can see both that
        // the press leaves it alone and that the release replaces it.
        Own.Color = new Color(0.5f, 0.5f, 0.5f);
        var at = ScreenOf(_button.RectTransform!);

        World.Input.PointerDown(at);
        Host.StepSeconds(0.2f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Own.Color);
        World.Input.PointerUp(at);
        Host.StepSeconds(0.2f);
        Assert.Equal(Color.White, Own.Color);

        // With the Sprite kind the rest colour was white; with the Color kind it is the disabled
        // grey. Writing interactable again, though it is already false, makes the button dress
        // itself by the new kind.
        _button.disableType = ButtonDisableType.Color;
        _button.interactable = false;
        World.Input.PointerDown(at);
        // One frame passes between press and release so that the press is handled before the
        // pointer goes up.
        Step();
        World.Input.PointerUp(at);
        Host.StepSeconds(0.2f);
        Assert.Equal(Grey, Own.Color);
    }

    /// <summary>
    /// Calls the transition directly, without a pointer. The icon staying white is the point here:
    /// without affectSelf the press test sees it take the press colour too.
    /// </summary>
    [Fact]
    public void With_affectSelf_the_fades_colour_the_buttons_own_image_only()
    {
        _button.affectSelf = true;

        _button.DoStateTransition(ButtonPressState.Pressed, false, affectSelf: true);
        Host.StepSeconds(0.2f);

        Assert.Equal(_button.pressColor, Own.Color);
        Assert.Equal(Color.White, _icon.Color);
    }

    /// <summary>
    /// SetupButtonInteractable changes the look without writing interactable, and at once, as no
    /// frame is stepped. For Color both images turn grey; for Sprite the own image swaps to
    /// button/grey; for Material both take SpriteLook.Grey. The labels turn black and red for these
    /// three kinds and stay white for None. Passing true then restores the normal look.
    /// </summary>
    [Theory]
    [InlineData(ButtonDisableType.None)]
    [InlineData(ButtonDisableType.Color)]
    [InlineData(ButtonDisableType.Sprite)]
    [InlineData(ButtonDisableType.Material)]
    public void The_disabled_look_follows_its_kind(ButtonDisableType kind)
    {
        _button.disableType = kind;

        _button.SetupButtonInteractable(false);

        Assert.True(_button.interactable);
        Assert.Equal(kind == ButtonDisableType.Color ? Grey : Color.White, Own.Color);
        Assert.Equal(kind == ButtonDisableType.Color ? Grey : Color.White, _icon.Color);
        Assert.Equal(kind == ButtonDisableType.Sprite ? "button/grey" : "button/green", Own.Sprite);
        Assert.Equal(kind == ButtonDisableType.Material ? SpriteLook.Grey : SpriteLook.Normal, Own.Look);
        Assert.Equal(kind == ButtonDisableType.Material ? SpriteLook.Grey : SpriteLook.Normal, _icon.Look);
        Assert.Equal(kind == ButtonDisableType.None ? Color.White : Color.Black, _text.Color);
        Assert.Equal(kind == ButtonDisableType.None ? Color.White : new Color(1f, 0f, 0f), _text2.Color);

        _button.SetupButtonInteractable(true);

        Assert.Equal(Color.White, Own.Color);
        Assert.Equal("button/green", Own.Sprite);
        Assert.Equal(SpriteLook.Normal, Own.Look);
        Assert.Equal(Color.White, _text.Color);
    }

    /// <summary>
    /// affectSelf limits the Material look to the own image but has no say over the Color look, so
    /// the icon turns grey in the second half with affectSelf still true.
    /// </summary>
    [Fact]
    public void A_material_look_with_affectSelf_dresses_the_own_image_only_but_a_colour_look_colours_them_all()
    {
        _button.affectSelf = true;
        _button.disableType = ButtonDisableType.Material;
        _button.SetupButtonInteractable(false);
        Assert.Equal(SpriteLook.Grey, Own.Look);
        Assert.Equal(SpriteLook.Normal, _icon.Look);

        _button.disableType = ButtonDisableType.Color;
        _button.SetupButtonInteractable(false);
        Assert.Equal(Grey, _icon.Color);
    }

    /// <summary>
    /// An empty changeColorTexts also switches off changeColorTexts2: its label stays white where
    /// the Color kind would otherwise turn it red. A button that needs the second list must
    /// therefore fill the first.
    /// </summary>
    [Fact]
    public void The_second_label_list_is_not_recoloured_while_the_first_is_empty()
    {
        _button.disableType = ButtonDisableType.Color;
        _button.changeColorTexts = [];

        _button.SetupButtonInteractable(false);

        Assert.Equal(Color.White, _text2.Color);
    }

    /// <summary>
    /// interactable is already true here, so the change from button/red to button/green shows that
    /// the setter does not skip equal values.
    /// </summary>
    [Fact]
    public void Writing_Interactable_applies_the_look_even_with_its_current_value_and_creation_applies_none()
    {
        _button.disableType = ButtonDisableType.Sprite;
        Own.Sprite = "button/red";
        Assert.Equal("button/red", Own.Sprite);

        _button.interactable = true;

        Assert.Equal("button/green", Own.Sprite);
    }

    /// <summary>
    /// Four frames give four hold events, and the first comes before the down event. The count is
    /// taken before the release so that the second count can show that three more frames add none.
    /// </summary>
    [Fact]
    public void A_hold_raises_its_event_on_the_press_and_then_every_frame_until_the_release()
    {
        _button.useHoldPress = true;
        var at = ScreenOf(_button.RectTransform!);

        World.Input.PointerDown(at);
        Step(4);
        var held = _events.Count(e => e == "hold");
        World.Input.PointerUp(at);
        Step(3);

        Assert.Equal(4, held);
        Assert.Equal(4, _events.Count(e => e == "hold"));
        Assert.Equal(["hold", "down"], _events.Take(2));
    }

    /// <summary>
    /// Covers the two conditions one at a time: first an enabled button with useHoldPress left at
    /// its default, then a disabled one with it set.
    /// </summary>
    [Fact]
    public void No_hold_fires_without_useHoldPress_or_on_a_disabled_button()
    {
        var at = ScreenOf(_button.RectTransform!);
        World.Input.PointerDown(at);
        Step(3);
        World.Input.PointerUp(at);
        Step();

        _button.useHoldPress = true;
        _button.interactable = false;
        World.Input.PointerDown(at);
        Step(3);
        World.Input.PointerUp(at);
        Step();

        Assert.DoesNotContain("hold", _events);
    }

    /// <summary>
    /// A time scale of zero would freeze a timer that used scaled time. The 31 frames have to add
    /// up to at least 0.5 seconds, so this depends on frames of about 0.0161 seconds or longer.
    /// </summary>
    [Fact]
    public void The_hold_counts_unscaled_time_and_tells_when_the_hold_duration_is_reached()
    {
        _button.useHoldPress = true;
        World.Time.TimeScale = 0f;
        var at = ScreenOf(_button.RectTransform!);

        World.Input.PointerDown(at);
        Step(31);

        Assert.True(_button.HoldTimer >= 0.5f);
        Assert.True(_button.HoldDurationReached);
    }

    /// <summary>
    /// The two clicks come from OnSubmit and the first Press. interactable is set back to true
    /// before the object is deactivated, so the last Press is refused for being inactive and for no
    /// other reason.
    /// </summary>
    [Fact]
    public void Press_and_submit_click_only_a_live_interactable_button()
    {
        _button.OnSubmit();
        _button.Press();
        _button.interactable = false;
        _button.Press();
        _button.interactable = true;
        _button.GameObject.SetActive(false);
        _button.Press();

        Assert.Equal(["click", "click"], _events);
    }

    private int Notices() => Controller.canvasTransform2!.GameObject.GetComponentsInChildren<NotifyTagItem>().Count;
}
