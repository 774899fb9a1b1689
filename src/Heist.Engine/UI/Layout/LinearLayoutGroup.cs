/*
 * Measures children and then places them, one axis at a time, with the same code for rows and
 * columns: IsVertical decides whether an axis runs along the line or across it. The horizontal
 * input step collects the children, and the later steps reuse that list. Each input step stores
 * totals, padding included, that the set step for the same axis reads back to divide the room, so
 * inputs must be calculated before sizes are set. LayoutRebuilder runs the four steps in that
 * order, widths before heights.
 */
namespace Heist.Engine.UI;

/// <summary>
/// Places children in a row (horizontal) or a column (vertical) with <see cref="Spacing"/> between.
/// Along the row each child gets its minimum size, grows toward its preferred size as room allows,
/// and then shares what is left by its flexible size. A group that does not control its children's
/// size moves them only. Across the row each child fills the row when it is flexible, else takes
/// its preferred size, placed by the child alignment.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlChildWidth;
    private bool _controlChildHeight;
    private bool _expandWidth;
    private bool _expandHeight;
    private bool _useScaleWidth;
    private bool _useScaleHeight;

    public float Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    public bool ControlChildWidth
    {
        get => _controlChildWidth;
        set => Change(ref _controlChildWidth, value);
    }

    public bool ControlChildHeight
    {
        get => _controlChildHeight;
        set => Change(ref _controlChildHeight, value);
    }

    /// <summary>Children count as flexible along x even when they are not, so they share spare width.</summary>
    public bool ChildForceExpandWidth
    {
        get => _expandWidth;
        set => Change(ref _expandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => _expandHeight;
        set => Change(ref _expandHeight, value);
    }

    /// <summary>Children's x scale counts in the sizes and places.</summary>
    public bool UseChildScaleWidth
    {
        get => _useScaleWidth;
        set => Change(ref _useScaleWidth, value);
    }

    public bool UseChildScaleHeight
    {
        get => _useScaleHeight;
        set => Change(ref _useScaleHeight, value);
    }

    protected abstract bool IsVertical { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        // Refills Children, so it must come before the sums; the vertical input step does not
        // collect them again.
        base.CalculateLayoutInputHorizontal();
        CalculateAlongAxis(0);
    }

    public override void CalculateLayoutInputVertical() => CalculateAlongAxis(1);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1);

    private bool Controls(int axis) => axis == 0 ? _controlChildWidth : _controlChildHeight;

    private bool Expands(int axis) => axis == 0 ? _expandWidth : _expandHeight;

    private bool UsesScale(int axis) => axis == 0 ? _useScaleWidth : _useScaleHeight;

    /// <summary>True when the axis runs across the row rather than along it.</summary>
    private bool IsAcross(int axis) => IsVertical != (axis == 1);

    private AxisSizes ChildSizes(RectTransform child, int axis)
    {
        AxisSizes sizes;
        if (Controls(axis))
        {
            sizes = LayoutSizes.Of(child, (Axis)axis);
        }
        else
        {
            // An uncontrolled child's current size serves as both minimum and preferred, so it
            // neither shrinks nor grows toward anything.
            var size = child.Size.Get(axis);
            sizes = new AxisSizes(size, size, 0f);
        }

        // Expanding raises the flexible size to at least 1; a child that already asks for 3 keeps
        // its larger share.
        return Expands(axis) ? sizes with { Flexible = MathF.Max(sizes.Flexible, 1f) } : sizes;
    }

    private void CalculateAlongAxis(int axis)
    {
        var padding = Padding.Along(axis);
        var across = IsAcross(axis);
        float min = padding, preferred = padding, flexible = 0f;
        var children = Children;
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            var scale = ScaleOf(child, axis, UsesScale(axis));
            // Across the line the largest child decides the total; along it the children add up.
            if (across)
            {
                min = MathF.Max(sizes.Min * scale + padding, min);
                preferred = MathF.Max(sizes.Preferred * scale + padding, preferred);
                flexible = MathF.Max(sizes.Flexible, flexible);
            }
            else
            {
                min += sizes.Min * scale + _spacing;
                preferred += sizes.Preferred * scale + _spacing;
                flexible += sizes.Flexible;
            }
        }

        // The loop added a spacing after each child, but n children have n - 1 gaps. With padding
        // 20, spacing 10 and two children of 50, the total is 20 + 60 + 60 - 10 = 130. With no
        // children there is nothing to take back, and the total is the padding.
        if (!across && children.Count > 0)
        {
            min -= _spacing;
            preferred -= _spacing;
        }

        SetTotals(axis, min, preferred, flexible);
    }

    private void SetChildrenAlongAxis(int axis)
    {
        var size = RectTransform.Size.Get(axis);
        var children = Children;
        var useScale = UsesScale(axis);
        if (IsAcross(axis))
        {
            var inner = size - Padding.Along(axis);
            foreach (var child in children)
            {
                var sizes = ChildSizes(child, axis);
                var scale = ScaleOf(child, axis, useScale);
                // In a group of 100 with padding 20, a child with minimum 20 and preferred 50 gets
                // 50, or the full inner 80 when flexible. An inflexible child never gets less than
                // its minimum, even if that overflows.
                var space = Math.Clamp(inner, sizes.Min, sizes.Flexible > 0f ? size : sizes.Preferred);
                var start = StartOffset(axis, space * scale);
                if (Controls(axis))
                {
                    SetChildAlongAxis(child, axis, start, space, scale);
                }
                else
                {
                    // The child keeps its size, so the alignment places it within its space: a
                    // child of 50 in a space of 80 moves 15 at an alignment of 0.5.
                    var offset = (space - child.Size.Get(axis)) * ChildAlignment.OnAxis(axis) * scale;
                    SetChildAlongAxis(child, axis, start + offset, scale: scale);
                }
            }

            return;
        }

        var totalMin = axis == 0 ? MinWidth : MinHeight;
        var totalPreferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var totalFlexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        var position = Padding.Start(axis);
        var flexibleShare = 0f;
        // Both values include the padding, so the difference is purely spare room.
        var surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            if (totalFlexible == 0f)
            {
                // Nobody takes the spare room, so the whole block shifts by the alignment.
                // StartOffset adds the padding itself, hence it is taken off here.
                position = StartOffset(axis, totalPreferred - Padding.Along(axis));
            }
            else
            {
                // Spare room per unit of flexible size: a surplus of 60 over flexible sizes 1 and
                // 2 gives 20 a unit, so the children grow by 20 and 40.
                flexibleShare = surplus / totalFlexible;
            }
        }

        // How far children go from minimum to preferred: totals of 100 and 200 in a size of 150
        // give 0.5. Below the minimum it stays 0 and the children overflow; equal totals are
        // tested first to avoid dividing by zero.
        var towardPreferred = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            var scale = ScaleOf(child, axis, useScale);
            var length = sizes.Min + (sizes.Preferred - sizes.Min) * towardPreferred + sizes.Flexible * flexibleShare;
            if (Controls(axis))
            {
                SetChildAlongAxis(child, axis, position, length, scale);
            }
            else
            {
                // Non-zero only when the child's slot has grown by a flexible share, as forced
                // expansion causes; the child is then aligned inside the slot.
                var offset = (length - child.Size.Get(axis)) * ChildAlignment.OnAxis(axis) * scale;
                SetChildAlongAxis(child, axis, position + offset, scale: scale);
            }

            // Advances by the slot rather than the child's own size, so an uncontrolled child
            // still takes up its share of the room.
            position += length * scale + _spacing;
        }
    }
}
