using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering.Lighting;

/// <summary>
/// White radial glows for point lights, one per step of falloff, made on first use: full
/// brightness out to (1 - falloff) of the radius, then fading as (1 - t)² to nothing at the edge.
/// </summary>
internal sealed class LightTextures(GraphicsDevice device) : IDisposable
{
    public const int Size = 128;
    private const int FalloffSteps = 8;

    private readonly Texture2D?[] _glows = new Texture2D?[FalloffSteps + 1];

    public Texture2D Radial(float falloff)
    {
        var step = (int)MathF.Round(Math.Clamp(falloff, 0f, 1f) * FalloffSteps);
        return _glows[step] ??= Make((float)step / FalloffSteps);
    }

    public void Dispose()
    {
        foreach (var glow in _glows)
        {
            glow?.Dispose();
        }
    }

    /// <summary>Brightness at a distance from the centre, as a share of the radius.</summary>
    public static float Brightness(float distance, float falloff)
    {
        var inner = 1f - Math.Clamp(falloff, 0f, 1f);
        if (distance >= 1f)
        {
            return 0f;
        }

        if (distance <= inner)
        {
            return 1f;
        }

        var t = (distance - inner) / (1f - inner);
        return (1f - t) * (1f - t);
    }

    private Texture2D Make(float falloff)
    {
        var pixels = new XnaColor[Size * Size];
        var half = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                pixels[y * Size + x] = XnaColor.White * Brightness(MathF.Sqrt(dx * dx + dy * dy), falloff);
            }
        }

        var texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        return texture;
    }
}
