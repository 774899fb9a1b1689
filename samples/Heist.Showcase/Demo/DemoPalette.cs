/*
 * Holds the demo's colours in one place, parsed once from hex when the class is first used.
 * Builders read them through a static using and derive translucent variants with WithAlpha, which
 * leaves the shared fields as they are. Some colours paint shapes and others tint lights, so a
 * change may alter a surface, the light falling on it, or both.
 */
using Heist.Engine.Core;

namespace Heist.Showcase.Demo;

/// <summary>
/// The colours of the engine demo. What the lighting darkens is painted in its lit colours (the
/// darkness makes them night); what is drawn above the darkness is painted as it shows at night.
/// </summary>
internal static class DemoPalette
{
    /// <summary>
    /// The main camera's background, not a shape: the haze and horizon bands are laid over it.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#29334C");
    /// <summary>
    /// Shown only in bands of alpha 0.07, so the sky takes on this tint step by step towards the
    /// ground.
    /// </summary>
    public static readonly Color SkyHaze = Color.FromHex("#1B2556");
    public static readonly Color Horizon = Color.FromHex("#4A3B6B");
    public static readonly Color Star = Color.FromHex("#FFF3D1");
    public static readonly Color Moon = Color.FromHex("#F3E7C0");
    public static readonly Color MoonShade = Color.FromHex("#DDCFA2");
    public static readonly Color Cloud = Color.FromHex("#222B58");
    public static readonly Color FarBuilding = Color.FromHex("#4A5A72");
    public static readonly Color NearBuilding = Color.FromHex("#707F9C");
    public static readonly Color Column = Color.FromHex("#A9B8D0");
    public static readonly Color DarkWindow = Color.FromHex("#61708E");
    /// <summary>
    /// Paints a lit window and also colours the small light that window casts.
    /// </summary>
    public static readonly Color LitWindow = Color.FromHex("#FFC96B");
    public static readonly Color Street = Color.FromHex("#343C4C");
    public static readonly Color Kerb = Color.FromHex("#A3A9B8");
    public static readonly Color Pavement = Color.FromHex("#7F8698");
    public static readonly Color Lane = Color.FromHex("#C9CDD8");
    /// <summary>
    /// Shared by the street lamp's lights and the translucent rings around its bulb, which keeps
    /// the halo and the lit ground in one hue.
    /// </summary>
    public static readonly Color LampGlow = Color.FromHex("#FFB04F");
    public static readonly Color LampMetal = Color.FromHex("#7E8496");
    public static readonly Color Bulb = Color.FromHex("#FFE9B0");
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
    /// The outline colour shapes fall back to; coin, emblem and gem pass an edge colour of their
    /// own instead.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#05070F");
    /// <summary>
    /// Handed to the lighting profile as its darkness, so changing it shifts the look of the whole
    /// darkened street and room.
    /// </summary>
    public static readonly Color Darkness = Color.FromHex("#454E86");
    public static readonly Color Torch = Color.FromHex("#C8D4FF");
    /// <summary>
    /// Tints the light the moon casts; the disc itself is painted with Moon.
    /// </summary>
    public static readonly Color Moonlight = Color.FromHex("#8C9AD8");
    public static readonly Color RoomLight = Color.FromHex("#FFC878");
    public static readonly Color Furniture = Color.FromHex("#5A3A28");
    public static readonly Color Smoke = Color.FromHex("#C4CADC");
    public static readonly Color Sparkle = Color.FromHex("#FFE28A");
    public static readonly Color LootText = Color.FromHex("#FFF4DC");
}
