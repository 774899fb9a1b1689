/*
 * Builds a capsule from up to three shapes: a circle at each end and a polygon between them.
 * Setting the size or direction marks the shape dirty.
 */
using System.Numerics;
using nkast.Aether.Physics2D;

namespace Heist.Engine.Physics;

/// <summary>A box of <see cref="Size"/> with round ends along <see cref="Direction"/>: a rectangle between two circles.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkShapeDirty();
        }
    }

    public CapsuleDirection2D Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            MarkShapeDirty();
        }
    }

    private protected override void BuildShapes(in FixtureBuilder builder, Vector2 scale)
    {
        // The absolute value keeps the radius from going negative under a mirroring scale; the
        // offset below keeps its sign, so the centre still mirrors.
        var size = Vector2.Abs(_size * scale);
        var center = Offset * scale;
        var vertical = _direction == CapsuleDirection2D.Vertical;
        var length = vertical ? size.Y : size.X;
        var radius = (vertical ? size.X : size.Y) * 0.5f;
        // The distance between the circle centres. A vertical 0.5 by 1 capsule has radius 0.25 and
        // straight 0.5, so its circles sit 0.25 either side of the centre.
        var straight = MathF.Max(length - 2f * radius, 0f);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = vertical ? Vector2.UnitX : Vector2.UnitY;

        builder.AddCircle(center + axis * (straight * 0.5f), radius);
        // When the length is no more than the width, one circle is the whole capsule, and its
        // diameter is the width even if the length is smaller.
        if (straight <= 0f)
        {
            return;
        }

        builder.AddCircle(center - axis * (straight * 0.5f), radius);
        // Half the radius is the least half-width, so a tiny capsule's middle does not collapse or
        // turn inside out.
        var halfAxis = axis * (straight * 0.5f);
        // Aether's polygon skin grows the middle by its radius: keep its sides flush with the round ends.
        var halfAcross = across * MathF.Max(radius - Settings.PolygonRadius, radius * 0.5f);
        Span<Vector2> middle =
        [
            center - halfAxis - halfAcross,
            center + halfAxis - halfAcross,
            center + halfAxis + halfAcross,
            center - halfAxis + halfAcross,
        ];
        builder.AddPolygon(middle);
    }
}
