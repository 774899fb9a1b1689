namespace Heist.Engine.UI;

/// <summary>
/// Places its active children (those not ignoring layout) inside its rectangle minus the padding.
/// Positions are measured from the left and down from the top; children are anchored to the top
/// left while the group places them. Its own layout sizes come from its children.
/// </summary>
public abstract class LayoutGroup : LayoutBehaviour, ILayoutElement, ILayoutController
{
    private readonly List<RectTransform> _children = new();
    private readonly AxisSizes[] _totals = new AxisSizes[2];
    private Padding _padding;
    private Alignment _childAlignment;

    public Padding Padding
    {
        get => _padding;
        set => Change(ref _padding, value);
    }

    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set => Change(ref _childAlignment, value);
    }

    public float MinWidth => _totals[0].Min;

    public float PreferredWidth => _totals[0].Preferred;

    public float FlexibleWidth => _totals[0].Flexible;

    public float MinHeight => _totals[1].Min;

    public float PreferredHeight => _totals[1].Preferred;

    public float FlexibleHeight => _totals[1].Flexible;

    public int LayoutPriority => 0;

    /// <summary>The children that take part, in sibling order, as of the last horizontal input.</summary>
    protected IReadOnlyList<RectTransform> Children => _children;

    public virtual void CalculateLayoutInputHorizontal()
    {
        _children.Clear();
        var t = RectTransform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (t.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf && !LayoutSizes.IsIgnored(child))
            {
                _children.Add(child);
            }
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected void SetTotals(int axis, float min, float preferred, float flexible) => _totals[axis] = new AxisSizes(min, MathF.Max(min, preferred), flexible);

    /// <summary>Where content <paramref name="required"/> long (padding excluded) starts along an axis, by the child alignment.</summary>
    protected float StartOffset(int axis, float required)
    {
        var available = RectTransform.Size.Get(axis);
        var surplus = available - (required + _padding.Along(axis));
        return _padding.Start(axis) + surplus * _childAlignment.OnAxis(axis);
    }

    /// <summary>Puts a child <paramref name="position"/> in from the leading edge, resizing it to <paramref name="size"/> when given.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null, float scale = 1f)
    {
        var length = size ?? child.Size.Get(axis);
        var pivot = child.Pivot.Get(axis);
        var anchors = axis == 0 ? 0f : 1f;
        var along = position + length * scale * (axis == 0 ? pivot : 1f - pivot);
        child.SetShape(
            child.AnchorMin.With(axis, anchors),
            child.AnchorMax.With(axis, anchors),
            child.Pivot,
            child.SizeDelta.With(axis, length),
            child.AnchoredPosition.With(axis, axis == 0 ? along : -along));
    }

    /// <summary>A child's scale along an axis when the group counts it, else 1.</summary>
    protected static float ScaleOf(RectTransform child, int axis, bool useScale)
    {
        if (!useScale)
        {
            return 1f;
        }

        var scale = child.LocalScale;
        return axis == 0 ? scale.X : scale.Y;
    }
}
