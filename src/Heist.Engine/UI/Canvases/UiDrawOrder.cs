using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>One live graphic in draw order, with the canvas that sorts it, the view it is seen through and its groups' state.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Canvas Canvas, UiView View, GroupState Group);

/// <summary>
/// The live graphics of every live canvas of a world, back to front: by the depth of the root
/// canvas's camera (as cameras draw), layer rank (the front layer last), sorting order, then the
/// order root canvases were enabled in (nested ones in tree order); inside a canvas, in tree order. Raycasts walk it front to back; the renderer draws it.
/// Given where graphics may draw, it leaves out a subtree below a rect mask that can draw nothing inside its masks (a row scrolled away), without visiting it.
/// Its lists are kept between collections, so collecting allocates nothing once they have grown.
/// </summary>
public sealed class UiDrawOrder
{
    private static readonly Comparison<Section> s_sectionOrder = (a, b) =>
    {
        var order = a.Depth.CompareTo(b.Depth);
        if (order == 0)
        {
            order = a.Rank.CompareTo(b.Rank);
        }

        if (order == 0)
        {
            order = a.SortingOrder.CompareTo(b.SortingOrder);
        }

        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly List<UiDrawItem> _items = new();
    private readonly List<Section> _sections = new();
    private readonly List<List<UiDrawItem>> _lists = new();
    private UiSubtreeAreas _subtrees = new();
    private IUiDrawnArea? _areas;

    public IReadOnlyList<UiDrawItem> Items => _items;

    /// <param name="areas">Where graphics may draw; none keeps every masked subtree.</param>
    public void Collect(World world, IUiDrawnArea? areas = null)
    {
        _items.Clear();
        _sections.Clear();
        if (!ReferenceEquals(areas, _areas))
        {
            // Kept areas hold only for the kind of areas that measured them.
            _subtrees = new UiSubtreeAreas();
            _areas = areas;
        }

        _subtrees.NextFrame();
        var canvases = UiContext.Of(world).Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var go = canvas.GameObject;
            if (IsLive(go) && canvas.IsRootCanvas)
            {
                var group = go.Transform.Parent is { } parent ? GroupState.Resolve(parent) : GroupState.Open;
                Visit(go, Open(canvas, canvas.WorldCamera?.Depth ?? 0f, UiLayers.Rank(go, world), canvas.View), group, canvas, null);
            }
        }

        _sections.Sort(s_sectionOrder);
        foreach (var section in _sections)
        {
            _items.AddRange(_lists[section.List]);
        }
    }

    private static bool IsLive(GameObject go) => go.ActiveInHierarchy && !go.IsPendingDestroy;

    /// <param name="masked">The screen box the masks above leave, if any.</param>
    private void Visit(GameObject go, Section section, GroupState group, Canvas? sectionOwner, UiRect? masked)
    {
        if (!IsLive(go))
        {
            return;
        }

        var components = go.Components;
        RectMask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectMask { IsActiveAndEnabled: true } live:
                    mask = live;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } g:
                    group = group.Then(g);
                    break;
                case Canvas { IsActiveAndEnabled: true, OverrideSorting: true } nested when nested != sectionOwner:
                    section = Open(nested, section.Depth, section.Rank, section.View);
                    break;
            }
        }

        var list = _lists[section.List];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                list.Add(new UiDrawItem(graphic, section.Canvas, section.View, group));
            }
        }

        masked = mask is null ? masked : MaskedBelow(mask, section.View, masked);
        var t = go.Transform;
        var family = masked is { } box && _areas is not null && t.ChildCount > 0 ? _subtrees.ChildrenOf(t, box, section.View, _areas) : null;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (family is null || !family.LiesOutside(i))
            {
                Visit(t.GetChild(i).GameObject, section, group, null, masked);
            }
        }
    }

    /// <summary>What <paramref name="mask"/> leaves of <paramref name="masked"/> for its object's children, grown by a pixel for the rounding of scissor rectangles.</summary>
    private static UiRect MaskedBelow(RectMask mask, UiView view, UiRect? masked)
    {
        var box = mask.GetScreenRect(view);
        var min = box.Min - Vector2.One;
        var max = box.Max + Vector2.One;
        if (masked is { } outer)
        {
            min = Vector2.Max(min, outer.Min);
            max = Vector2.Min(max, outer.Max);
        }

        return UiRect.FromMinMax(min, Vector2.Max(min, max));
    }

    private Section Open(Canvas canvas, float depth, int rank, UiView view)
    {
        var index = _sections.Count;
        if (_lists.Count <= index)
        {
            _lists.Add(new List<UiDrawItem>());
        }

        _lists[index].Clear();
        var section = new Section(canvas, depth, rank, canvas.SortingOrder, index, index, view);
        _sections.Add(section);
        return section;
    }

    private readonly record struct Section(Canvas Canvas, float Depth, int Rank, int SortingOrder, int Sequence, int List, UiView View);
}
