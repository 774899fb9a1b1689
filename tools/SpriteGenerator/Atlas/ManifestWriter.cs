/*
 * Turns the placements of a packed atlas into indented JSON that does not vary with packing order,
 * platform or culture. Write builds the document in memory, calls WriteSprite for each placement
 * and saves the text with normalised line endings at the end.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Heist.SpriteGenerator.Atlas;

/// <summary>Writes an atlas manifest: sprite rectangles, pivots and nine-slice borders, sorted by name.</summary>
public static class ManifestWriter
{
    public const int PixelsPerUnit = 100;

    public static void Write(string path, string atlasFile, IEnumerable<Placement> placements)
    {
        using var stream = new MemoryStream();
        // The writer must be disposed before stream.ToArray is called, since disposal flushes its
        // buffered JSON.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("atlas", atlasFile);
            json.WriteNumber("pixelsPerUnit", PixelsPerUnit);
            json.WriteStartObject("sprites");
            foreach (var placement in placements.OrderBy(p => p.Sprite.Name, StringComparer.Ordinal))
                WriteSprite(json, placement);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        var text = Encoding.UTF8.GetString(stream.ToArray()).ReplaceLineEndings("\n") + "\n";
        File.WriteAllText(path, text);
    }

    private static void WriteSprite(Utf8JsonWriter json, Placement placement)
    {
        var sprite = placement.Sprite;
        json.WriteStartObject(sprite.Name);
        json.WriteNumber("x", placement.X);
        json.WriteNumber("y", placement.Y);
        json.WriteNumber("w", sprite.Width);
        json.WriteNumber("h", sprite.Height);
        WriteRounded(json, "pivotX", sprite.PivotX);
        WriteRounded(json, "pivotY", sprite.PivotY);
        // Border is optional, and the key is left out when it is null. Readers depend on the order
        // left, bottom, right, top.
        if (sprite.Border is { } border)
        {
            json.WriteStartArray("border");
            json.WriteNumberValue(border.Left);
            json.WriteNumberValue(border.Bottom);
            json.WriteNumberValue(border.Right);
            json.WriteNumberValue(border.Top);
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    private static void WriteRounded(Utf8JsonWriter json, string name, float value)
    {
        json.WritePropertyName(name);
        // Gives one to three decimals: 1 becomes 1.0 and 0.33333 becomes 0.333. The invariant
        // culture keeps the decimal point that JSON requires.
        json.WriteRawValue(Math.Round(value, 3).ToString("0.0##", CultureInfo.InvariantCulture));
    }
}
