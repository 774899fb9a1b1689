using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Physics;

/// <summary>A position and a rotation in degrees, without scale: what a body can take from a transform.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Rotation)
{
    public static Pose2D Identity => new(Vector2.Zero, 0f);

    public static Pose2D Of(Transform t)
    {
        var p = t.Position;
        return new Pose2D(new Vector2(p.X, p.Y), t.Rotation);
    }

    /// <summary>This pose seen from <paramref name="frame"/>.</summary>
    public Pose2D RelativeTo(Pose2D frame)
    {
        var r = -frame.Rotation * VectorConversion.DegreesToRadians;
        return new Pose2D(Rotate(Position - frame.Position, r), Rotation - frame.Rotation);
    }

    /// <summary>A point given in this pose's frame, in the frame the pose is expressed in.</summary>
    public Vector2 Apply(Vector2 local) => Position + Rotate(local, Rotation * VectorConversion.DegreesToRadians);

    /// <summary>Equal but for float noise (a tenth of a millimetre, a thousandth of a degree).</summary>
    public bool IsCloseTo(Pose2D other) =>
        Vector2.DistanceSquared(Position, other.Position) < 1e-8f && MathF.Abs(Rotation - other.Rotation) < 1e-3f;

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
