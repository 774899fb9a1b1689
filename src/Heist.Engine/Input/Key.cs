namespace Heist.Engine.Input;

/// <summary>The keys the game reads; hosts map their own key codes onto these.</summary>
public enum Key
{
    None = 0,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    E,
    F,
    Q,
    R,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    LeftShift,
    LeftControl,
    F1,
    F11,
    BackQuote,
}
