using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A two-state switch with the button's press motion: a press flips it, colours it for the new state
/// and raises the state-change event; the click that follows raises the click event. Writing
/// <see cref="isOn"/> from code changes neither colour nor raises an event.
///
/// Life cycle: creation takes the rest scale.
/// </summary>
public sealed class CustomSwitchButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, ISubmitHandler
{
    public bool isOn = true;
    public SwitchButtonChangeStyle switchButtonChangeStyle;

    /// <summary>Colour only the switch's own image; otherwise every active image of it and below.</summary>
    public bool affectSelf;

    public Color onColor = Color.White;
    public Color offColor = Color.Black;
    public bool useScaleMotion = true;
    public float scaleDuration = 0.2f;
    public float scalePercent = 0.9f;
    public Ease scaleEase = Ease.OutQuad;
    public SwitchButtonPressState switchButtonPressState;

    private readonly PressMotion _motion = new();

    public UiEvent onClick { get; } = new();

    /// <summary>A state was shown.</summary>
    public UiEvent onStateChange { get; } = new();

    public Image? targetImage => GetComponent<Image>();

    /// <summary>The active images of the switch and below it.</summary>
    public List<Image> images => GameObject.GetComponentsInChildren<Image>();

    /// <summary>Colours the switch for <paramref name="state"/> and raises the state-change event, while it is active.</summary>
    public void SetupSwitchButton(bool state, bool affectSelf)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        var color = state ? onColor : offColor;
        if (affectSelf)
        {
            if (targetImage is { } own)
            {
                own.Color = color;
            }
        }
        else
        {
            foreach (var image in images)
            {
                image.Color = color;
            }
        }

        onStateChange.Invoke();
    }

    public void OnPointerDown(PointerEventData e)
    {
        switchButtonPressState = SwitchButtonPressState.Pressed;
        isOn = !isOn;
        SetupSwitchButton(isOn, affectSelf);
        if (useScaleMotion)
        {
            _motion.Press(Transform, scalePercent, scaleDuration, scaleEase, unscaled: false);
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        switchButtonPressState = SwitchButtonPressState.Normal;
        if (useScaleMotion)
        {
            _motion.Release(Transform, scaleDuration, scaleEase, unscaled: false);
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Primary && IsActiveAndEnabled)
        {
            onClick.Invoke();
        }
    }

    /// <summary>Enter on a selected switch: the click event, then one flip.</summary>
    public void OnSubmit()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        onClick.Invoke();
        StartRoutine(Flip());
    }

    protected override void Awake() => _motion.RestScale = Transform.LocalScale;

    private IEnumerator Flip()
    {
        isOn = !isOn;
        SetupSwitchButton(isOn, affectSelf);
        yield return null;
    }
}
