/*
 * Answers ray casts, box casts and overlap tests in two stages: Aether's broad phase proposes
 * fixtures, then an exact test decides. A query first attaches waiting colliders and stores its
 * layer mask, because the callbacks that Aether runs read the mask from a field. Those callbacks
 * leave their findings in the shared candidate list or in the ray fields, which the query then
 * reads. The candidate list must be empty again when a query ends, since gathering only adds to
 * it. Sharing this state means that one query has to finish before the next begins.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// Ray casts, box casts and overlap tests against the colliders as the last step (or the last attach)
/// placed them. A layer mask picks the colliders' layers; triggers count when the world says so. A
/// ray or cast that starts inside a collider hits it at distance 0. Nothing is allocated per query
/// once a shape size has been seen.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>How far an unlimited ray or cast reaches; the first hit is then measured again over a short ray.</summary>
    private const float UnlimitedReach = 100_000f;

    private readonly AetherWorld _simulation;
    private readonly PhysicsWorld _physics;
    private readonly BoxSweep _sweep = new();
    private readonly List<ColliderFixture> _candidates = new();
    /// <summary>
    /// Both callbacks are turned into delegates once, in the constructor; passing the methods
    /// themselves would allocate a delegate on each query.
    /// </summary>
    private readonly RayCastReportFixtureDelegate _onRayHit;
    private readonly QueryReportFixtureDelegate _onCandidate;
    private int _mask;
    /// <summary>
    /// The ray fields hold the nearest accepted hit so far; they describe the current ray only
    /// after CastRay has returned true.
    /// </summary>
    private ColliderFixture? _rayBest;
    private float _rayFraction;
    private Xna.Vector2 _rayPoint;
    private Xna.Vector2 _rayNormal;
    private int _stamp;

    public PhysicsQueries(AetherWorld simulation, PhysicsWorld physics)
    {
        _simulation = simulation;
        _physics = physics;
        _onRayHit = OnRayHit;
        _onCandidate = OnCandidate;
    }

    public QueryShapes Shapes { get; } = new();

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (!TryDirection(direction, out var dir) || distance < 0f)
        {
            return default;
        }

        // Colliders queued since the last step have no up-to-date fixtures yet, so without this
        // the query would miss them.
        _physics.Members.Resolve();
        _mask = layerMask;
        var from = origin.ToXna();
        // Aether's ray cast does not report a shape that contains the start point, so that case is
        // tested separately. Such a hit has no surface point, hence the origin as its point and
        // the reversed direction as its normal.
        var inside = FirstContaining(from);
        if (inside is not null)
        {
            return new RaycastHit2D(inside.Collider, origin, -dir.ToNumerics(), 0f, origin);
        }

        var unlimited = float.IsPositiveInfinity(distance);
        var reach = unlimited ? UnlimitedReach : distance;
        // A distance of 0 gets this far: only the test for a containing collider counts then, as
        // there is no ray to cast.
        if (reach <= 0f || !CastRay(from, dir, reach))
        {
            return default;
        }

        var travelled = _rayFraction * reach;
        if (unlimited)
        {
            // Over a hundred kilometres a fraction is coarse: measure the hit again up close.
            MeasureAgain(_rayBest!, from, dir, travelled + 1f);
        }

        var point = _rayPoint.ToNumerics();
        return new RaycastHit2D(_rayBest!.Collider, point, _rayNormal.ToNumerics(), Vector2.Distance(origin, point), point);
    }

    public RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, int layerMask)
    {
        if (!TryDirection(direction, out var dir) || distance < 0f)
        {
            return default;
        }

        _physics.Members.Resolve();
        _mask = layerMask;
        var box = Shapes.Box(size);
        var reach = float.IsPositiveInfinity(distance) ? UnlimitedReach : distance;
        var start = new AetherTransform(origin.ToXna(), angle * VectorConversion.DegreesToRadians);
        var translation = dir * reach;
        var end = new AetherTransform(start.p + translation, start.q.Phase);
        box.Shape.ComputeAABB(out var startBounds, ref start, 0);
        box.Shape.ComputeAABB(out var endBounds, ref end, 0);
        // The box moves in a straight line without turning, so the union of its bounds at both
        // ends covers every place it passes through.
        startBounds.Combine(ref endBounds);
        Gather(startBounds);

        var hit = _sweep.FirstHit(box, start, translation, _candidates, out var fraction);
        // Cleared before the result is looked at, so that a miss also leaves the list empty.
        _candidates.Clear();
        if (hit is null)
        {
            return default;
        }

        var at = new AetherTransform(start.p + translation * fraction, start.q.Phase);
        BoxSweep.Contact(box, at, hit, dir, out var point, out var normal);
        // The distance is how far the box travelled, not how far the contact point lies from the
        // origin; the last argument is the box's centre at the hit.
        return new RaycastHit2D(hit.Collider, point.ToNumerics(), normal.ToNumerics(), fraction * reach, at.p.ToNumerics());
    }

    /// <summary>Colliders overlapping a shape; the first one found when <paramref name="results"/> is none.</summary>
    public Collider2D? Overlap(QueryShape shape, Vector2 point, float angle, int layerMask, List<Collider2D>? results)
    {
        results?.Clear();
        _physics.Members.Resolve();
        _mask = layerMask;
        var at = new AetherTransform(point.ToXna(), angle * VectorConversion.DegreesToRadians);
        shape.Shape.ComputeAABB(out var bounds, ref at, 0);
        Gather(bounds);

        // A new stamp makes the marks of earlier queries void without visiting the colliders. A
        // collider split into three fixtures can be a candidate three times, but after its first
        // overlap it carries the stamp and is skipped.
        _stamp++;
        Collider2D? first = null;
        foreach (var candidate in _candidates)
        {
            var collider = candidate.Collider;
            if (collider.QueryStamp == _stamp || !shape.Overlaps(at, candidate))
            {
                continue;
            }

            collider.QueryStamp = _stamp;
            first ??= collider;
            // Without a list the caller wants just one collider, and the broad phase's order
            // decides which; it need not be the nearest.
            if (results is null)
            {
                break;
            }

            results.Add(collider);
        }

        _candidates.Clear();
        return first;
    }

    private static bool TryDirection(Vector2 direction, out Xna.Vector2 unit)
    {
        // A vector of (0, 5) becomes (0, 1). One no longer than 1e-6 has no usable direction and
        // is refused, as is one with a NaN part, since the comparison is then false.
        var length = direction.Length();
        unit = length > 1e-6f ? (direction / length).ToXna() : Xna.Vector2.Zero;
        return length > 1e-6f;
    }

    private ColliderFixture? FirstContaining(Xna.Vector2 point)
    {
        // A tiny box around the point is enough to find the fixtures near it; TestPoint then
        // decides exactly. If several contain the point, the first one reported wins.
        var bounds = new AABB(point, 2f * Settings.Epsilon, 2f * Settings.Epsilon);
        Gather(bounds);
        ColliderFixture? found = null;
        foreach (var candidate in _candidates)
        {
            if (candidate.Fixture.TestPoint(ref point))
            {
                found = candidate;
                break;
            }
        }

        _candidates.Clear();
        return found;
    }

    private bool CastRay(Xna.Vector2 from, Xna.Vector2 dir, float reach)
    {
        // Reset first, because OnRayHit compares each hit with these fields and a leftover from
        // the previous ray would win.
        _rayBest = null;
        _rayFraction = float.MaxValue;
        _simulation.RayCast(_onRayHit, from, from + dir * reach);
        return _rayBest is not null;
    }

    private void MeasureAgain(ColliderFixture hit, Xna.Vector2 from, Xna.Vector2 dir, float reach)
    {
        var input = new RayCastInput { Point1 = from, Point2 = from + dir * reach, MaxFraction = 1f };
        // If the short ray misses after all, the coarse point and normal from the long ray stay in
        // place.
        if (hit.Fixture.RayCast(out var output, ref input, 0))
        {
            _rayPoint = from + dir * (reach * output.Fraction);
            _rayNormal = output.Normal;
        }
    }

    private void Gather(AABB bounds) => _simulation.QueryAABB(_onCandidate, ref bounds);

    private bool Accepts(ColliderFixture candidate)
    {
        var collider = candidate.Collider;
        // The layer's bit is shifted down to the lowest place: with the default mask ~(1 << 2),
        // layer 2 gives 0 and is refused, while layer 3 gives 1.
        return ((_mask >> collider.GameObject.Layer) & 1) != 0 && (_physics.QueriesHitTriggers || !collider.IsTrigger);
    }

    private bool OnCandidate(Fixture fixture)
    {
        var candidate = ColliderFixture.Of(fixture);
        if (Accepts(candidate))
        {
            _candidates.Add(candidate);
        }

        // True tells Aether to go on with the search; false would end it at this fixture.
        return true;
    }

    private float OnRayHit(Fixture fixture, Xna.Vector2 point, Xna.Vector2 normal, float fraction)
    {
        var candidate = ColliderFixture.Of(fixture);
        if (!Accepts(candidate))
        {
            // A value of -1 makes Aether ignore this fixture and go on with the ray at its present
            // length, so a refused collider does not hide one behind it.
            return -1f;
        }

        if (fraction < _rayFraction)
        {
            _rayBest = candidate;
            _rayFraction = fraction;
            _rayPoint = point;
            _rayNormal = normal;
        }

        // Only nearer hits matter from here on.
        return fraction;
    }
}
