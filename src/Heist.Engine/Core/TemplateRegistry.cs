using Heist.Engine.Logging;

namespace Heist.Engine.Core;

/// <summary>Templates by name, such as "Levels/Stage 0 - Map 1".</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _templates.Keys;

    public Template Register(string name, Func<GameObject> build)
    {
        var template = new Template(name, build);
        _templates[name] = template;
        return template;
    }

    public bool Contains(string name) => _templates.ContainsKey(name);

    /// <summary>The template, or none (and a logged error) when no template has the name.</summary>
    public Template? Get(string name)
    {
        if (_templates.TryGetValue(name, out var template))
        {
            return template;
        }

        Log.Error($"No template named \"{name}\"");
        return null;
    }
}
