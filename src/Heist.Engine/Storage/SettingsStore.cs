using System.Text.Encodings.Web;
using System.Text.Json;
using Heist.Engine.Logging;

namespace Heist.Engine.Storage;

/// <summary>
/// The player's settings: whole numbers, floats and strings by key, kept in a JSON file in the data
/// folder. Loaded when made (a broken file is logged and its backup tried, else the store starts
/// empty); written atomically by <see cref="Save"/>. A value read as another type than it was stored
/// as answers the default. Used from the main thread.
/// </summary>
public sealed class SettingsStore
{
    public const string DefaultFileName = "settings.json";

    // Accents and quotes are written as they are, so that the file stays readable.
    private static readonly JsonSerializerOptions s_json = new(SettingsJsonContext.Default.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public SettingsStore(DataFolder folder, string fileName = DefaultFileName)
    {
        FilePath = folder.GetFilePath(fileName);
        Load();
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>Writes the settings to disk; false (logged) when that fails, the values staying in memory for the next try.</summary>
    public bool Save()
    {
        var document = ToDocument();
        try
        {
            AtomicFile.Write(FilePath, stream => JsonSerializer.Serialize(stream, document, s_json));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the settings to {FilePath}: {e.Message}");
            return false;
        }
    }

    private T Get<T>(string key, T defaultValue) => _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
    }

    private void Load()
    {
        var document = AtomicFile.Read(FilePath, static bytes => JsonSerializer.Deserialize<SettingsDocument>(bytes, s_json));
        if (document is null)
        {
            return;
        }

        Merge(document.Ints);
        Merge(document.Floats);
        Merge(document.Strings);
    }

    private void Merge<T>(Dictionary<string, T>? section)
    {
        if (section is null)
        {
            return;
        }

        foreach (var (key, value) in section)
        {
            if (value is null)
            {
                continue;
            }

            if (!_values.TryAdd(key, value))
            {
                Log.Warning($"The setting {key} is stored twice in {FilePath}; the {typeof(T).Name} value is kept.");
                _values[key] = value;
            }
        }
    }

    private SettingsDocument ToDocument()
    {
        var document = new SettingsDocument { Ints = new(), Floats = new(), Strings = new() };
        foreach (var (key, value) in _values)
        {
            switch (value)
            {
                case int i:
                    document.Ints[key] = i;
                    break;
                case float f:
                    document.Floats[key] = f;
                    break;
                case string s:
                    document.Strings[key] = s;
                    break;
            }
        }

        return document;
    }
}
