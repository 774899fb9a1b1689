using Heist.Engine;
using Heist.Engine.Rendering;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Desktop.Rendering.Text;

/// <summary>Gives a world's UI the real measures in place of its headless estimates: the default font's text widths and the atlases' sprite sizes.</summary>
internal static class UiMeasuring
{
    public static void Connect(World world, FontLibrary fonts, InlineSprites inline, SpriteLibrary sprites)
    {
        var context = UiContext.Of(world);
        context.Sprites = new SpriteLibraryMetrics(sprites);
        context.TextMeasurer = new FontMeasurer(fonts.Get(TextStyleLibrary.DefaultFont), inline.Resolve);
    }
}
