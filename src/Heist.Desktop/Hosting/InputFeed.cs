using Heist.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Hands the window's keys and mouse to the engine once a frame, before the frame is stepped: every
/// key press and release and every mouse move, press and release that came since the previous frame,
/// in the order they came, so that a tap shorter than a frame still goes down and up. Keys come from
/// the window's key events (a held key's repeats dropped); the mouse from SDL's event queue, or, where
/// that cannot be watched, from the mouse's state read each frame. Pointer positions are fed in the
/// view's pixels. Life cycle: <see cref="Listen"/> subscribes to a window; dispose lets go of it.
/// </summary>
internal sealed class InputFeed : IDisposable
{
    private static readonly Dictionary<Keys, Key> s_keys = KeyMap.Pairs.ToDictionary(pair => pair.Device, pair => pair.Engine);

    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _wentDown = new();
    private readonly List<(Key Key, bool Down)> _keyChanges = new();
    private readonly object _pointerGate = new();
    private readonly bool _mouseEvents;
    private List<WindowPointerEvent> _pointerEvents = new();
    private List<WindowPointerEvent> _replaying = new();
    private readonly GameWindow? _window;
    private readonly SdlMouseWatch? _mouseWatch;
    private Point _pointer;
    private bool _held;
    private bool _away = true;
    private int? _wheel;

    /// <param name="mouseEvents">Whether the mouse arrives through <see cref="AddPointerEvent"/>; otherwise its state is read each frame.</param>
    public InputFeed(bool mouseEvents) => _mouseEvents = mouseEvents;

    private InputFeed(GameWindow window)
    {
        _window = window;
        _mouseWatch = SdlMouseWatch.TryStart(AddPointerEvent);
        _mouseEvents = _mouseWatch is not null;
        window.KeyDown += OnKeyDown;
        window.KeyUp += OnKeyUp;
    }

    /// <summary>A feed of the window's key events and, where SDL's queue can be watched, of its mouse events.</summary>
    public static InputFeed Listen(GameWindow window) => new(window);

    /// <summary>Whether the key went down since the previous feed.</summary>
    public bool WentDown(Key key) => _wentDown.Contains(key);

    public void KeyDown(Keys key)
    {
        if (s_keys.TryGetValue(key, out var engine) && _down.Add(engine))
        {
            _keyChanges.Add((engine, true));
        }
    }

    public void KeyUp(Keys key)
    {
        if (s_keys.TryGetValue(key, out var engine) && _down.Remove(engine))
        {
            _keyChanges.Add((engine, false));
        }
    }

    /// <summary>Queues what the mouse did; safe from any thread.</summary>
    public void AddPointerEvent(WindowPointerEvent pointerEvent)
    {
        lock (_pointerGate)
        {
            _pointerEvents.Add(pointerEvent);
        }
    }

    /// <param name="windowSize">The window's client size; a pointer outside it, with no button held, has left.</param>
    /// <param name="placement">Where the view lies: pointer positions are fed in its pixels.</param>
    public void Feed(InputState input, Point windowSize, in ViewPlacement placement)
    {
        ReplayKeys(input);
        MouseState? mouse = null;
        if (_window is not null)
        {
            mouse = Mouse.GetState();
            FeedWheel(input, mouse.Value.ScrollWheelValue);
        }

        if (_mouseEvents)
        {
            ReplayPointer(input, windowSize, placement);
        }
        else
        {
            SamplePointer(input, mouse ?? Mouse.GetState(), windowSize, placement);
        }
    }

    public void Dispose()
    {
        _mouseWatch?.Dispose();
        if (_window is { } window)
        {
            window.KeyDown -= OnKeyDown;
            window.KeyUp -= OnKeyUp;
        }
    }

    /// <summary>Reports the wheel's turn since the last feed; MonoGame counts 120 a notch.</summary>
    private void FeedWheel(InputState input, int wheel)
    {
        if (_wheel is { } last && wheel != last)
        {
            input.Scroll((wheel - last) / 120f);
        }

        _wheel = wheel;
    }

    private static bool Inside(Point point, Point size) => point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;

    private void OnKeyDown(object? sender, InputKeyEventArgs e) => KeyDown(e.Key);

    private void OnKeyUp(object? sender, InputKeyEventArgs e) => KeyUp(e.Key);

    private void ReplayKeys(InputState input)
    {
        _wentDown.Clear();
        foreach (var (key, down) in _keyChanges)
        {
            if (down)
            {
                input.PressKey(key);
                _wentDown.Add(key);
            }
            else
            {
                input.ReleaseKey(key);
            }
        }

        _keyChanges.Clear();
    }

    private void ReplayPointer(InputState input, Point windowSize, in ViewPlacement placement)
    {
        lock (_pointerGate)
        {
            (_replaying, _pointerEvents) = (_pointerEvents, _replaying);
        }

        foreach (var (kind, position) in _replaying)
        {
            var at = placement.ToView(position);
            switch (kind)
            {
                case WindowPointerKind.Move:
                    input.PointerMove(at);
                    break;
                case WindowPointerKind.Down:
                    _held = true;
                    input.PointerDown(at);
                    break;
                case WindowPointerKind.Up:
                    _held = false;
                    input.PointerUp(at);
                    break;
                case WindowPointerKind.Leave:
                    _away = true;
                    continue;
            }

            _pointer = position;
            _away = false;
        }

        _replaying.Clear();
        // A held button keeps the mouse until it is let go, wherever it went.
        if (!_held && (_away || !Inside(_pointer, windowSize)))
        {
            input.PointerLeave();
        }
    }

    private static void SamplePointer(InputState input, MouseState mouse, Point windowSize, in ViewPlacement placement)
    {
        var position = placement.ToView(mouse.Position);
        var held = mouse.LeftButton == ButtonState.Pressed;
        if (!Inside(mouse.Position, windowSize) && !held)
        {
            input.PointerLeave();
        }
        else if (held)
        {
            input.PointerDown(position);
        }
        else
        {
            input.PointerUp(position);
        }
    }
}
