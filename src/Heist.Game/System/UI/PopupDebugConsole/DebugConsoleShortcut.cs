using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The floating button that stands in for the folded console: it follows a press that began on it,
/// and a press that moved less than <see cref="TapThreshold"/> pixels is a tap that runs <see cref="action"/>.
///
/// Life cycle: enable listens to the fingers, disable stops; the first frame finds the button's canvas.
/// </summary>
public sealed class DebugConsoleShortcut : Component
{
    public const float TapThreshold = 10f;

    /// <summary>How much of a hovering mouse's movement moves the button.</summary>
    public const float HoverFactor = 0.6f;

    public Action? action;

    private RectTransform? _rectTransform;
    private Canvas? _canvas;
    private Vector2 _fingerDownPos;
    private bool _isOverThisObject;
    private InputState? _input;
    private readonly List<UiRaycastHit> _hits = new();

    protected override void OnEnable()
    {
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
        _input.FingerUp += OnFingerUp;
        _input.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDisable()
    {
        if (_input is not null)
        {
            _input.FingerDown -= OnFingerDown;
            _input.FingerUp -= OnFingerUp;
            _input.FingerUpdate -= OnFingerUpdate;
            _input = null;
        }

        _isOverThisObject = false;
    }

    protected override void Start()
    {
        _rectTransform = Transform as RectTransform;
        _canvas = GetComponentInParent<Canvas>();
    }

    private void OnFingerDown(Finger finger)
    {
        _hits.Clear();
        EventSystem.Instance?.RaycastAll(finger.ScreenPosition, _hits);
        _isOverThisObject = _hits.Exists(hit => IsThisOrChild(hit.GameObject));
        if (_isOverThisObject)
        {
            _fingerDownPos = finger.ScreenPosition;
        }
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (!_isOverThisObject || _rectTransform is null)
        {
            return;
        }

        var scale = _canvas?.ScaleFactor is > 0f and var s ? s : 1f;
        var factor = finger.IsHover ? HoverFactor : 1f;
        var delta = finger.ScreenDelta * factor / scale;
        // Screen pixels grow downward, the canvas upward.
        _rectTransform.AnchoredPosition += new Vector2(delta.X, -delta.Y);
    }

    private void OnFingerUp(Finger finger)
    {
        if (!_isOverThisObject)
        {
            return;
        }

        if (Vector2.Distance(_fingerDownPos, finger.ScreenPosition) < TapThreshold)
        {
            Log.Info("✅ Tap on DebugConsoleShortcut - Invoking Action!");
            action?.Invoke();
        }
        else
        {
            Log.Info("❌ Drag detected, no action triggered.");
        }

        _isOverThisObject = false;
    }

    private bool IsThisOrChild(GameObject hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
            {
                return true;
            }
        }

        return false;
    }
}
