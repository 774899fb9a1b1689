using System.Globalization;
using System.Text;

namespace Heist.Game;

/// <summary>
/// A typed console command: its word and its number. Spaces are removed, letters make the word (lower
/// case), digits make the number, the first point makes it a fraction and every other character is
/// dropped, so letters and digits may be interleaved ("go1ld2" is "gold" with 12).
/// </summary>
public readonly record struct ConsoleInput(string Word, string NumberText, bool IsFraction)
{
    public bool HasNumber => NumberText.Length > 0;

    public static ConsoleInput Parse(string? typed)
    {
        var word = new StringBuilder();
        var number = new StringBuilder();
        var isFraction = false;
        foreach (var c in typed ?? string.Empty)
        {
            if (char.IsWhiteSpace(c))
            {
                continue;
            }

            if (char.IsLetter(c))
            {
                word.Append(c);
            }
            else if (char.IsAsciiDigit(c))
            {
                number.Append(c);
            }
            else if (c == '.' && !isFraction)
            {
                number.Append(c);
                isFraction = true;
            }
        }

        return new ConsoleInput(word.ToString().ToLowerInvariant(), number.ToString(), isFraction);
    }

    /// <summary>The number as an integer; false for a text beyond the 32-bit range.</summary>
    public bool TryInteger(out int value) => int.TryParse(NumberText, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    /// <summary>The number as a fraction, read the same on every machine; false for a lone point.</summary>
    public bool TryFraction(out float value)
        => float.TryParse(NumberText, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value);
}
