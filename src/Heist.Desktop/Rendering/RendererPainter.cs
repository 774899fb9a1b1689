/*
 * Chooses the painter for a renderer by its runtime type and shields the frame from a failure in
 * any one of them. The painters are built once around the same sprite batch, which the caller must
 * have begun before Paint and must end afterwards. Sprites, particles, skeletons and inline text
 * sprites go through one shared sprite painter.
 */
using System.Numerics;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws any renderer of one world into a begun sprite batch, with that world's assets. A renderer
/// that fails to draw is skipped; each kind of failure is logged once.
/// </summary>
internal sealed class RendererPainter
{
    private readonly ShapePainter _shapes;
    private readonly SpritePainter _sprites;
    private readonly ParticlePainter _particles;
    private readonly SkeletonPainter _skeletons;
    private readonly TextPainter _text;
    private readonly OnceLog _log = new();

    /// <summary>
    /// The assets stay the caller's to dispose, and a painter built on them has to be replaced
    /// together with them.
    /// </summary>
    public RendererPainter(SpriteBatch batch, ShapeTextures shapes, WorldAssets assets)
    {
        _shapes = new ShapePainter(batch, shapes);
        _sprites = new SpritePainter(batch, assets.Textures);
        _particles = new ParticlePainter(batch, shapes, _sprites);
        _skeletons = new SkeletonPainter(_sprites);
        _text = new TextPainter(new BatchGlyphs(batch, _sprites), new StyledTextPainter(assets.Fonts), assets, new LabelLayouts(assets.Inline));
    }

    public ShapePainter Shapes => _shapes;

    /// <param name="time">Seconds of scaled time, for looks that move.</param>
    public void Paint(Renderer renderer, Matrix3x2 worldToViewport, Vector2 viewSize, float time)
    {
        // Catching here keeps the batch open and lets the next renderer draw. Pieces submitted
        // before the failure stay in the batch.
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
                    _log.Error($"Nothing draws a {renderer.GetType().Name}; it is skipped.");
                    break;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The whole text is the key for logging once, so the same exception type on the same
            // renderer type is logged again if its message differs.
            _log.Error($"{e.GetType().Name} while drawing a {renderer.GetType().Name}: {e.Message}");
        }
    }
}
