using Heist.Engine.Core;
using Heist.Engine.Localization;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Keeps the label on its object showing a term in the current language, "{value}" taking <see cref="Value"/>.
///
/// Life cycle: enable shows the term and follows language changes until disable.
/// </summary>
public sealed class LocalizedTerm : Component
{
    private string _term = string.Empty;
    private string? _value;
    private Localizer? _localization;

    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            Refresh();
        }
    }

    /// <summary>The term's "{value}" parameter; none for a term without one.</summary>
    public string? Value
    {
        get => _value;
        set
        {
            _value = value;
            Refresh();
        }
    }

    /// <summary>Sets the term and its parameter together.</summary>
    public void Set(string term, string? value = null)
    {
        _term = term;
        _value = value;
        Refresh();
    }

    protected override void OnEnable()
    {
        _localization = GameText.For(World);
        _localization.LanguageChanged += OnLanguageChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_localization is not null)
        {
            _localization.LanguageChanged -= OnLanguageChanged;
        }
    }

    private void OnLanguageChanged(Language language) => Refresh();

    private void Refresh()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = ScreenKit.Text(World, _term, _value);
        }
    }
}
