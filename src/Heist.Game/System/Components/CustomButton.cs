using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Routines;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The button of every screen. It shrinks while held (also when disabled), fades its images to
/// <see cref="pressColor"/> on an accepted press, shows a disabled look of its own kind, recolours up
/// to two label lists with its state, and raises click, hold, release and press events. Every release
/// raises <see cref="Observer.Notify"/> with the enabled or disabled press text at the button, so a
/// disabled button can say why. It plays no sound: the handlers bound to it do.
///
/// Life cycle: creation takes the rest scale and the rectangle; no look is applied until the first
/// write of <see cref="interactable"/> or call of <see cref="SetupButtonInteractable"/>. The hold
/// routine belongs to the button and ends with it.
/// </summary>
public sealed class CustomButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, ISubmitHandler
{
    public Color normalColor = Color.White;
    public ButtonDisableType disableType;
    public Color disableColor = new(200f / 255f, 200f / 255f, 200f / 255f, 128f / 255f);
    public string? normalSprite;
    public string? disableSprite;
    public SpriteLook normalMaterial;
    public SpriteLook disableMaterial;
    public List<Label>? changeColorTexts;
    public Color normalTextColor = Color.White;
    public Color disableTextColor = Color.White;
    public List<Label>? changeColorTexts2;
    public Color normalTextColor2 = Color.White;
    public Color disableTextColor2 = Color.White;
    public bool useFadeColorMotion = true;

    /// <summary>Fades and sprite looks act on the button's own image only; otherwise on every image of it and below.</summary>
    public bool affectSelf;

    public float fadeDuration = 0.1f;
    public Color pressColor = new(200f / 255f, 200f / 255f, 200f / 255f);
    public bool useScaleMotion = true;
    public float scaleDuration = 0.2f;
    public float scalePercent = 0.9f;
    public Ease scaleEase = Ease.OutQuad;
    public bool ignoreTimeScale;
    public bool useHoldPress;

    /// <summary>How long a hold lasts before <see cref="HoldDurationReached"/>; the hold event fires from the press on.</summary>
    public float holdDuration = 0.5f;

    /// <summary>The notice of a press while enabled; none when empty.</summary>
    public NoticeText enablePressContent;

    /// <summary>The notice of a press while disabled, telling why; none when empty.</summary>
    public NoticeText disablePressContent;
    public ButtonPressState buttonPressState;

    private readonly PressMotion _motion = new();
    private RectTransform? _rectTransform;
    private bool _isHolding;
    private float _holdTimer;
    private Routine? _hold;
    private bool _interactable = true;

    /// <summary>Whether presses act; writing it also shows the matching look.</summary>
    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            SetupButtonInteractable(value);
        }
    }

    /// <summary>The button's own rectangle.</summary>
    public RectTransform? RectTransform
    {
        get => _rectTransform ??= Transform as RectTransform;
        set => _rectTransform = value;
    }

    /// <summary>The image on the button itself.</summary>
    public Image? targetImage => GetComponent<Image>();

    public UiEvent onClick { get; } = new();

    /// <summary>Once per frame while an enabled button with <see cref="useHoldPress"/> is held, from the press on.</summary>
    public UiEvent onHold { get; } = new();

    /// <summary>Release of an enabled button.</summary>
    public UiEvent onMouseUp { get; } = new();

    /// <summary>An accepted press.</summary>
    public UiEvent onPointerDown { get; } = new();

    /// <summary>Every image of the button and below it, inactive ones included.</summary>
    public List<Image> images => GameObject.GetComponentsInChildren<Image>(includeInactive: true);

    /// <summary>Unscaled seconds since the press that started the running hold.</summary>
    public float HoldTimer => _holdTimer;

    public bool IsHolding => _isHolding;

    public bool HoldDurationReached => _isHolding && _holdTimer >= holdDuration;

    public bool IsInteractable() => interactable;

    public bool UseChangeColorTexts() => changeColorTexts is { Count: > 0 };

    public bool UseChangeColorTexts2() => changeColorTexts2 is { Count: > 0 };

    /// <summary>Shows the enabled or disabled look; <see cref="interactable"/> is left as it is.</summary>
    public void SetupButtonInteractable(bool isInteracted, bool instant = false)
    {
        switch (disableType)
        {
            case ButtonDisableType.Color:
                foreach (var image in images)
                {
                    image.Color = isInteracted ? normalColor : disableColor;
                }

                break;
            case ButtonDisableType.Sprite:
                if (targetImage is { } own && (isInteracted ? normalSprite : disableSprite) is { } sprite)
                {
                    own.Sprite = sprite;
                }

                break;
            case ButtonDisableType.Material:
                foreach (var image in LookTargets())
                {
                    image.Look = isInteracted ? normalMaterial : disableMaterial;
                }

                break;
            default:
                return;
        }

        if (!UseChangeColorTexts())
        {
            return;
        }

        Recolor(changeColorTexts!, isInteracted ? normalTextColor : disableTextColor);
        if (UseChangeColorTexts2())
        {
            Recolor(changeColorTexts2!, isInteracted ? normalTextColor2 : disableTextColor2);
        }
    }

    /// <summary>Raises the click event when the button is live and interactable.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && interactable)
        {
            onClick.Invoke();
        }
    }

    /// <summary>
    /// Presses the button as a click on its middle would: only while it is the frontmost target there,
    /// so not while it is hidden or covered by the input blocker or a screen above it.
    /// </summary>
    public void PressWhereClickable()
    {
        if (ClickReach.IsReachable(this))
        {
            Press();
        }
    }

    /// <summary>
    /// Fades to <see cref="pressColor"/> for a press, else back to the rest colour: <see cref="normalColor"/>,
    /// or <see cref="disableColor"/> for a disabled button whose disabled look is that colour.
    /// </summary>
    public void DoStateTransition(ButtonPressState state, bool instant, bool affectSelf)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        var color = state == ButtonPressState.Pressed ? pressColor : RestColor;
        foreach (var image in FadeTargets(affectSelf))
        {
            image.ColorTo(color, fadeDuration).SetUpdate(ignoreTimeScale);
        }
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (useScaleMotion)
        {
            _motion.Press(Transform, scalePercent, scaleDuration, scaleEase, ignoreTimeScale);
        }

        if (!interactable)
        {
            return;
        }

        buttonPressState = ButtonPressState.Pressed;
        if (useFadeColorMotion)
        {
            DoStateTransition(ButtonPressState.Pressed, false, affectSelf);
        }

        if (useHoldPress)
        {
            StopRoutine(_hold);
            _isHolding = true;
            _holdTimer = 0f;
            _hold = StartRoutine(Hold());
        }

        if (e.Button == PointerButton.Primary)
        {
            onPointerDown.Invoke();
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        buttonPressState = ButtonPressState.Normal;
        if (useFadeColorMotion)
        {
            DoStateTransition(ButtonPressState.Normal, false, affectSelf);
        }

        if (useScaleMotion)
        {
            _motion.Release(Transform, scaleDuration, scaleEase, ignoreTimeScale);
        }

        _isHolding = false;
        if (e.Button == PointerButton.Primary && interactable)
        {
            onMouseUp.Invoke();
        }

        Observer.Notify.Raise(interactable ? enablePressContent : disablePressContent, Transform.Position);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Primary)
        {
            Press();
        }
    }

    public void OnSubmit() => Press();

    protected override void Awake()
    {
        _motion.RestScale = Transform.LocalScale;
        _rectTransform = Transform as RectTransform;
    }

    private Color RestColor => !interactable && disableType == ButtonDisableType.Color ? disableColor : normalColor;

    private IEnumerable<Image> FadeTargets(bool self) => self ? Own() : images;

    private IEnumerable<Image> LookTargets() => affectSelf ? Own() : images;

    private IEnumerable<Image> Own() => targetImage is { } own ? [own] : [];

    private static void Recolor(List<Label> labels, Color color)
    {
        foreach (var label in labels)
        {
            label.Color = color;
        }
    }

    /// <summary>Raises the hold event at once, then every frame with the unscaled time added, until the release.</summary>
    private IEnumerator Hold()
    {
        onHold.Invoke();
        yield return null;
        while (_isHolding)
        {
            _holdTimer += Time.UnscaledDeltaTime;
            onHold.Invoke();
            yield return null;
        }
    }
}
