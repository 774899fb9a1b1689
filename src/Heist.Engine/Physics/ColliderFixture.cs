using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>One Aether fixture of a collider, kept as the fixture's tag.</summary>
internal sealed class ColliderFixture
{
    /// <summary>The shape as the distance and time-of-impact routines see it; built once, since building allocates.</summary>
    public DistanceProxy Proxy;

    public ColliderFixture(Collider2D collider, Fixture fixture, float area)
    {
        Collider = collider;
        Fixture = fixture;
        Area = area;
        Proxy = new DistanceProxy(fixture.Shape, 0);
    }

    public Collider2D Collider { get; }

    public Fixture Fixture { get; }

    /// <summary>Area of the shape, over which the body's mass is spread.</summary>
    public float Area { get; }

    public static ColliderFixture Of(Fixture fixture) => (ColliderFixture)fixture.Tag;

    /// <summary>How far the shape's core (its outline without the skin) reaches from <paramref name="localPoint"/> of its body.</summary>
    public float ReachFrom(Xna.Vector2 localPoint)
    {
        switch (Fixture.Shape)
        {
            case CircleShape circle:
                return Xna.Vector2.Distance(circle.Position, localPoint);
            case PolygonShape polygon:
                var reach = 0f;
                var vertices = polygon.Vertices;
                for (var i = 0; i < vertices.Count; i++)
                {
                    reach = MathF.Max(reach, Xna.Vector2.Distance(vertices[i], localPoint));
                }

                return reach;
            default:
                // The builder makes circles and polygons only; anything else never counts as still.
                return float.PositiveInfinity;
        }
    }
}
