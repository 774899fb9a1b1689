/*
 * Checks that a long list is shown with a handful of cells that are moved and refilled as it
 * scrolls or reloads. BuildList sets the row texts, creates the list and loads it; the list then
 * asks Rows for the count and has it fill cells by index. Shown reads the visible texts back in
 * row order.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class RecyclingListTests : UiTest
{
    private readonly Rows _rows = new();

    private RecyclingList BuildList(int count)
    {
        _rows.Items = Enumerable.Range(0, count).Select(i => $"row {i}").ToList();
        var cell = new Template("Cell", () =>
        {
            var go = new GameObject("Cell", new RectTransform());
            go.AddComponent(new Label());
            return go;
        });
        // A 400-unit viewport and 110-unit rows (100 high, 10 apart) need five cells.
        var list = Ui.RecyclingList(Canvas, cell, 100f, _rows).Sized(600f, 432f);
        // The frame lays out the list before Reload, which needs the viewport's height to know how
        // many cells to use.
        Frame();
        list.Reload();
        return list;
    }

    [Fact]
    public void A_thousand_rows_are_drawn_with_a_few_cells()
    {
        var list = BuildList(1000);

        Assert.Equal(5, list.Cells.Count);
        Assert.Equal(["row 0", "row 1", "row 2", "row 3", "row 4"], Shown(list));
    }

    [Fact]
    public void Scrolling_moves_cells_onto_the_rows_in_view_and_fills_them()
    {
        var list = BuildList(1000);

        // Cells are rebound by this write itself, with no frame in between. At the bottom row 995
        // is already above the viewport, but the fifth cell stays on it because there is no row
        // past 999.
        list.ScrollView!.VerticalNormalizedPosition = 0f;

        Assert.Equal(["row 995", "row 996", "row 997", "row 998", "row 999"], Shown(list));
        Assert.All(list.Cells, c => Assert.Equal(-110f * list.RowOf(c.GameObject), c.AnchoredPosition.Y));
    }

    [Fact]
    public void A_reload_with_fewer_rows_hides_the_cells_past_the_end_and_refills_the_rest()
    {
        var list = BuildList(1000);
        list.ScrollView!.VerticalNormalizedPosition = 0f;
        _rows.Items = ["new 0", "new 1", "new 2"];

        list.Reload();

        Assert.Equal(["new 0", "new 1", "new 2"], Shown(list));
        // Spare cells are kept, inactive and with row -1, rather than removed.
        Assert.Equal(2, list.Cells.Count(c => !c.GameObject.ActiveSelf && list.RowOf(c.GameObject) == -1));
        // Three rows need 3 * 100 + 2 * 10 = 320 units, less than the viewport, so the content
        // returns to the top.
        Assert.Equal(320f, list.ScrollView.Content!.Size.Y);
        Assert.Equal(0f, list.ScrollView.Content.AnchoredPosition.Y);
    }

    /// <summary>
    /// Sorted by row, since a recycled cell's place in Cells need not match the row it shows.
    /// </summary>
    private static List<string> Shown(RecyclingList list)
        => list.Cells.Where(c => c.GameObject.ActiveSelf).OrderBy(c => list.RowOf(c.GameObject)).Select(c => c.GameObject.GetComponent<Label>()!.Text).ToList();

    private sealed class Rows : IRecyclingListSource
    {
        /// <summary>
        /// Replacing the list tells nobody, so a test must call Reload afterwards.
        /// </summary>
        public List<string> Items { get; set; } = [];

        public int ItemCount => Items.Count;

        public void FillCell(GameObject cell, int index) => cell.GetComponent<Label>()!.Text = Items[index];
    }
}
