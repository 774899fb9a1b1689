using System.Globalization;

namespace Heist.Engine.Text;

/// <summary>
/// Places runs into lines no wider than a width: lines break at spaces, at line-break runs, and
/// inside a word only when the word alone is too wide. Spaces at a wrap are dropped; spaces that
/// open the text or follow a line break are kept. <see cref="Relayout"/> fills a kept layout again
/// without garbage once its lists have grown; only a piece that is part of a run is a new string.
/// </summary>
public static class TextLayouter
{
    public static TextLayout Layout(IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float labelSize, float maxWidth = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        Relayout(layout, runs, measurer, labelSize, maxWidth);
        return layout;
    }

    public static void Relayout(TextLayout layout, IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float labelSize, float maxWidth = float.PositiveInfinity)
    {
        var lines = layout.Builder;
        lines.Start(measurer, labelSize, maxWidth);
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var size = run.Style.Size.Resolve(labelSize);
            switch (run.Kind)
            {
                case TextRunKind.LineBreak:
                    lines.Break(size);
                    break;
                case TextRunKind.Sprite:
                    lines.AddWord(new Stretch(run, i, 0, 0, measurer.MeasureSprite(run, size), size));
                    break;
                default:
                    AddText(lines, run, i, measurer, size, maxWidth);
                    break;
            }
        }

        lines.Finish();
    }

    /// <summary>The run's text as alternating stretches of spaces and of other characters.</summary>
    private static void AddText(LineBuilder lines, in TextRun run, int index, ITextMeasurer measurer, float size, float maxWidth)
    {
        var text = run.Text;
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && (text[i] == ' ') == (text[start] == ' '))
            {
                continue;
            }

            var word = new Stretch(run, index, start, i - start, measurer.MeasureText(text.AsSpan(start, i - start), run.Style, size), size);
            if (text[start] == ' ')
            {
                lines.AddSpace(word);
            }
            else if (word.Width <= maxWidth)
            {
                lines.AddWord(word);
            }
            else
            {
                AddByCharacters(lines, word, measurer);
            }

            start = i;
        }
    }

    /// <summary>A word wider than a line: on a line of its own, cut between characters (never inside one with its accents).</summary>
    private static void AddByCharacters(LineBuilder lines, in Stretch word, ITextMeasurer measurer)
    {
        lines.Wrap();
        var text = word.Run.Text.AsSpan(word.Start, word.Length);
        var offset = 0;
        while (offset < text.Length)
        {
            var length = StringInfo.GetNextTextElementLength(text[offset..]);
            var character = text.Slice(offset, length);
            lines.AddWord(word with { Start = word.Start + offset, Length = length, Width = measurer.MeasureText(character, word.Run.Style, word.Size) });
            offset += length;
        }
    }
}
