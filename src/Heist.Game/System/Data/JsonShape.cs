using System.Text.Json;

namespace Heist.Game;

/// <summary>
/// A stored object: its members in their written order. Reading starts from a new object and lets every
/// member present replace its value; a name matches exactly or, when no member has the exact name,
/// without regard to case. Members that the object does not have are ignored.
/// </summary>
internal sealed class JsonShape<T>(Func<T> create, params JsonMember<T>[] members) : JsonCodec<T>
{
    public override void Write(Utf8JsonWriter writer, T value)
    {
        writer.WriteStartObject();
        foreach (var member in members)
        {
            writer.WritePropertyName(member.Name);
            member.Write(writer, value);
        }

        writer.WriteEndObject();
    }

    public override T Read(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Mismatch(element, "an object");
        }

        var value = create();
        foreach (var member in members)
        {
            if (!element.TryGetProperty(member.Name, out var stored) && !TryGetAnyCase(element, member.Name, out stored))
            {
                continue;
            }

            try
            {
                member.Read(stored, value);
            }
            catch (InvalidDataException e)
            {
                throw new InvalidDataException($"\"{member.Name}\": {e.Message}", e);
            }
        }

        return value;
    }

    private static bool TryGetAnyCase(JsonElement element, string name, out JsonElement stored)
    {
        foreach (var property in element.EnumerateObject())
        {
            if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                stored = property.Value;
                return true;
            }
        }

        stored = default;
        return false;
    }
}
