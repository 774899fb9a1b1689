/*
 * Turns presses and drags into a value along a track and mirrors that value in the anchors of the
 * fill and handle. Pointer events go through SetFromPointer, which converts a screen point to a
 * fraction and writes NormalizedValue; that, Value and the limit setters all end in Set, which
 * limits, stores, shows and announces the value. The pointer that pressed is remembered, so only
 * its drags count until its release. OnEnable shows the current value itself, since Set does so
 * only on a change.
 */
using System.Numerics;

namespace Heist.Engine.UI;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value from <see cref="MinValue"/> to <see cref="MaxValue"/> (whole steps with
/// <see cref="WholeNumbers"/>) set by pressing or dragging along its track: the parent of the handle
/// (or of the fill, or the slider itself). The fill stretches from the start to the value, the
/// handle sits at it. Writing <see cref="Value"/> raises <see cref="ValueChanged"/> when the value
/// changes; <see cref="SetValueWithoutNotify"/> does not. Dragging it never scrolls a list behind it.
/// </summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private bool _wholeNumbers;
    private float _value;
    /// <summary>
    /// Id of the pointer whose press holds the slider, or -1 for none; 0 is the mouse, so it can't
    /// mean none.
    /// </summary>
    private int _dragPointer = -1;

    public UiEvent<float> ValueChanged { get; } = new();

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; }

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            // Limits the stored value again: at 0.2, a new minimum of 0.5 moves it to 0.5 and
            // raises ValueChanged.
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from the minimum (0) to the maximum (1).</summary>
    public float NormalizedValue
    {
        // Equal limits would divide by zero, so they give 0. Reversed limits work because both
        // differences change sign: from 10 to 0, a value of 7.5 gives -2.5 / -10 = 0.25.
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (e.Button == PointerButton.Primary && IsInteractable())
        {
            _dragPointer = e.PointerId;
            SetFromPointer(e);
        }
    }

    public override void OnPointerUp(PointerEventData e)
    {
        base.OnPointerUp(e);
        if (e.PointerId == _dragPointer)
        {
            _dragPointer = -1;
        }
    }

    /// <summary>
    /// Each press turns the threshold back on before this call, so it has to be cleared every time.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEventData e)
    {
        if (e.PointerId == _dragPointer && IsInteractable())
        {
            SetFromPointer(e);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private bool IsVertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private RectTransform Track => HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? RectTransform;

    private void SetFromPointer(PointerEventData e)
    {
        var track = Track;
        if (!track.ScreenPointToLocal(e.Position, UiObjects.ViewOf(track), out var local))
        {
            return;
        }

        var rect = track.Rect;
        var axis = IsVertical ? 1 : 0;
        var length = rect.Size.Get(axis);
        if (length <= 0f)
        {
            return;
        }

        // With a track starting at -50 and 200 long, a local 100 gives 150 / 200 = 0.75, or 0.25
        // when reversed.
        var fraction = Math.Clamp((local.Get(axis) - rect.Min.Get(axis)) / length, 0f, 1f);
        NormalizedValue = IsReversed ? 1f - fraction : fraction;
    }

    private void Set(float value, bool notify)
    {
        // The limits may be set in either order, and Math.Clamp throws if its minimum exceeds its
        // maximum. NaN and both infinities become the lower limit.
        var low = MathF.Min(_min, _max);
        var high = MathF.Max(_min, _max);
        var clamped = Math.Clamp(float.IsFinite(value) ? value : low, low, high);
        if (_wholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }

        if (clamped == _value)
        {
            return;
        }

        // Stored and shown before the event, so a listener reads the new value, and writing that
        // same value back ends at the check above.
        _value = clamped;
        ShowValue();
        if (notify)
        {
            ValueChanged.Invoke(clamped);
        }
    }

    private void ShowValue()
    {
        var axis = IsVertical ? 1 : 0;
        var n = NormalizedValue;
        if (FillRect is not null)
        {
            // At n = 0.25 a reversed fill spans 0.75 to 1 along the axis, a normal one 0 to 0.25.
            FillRect.AnchorMin = IsReversed ? Vector2.Zero.With(axis, 1f - n) : Vector2.Zero;
            FillRect.AnchorMax = IsReversed ? Vector2.One : Vector2.One.With(axis, n);
        }

        if (HandleRect is not null)
        {
            var at = IsReversed ? 1f - n : n;
            HandleRect.AnchorMin = Vector2.Zero.With(axis, at);
            HandleRect.AnchorMax = Vector2.One.With(axis, at);
        }
    }
}
