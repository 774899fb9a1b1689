using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Heist.Engine.Physics;

/// <summary>A shape a query tests with, centred on its own origin, and its distance proxy.</summary>
internal sealed class QueryShape
{
    /// <summary>Smallest box side: a zero-size box has no outline to test.</summary>
    private const float MinimumSide = 1e-4f;

    public DistanceProxy Proxy;

    private QueryShape(Shape shape)
    {
        Shape = shape;
        Proxy = new DistanceProxy(shape, 0);
    }

    public Shape Shape { get; }

    /// <summary>A box without Aether's polygon skin, so that it reaches exactly as far as asked.</summary>
    public static QueryShape Box(System.Numerics.Vector2 size)
    {
        var halfWidth = MathF.Max(MathF.Abs(size.X), MinimumSide) * 0.5f;
        var halfHeight = MathF.Max(MathF.Abs(size.Y), MinimumSide) * 0.5f;
        return new QueryShape(new PolygonShape(PolygonTools.CreateRectangle(halfWidth, halfHeight), 1f) { Radius = 0f });
    }

    public static QueryShape Circle(float radius) => new(new CircleShape(MathF.Max(radius, 0f), 1f));

    /// <summary>Nearest points of this shape placed at <paramref name="at"/> (A) and of a fixture where its body is (B).</summary>
    public DistanceOutput DistanceTo(AetherTransform at, ColliderFixture target, bool useRadii)
    {
        target.Fixture.Body.GetTransform(out var targetTransform);
        var input = new DistanceInput
        {
            ProxyA = Proxy,
            ProxyB = target.Proxy,
            TransformA = at,
            TransformB = targetTransform,
            UseRadii = useRadii,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output;
    }

    /// <summary>Touching counts, skins included, as Aether's own overlap test has it.</summary>
    public bool Overlaps(AetherTransform at, ColliderFixture target) => DistanceTo(at, target, useRadii: true).Distance < 10f * Settings.Epsilon;
}
