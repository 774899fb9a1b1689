/*
 * Holds the fixed colours the drawing code shares, plus the arithmetic for deriving other shades
 * from them. The fields are independent constants, so their order has no effect. Mix blends all
 * four channels linearly, and Darker and Lighter call it with a fixed dark or cream target that
 * carries the input's own alpha, so shading leaves transparency alone. Mix cuts fractions off
 * instead of rounding, and t has to stay within 0..1 for the results to fit a byte.
 */
using SkiaSharp;

namespace Heist.SpriteGenerator.Drawing;

/// <summary>The warm night palette shared by every atlas.</summary>
public static class Palette
{
    /// <summary>
    /// The same red, green and blue are written out again in Shadow and Darker, so a new outline
    /// tone has to be changed in all three to keep them matched.
    /// </summary>
    public static readonly SKColor Outline = new(0x1c, 0x14, 0x1f);
    /// <summary>
    /// Alpha 0x55 is 85 of 255, so a third of the outline tone covers what lies below.
    /// </summary>
    public static readonly SKColor Shadow = new(0x1c, 0x14, 0x1f, 0x55);
    /// <summary>
    /// Partly transparent (80 of 255, about 31%), because it is laid over a finished fill as gloss.
    /// Lighter mixes toward the same cream.
    /// </summary>
    public static readonly SKColor Highlight = new(0xff, 0xf4, 0xdc, 0x50);
    public static readonly SKColor White = new(0xfb, 0xf3, 0xe4);

    public static readonly SKColor Skin = new(0xe8, 0xb0, 0x82);
    public static readonly SKColor SkinShade = new(0xc8, 0x8a, 0x62);
    public static readonly SKColor Hoodie = new(0x40, 0x45, 0x62);
    public static readonly SKColor HoodieShade = new(0x2f, 0x32, 0x48);
    public static readonly SKColor Trousers = new(0x36, 0x38, 0x46);
    public static readonly SKColor Shoe = new(0x1f, 0x1c, 0x22);
    public static readonly SKColor Glove = new(0x24, 0x22, 0x2a);

    public static readonly SKColor Gold = new(0xf5, 0xc2, 0x42);
    public static readonly SKColor GoldShade = new(0xd0, 0x8c, 0x22);
    public static readonly SKColor Silver = new(0xc9, 0xcf, 0xd8);
    public static readonly SKColor SilverShade = new(0x8d, 0x95, 0xa3);
    public static readonly SKColor Iron = new(0x5c, 0x60, 0x6b);
    public static readonly SKColor Diamond = new(0x78, 0xd8, 0xff);
    public static readonly SKColor Cloth = new(0xc7, 0xa0, 0x6a);
    public static readonly SKColor ClothShade = new(0xa2, 0x7c, 0x4c);

    public static readonly SKColor Wood = new(0x9a, 0x62, 0x3c);
    public static readonly SKColor WoodLight = new(0xb8, 0x7e, 0x50);
    public static readonly SKColor WoodDark = new(0x6c, 0x40, 0x28);
    public static readonly SKColor Straw = new(0xdc, 0xb2, 0x5c);
    public static readonly SKColor StrawShade = new(0xb0, 0x86, 0x3c);
    public static readonly SKColor Brick = new(0x9c, 0x42, 0x34);
    public static readonly SKColor Mortar = new(0x4e, 0x2e, 0x2c);
    public static readonly SKColor Stone = new(0x7e, 0x78, 0x78);

    public static readonly SKColor Red = new(0xe2, 0x4b, 0x3b);
    public static readonly SKColor RedShade = new(0xb0, 0x30, 0x2c);
    public static readonly SKColor Orange = new(0xf2, 0x8c, 0x28);
    public static readonly SKColor Yellow = new(0xf8, 0xd0, 0x48);
    public static readonly SKColor Green = new(0x62, 0xb8, 0x4a);
    public static readonly SKColor GreenShade = new(0x3e, 0x86, 0x34);
    public static readonly SKColor Blue = new(0x3c, 0x8e, 0xde);
    public static readonly SKColor BlueShade = new(0x28, 0x62, 0xa8);
    public static readonly SKColor Purple = new(0x8a, 0x5c, 0xc8);
    public static readonly SKColor Pink = new(0xf0, 0x8c, 0xa8);
    public static readonly SKColor Grey = new(0x8c, 0x90, 0x9a);
    public static readonly SKColor GreyShade = new(0x64, 0x68, 0x72);
    public static readonly SKColor Charcoal = new(0x3a, 0x3a, 0x42);

    public static readonly SKColor Lamp = new(0xff, 0xd2, 0x7a);
    public static readonly SKColor LampDeep = new(0xff, 0x9e, 0x45);
    public static readonly SKColor Night = new(0x12, 0x18, 0x34);
    public static readonly SKColor NightHigh = new(0x2c, 0x35, 0x62);
    public static readonly SKColor Moon = new(0xf6, 0xe8, 0xb8);
    public static readonly SKColor Grass = new(0x3c, 0x6a, 0x3a);
    public static readonly SKColor GrassDark = new(0x27, 0x4a, 0x2c);
    public static readonly SKColor Glass = new(0x2a, 0x3e, 0x6e);

    /// <summary>The colour mixed toward another by t (0..1).</summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Moves each channel a fraction t toward the outline tone: Hoodie (64, 69, 98) at 0.25 gives
    /// (55, 56, 81). A channel already below the target rises: Night's red, 18, becomes 22 at 0.4.
    /// </summary>
    public static SKColor Darker(this SKColor c, float t = 0.25f) => c.Mix(new SKColor(0x1c, 0x14, 0x1f, c.Alpha), t);
    /// <summary>
    /// Hoodie (64, 69, 98) at the default 0.25 gives (111, 112, 128); t = 1 would give the cream
    /// itself.
    /// </summary>
    public static SKColor Lighter(this SKColor c, float t = 0.25f) => c.Mix(new SKColor(0xff, 0xf4, 0xdc, c.Alpha), t);
}
