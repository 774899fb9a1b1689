/*
 * Checks what the property setters of the player record do besides storing: task steps, change
 * events, lower bounds and the start of the energy refill clock. The constructor connects a task
 * counter and a set of event handlers to one shared journal, so the order of the entries shows the
 * order of the effects. An event entry also quotes the value stored at that moment, which tells
 * whether the event came before or after the store. Tests first bring the record to its old value,
 * clear the journal, and then make the one assignment they examine.
 */
namespace Heist.Game.Tests;

public class PlayerDataSetterTests : GameTest
{
    /// <summary>
    /// Shared by the task counter and the event handlers; with separate lists the order between
    /// steps and events would be lost.
    /// </summary>
    private readonly List<string> _journal = new();

    public PlayerDataSetterTests()
    {
        // The handlers capture this record object, so a test that replaced Data.PlayerData would
        // still see the old object's values in the journal.
        var record = Data.PlayerData;
        Spawn(new TaskCounter { Journal = _journal });
        Listen<int>(h => Observer.GoldChanged += h, h => Observer.GoldChanged -= h, d => $"GoldChanged {d} (stored {record.CurrentGold})");
        Listen(h => Observer.GoldChangedDone += h, h => Observer.GoldChangedDone -= h, () => $"GoldChangedDone (stored {record.CurrentGold})");
        Listen<int>(h => Observer.DiamondChanged += h, h => Observer.DiamondChanged -= h, d => $"DiamondChanged {d} (stored {record.CurrentDiamond})");
        Listen(h => Observer.DiamondChangedDone += h, h => Observer.DiamondChangedDone -= h, () => $"DiamondChangedDone (stored {record.CurrentDiamond})");
        Listen<int>(h => Observer.EnergyChanged += h, h => Observer.EnergyChanged -= h, d => $"EnergyChanged {d} (stored {record.CurrentEnergy})");
        Listen(h => Observer.EnergyChangedDone += h, h => Observer.EnergyChangedDone -= h, () => $"EnergyChangedDone (stored {record.CurrentEnergy})");
        Listen(h => Observer.NumberOfClaimGoldChanged += h, h => Observer.NumberOfClaimGoldChanged -= h, () => $"NumberOfClaimGoldChanged (free {record.NumberOfClaimGoldFree})");
    }

    /// <summary>
    /// The delta is the new value minus the old one. An unchanged value still counts as spending 0
    /// and raises both events, and gold has no lower bound: from 10 to -5 it reports -15 and stores
    /// -5.
    /// </summary>
    [Theory]
    [InlineData(100, 70, "SpendGold 30", -30)]
    [InlineData(100, 130, "CollectGold 30", 30)]
    [InlineData(100, 100, "SpendGold 0", 0)]
    [InlineData(10, -5, "SpendGold 15", -15)]
    public void Gold_counts_the_task_step_then_raises_the_change_before_the_store_and_done_after_it(int old, int value, string step, int delta)
    {
        Data.PlayerData.CurrentGold = old;
        // Setting the old value went through the same setter and left its own entries, which must
        // not mix with the ones under test.
        _journal.Clear();

        Data.PlayerData.CurrentGold = value;

        Assert.Equal([step, $"GoldChanged {delta} (stored {old})", $"GoldChangedDone (stored {value})"], _journal);
    }

    [Theory]
    [InlineData(5, 2, "SpendDiamond 3", -3)]
    [InlineData(5, 9, "CollectDiamond 4", 4)]
    [InlineData(5, 5, "SpendDiamond 0", 0)]
    public void Diamonds_follow_the_same_order(int old, int value, string step, int delta)
    {
        Data.PlayerData.CurrentDiamond = old;
        _journal.Clear();

        Data.PlayerData.CurrentDiamond = value;

        Assert.Equal([step, $"DiamondChanged {delta} (stored {old})", $"DiamondChangedDone (stored {value})"], _journal);
    }

    /// <summary>
    /// The delta is taken before the bound is applied: -3 - 5 = -8 is reported although the stored
    /// value only falls from 5 to 0. Energy reports no task step, so the journal holds just the two
    /// events.
    /// </summary>
    [Fact]
    public void Energy_below_zero_reports_the_full_difference_and_stores_zero()
    {
        Data.PlayerData.CurrentEnergy = 5;
        _journal.Clear();

        Data.PlayerData.CurrentEnergy = -3;

        Assert.Equal(["EnergyChanged -8 (stored 5)", "EnergyChangedDone (stored 0)"], _journal);
    }

    /// <summary>
    /// With a ceiling of 30 and 5 minutes per refill, the drop from 30 to 25 at 12:00 sets the
    /// point to 12:05. Starting at 31 or 29, or staying at 30, leaves the earlier 11:00.
    /// </summary>
    [Theory]
    [InlineData(30, 25, "2026-01-01T12:05:00Z")]
    [InlineData(31, 26, "2026-01-01T11:00:00Z")]
    [InlineData(29, 24, "2026-01-01T11:00:00Z")]
    [InlineData(30, 30, "2026-01-01T11:00:00Z")]
    public void Only_a_drop_from_exactly_the_ceiling_starts_the_refill_clock(int old, int value, string refillPoint)
    {
        Spawn(new EnergyCeiling { MaxEnergy = 30, EnergyRefillMinute = 5 });
        var record = Data.PlayerData;
        // Set before the energy, so the step to the old value is covered too: it must not start
        // the clock either.
        record.RefillEnergyPoint = "2026-01-01T11:00:00Z";
        record.CurrentEnergy = old;

        record.CurrentEnergy = value;

        Assert.Equal(refillPoint, record.RefillEnergyPoint);
    }

    /// <summary>
    /// No EnergyCeiling is spawned here, so the setter has no ceiling to compare with and must cope
    /// with that.
    /// </summary>
    [Fact]
    public void Without_an_energy_controller_a_drop_from_the_ceiling_leaves_the_refill_point()
    {
        var record = Data.PlayerData;
        record.RefillEnergyPoint = "2026-01-01T11:00:00Z";
        record.CurrentEnergy = 30;

        record.CurrentEnergy = 25;

        Assert.Equal("2026-01-01T11:00:00Z", record.RefillEnergyPoint);
    }

    /// <summary>
    /// The decrement hands -1 to the setter, which stores 0 and raises the event although the
    /// stored value did not change.
    /// </summary>
    [Fact]
    public void A_claim_counter_decremented_from_zero_stores_zero_and_still_raises_its_event()
    {
        Data.PlayerData.NumberOfClaimGoldFree--;

        Assert.Equal(["NumberOfClaimGoldChanged (free 0)"], _journal);
    }

    [Fact]
    public void Claim_counters_and_the_map_index_never_store_a_negative_value()
    {
        var record = Data.PlayerData;

        record.NumberOfClaimGoldAds = -1;
        record.NumberOfClaimDiamondFree = -1;
        record.NumberOfClaimDiamondAds = -1;
        record.NumberOfClaimEnergyFree = -1;
        record.NumberOfClaimEnergyAds = -1;
        record.CurrentMapIndex = -1;

        Assert.All(
            new[] { record.NumberOfClaimGoldAds, record.NumberOfClaimDiamondFree, record.NumberOfClaimDiamondAds, record.NumberOfClaimEnergyFree, record.NumberOfClaimEnergyAds, record.CurrentMapIndex },
            value => Assert.Equal(0, value));
    }

    /// <summary>
    /// An exception from a handler would normally leave the setter through the event call, before
    /// the store. The setter has to log it and go on, so that 50 is stored and the done event still
    /// follows.
    /// </summary>
    [Fact]
    public void A_failing_handler_is_logged_and_the_value_is_still_stored()
    {
        Action<int> failing = _ => throw new InvalidOperationException("counter broke");
        Observer.GoldChanged += failing;
        OnDispose(() => Observer.GoldChanged -= failing);

        Data.PlayerData.CurrentGold = 50;

        Assert.Equal(50, Data.PlayerData.CurrentGold);
        Assert.Contains("GoldChangedDone (stored 50)", _journal);
        Assert.Contains(Problems, p => p.Contains("counter broke", StringComparison.Ordinal));
    }

    /// <summary>
    /// The add methods do not look for an existing entry, so a caller that wants a single one has
    /// to ask the matching IsUnlock method first.
    /// </summary>
    [Fact]
    public void Unlocks_added_twice_are_stored_twice_and_still_found()
    {
        var record = Data.PlayerData;

        record.AddUnlockFeature(FeatureType.Lucky);
        record.AddUnlockFeature(FeatureType.Lucky);
        record.AddUnlockArea(AreaType.Suburb);
        record.AddUnlockArea(AreaType.Suburb);
        record.AddUnlockMap(MapName.TreeHouse);
        record.AddUnlockMap(MapName.TreeHouse);

        Assert.Equal([FeatureType.Lucky, FeatureType.Lucky], record.ShowFeatures);
        Assert.Equal([AreaType.Suburb, AreaType.Suburb], record.UnlockedAreas);
        Assert.Equal([MapName.TreeHouse, MapName.TreeHouse], record.UnlockedMaps);
        Assert.True(record.IsUnlockFeature(FeatureType.Lucky) && record.IsUnlockedArea(AreaType.Suburb) && record.IsUnlockedMap(MapName.TreeHouse));
    }

    /// <summary>
    /// A new record has no task lists and no collection data. Marking a task as claimed then has no
    /// effect, and the all-done checks answer true because no task is open. Adding a collection
    /// object creates the missing data and, unlike the unlock lists, ignores a duplicate.
    /// </summary>
    [Fact]
    public void Lists_that_a_new_record_lacks_answer_as_empty()
    {
        var record = Data.PlayerData;

        record.SetClaimDailyTask("daily-gold", true);
        record.AddNewCollectionObject(CollectionObjectType.Katana);
        record.AddNewCollectionObject(CollectionObjectType.Katana);

        Assert.True(record.IsDoneAllDailyTask());
        Assert.True(record.IsDoneAllMissionTask());
        Assert.False(record.IsClaimDailyTask("daily-gold"));
        Assert.False(record.HasArea(AreaType.Country));
        Assert.Equal([CollectionObjectType.Katana], record.CollectionData!.collectionObjectTypeList);
    }

    /// <summary>
    /// C# lets outside code only add to or remove from an event, not pass it as a value, hence the
    /// two lambdas. The entry text is built when the event fires, so it shows the record as it is
    /// then.
    /// </summary>
    private void Listen(Action<Action> add, Action<Action> remove, Func<string> entry)
    {
        Action handler = () => _journal.Add(entry());
        add(handler);
        OnDispose(() => remove(handler));
    }

    /// <summary>
    /// The same for events that carry a value, which is handed on to the entry text.
    /// </summary>
    private void Listen<T>(Action<Action<T>> add, Action<Action<T>> remove, Func<T, string> entry)
    {
        Action<T> handler = value => _journal.Add(entry(value));
        add(handler);
        OnDispose(() => remove(handler));
    }
}
