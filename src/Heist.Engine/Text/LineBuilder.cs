namespace Heist.Engine.Text;

/// <summary>
/// Fills a layout's lines for <see cref="TextLayouter"/>. Spaces wait until something follows them
/// on the same line; pieces of one run that meet on a line are joined. Words are stretches of their
/// run's text, so a piece's text is cut from its run only when it is not the whole of it.
/// </summary>
internal sealed class LineBuilder(TextLayout layout)
{
    private readonly List<Stretch> _pendingSpaces = new();
    private ITextMeasurer? _measurer;
    private float _labelSize;
    private float _maxWidth;
    private List<TextPiece> _pieces = new();
    private Stretch _open;
    private bool _hasOpen;
    private float _pendingWidth;
    private float _x;
    private float _y;
    private float _lineSize;
    private bool _wrapped;

    public void Start(ITextMeasurer measurer, float labelSize, float maxWidth)
    {
        _measurer = measurer;
        _labelSize = labelSize;
        _maxWidth = maxWidth;
        layout.Clear();
        _pieces = layout.NextPieceList();
        _pendingSpaces.Clear();
        _pendingWidth = 0f;
        _hasOpen = false;
        _x = 0f;
        _y = 0f;
        _lineSize = 0f;
        _wrapped = false;
    }

    public void AddSpace(in Stretch space)
    {
        // A wrapped line starts at its first word.
        if (!(_wrapped && IsLineEmpty))
        {
            _pendingSpaces.Add(space);
            _pendingWidth += space.Width;
        }
    }

    /// <summary>Adds a word, a sprite or a piece of a cut word, first moving to a new line when it does not fit on this one.</summary>
    public void AddWord(in Stretch word)
    {
        if (!IsLineEmpty && _x + _pendingWidth + word.Width > _maxWidth)
        {
            EndLine(wrapped: true);
        }

        for (var i = 0; i < _pendingSpaces.Count; i++)
        {
            Place(_pendingSpaces[i]);
        }

        _pendingSpaces.Clear();
        _pendingWidth = 0f;
        Place(word);
    }

    /// <summary>Moves to a new line unless this one is still empty.</summary>
    public void Wrap()
    {
        if (!IsLineEmpty)
        {
            EndLine(wrapped: true);
        }
    }

    public void Break(float size)
    {
        _lineSize = Math.Max(_lineSize, size);
        EndLine(wrapped: false);
    }

    public void Finish() => EndLine(wrapped: false);

    private bool IsLineEmpty => !_hasOpen && _pieces.Count == 0;

    private void Place(in Stretch stretch)
    {
        if (_hasOpen && _open.RunIndex == stretch.RunIndex)
        {
            _open = _open with { Length = stretch.Start + stretch.Length - _open.Start, Width = _open.Width + stretch.Width };
        }
        else
        {
            CloseOpen();
            _open = stretch with { X = _x };
            _hasOpen = true;
        }

        _x += stretch.Width;
        _lineSize = Math.Max(_lineSize, stretch.Size);
    }

    private void CloseOpen()
    {
        if (_hasOpen)
        {
            _pieces.Add(new TextPiece(_open.Run, _open.Text(), _open.X, _open.Width, _open.Size));
            _hasOpen = false;
        }
    }

    private void EndLine(bool wrapped)
    {
        CloseOpen();
        var height = _measurer!.LineHeight(_lineSize > 0f ? _lineSize : _labelSize);
        layout.AddLine(_y, _x, height);
        _y += height;
        _pieces = layout.NextPieceList();
        _pendingSpaces.Clear();
        _pendingWidth = 0f;
        _x = 0f;
        _lineSize = 0f;
        _wrapped = wrapped;
    }
}

/// <summary>A stretch of one run's text (or a whole sprite run) with its measured width and font size.</summary>
internal readonly record struct Stretch(TextRun Run, int RunIndex, int Start, int Length, float Width, float Size, float X = 0f)
{
    /// <summary>The stretch's text: the run's own string when it covers all of it.</summary>
    public string Text() => Start == 0 && Length == Run.Text.Length ? Run.Text : Run.Text.Substring(Start, Length);
}
