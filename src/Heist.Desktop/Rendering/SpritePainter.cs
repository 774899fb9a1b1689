/*
 * Turns a sprite into quads and submits them with the texture that suits the renderer's look.
 * Paint has the geometry fill a shared quad list, which DrawQuads and DrawWaving then read, so the
 * list is only valid until the next Paint. PaintWhole skips that step and places one full sprite
 * for other painters. A texture that cannot be had leads to nothing being drawn.
 */
using System.Numerics;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws sprite renderers into a begun sprite batch: the quads of their draw mode in their look.
/// The flash look lays the white silhouette over the picture; the wave look draws each quad as
/// horizontal bands shifted sideways along a travelling sine.
/// </summary>
internal sealed class SpritePainter(SpriteBatch batch, SpriteTextures textures)
{
    private const int MaxWaveBands = 32;
    /// <summary>
    /// Source rows per band before the limit applies: 64 rows make 16 bands, 200 would make 50 and
    /// are held to 32, and 3 still make one.
    /// </summary>
    private const int WaveBandPixels = 4;

    private readonly SpriteGeometry _geometry = new();
    private readonly List<SpriteQuad> _quads = new();

    /// <param name="time">Seconds of scaled time, for the wave look.</param>
    public void Paint(SpriteRenderer renderer, Matrix3x2 worldToViewport, float time)
    {
        if (renderer.Sprite is not { } sprite)
        {
            return;
        }

        var map = new ScreenMapping(renderer.LocalToWorld * worldToViewport);
        _geometry.Build(sprite, renderer.DrawMode, renderer.Size, _quads);
        var tint = PremultipliedColor.From(renderer.Color);
        switch (renderer.Look)
        {
            case SpriteLook.Flash:
                DrawQuads(map, textures.Get(sprite.Texture), tint);
                // Multiplying by the colour's alpha lets the silhouette fade with the sprite:
                // flash 0.5 at alpha 0.8 gives 0.4. The product scales all four channels of white,
                // which keeps it premultiplied.
                var white = Math.Clamp(renderer.FlashAmount, 0f, 1f) * Math.Clamp(renderer.Color.A, 0f, 1f);
                // Drawn second, so the silhouette covers the tinted picture in proportion to its
                // strength.
                DrawQuads(map, textures.Get(sprite.Texture, SpriteLook.Flash), XnaColor.White * white);
                break;
            case SpriteLook.Grey:
                DrawQuads(map, textures.Get(sprite.Texture, SpriteLook.Grey), tint);
                break;
            case SpriteLook.Wave:
                DrawWaving(map, textures.Get(sprite.Texture), tint, renderer, time);
                break;
            default:
                DrawQuads(map, textures.Get(sprite.Texture), tint);
                break;
        }
    }

    /// <summary>The whole sprite over a local rectangle (inline text sprites, particles).</summary>
    public void PaintWhole(Sprite sprite, in ScreenMapping map, Vector2 centre, Vector2 size, XnaColor color)
    {
        if (textures.Get(sprite.Texture) is { } texture)
        {
            MappedQuad.Draw(batch, map, texture, ToXna(sprite.Rect), centre, size, color);
        }
    }

    private void DrawQuads(in ScreenMapping map, Texture2D? texture, XnaColor color)
    {
        if (texture is null)
        {
            return;
        }

        foreach (var quad in _quads)
        {
            MappedQuad.Draw(batch, map, texture, ToXna(quad.Source), quad.Center, quad.Size, color);
        }
    }

    private void DrawWaving(in ScreenMapping map, Texture2D? texture, XnaColor color, SpriteRenderer renderer, float time)
    {
        if (texture is null)
        {
            return;
        }

        foreach (var quad in _quads)
        {
            var source = quad.Source;
            var bands = Math.Clamp(source.Height / WaveBandPixels, 1, MaxWaveBands);
            var unitsPerRow = quad.Size.Y / source.Height;
            for (var i = 0; i < bands; i++)
            {
                // Both edges are computed from the full height, so one band's bottom is the next
                // one's top and rounding leaves no gap: 11 rows in 2 bands split into 0 to 5 and 5
                // to 11.
                var top = source.Height * i / bands;
                var bottom = source.Height * (i + 1) / bands;
                // Source rows count downwards while local y points up, hence the subtraction. For
                // a top at 1, a height of 2 and 8 rows, rows 4 to 8 cover local 0 down to -1.
                var localTop = quad.Max.Y - top * unitsPerRow;
                var localBottom = quad.Max.Y - bottom * unitsPerRow;
                var middle = (localTop + localBottom) / 2f;
                // Frequency counts waves per local unit and speed counts waves per second. At time
                // 0 and frequency 1, a band at 0.25 is a quarter turn in and shifts by the full
                // amplitude. The phase uses the local height, not the band number, so quads side
                // by side move in step.
                var phase = 2f * MathF.PI * (renderer.WaveFrequency * middle - renderer.WaveSpeed * time);
                var centre = new Vector2(quad.Center.X + renderer.WaveAmplitude * MathF.Sin(phase), middle);
                var band = new XnaRectangle(source.X, source.Y + top, source.Width, bottom - top);
                // Only the centre moves sideways; the band keeps the quad's width, so the picture
                // is sheared in steps and not stretched.
                MappedQuad.Draw(batch, map, texture, band, centre, new Vector2(quad.Size.X, localTop - localBottom), color);
            }
        }
    }

    private static XnaRectangle ToXna(PixelRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
