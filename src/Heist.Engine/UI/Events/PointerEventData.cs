using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

/// <summary>
/// One pointer as the UI sees it: the mouse (id 0, hovering or pressed) or a touch (the finger's
/// index). Positions are screen pixels, origin top left. Between a press and its release it knows
/// the object that took the press, the object that may be dragged and whether a drag began.
/// </summary>
public sealed class PointerEventData
{
    public PointerEventData(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }

    /// <summary>Touches and the left mouse button are the primary button.</summary>
    public PointerButton Button { get; init; } = PointerButton.Primary;

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The deepest object under the pointer that it has entered.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (its down or click handler); none once a drag took over.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the press landed on, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The drag handler found above the pressed object.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>A release over the pressed object will click it.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>A drag handler may clear it when a potential drag starts, to drag from the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>What the pointer is over now, if anything.</summary>
    public UiRaycastHit? CurrentRaycast { get; internal set; }

    /// <summary>The objects entered, from the deepest up.</summary>
    internal List<GameObject> Hovered { get; } = new();

    /// <summary>The frame in which the pointer's finger last reported.</summary>
    internal int SeenFrame { get; set; }
}
