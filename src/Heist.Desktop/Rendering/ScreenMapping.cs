using System.Numerics;

namespace Heist.Desktop.Rendering;

/// <summary>
/// A shape's local space as seen in viewport pixels, split into what a sprite batch takes: where a
/// local point lands, one rotation, and a scale per axis (a skew from a rotated parent with unequal
/// scale is dropped). Texture x runs along the shape's x, texture y down along the shape's -y.
/// </summary>
internal readonly struct ScreenMapping
{
    private readonly Matrix3x2 _localToViewport;

    public ScreenMapping(Matrix3x2 localToViewport)
    {
        _localToViewport = localToViewport;
        var xAxis = new Vector2(localToViewport.M11, localToViewport.M12);
        var downAxis = -new Vector2(localToViewport.M21, localToViewport.M22);
        Rotation = MathF.Atan2(xAxis.Y, xAxis.X);
        var textureDown = new Vector2(-MathF.Sin(Rotation), MathF.Cos(Rotation));
        Scale = new Vector2(xAxis.Length(), Vector2.Dot(downAxis, textureDown));
    }

    /// <summary>Clockwise on screen, in radians.</summary>
    public float Rotation { get; }

    /// <summary>Viewport pixels per local unit along the shape's x and y; negative y for a mirrored shape.</summary>
    public Vector2 Scale { get; }

    public Vector2 Map(Vector2 local) => Vector2.Transform(local, _localToViewport);
}
