using System.Numerics;
using System.Runtime.InteropServices;
using Heist.Engine.Rendering;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Draws images: the triangles of their mesh with the sprite's points mapped into its atlas area,
/// from the texture of their look (grey, the flash's white silhouette, or the normal one swaying
/// for the wave), each corner tinted by its vertex colour. An image without a sprite is a plain colour; one with an unknown sprite draws
/// nothing (the miss is logged once).
/// </summary>
internal sealed class ImagePainter(UiBatch batch, WorldAssets assets, Texture2D white)
{
    private readonly List<UiVertex> _mesh = new();
    private readonly List<VertexPositionColorTexture> _screen = new();

    /// <param name="pixelsPerUnit">View pixels per world unit, for the wave.</param>
    /// <param name="time">Seconds of scaled time, for the wave.</param>
    public void Paint(Image image, Matrix3x2 localToScreen, XnaColor color, float pixelsPerUnit, float time)
    {
        var texture = white;
        PixelRect? area = null;
        if (image.Sprite is { } name)
        {
            if (assets.Sprites.Get(name) is not { } sprite || assets.Textures.Get(sprite.Texture, image.Look) is not { } atlas)
            {
                return;
            }

            texture = atlas;
            area = sprite.Rect;
        }

        image.BuildMesh(_mesh);
        _screen.Clear();
        foreach (var vertex in _mesh)
        {
            var uv = area is { } a ? AtlasUv.Map(vertex.Uv, a, texture) : vertex.Uv;
            _screen.Add(UiVertices.Make(Vector2.Transform(vertex.Position, localToScreen), UiVertices.Tint(color, vertex.Color), uv));
        }

        var triangles = CollectionsMarshal.AsSpan(_screen);
        if (image.Look == SpriteLook.Wave)
        {
            WaveBands.Draw(batch, texture, triangles, pixelsPerUnit, time);
            return;
        }

        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            batch.Triangle(texture, SamplerState.LinearClamp, triangles[i], triangles[i + 1], triangles[i + 2]);
        }
    }
}
