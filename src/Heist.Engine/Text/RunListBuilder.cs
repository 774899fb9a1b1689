using Heist.Engine.Core;

namespace Heist.Engine.Text;

/// <summary>
/// Collects runs while the parser walks a text: keeps the open colour and size tags as stacks and
/// the bold and italic depth, and joins neighbouring text of one look into one run. Text is added
/// as stretches of the source, so a run that is the whole source is the source string itself. It
/// can be used again for another text; its stacks are kept.
/// </summary>
internal sealed class RunListBuilder
{
    private readonly Stack<Color> _colors = new();
    private readonly Stack<TextSize> _sizes = new();
    private List<TextRun> _runs = new();
    private string _source = string.Empty;
    private int _pendingStart;
    private int _pendingLength;
    private bool _baseBold;
    private bool _baseItalic;
    private int _bold;
    private int _italic;

    private RunStyle Style => new(
        _colors.TryPeek(out var color) ? color : null,
        _baseBold || _bold > 0,
        _baseItalic || _italic > 0,
        _sizes.TryPeek(out var size) ? size : TextSize.Label);

    /// <summary>Starts on a text, adding runs to <paramref name="runs"/> (emptied); every run is bold or italic when asked.</summary>
    public void Start(string source, List<TextRun> runs, bool bold = false, bool italic = false)
    {
        _source = source;
        _runs = runs;
        _runs.Clear();
        _colors.Clear();
        _sizes.Clear();
        _pendingLength = 0;
        _baseBold = bold;
        _baseItalic = italic;
        _bold = 0;
        _italic = 0;
    }

    /// <summary>Adds the source's characters from <paramref name="start"/> as they stand; a "\n" becomes a line break and a "\r" is dropped.</summary>
    public void AddText(int start, int length)
    {
        for (var i = start; i < start + length; i++)
        {
            switch (_source[i])
            {
                case '\n':
                    AddLineBreak();
                    break;
                case '\r':
                    FlushText();
                    break;
                default:
                    if (_pendingLength == 0)
                    {
                        _pendingStart = i;
                    }
                    else if (_pendingStart + _pendingLength != i)
                    {
                        FlushText();
                        _pendingStart = i;
                    }

                    _pendingLength++;
                    break;
            }
        }
    }

    public void AddLineBreak() => Add(new TextRun(TextRunKind.LineBreak, string.Empty, Style));

    public void AddSprite(string name) => Add(new TextRun(TextRunKind.Sprite, string.Empty, Style, SpriteName: name));

    public void AddSprite(int index) => Add(new TextRun(TextRunKind.Sprite, string.Empty, Style, SpriteIndex: index));

    public void PushColor(Color color)
    {
        FlushText();
        _colors.Push(color);
    }

    public void PopColor()
    {
        FlushText();
        _colors.TryPop(out _);
    }

    public void PushSize(TextSize size)
    {
        FlushText();
        _sizes.Push(size);
    }

    public void PopSize()
    {
        FlushText();
        _sizes.TryPop(out _);
    }

    /// <summary>Opens (true) or closes a bold span; a close without an open does nothing.</summary>
    public void Bold(bool open)
    {
        FlushText();
        _bold = Math.Max(0, _bold + (open ? 1 : -1));
    }

    public void Italic(bool open)
    {
        FlushText();
        _italic = Math.Max(0, _italic + (open ? 1 : -1));
    }

    public List<TextRun> Build()
    {
        FlushText();
        return _runs;
    }

    private void Add(TextRun run)
    {
        FlushText();
        _runs.Add(run);
    }

    private void FlushText()
    {
        if (_pendingLength == 0)
        {
            return;
        }

        var text = _pendingStart == 0 && _pendingLength == _source.Length ? _source : _source.Substring(_pendingStart, _pendingLength);
        var style = Style;
        if (_runs.Count > 0 && _runs[^1] is { Kind: TextRunKind.Text } last && last.Style == style)
        {
            _runs[^1] = last with { Text = last.Text + text };
        }
        else
        {
            _runs.Add(new TextRun(TextRunKind.Text, text, style));
        }

        _pendingLength = 0;
    }
}
