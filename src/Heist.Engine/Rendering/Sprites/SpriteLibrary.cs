using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Engine.Rendering;

/// <summary>
/// Every sprite of a set of atlases by name. A name in two atlases keeps the first; a missing name
/// is logged once and answers none. <see cref="For"/> gives each world the atlases of its content's
/// sprites folder, read on first use.
/// </summary>
public sealed class SpriteLibrary
{
    public const string Folder = "sprites";

    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public SpriteLibrary(IEnumerable<SpriteAtlas> atlases)
    {
        foreach (var atlas in atlases)
        {
            Add(atlas);
        }
    }

    public int Count => _byName.Count;

    /// <summary>The sprites of the world's content (every manifest in the sprites folder).</summary>
    public static SpriteLibrary For(World world) => world.Services.GetOrAdd(static w => Load(w.Assets));

    /// <summary>Reads every atlas manifest in a content folder; unreadable ones are logged and skipped.</summary>
    public static SpriteLibrary Load(AssetStore assets, string folder = Folder)
    {
        SpriteAtlas.RegisterLoader(assets);
        var atlases = new List<SpriteAtlas>();
        foreach (var path in ManifestPaths(assets, folder))
        {
            if (assets.Load<SpriteAtlas>(path) is { } atlas)
            {
                atlases.Add(atlas);
            }
        }

        return new SpriteLibrary(atlases);
    }

    public void Add(SpriteAtlas atlas)
    {
        foreach (var (name, sprite) in atlas.Sprites)
        {
            if (!_byName.TryAdd(name, sprite))
            {
                Log.Warning($"The sprite {name} of {atlas.Path} is already in {_byName[name].Texture.Path}; the first stays.");
            }
        }
    }

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>The sprite of that name without logging a miss.</summary>
    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The sprite of that name; a miss is logged the first time.</summary>
    public Sprite? Get(string name)
    {
        if (_byName.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        if (_reported.Add(name))
        {
            Log.Error($"Missing sprite {name}");
        }

        return null;
    }

    private static IEnumerable<string> ManifestPaths(AssetStore assets, string folder)
    {
        var full = assets.Resolve(folder);
        if (full is null || !Directory.Exists(full))
        {
            Log.Warning($"There is no sprite folder {folder} in the content.");
            return [];
        }

        try
        {
            return Directory.GetFiles(full, "*.json").Order(StringComparer.Ordinal).Select(f => $"{folder}/{Path.GetFileName(f)}").ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot list the sprite folder {folder}: {e.Message}");
            return [];
        }
    }
}
