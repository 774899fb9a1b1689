using System.Numerics;
using Heist.Engine.Rendering;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Draws raw images: the whole texture seen through the UV rectangle (y up), clamped at its edges or
/// repeated. One without a texture is a plain colour; an unreadable texture draws nothing.
/// </summary>
internal sealed class RawImagePainter(UiBatch batch, SpriteTextures textures, Texture2D white)
{
    public void Paint(RawImage image, Matrix3x2 localToScreen, XnaColor color)
    {
        var texture = image.Texture is { } path ? textures.Get(new TextureHandle(path)) : white;
        if (texture is null)
        {
            return;
        }

        var rect = image.RectTransform.Rect;
        var uv = image.UvRect;
        var sampler = image.Wrap == TextureWrap.Repeat ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        batch.Quad(
            texture,
            sampler,
            Corner(new Vector2(rect.X, rect.YMax), new Vector2(uv.X, uv.YMax)),
            Corner(rect.Max, uv.Max),
            Corner(rect.Min, uv.Min),
            Corner(new Vector2(rect.XMax, rect.Y), new Vector2(uv.XMax, uv.Y)));

        VertexPositionColorTexture Corner(Vector2 local, Vector2 point)
            => UiVertices.Make(Vector2.Transform(local, localToScreen), color, new Vector2(point.X, 1f - point.Y));
    }
}
