/*
 * Drops loot, special objects or the thief into a parked car and checks its count, label, gold and
 * reward, and what it throws back. Stage builds the usual level with two hidden extras, "spare"
 * and "clock", which a test later moves over the car and switches on. InCar supplies the first
 * loads, so a test can start with the car partly or wholly full. The car holds five loads.
 */
using System.Numerics;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The getaway car: its load label, loading, the throw-back of a full car, the shake and the getaway.</summary>
public sealed class CarTests : LevelTest
{
    private const float CarX = -6.8f;
    /// <summary>
    /// Overrides that make an object fall and collide like a solid body.
    /// </summary>
    private const string Solid = "\"Rigidbody2D\": { \"IsKinematic\": false }, \"BoxCollider2D\": { \"IsTrigger\": false }";

    [Theory]
    [InlineData(0, "0<color=white>/5</color>", 0)]
    [InlineData(2, "2<color=white>/5</color>", 50)]
    [InlineData(5, "<color=red>Full", 125)]
    public void The_label_counts_the_loads_up_to_full(int loads, string label, int gold)
    {
        Stage(InCar(loads, "Vase"));

        Host.StepSeconds(0.5f);

        Assert.Equal(label, Car.capacityText!.Text);
        Assert.True(Car.canvas!.ActiveSelf);
        Assert.Equal(loads, Car.CurrentQuantity);
        Assert.Equal(gold, Level.GoldCollect);
        var notices = Level.GameObject.GetComponentsInChildren<MoneyArchiveNotify>();
        // Each load brings its own notice and is worth 25, so five loads give the 125 gold of the
        // last case.
        Assert.Equal(loads, notices.Count);
        Assert.All(notices, n => Assert.Equal("+25", n.valueText!.Text));
    }

    [Fact]
    public void A_full_car_throws_loot_back_and_keeps_its_collider_off_for_a_moment()
    {
        Stage(InCar(5, "Vase"));
        // The five vases have to land and be counted before the spare arrives, or the car would
        // still have room for it.
        Host.StepSeconds(1f);
        var spare = Level.GameObject.Transform.Find("spare")!.GetComponent<SellableObject>()!;
        spare.Transform.Position = new Vector3(CarX + 0.5f, 1f, 0f);
        spare.GameObject.SetActive(true);

        Host.Step(2);

        Assert.True(spare.GameObject.ActiveSelf);
        Assert.Equal(5, Car.CurrentQuantity);
        Assert.Equal(125, Level.GoldCollect);
        Assert.False(spare.collider!.Enabled);
        // The spare lies right of the car's middle and is thrown to the right, away from the car.
        Assert.True(spare.Rigidbody!.Velocity.X > 5f);
        Host.StepSeconds(0.45f);
        Assert.True(spare.collider.Enabled);
        // The loads before it may have caused haptics too, so only the last one is compared.
        Assert.Equal("haptic light", Journal.Last(j => j.StartsWith("haptic", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(5, 5, true)]
    public void A_special_object_takes_no_room_and_a_full_car_throws_it_back(int loads, int loadAfter, bool thrown)
    {
        Stage(InCar(loads, "Book"));
        Host.StepSeconds(1f);
        var clock = Level.GameObject.Transform.Find("clock")!.GetComponent<SpecialObject>()!;
        clock.Transform.Position = new Vector3(CarX + 0.5f, 1f, 0f);
        clock.GameObject.SetActive(true);

        Host.Step(2);

        // With two loads the clock goes into the reward and the count stays at 2. With five it
        // stays active in the world and the reward gets nothing.
        Assert.Equal(loadAfter, Car.CurrentQuantity);
        Assert.Equal(thrown, clock.GameObject.ActiveSelf);
        Assert.Equal(thrown ? 0 : 1, Level.GameReward.specialItemData!.Count);
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(0.85f, false)]
    public void The_car_shakes_when_the_thief_jumps_in_from_above_and_not_when_it_walks_in(float height, bool shakes)
    {
        // The jumping thief starts 4 units up and drops to 1.1 right of the car's middle; the
        // walking one starts on the ground 4 units away and ends at the same spot. Only the way in
        // differs.
        RegisterLevel(1, "", FlatGround, Place("Gameplay/Thief", CarX + (shakes ? 1.1f : 4f), height, "thief"), CarAt(CarX), CameraAt(0f));
        Play(1);

        if (!shakes)
        {
            WalkTo(CarX + 1.1f, 0.1f);
        }
        else
        {
            Host.StepSeconds(1f);
        }

        // A car that did not shake has no current clip, so the expected name is null.
        Assert.Equal(shakes ? "shake" : null, Car.clipPlayer!.Current?.Name);
    }

    [Fact]
    public void In_the_tutorial_level_the_label_stays_hidden()
    {
        RegisterLevel(1, "\"isTutorialLevel\": true", FlatGround, ThiefAt(0f), CarAt(CarX), CameraAt(0f));

        Play(1);

        Assert.False(Car.canvas!.ActiveSelf);
    }

    [Fact]
    public void The_car_drives_off_with_the_thief_when_the_level_is_won()
    {
        Stage();
        var start = Car.Transform.Position.X;

        Level.Escape();
        Host.StepSeconds(3f);

        Assert.False(Car.canvas!.ActiveSelf);
        // The car leaves to the left, so its position has to fall.
        Assert.True(Car.Transform.Position.X < start - 10f);
        // The thief must be carried along, but is given a looser limit than the car.
        Assert.True(ThiefX < start - 5f);
    }

    private void Stage(params string[] loot)
    {
        // The extras start far to the right at 20 and 22, clear of the car, until they are hidden
        // below.
        RegisterLevel(1, "", [FlatGround, ThiefAt(0f), CarAt(CarX), CameraAt(0f), .. loot,
            Place("Loot/Vase", 20f, 2f, "spare", Solid), Place("SpecialObjects/BlueClock", 22f, 2f, "clock", Solid)]);
        Play(1);
        // Hidden only after the level has started; Find still reaches them by id while they are
        // inactive.
        Level.GameObject.Transform.Find("spare")!.GameObject.SetActive(false);
        Level.GameObject.Transform.Find("clock")!.GameObject.SetActive(false);
    }

    /// <summary>Loot that falls into the car as the level starts.</summary>
    private static string[] InCar(int count, string kind)
        => Enumerable.Range(0, count).Select(i => Place("Loot/" + kind, CarX - 0.8f + 0.4f * i, 1.3f, set: Solid)).ToArray();
}
