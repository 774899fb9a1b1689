using Heist.Engine.Core;

namespace Heist.Engine.Scenes;

/// <summary>A named set of root objects. Objects in a loaded scene are live; unloading destroys them.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public string Name { get; }

    public World World { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>Adds a detached object as a root of this scene; in a loaded scene its hooks run at once.</summary>
    public GameObject Add(GameObject go)
    {
        if (go.Transform.Parent is not null)
        {
            go.Transform.SetParent(null);
        }

        if (go.RootScene == this)
        {
            return go;
        }

        go.RootScene?.RemoveRoot(go);
        AddRootInternal(go);
        World.Lifecycle.RefreshHierarchy(go);
        return go;
    }

    /// <summary>Creates an empty object as a root of this scene.</summary>
    public GameObject Create(string name) => Add(new GameObject(name));

    internal void AddRootInternal(GameObject go)
    {
        go.RootScene = this;
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        if (_roots.Remove(go))
        {
            go.RootScene = null;
        }
    }

    internal int IndexOfRoot(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (_roots.Remove(go))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
        }
    }

    public override string ToString() => Name;
}
