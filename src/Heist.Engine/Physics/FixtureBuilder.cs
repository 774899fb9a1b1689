using System.Numerics;
using Heist.Engine.Logging;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Heist.Engine.Physics;

/// <summary>
/// Turns a collider's outline, given in its own space with the world scale already applied, into
/// fixtures on the body that carries it (<paramref name="placement"/> is the collider's pose in that body).
/// </summary>
internal readonly struct FixtureBuilder(Collider2D owner, AetherBody body, Pose2D placement, List<ColliderFixture> into)
{
    private const float MinimumArea = 1e-8f;

    public void AddPolygon(ReadOnlySpan<Vector2> points, float edgeRadius = 0f)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points)
        {
            vertices.Add(placement.Apply(p).ToXna());
        }

        var area = vertices.GetArea();
        if (points.Length < 3 || area < MinimumArea)
        {
            Log.Warning($"{owner} has a polygon with no area; it is left out.");
            return;
        }

        var shape = new PolygonShape(vertices, 1f);
        if (edgeRadius > 0f)
        {
            shape.Radius = edgeRadius;
        }

        Add(shape, area);
    }

    public void AddCircle(Vector2 center, float radius)
    {
        if (radius <= 0f)
        {
            Log.Warning($"{owner} has a circle of radius {radius}; it is left out.");
            return;
        }

        Add(new CircleShape(radius, 1f) { Position = placement.Apply(center).ToXna() }, MathF.PI * radius * radius);
    }

    private void Add(Shape shape, float area)
    {
        var fixture = new Fixture(shape);
        var data = new ColliderFixture(owner, fixture, area);
        fixture.Tag = data;
        body.Add(fixture);
        // Filters can only be set on a fixture that is in the world.
        owner.Configure(fixture);
        into.Add(data);
    }
}
