using System.Text;
using Heist.Engine.Core;

namespace Heist.Engine.Text;

/// <summary>
/// Collects runs while the parser walks a text: keeps the open colour and size tags as stacks and
/// the bold and italic depth, and joins neighbouring text of one look into one run.
/// </summary>
internal sealed class RunListBuilder
{
    private readonly List<TextRun> _runs = new();
    private readonly StringBuilder _pending = new();
    private readonly Stack<Color> _colors = new();
    private readonly Stack<TextSize> _sizes = new();
    private int _bold;
    private int _italic;

    private RunStyle Style => new(
        _colors.TryPeek(out var color) ? color : null,
        _bold > 0,
        _italic > 0,
        _sizes.TryPeek(out var size) ? size : TextSize.Label);

    /// <summary>Adds text as it stands; a "\n" becomes a line break and a "\r" is dropped.</summary>
    public void AddText(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            switch (c)
            {
                case '\n':
                    AddLineBreak();
                    break;
                case '\r':
                    break;
                default:
                    _pending.Append(c);
                    break;
            }
        }
    }

    public void AddLineBreak() => Add(new TextRun(TextRunKind.LineBreak, string.Empty, Style));

    public void AddSprite(string name) => Add(new TextRun(TextRunKind.Sprite, string.Empty, Style, SpriteName: name));

    public void AddSprite(int index) => Add(new TextRun(TextRunKind.Sprite, string.Empty, Style, SpriteIndex: index));

    public void PushColor(Color color) => Change(() => _colors.Push(color));

    public void PopColor() => Change(() => _colors.TryPop(out _));

    public void PushSize(TextSize size) => Change(() => _sizes.Push(size));

    public void PopSize() => Change(() => _sizes.TryPop(out _));

    /// <summary>Opens (true) or closes a bold span; a close without an open does nothing.</summary>
    public void Bold(bool open) => Change(() => _bold = Math.Max(0, _bold + (open ? 1 : -1)));

    public void Italic(bool open) => Change(() => _italic = Math.Max(0, _italic + (open ? 1 : -1)));

    public List<TextRun> Build()
    {
        FlushText();
        return _runs;
    }

    private void Change(Action change)
    {
        FlushText();
        change();
    }

    private void Add(TextRun run)
    {
        FlushText();
        _runs.Add(run);
    }

    private void FlushText()
    {
        if (_pending.Length == 0)
        {
            return;
        }

        var style = Style;
        if (_runs.Count > 0 && _runs[^1] is { Kind: TextRunKind.Text } last && last.Style == style)
        {
            _runs[^1] = last with { Text = last.Text + _pending };
        }
        else
        {
            _runs.Add(new TextRun(TextRunKind.Text, _pending.ToString(), style));
        }

        _pending.Clear();
    }
}
