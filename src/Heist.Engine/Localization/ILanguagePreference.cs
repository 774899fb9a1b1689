namespace Heist.Engine.Localization;

/// <summary>Remembers the chosen language between runs; the game backs it with its settings store.</summary>
public interface ILanguagePreference
{
    /// <summary>The language name saved last, or none.</summary>
    string? Load();

    void Save(string languageName);
}
