/*
 * Forwards text and inline sprites to one sprite batch, turning System.Numerics vectors into the
 * XNA ones passed to the font library; beginning and ending the batch is left to the caller.
 */
using System.Numerics;
using FontStashSharp;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Heist.Desktop.Rendering.Text;

/// <summary>Text and inline sprites drawn into a begun sprite batch.</summary>
internal sealed class BatchGlyphs(SpriteBatch batch, SpritePainter sprites) : IGlyphTarget
{
    /// <summary>
    /// The zero origin makes position both the text's top left and the point it turns and scales
    /// about.
    /// </summary>
    public void DrawText(SpriteFontBase font, string text, Vector2 position, XnaColor color, float rotation, Vector2 scale)
        => font.DrawText(batch, text, new XnaVector2(position.X, position.Y), color, rotation, XnaVector2.Zero, new XnaVector2(scale.X, scale.Y));

    public void DrawSprite(Sprite sprite, in ScreenMapping map, Vector2 centre, Vector2 size, XnaColor color)
        => sprites.PaintWhole(sprite, map, centre, size, color);
}
