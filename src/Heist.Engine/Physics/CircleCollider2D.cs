using System.Numerics;

namespace Heist.Engine.Physics;

/// <summary>A circle; a stretched object scales it by the larger of its two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkShapeDirty();
        }
    }

    private protected override void BuildShapes(in FixtureBuilder builder, Vector2 scale) =>
        builder.AddCircle(Offset * scale, _radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
}
