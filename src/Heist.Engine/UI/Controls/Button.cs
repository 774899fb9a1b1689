namespace Heist.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> on a primary click or a submit while it is live and interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UiEvent Clicked { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Primary)
        {
            Press();
        }
    }

    public void OnSubmit() => Press();

    /// <summary>Clicks from code, under the same conditions as a click.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            Clicked.Invoke();
        }
    }
}
