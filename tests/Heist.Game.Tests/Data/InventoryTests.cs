/*
 * Checks the rules by which the inventory merges, copies and drops its entries, and the task steps
 * it reports on the way. A spawned TaskCounter notes a step as its name and amount, so a test can
 * compare both the stored lists and the reported steps.
 */
namespace Heist.Game.Tests;

public class InventoryTests : GameTest
{
    private readonly TaskCounter _tasks;
    private readonly Inventory _inventory = new();

    public InventoryTests() => _tasks = Spawn(new TaskCounter());

    /// <summary>
    /// The stored number becomes 1 + 5 = 6, yet the second call reports a step of 1 and not 5.
    /// </summary>
    [Fact]
    public void Adding_an_owned_item_raises_its_count_and_counts_one_step_whatever_the_number()
    {
        _inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.Loupe, 1));

        _inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.Loupe, 5));

        Assert.Equal(6, Assert.Single(_inventory.SpecialItemData).number);
        Assert.Equal(["CollectSpecialItem 1", "CollectSpecialItem 1"], _tasks.Steps);
    }

    /// <summary>
    /// The second add raises the stored number to 4; if the inventory held the given object itself,
    /// that object would read 4 instead of 2.
    /// </summary>
    [Fact]
    public void An_added_item_is_a_copy()
    {
        var given = new SpecialItemData(SpecialItemType.ChestKey, 2);

        _inventory.AddSpecialItem(given);
        _inventory.AddSpecialItem(given);

        Assert.Equal(2, given.number);
        Assert.NotSame(given, _inventory.SpecialItemData[0]);
    }

    [Fact]
    public void Removing_the_last_item_drops_its_entry_and_removing_an_unowned_one_still_counts()
    {
        _inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));
        // Drops the collect step of the add above, so that only the use steps are compared.
        _tasks.Steps.Clear();

        _inventory.RemoveOneSpecialItem(SpecialItemType.BlueClock);
        _inventory.RemoveOneSpecialItem(SpecialItemType.RedClock);

        Assert.Empty(_inventory.SpecialItemData);
        Assert.Equal(["UseSpecialItem 1", "UseSpecialItem 1"], _tasks.Steps);
    }

    /// <summary>
    /// The setter filters by number: the BlueClock entry with 0 goes, the Loupe entry with 2 stays.
    /// </summary>
    [Fact]
    public void Setting_the_item_list_drops_empty_entries()
    {
        _inventory.SpecialItemData = [new(SpecialItemType.BlueClock, 0), new(SpecialItemType.Loupe, 2)];

        Assert.Equal(SpecialItemType.Loupe, Assert.Single(_inventory.SpecialItemData).type);
    }

    [Fact]
    public void Owned_masks_and_cars_are_not_added_again()
    {
        _inventory.AddMask(ThiefMaskType.Pirate);
        _inventory.AddMask(ThiefMaskType.Pirate);
        _inventory.AddCar(CarType.Jeep);
        _inventory.AddCar(CarType.Jeep);

        Assert.Single(_inventory.MaskData);
        Assert.Single(_inventory.CarData);
        Assert.True(_inventory.IsOwnedMask(ThiefMaskType.Pirate) && _inventory.IsOwnedCar(CarType.Jeep));
        Assert.False(_inventory.IsOwnedMask(ThiefMaskType.Zombie) || _inventory.IsOwnedCar(CarType.Van));
    }
}
