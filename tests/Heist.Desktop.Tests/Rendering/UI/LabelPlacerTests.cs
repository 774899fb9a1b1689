/*
 * Checks how a label's text is broken into placed runs: alignment in the box, line steps, the
 * three overflow modes and inline sprites. Each test builds a label on a shared canvas, sends it
 * through the placer with the headless world's text measurer, and reads the resulting placements.
 * Positions are the top left corners of runs, measured from the centre of the label's box, so a
 * box 400 wide starts at x = -200.
 */
using System.Numerics;
using Heist.Desktop.Rendering.Text;
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Hosting;
using Heist.Engine.Rendering;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Desktop.Tests.Rendering.UI;

/// <summary>With the estimating measurer a 20-unit character is 10 wide and a line 25 high; placements are local units, y down.</summary>
public sealed class LabelPlacerTests : IDisposable
{
    private static readonly Sprite s_gold = new("icon/gold", new TextureHandle("ui.png"), new PixelRect(0, 0, 96, 96), new Vector2(0.5f), 100f);

    private readonly HeadlessHost _host = new();
    private readonly UiBuilder _ui = new();
    private readonly Canvas _canvas;
    /// <summary>
    /// The placer asks this function for inline sprites; a null answer means the sprite is unknown
    /// and gets no placement.
    /// </summary>
    private readonly LabelPlacer _placer = new(run => run.SpriteName == "gold" ? s_gold : null);
    /// <summary>
    /// Filled by the placer. xUnit makes a new instance for each test case, so it starts empty.
    /// </summary>
    private readonly List<TextPlacement> _placements = new();

    public LabelPlacerTests() => _canvas = _ui.Canvas("Canvas");

    /// <summary>
    /// Four characters make a run of 40 by 25 in a box of 400 by 200. Lower right therefore starts
    /// at 200 - 40 = 160 and 100 - 25 = 75.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, -200f, -100f)]
    [InlineData(Alignment.MiddleCenter, -20f, -12.5f)]
    [InlineData(Alignment.LowerRight, 160f, 75f)]
    public void Lines_stand_where_the_label_puts_them(Alignment alignment, float x, float y)
    {
        Place(Label("abcd", 400f, 200f, alignment));

        var only = Assert.Single(_placements);
        Assert.Equal("abcd", only.Text);
        Assert.Equal(new Vector2(x, y), only.Position);
        Assert.Equal(new Vector2(40f, 25f), only.Size);
    }

    [Fact]
    public void Later_lines_go_down_by_a_line_each()
    {
        Place(Label("ab<br>cd", 400f, 200f, Alignment.UpperLeft));

        Assert.Equal([new Vector2(-200f, -100f), new Vector2(-200f, -75f)], _placements.Select(p => p.Position));
    }

    [Fact]
    public void The_last_line_shown_of_a_cut_label_ends_in_an_ellipsis_within_the_width()
    {
        // The height of 30 has room for one line of 25. "aaaa bbbb" is 90 wide and the ellipsis
        // another 10, which is over 95, so one more character goes: 80 + 10 = 90.
        var label = Label("aaaa bbbb cccc", 95f, 30f, Alignment.UpperLeft);
        label.Overflow = TextOverflow.Ellipsis;

        Place(label);

        Assert.Equal(["aaaa bbb", LabelPlacer.Ellipsis], _placements.Select(p => p.Text));
        Assert.Equal(-47.5f + 80f, _placements[1].Position.X);
        Assert.True(_placements[1].Position.X + _placements[1].Size.X <= 47.5f);
    }

    [Fact]
    public void A_line_wider_than_an_unwrapped_label_is_cut_and_keeps_its_alignment()
    {
        // Five characters and the ellipsis fill the width of 60 exactly, so the cut line runs from
        // -30 to 30. Aligning by the uncut width of 100 would put its start elsewhere.
        var label = Label("abcdefghij", 60f, 30f, Alignment.MiddleRight);
        label.Wrapping = TextWrapping.NoWrap;
        label.Overflow = TextOverflow.Ellipsis;

        Place(label);

        Assert.Equal(["abcde", LabelPlacer.Ellipsis], _placements.Select(p => p.Text));
        Assert.Equal(-30f, _placements[0].Position.X);
        Assert.Equal(30f, _placements[1].Position.X + _placements[1].Size.X);
    }

    /// <summary>
    /// The text wraps into two lines, 50 high in a box of 30: Truncate drops the second line whole
    /// and Overflow keeps it.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Truncate, "aaaa bbbb")]
    [InlineData(TextOverflow.Overflow, "aaaa bbbb|cccc")]
    public void Other_overflows_cut_lines_whole_or_show_them_all(TextOverflow overflow, string texts)
    {
        var label = Label("aaaa bbbb cccc", 95f, 30f, Alignment.UpperLeft);
        label.Overflow = overflow;

        Place(label);

        Assert.Equal(texts, string.Join('|', _placements.Select(p => p.Text)));
    }

    [Fact]
    public void Inline_sprites_take_their_place_in_the_line_and_missing_ones_are_left_out()
    {
        // The sprite takes 20 units of the line, so the text after it starts at -200 + 20 = -180.
        // The unknown sprite adds no placement, and the space before it stays in the text.
        Place(Label("<sprite name=gold> 5 <sprite name=none>", 400f, 200f, Alignment.UpperLeft));

        Assert.Equal(2, _placements.Count);
        Assert.Same(s_gold, _placements[0].Sprite);
        Assert.Equal(new Vector2(20f, 25f), _placements[0].Size);
        Assert.Equal(" 5 ", _placements[1].Text);
        Assert.Equal(-180f, _placements[1].Position.X);
    }

    public void Dispose() => _host.Dispose();

    private Label Label(string text, float width, float height, Alignment alignment)
        => _ui.Label(_canvas, text, 20f, alignment: alignment).Sized(width, height);

    private void Place(Label label) => _placer.Place(label, UiContext.Of(_host.World).TextMeasurer, _placements);
}
