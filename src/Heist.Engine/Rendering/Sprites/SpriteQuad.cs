using System.Numerics;

namespace Heist.Engine.Rendering;

/// <summary>One piece of a drawn sprite: an area of its texture over a local rectangle (world units, y up).</summary>
public readonly record struct SpriteQuad(PixelRect Source, Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;
}
