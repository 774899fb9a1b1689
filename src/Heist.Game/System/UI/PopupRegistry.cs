using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The screens by concrete type, in registration order. Each configured template is copied once under
/// the canvas, hidden, with the sorting order of its place in the list. An unknown name, a template
/// without a popup or a second popup of a type already held is logged and left out.
/// </summary>
internal sealed class PopupRegistry
{
    private readonly Dictionary<Type, Popup> _byType = new();
    private readonly List<Popup> _ordered = new();

    public IReadOnlyList<Popup> Popups => _ordered;

    public T? Get<T>() where T : Popup => _byType.TryGetValue(typeof(T), out var popup) ? (T)popup : null;

    public void CreateAll(IReadOnlyList<string> names, TemplateRegistry templates, Transform parent)
    {
        for (var order = 0; order < names.Count; order++)
        {
            var popup = Create(names[order], templates, parent, order);
            if (popup is not null)
            {
                Register(popup);
            }
        }
    }

    /// <summary>Adds one more screen above those of the list.</summary>
    public void Append(string name, TemplateRegistry templates, Transform parent)
    {
        if (Create(name, templates, parent, _ordered.Count) is { } popup)
        {
            Register(popup);
        }
    }

    /// <summary>A hidden copy of the named template under <paramref name="parent"/>, sorted at <paramref name="order"/>.</summary>
    public static Popup? Create(string name, TemplateRegistry templates, Transform parent, int order)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error($"Screen {order} of the popup list has no template name.");
            return null;
        }

        var template = templates.Get(name);
        if (template is null)
        {
            return null;
        }

        var world = parent.World;
        var go = world.Instantiate(template, parent);
        go.SetActive(false);
        var popup = go.GetComponent<Popup>();
        if (popup is null)
        {
            Log.Error($"Template \"{name}\" has no popup on its root.");
            world.Destroy(go);
            return null;
        }

        popup.Canvas.OverrideSorting = true;
        popup.Canvas.SortingOrder = order;
        return popup;
    }

    private void Register(Popup popup)
    {
        var type = popup.GetType();
        if (_byType.ContainsKey(type))
        {
            Log.Error($"A second {type.Name} is in the popup list; the first one is kept.");
            popup.World.Destroy(popup.GameObject);
            return;
        }

        _byType[type] = popup;
        _ordered.Add(popup);
    }
}
