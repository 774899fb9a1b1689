using System.Numerics;

namespace Heist.Engine.Input;

/// <summary>
/// One pointer touching the screen, in screen pixels (origin top left). The mouse is finger 0 while a
/// button is held and the hover finger (<see cref="HoverIndex"/>) while none is.
/// </summary>
public sealed class Finger
{
    public const int HoverIndex = -42;

    internal Finger(int index, Vector2 position)
    {
        Index = index;
        ScreenPosition = position;
        LastScreenPosition = position;
        StartScreenPosition = position;
    }

    public int Index { get; }

    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Where the finger was at the previous frame.</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 StartScreenPosition { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>Touching the screen (false for the hover finger).</summary>
    public bool IsDown => Index != HoverIndex;

    public bool IsHover => Index == HoverIndex;

    /// <summary>Seconds since it went down.</summary>
    public float Age { get; internal set; }
}
