using Microsoft.Xna.Framework;

namespace Heist.Desktop.Hosting;

/// <summary>What the mouse did in the window: moved, pressed or released its main button, or left the window.</summary>
internal enum WindowPointerKind
{
    Move,
    Down,
    Up,
    Leave,
}

/// <summary>One thing the mouse did, at a point of the window (none for leaving).</summary>
internal readonly record struct WindowPointerEvent(WindowPointerKind Kind, Point Position);
