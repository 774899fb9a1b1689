using System.Numerics;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering.UI;

/// <summary>Maps a point of a sprite, (0, 0) at its lower left to (1, 1) at its upper right, into its atlas texture's coordinates (top left origin).</summary>
internal static class AtlasUv
{
    public static Vector2 Map(Vector2 uv, PixelRect area, Texture2D texture) => Map(uv, area, texture.Width, texture.Height);

    public static Vector2 Map(Vector2 uv, PixelRect area, int textureWidth, int textureHeight)
        => new((area.X + uv.X * area.Width) / textureWidth, (area.Y + (1f - uv.Y) * area.Height) / textureHeight);
}
