using System.Text.Json;
using System.Text.Json.Serialization;
using Heist.Engine;
using Heist.Engine.Assets;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Reads the level documents of content/levels and registers one template per document of a world's
/// <see cref="LevelDocuments"/>: "levels/Stage 0 - Map 1.json" becomes the template "Levels/Stage 0 - Map 1".
/// A document is read when it is first asked for; one that cannot be read is logged and builds nothing.
/// </summary>
public static class LevelPrefabs
{
    public const string Folder = "levels";
    public const string Prefix = "Levels/";

    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The content paths of the level documents, in name order.</summary>
    public static IReadOnlyList<string> DocumentPaths(AssetStore assets)
    {
        var folder = assets.Resolve(Folder);
        if (folder is null || !Directory.Exists(folder))
        {
            Log.Warning($"There is no {Folder} folder in the content.");
            return [];
        }

        return Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).Order(StringComparer.Ordinal).Select(f => $"{Folder}/{f}").ToList();
    }

    /// <summary>The content path of the document behind a level template's name; none for a name that is not a level's.</summary>
    public static string? DocumentPath(string templateName)
        => templateName.StartsWith(Prefix, StringComparison.Ordinal) && templateName.Length > Prefix.Length
            ? $"{Folder}/{templateName[Prefix.Length..]}.json"
            : null;

    /// <summary>The document at a content path; none, logged, when it cannot be read.</summary>
    public static LevelDocument? Read(AssetStore assets, string path)
        => assets.LoadText(path) is { } text ? Parse(text, path) : null;

    /// <summary>Why the document at a content path cannot be read; none when it reads.</summary>
    public static string? Problem(AssetStore assets, string path)
    {
        if (!assets.Exists(path))
        {
            return "the file is missing";
        }

        if (assets.LoadText(path) is not { } text)
        {
            return "the file cannot be read";
        }

        Deserialize(text, out var problem);
        return problem;
    }

    /// <summary>A document from its text; none, logged with <paramref name="source"/>, when it is not one.</summary>
    public static LevelDocument? Parse(string json, string source)
    {
        var document = Deserialize(json, out var problem);
        if (problem is not null)
        {
            Log.Error($"Cannot read the level {source}: {problem}");
        }

        return document;
    }

    private static LevelDocument? Deserialize(string json, out string? problem)
    {
        try
        {
            problem = null;
            return JsonSerializer.Deserialize<LevelDocument>(json, s_options) ?? throw new JsonException("The file holds no level.");
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Adds a world's level "<paramref name="name"/>": its document, read when first asked for, and the template "Levels/<paramref name="name"/>" built from it.</summary>
    public static void Register(World world, string name, string source, Func<LevelDocument?> read)
    {
        var documents = LevelDocuments.For(world);
        documents.Add(name, source, read);
        Register(GamePrefabs.For(world), documents, name, source);
    }

    /// <summary>Registers a template for every level document.</summary>
    internal static void Register(TemplateRegistry registry, LevelDocuments documents)
    {
        foreach (var (name, source) in documents.Sources)
        {
            Register(registry, documents, name, source);
        }
    }

    private static void Register(TemplateRegistry registry, LevelDocuments documents, string name, string source)
        => registry.Register(Prefix + name, () => documents.Find(name) is { } found
            ? new LevelBuilder(source, registry).Build(found, name)
            : new GameObject(name));
}
