namespace Heist.Engine.UI;

/// <summary>Space kept inside a rectangle's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>The sum along an axis (0 horizontal, 1 vertical).</summary>
    internal float Along(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The leading side along an axis: the left, or the top.</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;
}
