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
    private readonly Stack<Family> _spare = new();
    private readonly FrameCache<Transform, Family> _families;

    public UiSubtreeAreas() => _families = new FrameCache<Transform, Family>(64, _spare.Push);

    /// <summary>Starts a frame: families not asked for in the last one are forgotten once they pile up, and kept for reuse.</summary>
    public void NextFrame() => _families.NextFrame();

    /// <summary>The children of <paramref name="parent"/>, ready to be asked whether they lie outside <paramref name="box"/> (screen pixels, y down) this frame.</summary>
    public Family ChildrenOf(Transform parent, UiRect box, UiView view, IUiDrawnArea areas)
    {
        if (!_families.TryGet(parent, out var family))
        {
            family = _spare.TryPop(out var spare) ? spare : new Family();
            family.Forget();
            _families.Set(parent, family);
        }

        family.Prepare(parent, box, view, areas);
        return family;
    }

    /// <summary>One parent's children and the areas their subtrees may draw in, in the parent's units.</summary>
    internal sealed class Family
    {
        // Grows to the most children seen and never shrinks, so a reused family makes no garbage.
        private readonly List<Child> _children = new();
        private UiRect? _box;
        private int _version;
        private int _count = -1;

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
            _box = Matrix3x2.Invert(parent.WorldMatrix * view.WorldToScreenMatrix, out var toParent) ? box.Transformed(toParent) : null;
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

                var bounds = area.Transformed(t.WorldMatrix * toParent);
                min = Vector2.Min(min, bounds.Min);
                max = Vector2.Max(max, bounds.Max);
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
