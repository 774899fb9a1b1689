namespace Heist.Engine.UI;

/// <summary>
/// An on/off control: a primary click or a submit flips it. <see cref="Checkmark"/> is shown while
/// it is on. Writing <see cref="IsOn"/> raises <see cref="ValueChanged"/> when the value changes;
/// <see cref="SetIsOnWithoutNotify"/> does not.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn = true;

    public UiEvent<bool> ValueChanged { get; } = new();

    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Primary)
        {
            Flip();
        }
    }

    public void OnSubmit() => Flip();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMark();
    }

    private void Flip()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !_isOn;
        }
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        ShowMark();
        if (notify)
        {
            ValueChanged.Invoke(value);
        }
    }

    private void ShowMark()
    {
        if (Checkmark is not null)
        {
            Checkmark.Enabled = _isOn;
        }
    }
}
