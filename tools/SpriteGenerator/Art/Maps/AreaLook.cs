using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>An area's night colours: sky, far land, ground and the materials its buildings are made of.</summary>
public sealed record AreaLook(
    bool Rural, SKColor SkyTop, SKColor SkyMiddle, SKColor Horizon, SKColor Far, SKColor Near, SKColor Ground, SKColor Path)
{
    /// <summary>Warm rural night: violet sky over amber haze, olive hills, a dirt track.</summary>
    public static readonly AreaLook Country = new(true,
        new SKColor(0x0d, 0x0f, 0x26), new SKColor(0x1e, 0x22, 0x48), new SKColor(0x7a, 0x52, 0x5a),
        new SKColor(0x2c, 0x2c, 0x40), new SKColor(0x2e, 0x40, 0x2e), new SKColor(0x3e, 0x52, 0x30), new SKColor(0x6e, 0x52, 0x38));

    /// <summary>Cool town night: blue sky over a pale street glow, slate rooftops, lawn and pavement.</summary>
    public static readonly AreaLook Suburb = new(false,
        new SKColor(0x08, 0x10, 0x26), new SKColor(0x14, 0x24, 0x4c), new SKColor(0x46, 0x5a, 0x84),
        new SKColor(0x1a, 0x24, 0x3c), new SKColor(0x22, 0x30, 0x44), new SKColor(0x2a, 0x4e, 0x46), new SKColor(0x5e, 0x64, 0x72));
}
