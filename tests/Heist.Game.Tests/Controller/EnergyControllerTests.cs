/*
 * Checks how energy refills over time against a ceiling, 30 points and five minutes unless a test
 * says otherwise. The record holds the energy and the refill point, the time when the next point
 * is due; the controller compares that point with the clock on each frame. Tests set up the
 * record, mostly through `Returning`, then start the controller and step a frame, since overdue
 * points are paid in a frame and not at creation. The record must be prepared before the start.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Controller;

public sealed class EnergyControllerTests : EconomyTest
{
    private PlayerData Record => Data.PlayerData;

    private EnergyController StartEnergy(int maxEnergy = 30, int refillMinute = 5)
        => Start(new EnergyController { energyConfig = new EnergyConfig { maxEnergy = maxEnergy, energyRefillMinute = refillMinute } });

    /// <summary>A returning player with this much energy whose refill point is this many seconds ago (negative: ahead).</summary>
    private void Returning(int energy, int secondsSincePoint)
    {
        Record.IsFirstPlaying = false;
        Record.CurrentEnergy = energy;
        Record.RefillEnergyPoint = Stamp(Now.AddSeconds(-secondsSincePoint));
    }

    [Fact]
    public void A_new_player_starts_with_full_energy()
    {
        StartEnergy();

        Assert.Equal(30, Record.CurrentEnergy);
    }

    [Fact]
    public void A_play_from_full_starts_the_clock_and_each_interval_adds_a_point()
    {
        var energy = StartEnergy();
        Host.Step();
        var played = Now;

        Record.CurrentEnergy -= 5;
        Host.Step();

        Assert.Equal((25, Stamp(played.AddMinutes(5))), (Record.CurrentEnergy, Record.RefillEnergyPoint));
        // Reading the stamp back puts the clock exactly on the stored point, whatever fraction of
        // a second the stamp drops.
        Host.Clock.Set(At(Stamp(played.AddMinutes(5))));
        Host.Step();
        Assert.Equal((26, Stamp(played.AddMinutes(10))), (Record.CurrentEnergy, Record.RefillEnergyPoint));
        Assert.Equal(At(Record.RefillEnergyPoint) - Now, energy.TimeRefillLife);
    }

    /// <summary>
    /// Points due are the whole intervals since the refill point plus one for the point itself, cut
    /// off at the ceiling. At 299 seconds that is 0 + 1, at 300 it is 1 + 1, and the point moves on
    /// by one interval for each point paid.
    /// </summary>
    [Theory]
    [InlineData(10, 12 * 60, 13, 15 * 60)] // 12 / 5 = 2, plus the point itself; next point 3 minutes ahead
    [InlineData(25, 0, 26, 5 * 60)] // the point itself is due at its very second
    [InlineData(25, 299, 26, 5 * 60)]
    [InlineData(25, 300, 27, 10 * 60)]
    [InlineData(27, 14 * 60 + 59, 30, null)] // three due, exactly to the ceiling
    [InlineData(28, 24 * 60 * 60, 30, null)] // a day away gives 2 points, not 288
    [InlineData(0, 9000, 30, null)]
    public void The_first_frame_pays_the_points_due_while_away(int energy, int secondsSincePoint, int expected, int? nextPointAfterOldPoint)
    {
        Returning(energy, secondsSincePoint);
        var oldPoint = At(Record.RefillEnergyPoint);

        StartEnergy();
        Host.Step();

        Assert.Equal(expected, Record.CurrentEnergy);
        // Null marks a refill that reached the ceiling; the refill point is then the current time,
        // not a later step of the old one.
        var next = nextPointAfterOldPoint is { } seconds ? oldPoint.AddSeconds(seconds) : Now;
        Assert.Equal(Stamp(next), Record.RefillEnergyPoint);
    }

    [Fact]
    public void A_point_still_ahead_only_sets_the_time_left()
    {
        Returning(20, -60);
        var point = Record.RefillEnergyPoint;

        var energy = StartEnergy();
        Host.Step();

        Assert.Equal((20, point), (Record.CurrentEnergy, Record.RefillEnergyPoint));
        Assert.Equal(At(point) - Now, energy.TimeRefillLife);
        Assert.True(energy.TimeRefillLife > TimeSpan.Zero);
    }

    [Theory]
    [InlineData(33)]
    [InlineData(30)]
    public void Energy_at_or_above_the_ceiling_gets_no_refill(int energy)
    {
        // An hour overdue would be worth 13 points, yet neither the energy nor the point may
        // change at or above the ceiling.
        Returning(energy, 60 * 60);
        var point = Record.RefillEnergyPoint;

        StartEnergy();
        Host.Step(10);

        Assert.Equal((energy, point), (Record.CurrentEnergy, Record.RefillEnergyPoint));
    }

    [Fact]
    public void A_drop_from_above_the_ceiling_keeps_the_old_point_and_catches_up_from_it()
    {
        Returning(33, 12 * 60);
        var oldPoint = Record.RefillEnergyPoint;
        StartEnergy();
        Host.Step();

        Record.CurrentEnergy -= 5;

        // Spending from above the ceiling does not restart the clock. Twelve minutes overdue makes
        // three points due, of which two fit between 28 and 30.
        Assert.Equal((28, oldPoint), (Record.CurrentEnergy, Record.RefillEnergyPoint));
        Host.Step();
        Assert.Equal(30, Record.CurrentEnergy);
    }

    [Fact]
    public void Claimed_energy_may_exceed_the_ceiling_and_stays_until_spent()
    {
        StartEnergy();
        Host.Step();

        Record.CurrentEnergy += 10;
        // Two hours would be worth 24 points, but 40 is already over the ceiling and is neither
        // raised nor cut back.
        Host.Clock.Advance(TimeSpan.FromHours(2));
        Host.Step();

        Assert.Equal(40, Record.CurrentEnergy);
    }

    [Fact]
    public void A_refill_adds_its_points_in_one_change_while_the_counter_shows_no_flying_icons()
    {
        var counter = new RefillCounter();
        Spawn(counter);
        var changes = new List<(int Amount, bool Quiet)>();
        // Notes the counter's flag at the moment of the change, as it is switched back by the end
        // of the frame.
        Action<int> onChanged = amount => changes.Add((amount, counter.DisableGenerate));
        Observer.EnergyChanged += onChanged;
        // The event outlives the test, so the handler has to be removed.
        OnDispose(() => Observer.EnergyChanged -= onChanged);
        Returning(10, 12 * 60);
        // Drops changes raised by the setup, leaving only the refill's own.
        changes.Clear();

        StartEnergy();
        Host.Step();

        Assert.Equal([(3, true)], changes);
        Assert.False(counter.DisableGenerate);
    }

    [Fact]
    public void Time_spent_minimised_is_caught_up_on_the_next_frame()
    {
        Returning(10, 0);
        StartEnergy();
        Host.Step();
        Assert.Equal(11, Record.CurrentEnergy);

        World.NotifyPause(true);
        // The next point was five minutes ahead, so after twenty minutes it is fifteen overdue: 15
        // / 5 + 1 = 4 points, from 11 to 15.
        Host.Clock.Advance(TimeSpan.FromMinutes(20));
        World.NotifyPause(false);
        Host.Step();

        Assert.Equal(15, Record.CurrentEnergy);
    }

    [Fact]
    public void A_clock_set_back_pulls_the_point_in_to_one_interval_from_now()
    {
        Returning(20, -60);
        StartEnergy();
        Host.Step();

        // Without the pull-in, the player would wait more than a day for the next point.
        Host.Clock.Set(Now.AddDays(-1));
        Host.Step();

        Assert.Equal(Stamp(Now.AddMinutes(5)), Record.RefillEnergyPoint);
        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Host.Step();
        Assert.Equal(21, Record.CurrentEnergy);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Without_a_refill_interval_energy_refills_to_the_ceiling_at_once(int refillMinute)
    {
        // With no usable interval there is nothing to divide by, so the missing five points come
        // in one frame and the setting is reported by name.
        Returning(30, 0);
        StartEnergy(refillMinute: refillMinute);

        Record.CurrentEnergy -= 5;
        Host.Step();

        Assert.Equal(30, Record.CurrentEnergy);
        Assert.Contains(Problems, p => p.Contains("energyRefillMinute", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_refill_point_counts_as_due_now()
    {
        Returning(20, 0);
        Record.RefillEnergyPoint = "soon";

        StartEnergy();
        Host.Step();

        Assert.Equal(21, Record.CurrentEnergy);
        // The point paid now puts the next one five minutes ahead; the lower bound allows for a
        // fraction of a second lost in the stamp.
        Assert.InRange(At(Record.RefillEnergyPoint) - Now, TimeSpan.FromSeconds(299), TimeSpan.FromMinutes(5));
        Assert.Contains(Problems, p => p.Contains("refillEnergyPoint", StringComparison.Ordinal));
    }

    [Fact]
    public void The_refill_follows_a_replaced_record()
    {
        StartEnergy();
        Host.Step();
        var replaced = new PlayerData { IsFirstPlaying = false };
        // Twelve minutes overdue pays 2 + 1 points, which shows that the running controller reads
        // the new record and not the one it started with.
        replaced.RefillEnergyPoint = Stamp(Now.AddMinutes(-12));
        Data.PlayerData = replaced;

        Host.Step();

        Assert.Equal(3, Data.PlayerData.CurrentEnergy);
    }

    [Fact]
    public void A_second_energy_controller_removes_itself_and_leaves_the_energy_alone()
    {
        var first = StartEnergy();
        // A value below the ceiling, so a second controller that filled the energy as for a new
        // player would show up as 30.
        Record.CurrentEnergy = 12;

        StartEnergy();
        Host.Step();

        Assert.Same(first, EnergyController.Instance);
        Assert.Equal(12, Record.CurrentEnergy);
    }

    /// <summary>
    /// Only spawned into the world, never handed to the controller, which reaches it through the
    /// interface.
    /// </summary>
    private sealed class RefillCounter : Component, IEnergyRefillCounter
    {
        public bool DisableGenerate { get; set; }
    }
}
