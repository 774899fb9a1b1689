using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A grid of <see cref="rowCount"/> rows filled column by column: with two rows the children run top,
/// bottom, top, bottom from left to right. Its width grows with the columns; its height is always that
/// of all its rows.
/// </summary>
public sealed class ZigZagGridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f);
    private Vector2 _spacing = new(10f);
    private int _rowCount = 2;

    public Vector2 cellSize
    {
        get => _cellSize;
        set => Change(ref _cellSize, value);
    }

    public Vector2 spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    /// <summary>At least one row.</summary>
    public int rowCount
    {
        get => _rowCount;
        set => Change(ref _rowCount, Math.Max(1, value));
    }

    public static int Columns(int children, int rows) => rows <= 0 ? 0 : (children + rows - 1) / rows;

    /// <summary>The cell of child <paramref name="index"/>: its column and row.</summary>
    public static (int Column, int Row) Cell(int index, int rows) => (index / rows, index % rows);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var columns = Columns(Children.Count, _rowCount);
        var width = _spacing.X * Math.Max(0, columns - 1) + _cellSize.X * columns + Padding.Horizontal;
        SetTotals(0, width, width, -1f);
    }

    public override void CalculateLayoutInputVertical()
    {
        var height = _spacing.Y * (_rowCount - 1) + _cellSize.Y * _rowCount + Padding.Vertical;
        SetTotals(1, height, height, -1f);
    }

    public override void SetLayoutHorizontal()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var (column, _) = Cell(i, _rowCount);
            SetChildAlongAxis(Children[i], 0, Padding.Left + (_cellSize.X + _spacing.X) * column, _cellSize.X);
        }
    }

    public override void SetLayoutVertical()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var (_, row) = Cell(i, _rowCount);
            SetChildAlongAxis(Children[i], 1, Padding.Top + (_cellSize.Y + _spacing.Y) * row, _cellSize.Y);
        }
    }
}
