/*
 * Reads a colour from a tag value or styles file by trying the names first, ignoring case, and
 * then a hash followed by hex digits, which it brings to six or eight before Color.FromHex sees
 * them.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Text;

/// <summary>Reads colours as rich text writes them: a name ("red") or "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA".</summary>
public static class TextColorParser
{
    private static readonly Dictionary<string, Color> s_names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromHex("#000000"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["green"] = Color.FromHex("#00FF00"),
        ["orange"] = Color.FromHex("#FF8000"),
        ["purple"] = Color.FromHex("#A020F0"),
        ["red"] = Color.FromHex("#FF0000"),
        ["white"] = Color.FromHex("#FFFFFF"),
        ["yellow"] = Color.FromHex("#FFFF00"),
    };

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        if (s_names.TryGetValue(text, out color))
        {
            return true;
        }

        var digits = text[1..];
        if (text[0] != '#' || !digits.All(char.IsAsciiHexDigit))
        {
            return false;
        }

        // Short forms double each digit: "#F80" becomes "FF8800" and "#F808" becomes "FF880088".
        if (digits.Length is 3 or 4)
        {
            digits = string.Concat(digits.Select(d => new string(d, 2)));
        }

        // A lone "#" also ends here: All is true for no digits, so only the length of 0 refuses
        // it.
        if (digits.Length is not (6 or 8))
        {
            return false;
        }

        color = Color.FromHex(digits);
        return true;
    }
}
