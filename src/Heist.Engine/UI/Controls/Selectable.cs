using Heist.Engine.Core;

namespace Heist.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

public enum SelectionTransition
{
    None,

    /// <summary>The target graphic's tint takes the state's colour from <see cref="Selectable.Colors"/>.</summary>
    ColorTint,
}

/// <summary>The tints of a control's states.</summary>
public sealed record StateColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static StateColors Default { get; } = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>
/// Base of the controls: interactable or not (also through the canvas groups above it), and in
/// one state at a time (normal, highlighted under the pointer, pressed while held and under the
/// pointer, selected, disabled), shown on <see cref="TargetGraphic"/> by the transition. Its pointer
/// and selection handlers are virtual so controls of the game can add their own motion on top;
/// overrides call the base first.
///
/// Life cycle: enabling and disabling it forget the pointer and re-apply the state's look.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool _interactable = true;

    /// <summary>Writing it, even with its current value, re-applies the look.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyState();
        }
    }

    public Graphic? TargetGraphic { get; set; }

    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;

    public StateColors Colors { get; set; } = StateColors.Default;

    public RectTransform RectTransform => UiObjects.RectOf(this);

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            if (IsPointerDown && IsPointerInside)
            {
                return SelectionState.Pressed;
            }

            if (HasSelection)
            {
                return SelectionState.Selected;
            }

            return IsPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    protected bool IsPointerInside { get; private set; }

    protected bool IsPointerDown { get; private set; }

    protected bool HasSelection { get; private set; }

    /// <summary>Interactable itself and under canvas groups that are.</summary>
    public bool IsInteractable() => _interactable && GroupState.Resolve(Transform).Interactable;

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Primary)
        {
            return;
        }

        IsPointerDown = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.Button != PointerButton.Primary)
        {
            return;
        }

        IsPointerDown = false;
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData e)
    {
        IsPointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        IsPointerInside = false;
        ApplyState();
    }

    public virtual void OnSelect()
    {
        HasSelection = true;
        ApplyState();
    }

    public virtual void OnDeselect()
    {
        HasSelection = false;
        ApplyState();
    }

    protected override void OnEnable() => ApplyState();

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        HasSelection = false;
        ApplyState();
    }

    /// <summary>Shows the current state on the target graphic.</summary>
    protected void ApplyState()
    {
        if (GameObject is not null && Transition == SelectionTransition.ColorTint && TargetGraphic is not null)
        {
            TargetGraphic.Tint = Colors.For(CurrentState);
        }
    }
}
