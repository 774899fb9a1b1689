using System.Numerics;
using Heist.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace Heist.Desktop.Hosting;

/// <summary>Turns MonoGame's keyboard and mouse states into the engine's presses, releases and pointer moves.</summary>
internal sealed class InputFeed
{
    private KeyboardState _lastKeys;
    private MouseState _lastMouse;

    public void Feed(InputState input, KeyboardState keys, MouseState mouse)
    {
        foreach (var (device, engine) in KeyMap.Pairs)
        {
            var down = keys.IsKeyDown(device);
            if (down && !_lastKeys.IsKeyDown(device))
            {
                input.PressKey(engine);
            }
            else if (!down && _lastKeys.IsKeyDown(device))
            {
                input.ReleaseKey(engine);
            }
        }

        var position = new Vector2(mouse.X, mouse.Y);
        var held = mouse.LeftButton == ButtonState.Pressed;
        var wasHeld = _lastMouse.LeftButton == ButtonState.Pressed;
        if (held && !wasHeld)
        {
            input.PointerDown(position);
        }
        else if (!held && wasHeld)
        {
            input.PointerUp(position);
        }
        else if (mouse.X != _lastMouse.X || mouse.Y != _lastMouse.Y)
        {
            input.PointerMove(position);
        }

        _lastKeys = keys;
        _lastMouse = mouse;
    }
}
