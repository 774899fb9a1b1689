/*
 * Reads icon bodies from a JSON file at construction and turns each into a picture when it is
 * first requested. The constructor keeps only the strings, so the JSON document can be closed at
 * once. Picture caches the parsed SVG, which owns the picture it returns, so callers must finish
 * drawing before Dispose.
 */
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Heist.SpriteGenerator.Icons;

/// <summary>
/// Icons from an Iconify JSON file (game-icons: one 512x512 silhouette per name),
/// turned into Skia pictures on first use.
/// </summary>
public sealed class IconLibrary : IDisposable
{
    private readonly Dictionary<string, string> _bodies;
    private readonly Dictionary<string, SKSvg> _loaded = [];

    public IconLibrary(string iconsJsonPath)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(iconsJsonPath));
        var root = document.RootElement;
        // Only the width is read and it serves for both sides, so icons are taken as square.
        Size = root.TryGetProperty("width", out var width) ? width.GetInt32() : 512;
        _bodies = root.GetProperty("icons").EnumerateObject()
            .ToDictionary(p => p.Name, p => p.Value.GetProperty("body").GetString() ?? "");
    }

    /// <summary>Width and height of every icon's view box.</summary>
    public int Size { get; }

    public SKPicture Picture(string name)
    {
        if (!_loaded.TryGetValue(name, out var svg))
        {
            if (!_bodies.TryGetValue(name, out var body))
                throw new KeyNotFoundException($"No icon named {name}.");
            // A stored body is only the inner markup, so it needs an svg element around it.
            // currentColor becomes a definite white, which painting later replaces with a tint.
            var markup = $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Size}\" height=\"{Size}\" viewBox=\"0 0 {Size} {Size}\">"
                + body.Replace("currentColor", "#ffffff", StringComparison.Ordinal) + "</svg>";
            svg = SKSvg.CreateFromSvg(markup);
            // Cached before the picture is checked, so an icon that fails to render throws again
            // on later requests without being parsed again.
            _loaded[name] = svg;
        }
        return svg.Picture ?? throw new InvalidOperationException($"Icon {name} did not render.");
    }

    public void Dispose()
    {
        foreach (var svg in _loaded.Values)
            svg.Dispose();
        _loaded.Clear();
    }
}
