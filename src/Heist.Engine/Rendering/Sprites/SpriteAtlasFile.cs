/*
 * Gives SpriteAtlas.Parse the shape of a manifest's JSON, read with camel-case keys, comments and
 * trailing commas allowed, and absent keys keeping the initial values set here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heist.Engine.Rendering;

/// <summary>An atlas manifest as written.</summary>
internal sealed class SpriteAtlasFile
{
    public string? Atlas { get; set; }

    public float PixelsPerUnit { get; set; } = 100f;

    public Dictionary<string, SpriteEntry> Sprites { get; set; } = new();
}

internal sealed class SpriteEntry
{
    public int X { get; set; }

    public int Y { get; set; }

    /// <summary>
    /// Stays 0 when the manifest leaves it out, and Parse then skips the sprite.
    /// </summary>
    public int W { get; set; }

    public int H { get; set; }

    /// <summary>
    /// Fraction of the width from the left edge.
    /// </summary>
    public float PivotX { get; set; } = 0.5f;

    public float PivotY { get; set; } = 0.5f;

    /// <summary>[left, bottom, right, top] in pixels.</summary>
    public int[]? Border { get; set; }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(SpriteAtlasFile))]
internal sealed partial class SpriteAtlasJsonContext : JsonSerializerContext;
