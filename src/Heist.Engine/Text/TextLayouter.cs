using System.Globalization;

namespace Heist.Engine.Text;

/// <summary>
/// Places runs into lines no wider than a width: lines break at spaces, at line-break runs, and
/// inside a word only when the word alone is too wide. Spaces at a wrap are dropped; spaces that
/// open the text or follow a line break are kept. It allocates: lay a label out when its text,
/// size or width changes, not every frame.
/// </summary>
public static class TextLayouter
{
    public static TextLayout Layout(IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float labelSize, float maxWidth = float.PositiveInfinity)
    {
        var lines = new LineBuilder(measurer, labelSize, maxWidth);
        foreach (var run in runs)
        {
            var size = run.Style.Size.Resolve(labelSize);
            switch (run.Kind)
            {
                case TextRunKind.LineBreak:
                    lines.Break(size);
                    break;
                case TextRunKind.Sprite:
                    lines.AddWord(run, string.Empty, measurer.MeasureSprite(run, size), size);
                    break;
                default:
                    AddText(lines, run, measurer, size, maxWidth);
                    break;
            }
        }

        return lines.Finish();
    }

    private static void AddText(LineBuilder lines, TextRun run, ITextMeasurer measurer, float size, float maxWidth)
    {
        foreach (var (word, isSpace) in SplitWords(run.Text))
        {
            var width = measurer.MeasureText(word, run.Style, size);
            if (isSpace)
            {
                lines.AddSpace(run, word, width, size);
            }
            else if (width <= maxWidth)
            {
                lines.AddWord(run, word, width, size);
            }
            else
            {
                AddByCharacters(lines, run, word, measurer, size);
            }
        }
    }

    /// <summary>A word wider than a line: on a line of its own, cut between characters (never inside one with its accents).</summary>
    private static void AddByCharacters(LineBuilder lines, TextRun run, string word, ITextMeasurer measurer, float size)
    {
        lines.Wrap();
        var characters = StringInfo.GetTextElementEnumerator(word);
        while (characters.MoveNext())
        {
            var character = characters.GetTextElement();
            lines.AddWord(run, character, measurer.MeasureText(character, run.Style, size), size);
        }
    }

    /// <summary>The text as alternating stretches of spaces and of other characters.</summary>
    private static IEnumerable<(string Text, bool IsSpace)> SplitWords(string text)
    {
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i == text.Length || (text[i] == ' ') != (text[start] == ' '))
            {
                yield return (text[start..i], text[start] == ' ');
                start = i;
            }
        }
    }
}
