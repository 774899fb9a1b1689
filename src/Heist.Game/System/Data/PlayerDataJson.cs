using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Heist.Game;

/// <summary>
/// The player record as JSON text: one member per property in property order, indented by two spaces,
/// whole floats written as "1.0". Shared by the save file, the cloud copy and the record editor.
/// </summary>
public static class PlayerDataJson
{
    private static readonly JsonWriterOptions s_writer = new()
    {
        Indented = true,
        IndentSize = 2,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <exception cref="InvalidDataException">A value has no JSON form (a float that is not a number).</exception>
    public static string Write(PlayerData record)
    {
        var buffer = new ArrayBufferWriter<byte>(16 * 1024);
        using (var writer = new Utf8JsonWriter(buffer, s_writer))
        {
            PlayerData.Stored.Write(writer, record);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// A new record with every member of the text in place of its new-record value. Unknown members are
    /// ignored; names match exactly or else without regard to case.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is not JSON, or not a player record (for example "null"), whatever the reason.</exception>
    public static PlayerData Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return PlayerData.Stored.Read(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The text is not JSON: {e.Message}", e);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"The text is not a player record: {e.Message}", e);
        }
        catch (Exception e)
        {
            // The one door from stored text to a record: whatever else the reader throws (a lone surrogate
            // in a text throws InvalidOperationException) makes the text unreadable, never a crash.
            throw new InvalidDataException($"The text is not a player record: {e.Message}", e);
        }
    }
}
