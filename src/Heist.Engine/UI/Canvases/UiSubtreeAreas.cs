using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Tells whether nothing below a transform, itself included, can draw inside a screen box. The
/// area a subtree may draw in is kept in the transform's own units until something in the subtree
/// changes (see <see cref="Transform.SubtreeVersion"/>) or a graphic's look does; moving the
/// transform itself keeps it. Inactive objects count, so waking one never needs a new area.
/// Subtrees of many objects are not measured: they never count as outside.
/// </summary>
internal sealed class UiSubtreeAreas
{
    private const int MaxObjects = 32;

    private readonly Dictionary<Transform, Entry> _entries = new();
    private readonly List<Transform> _stale = new();
    private int _frame;
    private int _used;

    /// <summary>Starts a frame: areas not asked for in the last one are forgotten once they pile up.</summary>
    public void NextFrame()
    {
        if (_entries.Count > 2 * _used + 64)
        {
            foreach (var (transform, entry) in _entries)
            {
                if (entry.LastUsed != _frame)
                {
                    _stale.Add(transform);
                }
            }

            foreach (var transform in _stale)
            {
                _entries.Remove(transform);
            }

            _stale.Clear();
        }

        _frame++;
        _used = 0;
    }

    /// <param name="box">Screen pixels, y down.</param>
    public bool LiesOutside(Transform transform, UiRect box, UiView view, IUiDrawnArea areas)
    {
        if (AreaOf(transform, areas) is not { } area)
        {
            return false;
        }

        var (min, max) = Corners.Bounds(area, transform.WorldMatrix * view.WorldToScreenMatrix);
        return max.X <= box.X || min.X >= box.XMax || max.Y <= box.Y || min.Y >= box.YMax;
    }

    private UiRect? AreaOf(Transform transform, IUiDrawnArea areas)
    {
        if (!_entries.TryGetValue(transform, out var entry))
        {
            entry = new Entry();
            _entries.Add(transform, entry);
        }
        else if (entry.LastUsed == _frame)
        {
            return entry.Area;
        }

        _used++;
        entry.LastUsed = _frame;
        if (!entry.IsCurrent(transform, areas))
        {
            entry.Measure(transform, areas);
        }

        return entry.Area;
    }

    private static class Corners
    {
        public static (Vector2 Min, Vector2 Max) Bounds(UiRect rect, Matrix3x2 matrix)
        {
            var a = Vector2.Transform(rect.Min, matrix);
            var b = Vector2.Transform(rect.Max, matrix);
            var c = Vector2.Transform(new Vector2(rect.X, rect.YMax), matrix);
            var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), matrix);
            return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    private sealed class Entry
    {
        private readonly List<(Graphic Graphic, int Look)> _looks = new();
        private int _version;
        private bool _measured;

        public int LastUsed { get; set; } = -1;

        public UiRect? Area { get; private set; }

        public bool IsCurrent(Transform transform, IUiDrawnArea areas)
        {
            if (!_measured || _version != transform.SubtreeVersion)
            {
                return false;
            }

            foreach (var (graphic, look) in _looks)
            {
                if (areas.LookOf(graphic) != look)
                {
                    return false;
                }
            }

            return true;
        }

        public void Measure(Transform transform, IUiDrawnArea areas)
        {
            _measured = true;
            _version = transform.SubtreeVersion;
            _looks.Clear();
            Area = null;
            if (!Matrix3x2.Invert(transform.WorldMatrix, out var toLocal))
            {
                return;
            }

            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var budget = MaxObjects;
            if (Gather(transform, toLocal, areas, ref budget, ref min, ref max))
            {
                Area = min.X <= max.X ? UiRect.FromMinMax(min, max) : new UiRect(0f, 0f, 0f, 0f);
            }
        }

        /// <summary>Grows the box by what <paramref name="t"/> and its subtree may draw; false when that is anywhere, or the subtree is too big to measure.</summary>
        private bool Gather(Transform t, Matrix3x2 toLocal, IUiDrawnArea areas, ref int budget, ref Vector2 min, ref Vector2 max)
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

                _looks.Add((graphic, areas.LookOf(graphic)));
                var (a, b) = Corners.Bounds(area, t.WorldMatrix * toLocal);
                min = Vector2.Min(min, a);
                max = Vector2.Max(max, b);
            }

            for (var i = 0; i < t.ChildCount; i++)
            {
                if (!Gather(t.GetChild(i), toLocal, areas, ref budget, ref min, ref max))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
