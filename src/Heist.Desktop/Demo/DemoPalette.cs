/*
 * Holds the fixed colours that EngineDemoScene imports with a static using and names without a
 * prefix. Translucent uses take their alpha at the point of use through WithAlpha, so changing a
 * colour here also tints the glows and bands made from it.
 */
using Heist.Engine.Core;

namespace Heist.Desktop.Demo;

/// <summary>The night colours of the engine demo.</summary>
internal static class DemoPalette
{
    public static readonly Color Sky = Color.FromHex("#0B1026");
    /// <summary>
    /// Drawn only as stacked bands of 0.07 alpha, so it shows at full strength nowhere.
    /// </summary>
    public static readonly Color SkyHaze = Color.FromHex("#1B2556");
    public static readonly Color Horizon = Color.FromHex("#4A3B6B");
    public static readonly Color Star = Color.FromHex("#FFF3D1");
    public static readonly Color Moon = Color.FromHex("#F3E7C0");
    public static readonly Color MoonShade = Color.FromHex("#DDCFA2");
    public static readonly Color Cloud = Color.FromHex("#222B58");
    public static readonly Color FarBuilding = Color.FromHex("#141B3A");
    public static readonly Color NearBuilding = Color.FromHex("#1E2750");
    /// <summary>
    /// Fills the bank's wall; the skyline's buildings all use FarBuilding.
    /// </summary>
    public static readonly Color Column = Color.FromHex("#2F3A6E");
    public static readonly Color DarkWindow = Color.FromHex("#1C2452");
    public static readonly Color LitWindow = Color.FromHex("#FFC96B");
    public static readonly Color Street = Color.FromHex("#0D1124");
    public static readonly Color Kerb = Color.FromHex("#1B2144");
    public static readonly Color LampGlow = Color.FromHex("#FFB04F");
    public static readonly Color LampMetal = Color.FromHex("#262C4E");
    /// <summary>
    /// Also colours the thief's eyes.
    /// </summary>
    public static readonly Color Bulb = Color.FromHex("#FFE9B0");
    /// <summary>
    /// Shared by the coin and the bank's emblem, as is GoldEdge.
    /// </summary>
    public static readonly Color Gold = Color.FromHex("#F4C142");
    public static readonly Color GoldLight = Color.FromHex("#FFDC72");
    public static readonly Color GoldEdge = Color.FromHex("#5C3E08");
    public static readonly Color Gem = Color.FromHex("#5DE0E6");
    public static readonly Color GemLight = Color.FromHex("#C4F8FA");
    public static readonly Color GemEdge = Color.FromHex("#0C3A48");
    public static readonly Color Thief = Color.FromHex("#12162C");
    public static readonly Color Mask = Color.FromHex("#C0392B");
    public static readonly Color Sack = Color.FromHex("#7A6444");
    /// <summary>
    /// The outline colour of each shape that has an outline width and names no other colour.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#05070F");
}
