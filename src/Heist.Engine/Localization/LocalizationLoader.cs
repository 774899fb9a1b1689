/*
 * Assembles the localizer in two steps: the languages first, then the term tables, whose columns
 * are matched to those languages by name. LoadLanguages and the term loop both read through
 * ReadCsv, where null means no usable table. Handled read and format failures are logged and
 * replaced by English alone or by fewer terms, so Load can still return a Localizer.
 */
using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Engine.Localization;

/// <summary>
/// Builds the localizer from content/localization: languages.csv lists the languages, and every
/// other .csv file there, in name order, is a table of terms. An unreadable languages table leaves
/// English alone; an unreadable term table is logged and skipped.
/// </summary>
public static class LocalizationLoader
{
    public const string Folder = "localization";
    public const string LanguagesFile = "languages.csv";

    public static Localizer Load(AssetStore assets, ILanguagePreference? preference = null, string? systemLanguage = null)
    {
        var languages = LoadLanguages(assets);
        var terms = new TermTable(languages);
        foreach (var path in TermTablePaths(assets))
        {
            // A null skips only this table; terms from the others still load.
            if (ReadCsv(assets, path) is { } rows)
            {
                terms.AddCsv(rows, path);
            }
        }

        return new Localizer(languages, terms, preference, systemLanguage);
    }

    private static LanguageList LoadLanguages(AssetStore assets)
    {
        var path = $"{Folder}/{LanguagesFile}";
        try
        {
            // Null rows fall through to the English fallback below. FromCsv throws FormatException
            // on an empty table, and the LanguageList constructor throws ArgumentException when no
            // language is enabled; both end there too.
            if (ReadCsv(assets, path) is { } rows)
            {
                return LanguageList.FromCsv(rows, path);
            }
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Log.Error($"{path}: {e.Message}");
        }

        Log.Error("The game speaks English alone: its languages table could not be read.");
        return LanguageList.EnglishOnly;
    }

    private static List<string> TermTablePaths(AssetStore assets)
    {
        var folder = assets.Resolve(Folder);
        if (folder is null || !Directory.Exists(folder))
        {
            Log.Error($"Missing content folder {Folder}");
            return [];
        }

        try
        {
            // Ordinal order decides which text wins: TermTable keeps the first definition of a
            // repeated term, so a key in both a.csv and b.csv takes its text from a.csv. The
            // languages table is left out whatever its letter case.
            return Directory.EnumerateFiles(folder, "*.csv")
                .Select(Path.GetFileName)
                .Where(name => !string.Equals(name, LanguagesFile, StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal)
                .Select(name => $"{Folder}/{name}")
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot list the content folder {Folder}: {e.Message}");
            return [];
        }
    }

    private static List<string[]>? ReadCsv(AssetStore assets, string path)
    {
        var text = assets.LoadText(path);
        if (text is null)
        {
            return null;
        }

        try
        {
            return CsvReader.Parse(text);
        }
        catch (FormatException e)
        {
            Log.Error($"{path}: {e.Message}");
            return null;
        }
    }
}
