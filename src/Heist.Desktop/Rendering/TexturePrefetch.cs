using Heist.Engine.Assets;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Reads and decodes the atlas pictures on worker threads from the start of the program, with alpha
/// premultiplied as the textures want it, so that the first frame only hands the pixels to the
/// graphics device. A picture that cannot be read here is left to the ordinary load, which logs it.
/// </summary>
internal sealed class TexturePrefetch
{
    private readonly Dictionary<string, Task<Decoded?>> _pictures = new(StringComparer.Ordinal);

    private TexturePrefetch()
    {
    }

    /// <summary>The decoded pixels, RGBA with premultiplied alpha.</summary>
    public sealed record Decoded(int Width, int Height, byte[] Pixels);

    /// <summary>Starts decoding every picture in the sprites folder.</summary>
    public static TexturePrefetch Start(AssetStore assets)
    {
        var prefetch = new TexturePrefetch();
        if (assets.Resolve(SpriteLibrary.Folder) is { } folder && Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.png"))
            {
                prefetch._pictures[$"{SpriteLibrary.Folder}/{Path.GetFileName(file)}"] = Task.Run(() => Decode(file));
            }
        }

        return prefetch;
    }

    /// <summary>The picture at a content path once decoded (waiting for it), or none when it was not prefetched or could not be read.</summary>
    public Decoded? Take(string path)
    {
        if (!_pictures.Remove(path, out var picture))
        {
            return null;
        }

        return picture.GetAwaiter().GetResult();
    }

    private static Decoded? Decode(string file)
    {
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            DefaultColorProcessors.PremultiplyAlpha(image.Data);
            return new Decoded(image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
