using Heist.Engine.Logging;

namespace Heist.Engine.Localization;

/// <summary>
/// The languages of the tables in order. The first is the fallback (English) whose text stands in
/// for a missing translation; the enabled ones are offered to the player.
/// </summary>
public sealed class LanguageList
{
    private readonly Language[] _all;
    private readonly Dictionary<string, int> _indexByName = new(StringComparer.Ordinal);

    public LanguageList(IEnumerable<Language> languages)
    {
        _all = languages.ToArray();
        for (var i = 0; i < _all.Length; i++)
        {
            if (!_indexByName.TryAdd(_all[i].Name, i))
            {
                throw new ArgumentException($"The language {_all[i].Name} is listed twice.", nameof(languages));
            }
        }

        Enabled = Array.AsReadOnly(_all.Where(l => l.Enabled).ToArray());
        if (Enabled.Count == 0)
        {
            throw new ArgumentException("At least one language must be enabled.", nameof(languages));
        }
    }

    /// <summary>English alone: what the game speaks when the languages table cannot be read.</summary>
    public static LanguageList EnglishOnly { get; } = new([new Language("English", "en", "English")]);

    public IReadOnlyList<Language> All => _all;

    public IReadOnlyList<Language> Enabled { get; }

    public Language Fallback => _all[0];

    /// <summary>The position of a language in <see cref="All"/> by exact name, or -1.</summary>
    public int IndexOf(string name) => _indexByName.GetValueOrDefault(name, -1);

    /// <summary>
    /// The enabled language of that name or code. Without an exact match, a region is dropped:
    /// "English (Canada)" and "en-CA" find English.
    /// </summary>
    public Language? Find(string nameOrCode)
    {
        return Match(nameOrCode) ?? Match(WithoutRegion(nameOrCode));
    }

    /// <summary>
    /// Reads a table with the header "Name,Code,DisplayName,Enabled" (columns in any order; Enabled
    /// is yes or no, empty meaning yes). Bad rows are logged and skipped.
    /// </summary>
    public static LanguageList FromCsv(IReadOnlyList<string[]> rows, string source)
    {
        if (rows.Count == 0)
        {
            throw new FormatException($"{source} is empty.");
        }

        var header = new CsvHeader(rows[0]);
        var name = header.Require("Name", source);
        var code = header.Require("Code", source);
        var display = header.Require("DisplayName", source);
        var enabled = header.Find("Enabled");
        var languages = new List<Language>();
        for (var r = 1; r < rows.Count; r++)
        {
            var row = rows[r];
            var languageName = CsvHeader.Cell(row, name).Trim();
            if (languageName.Length == 0 || languages.Any(l => l.Name == languageName))
            {
                Log.Warning($"{source}, row {r + 1}: a language needs a name of its own; row skipped.");
                continue;
            }

            var displayName = CsvHeader.Cell(row, display).Trim();
            languages.Add(new Language(
                languageName,
                CsvHeader.Cell(row, code).Trim(),
                displayName.Length > 0 ? displayName : languageName,
                ReadEnabled(CsvHeader.Cell(row, enabled), source, r)));
        }

        return new LanguageList(languages);
    }

    private Language? Match(string nameOrCode)
    {
        foreach (var language in Enabled)
        {
            if (language.Name == nameOrCode || (language.Code.Length > 0 && string.Equals(language.Code, nameOrCode, StringComparison.OrdinalIgnoreCase)))
            {
                return language;
            }
        }

        return null;
    }

    private static string WithoutRegion(string nameOrCode)
    {
        var cut = nameOrCode.IndexOfAny(['(', '-', '_']);
        return cut > 0 ? nameOrCode[..cut].TrimEnd() : nameOrCode;
    }

    private static bool ReadEnabled(string cell, string source, int row)
    {
        switch (cell.Trim().ToLowerInvariant())
        {
            case "" or "yes" or "true" or "1":
                return true;
            case "no" or "false" or "0":
                return false;
            default:
                Log.Warning($"{source}, row {row + 1}: Enabled should be yes or no, not \"{cell}\"; taken as yes.");
                return true;
        }
    }
}
