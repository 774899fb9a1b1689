/*
 * Pins down which trigger and collision hooks an object receives, in which order and on which
 * step. Tests build a scene with the helpers of PhysicsTest, attach a ContactLog, advance with
 * Step, and then count or compare the "Hook:other" entries. A log has to be attached before the
 * step in which a contact begins, or its enter is missed. Where the order of changes is compared,
 * Stay entries are filtered out, since their number only reflects how many steps ran.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    /// <summary>A floating thief inside a static trigger zone, both logging their hooks.</summary>
    private (GameObject Zone, ContactLog ZoneLog, GameObject Thief, ContactLog ThiefLog) ThiefInZone()
    {
        var zone = Box(Vector2.Zero, new Vector2(4f, 4f), trigger: true, name: "zone");
        var thief = Box(Vector2.Zero, new Vector2(0.5f, 1f), RigidbodyType2D.Dynamic, name: "thief");
        // Without gravity the thief stays at the middle of the zone however many steps a test
        // adds.
        thief.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var zoneLog = zone.AddComponent<ContactLog>();
        var thiefLog = thief.AddComponent<ContactLog>();
        // Enough steps for the enter to be delivered, so callers start with the contact under way
        // and one enter already logged.
        Step(3);
        return (zone, zoneLog, thief, thiefLog);
    }

    [Fact]
    public void Trigger_enter_comes_once_to_both_objects_then_stay_every_step()
    {
        var (_, zoneLog, _, thiefLog) = ThiefInZone();
        // The setup has logged some stays already, so the test compares the growth, one for each
        // of its five steps.
        var staysBefore = zoneLog.Count("TriggerStay:thief");

        Step(5);

        Assert.Equal(1, zoneLog.Count("TriggerEnter:thief"));
        Assert.Equal(1, thiefLog.Count("TriggerEnter:zone"));
        Assert.Equal(staysBefore + 5, zoneLog.Count("TriggerStay:thief"));
        Assert.Equal(0, zoneLog.Count("TriggerExit:thief"));
    }

    public enum Removal
    {
        Deactivate,
        Destroy,
        DisableCollider,
        DeactivateParent,
    }

    [Theory]
    [InlineData(Removal.Deactivate)]
    [InlineData(Removal.Destroy)]
    [InlineData(Removal.DisableCollider)]
    [InlineData(Removal.DeactivateParent)]
    public void A_thief_taken_out_of_a_trigger_sends_the_zone_one_exit(Removal removal)
    {
        var (_, zoneLog, thief, _) = ThiefInZone();
        var holder = Spawn("holder");
        // Only the DeactivateParent case needs the holder, but all cases get it so they start
        // alike. Reparenting must not end the contact: an exit sent here would make the total two.
        thief.Transform.SetParent(holder.Transform);
        Step();

        switch (removal)
        {
            case Removal.Deactivate:
                thief.SetActive(false);
                break;
            case Removal.Destroy:
                World.Destroy(thief);
                break;
            case Removal.DisableCollider:
                thief.GetComponent<BoxCollider2D>()!.Enabled = false;
                break;
            default:
                holder.SetActive(false);
                break;
        }

        // Taken after the removal, so a single stay in the following three steps fails the test.
        var staysBefore = zoneLog.Count("TriggerStay:thief");
        Step(3);

        Assert.Equal(1, zoneLog.Count("TriggerExit:thief"));
        Assert.Equal(staysBefore, zoneLog.Count("TriggerStay:thief"));
    }

    [Fact]
    public void A_thief_coming_back_into_the_zone_enters_again()
    {
        var (_, zoneLog, thief, _) = ThiefInZone();
        thief.SetActive(false);
        // The exit has to be delivered before the thief returns, or there would be no new enter to
        // see.
        Step(2);

        thief.SetActive(true);
        Step(3);

        Assert.Equal(new[] { "TriggerEnter:thief", "TriggerExit:thief", "TriggerEnter:thief" }, zoneLog.Entries.Where(e => !e.Contains("Stay", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_object_that_deactivates_in_a_hook_gets_nothing_more_and_sends_its_exits_in_the_same_round()
    {
        var thief = Box(Vector2.Zero, new Vector2(0.5f, 1f), RigidbodyType2D.Dynamic, name: "thief");
        thief.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var thiefLog = thief.AddComponent<ContactLog>();
        // OnEntry runs inside the hook, so the thief goes inactive while its first enter is being
        // delivered and the contact with the other zone is still outstanding.
        thiefLog.OnEntry = _ => thief.SetActive(false);
        var zoneLogs = new[] { "first", "second" }
            .Select(name => Box(Vector2.Zero, new Vector2(2f, 2f), trigger: true, name: name).AddComponent<ContactLog>())
            .ToArray();

        Step();
        // Copied, because Entries is the live list and would go on changing during the later
        // steps.
        var afterFirstRound = zoneLogs.Select(z => z.Entries.ToArray()).ToArray();
        Step(3);

        Assert.Single(thiefLog.Entries);
        // Either zone may come first, so the test asks only that exactly one was touched. That one
        // gets its enter and its exit within a single step, and the other hears nothing.
        var touched = Assert.Single(afterFirstRound, entries => entries.Length > 0);
        Assert.Equal(new[] { "TriggerEnter:thief", "TriggerExit:thief" }, touched);
        Assert.Equal(afterFirstRound.Select(e => e.Length), zoneLogs.Select(z => z.Entries.Count));
    }

    [Fact]
    public void Collision_enter_reports_the_impact_speed_the_contact_and_the_other_object_to_both_sides()
    {
        var floor = Floor();
        var floorLog = floor.AddComponent<ContactLog>();
        var ball = Spawn("ball");
        ball.Transform.Position = new Vector3(0f, 5.5f, 0f);
        ball.AddComponent(new CircleCollider2D { Radius = 0.5f });
        ball.AddComponent<Rigidbody2D>();
        var ballLog = ball.AddComponent<ContactLog>();

        // The fall takes about 1 second, or 50 steps, which leaves about as many for the stays
        // counted at the end.
        Step(100);

        // The ball's centre falls from 5.5 to 0.5, so v = sqrt(2 * 9.81 * 5), about 9.9. The 10%
        // band, 8.9 to 10.9, absorbs the error of fixed steps.
        var expectedSpeed = MathF.Sqrt(2f * 9.81f * 5f);
        var (velocity, contact, other) = Assert.Single(ballLog.Enters);
        Assert.Equal("floor", other);
        // Positive although the ball falls: the relative velocity is the other object's minus the
        // receiver's, here 0 - (-9.9). The floor therefore gets the exact opposite.
        Assert.InRange(velocity.Y, expectedSpeed * 0.9f, expectedSpeed * 1.1f);
        Assert.Equal(0f, contact.Point.Y, 0.05f);
        // The normal points from the other object towards the receiver: up for the ball, down for
        // the floor.
        Assert.Equal(1f, contact.Normal.Y, 0.01f);
        var (floorVelocity, floorContact, floorOther) = Assert.Single(floorLog.Enters);
        Assert.Equal("ball", floorOther);
        Assert.Equal(-velocity, floorVelocity);
        Assert.Equal(-1f, floorContact.Normal.Y, 0.01f);
        Assert.True(ballLog.Count("CollisionStay:floor") > 10);
    }

    [Fact]
    public void A_collider_switched_to_trigger_ends_the_collision_and_begins_a_trigger_contact()
    {
        Floor();
        var crate = Box(new Vector2(0f, 0.6f), Vector2.One, RigidbodyType2D.Dynamic, name: "crate");
        var log = crate.AddComponent<ContactLog>();
        Step(30);

        crate.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        Step(2);

        var changes = log.Entries.Where(e => !e.Contains("Stay", StringComparison.Ordinal)).ToArray();
        // Only the first three changes count, since as a trigger the crate is no longer held up by
        // the floor.
        Assert.Equal(new[] { "CollisionEnter:floor", "CollisionExit:floor", "TriggerEnter:floor" }, changes.Take(3));
    }

    [Fact]
    public void A_sleeping_trigger_switched_to_solid_ends_the_trigger_contact_and_is_pushed_out_of_the_floor()
    {
        Floor();
        // Its bottom lies at 0.4 - 0.5 = -0.1, a tenth of a unit deep in the floor, and without
        // gravity it stays there until it sleeps.
        var crate = Box(new Vector2(0f, 0.4f), Vector2.One, RigidbodyType2D.Dynamic, trigger: true, name: "crate");
        var body = crate.GetComponent<Rigidbody2D>()!;
        body.GravityScale = 0f;
        var log = crate.AddComponent<ContactLog>();
        Step(100);
        // The test depends on this: the switch to solid has to take effect on a body that is not
        // being simulated.
        Assert.False(body.Body!.Awake);

        crate.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        Step(20);

        var changes = log.Entries.Where(e => !e.Contains("Stay", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "TriggerEnter:floor", "TriggerExit:floor", "CollisionEnter:floor" }, changes);
        // Lying on the floor the centre is at 0.5, so 0.48 tolerates a remaining overlap of 0.02.
        Assert.True(crate.Transform.Position.Y > 0.48f, $"the crate is still in the floor at {crate.Transform.Position.Y}");
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    [InlineData("capsule")]
    [InlineData("L")]
    public void A_kinematic_trigger_passing_through_a_sleeping_crate_reports_enter_stay_and_exit_and_leaves_it_where_it_lay(string shape)
    {
        Floor();
        var crate = Box(new Vector2(0f, 0.5f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "crate");
        var log = crate.AddComponent<ContactLog>();
        Step(100);
        // Confirms that the crate sleeps before the sweeper arrives, since contact with a sleeping
        // body is the case under test.
        Assert.False(crate.GetComponent<Rigidbody2D>()!.Body!.Awake);
        var lying = PositionOf(crate);

        var sweeper = Spawn("sweeper");
        sweeper.Transform.Position = new Vector3(-3f, 0.5f, 0f);
        AddShape(sweeper, shape).IsTrigger = true;
        sweeper.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic, Velocity = new Vector2(4f, 0f) });
        // 75 steps of 0.02 at speed 4 carry the sweeper 6 units, from x = -3 to 3. Even the L,
        // reaching 1 to each side, starts and ends clear of the crate.
        Step(75);

        AssertClose(lying, PositionOf(crate), 1e-4f);
        Assert.Equal(0f, crate.Transform.LocalRotation, 0.01f);
        // Leaves out the floor's entries and folds the repeated stays into one, which leaves the
        // order in which each kind first came.
        var sweeps = log.Entries.Where(e => e.EndsWith(":sweeper", StringComparison.Ordinal)).Distinct().ToArray();
        Assert.Equal(new[] { "TriggerEnter:sweeper", "TriggerStay:sweeper", "TriggerExit:sweeper" }, sweeps);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-60f)]
    public void A_ball_falling_into_a_trigger_enters_it_on_the_step_after_the_one_that_took_it_in_also_when_it_lands_there(float speed)
    {
        Floor();
        var zone = Box(new Vector2(0f, 0.25f), new Vector2(4f, 0.5f), trigger: true, name: "zone");
        var zoneLog = zone.AddComponent<ContactLog>();
        var ball = Spawn("ball");
        ball.Transform.Position = new Vector3(0f, 3.1f, 0f);
        ball.AddComponent(new CircleCollider2D { Radius = 0.1f });
        // At -60 the ball moves about 1.2 a step: 3.1, 1.9, 0.7, and the third step takes it
        // through the zone's top and onto the floor at once. At 0 it falls in gradually.
        ball.AddComponent(new Rigidbody2D { Velocity = new Vector2(0f, speed) });

        int? inside = null;
        var step = 0;
        // The limit turns an enter that never comes into a failed assertion instead of an endless
        // loop.
        while (zoneLog.Count("TriggerEnter:ball") == 0 && step < 100)
        {
            Step();
            step++;
            // Keeps the first step that ends with the ball in the zone: the zone's top at 0.5 plus
            // the radius 0.1 gives 0.6 for the centre.
            inside ??= ball.Transform.Position.Y < 0.6f ? step : null;
        }

        // Had the ball never been seen inside, null + 1 would stay null and the comparison would
        // fail.
        Assert.Equal(inside + 1, step);
    }

    [Fact]
    public void A_kinematic_body_made_dynamic_by_its_enter_hook_keeps_the_contact_without_a_second_enter()
    {
        Floor();
        var crate = Box(new Vector2(0f, 0.55f), Vector2.One, RigidbodyType2D.Kinematic, name: "crate");
        var body = crate.GetComponent<Rigidbody2D>()!;
        var log = crate.AddComponent<ContactLog>();
        // Changes the body's type from within the hook, while the contact with the thief is being
        // reported. That contact has to survive the change.
        log.OnEntry = e => body.IsKinematic = false;
        var thief = Box(new Vector2(-2f, 0.55f), Vector2.One, RigidbodyType2D.Dynamic, name: "thief");
        thief.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(3f, 0f);

        Step(40);

        Assert.Equal(1, log.Count("CollisionEnter:thief"));
        Assert.Equal(0, log.Count("CollisionExit:thief"));
        // The crate started with its bottom 0.05 above the floor, so touching it shows that
        // gravity now acts on the crate.
        Assert.Equal(1, log.Count("CollisionEnter:floor"));
        Assert.False(body.IsKinematic);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_other_hooks_still_run()
    {
        var log = new LogCapture(World.Logger);
        var zone = Box(Vector2.Zero, new Vector2(4f, 4f), trigger: true, name: "zone");
        // Added to the zone ahead of its log, so an exception let through could cost both the
        // zone's log and the thief's their enters.
        zone.AddComponent<Thrower>();
        var zoneLog = zone.AddComponent<ContactLog>();
        var thief = Box(Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic, name: "thief");
        var thiefLog = thief.AddComponent<ContactLog>();

        Step(3);

        Assert.Equal(1, zoneLog.Count("TriggerEnter:thief"));
        Assert.Equal(1, thiefLog.Count("TriggerEnter:zone"));
        Assert.Contains(log.Texts(LogType.Exception), t => t.Contains("hook failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Hooks_reach_the_object_of_the_body_a_child_collider_rides()
    {
        var zone = Box(Vector2.Zero, new Vector2(4f, 4f), trigger: true, name: "zone");
        var thief = Spawn("thief");
        thief.AddComponent(new Rigidbody2D { GravityScale = 0f });
        var thiefLog = thief.AddComponent<ContactLog>();
        var feet = Spawn("feet", thief.Transform);
        feet.AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.2f) });
        var feetLog = feet.AddComponent<ContactLog>();
        var zoneLog = zone.AddComponent<ContactLog>();

        Step(3);

        // The feet have no body of their own and ride the thief's, so both the body's object and
        // the collider's object get the enter. The zone is told of the collider, hence "feet" and
        // not "thief".
        Assert.Equal(1, thiefLog.Count("TriggerEnter:zone"));
        Assert.Equal(1, feetLog.Count("TriggerEnter:zone"));
        Assert.Equal(1, zoneLog.Count("TriggerEnter:feet"));
    }

    private sealed class Thrower : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("hook failed");
    }
}
