using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Heist.Engine.Core.Color;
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

    /// <summary>A premultiplied colour times a vertex colour; white leaves it as it is.</summary>
    public static XnaColor Tint(XnaColor premultiplied, EngineColor tint)
    {
        if (tint == EngineColor.White)
        {
            return premultiplied;
        }

        var a = Math.Clamp(tint.A, 0f, 1f);
        var r = Math.Clamp(tint.R, 0f, 1f) * a;
        var g = Math.Clamp(tint.G, 0f, 1f) * a;
        var b = Math.Clamp(tint.B, 0f, 1f) * a;
        return new XnaColor(premultiplied.R / 255f * r, premultiplied.G / 255f * g, premultiplied.B / 255f * b, premultiplied.A / 255f * a);
    }
}
