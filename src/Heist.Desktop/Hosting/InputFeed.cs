using Heist.Engine.Input;
using Microsoft.Xna.Framework.Input;
using Point = Microsoft.Xna.Framework.Point;

namespace Heist.Desktop.Hosting;

/// <summary>Turns MonoGame's keyboard and mouse states into the engine's key presses and releases and pointer state, in the view's pixels.</summary>
internal sealed class InputFeed
{
    private readonly HashSet<Key> _wentDown = new();
    private KeyboardState _lastKeys;

    /// <summary>Whether the key went down since the previous feed.</summary>
    public bool WentDown(Key key) => _wentDown.Contains(key);

    /// <param name="windowSize">The window's client size; a pointer outside it, with no button held, has left.</param>
    /// <param name="placement">Where the view lies: pointer positions are fed in its pixels.</param>
    public void Feed(InputState input, KeyboardState keys, MouseState mouse, Point windowSize, in ViewPlacement placement)
    {
        _wentDown.Clear();
        foreach (var (device, engine) in KeyMap.Pairs)
        {
            var down = keys.IsKeyDown(device);
            var wasDown = _lastKeys.IsKeyDown(device);
            if (down && !wasDown)
            {
                input.PressKey(engine);
                _wentDown.Add(engine);
            }
            else if (!down && wasDown)
            {
                input.ReleaseKey(engine);
            }
        }

        _lastKeys = keys;

        var position = placement.ToView(mouse.Position);
        var held = mouse.LeftButton == ButtonState.Pressed;
        var inside = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < windowSize.X && mouse.Y < windowSize.Y;
        if (!inside && !held)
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
