using EngineColor = Heist.Engine.Core.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering;

/// <summary>Engine colours (straight alpha) as the premultiplied colours every texture here is drawn with.</summary>
internal static class PremultipliedColor
{
    public static XnaColor From(EngineColor c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    /// <summary>The colour with no coverage: under premultiplied blending it adds its light to what is behind.</summary>
    public static XnaColor Additive(EngineColor c) => From(c) with { A = 0 };
}
