/*
 * Parses a single markup tag by moving one index forward through the text, without regular
 * expressions or backtracking. TryRead steps over the "<" and an optional "/", then takes the
 * name, an optional value and the attributes in that order, and Finish decides whether the tag
 * really closes. The helpers share the index by reference, each leaving it on the first character
 * it did not consume, so their order matters. Malformed input is reported through a false result
 * or null, not an exception, and the class holds no changing state.
 */
namespace Heist.Engine.Text;

/// <summary>
/// Reads one tag at a "&lt;": &lt;name&gt;, &lt;/name&gt;, &lt;name=value&gt;, &lt;name key=value&gt;,
/// &lt;name/&gt; and the colour shorthand &lt;#RRGGBB&gt;. Values may be in single or double quotes.
/// Anything else is not a tag.
/// </summary>
internal static class RichTagReader
{
    private static readonly IReadOnlyDictionary<string, string> s_noAttributes = new Dictionary<string, string>();

    /// <summary>The tag starting at <paramref name="start"/> and the position just after its "&gt;".</summary>
    public static bool TryRead(string text, int start, out RichTag tag, out int end)
    {
        // Stays null when the name, value or attributes are malformed, but may be set when only
        // the closing check fails, so the result must be tested before the tag is used.
        tag = null!;
        var position = start + 1;
        var closing = position < text.Length && text[position] == '/';
        if (closing)
        {
            position++;
        }

        if (!closing && position < text.Length && text[position] == '#')
        {
            // The colour shorthand: <#FF8800>.
            var value = ReadUnquoted(text, ref position);
            // The value keeps its "#", and its digits are not checked here: <#FF8800> gives
            // "color" with "#FF8800".
            tag = new RichTag("color", false, value, s_noAttributes);
            return Finish(text, ref position, out end);
        }

        var name = ReadName(text, ref position);
        // Rejects a plain less-than sign, as in "1 < 2", where a space follows instead of a name.
        if (name.Length == 0)
        {
            end = start;
            return false;
        }

        string? tagValue = null;
        // Without "=" the value stays null, which keeps <name> distinct from <name="">, whose
        // value is an empty string.
        if (position < text.Length && text[position] == '=' && !TryReadValue(text, ref position, out tagValue))
        {
            end = start;
            return false;
        }

        var attributes = ReadAttributes(text, ref position);
        if (attributes is null)
        {
            end = start;
            return false;
        }

        tag = new RichTag(name.ToLowerInvariant(), closing, tagValue, attributes);
        return Finish(text, ref position, out end);
    }

    /// <summary>Attributes up to the closing "&gt;"; none when one is malformed.</summary>
    private static Dictionary<string, string>? ReadAttributes(string text, ref int position)
    {
        var attributes = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (true)
        {
            // Whitespace must precede each attribute, so one that directly follows a closing quote
            // makes the whole tag invalid. Running out of text is accepted here and rejected later
            // by Finish.
            var spaced = SkipSpaces(text, ref position);
            if (position >= text.Length || text[position] is '>' or '/')
            {
                return attributes;
            }

            var key = ReadName(text, ref position);
            if (!spaced || key.Length == 0 || position >= text.Length || text[position] != '=' || !TryReadValue(text, ref position, out var value))
            {
                return null;
            }

            // A repeated key, compared without regard to case, keeps its last value.
            attributes[key] = value;
        }
    }

    /// <summary>Reads "=value", "=\"value\"" or "='value'" with the position on the "=".</summary>
    private static bool TryReadValue(string text, ref int position, out string value)
    {
        position++;
        value = string.Empty;
        if (position >= text.Length)
        {
            return false;
        }

        var quote = text[position];
        if (quote is not ('"' or '\''))
        {
            value = ReadUnquoted(text, ref position);
            return value.Length > 0;
        }

        // There are no escapes: the next matching quote ends the value, which may therefore
        // contain spaces, ">" or the other kind of quote.
        var close = text.IndexOf(quote, position + 1);
        if (close < 0)
        {
            return false;
        }

        value = text[(position + 1)..close];
        position = close + 1;
        return true;
    }

    private static string ReadName(string text, ref int position)
    {
        var start = position;
        while (position < text.Length && char.IsAsciiLetterOrDigit(text[position]))
        {
            position++;
        }

        return text[start..position];
    }

    private static string ReadUnquoted(string text, ref int position)
    {
        var start = position;
        // A "/" does not end the value, so a/b is read whole.
        while (position < text.Length && !char.IsWhiteSpace(text[position]) && text[position] is not ('>' or '<' or '"' or '\''))
        {
            position++;
        }

        return text[start..position];
    }

    private static bool SkipSpaces(string text, ref int position)
    {
        var start = position;
        while (position < text.Length && char.IsWhiteSpace(text[position]))
        {
            position++;
        }

        return position > start;
    }

    /// <summary>Accepts "&gt;" or "/&gt;" after optional spaces.</summary>
    private static bool Finish(string text, ref int position, out int end)
    {
        SkipSpaces(text, ref position);
        if (position < text.Length && text[position] == '/')
        {
            position++;
        }

        var closed = position < text.Length && text[position] == '>';
        // For "<b>" at 0 the index stops at 2 and the end is 3; on failure it is where reading
        // stopped, not the tag's start.
        end = closed ? position + 1 : position;
        return closed;
    }
}
