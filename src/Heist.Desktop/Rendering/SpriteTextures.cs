using Heist.Engine.Assets;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Atlas textures loaded from their PNG files on first use (taken from the prefetch when it decoded
/// them), with alpha premultiplied, and their white and grey copies made on first use of those looks.
/// A texture that cannot be loaded is logged once and draws nothing.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device, AssetStore assets, TexturePrefetch? prefetch) : IDisposable
{
    private readonly Dictionary<(string Path, SpriteLook Look), Texture2D?> _textures = new();

    /// <summary>The texture of a handle in a look (wave draws the normal pixels); none when it cannot be loaded.</summary>
    public Texture2D? Get(TextureHandle handle, SpriteLook look = SpriteLook.Normal)
    {
        var key = (handle.Path, look is SpriteLook.Grey or SpriteLook.Flash ? look : SpriteLook.Normal);
        if (!_textures.TryGetValue(key, out var texture))
        {
            texture = key.Item2 == SpriteLook.Normal ? Load(handle.Path) : Derive(handle, key.Item2);
            _textures[key] = texture;
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            texture?.Dispose();
        }

        _textures.Clear();
    }

    private Texture2D? Load(string path)
    {
        if (prefetch?.Take(path) is { } decoded)
        {
            var texture = new Texture2D(device, decoded.Width, decoded.Height, false, SurfaceFormat.Color);
            texture.SetData(decoded.Pixels);
            return texture;
        }

        var bytes = assets.LoadBytes(path);
        if (bytes is null)
        {
            return null;
        }

        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e)
        {
            Log.Error($"Cannot read the texture {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>The flash look's silhouette or the grey copy of the normal texture.</summary>
    private Texture2D? Derive(TextureHandle handle, SpriteLook look)
    {
        var normal = Get(handle);
        if (normal is null)
        {
            return null;
        }

        var pixels = new XnaColor[normal.Width * normal.Height];
        normal.GetData(pixels);
        if (look == SpriteLook.Flash)
        {
            TextureLooks.Silhouette(pixels);
        }
        else
        {
            TextureLooks.Greyscale(pixels);
        }

        var copy = new Texture2D(device, normal.Width, normal.Height, false, SurfaceFormat.Color);
        copy.SetData(pixels);
        return copy;
    }
}
