using Heist.Engine.Logging;

namespace Heist.Engine.Localization;

/// <summary>
/// The texts of every term in every language. Filled from CSV tables whose header is "Key" and then
/// one column per language name ("Key,English,Vietnamese"); an empty cell has no translation.
/// </summary>
public sealed class TermTable
{
    private readonly LanguageList _languages;
    private readonly Dictionary<string, string?[]> _texts = new(StringComparer.Ordinal);

    public TermTable(LanguageList languages) => _languages = languages;

    public int Count => _texts.Count;

    public bool Contains(string term) => _texts.ContainsKey(term);

    /// <summary>The term's text in the language; none when the term is unknown or the cell is empty.</summary>
    public string? Get(string term, Language language)
    {
        var index = _languages.IndexOf(language.Name);
        return index >= 0 && _texts.TryGetValue(term, out var texts) ? texts[index] : null;
    }

    /// <summary>
    /// Adds the rows of one table, named by <paramref name="source"/> in the log. Unknown language
    /// columns, repeated terms (the first stays) and translations that drop or add the {value} of
    /// the fallback text are logged.
    /// </summary>
    public void AddCsv(IReadOnlyList<string[]> rows, string source)
    {
        if (rows.Count == 0 || !string.Equals(rows[0][0].Trim(), "Key", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"{source} must start with a header row \"Key,English,...\"; table skipped.");
            return;
        }

        var columns = MapColumns(rows[0], source);
        for (var r = 1; r < rows.Count; r++)
        {
            var term = rows[r][0];
            if (term.Length == 0)
            {
                Log.Warning($"{source}, row {r + 1}: a row without a key is skipped.");
                continue;
            }

            if (!_texts.TryAdd(term, ReadTexts(rows[r], columns)))
            {
                Log.Warning($"{source}, row {r + 1}: the term \"{term}\" is defined twice; the first stays.");
                continue;
            }

            CheckParameters(term, source, r);
        }
    }

    /// <summary>For each CSV column, the language it holds, or -1 for the key and unknown columns.</summary>
    private int[] MapColumns(string[] header, string source)
    {
        var columns = new int[header.Length];
        columns[0] = -1;
        for (var c = 1; c < header.Length; c++)
        {
            columns[c] = _languages.IndexOf(header[c].Trim());
            if (columns[c] < 0)
            {
                Log.Warning($"{source}: the column \"{header[c]}\" names no language of the languages table; ignored.");
            }
        }

        return columns;
    }

    private string?[] ReadTexts(string[] row, int[] columns)
    {
        var texts = new string?[_languages.All.Count];
        for (var c = 1; c < row.Length && c < columns.Length; c++)
        {
            if (columns[c] >= 0 && row[c].Length > 0)
            {
                texts[columns[c]] = row[c];
            }
        }

        return texts;
    }

    private void CheckParameters(string term, string source, int row)
    {
        var texts = _texts[term];
        var expected = TermParameter.IsIn(texts[0] ?? term);
        for (var i = 1; i < texts.Length; i++)
        {
            if (texts[i] is { } text && TermParameter.IsIn(text) != expected)
            {
                var fault = expected ? "lacks" : "adds";
                Log.Warning($"{source}, row {row + 1}: the {_languages.All[i].Name} text of \"{term}\" {fault} {TermParameter.Value}.");
            }
        }
    }
}
