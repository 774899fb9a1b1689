using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>One live graphic in draw order, with the canvas that sorts it, the view it is seen through and its groups' state.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Canvas Canvas, UiView View, GroupState Group);

/// <summary>
/// The live graphics of every live canvas of a world, back to front: by the depth of the root
/// canvas's camera (as cameras draw), layer rank (the front layer last), sorting order, then the
/// order root canvases were enabled in (nested ones in tree order); inside a canvas, in tree order. Raycasts walk it front to back; the renderer draws it.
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

    public IReadOnlyList<UiDrawItem> Items => _items;

    public void Collect(World world)
    {
        _items.Clear();
        _sections.Clear();
        var canvases = UiContext.Of(world).Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var go = canvas.GameObject;
            if (IsLive(go) && canvas.IsRootCanvas)
            {
                var group = go.Transform.Parent is { } parent ? GroupState.Resolve(parent) : GroupState.Open;
                Visit(go, Open(canvas, canvas.WorldCamera?.Depth ?? 0f, UiLayers.Rank(go, world), canvas.View), group, canvas);
            }
        }

        _sections.Sort(s_sectionOrder);
        foreach (var section in _sections)
        {
            _items.AddRange(_lists[section.List]);
        }
    }

    private static bool IsLive(GameObject go) => go.ActiveInHierarchy && !go.IsPendingDestroy;

    private void Visit(GameObject go, Section section, GroupState group, Canvas? sectionOwner)
    {
        if (!IsLive(go))
        {
            return;
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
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

        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Visit(t.GetChild(i).GameObject, section, group, null);
        }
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
