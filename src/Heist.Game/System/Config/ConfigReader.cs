using System.Text.Json;
using System.Text.Json.Serialization;
using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Reads a configuration table (a JSON file under content/) into its record. A member the file lacks
/// keeps the record's code default; a missing or broken file is logged as a warning and the record's
/// defaults stand (the tables the game cannot start without are checked by <see cref="ContentCheck"/>).
/// A strict reader also refuses members that the record does not have, so that a misspelt name shows.
/// </summary>
public sealed class ConfigReader
{
    private static readonly JsonSerializerOptions s_tolerant = CreateOptions(strict: false);
    private static readonly JsonSerializerOptions s_strict = CreateOptions(strict: true);

    private readonly AssetStore _assets;
    private readonly JsonSerializerOptions _options;
    private readonly List<ConfigProblem> _problems = new();

    public ConfigReader(AssetStore assets, bool strict = false)
    {
        _assets = assets;
        _options = strict ? s_strict : s_tolerant;
    }

    /// <summary>Every table that fell back to its defaults, with the reason.</summary>
    public IReadOnlyList<ConfigProblem> Problems => _problems;

    public T Read<T>(string path) where T : class, new()
    {
        if (!_assets.Exists(path))
        {
            return Fallback<T>(path, "the file is missing");
        }

        var text = _assets.LoadText(path);
        if (text is null)
        {
            return Fallback<T>(path, "the file cannot be read");
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, _options) ?? Fallback<T>(path, "the file holds no table");
        }
        catch (JsonException e)
        {
            return Fallback<T>(path, e.Message);
        }
    }

    private T Fallback<T>(string path, string reason) where T : new()
    {
        var problem = new ConfigProblem(path, reason, typeof(T).Name);
        _problems.Add(problem);
        Log.Warning(problem.ToString());
        return new T();
    }

    private static JsonSerializerOptions CreateOptions(bool strict) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = strict ? JsonUnmappedMemberHandling.Disallow : JsonUnmappedMemberHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };
}
