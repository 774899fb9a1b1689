/*
 * Supplies the language and term tables that the localization tests share, and builds a Localizer
 * from them in the order its parts depend on each other. MemoryPreference takes the place of
 * stored settings and shows what was saved.
 */
using Heist.Engine.Localization;

namespace Heist.Engine.Tests.Localization;

/// <summary>A small languages table and helpers that build a localizer from CSV text.</summary>
public static class LocalizationTables
{
    /// <summary>
    /// French leaves Enabled blank, which counts as enabled; only Klingon's "no" turns a language
    /// off.
    /// </summary>
    public const string Languages = """
        Name,Code,DisplayName,Enabled
        English,en,English,yes
        Vietnamese,vi,Tiếng Việt,yes
        French,fr,Français,
        Klingon,tlh,tlhIngan Hol,no
        """;

    /// <summary>
    /// The empty Vietnamese cell for Close is deliberate test data: it exercises the fallback to
    /// English.
    /// </summary>
    public const string Terms = """
        Key,English,Vietnamese,French
        Play,Play,Chơi,Jouer
        Close,Close,,Fermer
        Version {value},Version {value},Phiên bản {value},Version {value}
        """;

    public static LanguageList LanguageList() => Heist.Engine.Localization.LanguageList.FromCsv(CsvReader.Parse(Languages), "languages.csv");

    public static Localizer Localizer(string terms = Terms, ILanguagePreference? preference = null, string? systemLanguage = null)
    {
        // The same list goes to the table and the localizer, so both agree on the languages and
        // their positions.
        var languages = LanguageList();
        var table = new TermTable(languages);
        table.AddCsv(CsvReader.Parse(terms), "terms.csv");
        return new Localizer(languages, table, preference, systemLanguage);
    }
}

/// <summary>A preference kept in memory that counts its saves.</summary>
public sealed class MemoryPreference(string? saved = null) : ILanguagePreference
{
    /// <summary>
    /// Starts with the constructor's value, which does not count as a save.
    /// </summary>
    public string? Saved { get; private set; } = saved;

    public int Saves { get; private set; }

    public string? Load() => Saved;

    public void Save(string languageName)
    {
        Saved = languageName;
        Saves++;
    }
}
