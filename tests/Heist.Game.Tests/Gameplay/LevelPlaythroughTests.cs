/*
 * Plays the real level documents from start to win or arrest, using nothing but keys and frames.
 * StartMap sets the record, listens to the countdown events and runs the intro; Carry then fetches
 * one piece of loot at a time, and the base class climbs the car and leaves. Outcomes are read
 * from the game state, the record and the last Journal entry. The routes depend on where the
 * documents place things, so moving loot, a guard or the car can fail a test without any change in
 * code.
 */
using Heist.Engine.Input;
using Heist.Engine.Physics;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The maps of the first area played through the real loop with the keyboard, as a player would.</summary>
public sealed class LevelPlaythroughTests : LevelTest
{
    /// <summary>
    /// Filled by the handlers from StartMap, in the order in which the countdown events are raised.
    /// </summary>
    private readonly List<string> _timeEvents = new();

    [Fact]
    public void The_thief_walks_to_loot_grabs_it_carries_it_to_the_car_and_loads_it()
    {
        StartMap(1);
        var bag = GroundLoot().Single(o => o.Name == "GoldBag");

        // Aims 0.4 left of the bag's edge with 0.2 to spare, so the thief stops 0.2 to 0.6 away
        // from it, near enough to grab.
        Assert.True(WalkTo(bag.collider!.Bounds.Min.X - 0.4f, 0.2f));
        Press(Key.E);
        Assert.Same(bag, Thief.CurrentGrabbedObject);
        Assert.True(WalkTo(Car.Transform.Position.X + 1.2f, 0.4f));
        // No key is pressed here: bringing the bag to the car is enough to load it, and loading
        // switches the bag off.
        Assert.True(Host.StepUntil(() => !bag.GameObject.ActiveSelf, 120));

        Assert.Null(Thief.CurrentGrabbedObject);
        Assert.Equal(bag.value, Level.GoldCollect);
        Assert.Equal(bag.value, Display.Gold);
        Assert.Equal(1, Car.CurrentQuantity);
        Assert.Equal("1<color=white>/5</color>", Car.capacityText!.Text);
        Assert.Equal([CollectionObjectType.GoldBag], Level.Collection);
        Assert.Contains("sound SellObjectSpecial", Journal);
    }

    /// <summary>
    /// The tutorial map unlocks nothing when won, hence the null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(0, 1, MapName.StrawHut)]
    [InlineData(0, 2, MapName.FarmerBarn)]
    [InlineData(1, 1, MapName.TiledHouse)]
    public void Each_map_is_won_in_its_time_by_loading_its_best_loot_and_leaving_from_the_roof(int area, int map, MapName? won)
    {
        StartMap(map, area);

        // Sorting reads the loot once, at the first round, so pieces loaded later do not change
        // the list. The dearest go first, up to what the car holds.
        foreach (var loot in GroundLoot().OrderByDescending(o => o.value).Take(Car.Capacity))
        {
            if (Level.IsAchieveTarget)
            {
                // Further trips would only use up time, and the map has to be won before it runs
                // out.
                break;
            }

            Carry(loot);
        }

        Assert.True(Level.IsAchieveTarget, $"{Level.GoldCollect} of {Level.targetGold} gold");
        Assert.True(ClimbOntoCar());
        Assert.True(Display.GoShown);
        Press(Key.Enter);
        // Gives the ending time to play, since the win screen is expected as the last Journal
        // entry.
        Host.StepSeconds(3f);

        Assert.Equal(GameState.WinGame, Manager.gameState);
        Assert.Equal("screens show Win", Journal[^1]);
        Assert.Equal(map + 1, Record.CurrentMapIndex);
        Assert.Equal(won is null ? [] : [won.Value], Record.UnlockedMaps);
        Assert.Same(Level.GameReward, Record.SavingReward);
        Assert.Equal(Level.GoldCollect, Record.SavingReward!.goldValue);
        Assert.Equal(TimeEvents(Level.timePlay).TakeWhile(e => TimeLeftAt(e) >= Level.TimePlayCounter), _timeEvents);
    }

    /// <summary>
    /// The loot names are fetched in the order given, so the order is part of the route.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountrysideRoutes.GuardedMaps), MemberType = typeof(CountrysideRoutes))]
    [InlineData(1, 2, "Television,Laptop,GoldBag,Guitar,Radio")]
    [InlineData(1, 5, "Television,Guitar,Laptop,GoldBag,Radio")]
    public void The_guarded_and_animal_maps_are_won_by_loading_loot_out_of_harm_s_way(int area, int map, string loot)
    {
        StartMap(map, area);

        foreach (var name in loot.Split(','))
        {
            // The loot is looked up again for each name, so positions and bounds are those of the
            // moment.
            Carry(GroundLoot().First(o => o.Name == name));
        }

        // Checks first that the target is met, so the listed loot must be worth enough by itself.
        LeaveFromRoof();

        Assert.Equal("screens show Win", Journal[^1]);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, 4)]
    [InlineData(0, 7)]
    [InlineData(1, 4)]
    [InlineData(1, 5)]
    [InlineData(1, 10)]
    public void A_lever_lift_at_rest_lies_flush_with_the_floor_so_the_thief_walks_onto_it(int area, int map)
    {
        StartMap(map, area);
        var platform = Level.GameObject.GetComponentInChildren<Pulley>()!.groundRb!.GetComponent<BoxCollider2D>()!;
        var feet = Thief.GetComponent<CapsuleCollider2D>()!.Bounds.Min.Y;

        // The lift's top may lie up to 0.2 below the feet but only 0.05 above them, as a higher
        // edge would be a step that stops the thief.
        Assert.InRange(platform.Bounds.Max.Y, feet - 0.2f, feet + 0.05f);
    }

    [Fact]
    public void A_speech_line_at_the_left_end_of_a_map_stays_inside_the_camera_s_view()
    {
        StartMap(1);
        // Walks to the left end, where a line centred over the thief would stick out of the view.
        Hold(Key.Left, 240);
        Observer.OnDialog.Raise("That's the target! Now, a little more?");
        Host.StepSeconds(2f);

        var line = Thief.GetComponentInChildren<Dialog>()!.dialogText!;
        var (left, _) = Level.CameraGameplay!.ViewSpan()!.Value;
        Assert.True(line.GameObject.ActiveSelf);
        // The line must keep 1.5 units inside the left edge, yet stay within 3 units of the thief
        // who speaks it.
        Assert.InRange(line.Transform.Position.X, left + 1.5f, ThiefX + 3f);
        Assert.True(line.Transform.Position.X > ThiefX, "the line moved right, into the view");
    }

    [Fact]
    public void The_windmill_s_loft_is_reached_on_its_lever_lift_and_its_television_taken_down_to_the_car()
    {
        StartMap(7);
        var lift = Level.GameObject.GetComponentInChildren<Pulley>()!;
        // GroundLoot normally drops anything at a height of 2 or more, so the loft has to be asked
        // for.
        var television = GroundLoot(upstairs: true).Single(o => o.Name == "Television");

        Assert.True(WalkTo(lift.groundRb!.Transform.Position.X, 0.2f), $"the thief at {Thief.Transform.Position} cannot step onto the lift at {lift.groundRb.Transform.Position}");
        Press(Key.E);
        // The lift hangs on a length that shrinks as it rises, so reaching minLength means it is
        // at the top.
        Assert.True(Host.StepUntil(() => lift.CurrentLength <= lift.minLength + 0.05f, 60 * 5), "the lift never reached the loft");
        // E is pressed again before walking off; the next press, beside the television, has to be
        // the one that grabs.
        Press(Key.E);
        Assert.True(WalkTo(television.collider!.Bounds.Max.X + 0.4f, 0.2f), $"the thief at {Thief.Transform.Position} cannot walk onto the loft");
        Press(Key.E);
        Assert.Same(television, Thief.CurrentGrabbedObject);
        // The trip gets twice the usual number of frames. Its result is not checked, because the
        // wait below decides whether the television was loaded.
        WalkTo(Car.Transform.Position.X + 1.2f, 0.4f, maxFrames: 1800);

        Assert.True(Host.StepUntil(() => !television.GameObject.ActiveSelf, 240), $"the television at {television.Transform.Position} did not go into the car; the thief is at {Thief.Transform.Position}");
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(0, 9)]
    [InlineData(1, 2)]
    public void Walking_into_the_blacksmith_or_the_guard_at_his_post_is_an_arrest(int area, int map)
    {
        StartMap(map, area);

        WalkIntoGuardAndGetArrested();
    }

    [Fact]
    public void Running_out_of_time_without_the_target_is_an_arrest()
    {
        StartMap(1);
        var bag = GroundLoot().Single(o => o.Name == "GoldBag");
        Carry(bag);

        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.LoseGame, 60 * 70));
        // The Lose screen follows the change of state with a delay, so the test waits before
        // reading the Journal.
        Host.StepSeconds(4.1f);

        Assert.Equal(TimeEvents(60f), _timeEvents);
        Assert.Equal("screens show Lose", Journal[^1]);
        Assert.Equal(1, Record.CurrentMapIndex);
        Assert.Empty(Record.UnlockedMaps);
        // A record without collection data and one with an empty list both count as nothing
        // collected.
        Assert.Empty(Record.CollectionData?.collectionObjectTypeList ?? []);
        // The gold loaded before the arrest is still kept in the reward, although no map is
        // unlocked.
        Assert.Equal(bag.value, Record.SavingReward!.goldValue);
    }

    private void StartMap(int map, int area = 0)
    {
        Record.CurrentAreaIndex = area;
        Record.CurrentMapIndex = map;
        // An event cannot be passed around as a value, so each one is wrapped in a small function
        // that adds a handler to it.
        foreach (var (seconds, subscribe) in new (int, Action<Action>)[]
        {
            (75, h => Observer.On75SecondsLeft += h), (60, h => Observer.On60SecondsLeft += h), (45, h => Observer.On45SecondsLeft += h),
            (30, h => Observer.On30SecondsLeft += h), (15, h => Observer.On15SecondsLeft += h),
        })
        {
            Action handler = () => _timeEvents.Add($"{seconds}s");
            subscribe(handler);
            // Removal needs the very delegate that was added, so the handler is kept in a
            // variable. Without it the static events would go on calling handlers of finished
            // tests.
            OnDispose(() => Unsubscribe(seconds, handler));
        }

        Play(map, area);
    }

    /// <summary>
    /// Evaluated anew each time it is enumerated. Loot counts as on the ground below a height of 2;
    /// hidden pieces are left out even when upstairs is true.
    /// </summary>
    private IEnumerable<SellableObject> GroundLoot(bool upstairs = false)
        => Level.GameObject.GetComponentsInChildren<SellableObject>().Where(o => (upstairs || o.Transform.Position.Y < 2f) && !o.isHidden);

    /// <summary>Steps up to the loot from the car's side, lands where a mattress threw it up, grabs it and takes it to the car.</summary>
    private void Carry(SellableObject loot)
    {
        // Worked out once, before walking, so both walks below aim at the same spot.
        var side = loot.collider!.Bounds.Min.X - 0.4f;
        WalkTo(side, 0.2f);
        // A mattress on the way may have thrown the thief up and past the spot, so he lands first
        // and then walks back to it.
        Host.StepUntil(() => Thief.IsGrounded, 180);
        Assert.True(WalkTo(side, 0.2f), $"the thief cannot reach the {loot.Name}");
        Press(Key.E);
        Assert.True(loot == Thief.CurrentGrabbedObject, $"the thief at {Thief.Transform.Position} did not grab the {loot.Name} at {loot.Transform.Position}");
        WalkTo(Car.Transform.Position.X + 1.2f, 0.4f);
        Assert.True(Host.StepUntil(() => !loot.GameObject.ActiveSelf, 120), $"the {loot.Name} did not go into the car");
    }

    private static IEnumerable<string> TimeEvents(float timePlay)
        => new[] { 75, 60, 45, 30, 15 }.Select(s => $"{s}s");

    private static float TimeLeftAt(string timeEvent) => float.Parse(timeEvent.TrimEnd('s'));

    /// <summary>
    /// Must list the same seconds as StartMap; anything not named falls through to the 15 second
    /// event.
    /// </summary>
    private static void Unsubscribe(int seconds, Action handler)
    {
        switch (seconds)
        {
            case 75: Observer.On75SecondsLeft -= handler; break;
            case 60: Observer.On60SecondsLeft -= handler; break;
            case 45: Observer.On45SecondsLeft -= handler; break;
            case 30: Observer.On30SecondsLeft -= handler; break;
            default: Observer.On15SecondsLeft -= handler; break;
        }
    }
}
