using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Engine.Text;

/// <summary>
/// The text styles by name, from content/fonts/styles.json. There is always a "Default" style;
/// an unknown name is logged once and answers it.
/// </summary>
public sealed class TextStyleLibrary
{
    public const string DefaultStyleName = "Default";
    public const string StylesPath = "fonts/styles.json";
    public const string DefaultFont = "fonts/Quicksand-Bold.ttf";

    private readonly Dictionary<string, TextStyle> _styles = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public TextStyleLibrary(IEnumerable<TextStyle> styles)
    {
        foreach (var style in styles)
        {
            if (!_styles.TryAdd(style.Name, style))
            {
                Log.Warning($"The text style {style.Name} is defined twice; the first stays.");
            }
        }

        _styles.TryAdd(DefaultStyleName, TextStyle.Plain(DefaultStyleName, DefaultFont));
        Default = _styles[DefaultStyleName];
    }

    public TextStyle Default { get; }

    public IReadOnlyCollection<string> Names => _styles.Keys;

    public bool Contains(string name) => _styles.ContainsKey(name);

    /// <summary>The style of that name; <see cref="Default"/> for none or an unknown name.</summary>
    public TextStyle Get(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return Default;
        }

        if (_styles.TryGetValue(name, out var style))
        {
            return style;
        }

        if (_reported.Add(name))
        {
            Log.Warning($"Unknown text style {name}; {DefaultStyleName} is used.");
        }

        return Default;
    }

    /// <summary>The styles of the file, or the plain default alone when it cannot be read.</summary>
    public static TextStyleLibrary Load(AssetStore assets, string path = StylesPath)
    {
        var json = assets.LoadText(path);
        return new TextStyleLibrary(json is null ? [] : TextStyleReader.Read(json, path, DefaultFont));
    }
}
