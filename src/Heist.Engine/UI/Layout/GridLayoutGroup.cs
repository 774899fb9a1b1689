using System.Numerics;

namespace Heist.Engine.UI;

public enum GridConstraint
{
    /// <summary>As many columns (or rows) as the rectangle holds.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>
/// Places children in cells of one size, filling rows first (start axis horizontal) or columns
/// first (vertical), from the top left; the block of used cells is placed by the child alignment.
/// Two fixed rows filled column by column run top, bottom, top, bottom from left to right.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f);
    private Vector2 _spacing;
    private Axis _startAxis;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Change(ref _cellSize, Vector2.Max(value, Vector2.Zero));
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    public Axis StartAxis
    {
        get => _startAxis;
        set => Change(ref _startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => Change(ref _constraint, value);
    }

    /// <summary>The fixed number of columns or rows, at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => Change(ref _constraintCount, Math.Max(1, value));
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = Children.Count;
        var (min, preferred) = _constraint switch
        {
            GridConstraint.FixedColumnCount => (_constraintCount, _constraintCount),
            GridConstraint.FixedRowCount => (CeilDiv(count, _constraintCount), CeilDiv(count, _constraintCount)),
            _ => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
        };
        SetTotals(0, Span(0, min), Span(0, preferred), 0f);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = Children.Count;
        var rows = _constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, _constraintCount),
            GridConstraint.FixedRowCount => _constraintCount,
            _ => CeilDiv(count, FittingCells(0)),
        };
        var height = Span(1, rows);
        SetTotals(1, height, height, 0f);
    }

    public override void SetLayoutHorizontal() => PlaceAlong(0);

    public override void SetLayoutVertical() => PlaceAlong(1);

    private static int CeilDiv(int a, int b) => b <= 0 ? 0 : (a + b - 1) / b;

    /// <summary>Padding plus <paramref name="cells"/> cells and the spacing between them along an axis.</summary>
    private float Span(int axis, int cells)
        => Padding.Along(axis) + cells * _cellSize.Get(axis) + Math.Max(0, cells - 1) * _spacing.Get(axis);

    /// <summary>How many cells fit along an axis of the rectangle, at least 1.</summary>
    private int FittingCells(int axis)
    {
        var room = RectTransform.Size.Get(axis) - Padding.Along(axis) + _spacing.Get(axis) + 0.001f;
        var step = _cellSize.Get(axis) + _spacing.Get(axis);
        return step <= 0f ? 1 : Math.Max(1, (int)MathF.Floor(room / step));
    }

    private void PlaceAlong(int axis)
    {
        var children = Children;
        var count = children.Count;
        if (count == 0)
        {
            return;
        }

        var columns = _constraint switch
        {
            GridConstraint.FixedColumnCount => _constraintCount,
            GridConstraint.FixedRowCount => CeilDiv(count, _constraintCount),
            _ => FittingCells(0),
        };
        var rows = _constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, _constraintCount),
            GridConstraint.FixedRowCount => _constraintCount,
            _ => FittingCells(1),
        };
        var rowsFirst = _startAxis == Axis.Horizontal;
        var perLine = Math.Max(1, rowsFirst ? columns : rows);
        var usedColumns = rowsFirst ? Math.Clamp(columns, 1, count) : Math.Clamp(CeilDiv(count, perLine), 1, count);
        var usedRows = rowsFirst ? Math.Clamp(CeilDiv(count, perLine), 1, count) : Math.Clamp(rows, 1, count);
        var used = axis == 0 ? usedColumns : usedRows;
        var start = StartOffset(axis, Span(axis, used) - Padding.Along(axis));
        var step = _cellSize.Get(axis) + _spacing.Get(axis);
        for (var i = 0; i < count; i++)
        {
            var (column, row) = rowsFirst ? (i % perLine, i / perLine) : (i / perLine, i % perLine);
            SetChildAlongAxis(children[i], axis, start + step * (axis == 0 ? column : row), _cellSize.Get(axis));
        }
    }
}
