/*
 * Checks the ray, box-cast and overlap queries of the physics world against colliders at known
 * places. Each test builds its scene with the inherited box helper, queries at once without a
 * single physics step, and compares names, distances and points worked out by hand from the box
 * sizes. Layer masks decide which colliders a query may see, so scenes mix layers to prove the
 * filter. Box-cast distances are measured to the box's centre, which is why a helper computes how
 * far a turned box reaches ahead of it.
 */
using System.Numerics;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// Queries take a bit mask while objects carry a layer index, so layer 8 becomes bit 8, or 256.
    /// </summary>
    private const int GroundMask = 1 << Ground;
    private const int ObjectMask = 1 << ObjectLayer;

    /// <summary>A crate on the object layer at y = 2 above a ground slab at y = 5 (its underside at 4.5).</summary>
    private void CrateUnderCeiling()
    {
        // A unit box centred at 2 spans y from 1.5 to 2.5, so an upward ray from the origin meets
        // it before the ceiling unless the mask leaves it out.
        Box(new Vector2(0f, 2f), Vector2.One, layer: ObjectLayer, name: "crate");
        Box(new Vector2(0f, 5f), new Vector2(4f, 1f), layer: Ground, name: "ceiling");
    }

    /// <summary>
    /// A reach of 4 stops short of the ceiling at 4.5, and the Player mask matches no collider in
    /// the scene; both rows expect a miss, written as a null name.
    /// </summary>
    [Theory]
    [InlineData(Physics2D.AllLayers, 10f, "crate", 1.5f)]
    [InlineData(GroundMask, 10f, "ceiling", 4.5f)]
    [InlineData(GroundMask, float.PositiveInfinity, "ceiling", 4.5f)]
    [InlineData(GroundMask, 4f, null, 0f)]
    [InlineData(1 << Player, 10f, null, 0f)]
    public void Raycast_finds_the_nearest_collider_on_the_masked_layers_within_reach(int mask, float distance, string? expected, float expectedY)
    {
        CrateUnderCeiling();

        var hit = Physics.Raycast(Vector2.Zero, Vector2.UnitY, distance, mask);

        Assert.Equal(expected, hit.GameObject?.Name);
        if (expected is not null)
        {
            // The ray starts at y = 0 with a unit direction, so the hit's height and its distance
            // are the same number. The normal points back down at the ray.
            Assert.Equal(expectedY, hit.Point.Y, 0.02f);
            Assert.Equal(expectedY, hit.Distance, 0.02f);
            Assert.Equal(-1f, hit.Normal.Y, 0.001f);
        }
    }

    [Fact]
    public void A_ray_from_inside_a_collider_hits_it_where_it_starts()
    {
        CrateUnderCeiling();

        var hit = Physics.Raycast(new Vector2(0f, 5f), Vector2.UnitY, 10f, GroundMask);

        Assert.Equal("ceiling", hit.GameObject?.Name);
        Assert.Equal(0f, hit.Distance);
    }

    [Theory]
    [InlineData(true, "zone")]
    [InlineData(false, "crate")]
    public void Queries_see_triggers_only_when_the_world_says_so(bool hitTriggers, string expected)
    {
        CrateUnderCeiling();
        // The zone spans y from 0.75 to 1.25, in front of the crate's underside at 1.5 and on the
        // same layer, so only the trigger setting can decide which of the two is hit.
        Box(new Vector2(0f, 1f), new Vector2(4f, 0.5f), layer: ObjectLayer, trigger: true, name: "zone");
        Physics.QueriesHitTriggers = hitTriggers;

        Assert.Equal(expected, Physics.Raycast(Vector2.Zero, Vector2.UnitY, 10f, ObjectMask).GameObject?.Name);
        Assert.Equal(expected, Physics.BoxCast(Vector2.Zero, new Vector2(0.2f, 0.2f), 0f, Vector2.UnitY, 10f, ObjectMask).GameObject?.Name);
    }

    [Theory]
    // A thin wall halfway along a long cast: stepping the box by its own size would jump it.
    [InlineData(0f, 0.02f, 0f)]
    [InlineData(3.3f, 0.05f, 0f)]
    [InlineData(6.1f, 0.02f, 30f)]
    [InlineData(8.7f, 0.5f, 45f)]
    public void Box_cast_stops_at_a_thin_wall_it_crosses(float wallX, float thickness, float boxAngle)
    {
        Box(new Vector2(wallX, 0f), new Vector2(thickness, 3f), layer: Ground, name: "wall");
        var size = new Vector2(0.4f, 0.4f);

        var hit = Physics.BoxCast(new Vector2(-2f, 0f), size, boxAngle, Vector2.UnitX, 20f, GroundMask);

        Assert.Equal("wall", hit.GameObject?.Name);
        var reach = BoxReach(size, boxAngle);
        // The centre stops one reach short of the wall's near face, counted from the start at x =
        // -2. In the first row that is 0 - 0.01 - 0.2 + 2 = 1.79.
        var expected = wallX - thickness * 0.5f - reach + 2f;
        Assert.Equal(expected, hit.Distance, 0.03f);
        // Centroid is the box's centre where it stopped, while Point lies on the wall's face, so
        // the two differ by the reach.
        Assert.Equal(hit.Centroid.X, -2f + hit.Distance, 0.001f);
        Assert.Equal(-1f, hit.Normal.X, 0.05f);
        Assert.Equal(wallX - thickness * 0.5f, hit.Point.X, 0.03f);
    }

    [Fact]
    public void Box_cast_misses_what_lies_beyond_its_reach_or_beside_its_path_and_finds_what_it_starts_in()
    {
        Box(new Vector2(5f, 0f), new Vector2(0.1f, 3f), layer: Ground, name: "wall");

        // Contact needs 4.95 - 0.2 + 2 = 6.75 units of travel, so a reach of 6 misses. The next
        // cast runs at y = 2, where the box's lower edge at 1.8 clears the wall's top at 1.5.
        Assert.False(Physics.BoxCast(new Vector2(-2f, 0f), new Vector2(0.4f, 0.4f), 0f, Vector2.UnitX, 6f, GroundMask));
        Assert.False(Physics.BoxCast(new Vector2(-2f, 2f), new Vector2(0.4f, 0.4f), 0f, Vector2.UnitX, 20f, GroundMask));
        Assert.False(Physics.BoxCast(new Vector2(-2f, 0f), new Vector2(0.4f, 0.4f), 0f, Vector2.UnitX, 20f, ObjectMask));
        Assert.True(Physics.BoxCast(new Vector2(-2f, 0f), new Vector2(0.4f, 0.4f), 0f, Vector2.UnitX, float.PositiveInfinity, GroundMask));
        var inside = Physics.BoxCast(new Vector2(5f, 0f), new Vector2(0.4f, 0.4f), 0f, Vector2.UnitX, 3f, GroundMask);
        Assert.Equal(0f, inside.Distance);
        Assert.Equal("wall", inside.GameObject?.Name);
    }

    [Fact]
    public void Overlap_tests_find_the_first_or_every_collider_once_on_the_masked_layers()
    {
        Box(new Vector2(0f, 0f), Vector2.One, layer: ObjectLayer, name: "a");
        Box(new Vector2(1.2f, 0f), Vector2.One, layer: ObjectLayer, name: "b");
        Box(new Vector2(0.6f, 0f), new Vector2(0.2f, 0.2f), layer: Ground, name: "ground");
        var capsule = Spawn("capsule");
        capsule.Layer = ObjectLayer;
        capsule.Transform.Position = new Vector3(0.6f, 1f, 0f);
        capsule.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.5f, 2f) });
        // The list starts with a null entry to show that a query replaces old contents; a leftover
        // would throw when the names are read.
        var results = new List<Collider2D> { null! };

        // The box covers x from 0.35 to 0.85, touching a (up to 0.5), b (from 0.7) and the
        // capsule's lower end at y = 0. The ground piece also lies inside it but is masked out.
        var boxCount = Physics.OverlapBox(new Vector2(0.6f, 0f), new Vector2(0.5f, 0.5f), 0f, results, ObjectMask);
        var boxNames = results.Select(c => c.Name).Order().ToArray();
        // The circle reaches left only to x = 2 and b ends at 1.7, so the same list must come back
        // empty.
        var circleCount = Physics.OverlapCircle(new Vector2(3f, 0f), 1f, results, ObjectMask);

        Assert.Equal(3, boxCount);
        Assert.Equal(new[] { "a", "b", "capsule" }, boxNames);
        Assert.Equal(0, circleCount);
        Assert.Empty(results);
        Assert.Equal("ground", Physics.OverlapBox(new Vector2(0.6f, 0f), new Vector2(0.5f, 0.5f), 0f, GroundMask)?.Name);
        // The gap from (2, 0) to b's right side is 0.3, which a radius of 0.35 bridges and one of
        // 0.25 does not.
        Assert.Equal("b", Physics.OverlapCircle(new Vector2(2f, 0f), 0.35f, ObjectMask)?.Name);
        Assert.Null(Physics.OverlapCircle(new Vector2(2f, 0f), 0.25f, ObjectMask));
    }

    [Fact]
    public void A_collider_added_after_the_last_step_is_already_found_and_a_disabled_one_is_not()
    {
        var crate = Box(new Vector2(0f, 2f), Vector2.One, layer: ObjectLayer, name: "crate");
        Assert.True(Physics.Raycast(Vector2.Zero, Vector2.UnitY, 10f, ObjectMask));

        // No step runs between this change and the next ray, so the query itself must notice it.
        crate.GetComponent<BoxCollider2D>()!.Enabled = false;

        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitY, 10f, ObjectMask));
    }

    /// <summary>How far a turned box reaches along x from its centre.</summary>
    private static float BoxReach(Vector2 size, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        // Adds the projections of both half sides on x; the absolute values keep them from
        // cancelling at other angles. A 0.4 square turned 30 degrees gives 0.5 * (0.346 + 0.2) =
        // 0.273.
        return 0.5f * (size.X * MathF.Abs(MathF.Cos(r)) + size.Y * MathF.Abs(MathF.Sin(r)));
    }
}
