using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Heist.Game;

/// <summary>
/// The player record's cloud copy, in the save file's JSON form. A loaded copy fills a record in place:
/// each member it names replaces the record's value, the others stay; nothing runs a property setter
/// or raises an event. A copy that is not JSON, holds null where the record always holds a value, or
/// holds a value that would break the game (the save file's checks, <see cref="PlayerData.RepairBrokenValues"/>)
/// changes nothing.
/// </summary>
internal static class CloudRecord
{
    private static readonly JsonNodeOptions s_anyCase = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The record's state: every instance field, each one stored member.</summary>
    private static readonly FieldInfo[] s_fields = typeof(PlayerData).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    public static string Write(PlayerData record) => PlayerDataJson.Write(record);

    /// <summary>Why <paramref name="text"/> was not loaded into <paramref name="target"/>; none when it was.</summary>
    public static string? ReadInto(PlayerData target, string text, MapConfig map)
    {
        try
        {
            using var cloud = JsonDocument.Parse(text);
            if (cloud.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "the cloud copy is not a JSON object";
            }

            if (NullWhereHeld(cloud.RootElement, ParseObject(PlayerDataJson.Write(new PlayerData())), string.Empty) is { } member)
            {
                return $"\"{member}\" is null";
            }

            var loaded = PlayerDataJson.Read(Overlay(ParseObject(PlayerDataJson.Write(target)), cloud.RootElement).ToJsonString());
            if (loaded.RepairBrokenValues(map) is [var fix, ..])
            {
                return fix.Problem;
            }

            foreach (var field in s_fields)
            {
                field.SetValue(target, field.GetValue(loaded));
            }

            return null;
        }
        catch (JsonException e)
        {
            return $"the cloud copy is not JSON: {e.Message}";
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }
        catch (Exception e)
        {
            // The cloud text's one door into the record: whatever else reading it throws (a lone surrogate
            // in a text throws InvalidOperationException) refuses the copy, never the game.
            return $"the cloud copy is not a player record: {e.Message}";
        }
    }

    private static JsonObject ParseObject(string json) => JsonNode.Parse(json, s_anyCase)!.AsObject();

    /// <summary>The first member, by path, that the copy sets to null where a new record holds a value.</summary>
    private static string? NullWhereHeld(JsonElement copy, JsonObject shape, string path)
    {
        foreach (var member in copy.EnumerateObject())
        {
            if (shape[member.Name] is not { } held)
            {
                continue;
            }

            var name = path + member.Name;
            if (member.Value.ValueKind == JsonValueKind.Null)
            {
                return name;
            }

            if (member.Value.ValueKind == JsonValueKind.Object && held is JsonObject nested && NullWhereHeld(member.Value, nested, name + ".") is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static JsonObject Overlay(JsonObject record, JsonElement copy)
    {
        foreach (var member in copy.EnumerateObject())
        {
            record[member.Name] = JsonNode.Parse(member.Value.GetRawText(), s_anyCase);
        }

        return record;
    }
}
