using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The console frame's handle: one finger drags the frame, two fingers pinch its scale within
/// [<see cref="minScale"/>, <see cref="maxScale"/>]. On the desktop the mouse wheel over the frame
/// stands in for the pinch. While dragged the frame turns translucent and lets pointers through.
/// </summary>
public sealed class DraggableConsole : Component, IPointerDownHandler, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    /// <summary>Scale gained per pixel the two fingers move apart.</summary>
    public const float PinchPerPixel = 0.005f;

    /// <summary>Scale gained per notch of the mouse wheel.</summary>
    public const float WheelStep = 0.1f;

    public const float DragAlpha = 0.6f;

    public float minScale = 0.5f;
    public float maxScale = 2f;
    public RectTransform? anchorRectTransform;

    private RectTransform? _rectTransform;
    private CanvasGroup? _canvasGroup;
    private Canvas? _canvas;

    /// <summary>The scale after a pinch that moved two fingers from <paramref name="before"/> apart to <paramref name="after"/> apart.</summary>
    public static float PinchedScale(float scale, float before, float after, float min, float max)
        => Math.Clamp(scale + (before - after) * -PinchPerPixel, min, max);

    public void OnPointerDown(PointerEventData e) => Log.Info("OnPointerDown");

    public void OnBeginDrag(PointerEventData e)
    {
        Log.Info("OnBeginDrag");
        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = DragAlpha;
            _canvasGroup.BlocksRaycasts = false;
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        Log.Info("OnEndDrag");
        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = 1f;
            _canvasGroup.BlocksRaycasts = true;
        }
    }

    public void OnDrag(PointerEventData e)
    {
        Log.Info("OnDrag");
        var fingers = World.Input;
        if (fingers.TouchCount <= 1 && anchorRectTransform is not null)
        {
            var scale = _canvas?.ScaleFactor is > 0f and var s ? s : 1f;
            anchorRectTransform.AnchoredPosition += new Vector2(e.Delta.X, -e.Delta.Y) / scale;
        }
        else if (fingers.TouchCount == 2 && _rectTransform is not null)
        {
            Finger? first = null;
            Finger? second = null;
            foreach (var f in fingers.Fingers)
            {
                if (f.IsDown && f.Index > 0)
                {
                    (first, second) = first is null ? (f, second) : (first, f);
                }
            }

            if (first is not null && second is not null)
            {
                var before = Vector2.Distance(first.LastScreenPosition, second.LastScreenPosition);
                var after = Vector2.Distance(first.ScreenPosition, second.ScreenPosition);
                SetScale(PinchedScale(_rectTransform.LocalScale.X, before, after, minScale, maxScale));
            }
        }
    }

    protected override void Start()
    {
        _rectTransform = GetComponentInParent<RectTransform>();
        _canvasGroup = GetComponentInParent<CanvasGroup>();
        _canvas = GetComponentInParent<Canvas>();
    }

    protected override void Update()
    {
        var wheel = World.Input.ScrollDelta;
        if (wheel == 0f || _rectTransform is null || _canvas is null || !_rectTransform.ContainsScreenPoint(World.Input.PointerPosition, _canvas.View))
        {
            return;
        }

        SetScale(Math.Clamp(_rectTransform.LocalScale.X + wheel * WheelStep, minScale, maxScale));
    }

    private void SetScale(float scale) => _rectTransform!.LocalScale = new Vector3(scale);
}
