/*
 * Drives text fields through taps, drags and scripted key presses, and checks the text, caret,
 * scrolling and measuring cost. Focused builds a field and taps it, because keys reach the field
 * that has focus; Run then plays a script and ends with one Frame. The constructor puts a counting
 * measurer into the world's UiContext before a field exists, so the widths and heights the tests
 * rely on are the estimated ones.
 */
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class InputFieldTests : UiTest
{
    private readonly CountingMeasurer _measurer = new();

    public InputFieldTests() => UiContext.Of(World).TextMeasurer = _measurer;

    // Steps: "type:text", or an editing key by name with "shift-" for a held shift.
    [Theory]
    [InlineData(false, "type:hello|left|left|backspace", "helo", 0, 2)]
    [InlineData(false, "type:hello|home|delete", "ello", 0, 0)]
    [InlineData(false, "type:hello|home|shift-right|shift-right|copy|end|paste", "hellohe", 0, 7)]
    [InlineData(false, "type:abc|selectall|type:x", "x", 0, 1)]
    [InlineData(false, "type:abc|selectall|cut|paste|paste", "abcabc", 0, 6)]
    [InlineData(false, "type:a\nb", "ab", 0, 2)]
    [InlineData(true, "type:one|enter|type:two|up|end|type:!", "one!\ntwo", 0, 4)]
    [InlineData(true, "type:ab|enter|type:cd|home|backspace", "abcd", 0, 2)]
    [InlineData(true, "type:ab\ncd|shift-left|shift-up|delete", "a", 0, 1)]
    public void Typing_and_editing_keys_change_the_text_and_the_caret(bool multiLine, string script, string text, int line, int column)
    {
        var field = Focused(multiLine);

        Run(script);

        Assert.Equal(text, field.Text);
        Assert.Equal(new TextPosition(line, column), field.Caret);
    }

    [Fact]
    public void Copy_and_paste_go_through_the_worlds_clipboard()
    {
        var clipboard = new MemoryClipboard();
        // Set before the paste, this text can reach the field only by way of the world's
        // clipboard.
        clipboard.SetText("from outside");
        UiContext.Of(World).Clipboard = clipboard;
        var field = Focused(multiLine: false);

        Run("paste|selectall|copy");

        Assert.Equal("from outside", field.Text);
        Assert.Equal("from outside", clipboard.GetText());
    }

    [Fact]
    public void Enter_ends_a_single_line_edit_and_typing_then_goes_nowhere()
    {
        var field = Focused(multiLine: false);
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);

        // No Frame runs between enter and the later typing, so focus has to be dropped as soon as
        // enter is handled.
        Run("type:name|enter|type:more");

        Assert.Equal(["name"], ended);
        Assert.False(field.IsFocused);
        Assert.Equal("name", field.Text);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_text_is_empty()
    {
        var field = Focused(multiLine: false);
        var empty = field.Placeholder!.Enabled;

        Run("type:x");
        var typed = field.Placeholder.Enabled;
        Run("backspace");

        Assert.True(empty);
        Assert.False(typed);
        Assert.True(field.Placeholder.Enabled);
    }

    /// <summary>
    /// A press at 2.4 characters is nearer gap 2, and one at 2.6 nearer gap 3. At 40 it lies past
    /// the text, so the caret stops at the end, 6.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 2)]
    [InlineData(2.6f, 3)]
    [InlineData(40f, 6)]
    public void A_press_puts_the_caret_at_the_nearest_gap_between_characters(float characters, int column)
    {
        var field = Focused(multiLine: false);
        Run("type:abcdef");

        // The builder's 640-unit field keeps its text 24 units in; 36-unit characters are 18 wide.
        Tap(Screen(-320f + 24f + 18f * characters, 0f));

        Assert.Equal(new TextPosition(0, column), field.Caret);
    }

    [Theory]
    [InlineData("end", 592f)]
    [InlineData("home", 0f)]
    public void A_long_line_scrolls_sideways_to_keep_the_caret_in_the_text_area(string key, float caretFromLeft)
    {
        var field = Focused(multiLine: false);
        Run("type:" + new string('w', 60) + "|" + key);

        // 60 characters of 18 units overflow the 592-unit text area.
        Assert.Equal(caretFromLeft, field.CaretLocalPosition.X + 296f, 2);
        // With the caret at the end, 1080 - 592 = 488 units are scrolled away. The caret's X is
        // measured from the middle of the text area, which is why the check above adds half its
        // width, 296.
        Assert.Equal(key == "end" ? 60 * 18f - 592f : 0f, field.ScrollX, 2);
    }

    [Fact]
    public void Dragging_a_multi_line_field_up_shows_later_lines()
    {
        var field = Focused(multiLine: true);
        field.SetTextWithoutNotify(string.Join('\n', Enumerable.Range(0, 50).Select(i => $"line {i}")));
        // Puts the view at the top, so that the first visible line after the drag equals the
        // number of lines scrolled.
        field.MoveCaret(new TextPosition(0, 0));

        // Lines are 45 units high: a drag of 225 units scrolls five lines.
        Drag(ScreenOf(field), ScreenOf(field) + new System.Numerics.Vector2(0f, -225f));

        Assert.Equal(5, field.FirstVisibleLine);
        Assert.StartsWith("line 5\n", field.TextLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_edit_in_a_thousand_line_document_costs_what_it_costs_in_a_short_one()
    {
        var small = MeasureOneKeystroke(lines: 10);
        var large = MeasureOneKeystroke(lines: 1000);

        Assert.Equal(small.Calls, large.Calls);
        // The lower bound proves that the counter is in use, without which two zeros would pass as
        // equal. The checks below make sure the label lays out just the visible lines and that the
        // edited line, 900, is among them.
        Assert.InRange(large.Calls, 1, 59);
        Assert.Equal(large.Visible, large.Shown);
        Assert.InRange(900, large.First, large.First + large.Visible - 1);
    }

    private (int Calls, int Visible, int Shown, int First) MeasureOneKeystroke(int lines)
    {
        var field = Focused(multiLine: true);
        // The i % 10 keeps the lines equally long, so that the two documents differ in line count
        // alone.
        field.SetTextWithoutNotify(string.Join('\n', Enumerable.Range(0, lines).Select(i => $"line {i % 10}")));
        field.MoveCaret(new TextPosition(lines * 9 / 10, 2));
        // Reading Layout settles pending work before the counter is cleared, so that the count
        // covers the keystroke and not the setup.
        _ = field.TextLabel!.Layout;

        _measurer.Calls = 0;
        Run("type:x");
        _ = field.TextLabel.Layout;
        return (_measurer.Calls, field.VisibleLineCount, field.TextLabel.Layout.Lines.Count, field.FirstVisibleLine);
    }

    private InputField Focused(bool multiLine)
    {
        var field = Ui.InputField(Canvas, "Your name", multiLine);
        // The field needs a laid-out place before it can be tapped.
        Frame();
        Tap(ScreenOf(field));
        Assert.True(field.IsFocused);
        return field;
    }

    /// <summary>
    /// Steps are split at '|', so typed text cannot contain that character. What is not "type:" is
    /// parsed as an EditKey after cutting off "shift-"; an unknown name throws and fails the test.
    /// </summary>
    private void Run(string script)
    {
        foreach (var step in script.Split('|'))
        {
            if (step.StartsWith("type:", StringComparison.Ordinal))
            {
                Events.Keyboard.Type(step[5..]);
                continue;
            }

            var shift = step.StartsWith("shift-", StringComparison.Ordinal);
            Events.Keyboard.Press(Enum.Parse<EditKey>(shift ? step[6..] : step, ignoreCase: true), shift);
        }

        Frame();
    }

    private sealed class CountingMeasurer : ITextMeasurer
    {
        private readonly EstimatedTextMeasurer _inner = new();

        public int Calls { get; set; }

        public float MeasureText(ReadOnlySpan<char> text, RunStyle style, float size)
        {
            Calls++;
            return _inner.MeasureText(text, style, size);
        }

        public float MeasureSprite(TextRun sprite, float size) => _inner.MeasureSprite(sprite, size);

        public float LineHeight(float size) => _inner.LineHeight(size);
    }
}
