/*
 * Feeds a label's text and inline sprites into one batch, so they keep their order among the
 * images: text returns through the batch's DrawQuad, called by FontStashSharp, while sprites are
 * mapped and queued here.
 */
using System.Numerics;
using FontStashSharp;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Heist.Desktop.Rendering.UI;

/// <summary>Labels' text and inline sprites drawn into the UI batch.</summary>
internal sealed class UiGlyphs(UiBatch batch, SpriteTextures textures) : IGlyphTarget
{
    /// <summary>
    /// The zero origin makes the position the pivot for rotation and scale.
    /// </summary>
    public void DrawText(SpriteFontBase font, string text, Vector2 position, XnaColor color, float rotation, Vector2 scale)
        => font.DrawText(batch, text, new XnaVector2(position.X, position.Y), color, rotation, XnaVector2.Zero, new XnaVector2(scale.X, scale.Y));

    public void DrawSprite(Sprite sprite, in ScreenMapping map, Vector2 centre, Vector2 size, XnaColor color)
    {
        if (textures.Get(sprite.Texture) is not { } texture)
        {
            // The sprite is left out without stopping the label's other glyphs.
            return;
        }

        // Corners are taken with y up before mapping: size (20, 10) at centre (0, 0) has its top
        // left at (-10, 5).
        var half = size / 2f;
        var area = sprite.Rect;
        batch.Quad(
            texture,
            SamplerState.LinearClamp,
            UiVertices.Make(map.Map(centre + new Vector2(-half.X, half.Y)), color, AtlasUv.Map(new Vector2(0f, 1f), area, texture)),
            UiVertices.Make(map.Map(centre + half), color, AtlasUv.Map(Vector2.One, area, texture)),
            UiVertices.Make(map.Map(centre - half), color, AtlasUv.Map(Vector2.Zero, area, texture)),
            UiVertices.Make(map.Map(centre + new Vector2(half.X, -half.Y)), color, AtlasUv.Map(new Vector2(1f, 0f), area, texture)));
    }
}
