/*
 * Turns styles JSON into TextStyle values in two stages: deserializing into a TextStyleFile, then
 * converting each named entry. ReadColor and ReadOffset put a neutral value in place of a field
 * that is absent or unreadable, so such a field does not cost the style. Duplicate names pass
 * through, and TextStyleLibrary keeps the first.
 */
using System.Numerics;
using System.Text.Json;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Text;

/// <summary>
/// Reads the styles file:
/// { "font": "fonts/X.ttf", "styles": [ { "name": "Outline", "outlineColor": "#1E1430", "outlineWidth": 4,
/// "shadowColor": "#00000080", "shadowOffset": [0, 4], "font": "…" } ] }.
/// A style without a font takes the file's. Faulty entries and colours are logged and skipped.
/// </summary>
internal static class TextStyleReader
{
    public static List<TextStyle> Read(string json, string source, string fallbackFont)
    {
        TextStyleFile? file;
        try
        {
            file = JsonSerializer.Deserialize(json, TextStyleJsonContext.Default.TextStyleFile);
        }
        catch (JsonException e)
        {
            // A value of the wrong type, such as text for outlineWidth, also lands here, so one
            // such entry discards the whole list.
            Log.Error($"{source}: {e.Message}");
            return [];
        }

        // The literal JSON null deserializes to a null file: the fallback font is taken and the
        // loop below has nothing to visit.
        var font = string.IsNullOrEmpty(file?.Font) ? fallbackFont : file.Font;
        var styles = new List<TextStyle>();
        foreach (var entry in file?.Styles ?? [])
        {
            if (string.IsNullOrEmpty(entry.Name))
            {
                Log.Warning($"{source}: a style without a name is skipped.");
                continue;
            }

            styles.Add(new TextStyle(
                entry.Name,
                string.IsNullOrEmpty(entry.Font) ? font : entry.Font,
                ReadColor(entry.OutlineColor, entry.Name, source),
                entry.OutlineWidth,
                ReadColor(entry.ShadowColor, entry.Name, source),
                ReadOffset(entry.ShadowOffset, entry.Name, source)));
        }

        return styles;
    }

    private static Color ReadColor(string? text, string style, string source)
    {
        // Leaving a colour out is the normal way to have no outline or shadow, so it is not
        // logged.
        if (text is null)
        {
            return Color.Clear;
        }

        if (TextColorParser.TryParse(text, out var color))
        {
            return color;
        }

        Log.Warning($"{source}: the style {style} has an unreadable colour \"{text}\"; left out.");
        return Color.Clear;
    }

    private static Vector2 ReadOffset(float[]? offset, string style, string source)
    {
        switch (offset)
        {
            case null:
                return Vector2.Zero;
            case [var x, var y]:
                return new Vector2(x, y);
            default:
                Log.Warning($"{source}: the style {style} needs a shadowOffset of [x, y]; left out.");
                return Vector2.Zero;
        }
    }
}
