using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

/// <summary>Gives a recycling list its rows: how many there are, and what a cell shows for a row.</summary>
public interface IRecyclingListSource
{
    int ItemCount { get; }

    void FillCell(GameObject cell, int index);
}

/// <summary>
/// A vertical list of any length drawn with a few cells: only as many cells as the viewport shows
/// (plus one) are made from <see cref="CellTemplate"/>, placed at the rows in view and filled by
/// the data source as the view scrolls. <see cref="Reload"/> reads the count again and refills every
/// cell; cells past the last row are hidden. Rows are <see cref="CellHeight"/> high with
/// <see cref="Spacing"/> between them, from the top of the scroll view's content.
///
/// Life cycle: the first reload listens to the scroll view; its late step adds cells when the
/// viewport grew; destroying it stops the listening.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<RectTransform> _cells = new();
    private readonly List<int> _rows = new();
    private ScrollView? _listening;
    private int _count;

    public ScrollView? ScrollView { get; set; }

    public Template? CellTemplate { get; set; }

    public IRecyclingListSource? DataSource { get; set; }

    public float CellHeight { get; set; } = 100f;

    public float Spacing { get; set; }

    /// <summary>The number of rows as of the last reload.</summary>
    public int ItemCount => _count;

    /// <summary>Every cell made so far, shown or hidden.</summary>
    public IReadOnlyList<RectTransform> Cells => _cells;

    private float Stride => MathF.Max(1f, CellHeight + Spacing);

    /// <summary>The row a cell shows, or -1 for a hidden cell.</summary>
    public int RowOf(GameObject cell)
    {
        for (var i = 0; i < _cells.Count; i++)
        {
            if (_cells[i].GameObject == cell)
            {
                return _rows[i];
            }
        }

        return -1;
    }

    public void Reload()
    {
        if (ScrollView?.Content is not { } content || CellTemplate is null || DataSource is null)
        {
            Log.Warning($"{Name}: a recycling list needs a scroll view with content, a cell template and a data source to load.");
            return;
        }

        Listen(ScrollView);
        _count = Math.Max(0, ReadCount(DataSource));
        content.SetShape(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), content.SizeDelta with { Y = MathF.Max(0f, _count * Stride - Spacing) }, content.AnchoredPosition);
        ScrollView.ClampToBounds();
        AddCells(content);
        Place(refill: true);
    }

    protected override void LateUpdate()
    {
        if (_listening?.Content is { } content && _cells.Count < CellsWanted())
        {
            AddCells(content);
            Place(refill: false);
        }
    }

    protected override void OnDestroy() => Listen(null);

    private void Listen(ScrollView? view)
    {
        if (_listening == view)
        {
            return;
        }

        _listening?.ValueChanged.Remove(OnScrolled);
        _listening = view;
        _listening?.ValueChanged.Add(OnScrolled);
    }

    private void OnScrolled(Vector2 position) => Place(refill: false);

    private int ReadCount(IRecyclingListSource source)
    {
        try
        {
            return source.ItemCount;
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            return 0;
        }
    }

    private int CellsWanted()
    {
        var view = ScrollView?.Viewport ?? ScrollView?.RectTransform;
        var rows = view is null ? 1 : (int)MathF.Ceiling(view.Rect.Height / Stride) + 1;
        return Math.Min(_count, Math.Max(1, rows));
    }

    private void AddCells(RectTransform content)
    {
        var world = World;
        while (_cells.Count < CellsWanted())
        {
            var go = world.Instantiate(CellTemplate!, content);
            if (go.Transform is not RectTransform cell)
            {
                Log.Error($"{Name}: the cell template {CellTemplate!.Name} has no RectTransform; no cells are made.");
                world.Destroy(go);
                return;
            }

            _cells.Add(cell);
            _rows.Add(-1);
        }
    }

    /// <summary>
    /// Puts the cells on the rows in view, row r always in cell r mod the cell count, so a scroll by
    /// one row refills one cell; a cell moved to another row (or every cell, when refilling) is filled.
    /// </summary>
    private void Place(bool refill)
    {
        var content = _listening?.Content;
        var count = _cells.Count;
        if (content is null || DataSource is null || count == 0)
        {
            return;
        }

        var first = Math.Max(0, (int)MathF.Floor(content.AnchoredPosition.Y / Stride));
        first = Math.Min(first, Math.Max(0, _count - count));
        for (var row = first; row < first + count; row++)
        {
            var k = row % count;
            var cell = _cells[k];
            if (row >= _count)
            {
                cell.GameObject.SetActive(false);
                _rows[k] = -1;
                continue;
            }

            cell.GameObject.SetActive(true);
            cell.SetShape(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, CellHeight), new Vector2(0f, -row * Stride));
            if (refill || _rows[k] != row)
            {
                _rows[k] = row;
                Fill(cell.GameObject, row);
            }
        }
    }

    private void Fill(GameObject cell, int row)
    {
        try
        {
            DataSource!.FillCell(cell, row);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }
}
