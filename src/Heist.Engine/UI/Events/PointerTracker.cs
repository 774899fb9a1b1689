using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Turns one pointer's press, moves and release over the objects under it into UI events.
/// A press goes to the nearest down handler (or click handler) up from the object hit; a release
/// clicks when it lands over that same handler and no drag began. Past the drag threshold the
/// nearest drag handler up from the pressed object takes over: the pressed object gets its
/// release at once and no click, so a drag that starts on a button moves the list behind it.
/// </summary>
internal static class PointerTracker
{
    public static void Press(EventSystem system, PointerEventData e, GameObject? hit)
    {
        e.IsPressed = true;
        e.PressPosition = e.Position;
        e.Dragging = false;
        e.EligibleForClick = true;
        e.UseDragThreshold = true;
        Hover(e, hit);
        system.SetSelected(UiEvents.FindHandler<ISelectHandler>(hit));

        e.RawPointerPress = hit;
        var press = UiEvents.FindHandler<IPointerDownHandler>(hit);
        if (press is not null)
        {
            UiEvents.Send<IPointerDownHandler, PointerEventData>(press, e, static (h, d) => h.OnPointerDown(d));
        }
        else
        {
            press = UiEvents.FindHandler<IPointerClickHandler>(hit);
        }

        e.PointerPress = press;
        e.PointerDrag = UiEvents.FindHandler<IDragHandler>(hit);
        UiEvents.Send<IInitializePotentialDragHandler, PointerEventData>(e.PointerDrag, e, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    public static void Move(EventSystem system, PointerEventData e, GameObject? hit)
    {
        Hover(e, hit);
        if (!e.IsPressed || e.PointerDrag is null)
        {
            return;
        }

        if (!e.Dragging)
        {
            if (e.UseDragThreshold && Vector2.Distance(e.Position, e.PressPosition) < system.DragThreshold)
            {
                return;
            }

            e.Dragging = true;
            UiEvents.Send<IBeginDragHandler, PointerEventData>(e.PointerDrag, e, static (h, d) => h.OnBeginDrag(d));
            if (e.PointerPress != e.PointerDrag)
            {
                UiEvents.Send<IPointerUpHandler, PointerEventData>(e.PointerPress, e, static (h, d) => h.OnPointerUp(d));
                e.EligibleForClick = false;
                e.PointerPress = null;
                e.RawPointerPress = null;
            }
        }

        if (e.Delta != Vector2.Zero)
        {
            UiEvents.Send<IDragHandler, PointerEventData>(e.PointerDrag, e, static (h, d) => h.OnDrag(d));
        }
    }

    public static void Release(PointerEventData e, GameObject? hit)
    {
        Hover(e, hit);
        UiEvents.Send<IPointerUpHandler, PointerEventData>(e.PointerPress, e, static (h, d) => h.OnPointerUp(d));
        var click = UiEvents.FindHandler<IPointerClickHandler>(hit);
        if (e.EligibleForClick && e.PointerPress is not null && e.PointerPress == click)
        {
            UiEvents.Send<IPointerClickHandler, PointerEventData>(click, e, static (h, d) => h.OnPointerClick(d));
        }

        if (e.Dragging)
        {
            UiEvents.Send<IEndDragHandler, PointerEventData>(e.PointerDrag, e, static (h, d) => h.OnEndDrag(d));
        }

        Reset(e);
    }

    /// <summary>Ends a press without a click, as when the event system goes away.</summary>
    public static void Cancel(PointerEventData e)
    {
        if (e.IsPressed)
        {
            UiEvents.Send<IPointerUpHandler, PointerEventData>(e.PointerPress, e, static (h, d) => h.OnPointerUp(d));
            if (e.Dragging)
            {
                UiEvents.Send<IEndDragHandler, PointerEventData>(e.PointerDrag, e, static (h, d) => h.OnEndDrag(d));
            }
        }

        Reset(e);
        Hover(e, null);
    }

    /// <summary>Sends exits to the objects left and enters to those entered, the deepest first.</summary>
    public static void Hover(PointerEventData e, GameObject? target)
    {
        if (e.PointerEnter == target)
        {
            return;
        }

        var hovered = e.Hovered;
        for (var i = 0; i < hovered.Count;)
        {
            var go = hovered[i];
            if (target is not null && !go.IsDestroyed && target.Transform.IsChildOf(go.Transform))
            {
                i++;
                continue;
            }

            hovered.RemoveAt(i);
            UiEvents.Send<IPointerExitHandler, PointerEventData>(go, e, static (h, d) => h.OnPointerExit(d));
        }

        e.PointerEnter = target;
        var at = 0;
        for (var t = target?.Transform; t is not null && !hovered.Contains(t.GameObject); t = t.Parent)
        {
            hovered.Insert(at++, t.GameObject);
        }

        for (var i = 0; i < at && i < hovered.Count; i++)
        {
            UiEvents.Send<IPointerEnterHandler, PointerEventData>(hovered[i], e, static (h, d) => h.OnPointerEnter(d));
        }
    }

    private static void Reset(PointerEventData e)
    {
        e.IsPressed = false;
        e.Dragging = false;
        e.EligibleForClick = false;
        e.PointerPress = null;
        e.RawPointerPress = null;
        e.PointerDrag = null;
    }
}
