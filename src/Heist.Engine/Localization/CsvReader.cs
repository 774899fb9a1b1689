using System.Text;

namespace Heist.Engine.Localization;

/// <summary>
/// Reads comma-separated text into rows of fields. A field in double quotes may hold commas, line
/// breaks and doubled quotes (""); line breaks inside it become "\n". Empty lines are skipped.
/// </summary>
public static class CsvReader
{
    /// <summary>The rows of <paramref name="text"/>; a quoted field left open throws <see cref="FormatException"/>.</summary>
    public static List<string[]> Parse(string text)
    {
        var rows = new List<string[]>();
        var position = text.StartsWith('\uFEFF') ? 1 : 0;
        var line = 1;
        while (position < text.Length)
        {
            var row = ReadRow(text, ref position, ref line);
            if (row.Length > 1 || row[0].Length > 0)
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    private static string[] ReadRow(string text, ref int position, ref int line)
    {
        var fields = new List<string>();
        while (true)
        {
            fields.Add(ReadField(text, ref position, ref line));
            if (position >= text.Length)
            {
                return fields.ToArray();
            }

            var separator = text[position++];
            if (separator == ',')
            {
                continue;
            }

            if (separator == '\r' && position < text.Length && text[position] == '\n')
            {
                position++;
            }

            line++;
            return fields.ToArray();
        }
    }

    private static string ReadField(string text, ref int position, ref int line)
    {
        var field = new StringBuilder();
        if (position < text.Length && text[position] == '"')
        {
            ReadQuoted(text, ref position, ref line, field);
        }

        // Plain text, or whatever follows a closing quote before the separator.
        while (position < text.Length && text[position] is not (',' or '\r' or '\n'))
        {
            field.Append(text[position++]);
        }

        return field.ToString();
    }

    private static void ReadQuoted(string text, ref int position, ref int line, StringBuilder field)
    {
        var openedOn = line;
        position++;
        while (true)
        {
            if (position >= text.Length)
            {
                throw new FormatException($"Line {openedOn}: a quoted field is never closed.");
            }

            var c = text[position++];
            if (c == '"')
            {
                if (position < text.Length && text[position] == '"')
                {
                    field.Append('"');
                    position++;
                    continue;
                }

                return;
            }

            if (c == '\r' && position < text.Length && text[position] == '\n')
            {
                continue;
            }

            if (c == '\n')
            {
                line++;
            }

            field.Append(c);
        }
    }
}
