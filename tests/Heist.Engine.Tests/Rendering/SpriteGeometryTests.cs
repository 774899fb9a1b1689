/*
 * Pins down the quads SpriteGeometry produces for simple, sliced and tiled drawing. Each test
 * passes a sprite, a mode and a size in world units to the Build helper and compares the returned
 * quads, which pair a source rectangle in texture pixels with a Min and Max corner relative to the
 * pivot. Source rectangles must match exactly, while corners are compared within a small tolerance
 * because they come from float arithmetic. The expected order is row by row from the bottom, left
 * to right.
 */
using System.Numerics;
using Heist.Engine.Rendering;

namespace Heist.Engine.Tests.Rendering;

public class SpriteGeometryTests
{
    // 60 x 40 pixels at (100, 0), 100 pixels a unit; borders left 10, bottom 5, right 20, top 15.
    private static readonly Sprite Panel = new("panel", new TextureHandle("ui.png"), new PixelRect(100, 0, 60, 40), new Vector2(0.5f), 100f, new SpriteBorder(10, 5, 20, 15));

    // 100 x 50 pixels, standing on its bottom left corner.
    private static readonly Sprite Brick = new("brick", new TextureHandle("ui.png"), new PixelRect(0, 200, 100, 50), Vector2.Zero, 100f);

    [Fact]
    public void Simple_mode_draws_the_whole_sprite_around_its_pivot_at_its_own_size()
    {
        // The size of 5 x 5 must be ignored: 60 x 40 pixels at 100 a unit give 0.6 x 0.4, so a
        // centred pivot puts the corners at 0.3 and 0.2 either way.
        var quads = Build(Panel, SpriteDrawMode.Simple, new Vector2(5f, 5f));

        Assert.Equal([new SpriteQuad(new PixelRect(100, 0, 60, 40), new Vector2(-0.3f, -0.2f), new Vector2(0.3f, 0.2f))], quads, Near);
    }

    [Fact]
    public void Nine_slice_keeps_the_corners_and_stretches_edges_and_centre()
    {
        // In units the borders are 0.1 left, 0.05 bottom, 0.2 right and 0.15 top. Around a centred
        // pivot that cuts x at -1, -0.9, 0.8, 1 and y at -0.5, -0.45, 0.35, 0.5.
        var quads = Build(Panel, SpriteDrawMode.Sliced, new Vector2(2f, 1f));

        // Bottom row first, left to right; texture rows count down from the sprite's top.
        SpriteQuad[] expected =
        [
            new(new PixelRect(100, 35, 10, 5), new Vector2(-1f, -0.5f), new Vector2(-0.9f, -0.45f)),
            new(new PixelRect(110, 35, 30, 5), new Vector2(-0.9f, -0.5f), new Vector2(0.8f, -0.45f)),
            new(new PixelRect(140, 35, 20, 5), new Vector2(0.8f, -0.5f), new Vector2(1f, -0.45f)),
            new(new PixelRect(100, 15, 10, 20), new Vector2(-1f, -0.45f), new Vector2(-0.9f, 0.35f)),
            new(new PixelRect(110, 15, 30, 20), new Vector2(-0.9f, -0.45f), new Vector2(0.8f, 0.35f)),
            new(new PixelRect(140, 15, 20, 20), new Vector2(0.8f, -0.45f), new Vector2(1f, 0.35f)),
            new(new PixelRect(100, 0, 10, 15), new Vector2(-1f, 0.35f), new Vector2(-0.9f, 0.5f)),
            new(new PixelRect(110, 0, 30, 15), new Vector2(-0.9f, 0.35f), new Vector2(0.8f, 0.5f)),
            new(new PixelRect(140, 0, 20, 15), new Vector2(0.8f, 0.35f), new Vector2(1f, 0.5f)),
        ];
        Assert.Equal(expected, quads, Near);
    }

    [Fact]
    public void Borders_wider_than_the_size_shrink_and_the_centre_goes()
    {
        // The borders need 0.3 x 0.2 but get 0.15 x 0.1, so each is halved: left 0.05, right 0.1,
        // bottom 0.025, top 0.075. No room is left between them, and only the four corners remain.
        var quads = Build(Panel, SpriteDrawMode.Sliced, new Vector2(0.15f, 0.1f));

        // The source keeps its full border pixels; the corners are squeezed on screen, not
        // cropped.
        Assert.Equal([10, 20, 10, 20], quads.Select(q => q.Source.Width));
        Assert.Equal([5, 5, 15, 15], quads.Select(q => q.Source.Height));
        Assert.Equal([-0.075f, -0.025f, -0.075f, -0.025f], quads.Select(q => q.Min.X), Tolerance);
        Assert.Equal([-0.025f, 0.075f, -0.025f, 0.075f], quads.Select(q => q.Max.X), Tolerance);
        Assert.Equal([-0.05f, -0.05f, -0.025f, -0.025f], quads.Select(q => q.Min.Y), Tolerance);
        Assert.Equal([-0.025f, -0.025f, 0.05f, 0.05f], quads.Select(q => q.Max.Y), Tolerance);
    }

    [Fact]
    public void Tiling_repeats_a_borderless_sprite_and_cuts_the_last_tile_short()
    {
        // A brick is 1 x 0.5 units, so a width of 2.5 takes two whole tiles and a half one. The
        // last tile's source drops to 50 pixels, which keeps the texture's scale instead of
        // squashing it.
        var quads = Build(Brick, SpriteDrawMode.Tiled, new Vector2(2.5f, 0.5f));

        SpriteQuad[] expected =
        [
            new(new PixelRect(0, 200, 100, 50), new Vector2(0f, 0f), new Vector2(1f, 0.5f)),
            new(new PixelRect(0, 200, 100, 50), new Vector2(1f, 0f), new Vector2(2f, 0.5f)),
            new(new PixelRect(0, 200, 50, 50), new Vector2(2f, 0f), new Vector2(2.5f, 0.5f)),
        ];
        Assert.Equal(expected, quads, Near);
    }

    [Fact]
    public void Tiling_a_sliced_sprite_repeats_its_edges_and_centre_between_fixed_corners()
    {
        var quads = Build(Panel, SpriteDrawMode.Tiled, new Vector2(1f, 0.6f));

        // Columns: border 0.1, tiles of 0.3, 0.3 and a cut 0.1, border 0.2; rows: border 0.05, tiles 0.2 and 0.2, border 0.15.
        Assert.Equal(20, quads.Count);
        // Five columns make a row, so the first five quads are the bottom row and every fifth quad
        // starts a new one.
        var bottomRow = quads.Take(5).ToList();
        // The cut tile is 0.1 wide, hence 10 of the centre's 30 pixels.
        Assert.Equal([10, 30, 30, 10, 20], bottomRow.Select(q => q.Source.Width));
        Assert.Equal([100, 110, 110, 110, 140], bottomRow.Select(q => q.Source.X));
        Assert.Equal([-0.5f, -0.4f, -0.1f, 0.2f, 0.3f], bottomRow.Select(q => q.Min.X), Tolerance);
        var leftColumn = quads.Where((_, i) => i % 5 == 0).ToList();
        // Rows run upwards while texture y runs downwards: the bottom border starts at 35, both
        // centre tiles at 15 and the top border at 0.
        Assert.Equal([35, 15, 15, 0], leftColumn.Select(q => q.Source.Y));
        Assert.Equal([-0.3f, -0.25f, -0.05f, 0.15f], leftColumn.Select(q => q.Min.Y), Tolerance);
    }

    [Fact]
    public void Tiles_grow_when_an_axis_would_need_too_many()
    {
        // One pixel at 100 a unit is 0.01 wide, so filling 10 units would take 1000 tiles.
        var thin = new Sprite("thin", new TextureHandle("ui.png"), new PixelRect(0, 0, 1, 10), Vector2.Zero, 100f);

        var quads = Build(thin, SpriteDrawMode.Tiled, new Vector2(10f, 0.1f));

        Assert.Equal(SpriteGeometry.MaxTilesPerAxis, quads.Count);
        // The last tile must still end at the full width, so the limit makes tiles wider and does
        // not leave a gap.
        Assert.Equal(10f, quads[^1].Max.X, 1e-3f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 1f)]
    public void Nothing_is_drawn_without_an_area(float width, float height)
        => Assert.Empty(Build(Panel, SpriteDrawMode.Sliced, new Vector2(width, height)));

    private static readonly IEqualityComparer<float> Tolerance = new FloatTolerance(1e-4f);

    private static readonly IEqualityComparer<SpriteQuad> Near = new QuadTolerance(1e-4f);

    /// <summary>
    /// Uses a new SpriteGeometry and a new list for each call, so no test sees quads or state left
    /// by another.
    /// </summary>
    private static List<SpriteQuad> Build(Sprite sprite, SpriteDrawMode mode, Vector2 size)
    {
        var quads = new List<SpriteQuad>();
        new SpriteGeometry().Build(sprite, mode, size, quads);
        return quads;
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }

    private sealed class QuadTolerance(float tolerance) : IEqualityComparer<SpriteQuad>
    {
        public bool Equals(SpriteQuad a, SpriteQuad b)
            => a.Source == b.Source && Vector2.Distance(a.Min, b.Min) <= tolerance && Vector2.Distance(a.Max, b.Max) <= tolerance;

        public int GetHashCode(SpriteQuad obj) => 0;
    }
}
