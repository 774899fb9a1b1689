using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// Spares Aether's continuous collision (its time-of-impact sweep) the contacts it would find nothing
/// for. After each step's solve Aether sweeps every contact between a moving body and a static or
/// kinematic one, building new distance proxies for each (50 to 100 bytes); for a body resting or
/// sliding on the floor it finds no impact. Once the solve has moved an island, each such contact of
/// its dynamic bodies is measured along the step's motion (<see cref="SweptGap"/>): when the shapes
/// surely stay further apart than the distance at which Aether would sub-step, the contact is switched
/// off for the sweep and on again after the step. Such a sweep would have found nothing, and after an
/// impact Aether refreshes, and so switches back on, the contacts of the bodies it sub-stepped: the
/// simulation is the same as Aether's own. A fast body, or one about to land, keeps its sweep, so
/// nothing tunnels or sinks.
///
/// Not the bodies' IgnoreCCD flag: Aether reads it on the static or kinematic side only, where it would
/// switch the sweep off for everything near that wall; and a plain speed limit (travel under half the
/// body's size) lets a box landing at a few units a second sink into the floor for a step, which the
/// sweep stops.
/// </summary>
internal sealed class TimeOfImpactFilter
{
    /// <summary>Aether's tolerance around its sweep distance; a spared pair also keeps this much further off, against rounding.</summary>
    private const float Tolerance = 0.25f * Settings.LinearSlop;

    /// <summary>The size of the islands of Aether's sub-steps (bodies, contacts); the step's own islands are sized to the world.</summary>
    private const int SubStepBodies = 64;
    private const int SubStepContacts = 32;

    private readonly AetherWorld _simulation;
    private readonly List<Contact> _spared = new();
    private AetherBody? _lastSeed;
    private float _deltaSeconds;

    public TimeOfImpactFilter(AetherWorld simulation)
    {
        _simulation = simulation;
        simulation.ContactManager.PostSolve = OnPostSolve;
    }

    /// <summary>How many contacts the last step left out of the sweep.</summary>
    public int SparedLastStep { get; private set; }

    public void BeginStep(float deltaSeconds)
    {
        _deltaSeconds = deltaSeconds;
        _lastSeed = null;
    }

    /// <summary>Puts the spared contacts back as Aether leaves its contacts after a step.</summary>
    public void EndStep()
    {
        foreach (var contact in _spared)
        {
            contact.Enabled = true;
        }

        SparedLastStep = _spared.Count;
        _spared.Clear();
    }

    /// <summary>
    /// Aether reports an island's contacts once its bodies have moved: after the step's solve, and again
    /// after each sub-step of the sweep, where nothing is changed. Each island is measured once.
    /// </summary>
    private void OnPostSolve(Contact contact, ContactVelocityConstraint impulse)
    {
        var island = _simulation.Island;
        if (!IsStepIsland(island) || island.Bodies[0] == _lastSeed)
        {
            return;
        }

        _lastSeed = island.Bodies[0];
        for (var i = 0; i < island.BodyCount; i++)
        {
            var body = island.Bodies[i];
            if (body.BodyType == BodyType.Dynamic && body.Tag is Rigidbody2D rigidbody)
            {
                SpareContactsOf(body, rigidbody.StepStart);
            }
        }
    }

    /// <summary>Whether the island is one of the step's solve rather than of a sub-step; when the world's counts match a sub-step's, it cannot be told and counts as not.</summary>
    private bool IsStepIsland(Island island)
    {
        var bodies = _simulation.BodyList.Count;
        var contacts = _simulation.ContactManager.ContactCount;
        var joints = _simulation.JointList.Count;
        var likeSubStep = bodies == SubStepBodies && contacts == SubStepContacts && joints == 0;
        return !likeSubStep && island.BodyCapacity == bodies && island.ContactCapacity == contacts && island.JointCapacity == joints;
    }

    private void SpareContactsOf(AetherBody body, in StepStart start)
    {
        // After an impact Aether refreshes only the contacts that fit a sub-step's island; a body with
        // more than that keeps them all.
        var count = 0;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (++count >= SubStepContacts)
            {
                return;
            }
        }

        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            // Trigger contacts are already off for the whole step.
            if (contact.Enabled && edge.Other.BodyType != BodyType.Dynamic && StaysApart(contact, body, start, edge.Other))
            {
                contact.Enabled = false;
                _spared.Add(contact);
            }
        }
    }

    /// <summary>Whether the step's motion of the two bodies can never bring the contact's shapes within Aether's sweep distance.</summary>
    private bool StaysApart(Contact contact, AetherBody body, in StepStart start, AetherBody other)
    {
        if (!TrySweepOf(other, out var otherSweep))
        {
            return false;
        }

        var onA = contact.FixtureA.Body == body;
        var own = ColliderFixture.Of(onA ? contact.FixtureA : contact.FixtureB);
        var theirs = ColliderFixture.Of(onA ? contact.FixtureB : contact.FixtureA);
        var ownSweep = Sweep(start, body.WorldCenter, body.Rotation, body.LocalCenter);
        var sweepDistance = MathF.Max(Settings.LinearSlop, own.Fixture.Shape.Radius + theirs.Fixture.Shape.Radius - 3f * Settings.LinearSlop);
        return new SweptGap(own, ownSweep, theirs, otherSweep).StaysAbove(sweepDistance + 2f * Tolerance);
    }

    /// <summary>A static body stays put; a kinematic one moves by its velocity, which nothing changes during a step.</summary>
    private bool TrySweepOf(AetherBody other, out Sweep sweep)
    {
        if (other.BodyType == BodyType.Static)
        {
            sweep = Sweep(new StepStart(other.WorldCenter, other.Rotation), other.WorldCenter, other.Rotation, other.LocalCenter);
            return true;
        }

        if (other.Tag is not Rigidbody2D rigidbody)
        {
            sweep = default;
            return false;
        }

        var start = rigidbody.StepStart;
        var centre = start.Centre + other.LinearVelocity * _deltaSeconds;
        sweep = Sweep(start, centre, start.Angle + other.AngularVelocity * _deltaSeconds, other.LocalCenter);
        return true;
    }

    private static Sweep Sweep(in StepStart start, Xna.Vector2 centre, float angle, Xna.Vector2 localCentre) => new()
    {
        C0 = start.Centre,
        A0 = start.Angle,
        C = centre,
        A = angle,
        LocalCenter = localCentre,
    };
}
