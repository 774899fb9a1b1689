using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// The wave look for triangles on screen: they are cut into horizontal bands, each shifted sideways
/// along a sine that travels up, with the world sprites' default sway (0.04 units, 1.5 waves per
/// unit, one wave a second).
/// </summary>
internal static class WaveBands
{
    private const float Amplitude = 0.04f;
    private const float Frequency = 1.5f;
    private const float Speed = 1f;
    private const float BandPixels = 4f;
    private const int MaxBands = 32;

    /// <param name="triangles">Three vertices a triangle, in view pixels.</param>
    /// <param name="pixelsPerUnit">View pixels per world unit.</param>
    public static void Draw(UiBatch batch, Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> triangles, float pixelsPerUnit, float time)
    {
        if (triangles.Length < 3 || pixelsPerUnit <= 0f)
        {
            return;
        }

        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var v in triangles)
        {
            top = MathF.Min(top, v.Position.Y);
            bottom = MathF.Max(bottom, v.Position.Y);
        }

        var bands = Math.Clamp((int)((bottom - top) / BandPixels), 1, MaxBands);
        Span<VertexPositionColorTexture> piece = stackalloc VertexPositionColorTexture[5];
        for (var band = 0; band < bands; band++)
        {
            var from = top + (bottom - top) * band / bands;
            var to = top + (bottom - top) * (band + 1) / bands;
            var worldY = -(from + to) / 2f / pixelsPerUnit;
            var shift = Amplitude * pixelsPerUnit * MathF.Sin(2f * MathF.PI * (Frequency * worldY - Speed * time));
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var count = Clip(triangles.Slice(i, 3), from, to, piece);
                for (var k = 0; k < count; k++)
                {
                    piece[k].Position.X += shift;
                }

                for (var k = 2; k < count; k++)
                {
                    batch.Triangle(texture, SamplerState.LinearClamp, piece[0], piece[k - 1], piece[k]);
                }
            }
        }
    }

    /// <summary>Cuts a triangle to the rows from <paramref name="top"/> to <paramref name="bottom"/> (y down); returns the corners of what is left, up to five.</summary>
    public static int Clip(ReadOnlySpan<VertexPositionColorTexture> triangle, float top, float bottom, Span<VertexPositionColorTexture> output)
    {
        Span<VertexPositionColorTexture> below = stackalloc VertexPositionColorTexture[4];
        var count = Cut(triangle, top, keepAbove: false, below);
        return Cut(below[..count], bottom, keepAbove: true, output);
    }

    /// <summary>One pass of polygon clipping against the row y: keeps the side above it (smaller y) or below it.</summary>
    private static int Cut(ReadOnlySpan<VertexPositionColorTexture> polygon, float y, bool keepAbove, Span<VertexPositionColorTexture> output)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var current = polygon[i];
            var next = polygon[(i + 1) % polygon.Length];
            var currentIn = keepAbove ? current.Position.Y <= y : current.Position.Y >= y;
            var nextIn = keepAbove ? next.Position.Y <= y : next.Position.Y >= y;
            if (currentIn)
            {
                output[count++] = current;
            }

            if (currentIn != nextIn)
            {
                output[count++] = Lerp(current, next, (y - current.Position.Y) / (next.Position.Y - current.Position.Y));
            }
        }

        return count;
    }

    private static VertexPositionColorTexture Lerp(in VertexPositionColorTexture a, in VertexPositionColorTexture b, float t)
        => new(XnaVector3.Lerp(a.Position, b.Position, t), XnaColor.Lerp(a.Color, b.Color, t), XnaVector2.Lerp(a.TextureCoordinate, b.TextureCoordinate, t));
}
