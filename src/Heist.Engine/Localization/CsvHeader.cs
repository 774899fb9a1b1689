namespace Heist.Engine.Localization;

/// <summary>The columns of a CSV table by their header names, compared without case.</summary>
internal sealed class CsvHeader
{
    private readonly string[] _names;

    public CsvHeader(string[] names) => _names = names.Select(n => n.Trim()).ToArray();

    public int Find(string name) => Array.FindIndex(_names, n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));

    public int Require(string name, string source)
    {
        var index = Find(name);
        return index >= 0 ? index : throw new FormatException($"{source} has no column \"{name}\".");
    }

    /// <summary>A row's cell; empty when the row is shorter or the column is absent (-1).</summary>
    public static string Cell(string[] row, int column) => column >= 0 && column < row.Length ? row[column] : string.Empty;
}
