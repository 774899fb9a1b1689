using System.Numerics;
using Heist.Desktop.Rendering.Text;
using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws any renderer of one world into a begun sprite batch, with that world's sprites, textures,
/// fonts and text styles, and gives the world's UI the same fonts and sprites to measure with. A
/// renderer that fails to draw is skipped; each kind of failure is logged once.
/// </summary>
internal sealed class RendererPainter : IDisposable
{
    private readonly ShapePainter _shapes;
    private readonly SpritePainter _sprites;
    private readonly ParticlePainter _particles;
    private readonly SkeletonPainter _skeletons;
    private readonly TextPainter _text;
    private readonly FontLibrary _fonts;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public RendererPainter(GraphicsDevice device, SpriteBatch batch, ShapeTextures shapes, World world)
    {
        World = world;
        Textures = new SpriteTextures(device, world.Assets);
        _fonts = new FontLibrary(world.Assets);
        _shapes = new ShapePainter(batch, shapes);
        _sprites = new SpritePainter(batch, Textures);
        _particles = new ParticlePainter(batch, shapes, _sprites);
        _skeletons = new SkeletonPainter(_sprites);
        var sprites = SpriteLibrary.For(world);
        var inline = new InlineSprites(sprites);
        _text = new TextPainter(batch, _fonts, TextStyleLibrary.Load(world.Assets), new LabelLayouts(inline), _sprites);
        UiMeasuring.Connect(world, _fonts, inline, sprites);
    }

    public World World { get; }

    public SpriteTextures Textures { get; }

    public ShapePainter Shapes => _shapes;

    /// <param name="time">Seconds of scaled time, for looks that move.</param>
    public void Paint(Renderer renderer, Matrix3x2 worldToViewport, Vector2 viewSize, float time)
    {
        try
        {
            switch (renderer)
            {
                case ShapeRenderer shape:
                    _shapes.Paint(shape, worldToViewport);
                    break;
                case SpriteRenderer sprite:
                    _sprites.Paint(sprite, worldToViewport, time);
                    break;
                case TextRenderer text:
                    _text.Paint(text, worldToViewport, viewSize);
                    break;
                case ParticleSystem particles:
                    _particles.Paint(particles, worldToViewport);
                    break;
                case SkeletonRenderer skeleton:
                    _skeletons.Paint(skeleton, worldToViewport);
                    break;
                default:
                    Report($"Nothing draws a {renderer.GetType().Name}; it is skipped.");
                    break;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report($"{e.GetType().Name} while drawing a {renderer.GetType().Name}: {e.Message}");
        }
    }

    public void Dispose()
    {
        Textures.Dispose();
        _fonts.Dispose();
    }

    private void Report(string text)
    {
        if (_reported.Add(text))
        {
            Log.Error(text);
        }
    }
}
