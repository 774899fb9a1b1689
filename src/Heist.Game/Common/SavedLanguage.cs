using Heist.Engine.Localization;
using Heist.Engine.Storage;

namespace Heist.Game;

/// <summary>The language the player chose, kept in the game's settings so that the next run starts in it.</summary>
public sealed class SavedLanguage(SettingsStore settings) : ILanguagePreference
{
    public const string Key = "language";

    public string? Load() => settings.GetString(Key) is { Length: > 0 } name ? name : null;

    /// <summary>Keeps the choice and writes the settings at once: a choice is rare, and a crash must not lose it.</summary>
    public void Save(string languageName)
    {
        settings.SetString(Key, languageName);
        settings.Save();
    }
}
