using Heist.Engine.Logging;

namespace Heist.Engine.Rendering;

/// <summary>
/// A named band of drawing order; renderers draw by layer order first, then by their sorting order.
/// Lit layers are darkened by the 2D lighting; the layers above it (glows, UI) are drawn after it.
/// </summary>
public sealed record SortingLayer(string Name, int Order, bool Lit)
{
    public static readonly SortingLayer Background = new("Background", 0, true);
    public static readonly SortingLayer Default = new("Default", 1, true);
    public static readonly SortingLayer Foreground = new("Foreground", 2, true);

    /// <summary>Above the lighting: glows and light shafts that the darkness must not cover.</summary>
    public static readonly SortingLayer Glow = new("Glow", 3, false);

    public static readonly SortingLayer UI = new("UI", 4, false);

    public static IReadOnlyList<SortingLayer> All { get; } = [Background, Default, Foreground, Glow, UI];

    /// <summary>The layer of that name; an unknown name is logged and answers <see cref="Default"/>.</summary>
    public static SortingLayer Named(string name)
    {
        foreach (var layer in All)
        {
            if (string.Equals(layer.Name, name, StringComparison.Ordinal))
            {
                return layer;
            }
        }

        Log.Warning($"Unknown sorting layer {name}; {Default.Name} is used.");
        return Default;
    }
}
