using Heist.Engine.Logging;

namespace Heist.Engine.Localization;

/// <summary>
/// Turns terms into the current language's text. A term is looked up in the current language, then
/// in the fallback (English); a term with no text shows as written. "{value}" in the text takes the
/// value given. Problems are logged once per term. The chosen language is saved through the
/// preference and restored from it when made. Main thread only.
/// </summary>
public sealed class Localizer
{
    private readonly TermTable _terms;
    private readonly ILanguagePreference? _preference;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <param name="systemLanguage">The device's language name or code ("vi-VN"), used when none is saved.</param>
    public Localizer(LanguageList languages, TermTable terms, ILanguagePreference? preference = null, string? systemLanguage = null)
    {
        Languages = languages;
        _terms = terms;
        _preference = preference;
        Current = FindStartLanguage(systemLanguage);
    }

    /// <summary>Raised with the new language after <see cref="CurrentLanguage"/> changes.</summary>
    public event Action<Language>? LanguageChanged;

    public LanguageList Languages { get; }

    /// <summary>The languages offered to the player, in table order.</summary>
    public IReadOnlyList<Language> EnabledLanguages => Languages.Enabled;

    public Language Current { get; private set; }

    /// <summary>
    /// The current language's name. Setting a name or code that <see cref="HasLanguage"/> accepts
    /// switches, saves and raises <see cref="LanguageChanged"/>; any other is logged and ignored.
    /// </summary>
    public string CurrentLanguage
    {
        get => Current.Name;
        set => Switch(value);
    }

    public bool HasLanguage(string nameOrCode) => Languages.Find(nameOrCode) is not null;

    public bool HasTerm(string term) => _terms.Contains(term);

    public string Translate(string term) => Resolve(term, null);

    public string Translate(string term, string value) => Resolve(term, value);

    private string Resolve(string term, string? value)
    {
        if (string.IsNullOrEmpty(term))
        {
            return string.Empty;
        }

        var text = _terms.Get(term, Current) ?? _terms.Get(term, Languages.Fallback);
        if (text is null)
        {
            ReportOnce($"No text for the term \"{term}\"; it shows as written.");
            text = term;
        }

        if (value is not null)
        {
            return TermParameter.Fill(text, value);
        }

        if (TermParameter.IsIn(text))
        {
            ReportOnce($"The term \"{term}\" needs a {TermParameter.Value} and was given none.");
        }

        return text;
    }

    private void Switch(string nameOrCode)
    {
        var language = Languages.Find(nameOrCode);
        if (language is null)
        {
            Log.Warning($"The language \"{nameOrCode}\" is not offered; the language stays {Current.Name}.");
            return;
        }

        if (language == Current)
        {
            return;
        }

        Current = language;
        Save(language);
        RaiseLanguageChanged(language);
    }

    private Language FindStartLanguage(string? systemLanguage)
    {
        var saved = LoadSaved();
        if (saved is not null)
        {
            if (Languages.Find(saved) is { } language)
            {
                return language;
            }

            Log.Warning($"The saved language \"{saved}\" is not offered any more.");
        }

        return (systemLanguage is null ? null : Languages.Find(systemLanguage)) ?? Languages.Enabled[0];
    }

    private string? LoadSaved()
    {
        try
        {
            return _preference?.Load();
        }
        catch (Exception e)
        {
            Log.Exception(e, "loading the saved language");
            return null;
        }
    }

    private void Save(Language language)
    {
        try
        {
            _preference?.Save(language.Name);
        }
        catch (Exception e)
        {
            Log.Exception(e, "saving the language");
        }
    }

    private void RaiseLanguageChanged(Language language)
    {
        if (LanguageChanged is null)
        {
            return;
        }

        // One failing listener must not keep the others from hearing of the change.
        foreach (var listener in LanguageChanged.GetInvocationList().Cast<Action<Language>>())
        {
            try
            {
                listener(language);
            }
            catch (Exception e)
            {
                Log.Exception(e, listener.Target ?? listener.Method.Name);
            }
        }
    }

    private void ReportOnce(string warning)
    {
        if (_reported.Add(warning))
        {
            Log.Warning(warning);
        }
    }
}
