using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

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
}
