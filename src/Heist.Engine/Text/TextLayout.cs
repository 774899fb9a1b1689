namespace Heist.Engine.Text;

/// <summary>
/// Runs placed into lines: <see cref="Width"/> is the widest line, <see cref="Height"/> all lines
/// together. A layout can be laid out again in place (<see cref="TextLayouter.Relayout"/>), keeping
/// its lists; <see cref="Version"/> changes each time, so a reader can tell its lines are new.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> _lines = new();
    private readonly List<List<TextPiece>> _pieceLists = new();
    private LineBuilder? _builder;

    public IReadOnlyList<TextLine> Lines => _lines;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public int Version { get; private set; }

    internal LineBuilder Builder => _builder ??= new LineBuilder(this);

    internal void Clear()
    {
        _lines.Clear();
        Width = 0f;
        Height = 0f;
        Version++;
    }

    /// <summary>The list the next line's pieces go into, emptied; kept from earlier layouts.</summary>
    internal List<TextPiece> NextPieceList()
    {
        if (_pieceLists.Count <= _lines.Count)
        {
            _pieceLists.Add(new List<TextPiece>());
        }

        var pieces = _pieceLists[_lines.Count];
        pieces.Clear();
        return pieces;
    }

    internal void AddLine(float y, float width, float height)
    {
        _lines.Add(new TextLine(y, width, height, _pieceLists[_lines.Count]));
        Width = MathF.Max(Width, width);
        Height = y + height;
    }
}

/// <summary>One line: its top (<see cref="Y"/>, downwards from the first line's top), width, height and pieces.</summary>
public readonly record struct TextLine(float Y, float Width, float Height, IReadOnlyList<TextPiece> Pieces);

/// <summary>The part of a run that falls on one line, starting <see cref="X"/> pixels from the line's left.</summary>
public readonly record struct TextPiece(TextRun Run, string Text, float X, float Width, float Size);
