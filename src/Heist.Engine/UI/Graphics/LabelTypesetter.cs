/*
 * Turns a label's text into runs and runs into a layout, keeping the last result of the first step
 * and the last two of the second. Layout recognises a run list by reference, so Runs must hand
 * back the same list while its inputs are unchanged for a kept layout to be found. New runs make
 * both kept layouts miss.
 */
using Heist.Engine.Text;

namespace Heist.Engine.UI;

/// <summary>
/// Keeps a label's runs and its two most recent layouts, so reading sizes and lines again costs
/// nothing until the text, its look, the size or the width changes.
/// </summary>
internal sealed class LabelTypesetter
{
    private string? _text;
    private bool _rich;
    private bool _bold;
    private bool _italic;
    private IReadOnlyList<TextRun> _runs = [];
    private Entry _recent;
    private Entry _older;

    public IReadOnlyList<TextRun> Runs(string text, bool rich, bool bold, bool italic)
    {
        // Comparing by reference avoids reading the text; an equal string in another instance
        // rebuilds the runs, and so the layout too.
        if (!ReferenceEquals(text, _text) || rich != _rich || bold != _bold || italic != _italic)
        {
            _text = text;
            _rich = rich;
            _bold = bold;
            _italic = italic;
            _runs = rich ? Emphasise(RichTextParser.Parse(text), bold, italic) : PlainRuns(text, new RunStyle(null, bold, italic, TextSize.Label));
        }

        return _runs;
    }

    public TextLayout Layout(IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float size, float width)
    {
        if (_recent.Matches(runs, measurer, size, width))
        {
            return _recent.Layout!;
        }

        // A hit here swaps the entries, so the next miss drops the one used longer ago. Widths
        // asked for in turn, say 100 and 200, both stay cached.
        if (_older.Matches(runs, measurer, size, width))
        {
            (_recent, _older) = (_older, _recent);
            return _recent.Layout!;
        }

        var layout = TextLayouter.Layout(runs, measurer, size, width);
        _older = _recent;
        _recent = new Entry(runs, measurer, size, width, layout);
        return layout;
    }

    /// <summary>Text taken as written: only line breaks are read.</summary>
    private static List<TextRun> PlainRuns(string text, RunStyle style)
    {
        var runs = new List<TextRun>();
        var lines = text.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // A break goes before each line but the first, and an empty line adds no text:
            // "a\n\nb" gives a, break, break, b, and empty text gives no runs.
            if (i > 0)
            {
                runs.Add(new TextRun(TextRunKind.LineBreak, string.Empty, style));
            }

            if (lines[i].Length > 0)
            {
                runs.Add(new TextRun(TextRunKind.Text, lines[i], style));
            }
        }

        return runs;
    }

    /// <summary>The label's own bold or italic style added to every run.</summary>
    private static IReadOnlyList<TextRun> Emphasise(IReadOnlyList<TextRun> runs, bool bold, bool italic)
    {
        if (!bold && !italic)
        {
            return runs;
        }

        var result = new List<TextRun>(runs.Count);
        foreach (var run in runs)
        {
            // Emphasis is only added: a run already bold stays bold under a label that is merely
            // italic.
            result.Add(run with { Style = run.Style with { Bold = run.Style.Bold || bold, Italic = run.Style.Italic || italic } });
        }

        return result;
    }

    private readonly record struct Entry(IReadOnlyList<TextRun>? Runs, ITextMeasurer? Measurer, float Size, float Width, TextLayout? Layout)
    {
        /// <summary>
        /// A default entry has no layout, so it matches nothing. Equals lets a NaN width match
        /// itself, which == would not.
        /// </summary>
        public bool Matches(IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float size, float width)
            => Layout is not null && ReferenceEquals(Runs, runs) && ReferenceEquals(Measurer, measurer) && Size == size && Width.Equals(width);
    }
}
