/*
 * Queues a skeletal figure's parts as atlas quads in the shared batch, placing each by its own
 * matrix and then the view's; the caller begins, clips and ends the batch.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering.UI;

/// <summary>Draws the UI's skeletal figures: each part as a quad of its atlas area, in slot order, tinted by the graphic's draw colour.</summary>
internal sealed class SkeletonGraphicPainter(UiBatch batch, SpriteTextures textures)
{
    /// <summary>
    /// Kept between calls, so painting a figure needs no new list here.
    /// </summary>
    private readonly List<SkeletonPart> _parts = new();

    public void Paint(SkeletonGraphic figure, Matrix3x2 worldToScreen, Color color)
    {
        figure.GetParts(_parts, color);
        foreach (var part in _parts)
        {
            if (textures.Get(part.Sprite.Texture) is not { } texture)
            {
                // Only this part is left out; the later ones still draw.
                continue;
            }

            // Row-vector order: the part goes to world space first, then to the screen.
            var toScreen = part.LocalToWorld * worldToScreen;
            var tint = PremultipliedColor.From(part.Color);
            var area = part.Sprite.Rect;
            batch.Quad(
                texture,
                SamplerState.LinearClamp,
                Corner(new Vector2(part.Min.X, part.Max.Y), new Vector2(0f, 1f)),
                Corner(part.Max, Vector2.One),
                Corner(part.Min, Vector2.Zero),
                Corner(new Vector2(part.Max.X, part.Min.Y), new Vector2(1f, 0f)));

            // The uv has y up: (0, 1) belongs to the corner at Min.X, Max.Y.
            VertexPositionColorTexture Corner(Vector2 local, Vector2 uv)
                => UiVertices.Make(Vector2.Transform(local, toScreen), tint, AtlasUv.Map(uv, area, texture));
        }
    }
}
