using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Heist.Engine.Physics;

/// <summary>
/// Makes the contacts of trigger colliders report overlap without pushing. Triggers are ordinary
/// fixtures to Aether, not sensors: a sensor contact tests its overlap through new distance proxies on
/// every step, while an ordinary one computes its manifold without allocating. Once Aether has refreshed
/// a contact and before it solves, a contact with a trigger on either side is switched off for the step:
/// it gets no impulse, joins no island and is left out of the time-of-impact sweep, while it still tells
/// whether the shapes touch. Its manifold is emptied, so that Aether does not wake the bodies when the
/// contact goes away; it still wakes them when a trigger begins or stops touching.
///
/// Aether also refreshes the contacts of a body it sub-steps after an impact, at the impact's pose; a
/// sensor would not be. Such a refresh keeps the trigger's touching as the step found it, so triggers
/// report what they overlapped as the step began, as sensors did.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly AetherWorld _simulation;

    public TriggerContacts(AetherWorld simulation)
    {
        _simulation = simulation;
        simulation.ContactManager.PreSolve = OnPreSolve;
        simulation.ContactManager.EndContact = OnEndContact;
    }

    // Aether fills its island only once it solves: with it emptied around each step, bodies in it tell
    // that the step's contacts are refreshed and the solve or the sweep has begun.
    public void BeginStep() => _simulation.Island.Clear();

    public void EndStep() => _simulation.Island.Clear();

    /// <summary>Whether Aether refreshes a trigger contact for a sub-step of its sweep rather than for the step.</summary>
    public bool IsSubStepRefresh(Contact contact) => _simulation.Island.BodyCount > 0 && IsTrigger(contact);

    private static bool IsTrigger(Contact contact) =>
        ColliderFixture.Of(contact.FixtureA).Collider.IsTrigger || ColliderFixture.Of(contact.FixtureB).Collider.IsTrigger;

    private static void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (IsTrigger(contact))
        {
            contact.Enabled = false;
            contact.Manifold.PointCount = 0;
        }
    }

    private void OnEndContact(Contact contact)
    {
        if (IsSubStepRefresh(contact))
        {
            // The step found it touching; a sub-step's pose does not end it.
            contact.IsTouching = true;
        }
    }
}
