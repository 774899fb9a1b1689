using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Heist.Desktop.Rendering.UI;

/// <summary>The UI batch's vertices from the engine's vectors.</summary>
internal static class UiVertices
{
    /// <param name="screen">View pixels, y down.</param>
    /// <param name="texture">Texture coordinates, (0, 0) at the texture's top left.</param>
    public static VertexPositionColorTexture Make(Vector2 screen, XnaColor color, Vector2 texture)
        => new(new XnaVector3(screen.X, screen.Y, 0f), color, new XnaVector2(texture.X, texture.Y));
}
