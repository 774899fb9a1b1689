using System.Numerics;
using Heist.Engine.Logging;

namespace Heist.Engine.Input;

/// <summary>
/// Keys, the mouse and touches as seen by the current frame. A host (the desktop window, or a test
/// script) reports each press, move and release as it happens; at the start of the next frame they
/// are applied in the order they came, so nothing between two frames is lost: a key pressed and
/// released in between both went down and went up this frame (and is not held), and a finger that
/// touched and lifted in between raises its down and then its up. Finger down and up events are
/// raised in that order as they are applied, then an update for every live finger. "Down" and "up"
/// edges last that frame. Positions are screen pixels, origin top left.
/// </summary>
public sealed class InputState
{
    private const int MouseFinger = 0;

    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly List<Finger> _fingers = new();
    private List<KeyChange> _pendingKeys = new();
    private List<KeyChange> _applyingKeys = new();
    private List<PointerChange> _pendingPointers = new();
    private List<PointerChange> _applyingPointers = new();
    private Vector2 _mousePosition;
    private bool _mouseHeld;
    private bool _hasMouse;
    private float _pendingScroll;

    private enum PointerKind
    {
        MouseMove,
        MouseDown,
        MouseUp,
        MouseLeave,
        TouchDown,
        TouchMove,
        TouchUp,
    }

    /// <summary>A finger touched the screen this frame.</summary>
    public event Action<Finger>? FingerDown;

    /// <summary>Every live finger, hover finger included, once a frame.</summary>
    public event Action<Finger>? FingerUpdate;

    /// <summary>A finger left the screen this frame.</summary>
    public event Action<Finger>? FingerUp;

    /// <summary>The live fingers, hover finger included.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>How many fingers touch the screen (the hover finger does not count).</summary>
    public int TouchCount
    {
        get
        {
            var count = 0;
            foreach (var f in _fingers)
            {
                if (f.IsDown)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Average movement of the touching fingers since the previous frame.</summary>
    public Vector2 ScreenDelta
    {
        get
        {
            var sum = Vector2.Zero;
            var count = 0;
            foreach (var f in _fingers)
            {
                if (f.IsDown)
                {
                    sum += f.ScreenDelta;
                    count++;
                }
            }

            return count == 0 ? Vector2.Zero : sum / count;
        }
    }

    public Vector2 PointerPosition => _mousePosition;

    public bool PointerHeld => _mouseHeld;

    /// <summary>The mouse button went down this frame (it may have gone up again too).</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The mouse button went up this frame (it may have gone down again too).</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>How far the mouse wheel turned this frame, in notches; positive away from the player.</summary>
    public float ScrollDelta { get; private set; }

    public bool GetKey(Key key) => _held.Contains(key);

    public bool GetKeyDown(Key key) => _pressed.Contains(key);

    public bool GetKeyUp(Key key) => _released.Contains(key);

    /// <summary>A key went down; pressing a held key again (a key repeat) changes nothing.</summary>
    public void PressKey(Key key) => _pendingKeys.Add(new KeyChange(key, true));

    public void ReleaseKey(Key key) => _pendingKeys.Add(new KeyChange(key, false));

    /// <summary>Reports a turn of the mouse wheel, in notches, for the next frame.</summary>
    public void Scroll(float notches) => _pendingScroll += notches;

    /// <summary>The mouse moved (or is there) without a press change.</summary>
    public void PointerMove(Vector2 position) => Report(PointerKind.MouseMove, MouseFinger, position);

    /// <summary>The mouse button went down; while it is held this is only a move.</summary>
    public void PointerDown(Vector2 position) => Report(PointerKind.MouseDown, MouseFinger, position);

    /// <summary>The mouse button went up; while it is not held this is only a move.</summary>
    public void PointerUp(Vector2 position) => Report(PointerKind.MouseUp, MouseFinger, position);

    /// <summary>The pointer left the window: a held button lets go, and no hover finger until it comes back.</summary>
    public void PointerLeave() => Report(PointerKind.MouseLeave, MouseFinger, default);

    public void TouchDown(int id, Vector2 position) => Report(PointerKind.TouchDown, TouchIndex(id), position);

    public void TouchMove(int id, Vector2 position) => Report(PointerKind.TouchMove, TouchIndex(id), position);

    public void TouchUp(int id) => Report(PointerKind.TouchUp, TouchIndex(id), default);

    /// <summary>Applies what the host reported, in order, raising the finger events; the world calls it first in a frame.</summary>
    internal void BeginFrame(float unscaledDelta)
    {
        ApplyKeys();
        ScrollDelta = _pendingScroll;
        _pendingScroll = 0f;
        foreach (var f in _fingers)
        {
            f.LastScreenPosition = f.ScreenPosition;
            f.Age += unscaledDelta;
        }

        // Reports made by the handlers raised below wait for the next frame.
        (_applyingPointers, _pendingPointers) = (_pendingPointers, _applyingPointers);
        foreach (var change in _applyingPointers)
        {
            Apply(change);
        }

        _applyingPointers.Clear();
        SyncHover();
        for (var i = 0; i < _fingers.Count; i++)
        {
            Raise(FingerUpdate, _fingers[i]);
        }
    }

    /// <summary>Ends the frame's key edges; the world calls it after the late step.</summary>
    internal void EndFrame()
    {
        _pressed.Clear();
        _released.Clear();
        PointerPressed = false;
        PointerReleased = false;
        ScrollDelta = 0f;
    }

    // Touch ids start above the mouse's finger 0.
    private static int TouchIndex(int id) => id + 1;

    private void Report(PointerKind kind, int index, Vector2 position) => _pendingPointers.Add(new PointerChange(kind, index, position));

    private void ApplyKeys()
    {
        (_applyingKeys, _pendingKeys) = (_pendingKeys, _applyingKeys);
        foreach (var (key, down) in _applyingKeys)
        {
            if (down && _held.Add(key))
            {
                _pressed.Add(key);
            }
            else if (!down && _held.Remove(key))
            {
                _released.Add(key);
            }
        }

        _applyingKeys.Clear();
    }

    private void Apply(PointerChange change)
    {
        switch (change.Kind)
        {
            case PointerKind.MouseMove:
                MoveMouse(change.Position);
                break;
            case PointerKind.MouseDown:
                MoveMouse(change.Position);
                if (!_mouseHeld)
                {
                    _mouseHeld = true;
                    PointerPressed = true;
                    Start(MouseFinger, change.Position);
                }

                break;
            case PointerKind.MouseUp:
                MoveMouse(change.Position);
                LetGoOfMouse();
                break;
            case PointerKind.MouseLeave:
                LetGoOfMouse();
                _hasMouse = false;
                break;
            case PointerKind.TouchDown:
            case PointerKind.TouchMove:
                if (FindFinger(change.Index) is { } touch)
                {
                    touch.ScreenPosition = change.Position;
                }
                else if (change.Kind == PointerKind.TouchDown)
                {
                    Start(change.Index, change.Position);
                }

                break;
            case PointerKind.TouchUp:
                End(change.Index);
                break;
        }
    }

    private void MoveMouse(Vector2 position)
    {
        _hasMouse = true;
        _mousePosition = position;
        if (FindFinger(MouseFinger) is { } finger)
        {
            finger.ScreenPosition = position;
        }
    }

    private void LetGoOfMouse()
    {
        if (_mouseHeld)
        {
            _mouseHeld = false;
            PointerReleased = true;
            End(MouseFinger);
        }
    }

    private void Start(int index, Vector2 position)
    {
        var finger = new Finger(index, position);
        _fingers.Add(finger);
        Raise(FingerDown, finger);
    }

    private void End(int index)
    {
        if (FindFinger(index) is { } finger)
        {
            _fingers.Remove(finger);
            Raise(FingerUp, finger);
        }
    }

    /// <summary>The hover finger is there while the mouse is in the window with no button held.</summary>
    private void SyncHover()
    {
        var hover = FindFinger(Finger.HoverIndex);
        if (_hasMouse && !_mouseHeld)
        {
            if (hover is null)
            {
                _fingers.Add(new Finger(Finger.HoverIndex, _mousePosition));
            }
            else
            {
                hover.ScreenPosition = _mousePosition;
            }
        }
        else if (hover is not null)
        {
            _fingers.Remove(hover);
        }
    }

    private Finger? FindFinger(int index)
    {
        foreach (var f in _fingers)
        {
            if (f.Index == index)
            {
                return f;
            }
        }

        return null;
    }

    private static void Raise(Action<Finger>? handler, Finger finger)
    {
        try
        {
            handler?.Invoke(finger);
        }
        catch (Exception e)
        {
            Log.Exception(e, "a finger handler");
        }
    }

    private readonly record struct KeyChange(Key Key, bool Down);

    private readonly record struct PointerChange(PointerKind Kind, int Index, Vector2 Position);
}
