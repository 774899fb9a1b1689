using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Tells which children of a transform can draw nothing, themselves and everything below them,
/// inside a screen box. What each child's subtree may draw is kept in its parent's units until
/// something in that subtree changes (see <see cref="Transform.SubtreeVersion"/>: a graphic's look
/// counts) or the child moves; moving the parent keeps it all, so a scrolled list is measured once.
/// Inactive objects count, so waking one never needs a new area. Subtrees of many objects are not
/// measured: they never count as outside.
/// </summary>
internal sealed class UiSubtreeAreas
{
    private readonly Dictionary<Transform, Family> _families = new();
    private readonly Stack<Family> _spare = new();
    private readonly List<Transform> _stale = new();
    private int _frame;
    private int _used;

    /// <summary>Starts a frame: families not asked for in the last one are forgotten once they pile up, and kept for reuse.</summary>
    public void NextFrame()
    {
        if (_families.Count > 2 * _used + 64)
        {
            foreach (var (transform, family) in _families)
            {
                if (family.LastUsed != _frame)
                {
                    _stale.Add(transform);
                }
            }

            foreach (var transform in _stale)
            {
                _families.Remove(transform, out var family);
                _spare.Push(family!);
            }

            _stale.Clear();
        }

        _frame++;
        _used = 0;
    }

    /// <summary>The children of <paramref name="parent"/>, ready to be asked whether they lie outside <paramref name="box"/> (screen pixels, y down) this frame.</summary>
    public Family ChildrenOf(Transform parent, UiRect box, UiView view, IUiDrawnArea areas)
    {
        if (!_families.TryGetValue(parent, out var family))
        {
            family = _spare.TryPop(out var spare) ? spare : new Family();
            family.Forget();
            _families.Add(parent, family);
        }

        _used++;
        family.LastUsed = _frame;
        family.Prepare(parent, box, view, areas);
        return family;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiRect rect, Matrix3x2 matrix)
    {
        var a = Vector2.Transform(rect.Min, matrix);
        var b = Vector2.Transform(rect.Max, matrix);
        var c = Vector2.Transform(new Vector2(rect.X, rect.YMax), matrix);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), matrix);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>One parent's children and the areas their subtrees may draw in, in the parent's units.</summary>
    internal sealed class Family
    {
        // Grows to the most children seen and never shrinks, so a reused family makes no garbage.
        private readonly List<Child> _children = new();
        private UiRect? _box;
        private int _version;
        private int _count = -1;

        public int LastUsed { get; set; } = -1;

        /// <summary>Forgets every child, before the family serves another parent.</summary>
        public void Forget()
        {
            _count = -1;
            foreach (var child in _children)
            {
                child.Forget();
            }
        }

        public void Prepare(Transform parent, UiRect box, UiView view, IUiDrawnArea areas)
        {
            _box = Matrix3x2.Invert(parent.WorldMatrix * view.WorldToScreenMatrix, out var toParent) ? Box(box, toParent) : null;
            if (_version == parent.SubtreeVersion && _count == parent.ChildCount)
            {
                return;
            }

            _version = parent.SubtreeVersion;
            _count = parent.ChildCount;
            while (_children.Count < _count)
            {
                _children.Add(new Child());
            }

            for (var i = 0; i < _count; i++)
            {
                var child = parent.GetChild(i);
                if (!_children[i].IsCurrent(child))
                {
                    _children[i].Measure(child, parent, areas);
                }
            }
        }

        /// <summary>Whether the subtree of the child at <paramref name="index"/> can draw nothing inside this frame's box.</summary>
        public bool LiesOutside(int index) => _children[index].LiesOutside(_box);

        private static UiRect Box(UiRect box, Matrix3x2 toParent)
        {
            var (min, max) = Bounds(box, toParent);
            return UiRect.FromMinMax(min, max);
        }
    }

    /// <summary>A child, where it stood and what its subtree may draw, when last measured.</summary>
    private sealed class Child
    {
        private const int MaxObjects = 32;

        private Transform? _transform;
        private int _version;
        private (Vector3 Position, Vector3 Euler, Vector3 Scale) _pose;
        private UiRect? _area;

        public void Forget() => _transform = null;

        public bool IsCurrent(Transform transform)
            => transform == _transform && transform.SubtreeVersion == _version && PoseOf(transform) == _pose;

        public bool LiesOutside(UiRect? box)
            => box is { } b && _area is { } a && (a.XMax <= b.X || a.X >= b.XMax || a.YMax <= b.Y || a.Y >= b.YMax);

        public void Measure(Transform transform, Transform parent, IUiDrawnArea areas)
        {
            _transform = transform;
            _version = transform.SubtreeVersion;
            _pose = PoseOf(transform);
            _area = null;
            if (!Matrix3x2.Invert(parent.WorldMatrix, out var toParent))
            {
                return;
            }

            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var budget = MaxObjects;
            if (Gather(transform, toParent, areas, ref budget, ref min, ref max))
            {
                _area = min.X <= max.X ? UiRect.FromMinMax(min, max) : null;
            }
        }

        private static (Vector3, Vector3, Vector3) PoseOf(Transform t) => (t.LocalPosition, t.LocalEulerAngles, t.LocalScale);

        /// <summary>Grows the box by what <paramref name="t"/> and its subtree may draw; false when that is anywhere, or the subtree is too big to measure.</summary>
        private bool Gather(Transform t, Matrix3x2 toParent, IUiDrawnArea areas, ref int budget, ref Vector2 min, ref Vector2 max)
        {
            if (--budget < 0)
            {
                return false;
            }

            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic graphic)
                {
                    continue;
                }

                if (areas.AreaOf(graphic) is not { } area)
                {
                    return false;
                }

                var (a, b) = Bounds(area, t.WorldMatrix * toParent);
                min = Vector2.Min(min, a);
                max = Vector2.Max(max, b);
            }

            for (var i = 0; i < t.ChildCount; i++)
            {
                if (!Gather(t.GetChild(i), toParent, areas, ref budget, ref min, ref max))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
