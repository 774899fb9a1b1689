using Heist.Engine.Text;

namespace Heist.Engine.UI;

/// <summary>
/// Keeps a label's runs and its two most recent layouts, so reading sizes and lines again costs
/// nothing until the text, its look, the size or the width changes. The runs list and both layouts
/// are filled again in place, so a label whose text changes every frame makes no garbage but the
/// pieces cut from its runs.
/// </summary>
internal sealed class LabelTypesetter
{
    private readonly RunListBuilder _builder = new();
    private readonly List<TextRun> _runs = new();
    private TextLook _look = new(null!, false, false, false);
    private int _runsVersion;
    private Entry _recent = new();
    private Entry _older = new();

    /// <summary>A number that changes whenever the runs are read again, as of this look.</summary>
    public int RunsVersion(in TextLook look)
    {
        Runs(look);
        return _runsVersion;
    }

    public IReadOnlyList<TextRun> Runs(in TextLook look)
    {
        if (!ReferenceEquals(look.Text, _look.Text) || look != _look)
        {
            _look = look;
            _runsVersion++;
            _builder.Start(look.Text, _runs, look.Bold, look.Italic);
            if (look.Rich)
            {
                RichTextParser.Parse(look.Text, _builder);
            }
            else
            {
                // Text taken as written: only line breaks are read.
                _builder.AddText(0, look.Text.Length);
            }

            _builder.Build();
        }

        return _runs;
    }

    public TextLayout Layout(in TextLook look, ITextMeasurer measurer, float size, float width)
    {
        Runs(look);
        if (_recent.Matches(_runsVersion, measurer, size, width))
        {
            return _recent.Layout;
        }

        (_recent, _older) = (_older, _recent);
        if (!_recent.Matches(_runsVersion, measurer, size, width))
        {
            _recent.Fill(_runs, _runsVersion, measurer, size, width);
        }

        return _recent.Layout;
    }

    /// <summary>What a label's runs are read from: its text, whether tags are read, and its own emphasis.</summary>
    public readonly record struct TextLook(string Text, bool Rich, bool Bold, bool Italic);

    private sealed class Entry
    {
        private int _runsVersion = -1;
        private ITextMeasurer? _measurer;
        private float _size;
        private float _width;

        public TextLayout Layout { get; } = new();

        public bool Matches(int runsVersion, ITextMeasurer measurer, float size, float width)
            => runsVersion == _runsVersion && ReferenceEquals(measurer, _measurer) && size == _size && width.Equals(_width);

        public void Fill(List<TextRun> runs, int runsVersion, ITextMeasurer measurer, float size, float width)
        {
            TextLayouter.Relayout(Layout, runs, measurer, size, width);
            (_runsVersion, _measurer, _size, _width) = (runsVersion, measurer, size, width);
        }
    }
}
