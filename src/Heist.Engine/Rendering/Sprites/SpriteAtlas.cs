using System.Numerics;
using System.Text;
using System.Text.Json;
using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Engine.Rendering;

/// <summary>
/// The sprites of one atlas image, read from its manifest:
/// { "atlas": "ui.png", "pixelsPerUnit": 100, "sprites": { "icon/gold": { "x", "y", "w", "h",
/// "pivotX", "pivotY", "border": [left, bottom, right, top] } } }. The image path is relative to the
/// manifest's folder. Sprites with a size that is not positive are logged and left out.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites;

    private SpriteAtlas(string path, TextureHandle texture, Dictionary<string, Sprite> sprites)
    {
        Path = path;
        Texture = texture;
        _sprites = sprites;
    }

    /// <summary>The manifest's content path.</summary>
    public string Path { get; }

    public TextureHandle Texture { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;

    /// <summary>Lets <see cref="AssetStore.Load{T}"/> read atlas manifests.</summary>
    public static void RegisterLoader(AssetStore assets) => assets.RegisterLoader((path, bytes) => Parse(Encoding.UTF8.GetString(bytes), path));

    /// <summary>The atlas of a manifest's text; none (logged) when the text is not a manifest.</summary>
    public static SpriteAtlas? Parse(string json, string path)
    {
        SpriteAtlasFile? file;
        try
        {
            file = JsonSerializer.Deserialize(json.TrimStart('\uFEFF'), SpriteAtlasJsonContext.Default.SpriteAtlasFile);
        }
        catch (JsonException e)
        {
            Log.Error($"{path}: {e.Message}");
            return null;
        }

        if (file is null || string.IsNullOrEmpty(file.Atlas) || file.PixelsPerUnit <= 0f)
        {
            Log.Error($"{path}: an atlas manifest needs an \"atlas\" image and positive \"pixelsPerUnit\".");
            return null;
        }

        var folder = System.IO.Path.GetDirectoryName(path)?.Replace('\\', '/');
        var texture = new TextureHandle(string.IsNullOrEmpty(folder) ? file.Atlas : $"{folder}/{file.Atlas}");
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var (name, entry) in file.Sprites)
        {
            if (entry.W <= 0 || entry.H <= 0)
            {
                Log.Warning($"{path}: the sprite {name} has no area and is left out.");
                continue;
            }

            var rect = new PixelRect(entry.X, entry.Y, entry.W, entry.H);
            sprites[name] = new Sprite(name, texture, rect, new Vector2(entry.PivotX, entry.PivotY), file.PixelsPerUnit, ReadBorder(entry.Border, name, path));
        }

        return new SpriteAtlas(path, texture, sprites);
    }

    private static SpriteBorder ReadBorder(int[]? border, string name, string path)
    {
        switch (border)
        {
            case null:
                return default;
            case [var left, var bottom, var right, var top] when left >= 0 && bottom >= 0 && right >= 0 && top >= 0:
                return new SpriteBorder(left, bottom, right, top);
            default:
                Log.Warning($"{path}: the sprite {name} needs a border of [left, bottom, right, top], none negative; it has none.");
                return default;
        }
    }
}
