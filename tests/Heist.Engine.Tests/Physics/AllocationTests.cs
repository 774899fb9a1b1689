using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class AllocationTests : PhysicsTest
{
    [Fact]
    public void A_settled_world_steps_reports_contacts_and_answers_queries_without_allocating()
    {
        Floor();
        ContactCounter crate = null!;
        for (var i = 0; i < 10; i++)
        {
            crate = Box(new Vector2(i * 1.5f - 7f, 0.6f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer).AddComponent<ContactCounter>();
        }

        var zone = Box(Vector2.Zero, new Vector2(20f, 3f), trigger: true, name: "zone");
        var counter = zone.AddComponent<ContactCounter>();
        var results = new List<Collider2D>(16);
        Step(150);
        // The first query of a size builds its shape; after that nothing is new.
        Query(results);
        var (triggerStays, collisionStays) = (counter.TriggerStays, crate.CollisionStays);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            Physics.FixedStep(0.02f);
            Query(results);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(triggerStays + 50 * 10, counter.TriggerStays);
        Assert.Equal(collisionStays + 50, crate.CollisionStays);
    }

    private void Query(List<Collider2D> results)
    {
        Physics.Raycast(new Vector2(0f, 5f), -Vector2.UnitY);
        Physics.BoxCast(new Vector2(-7f, 5f), new Vector2(0.2f, 0.2f), 0f, -Vector2.UnitY, 10f);
        Physics.OverlapBox(Vector2.Zero, new Vector2(4f, 2f), 0f, results);
    }

    private sealed class ContactCounter : Component
    {
        public int TriggerStays { get; private set; }

        public int CollisionStays { get; private set; }

        protected internal override void OnTriggerStay2D(Collider2D other) => TriggerStays++;

        protected internal override void OnCollisionStay2D(Collision2D collision) => CollisionStays++;
    }
}
