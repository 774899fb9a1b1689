using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering;

/// <summary>The pre-computed copies of a premultiplied texture's pixels that stand in for shader looks.</summary>
internal static class TextureLooks
{
    /// <summary>White wherever the picture covers, as much as it covers.</summary>
    public static void Silhouette(Span<XnaColor> pixels)
    {
        foreach (ref var p in pixels)
        {
            p = new XnaColor(p.A, p.A, p.A, p.A);
        }
    }

    /// <summary>Each pixel's brightness (Rec. 601 weights) in grey; premultiplied grey stays premultiplied.</summary>
    public static void Greyscale(Span<XnaColor> pixels)
    {
        foreach (ref var p in pixels)
        {
            var grey = (byte)Math.Clamp((int)MathF.Round(0.299f * p.R + 0.587f * p.G + 0.114f * p.B), 0, p.A);
            p = new XnaColor(grey, grey, grey, p.A);
        }
    }
}
