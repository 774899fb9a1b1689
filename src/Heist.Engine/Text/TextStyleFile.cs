/*
 * Gives the styles JSON a typed shape that TextStyleReader fills through the source-generated
 * context and then converts; nullable members let it tell what was left out.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heist.Engine.Text;

/// <summary>The styles file as written: a default font and a list of styles.</summary>
internal sealed class TextStyleFile
{
    public string? Font { get; set; }

    /// <summary>
    /// Stays empty when the JSON has no "styles", but an explicit null replaces it, so readers must
    /// allow for null.
    /// </summary>
    public List<TextStyleEntry> Styles { get; set; } = new();
}

internal sealed class TextStyleEntry
{
    public string? Name { get; set; }

    public string? Font { get; set; }

    public string? OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public string? ShadowColor { get; set; }

    /// <summary>[x, y].</summary>
    public float[]? ShadowOffset { get; set; }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(TextStyleFile))]
internal sealed partial class TextStyleJsonContext : JsonSerializerContext;
