/*
 * Checks where layout groups put their children and how large they make them. A test builds a row,
 * column or grid of fixed boxes or labels, runs a Frame to apply the layout, and compares the
 * results with places worked out by hand. TopLeftInParent turns a child's position into a distance
 * right and down from the group's corner, so expected values are plain sums of sizes, gaps and
 * padding. One test replaces the Frame with an immediate rebuild.
 */
using System.Globalization;
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    [Theory]
    [InlineData(true, 0f, 60f, 0f, 120f)]
    [InlineData(false, 110f, 0f, 220f, 0f)]
    public void Inactive_and_ignored_children_take_no_place_and_are_left_where_they_were(bool vertical, float x, float y, float xWithAll, float yWithAll)
    {
        LinearLayoutGroup group = vertical ? Ui.Column(Canvas, 10f, alignment: Alignment.UpperLeft) : Ui.Row(Canvas, 10f, alignment: Alignment.UpperLeft);
        group.Sized(600f, 600f);
        var first = Box(group, 100f, 50f, name: "First");
        var hidden = Box(group, 100f, 50f, x: 7f, y: 9f, name: "Hidden");
        var ignored = Box(group, 100f, 50f, x: -7f, y: -9f, name: "Ignored");
        ignored.GameObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        var last = Box(group, 100f, 50f, name: "Last");
        // Put to sleep before the first Frame, this box is not placed and keeps (7, 9). In the
        // column, last then sits at 50 + 10 = 60, and at 120 once the box wakes; the ignored box
        // still adds nothing, or it would be 180.
        hidden.GameObject.SetActive(false);
        Frame();

        Assert.Equal(Vector2.Zero, TopLeftInParent(first));
        Assert.Equal(new Vector2(x, y), TopLeftInParent(last));
        Assert.Equal(new Vector2(7f, 9f), hidden.AnchoredPosition);
        Assert.Equal(new Vector2(-7f, -9f), ignored.AnchoredPosition);

        hidden.GameObject.SetActive(true);
        Frame();

        Assert.Equal(new Vector2(xWithAll, yWithAll), TopLeftInParent(last));
    }

    [Theory]
    [InlineData("slept", 60f)]
    [InlineData("moved first", 0f)]
    [InlineData("written from outside and woken", 120f)]
    public void A_column_deep_in_a_canvas_that_was_walked_unchanged_still_reflows_when_a_child_sleeps_moves_or_is_written(string change, float lastY)
    {
        var holder = Box(Box(Canvas, 800f, 800f, name: "Outer"), 700f, 700f, name: "Inner");
        var group = Ui.Column(holder, 10f, alignment: Alignment.UpperLeft).Sized(600f, 600f);
        var first = Box(group, 100f, 50f, name: "First");
        var middle = Box(group, 100f, 50f, name: "Middle");
        var last = Box(group, 100f, 50f, name: "Last");
        // The second frame finds nothing changed, so the change below has to be noticed by a
        // layout that has already come to rest.
        Frame(2);

        switch (change)
        {
            case "slept":
                middle.GameObject.SetActive(false);
                break;
            case "moved first":
                last.SetAsFirstSibling();
                break;
            default:
                middle.GameObject.SetActive(false);
                Frame();
                // Moves last away from the 60 it was given while middle slept. The layout has to
                // overwrite this position to bring it to 120.
                last.LocalPosition = new Vector3(300f, 300f, 0f);
                middle.GameObject.SetActive(true);
                break;
        }

        Frame();

        Assert.Equal(new Vector2(0f, lastY), TopLeftInParent(last));
        Assert.Equal(change == "moved first" ? 60f : 0f, TopLeftInParent(first).Y);
    }

    // Children as "min:preferred:flexible".
    [Theory]
    [InlineData(500f, false, "0:100:0 0:100:0 0:100:0", "100 100 100")]
    [InlineData(500f, false, "0:100:1 0:100:1 0:100:2", "150 150 200")]
    [InlineData(200f, false, "50:100:0 50:100:0 50:100:0", "66.667 66.667 66.667")]
    [InlineData(500f, true, "0:100:0 0:100:0 0:100:0", "166.667 166.667 166.667")]
    [InlineData(100f, false, "50:100:0 50:100:0", "50 50")]
    public void A_row_that_controls_widths_gives_minimum_then_preferred_then_flexible_shares(float width, bool forceExpand, string children, string widths)
    {
        var row = Ui.Row(Canvas, 0f, alignment: Alignment.UpperLeft).Sized(width, 100f);
        row.ControlChildWidth = true;
        row.ChildForceExpandWidth = forceExpand;
        // Preferred widths come to 300 in the first case, so nothing is stretched. Flexible shares
        // 1, 1 and 2 split the spare 200 into 50, 50 and 100. At 200 wide, the 50 units left above
        // the minimums are shared evenly: 50 + 16.667. Force expand treats the three alike, giving
        // 100 + 66.667.
        var boxes = children.Split(' ').Select(c =>
        {
            var v = c.Split(':').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
            var box = Box(row, 10f, 10f);
            box.GameObject.AddComponent(new LayoutElement { MinWidth = v[0], PreferredWidth = v[1], FlexibleWidth = v[2] });
            return box;
        }).ToArray();
        Frame();

        var expected = widths.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        // The row has no spacing, so each box must start where the widths before it end.
        var left = 0f;
        for (var i = 0; i < boxes.Length; i++)
        {
            Assert.Equal(expected[i], boxes[i].Size.X, 2);
            Assert.Equal(left, TopLeftInParent(boxes[i]).X, 2);
            left += expected[i];
        }
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 20f, 10f)]
    [InlineData(Alignment.UpperCenter, 250f, 10f)]
    [InlineData(Alignment.MiddleCenter, 250f, 275f)]
    [InlineData(Alignment.LowerRight, 480f, 540f)]
    public void Child_alignment_places_the_children_inside_the_padding(Alignment alignment, float x, float y)
    {
        // The padding takes 20 at the left and right and 10 at the top and bottom, leaving 560 x
        // 580. MiddleCenter gives 20 + (560 - 100) / 2 = 250 and 10 + (580 - 50) / 2 = 275.
        var column = Ui.Column(Canvas, 0f, new Padding(20f, 20f, 10f, 10f), alignment).Sized(600f, 600f);
        var child = Box(column, 100f, 50f);
        Frame();

        Assert.Equal(new Vector2(x, y), TopLeftInParent(child));
    }

    [Theory]
    [InlineData(true, 60f, 160f)]
    [InlineData(false, 110f, 210f)]
    public void Child_scale_counts_when_asked(bool useScale, float secondLeft, float preferredWidth)
    {
        var row = Ui.Row(Canvas, 10f, alignment: Alignment.UpperLeft).Sized(600f, 100f);
        row.UseChildScaleWidth = useScale;
        var first = Box(row, 100f, 50f);
        // At half scale the box counts as 50, so the second starts at 50 + 10 = 60 and the row
        // prefers 160. Without the flag it counts as 100.
        first.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var second = Box(row, 100f, 50f);
        Frame();

        Assert.Equal(secondLeft, TopLeftInParent(second).X, 3);
        Assert.Equal(preferredWidth, row.PreferredWidth, 3);
    }

    [Theory]
    [InlineData(GridConstraint.FixedRowCount, 2, Axis.Vertical, 6, 3, 0, 430f, 210f)]
    [InlineData(GridConstraint.FixedRowCount, 2, Axis.Vertical, 5, 2, 1, 430f, 210f)]
    [InlineData(GridConstraint.FixedColumnCount, 3, Axis.Horizontal, 4, 1, 1, 320f, 320f)]
    [InlineData(GridConstraint.Flexible, 0, Axis.Horizontal, 6, 2, 1, 0f, 210f)]
    public void A_grid_fills_rows_or_columns_first(GridConstraint constraint, int count, Axis startAxis, int index, int column, int row, float width, float height)
    {
        var grid = Ui.Grid(Canvas, new Vector2(100f), constraint, count);
        grid.Spacing = new Vector2(10f);
        grid.ChildAlignment = Alignment.UpperLeft;
        grid.StartAxis = startAxis;
        grid.Sized(500f, 600f);
        // Seven cells step by 100 + 10. Two fixed rows need four columns, so the preferred width
        // is 4 * 100 + 3 * 10 = 430, and filling downward puts index 5 in column 2, row 1. The
        // flexible grid fits four columns into 500, since a fifth would need 540, so index 6 falls
        // in column 2 of the second row.
        var cells = Enumerable.Range(0, 7).Select(i => Box(grid, 10f, 10f, name: $"Cell {i}")).ToArray();
        Frame();

        Assert.Equal(new Vector2(110f * column, 110f * row), TopLeftInParent(cells[index]));
        Assert.Equal(new Vector2(100f), cells[index].Size);
        // The 0 in the flexible case is a filler, as its preferred width is not checked.
        if (constraint != GridConstraint.Flexible)
        {
            Assert.Equal(width, grid.PreferredWidth, 3);
        }

        Assert.Equal(height, grid.PreferredHeight, 3);
    }

    [Fact]
    public void A_fitted_column_of_labels_grows_with_wrapped_lines_and_an_immediate_rebuild_sizes_it_without_a_frame()
    {
        var column = Ui.Column(Canvas, 10f, alignment: Alignment.UpperLeft).Sized(400f, 10f);
        column.ControlChildWidth = column.ControlChildHeight = true;
        column.ChildForceExpandWidth = true;
        // The width stays at 400, which fixes where the labels wrap; the height is fitted and
        // replaces the initial 10.
        Ui.FitContent(column, FitMode.Unconstrained, FitMode.PreferredSize);
        Ui.Label(column, "one line", 36f);
        Ui.Label(column, "a line long enough to wrap onto a second one", 36f);
        Frame();
        // Read before the third label is added, since the rebuild changes it.
        var height = column.RectTransform.Size.Y;

        Ui.Label(column, "three", 36f);
        LayoutRebuilder.ForceRebuildImmediate(column.RectTransform);

        // 36-unit text is 45 high and 18 per character: 400 units hold 22 characters, so the long label takes two lines.
        Assert.Equal(45f + 10f + 90f, height, 3);
        Assert.Equal(45f + 10f + 90f + 10f + 45f, column.RectTransform.Size.Y, 3);
    }

    /// <summary>The rectangle's upper-left corner measured from its parent's upper-left corner, x right and y down.</summary>
    private static Vector2 TopLeftInParent(RectTransform rect)
    {
        var parent = ((RectTransform)rect.Parent!).Rect;
        var own = rect.Rect;
        var local = rect.LocalPosition;
        // Rect is measured from the rectangle's own pivot and LocalPosition is added to it, with y
        // up; subtracting from the parent's top edge turns y downward. For a centred 100 x 50 box
        // at (-250, 275) in a 600 x 600 parent, this gives (-250 - 50 + 300, 300 - (275 + 25)) =
        // (0, 0). The box's own scale and rotation are left out, and its parent must be a
        // RectTransform.
        return new Vector2(local.X + own.X - parent.X, parent.YMax - (local.Y + own.YMax));
    }
}
