/*
 * Checks how labels and images turn their settings into lines, runs, sizes and triangles. Label
 * tests read the computed layout straight after setting properties, without running a frame. Image
 * tests enter sprite metrics in the shared fake, call BuildMesh to fill a vertex list and compare
 * positions, texture coordinates and the total from Area. The canvas group test goes through
 * UiDrawOrder instead, since the combined alpha is carried by the collected item.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class GraphicsTests : UiTest
{
    /// <summary>
    /// Sizes maps a sprite name to its metrics. xUnit makes a new instance of the class for each
    /// test case, so entries do not carry over.
    /// </summary>
    private readonly FakeSprites _sprites = new();

    public GraphicsTests() => UiContext.Of(World).Sprites = _sprites;

    // The estimating measurer: a 20-unit character is 10 wide and a line 25 high.
    [Theory]
    [InlineData(Alignment.UpperLeft, -200f, 100f)]
    [InlineData(Alignment.MiddleCenter, -20f, 12.5f)]
    [InlineData(Alignment.LowerRight, 160f, -75f)]
    public void A_label_places_its_lines_by_its_alignment(Alignment alignment, float x, float top)
    {
        var label = Ui.Label(Canvas, "abcd", 20f, alignment: alignment).Sized(400f, 200f);

        // The text is 40 wide and 25 high in a box that spans -200 to 200 and -100 to 100 about
        // its centre. LowerRight therefore starts at 200 - 40 = 160, with its top at -100 + 25 =
        // -75.
        Assert.Equal(new Vector2(x, top), label.LineOrigin(0));
    }

    [Theory]
    [InlineData("abcdefghij", TextWrapping.NoWrap, 200f, 50f, 40f)]
    [InlineData("abcdefghij", TextWrapping.NoWrap, 500f, 50f, 40f)]
    [InlineData("abcdefghij", TextWrapping.NoWrap, 60f, 50f, 18f)]
    [InlineData("abcd efgh", TextWrapping.Wrap, 100f, 100f, 40f)]
    public void Auto_size_takes_the_largest_whole_size_that_fits(string text, TextWrapping wrapping, float width, float height, float size)
    {
        var label = Ui.Label(Canvas, text).Sized(width, height);
        label.Wrapping = wrapping;
        label.AutoSize = true;

        Assert.Equal(size, label.ResolvedFontSize);
    }

    [Theory]
    [InlineData(TextOverflow.Overflow, 3, false)]
    [InlineData(TextOverflow.Truncate, 2, true)]
    [InlineData(TextOverflow.Ellipsis, 2, true)]
    public void Overflow_decides_how_many_lines_show(TextOverflow overflow, int visible, bool truncated)
    {
        var label = Ui.Label(Canvas, "a<br>b\nc", 20f).Sized(400f, 60f);
        label.Overflow = overflow;

        // Both the tag and the newline break the line. The layout keeps the three lines whatever
        // the overflow; 60 units hold two of 25, and that limits just the visible count.
        Assert.Equal(3, label.Layout.Lines.Count);
        Assert.Equal(visible, label.VisibleLineCount);
        Assert.Equal(truncated, label.IsTruncated);
    }

    [Theory]
    [InlineData(true, FontStyle.Bold, "plainbold", true)] // all of it one look, so one run
    [InlineData(true, FontStyle.Normal, "plain|bold", false)]
    [InlineData(false, FontStyle.Normal, "plain <b>bold</b>", false)]
    public void The_font_style_adds_to_every_run_and_plain_text_keeps_its_tags(bool rich, FontStyle style, string texts, bool allBold)
    {
        var label = Ui.Label(Canvas, "plain<b>bold</b>");
        label.Text = rich ? "plain<b>bold</b>" : "plain <b>bold</b>";
        label.RichText = rich;
        label.FontStyle = style;

        Assert.Equal(texts, string.Join('|', label.Runs.Select(r => r.Text)));
        // All is also true of an empty list, so the text check above is what proves that there are
        // runs.
        Assert.Equal(allBold, label.Runs.All(r => r.Style.Bold));
    }

    [Fact]
    public void Native_size_comes_from_the_sprite_and_an_unknown_sprite_keeps_the_rectangle()
    {
        var log = new LogCapture(World.Logger);
        _sprites.Sizes["icon/gold"] = new SpriteMetrics(new Vector2(96f, 80f), default);
        var known = Ui.Image(Canvas, "icon/gold").Sized(10f, 10f);
        var unknown = Ui.Image(Canvas, "icon/missing").Sized(10f, 10f);

        known.SetNativeSize();
        unknown.SetNativeSize();

        Assert.Equal(new Vector2(96f, 80f), known.RectTransform.Size);
        Assert.Equal(new Vector2(10f, 10f), unknown.RectTransform.Size);
        Assert.Contains(log.Texts(LogType.Warning), t => t.Contains("icon/missing"));
    }

    // A radial fill covers its amount of the area at every eighth, where its edge meets a corner.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, true, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, true, 0.75f)]
    [InlineData(FillMethod.Vertical, 0, true, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, true, 0.25f)]
    [InlineData(FillMethod.Radial360, 2, false, 0.625f)]
    [InlineData(FillMethod.Radial360, 0, false, 0.375f)]
    [InlineData(FillMethod.Radial360, 3, true, 1f)]
    [InlineData(FillMethod.Radial360, 1, true, 0f)]
    public void A_filled_image_covers_its_fill_amount_of_the_rectangle(FillMethod method, int origin, bool clockwise, float amount)
    {
        var image = Ui.Image(Canvas, "bar").Sized(200f, 100f);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        var triangles = new List<UiVertex>();

        image.BuildMesh(triangles);

        // Area adds overlapping triangles twice, so a doubled piece would show here as well as a
        // missing one.
        Assert.Equal(amount * 200f * 100f, Area(triangles), 1);
        Assert.All(triangles, v =>
        {
            // The fill must cut the picture, not squeeze it: a vertex at x = -40 has to carry u =
            // (-40 + 100) / 200 = 0.3.
            var uv = (v.Position - new Vector2(-100f, -50f)) / new Vector2(200f, 100f);
            Assert.Equal(uv.X, v.Uv.X, 4);
            Assert.Equal(uv.Y, v.Uv.Y, 4);
        });
    }

    [Theory]
    [InlineData(300f, 200f, true, 9, 40f)]
    [InlineData(300f, 200f, false, 8, 40f)]
    [InlineData(60f, 200f, true, 6, 30f)]
    public void A_sliced_image_keeps_its_corners_at_the_border_size(float width, float height, bool fillCenter, int quads, float cornerWidth)
    {
        _sprites.Sizes["panel/dark"] = new SpriteMetrics(new Vector2(112f), new Heist.Engine.Rendering.SpriteBorder(40, 40, 40, 40));
        // At 300 wide the 40-unit borders leave a middle, giving 3 x 3 quads, or 8 without the
        // centre. At 60 wide two borders would need 80, so they shrink to 30 each, the middle
        // column vanishes and 6 quads remain.
        var image = Ui.Panel(Canvas).Sized(width, height);
        image.FillCenter = fillCenter;
        var triangles = new List<UiVertex>();

        image.BuildMesh(triangles);

        Assert.Equal(quads * 6, triangles.Count);
        // Relies on a corner being the first quad written. Its u still ends at 40 / 112 when the
        // corner is squeezed to 30 units, so the border art is scaled, not cropped.
        var corner = triangles.Take(6).ToArray();
        Assert.Equal(cornerWidth, corner.Max(v => v.Position.X) - corner.Min(v => v.Position.X), 3);
        Assert.Equal(40f / 112f, corner.Max(v => v.Uv.X), 4);
        Assert.Equal(width * height, Area(triangles) + (fillCenter ? 0f : (width - 2 * cornerWidth) * (height - 80f)), 1);
    }

    [Fact]
    public void A_tiled_image_repeats_the_sprite_and_cuts_the_last_tile()
    {
        _sprites.Sizes["pattern"] = new SpriteMetrics(new Vector2(100f), default);
        var image = Ui.Image(Canvas, "pattern").Sized(250f, 100f);
        image.Type = ImageType.Tiled;
        var triangles = new List<UiVertex>();

        image.BuildMesh(triangles);

        // 250 / 100 gives two whole tiles and a half one. Skipping 12 vertices leaves the third,
        // whose u must stop at 0.5.
        Assert.Equal(3 * 6, triangles.Count);
        Assert.Equal(0.5f, triangles.Skip(12).Max(v => v.Uv.X), 4);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, -50f, -25f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle_around_the_pivot(float pivotX, float pivotY, float left, float bottom)
    {
        _sprites.Sizes["wide"] = new SpriteMetrics(new Vector2(200f, 100f), default);
        var image = Ui.Image(Canvas, "wide").Sized(100f, 100f).Pivoted(pivotX, pivotY);
        image.PreserveAspect = true;
        var triangles = new List<UiVertex>();

        image.BuildMesh(triangles);

        // The 2:1 sprite becomes 100 x 50, and the pivot shares out the spare 50 units of height.
        // At 0.5 the bottom is -50 + 25 = -25; at 0 the spare height is wholly above.
        Assert.Equal(left, triangles.Min(v => v.Position.X), 3);
        Assert.Equal(bottom, triangles.Min(v => v.Position.Y), 3);
        Assert.Equal(100f * 50f, Area(triangles), 1);
    }

    [Theory]
    [InlineData(false, 0.125f)]
    [InlineData(true, 0.25f)]
    public void Canvas_group_alphas_multiply_down_the_tree_unless_a_group_ignores_its_parents(bool ignoreParents, float alpha)
    {
        var outer = Ui.Rect(Canvas, "Outer");
        outer.GameObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var inner = Ui.Rect(outer, "Inner");
        inner.GameObject.AddComponent(new CanvasGroup { Alpha = 0.25f, IgnoreParentGroups = ignoreParents });
        // The colour and the tint each bring an alpha of 0.5, which is the factor 0.25 in the last
        // check. With both groups counted the result is 0.125 * 0.25 = 0.03125.
        var image = Ui.Image(inner, "dot", new Color(1f, 1f, 1f, 0.5f));
        image.Tint = new Color(1f, 1f, 1f, 0.5f);
        var order = new UiDrawOrder();

        order.Collect(World);
        var item = order.Items.Single(i => i.Graphic == image);

        Assert.Equal(alpha, item.Group.Alpha, 5);
        Assert.Equal(alpha * 0.25f, image.DrawColor(item.Group.Alpha).A, 5);
    }

    /// <summary>
    /// Sums half the absolute cross product of two edges per triangle, so winding does not matter.
    /// The list must hold whole triples, or the indexing throws.
    /// </summary>
    private static float Area(List<UiVertex> triangles)
    {
        var area = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var a = triangles[i].Position;
            var b = triangles[i + 1].Position;
            var c = triangles[i + 2].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }

        return area;
    }
}
