namespace Heist.Engine.Core;

/// <summary>
/// A named recipe for an object tree (a prefab): the build function makes a fresh, detached tree, and
/// instantiation brings it to life. A template whose root is active runs the creation and enable
/// hooks of everything inside it before instantiation returns.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a detached copy; no hook runs until it joins a loaded scene.</summary>
    public GameObject Build()
    {
        var go = build();
        if (go.Scene is not null || go.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"Template {Name} must build a detached object.");
        }

        return go;
    }

    public override string ToString() => Name;
}
