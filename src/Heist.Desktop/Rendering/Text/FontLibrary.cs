using FontStashSharp;
using Heist.Engine.Assets;
using Heist.Engine.Logging;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// TrueType fonts by content path, read on first use. A font that cannot be read is logged once
/// and the default font stands in; with neither, text draws nothing.
/// </summary>
internal sealed class FontLibrary(AssetStore assets) : IDisposable
{
    private readonly Dictionary<string, FontSystem?> _fonts = new(StringComparer.Ordinal);

    public FontSystem? Get(string path)
    {
        var font = Load(path);
        return font ?? (path == TextStyleLibrary.DefaultFont ? null : Load(TextStyleLibrary.DefaultFont));
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            font?.Dispose();
        }

        _fonts.Clear();
    }

    private FontSystem? Load(string path)
    {
        if (_fonts.TryGetValue(path, out var font))
        {
            return font;
        }

        font = null;
        if (assets.LoadBytes(path) is { } bytes)
        {
            try
            {
                font = new FontSystem();
                font.AddFont(bytes);
            }
            catch (Exception e)
            {
                Log.Error($"Cannot read the font {path}: {e.Message}");
                font?.Dispose();
                font = null;
            }
        }

        _fonts[path] = font;
        return font;
    }
}
