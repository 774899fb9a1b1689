using System.Text.Json;

namespace Heist.Services.RemoteConfig;

/// <summary>
/// The local stand-in of the remote server: remote_config.json in the data folder, one JSON object whose
/// members are texts, numbers or true/false. No file means the server defines no values.
/// </summary>
internal sealed class RemoteConfigFile(string path)
{
    public const string FileName = "remote_config.json";

    private const long MaxBytes = 1 << 20;

    public string Path { get; } = path;

    /// <summary>The values by key; an unusable file fails the fetch with the reason.</summary>
    public ServiceResult<IReadOnlyDictionary<string, string>> Read()
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(Path))
        {
            return ServiceResult<IReadOnlyDictionary<string, string>>.Ok(values);
        }

        if (new FileInfo(Path).Length > MaxBytes)
        {
            return Failure($"{FileName} is larger than {MaxBytes} bytes.");
        }

        using var document = ParseOrNull(File.ReadAllBytes(Path), out var parseError);
        if (document is null)
        {
            return Failure($"{FileName} is not valid JSON: {parseError}");
        }

        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            return Failure($"{FileName} must hold one JSON object.");
        }

        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (!RemoteKeys.IsValid(member.Name))
            {
                return Failure($"{FileName}: {RemoteKeys.Rule}");
            }

            if (Text(member.Value) is not { } text)
            {
                return Failure($"{FileName}: the value of {member.Name} must be a text, a number or true/false.");
            }

            values[member.Name] = text;
        }

        return ServiceResult<IReadOnlyDictionary<string, string>>.Ok(values);
    }

    private static JsonDocument? ParseOrNull(byte[] bytes, out string? error)
    {
        error = null;
        try
        {
            return JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Numbers keep their JSON text, which never depends on the culture.</summary>
    private static string? Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => null,
    };

    private static ServiceResult<IReadOnlyDictionary<string, string>> Failure(string message)
        => ServiceResult<IReadOnlyDictionary<string, string>>.Failure(ServiceStatus.Failed, message);
}
