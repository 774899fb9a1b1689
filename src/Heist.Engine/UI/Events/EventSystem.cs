using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;

namespace Heist.Engine.UI;

/// <summary>
/// Feeds the world's fingers to the UI: each finger event raycasts the canvases and moves its
/// pointer's press, drag and hover (the mouse is pointer 0 whether it hovers or presses, a touch
/// is its finger's index). Keeps the selected object and hands it the keyboard's typing.
///
/// Life cycle: on enable it listens to the input's finger events, which arrive at the start of each
/// frame; its per-frame step delivers typing and ends the hover of pointers that went away; on
/// disable it ends every press without a click and stops listening. One per scene.
/// </summary>
public sealed class EventSystem : SceneSingleton<EventSystem>
{
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<UiRaycastHit> _hits = new();
    private readonly List<int> _gone = new();
    private readonly UiRaycaster _raycaster = new();
    private InputState? _input;

    /// <summary>How far, in screen pixels, a pressed pointer moves before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    public GameObject? Selected { get; private set; }

    public UiKeyboard Keyboard { get; } = new();

    /// <summary>The pointer with this id (0 for the mouse), while it is tracked.</summary>
    public PointerEventData? GetPointer(int pointerId) => _pointers.GetValueOrDefault(pointerId);

    /// <summary>The frontmost raycast target under a screen point, if any.</summary>
    public UiRaycastHit? Raycast(Vector2 screen)
    {
        _raycaster.RaycastAll(World, screen, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Every raycast target under a screen point, front first.</summary>
    public void RaycastAll(Vector2 screen, List<UiRaycastHit> hits) => _raycaster.RaycastAll(World, screen, hits);

    public bool IsPointerOverUi(Vector2 screen) => Raycast(screen) is not null;

    /// <summary>Selects an object (none clears the selection), telling the old one first.</summary>
    public void SetSelected(GameObject? go)
    {
        var old = Selected is { IsDestroyed: false } live ? live : null;
        if (old == go)
        {
            return;
        }

        Selected = go;
        UiEvents.Send<IDeselectHandler, int>(old, 0, static (h, _) => h.OnDeselect());
        UiEvents.Send<ISelectHandler, int>(go, 0, static (h, _) => h.OnSelect());
    }

    protected override void OnEnable()
    {
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
        _input.FingerUpdate += OnFingerUpdate;
        _input.FingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        if (_input is not null)
        {
            _input.FingerDown -= OnFingerDown;
            _input.FingerUpdate -= OnFingerUpdate;
            _input.FingerUp -= OnFingerUp;
            _input = null;
        }

        foreach (var pointer in _pointers.Values)
        {
            PointerTracker.Cancel(pointer);
        }

        _pointers.Clear();
        Keyboard.Clear();
    }

    protected override void Update()
    {
        DeliverTyping();
        DropGonePointers();
    }

    private static int PointerIdOf(Finger finger) => finger.IsHover ? 0 : finger.Index;

    private PointerEventData Track(Finger finger)
    {
        var id = PointerIdOf(finger);
        if (!_pointers.TryGetValue(id, out var pointer))
        {
            pointer = new PointerEventData(id) { Position = finger.ScreenPosition };
            _pointers[id] = pointer;
        }

        pointer.Delta = finger.ScreenPosition - pointer.Position;
        pointer.Position = finger.ScreenPosition;
        pointer.SeenFrame = World.Time.FrameCount;
        pointer.CurrentRaycast = Raycast(finger.ScreenPosition);
        return pointer;
    }

    private void OnFingerDown(Finger finger)
    {
        var pointer = Track(finger);
        PointerTracker.Press(this, pointer, pointer.CurrentRaycast?.GameObject);
    }

    private void OnFingerUpdate(Finger finger)
    {
        var pointer = Track(finger);
        PointerTracker.Move(this, pointer, pointer.CurrentRaycast?.GameObject);
    }

    private void OnFingerUp(Finger finger)
    {
        var pointer = Track(finger);
        PointerTracker.Release(pointer, pointer.CurrentRaycast?.GameObject);
        if (pointer.PointerId != 0)
        {
            PointerTracker.Hover(pointer, null);
            _pointers.Remove(pointer.PointerId);
        }
    }

    private void DeliverTyping()
    {
        while (Keyboard.TryTake(out var input))
        {
            var target = Selected;
            if (target is not { IsDestroyed: false, ActiveInHierarchy: true })
            {
                continue;
            }

            if (input.Text is { } text)
            {
                UiEvents.Send<IKeyboardHandler, string>(target, text, static (h, t) => h.OnText(t));
            }
            else if (input.Key == EditKey.Enter && !UiEvents.HasLive<IKeyboardHandler>(target))
            {
                UiEvents.Send<ISubmitHandler, int>(target, 0, static (h, _) => h.OnSubmit());
            }
            else
            {
                UiEvents.Send<IKeyboardHandler, KeyboardInput>(target, input, static (h, i) => h.OnEditKey(i.Key, i.Shift));
            }
        }
    }

    /// <summary>A pointer whose finger stopped reporting (the mouse left the window) leaves what it hovered.</summary>
    private void DropGonePointers()
    {
        var frame = World.Time.FrameCount;
        foreach (var (id, pointer) in _pointers)
        {
            if (pointer.SeenFrame != frame)
            {
                _gone.Add(id);
            }
        }

        foreach (var id in _gone)
        {
            PointerTracker.Cancel(_pointers[id]);
            _pointers.Remove(id);
        }

        _gone.Clear();
    }
}
