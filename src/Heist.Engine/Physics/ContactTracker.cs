using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// Keeps the collider pairs that touch, from one step to the next, and lists what changed. After each
/// step it reads Aether's contact list: a pair touching now is listed for enter or stay, a known pair
/// no longer touching is listed as ended. A collider leaving the world ends its pairs at once, so that
/// what it touched still gets an exit. Relative velocities are caught as contacts begin, before the
/// solver has stopped the bodies.
/// </summary>
internal sealed class ContactTracker
{
    private readonly AetherWorld _simulation;
    private readonly TriggerContacts _triggers;
    private readonly Dictionary<ColliderPair, PairState> _pairs = new();
    private int _scan;

    public ContactTracker(AetherWorld simulation, TriggerContacts triggers)
    {
        _simulation = simulation;
        _triggers = triggers;
        simulation.ContactManager.BeginContact = OnBeginContact;
    }

    /// <summary>Pairs touching after the last step, in Aether's contact order.</summary>
    public List<ContactEvent> Touching { get; } = new();

    /// <summary>Pairs that ended, by separation or because a collider left; delivered before and after the touching ones.</summary>
    public List<ContactEvent> Ended { get; } = new();

    /// <summary>The state of a pair still known, or a null reference once it ended.</summary>
    public ref PairState Find(ColliderPair pair) => ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, pair);

    public void Scan()
    {
        _scan++;
        var head = _simulation.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                Record(contact);
            }
        }

        foreach (var (pair, state) in _pairs)
        {
            if (state.SeenInScan != _scan && state.HeldUntilScan < _scan)
            {
                End(pair, state);
            }
        }
    }

    /// <summary>
    /// Keeps the pairs of a collider through the next scan even if Aether does not report them. A body
    /// that changes type loses its contacts for a step while Aether makes them again; without this,
    /// what it touches would see an exit and a second enter.
    /// </summary>
    public void HoldPairsOf(Collider2D collider)
    {
        foreach (var (pair, _) in _pairs)
        {
            if (pair.Involves(collider))
            {
                Find(pair).HeldUntilScan = _scan + 1;
            }
        }
    }

    /// <summary>Ends every pair of a collider that leaves the world.</summary>
    public void EndPairsOf(Collider2D collider)
    {
        foreach (var (pair, state) in _pairs)
        {
            if (pair.Involves(collider))
            {
                End(pair, state);
            }
        }
    }

    public void ClearEvents()
    {
        Touching.Clear();
        Ended.Clear();
    }

    private void Record(Contact contact)
    {
        var a = ColliderFixture.Of(contact.FixtureA).Collider;
        var b = ColliderFixture.Of(contact.FixtureB).Collider;
        var pair = ColliderPair.Of(a, b);
        ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, pair, out _);
        if (state.SeenInScan == _scan)
        {
            // Another fixture of the same two colliders: one report per pair.
            return;
        }

        state.SeenInScan = _scan;
        var isTrigger = a.IsTrigger || b.IsTrigger;
        var report = ContactEvent.Touching(pair, isTrigger);
        if (!isTrigger)
        {
            Describe(ref report, contact, flipped: a != pair.A, state);
        }

        Touching.Add(report);
    }

    private void End(ColliderPair pair, PairState state)
    {
        if (state.Announced)
        {
            Ended.Add(ContactEvent.Ending(pair, state.AnnouncedAsTrigger));
        }

        _pairs.Remove(pair);
    }

    private static void Describe(ref ContactEvent report, Contact contact, bool flipped, in PairState state)
    {
        contact.GetWorldManifold(out var normal, out var points);
        var sign = flipped ? -1f : 1f;
        report.Normal = (normal * sign).ToNumerics();
        report.PointCount = contact.Manifold.PointCount;
        report.Point0 = points[0].ToNumerics();
        report.Point1 = points[1].ToNumerics();
        report.RelativeVelocity = !state.Announced && state.HasImpact
            ? state.ImpactVelocity
            : (RelativeVelocity(contact, points[0]) * sign).ToNumerics();
    }

    /// <summary>Velocity of fixture B's body relative to fixture A's at <paramref name="point"/>.</summary>
    private static Xna.Vector2 RelativeVelocity(Contact contact, Xna.Vector2 point) =>
        contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(point) - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(point);

    private bool OnBeginContact(Contact contact)
    {
        if (_triggers.IsSubStepRefresh(contact))
        {
            // Aether then leaves the contact not touching, as the step found it.
            return false;
        }

        var a = ColliderFixture.Of(contact.FixtureA).Collider;
        var b = ColliderFixture.Of(contact.FixtureB).Collider;
        var pair = ColliderPair.Of(a, b);
        ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, pair, out var known);
        if (!known || !state.Announced)
        {
            contact.GetWorldManifold(out _, out FixedArray2<Xna.Vector2> points);
            var sign = a == pair.A ? 1f : -1f;
            state.HasImpact = true;
            state.ImpactVelocity = (RelativeVelocity(contact, points[0]) * sign).ToNumerics();
        }

        return true;
    }
}
