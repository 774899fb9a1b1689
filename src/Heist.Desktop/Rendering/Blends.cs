using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering;

/// <summary>The blend states beyond MonoGame's own (all colours here are premultiplied).</summary>
internal static class Blends
{
    /// <summary>Adds the source's light to the target.</summary>
    public static readonly BlendState Add = new()
    {
        Name = "Heist.Add",
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>Multiplies the target's colour by the source's, keeping the target's alpha.</summary>
    public static readonly BlendState Multiply = new()
    {
        Name = "Heist.Multiply",
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };
}
