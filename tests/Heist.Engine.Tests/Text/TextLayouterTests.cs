using System.Globalization;
using Heist.Engine.Text;

namespace Heist.Engine.Tests.Text;

public class TextLayouterTests
{
    private const float LabelSize = 10f;

    // With the measurer below, a character is 5 wide at the label's size (10) and a sprite 10.
    // Lines are separated by |; each piece is in brackets: its text, or @ for a sprite.
    [Theory]
    [InlineData("aa bb cc", 1000f, "[aa bb cc]")]
    [InlineData("aa bb cc", 25f, "[aa bb]|[cc]")]
    [InlineData("aa bb cc", 26f, "[aa bb]|[cc]")]
    [InlineData("aa bb cc", 24f, "[aa]|[bb]|[cc]")]
    [InlineData("aa      bb", 20f, "[aa]|[bb]")]
    [InlineData("abcdefg", 15f, "[abc]|[def]|[g]")]
    [InlineData("a abcdefg", 15f, "[a]|[abc]|[def]|[g]")]
    [InlineData("  indented", 1000f, "[  indented]")]
    [InlineData("one<br>  two", 1000f, "[one]|[  two]")]
    [InlineData("end<br>", 1000f, "[end]|")]
    [InlineData("Việt Nam", 20f, "[Việt]|[Nam]")]
    [InlineData("buy <sprite name=gold>5", 1000f, "[buy ][@][5]")]
    [InlineData("buy <sprite name=gold>5", 20f, "[buy]|[@][5]")]
    [InlineData("<b>bo</b>ld x", 1000f, "[bo][ld x]")]
    public void Breaks_lines_at_spaces_line_breaks_and_overlong_words(string text, float maxWidth, string expected)
    {
        var layout = TextLayouter.Layout(RichTextParser.Parse(text), new FixedMeasurer(), LabelSize, maxWidth);

        Assert.Equal(expected, Describe(layout));
        Assert.All(layout.Lines, line => Assert.True(line.Width <= maxWidth || line.Pieces.Count == 1, $"{line.Width} > {maxWidth}"));

        // A kept layout that held a longer text comes out the same when laid out again.
        var kept = TextLayouter.Layout(RichTextParser.Parse("<b>a</b> longer first text<br>on <sprite=2> more<br><br>lines"), new FixedMeasurer(), LabelSize, 15f);
        var version = kept.Version;
        TextLayouter.Relayout(kept, RichTextParser.Parse(text), new FixedMeasurer(), LabelSize, maxWidth);
        Assert.Equal(expected, Describe(kept));
        Assert.Equal((layout.Width, layout.Height), (kept.Width, kept.Height));
        Assert.NotEqual(version, kept.Version);
    }

    private static string Describe(TextLayout layout)
        => string.Join("|", layout.Lines.Select(line => string.Concat(line.Pieces.Select(p => p.Run.Kind == TextRunKind.Sprite ? "[@]" : $"[{p.Text}]"))));

    [Fact]
    public void Pieces_and_lines_are_placed_by_their_sizes()
    {
        var layout = TextLayouter.Layout(RichTextParser.Parse("ab<size=200%>cd</size><sprite=1><br><br>e"), new FixedMeasurer(), LabelSize);

        Assert.Equal([0f, 10f, 30f], layout.Lines[0].Pieces.Select(p => p.X));
        Assert.Equal([10f, 20f, 10f], layout.Lines[0].Pieces.Select(p => p.Width));
        Assert.Equal([20f, 10f, 10f], layout.Lines.Select(l => l.Height)); // the tallest size of each line; an empty line keeps the label's
        Assert.Equal([0f, 20f, 30f], layout.Lines.Select(l => l.Y));
        Assert.Equal(40f, layout.Width);
        Assert.Equal(40f, layout.Height);
    }

    /// <summary>Each character (with its accents) is half the size wide, a sprite one size; a line is one size high.</summary>
    private sealed class FixedMeasurer : ITextMeasurer
    {
        public float MeasureText(ReadOnlySpan<char> text, RunStyle style, float size) => new StringInfo(text.ToString()).LengthInTextElements * size / 2f;

        public float MeasureSprite(TextRun sprite, float size) => size;

        public float LineHeight(float size) => size;
    }
}
