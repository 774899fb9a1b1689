/*
 * Holds a box's size and edge radius, marks the shape dirty when either is set, and hands the
 * builder one scaled polygon.
 */
using System.Numerics;

namespace Heist.Engine.Physics;

/// <summary>A rectangle, optionally with rounded edges that grow it by <see cref="EdgeRadius"/> all round.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private float _edgeRadius;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkShapeDirty();
        }
    }

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            // A negative radius becomes 0, which leaves the corners sharp.
            _edgeRadius = MathF.Max(value, 0f);
            MarkShapeDirty();
        }
    }

    private protected override void BuildShapes(in FixtureBuilder builder, Vector2 scale)
    {
        // Scaling comes after the offset, so the offset stretches as well: size (2, 1), offset (1,
        // 0) and scale (2, 1) span x from 0 to 4. The edge radius is passed on unscaled.
        var half = _size * 0.5f;
        Span<Vector2> corners =
        [
            (Offset + new Vector2(-half.X, -half.Y)) * scale,
            (Offset + new Vector2(half.X, -half.Y)) * scale,
            (Offset + new Vector2(half.X, half.Y)) * scale,
            (Offset + new Vector2(-half.X, half.Y)) * scale,
        ];
        builder.AddPolygon(corners, _edgeRadius);
    }
}
