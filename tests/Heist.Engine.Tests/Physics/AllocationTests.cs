/*
 * Measures the managed memory that physics steps allocate, by reading the thread's allocation
 * counter before and after a run of steps. One test wants exactly zero for a settled world with
 * queries; the other wants moving bodies to cost the same with and without triggers over them.
 * Each warms the world up first, so that one-time allocations fall outside the measurement, and
 * checks the stay counts, so that a good figure cannot come from hooks that never ran. The
 * measured loops call Physics.FixedStep directly, which leaves the rest of the frame out.
 */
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
            // The unit crates stand 1.5 apart, from x = -7 to 6.5, so they touch the floor but not
            // each other. The variable keeps the last one.
            crate = Box(new Vector2(i * 1.5f - 7f, 0.6f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer).AddComponent<ContactCounter>();
        }

        var zone = Box(Vector2.Zero, new Vector2(20f, 3f), trigger: true, name: "zone");
        var counter = zone.AddComponent<ContactCounter>();
        // At most 12 colliders exist here (ten crates, the floor and the zone), so the list never
        // has to grow during the measurement.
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
        // Ten crates in the zone give 10 stays a step, 500 in all. The static floor overlaps the
        // zone too but must add none.
        Assert.Equal(triggerStays + 50 * 10, counter.TriggerStays);
        Assert.Equal(collisionStays + 50, crate.CollisionStays);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    [InlineData("capsule")]
    [InlineData("L")]
    public void Triggers_overlapping_moving_bodies_of_every_shape_add_nothing_to_what_a_step_allocates(string triggerShape)
    {
        var bodies = new List<ContactCounter>();
        var triggers = new List<Collider2D>();
        string[] shapes = ["box", "circle", "capsule", "L"];
        for (var i = 0; i < shapes.Length; i++)
        {
            // The pairs stand 3 apart, at x = -4.5, -1.5, 1.5 and 4.5, so an L, 2 wide, reaches
            // only its own partner.
            var at = new Vector3(i * 3f - 4.5f, 1f, 0f);
            var body = Spawn(shapes[i]);
            body.Transform.Position = at;
            AddShape(body, shapes[i]);
            // Slow enough to stay inside the trigger, fast enough never to sleep.
            body.AddComponent(new Rigidbody2D { GravityScale = 0f, Velocity = new Vector2(0f, 0.05f) });
            bodies.Add(body.AddComponent<ContactCounter>());

            var trigger = Spawn("trigger");
            trigger.Transform.Position = at;
            var collider = AddShape(trigger, triggerShape);
            collider.IsTrigger = true;
            // Disabled until the baseline is taken, so both measurements run on the same objects.
            collider.Enabled = false;
            triggers.Add(collider);
        }

        // Aether's solver allocates a little for each island it solves: what the bodies cost alone is the baseline.
        Step(5);
        var alone = AllocatedOverSteps(50);
        triggers.ForEach(t => t.Enabled = true);
        // The enters happen in these steps, which leaves only stays for the measured 50.
        Step(5);
        var staysBefore = bodies.Select(b => b.TriggerStays).ToArray();

        var overlapping = AllocatedOverSteps(50);

        Assert.Equal(alone, overlapping);
        Assert.Equal(staysBefore.Select(s => s + 50), bodies.Select(b => b.TriggerStays));
    }

    private long AllocatedOverSteps(int steps)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            Physics.FixedStep(0.02f);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Query(List<Collider2D> results)
    {
        Physics.Raycast(new Vector2(0f, 5f), -Vector2.UnitY);
        Physics.BoxCast(new Vector2(-7f, 5f), new Vector2(0.2f, 0.2f), 0f, -Vector2.UnitY, 10f);
        Physics.OverlapBox(Vector2.Zero, new Vector2(4f, 2f), 0f, results);
    }

    /// <summary>
    /// Counts instead of logging: ContactLog builds a string for each hook, which would itself show
    /// up in the bytes measured here.
    /// </summary>
    private sealed class ContactCounter : Component
    {
        public int TriggerStays { get; private set; }

        public int CollisionStays { get; private set; }

        protected override void OnTriggerStay2D(Collider2D other) => TriggerStays++;

        protected override void OnCollisionStay2D(Collision2D collision) => CollisionStays++;
    }
}
