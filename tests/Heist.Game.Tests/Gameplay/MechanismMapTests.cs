using Heist.Engine.Input;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The maps with mechanisms played through with the keyboard: keys carried to their locks, then the best loot to the car; and the whole Countryside in a row.</summary>
public sealed class MechanismMapTests : LevelTest
{
    [Theory]
    [InlineData(0, 3, MapName.VillageGroceryStore)]
    [InlineData(0, 4, MapName.LocalInn)]
    [InlineData(1, 3, MapName.MiniMart)]
    [InlineData(1, 4, MapName.GarageHouse)]
    [InlineData(1, 6, MapName.AntiqueShop)]
    [InlineData(1, 7, MapName.VintageFilmStudio)]
    [InlineData(1, 8, MapName.BasementHouse)]
    [InlineData(1, 9, MapName.Greenhouse)]
    [InlineData(1, 10, MapName.MayorHouse)]
    public void A_map_is_won_by_opening_its_locks_with_their_keys_and_loading_the_loot_behind_them(int area, int map, MapName won)
    {
        Start(area, map);
        OpenLocks();
        LoadBestLoot();
        LeaveFromRoof();

        Assert.Equal([won], Record.UnlockedMaps);
    }

    [Fact]
    public void A_fresh_record_plays_the_countryside_from_the_training_to_the_mayor_s_residence_and_completes_its_collection()
    {
        Record.CurrentMapIndex = 0;
        for (var map = 0; map <= 10; map++)
        {
            Assert.Equal(map, Record.CurrentMapIndex);
            WorldController.CurrentSelectedMapIndex = map;
            Start(0, map);
            if (CountrysideRoutes.Guarded.TryGetValue(map, out var route))
            {
                LoadInOrder(route);
            }
            else
            {
                if (map is 3 or 4)
                {
                    OpenLocks();
                }

                LoadInOrder(map == 2 ? "Chicken" : "");
                LoadBestLoot();
            }

            LeaveFromRoof();
        }

        Assert.Equal(11, Record.CurrentMapIndex);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => (MapName)i), Record.UnlockedMaps.Order());
        Assert.True(new[] { CollectionObjectType.GoldBag, CollectionObjectType.Chicken, CollectionObjectType.Shit }.All(Record.IsCollectedObject));
    }

    [Fact]
    public void Walking_into_the_film_studio_s_watchman_is_an_arrest()
    {
        Start(1, 7);
        OpenLocks();

        WalkIntoGuardAndGetArrested();
    }

    private void Start(int area, int map)
    {
        // Each map starts on a physics step, as its own test does, so a scripted route never hangs on how long the maps before it took.
        Host.StepUntil(() => World.Time.ScaledTime - World.Time.FixedTime < 1e-4, 10);
        Record.CurrentAreaIndex = area;
        Record.CurrentMapIndex = map;
        Play(map, area);
    }

    /// <summary>Opens the map's locks from the car's side on, each with the one key of its kind.</summary>
    private void OpenLocks()
    {
        foreach (var keyLock in Level.GameObject.GetComponentsInChildren<KeyLock>().OrderBy(l => l.Transform.Position.X))
        {
            var key = Level.GameObject.GetComponentsInChildren<SellableObject>().Single(o => o.isUnlockKey && o.unlockKeyType == keyLock.unlockKeyType);
            Grab(key);
            KickIntoLock(key, keyLock);
            Assert.True(Host.StepUntil(() => !keyLock.IsLocked, 180), $"the key at {key.Transform.Position} did not open the {keyLock.Name}");
            Assert.False(key.GameObject.ActiveSelf);
        }

        Assert.Contains("sound UnlockLockedObject", Journal);
    }

    private void LoadBestLoot()
    {
        var best = BestLootForTarget();
        while (!Level.IsAchieveTarget && best.Count > 0)
        {
            var nearest = best.MinBy(o => o.Transform.Position.X)!;
            best.Remove(nearest);
            Carry(nearest);
        }
    }

    private void LoadInOrder(string route)
    {
        foreach (var name in route.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Carry(Level.GameObject.GetComponentsInChildren<SellableObject>().First(o => o.Name == name && !o.isHidden));
        }
    }

    /// <summary>The most valuable loot on the ground, as few pieces as reach the target.</summary>
    private List<SellableObject> BestLootForTarget()
    {
        var best = new List<SellableObject>();
        var sum = 0;
        foreach (var loot in GroundLoot().OrderByDescending(o => o.value))
        {
            if (sum >= Level.targetGold || best.Count == Car.Capacity)
            {
                break;
            }

            best.Add(loot);
            sum += loot.value;
        }

        return best;
    }

    private IEnumerable<SellableObject> GroundLoot()
        => Level.GameObject.GetComponentsInChildren<SellableObject>()
            .Where(o => o.GetType() == typeof(SellableObject) && o.Transform.Position.Y < 2f && !o.isHidden && !o.isUnlockKey);

    /// <summary>Steps up to the loot from the car's side, coming round from behind it when needed, and grabs it.</summary>
    private void Grab(SellableObject loot)
    {
        var side = loot.collider!.Bounds.Min.X - 0.15f;
        if (ThiefX > side)
        {
            WalkTo(side - 1.5f, 0.3f);
        }

        WalkTo(side, 0.1f);
        Host.StepUntil(() => Thief.IsGrounded, 120);
        Assert.True(WalkTo(side, 0.1f), $"the thief cannot reach the {loot.Name}");
        Press(Key.E);
        Assert.True(loot == Thief.CurrentGrabbedObject, $"the thief at {Thief.Transform.Position} did not grab the {loot.Name} at {loot.Transform.Position}");
    }

    /// <summary>Carries the key to the lock; where it has not touched the lock on the way, drops it, jumps back over it and walks it in.</summary>
    private void KickIntoLock(SellableObject key, KeyLock keyLock)
    {
        var lockX = keyLock.Transform.Position.X;
        WalkTo(lockX - 0.6f, 0.2f);
        if (!keyLock.IsLocked)
        {
            return;
        }

        Press(Key.E);
        Host.Step(30);
        World.Input.PressKey(Key.Left);
        Press(Key.Space);
        Host.StepUntil(() => ThiefX < key.Transform.Position.X - 0.9f, 120);
        World.Input.ReleaseKey(Key.Left);
        Host.Step(30);
        WalkTo(lockX, 0.2f, maxFrames: 240);
    }

    private void Carry(SellableObject loot)
    {
        Grab(loot);
        WalkTo(Car.Transform.Position.X + 1.2f, 0.4f);
        Assert.True(Host.StepUntil(() => !loot.GameObject.ActiveSelf, 120), $"the {loot.Name} at {loot.Transform.Position} did not go into the car; the thief at {Thief.Transform.Position} holds {Thief.CurrentGrabbedObject?.Name}");
    }
}
