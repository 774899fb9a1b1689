using System.Text.Json;

namespace Heist.Game;

/// <summary>The metadata sent with a leaderboard score: {"playerName": text, "playerMask": mask number}.</summary>
internal static class PlayerRankMetadata
{
    public static string Write(PlayerRankData data)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("playerName", data.playerName);
            json.WriteNumber("playerMask", (int)data.playerMask);
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The row's mask; none when the metadata is not such an object or names no known mask.</summary>
    public static ThiefMaskType? ReadMask(string metadata)
    {
        try
        {
            using var document = JsonDocument.Parse(metadata);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("playerMask", out var mask)
                && mask.ValueKind == JsonValueKind.Number && mask.TryGetInt32(out var number)
                && Enum.IsDefined((ThiefMaskType)number)
                ? (ThiefMaskType)number
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
