using System.Text.Json;

namespace Heist.Game;

/// <summary>Writes a value of the save file's format and reads it back from a JSON element that is not null.</summary>
internal abstract class JsonCodec<T>
{
    public abstract void Write(Utf8JsonWriter writer, T value);

    /// <exception cref="InvalidDataException">The element does not hold such a value.</exception>
    public abstract T Read(JsonElement element);

    protected static InvalidDataException Mismatch(JsonElement element, string expected)
        => new($"expected {expected}, found {Describe(element)}");

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => "a text",
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => "a bool",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => "null",
    };
}
