using System.Globalization;
using Heist.Engine;
using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// One world's level documents by level name ("Stage 0 - Map 1"): those in content/levels, found on
/// first use, and any added later. Each is read once, when first asked for, by whoever asks first: the
/// level's template or a screen that only wants a field of it. A level without a document is logged the
/// first time it is asked for; an unreadable one when it is read.
/// </summary>
public sealed class LevelDocuments
{
    private readonly Dictionary<string, (string Source, Lazy<LevelDocument?> Document)> _entries = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public static LevelDocuments For(World world) => world.Services.GetOrAdd(static w => InContent(w.Assets));

    /// <summary>The level names with their documents' sources, in the order they were added.</summary>
    internal IEnumerable<(string Name, string Source)> Sources => _entries.Select(static e => (e.Key, e.Value.Source));

    /// <summary>The document of the level of an area index and map number; none when it is missing or unreadable.</summary>
    public LevelDocument? Find(int areaIndex, int mapIndex)
        => Find(string.Format(CultureInfo.InvariantCulture, LevelController.LevelName, areaIndex, mapIndex));

    /// <summary>The document of a level; none when it is missing or unreadable.</summary>
    public LevelDocument? Find(string name)
    {
        if (_entries.TryGetValue(name, out var entry))
        {
            return entry.Document.Value;
        }

        if (_reportedMissing.Add(name))
        {
            Log.Warning($"There is no level document for {name} in {LevelPrefabs.Folder}.");
        }

        return null;
    }

    /// <summary>Keeps the reader of a level's document, in place of an earlier one of that name.</summary>
    internal void Add(string name, string source, Func<LevelDocument?> read) => _entries[name] = (source, new Lazy<LevelDocument?>(read));

    private static LevelDocuments InContent(AssetStore assets)
    {
        var documents = new LevelDocuments();
        foreach (var path in LevelPrefabs.DocumentPaths(assets))
        {
            documents.Add(Path.GetFileNameWithoutExtension(path), path, () => LevelPrefabs.Read(assets, path));
        }

        return documents;
    }
}
