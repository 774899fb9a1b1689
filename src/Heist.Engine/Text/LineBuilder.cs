namespace Heist.Engine.Text;

/// <summary>
/// Fills lines for <see cref="TextLayouter"/>. Spaces wait until something follows them on the
/// same line; pieces of one run that meet on a line are joined.
/// </summary>
internal sealed class LineBuilder
{
    private readonly ITextMeasurer _measurer;
    private readonly float _labelSize;
    private readonly float _maxWidth;
    private readonly List<TextLine> _lines = new();
    private readonly List<(TextRun Run, string Text, float Width, float Size)> _pendingSpaces = new();
    private List<TextPiece> _pieces = new();
    private float _x;
    private float _y;
    private float _lineSize;
    private bool _wrapped;

    public LineBuilder(ITextMeasurer measurer, float labelSize, float maxWidth)
    {
        _measurer = measurer;
        _labelSize = labelSize;
        _maxWidth = maxWidth;
    }

    public void AddSpace(TextRun run, string text, float width, float size)
    {
        // A wrapped line starts at its first word.
        if (!(_wrapped && _pieces.Count == 0))
        {
            _pendingSpaces.Add((run, text, width, size));
        }
    }

    /// <summary>Adds a word, a sprite or a piece of a cut word, first moving to a new line when it does not fit on this one.</summary>
    public void AddWord(TextRun run, string text, float width, float size)
    {
        var spaces = _pendingSpaces.Sum(s => s.Width);
        if (_pieces.Count > 0 && _x + spaces + width > _maxWidth)
        {
            EndLine(wrapped: true);
        }

        foreach (var space in _pendingSpaces)
        {
            Place(space.Run, space.Text, space.Width, space.Size);
        }

        _pendingSpaces.Clear();
        Place(run, text, width, size);
    }

    /// <summary>Moves to a new line unless this one is still empty.</summary>
    public void Wrap()
    {
        if (_pieces.Count > 0)
        {
            EndLine(wrapped: true);
        }
    }

    public void Break(float size)
    {
        _lineSize = Math.Max(_lineSize, size);
        EndLine(wrapped: false);
    }

    public TextLayout Finish()
    {
        EndLine(wrapped: false);
        return new TextLayout(_lines, _lines.Max(l => l.Width), _y);
    }

    private void Place(TextRun run, string text, float width, float size)
    {
        if (_pieces.Count > 0 && _pieces[^1] is var last && ReferenceEquals(last.Run, run))
        {
            _pieces[^1] = last with { Text = last.Text + text, Width = last.Width + width };
        }
        else
        {
            _pieces.Add(new TextPiece(run, text, _x, width, size));
        }

        _x += width;
        _lineSize = Math.Max(_lineSize, size);
    }

    private void EndLine(bool wrapped)
    {
        var height = _measurer.LineHeight(_lineSize > 0f ? _lineSize : _labelSize);
        _lines.Add(new TextLine(_y, _x, height, _pieces));
        _y += height;
        _pieces = new List<TextPiece>();
        _pendingSpaces.Clear();
        _x = 0f;
        _lineSize = 0f;
        _wrapped = wrapped;
    }
}
