using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>Colour arithmetic of tints.</summary>
internal static class Tint
{
    /// <summary>Channel by channel: one colour seen through another.</summary>
    public static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
