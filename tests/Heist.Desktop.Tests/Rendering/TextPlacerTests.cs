/*
 * Checks where TextPlacer puts text and sprites after rich text has been parsed and laid out at
 * size 20. Place runs that chain with a fake measurer whose widths follow from character counts,
 * so expected positions can be worked out by hand. The measurer and the placer share Resolve, so
 * they agree on which sprites exist. Describe reduces a placement to its text, or to @ and the
 * sprite's name, for checks on content and order.
 */
using System.Numerics;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Text;

namespace Heist.Desktop.Tests.Rendering;

public class TextPlacerTests
{
    private const float LabelSize = 20f;

    // The fake measurer: a character is half the size wide, a sprite as wide as the size, a line 1.25 sizes high.
    private static readonly Sprite Gold = new("icon/gold", new TextureHandle("sprites/ui.png"), new PixelRect(0, 0, 96, 96), new Vector2(0.5f), 100f);

    [Fact]
    public void A_sprite_tag_becomes_a_sprite_placement_and_never_text()
    {
        var placements = Place("Loot <sprite name=gold> <color=#FFD24A>+250</color>");

        Assert.Equal(["Loot ", "@icon/gold", "+250"], placements.Select(Describe));
        Assert.DoesNotContain(placements, p => p.Text.Contains("sprite") || p.Text.Contains('<'));
        var sprite = placements[1];
        Assert.Same(Gold, sprite.Sprite);
        // "Loot " is five characters of 10, so the sprite starts at 50; it is 20 wide and a line
        // is 20 * 1.25 = 25 high.
        Assert.Equal(new Vector2(50f, 0f), sprite.Position);
        Assert.Equal(new Vector2(20f, 25f), sprite.Size);
        Assert.Null(sprite.Color);
        // The sprite ends at 70 and the space after it takes 10 more. That space has no placement
        // of its own, but its width still moves the text to 80.
        Assert.Equal(new Vector2(80f, 0f), placements[2].Position);
        Assert.Equal(Color.FromHex("#FFD24A"), placements[2].Color);
        Assert.Null(placements[0].Color);
    }

    [Fact]
    public void A_sprite_that_cannot_be_found_is_left_out()
    {
        var placements = Place("a<sprite name=nothing>b");

        Assert.Equal(["a", "b"], placements.Select(Describe));
        // Only the 10 of "a" lies before "b": an unresolved sprite measures 0, so it leaves no
        // gap. The texts on either side stay two placements.
        Assert.Equal(10f, placements[1].Position.X);
    }

    // "Loot <sprite> +250" is 120 wide and 25 high.
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 0f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, -60f, -12.5f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, -120f, -25f)]
    public void The_block_is_aligned_about_the_origin(HorizontalAlignment alignment, VerticalAlignment vertical, float left, float top)
    {
        // The width is 50 for "Loot ", 20 for the sprite and 50 for " +250". Positions are top
        // left corners with y growing downwards, so Middle moves the block up by 12.5 and Bottom
        // by 25.
        var placements = Place("Loot <sprite name=gold> +250", alignment, vertical);

        Assert.Equal(new Vector2(left, top), placements[0].Position);
        Assert.Equal(new Vector2(left + 50f, top), placements[1].Position);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 10f)]
    [InlineData(HorizontalAlignment.Right, 20f)]
    public void Shorter_lines_are_aligned_across_the_block(HorizontalAlignment alignment, float shift)
    {
        // "ab" is 20 wide and "abcd" 40, which leaves 20 to share out: none on the left, 10 when
        // centred, 20 when right aligned. The longer line marks the block's left edge, which
        // itself moves with the alignment.
        var placements = Place("ab<br>abcd", alignment);

        var blockLeft = placements[1].Position.X;
        Assert.Equal(blockLeft + shift, placements[0].Position.X);
        Assert.Equal(25f, placements[1].Position.Y - placements[0].Position.Y);
    }

    [Fact]
    public void Smaller_pieces_stand_on_the_bottom_of_the_line()
    {
        var placements = Place("<size=40>A</size>b<sprite name=gold>");

        Assert.Equal(new Vector2(0f, 0f), placements[0].Position);
        Assert.Equal(40f, placements[0].FontSize);
        Assert.Equal(new Vector2(20f, 25f), placements[1].Position);
        Assert.Equal(new Vector2(30f, 25f), placements[2].Position);
    }

    private static List<TextPlacement> Place(string text, HorizontalAlignment alignment = HorizontalAlignment.Left, VerticalAlignment vertical = VerticalAlignment.Top)
    {
        var measurer = new FakeMeasurer();
        var layout = TextLayouter.Layout(RichTextParser.Parse(text), measurer, LabelSize);
        var placements = new List<TextPlacement>();
        new TextPlacer(measurer, Resolve).Place(layout, alignment, vertical, placements);
        return placements;
    }

    private static Sprite? Resolve(TextRun run) => run.SpriteName == "gold" ? Gold : null;

    private static string Describe(TextPlacement p) => p.Sprite is { } sprite ? "@" + sprite.Name : p.Text;

    private sealed class FakeMeasurer : ITextMeasurer
    {
        public float MeasureText(ReadOnlySpan<char> text, RunStyle style, float size) => text.Length * size / 2f;

        /// <summary>
        /// Has to give 0 for a sprite the placer will leave out, or the text after it would be
        /// shifted by a gap.
        /// </summary>
        public float MeasureSprite(TextRun sprite, float size) => Resolve(sprite) is null ? 0f : size;

        public float LineHeight(float size) => size * 1.25f;
    }
}
