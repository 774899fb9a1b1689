/*
 * Reads the sprite manifests in the repository and the headers of their images without going
 * through the engine's own loader. LoadAll finds the manifests in Folder, and Load parses each
 * one, turns its sprites into SpriteEntry records and reads the matching PngHeader. A missing
 * property, a missing image or a file that is not a PNG throws, so a faulty manifest stops the
 * load.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Heist.Engine.Tests.Sprites;

/// <summary>A sprite atlas manifest from content/sprites read as plain data, with its PNG's header.</summary>
public sealed record AtlasManifest(string Name, string AtlasFile, int PixelsPerUnit, IReadOnlyList<SpriteEntry> Sprites, PngHeader Png)
{
    /// <summary>
    /// Worked out once, in the type's static initialisation; if the repository root is not found,
    /// callers see a TypeInitializationException around the error from FindRepoRoot.
    /// </summary>
    public static string Folder { get; } = Path.Combine(FindRepoRoot(), "content", "sprites");

    /// <summary>
    /// Ordinal sorting gives the same order on every machine, which GetFiles does not promise.
    /// </summary>
    public static IReadOnlyList<AtlasManifest> LoadAll() =>
        Directory.GetFiles(Folder, "*.json").OrderBy(f => f, StringComparer.Ordinal).Select(Load).ToList();

    public static AtlasManifest Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var root = document.RootElement;
        var atlasFile = root.GetProperty("atlas").GetString() ?? "";
        // ToList reads all entries now, because the JSON elements cannot be used once the document
        // is disposed.
        var sprites = root.GetProperty("sprites").EnumerateObject().Select(SpriteEntry.Read).ToList();
        var png = PngHeader.Read(Path.Combine(Path.GetDirectoryName(path)!, atlasFile));
        return new AtlasManifest(Path.GetFileNameWithoutExtension(path), atlasFile, root.GetProperty("pixelsPerUnit").GetInt32(), sprites, png);
    }

    private static string FindRepoRoot()
    {
        // Climbs from the test's output folder until a parent holds the solution file; Parent is
        // null above the drive root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Heist.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("Heist.sln not found above the test folder.");
    }
}

public sealed record SpriteEntry(string Name, int X, int Y, int W, int H, float PivotX, float PivotY, int[]? Border)
{
    public static SpriteEntry Read(JsonProperty property)
    {
        var v = property.Value;
        // Only the border is optional and becomes null when absent; its length is not checked
        // here.
        int[]? border = v.TryGetProperty("border", out var b) ? b.EnumerateArray().Select(e => e.GetInt32()).ToArray() : null;
        return new SpriteEntry(property.Name, v.GetProperty("x").GetInt32(), v.GetProperty("y").GetInt32(),
            v.GetProperty("w").GetInt32(), v.GetProperty("h").GetInt32(),
            v.GetProperty("pivotX").GetSingle(), v.GetProperty("pivotY").GetSingle(), border);
    }

    /// <summary>
    /// Strict comparisons let sprites share an edge: one at x 0 with width 8 does not overlap one
    /// at x 8.
    /// </summary>
    public bool Overlaps(SpriteEntry other) =>
        X < other.X + other.W && other.X < X + W && Y < other.Y + other.H && other.Y < Y + H;
}

/// <summary>Width, height, bit depth and colour type from a PNG's IHDR chunk.</summary>
public sealed record PngHeader(int Width, int Height, int BitDepth, int ColorType)
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    public static PngHeader Read(string path)
    {
        // The 26 bytes are the signature (8), chunk length (4), chunk type (4), width (4), height
        // (4), bit depth and colour type. A shorter file makes ReadExactly throw.
        var bytes = new byte[26];
        using (var file = File.OpenRead(path))
            file.ReadExactly(bytes);
        if (!bytes.AsSpan(0, 8).SequenceEqual(Signature) || !bytes.AsSpan(12, 4).SequenceEqual("IHDR"u8))
            throw new InvalidDataException($"{path} is not a PNG.");
        return new PngHeader(
            BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)),
            BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)),
            bytes[24], bytes[25]);
    }
}
