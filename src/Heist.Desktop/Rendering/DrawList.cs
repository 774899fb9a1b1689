using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Desktop.Rendering;

/// <summary>
/// What one frame draws: the first live camera and every live shape of the loaded scenes, in
/// drawing order (sorting order, then farther z first, then scene order). Its lists are kept from
/// frame to frame.
/// </summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = new();

    public Camera? Camera { get; private set; }

    public int Count => _entries.Count;

    public ShapeRenderer this[int index] => _entries[index].Shape;

    public void Collect(World world)
    {
        _entries.Clear();
        Camera = null;
        foreach (var scene in world.Scenes.LoadedScenes)
        {
            var roots = scene.RootObjects;
            for (var i = 0; i < roots.Count; i++)
            {
                Visit(roots[i]);
            }
        }

        _entries.Sort(EntryOrder.Instance);
    }

    private void Visit(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.IsPendingDestroy)
        {
            return;
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case ShapeRenderer { IsActiveAndEnabled: true } shape:
                    _entries.Add(new Entry(shape, shape.SortingOrder, shape.Transform.Position.Z, _entries.Count));
                    break;
                case Camera { IsActiveAndEnabled: true } camera:
                    Camera ??= camera;
                    break;
            }
        }

        var transform = go.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            Visit(transform.GetChild(i).GameObject);
        }
    }

    private readonly record struct Entry(ShapeRenderer Shape, int Order, float Z, int Index);

    private sealed class EntryOrder : IComparer<Entry>
    {
        public static readonly EntryOrder Instance = new();

        public int Compare(Entry a, Entry b)
        {
            var byOrder = a.Order.CompareTo(b.Order);
            if (byOrder != 0)
            {
                return byOrder;
            }

            var byDepth = b.Z.CompareTo(a.Z);
            return byDepth != 0 ? byDepth : a.Index.CompareTo(b.Index);
        }
    }
}
