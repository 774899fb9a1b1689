using System.Numerics;

namespace Heist.Engine.Rendering;

/// <summary>An axis-aligned box in world units, used to skip what a camera cannot see.</summary>
public readonly record struct RenderBounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;

    public static RenderBounds FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>The box around a local rectangle after the transform <paramref name="localToWorld"/>.</summary>
    public static RenderBounds Around(Vector2 localMin, Vector2 localMax, Matrix3x2 localToWorld)
    {
        var a = Vector2.Transform(localMin, localToWorld);
        var b = Vector2.Transform(localMax, localToWorld);
        var c = Vector2.Transform(new Vector2(localMin.X, localMax.Y), localToWorld);
        var d = Vector2.Transform(new Vector2(localMax.X, localMin.Y), localToWorld);
        return new RenderBounds(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public bool Overlaps(RenderBounds other)
        => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public RenderBounds Encapsulate(RenderBounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
