using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// A transform that places its object in its parent's rectangle. The anchors (fractions of the
/// parent's rectangle, min and max) give a reference point and a stretch; the pivot (a fraction of
/// this rectangle) is the point that sits at the anchored position from that reference; the size
/// is the stretched part of the parent's size plus <see cref="SizeDelta"/>. Units are canvas units
/// (pixels of the 1920x1080 reference), y up; z of the anchored position adds to the depth.
///
/// The local position follows from these values and is rewritten when they or the parent's
/// rectangle change. A local position written from outside (a tween of the transform, a move that
/// keeps the world pose) is read back as a new anchored position the next time this rectangle is
/// read, or at its canvas's late step; a move under a new parent keeps the anchored values.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f);
    private Vector3 _anchored;
    private Transform? _placedParent;
    private Vector3 _placedLocal;
    private Vector2 _placedReference;

    /// <summary>The subtree's version when the canvas last walked it, and the shape it had then.</summary>
    internal (int Version, int Shape) Walked { get; set; } = (-1, 0);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(value, _anchorMax, _pivot, _sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(_anchorMin, value, _pivot, _sizeDelta);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_anchorMin, _anchorMax, value, _sizeDelta);
    }

    /// <summary>The size beyond the stretched part of the parent: the whole size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(_anchorMin, _anchorMax, _pivot, value);
    }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return new Vector2(_anchored.X, _anchored.Y);
        }
        set => AnchoredPosition3D = new Vector3(value, AnchoredPosition3D.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get
        {
            Sync();
            return _anchored;
        }
        set
        {
            Sync();
            if (_anchored == value)
            {
                return;
            }

            _anchored = value;
            Place();
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            SetShape(_anchorMin, _anchorMax, _pivot, _sizeDelta - change, AnchoredPosition + change * (Vector2.One - _pivot));
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            SetShape(_anchorMin, _anchorMax, _pivot, _sizeDelta + change, AnchoredPosition + change * _pivot);
        }
    }

    public Vector2 Size => ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>This rectangle in its own local space: the pivot is at (0, 0).</summary>
    public UiRect Rect
    {
        get
        {
            var size = Size;
            return new UiRect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    /// <summary>Sets anchors, pivot, size delta and anchored position at once, placing the tree one time.</summary>
    public void SetShape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        Sync();
        _anchored = new Vector3(anchoredPosition, _anchored.Z);
        Reshape(anchorMin, anchorMax, pivot, sizeDelta, force: true);
    }

    /// <summary>Makes the size along one axis <paramref name="size"/> without moving the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var a = (int)axis;
        var stretched = ParentSize.Get(a) * (_anchorMax.Get(a) - _anchorMin.Get(a));
        SizeDelta = _sizeDelta.With(a, size - stretched);
    }

    /// <summary>Anchors one axis to a parent edge and places this rectangle <paramref name="inset"/> inside it with <paramref name="size"/>.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var fromEnd = edge is RectEdge.Top or RectEdge.Right;
        var anchor = fromEnd ? 1f : 0f;
        var pivot = _pivot.Get(axis);
        var position = fromEnd ? -inset - size * (1f - pivot) : inset + size * pivot;
        SetShape(_anchorMin.With(axis, anchor), _anchorMax.With(axis, anchor), _pivot, _sizeDelta.With(axis, size), AnchoredPosition.With(axis, position));
    }

    /// <summary>Fills <paramref name="corners"/> (four or more) with the world corners: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }

        Sync();
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.X, r.Y, 0f));
        corners[1] = TransformPoint(new Vector3(r.X, r.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.Y, 0f));
    }

    /// <summary>The local point under a screen point; false when this rectangle is squashed to nothing.</summary>
    public bool ScreenPointToLocal(Vector2 screen, UiView view, out Vector2 local)
    {
        Sync();
        if (MathF.Abs(WorldMatrix.GetDeterminant()) < 1e-12f)
        {
            local = default;
            return false;
        }

        var world = InverseTransformPoint(view.ScreenToWorld(screen));
        local = new Vector2(world.X, world.Y);
        return true;
    }

    /// <summary>The world point under a screen point, on this rectangle's plane.</summary>
    public Vector3 ScreenPointToWorld(Vector2 screen, UiView view) => view.ScreenToWorld(screen, Position.Z);

    public bool ContainsScreenPoint(Vector2 screen, UiView view)
        => ScreenPointToLocal(screen, view, out var local) && Rect.Contains(local);

    /// <summary>The screen point of a point of this rectangle's own space (its middle by default).</summary>
    public Vector2 LocalToScreenPoint(UiView view, Vector2? local = null)
        => view.WorldToScreen(TransformPoint(new Vector3(local ?? Rect.Center, 0f)));

    /// <summary>Reads back a local position written from outside and re-places this rectangle after a change of parent.</summary>
    internal void Sync()
    {
        var parent = Parent;
        var local = LocalPosition;
        var reparented = !ReferenceEquals(parent, _placedParent);
        if (!reparented && local == _placedLocal)
        {
            return;
        }

        if (local != _placedLocal)
        {
            var reference = reparented ? AnchorReference() : _placedReference;
            _anchored = new Vector3(local.X - reference.X, local.Y - reference.Y, local.Z);
            _placedLocal = local;
        }

        if (reparented)
        {
            PlaceTree();
            LayoutRebuilder.MarkForRebuild(this);
        }
    }

    private void Reshape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, bool force = false)
    {
        if (!force && anchorMin == _anchorMin && anchorMax == _anchorMax && pivot == _pivot && sizeDelta == _sizeDelta)
        {
            return;
        }

        Sync();
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _sizeDelta = sizeDelta;
        PlaceTree();
        LayoutRebuilder.MarkForRebuild(this);
    }

    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent)
        {
            return Vector2.Zero;
        }

        var rect = parent.Rect;
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return rect.Min + anchor * rect.Size;
    }

    private void Place()
    {
        var reference = AnchorReference();
        var local = new Vector3(_anchored.X + reference.X, _anchored.Y + reference.Y, _anchored.Z);
        _placedParent = Parent;
        _placedReference = reference;
        _placedLocal = local;
        if (LocalPosition != local)
        {
            LocalPosition = local;
        }
    }

    /// <summary>Places this rectangle and, since its size or pivot may have changed, every rectangle below it.</summary>
    private void PlaceTree()
    {
        Place();
        TouchSubtree();
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.Sync();
                child.PlaceTree();
            }
        }
    }
}
