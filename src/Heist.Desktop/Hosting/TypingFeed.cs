using Heist.Engine;
using Heist.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Hands the window's typing to the UI's keyboard (that of the loaded scenes' event system): typed
/// characters as text, and the editing keys, with Shift held for extending a selection.
/// </summary>
internal sealed class TypingFeed : IDisposable
{
    private readonly GameWindow _window;
    private readonly World _world;
    private readonly TypedCharacters _typed = new();

    public TypingFeed(GameWindow window, World world)
    {
        _window = window;
        _world = world;
        window.TextInput += OnTextInput;
        window.KeyDown += OnKeyDown;
    }

    private UiKeyboard? UiKeys => _world.Services.Find<EventSystem>()?.Keyboard;

    public void Dispose()
    {
        _window.TextInput -= OnTextInput;
        _window.KeyDown -= OnKeyDown;
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (_typed.Add(e.Character) is { } text)
        {
            UiKeys?.Type(text);
        }
    }

    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        var keys = Keyboard.GetState();
        var control = keys.IsKeyDown(Keys.LeftControl) || keys.IsKeyDown(Keys.RightControl);
        if (EditKeys.Map(e.Key, control) is { } key)
        {
            UiKeys?.Press(key, keys.IsKeyDown(Keys.LeftShift) || keys.IsKeyDown(Keys.RightShift));
        }
    }
}
