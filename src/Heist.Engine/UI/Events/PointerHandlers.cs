namespace Heist.Engine.UI;

// What UI components answer. The event system calls the first live component up the tree from the
// object under the pointer that has the interface (enter and exit go to each object entered or left).

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData e);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>A release over the same object that took the press, with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}

/// <summary>At the press, on the drag handler that may later drag.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

/// <summary>Makes its object draggable: a drag that starts on a child without one reaches it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}

public interface ISelectHandler
{
    void OnSelect();
}

public interface IDeselectHandler
{
    void OnDeselect();
}

/// <summary>Enter pressed while the object is selected and takes no typing.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Typing and editing keys, while the object is selected.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    void OnEditKey(EditKey key, bool shift);
}
