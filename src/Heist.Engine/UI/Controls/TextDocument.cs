using System.Text;

namespace Heist.Engine.UI;

/// <summary>A place in a document: a line and a column, both from 0; columns count UTF-16 characters.</summary>
public readonly record struct TextPosition(int Line, int Column) : IComparable<TextPosition>
{
    public int CompareTo(TextPosition other) => Line != other.Line ? Line.CompareTo(other.Line) : Column.CompareTo(other.Column);

    public static bool operator <(TextPosition a, TextPosition b) => a.CompareTo(b) < 0;

    public static bool operator >(TextPosition a, TextPosition b) => a.CompareTo(b) > 0;

    public static bool operator <=(TextPosition a, TextPosition b) => a.CompareTo(b) <= 0;

    public static bool operator >=(TextPosition a, TextPosition b) => a.CompareTo(b) >= 0;
}

/// <summary>
/// Text kept as lines, so an edit touches one or two lines whatever the document's length. "\r" is
/// dropped; the whole text is joined only when asked for, and kept until the next edit.
/// </summary>
public sealed class TextDocument
{
    private readonly List<string> _lines = [string.Empty];
    private string? _text;

    public int LineCount => _lines.Count;

    public string Text => _text ??= string.Join('\n', _lines);

    public bool IsEmpty => _lines.Count == 1 && _lines[0].Length == 0;

    public TextPosition End => new(_lines.Count - 1, _lines[^1].Length);

    public string Line(int index) => _lines[index];

    public void SetText(string text)
    {
        _lines.Clear();
        _lines.AddRange(Clean(text).Split('\n'));
        _text = null;
    }

    public TextPosition Clamp(TextPosition at)
    {
        var line = Math.Clamp(at.Line, 0, _lines.Count - 1);
        return new TextPosition(line, Math.Clamp(at.Column, 0, _lines[line].Length));
    }

    /// <summary>Inserts text (which may hold line breaks) and returns the position just after it.</summary>
    public TextPosition Insert(TextPosition at, string text)
    {
        at = Clamp(at);
        var pieces = Clean(text).Split('\n');
        var line = _lines[at.Line];
        var head = line[..at.Column];
        var tail = line[at.Column..];
        if (pieces.Length == 1)
        {
            _lines[at.Line] = head + pieces[0] + tail;
            _text = null;
            return at with { Column = at.Column + pieces[0].Length };
        }

        _lines[at.Line] = head + pieces[0];
        var middle = new string[pieces.Length - 1];
        Array.Copy(pieces, 1, middle, 0, middle.Length);
        middle[^1] += tail;
        _lines.InsertRange(at.Line + 1, middle);
        _text = null;
        return new TextPosition(at.Line + pieces.Length - 1, pieces[^1].Length);
    }

    /// <summary>Removes the text between two positions, in either order.</summary>
    public void Delete(TextPosition from, TextPosition to)
    {
        (from, to) = Order(Clamp(from), Clamp(to));
        if (from == to)
        {
            return;
        }

        _lines[from.Line] = _lines[from.Line][..from.Column] + _lines[to.Line][to.Column..];
        _lines.RemoveRange(from.Line + 1, to.Line - from.Line);
        _text = null;
    }

    public string Slice(TextPosition from, TextPosition to)
    {
        (from, to) = Order(Clamp(from), Clamp(to));
        if (from.Line == to.Line)
        {
            return _lines[from.Line][from.Column..to.Column];
        }

        var text = new StringBuilder(_lines[from.Line][from.Column..]);
        for (var line = from.Line + 1; line < to.Line; line++)
        {
            text.Append('\n').Append(_lines[line]);
        }

        return text.Append('\n').Append(_lines[to.Line][..to.Column]).ToString();
    }

    /// <summary>One character back, across a line start and never inside a surrogate pair.</summary>
    public TextPosition Before(TextPosition at)
    {
        at = Clamp(at);
        if (at.Column == 0)
        {
            return at.Line == 0 ? at : new TextPosition(at.Line - 1, _lines[at.Line - 1].Length);
        }

        var line = _lines[at.Line];
        var step = at.Column >= 2 && char.IsSurrogatePair(line[at.Column - 2], line[at.Column - 1]) ? 2 : 1;
        return at with { Column = at.Column - step };
    }

    public TextPosition After(TextPosition at)
    {
        at = Clamp(at);
        var line = _lines[at.Line];
        if (at.Column == line.Length)
        {
            return at.Line == _lines.Count - 1 ? at : new TextPosition(at.Line + 1, 0);
        }

        var step = at.Column + 1 < line.Length && char.IsSurrogatePair(line[at.Column], line[at.Column + 1]) ? 2 : 1;
        return at with { Column = at.Column + step };
    }

    internal static (TextPosition, TextPosition) Order(TextPosition a, TextPosition b) => a <= b ? (a, b) : (b, a);

    private static string Clean(string text) => text.Replace("\r", string.Empty, StringComparison.Ordinal);
}
