namespace Heist.Engine.Input;

/// <summary>What a player can do from the keyboard in a level.</summary>
public enum PlayAction
{
    MoveLeft,
    MoveRight,
    Jump,
    Grab,
    Go,
    Pause,
}

/// <summary>Desktop keyboard play: arrows or A/D move, Space or W jump, E grabs and drops, Enter drives off, Esc pauses.</summary>
public static class PlayKeys
{
    private static readonly Key[][] s_bindings =
    [
        [Key.Left, Key.A],
        [Key.Right, Key.D],
        [Key.Space, Key.W, Key.Up],
        [Key.E],
        [Key.Enter],
        [Key.Escape],
    ];

    public static IReadOnlyList<Key> KeysFor(PlayAction action) => s_bindings[(int)action];

    /// <summary>A key of the action is held, or went down this frame (a tap shorter than a frame still counts once).</summary>
    public static bool IsHeld(this InputState input, PlayAction action)
    {
        foreach (var key in s_bindings[(int)action])
        {
            if (input.GetKey(key) || input.GetKeyDown(key))
            {
                return true;
            }
        }

        return false;
    }

    public static bool WasPressed(this InputState input, PlayAction action)
    {
        foreach (var key in s_bindings[(int)action])
        {
            if (input.GetKeyDown(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>-1 for left, 1 for right, 0 for both or neither.</summary>
    public static float Horizontal(this InputState input)
        => (input.IsHeld(PlayAction.MoveRight) ? 1f : 0f) - (input.IsHeld(PlayAction.MoveLeft) ? 1f : 0f);
}
