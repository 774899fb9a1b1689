using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Desktop.Rendering;

/// <summary>
/// What one frame draws: the live cameras of the loaded scenes by depth (ties in scene order), every
/// live renderer in drawing order (sorting layer, sorting order, farther z first, scene order), the
/// live lights and the lighting profiles. Its lists are kept from frame to frame, and its walks make no garbage.
/// Below a canvas, a subtree found to hold none of these is passed over until something in it changes (a list of rows).
/// </summary>
internal sealed class DrawList
{
    private static readonly Comparison<Entry> s_order = Compare;

    private readonly List<Entry> _entries = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Light2D> _lights = new();
    private readonly List<LightingProfile> _profiles = new();
    private readonly FrameCache<Transform, Kept> _bare = new(256);

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<Light2D> Lights => _lights;

    public IReadOnlyList<LightingProfile> Profiles => _profiles;

    public int Count => _entries.Count;

    public Renderer this[int index] => _entries[index].Renderer;

    public void Collect(World world)
    {
        _entries.Clear();
        _cameras.Clear();
        _lights.Clear();
        _profiles.Clear();
        _bare.NextFrame();
        var scenes = world.Scenes;
        for (var s = 0; s < scenes.LoadedSceneCount; s++)
        {
            var roots = scenes.LoadedScene(s).RootObjects;
            for (var i = 0; i < roots.Count; i++)
            {
                Visit(roots[i], underCanvas: false);
            }
        }

        _entries.Sort(s_order);
        SortCamerasByDepth();
    }

    /// <summary>The renderers <paramref name="camera"/> sees in a view, in drawing order, of lit or unlit sorting layers.</summary>
    public void Visible(Camera camera, Vector2 viewSize, bool lit, List<Renderer> renderers)
    {
        renderers.Clear();
        foreach (var entry in _entries)
        {
            if (entry.Renderer.SortingLayer.Lit == lit && camera.Sees(entry.Renderer, viewSize))
            {
                renderers.Add(entry.Renderer);
            }
        }
    }

    /// <summary>An insertion sort: stable, so cameras of one depth keep scene order, and free of garbage.</summary>
    private void SortCamerasByDepth()
    {
        for (var i = 1; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var j = i - 1;
            for (; j >= 0 && _cameras[j].Depth > camera.Depth; j--)
            {
                _cameras[j + 1] = _cameras[j];
            }

            _cameras[j + 1] = camera;
        }
    }

    private void Visit(GameObject go, bool underCanvas)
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
                case Renderer { IsActiveAndEnabled: true } renderer:
                    _entries.Add(new Entry(renderer, renderer.SortingLayer.Order, renderer.SortingOrder, renderer.Transform.Position.Z, _entries.Count));
                    break;
                case Camera { IsActiveAndEnabled: true } camera:
                    _cameras.Add(camera);
                    break;
                case Light2D { IsActiveAndEnabled: true } light:
                    _lights.Add(light);
                    break;
                case LightingProfile { IsActiveAndEnabled: true } profile:
                    _profiles.Add(profile);
                    break;
                case Canvas:
                    underCanvas = true;
                    break;
            }
        }

        var transform = go.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (!underCanvas || !IsBare(child))
            {
                Visit(child.GameObject, underCanvas);
            }
        }
    }

    /// <summary>Whether nothing in the subtree, live or not, is a renderer, camera, light or lighting profile.</summary>
    private bool IsBare(Transform t)
    {
        if (_bare.TryGet(t, out var kept) && kept.Version == t.SubtreeVersion)
        {
            return kept.Bare;
        }

        var bare = true;
        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count && bare; i++)
        {
            bare = components[i] is not (Renderer or Camera or Light2D or LightingProfile);
        }

        for (var i = 0; i < t.ChildCount && bare; i++)
        {
            bare = IsBare(t.GetChild(i));
        }

        _bare.Set(t, new Kept(t.SubtreeVersion, bare));
        return bare;
    }

    private readonly record struct Kept(int Version, bool Bare);

    private readonly record struct Entry(Renderer Renderer, int Layer, int Order, float Z, int Index);

    /// <summary>Drawing order. A comparison rather than a comparer, as sorting by a comparer makes a delegate each time.</summary>
    private static int Compare(Entry a, Entry b)
    {
        var byLayer = a.Layer.CompareTo(b.Layer);
        if (byLayer != 0)
        {
            return byLayer;
        }

        var byOrder = a.Order.CompareTo(b.Order);
        if (byOrder != 0)
        {
            return byOrder;
        }

        var byDepth = b.Z.CompareTo(a.Z);
        return byDepth != 0 ? byDepth : a.Index.CompareTo(b.Index);
    }
}
