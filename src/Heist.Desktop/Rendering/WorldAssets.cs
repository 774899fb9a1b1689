using Heist.Desktop.Rendering.Text;
using Heist.Engine;
using Heist.Engine.Rendering;
using Heist.Engine.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering;

/// <summary>
/// What one world is drawn with: its atlas textures and sprites, fonts, text styles and inline
/// sprites. Making it gives the world's UI the same fonts and sprites to measure with.
/// </summary>
internal sealed class WorldAssets : IDisposable
{
    public WorldAssets(GraphicsDevice device, World world)
    {
        World = world;
        Textures = new SpriteTextures(device, world.Assets, world.Services.Find<TexturePrefetch>());
        Fonts = new FontLibrary(world.Assets);
        Styles = TextStyleLibrary.Load(world.Assets);
        Sprites = SpriteLibrary.For(world);
        Inline = new InlineSprites(Sprites);
        UiMeasuring.Connect(world, Fonts, Inline, Sprites);
    }

    public World World { get; }

    public SpriteTextures Textures { get; }

    public FontLibrary Fonts { get; }

    public TextStyleLibrary Styles { get; }

    public SpriteLibrary Sprites { get; }

    public InlineSprites Inline { get; }

    public void Dispose()
    {
        Textures.Dispose();
        Fonts.Dispose();
    }
}
