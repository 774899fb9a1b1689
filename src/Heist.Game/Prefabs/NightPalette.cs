using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// The colours of the levels. Outdoors is painted as it shows at night; rooms are painted lamp-lit, and
/// the room lighting darkens them around their lamps while the thief is inside.
/// </summary>
public static class NightPalette
{
    public static readonly Color Outline = Color.FromHex("#0B0A14");
    public static readonly Color Sleeve = Color.FromHex("#2B2F4A");
    public static readonly Color Torch = Color.FromHex("#FFE3B0");
    public static readonly Color LampLight = Color.FromHex("#FFC878");
    public static readonly Color LoadLabel = Color.FromHex("#FFD24A");
    public static readonly Color Notice = Color.FromHex("#FFE58A");
    public static readonly Color Question = Color.FromHex("#FFF4DC");
    public static readonly Color Speech = Color.FromHex("#FFFFFF");
    public static readonly Color Rope = Color.FromHex("#C9A66B");
    public static readonly Color Smoke = Color.FromHex("#C4CADC");
    public static readonly Color Sparkle = Color.FromHex("#FFE28A");
    public static readonly Color Diamond = Color.FromHex("#7FE7F0");
    public static readonly Color Energy = Color.FromHex("#9DFF6A");
    public static readonly Color Water = Color.FromHex("#8FC8FF");
    public static readonly Color Blast = Color.FromHex("#FF9A3C");
    public static readonly Color Dust = Color.FromHex("#D8C7A5");
}
