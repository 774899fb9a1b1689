namespace Heist.Engine.UI;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>
/// Typing for the selected UI object. The host reports typed text and editing keys (mapping its
/// shortcuts, such as Ctrl+C, to <see cref="EditKey.Copy"/>); the event system hands them on in its
/// per-frame step, in the order they came.
/// </summary>
public sealed class UiKeyboard
{
    private readonly Queue<KeyboardInput> _pending = new();

    public void Type(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            _pending.Enqueue(new KeyboardInput(text, default, false));
        }
    }

    public void Press(EditKey key, bool shift = false) => _pending.Enqueue(new KeyboardInput(null, key, shift));

    internal bool TryTake(out KeyboardInput input) => _pending.TryDequeue(out input);

    internal void Clear() => _pending.Clear();
}

/// <summary>Typed text, or an editing key when the text is none.</summary>
internal readonly record struct KeyboardInput(string? Text, EditKey Key, bool Shift);
