namespace Heist.SpriteGenerator.Drawing;

/// <summary>Helpers for sprites that repeat seamlessly.</summary>
public static class Tiling
{
    /// <summary>Draws a detail at (x, y) and at its copies one tile away, so details crossing an edge wrap around.</summary>
    public static void Wrapped(Painter p, float x, float y, Action<float, float> drawAt, bool vertical = true)
    {
        var rows = vertical ? new[] { -p.Height, 0, p.Height } : [0];
        foreach (var dy in rows)
        {
            foreach (var dx in new[] { -p.Width, 0, p.Width })
                drawAt(x + dx, y + dy);
        }
    }
}
