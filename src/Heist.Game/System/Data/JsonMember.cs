using System.Text.Json;

namespace Heist.Game;

/// <summary>One named member of a stored object: how to write it from the owner and read it into the owner.</summary>
internal sealed class JsonMember<TOwner>(string name, Action<Utf8JsonWriter, TOwner> write, Action<JsonElement, TOwner> read)
{
    public string Name { get; } = name;

    public void Write(Utf8JsonWriter writer, TOwner owner) => write(writer, owner);

    public void Read(JsonElement element, TOwner owner) => read(element, owner);
}

/// <summary>
/// Members by the kind of value they hold. A null in a file sets an optional member to none; a member that
/// the record always holds keeps the value it started with.
/// </summary>
internal static class JsonMember
{
    public static JsonMember<TOwner> Value<TOwner, TValue>(string name, JsonCodec<TValue> codec, Func<TOwner, TValue> get, Action<TOwner, TValue> set)
        => new(name, (writer, owner) => codec.Write(writer, get(owner)), (element, owner) =>
        {
            if (element.ValueKind != JsonValueKind.Null)
            {
                set(owner, codec.Read(element));
            }
        });

    public static JsonMember<TOwner> Optional<TOwner, TValue>(string name, JsonCodec<TValue> codec, Func<TOwner, TValue?> get, Action<TOwner, TValue?> set)
        where TValue : class
        => new(name, (writer, owner) =>
        {
            if (get(owner) is { } value)
            {
                codec.Write(writer, value);
            }
            else
            {
                writer.WriteNullValue();
            }
        }, (element, owner) => set(owner, element.ValueKind == JsonValueKind.Null ? null : codec.Read(element)));
}
