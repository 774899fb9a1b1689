using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering;

/// <summary>
/// The white textures shapes are tinted from: one pixel, and anti-aliased discs and rings made at
/// start (rings on first use, one per step of inner radius). Alpha is premultiplied; every mip level
/// is drawn at its own size so small shapes stay smooth.
/// </summary>
internal sealed class ShapeTextures : IDisposable
{
    public const int RoundSize = 256;

    /// <summary>Rings are made for inner radii in steps of 1/RingSteps of the outer radius.</summary>
    private const int RingSteps = 64;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<int, Texture2D> _rings = new();

    public ShapeTextures(GraphicsDevice device)
    {
        _device = device;
        Pixel = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        Pixel.SetData([XnaColor.White]);
        Disc = MakeRing(0f);
    }

    public Texture2D Pixel { get; }

    public Texture2D Disc { get; }

    /// <summary>A ring whose inner radius is <paramref name="innerFraction"/> of its outer one (0 gives the disc).</summary>
    public Texture2D Ring(float innerFraction)
    {
        var step = (int)MathF.Round(Math.Clamp(innerFraction, 0f, 1f) * RingSteps);
        if (step == 0)
        {
            return Disc;
        }

        if (!_rings.TryGetValue(step, out var ring))
        {
            ring = MakeRing((float)step / RingSteps);
            _rings.Add(step, ring);
        }

        return ring;
    }

    public void Dispose()
    {
        Pixel.Dispose();
        Disc.Dispose();
        foreach (var ring in _rings.Values)
        {
            ring.Dispose();
        }

        _rings.Clear();
    }

    private Texture2D MakeRing(float innerFraction)
    {
        var texture = new Texture2D(_device, RoundSize, RoundSize, true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            var size = Math.Max(RoundSize >> level, 1);
            texture.SetData(level, null, RingPixels(size, innerFraction), 0, size * size);
        }

        return texture;
    }

    /// <summary>Each pixel's coverage by the ring, from the distance of its centre to the edges.</summary>
    private static XnaColor[] RingPixels(int size, float innerFraction)
    {
        var pixels = new XnaColor[size * size];
        var outer = size / 2f;
        var inner = outer * innerFraction;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - outer;
                var dy = y + 0.5f - outer;
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                var coverage = Math.Clamp(outer - distance + 0.5f, 0f, 1f);
                if (inner > 0f)
                {
                    coverage = Math.Min(coverage, Math.Clamp(distance - inner + 0.5f, 0f, 1f));
                }

                pixels[y * size + x] = XnaColor.White * coverage;
            }
        }

        return pixels;
    }
}
