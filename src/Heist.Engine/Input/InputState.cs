using System.Numerics;
using Heist.Engine.Logging;

namespace Heist.Engine.Input;

/// <summary>
/// Keys, the mouse and touches as seen by the current frame. A host (the desktop window, or a test
/// script) reports what happened before stepping a frame; at the start of the frame the finger events
/// are raised (down, then update for every finger, then up) and "down"/"up" edges last that frame.
/// Positions are screen pixels, origin top left.
/// </summary>
public sealed class InputState
{
    private const int MouseFinger = 0;

    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly HashSet<Key> _pendingPress = new();
    private readonly HashSet<Key> _pendingRelease = new();
    private readonly Dictionary<int, Vector2> _touches = new();
    private readonly List<Finger> _fingers = new();
    private readonly List<Finger> _ended = new();
    private readonly List<Finger> _started = new();
    private Vector2 _mousePosition;
    private bool _mouseHeld;
    private bool _hasMouse;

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

    /// <summary>The mouse button went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The mouse button went up this frame.</summary>
    public bool PointerReleased { get; private set; }

    public bool GetKey(Key key) => _held.Contains(key);

    public bool GetKeyDown(Key key) => _pressed.Contains(key);

    public bool GetKeyUp(Key key) => _released.Contains(key);

    public void PressKey(Key key)
    {
        _pendingPress.Add(key);
        _pendingRelease.Remove(key);
    }

    public void ReleaseKey(Key key) => _pendingRelease.Add(key);

    /// <summary>The mouse moved (or is there) without a press change.</summary>
    public void PointerMove(Vector2 position)
    {
        _hasMouse = true;
        _mousePosition = position;
    }

    public void PointerDown(Vector2 position)
    {
        PointerMove(position);
        _mouseHeld = true;
    }

    public void PointerUp(Vector2 position)
    {
        PointerMove(position);
        _mouseHeld = false;
    }

    /// <summary>The pointer left the window: no hover finger until it comes back.</summary>
    public void PointerLeave()
    {
        _hasMouse = false;
        _mouseHeld = false;
    }

    public void TouchDown(int id, Vector2 position) => _touches[TouchIndex(id)] = position;

    public void TouchMove(int id, Vector2 position) => _touches[TouchIndex(id)] = position;

    public void TouchUp(int id) => _touches.Remove(TouchIndex(id));

    /// <summary>Applies what the host reported and raises the finger events; the world calls it first in a frame.</summary>
    internal void BeginFrame(float unscaledDelta)
    {
        ApplyKeys();
        foreach (var f in _fingers)
        {
            f.LastScreenPosition = f.ScreenPosition;
            f.Age += unscaledDelta;
        }

        var wasHeld = FindFinger(MouseFinger) is not null;
        SyncFinger(MouseFinger, _hasMouse && _mouseHeld, _mousePosition);
        PointerPressed = !wasHeld && _mouseHeld;
        PointerReleased = wasHeld && !_mouseHeld;
        SyncFinger(Finger.HoverIndex, _hasMouse && !_mouseHeld, _mousePosition);
        foreach (var (index, position) in _touches)
        {
            SyncFinger(index, true, position);
        }

        for (var i = _fingers.Count - 1; i >= 0; i--)
        {
            var f = _fingers[i];
            if (f.Index > MouseFinger && !_touches.ContainsKey(f.Index))
            {
                _fingers.RemoveAt(i);
                _ended.Add(f);
            }
        }

        Raise(FingerDown, _started);
        for (var i = 0; i < _fingers.Count; i++)
        {
            Raise(FingerUpdate, _fingers[i]);
        }

        Raise(FingerUp, _ended);
        _started.Clear();
        _ended.Clear();
    }

    /// <summary>Ends the frame's key edges; the world calls it after the late step.</summary>
    internal void EndFrame()
    {
        _pressed.Clear();
        _released.Clear();
        PointerPressed = false;
        PointerReleased = false;
    }

    // Touch ids start above the mouse's finger 0.
    private static int TouchIndex(int id) => id + 1;

    private void ApplyKeys()
    {
        foreach (var key in _pendingPress)
        {
            if (_held.Add(key))
            {
                _pressed.Add(key);
            }
        }

        foreach (var key in _pendingRelease)
        {
            if (_held.Remove(key))
            {
                _released.Add(key);
            }
        }

        _pendingPress.Clear();
        _pendingRelease.Clear();
    }

    private void SyncFinger(int index, bool present, Vector2 position)
    {
        var existing = FindFinger(index);
        if (present && existing is null)
        {
            var f = new Finger(index, position);
            _fingers.Add(f);
            if (f.IsDown)
            {
                _started.Add(f);
            }
        }
        else if (present)
        {
            existing!.ScreenPosition = position;
        }
        else if (existing is not null)
        {
            _fingers.Remove(existing);
            if (existing.IsDown)
            {
                _ended.Add(existing);
            }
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

    private static void Raise(Action<Finger>? handler, List<Finger> fingers)
    {
        for (var i = 0; i < fingers.Count; i++)
        {
            Raise(handler, fingers[i]);
        }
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
}
