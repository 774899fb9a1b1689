using FontStashSharp;
using Heist.Engine.Assets;
using Heist.Engine.Logging;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// TrueType fonts by content path, read on first use. A font that cannot be read is logged once and the
/// default font stands in; without that either (no content folder), the copy of the default font built
/// into the program does.
/// </summary>
internal sealed class FontLibrary(AssetStore assets) : IDisposable
{
    private const string BuiltInResource = "Heist.Desktop.BuiltInFont.ttf";

    private readonly Dictionary<string, FontSystem?> _fonts = new(StringComparer.Ordinal);
    private FontSystem? _builtIn;

    public FontSystem Get(string path) => Load(path) ?? Load(TextStyleLibrary.DefaultFont) ?? BuiltIn();

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            font?.Dispose();
        }

        _fonts.Clear();
        _builtIn?.Dispose();
        _builtIn = null;
    }

    private FontSystem BuiltIn()
    {
        if (_builtIn is null)
        {
            using var stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(BuiltInResource)
                ?? throw new InvalidOperationException($"The program lacks its built-in font {BuiltInResource}.");
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            _builtIn = new FontSystem();
            _builtIn.AddFont(bytes.ToArray());
        }

        return _builtIn;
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
