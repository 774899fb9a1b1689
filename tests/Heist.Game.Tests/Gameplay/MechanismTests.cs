/*
 * Plays flat little levels through the real frame loop and checks what locks, containers and a
 * lever lift do with keys, grabs and time. A test calls PlayWith to register and start its level,
 * fetches components with Find or AllOf, acts through key presses or raised events, steps Host and
 * then reads state, Journal or Problems. The constructor listens to the special item events of the
 * static Observer, and Note writes the chest key's changes into _slots, which the chest tests
 * compare in order. A chest's prize config is assigned after PlayWith, because the chest exists
 * from then on.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Physics;

namespace Heist.Game.Tests.Gameplay;

/// <summary>Chests, key locks, the reward box, the spawn box and the lever in small levels of their own, played through the real loop.</summary>
public sealed class MechanismTests : LevelTest
{
    private readonly List<string> _slots = new();

    public MechanismTests()
    {
        // The handlers are kept in locals because unsubscribing needs the same delegate instances.
        // Observer is static, so a handler left behind would outlive this test.
        Action<SpecialItemType> enable = t => Note("enable", t);
        Action<SpecialItemType> disable = t => Note("disable", t);
        Observer.OnEnableSpecialItem += enable;
        Observer.OnDisableSpecialItem += disable;
        OnDispose(() =>
        {
            Observer.OnEnableSpecialItem -= enable;
            Observer.OnDisableSpecialItem -= disable;
        });
    }

    /// <summary>Keeps the chest key's slot changes; the hook's slot follows the ceiling every frame.</summary>
    private void Note(string change, SpecialItemType type)
    {
        if (type == SpecialItemType.ChestKey)
        {
            _slots.Add($"{change} {type}");
        }
    }

    /// <summary>
    /// With a single entry in the config, whatever a chest releases has to be the loupe, so tests
    /// need no control over chance.
    /// </summary>
    private static SpecialItemConfig OnePrize(int dropPercent) => new()
    {
        specialItemData = [new SpecialItemGameplayData { specialItemType = SpecialItemType.Loupe, gameplayPrefab = "SpecialObjects/Loupe", dropPercent = dropPercent }],
    };

    private void PlayWith(params string[] objects)
    {
        // The car is parked at -20, well away from the mechanisms, which stand between 0.6 and 12.
        RegisterLevel(1, "", [FlatGround, CameraAt(0), CarAt(-20), .. objects]);
        Play(1);
    }

    private T Find<T>(string name) where T : Component => Level.Transform.Find(name)!.GetComponent<T>()!;

    private IEnumerable<T> AllOf<T>() where T : Component => Level.GameObject.GetComponentsInChildren<T>();

    /// <summary>
    /// The spawn box is itself a SellableObject, so it is left out to count just what came out of
    /// it.
    /// </summary>
    private int Released() => AllOf<SellableObject>().Count(o => o is not SpawnObject);

    /// <summary>
    /// The event names the item but no target, so the locks themselves must tell whether the thief
    /// stands at them.
    /// </summary>
    private static void UseChestKey() => Observer.OnUseSpecialItem.Raise(SpecialItemType.ChestKey);

    /// <summary>Lets a resting object fall from where it was placed.</summary>
    private void Drop(string name) => Find<GrabbableObject>(name).RemoveKinematic();

    [Fact]
    public void The_chest_key_used_at_a_chest_releases_a_special_object_that_always_shows()
    {
        PlayWith(ThiefAt(0), Place("Mechanisms/Chest", 0.6f, 0.46f, "chest"));
        var chest = Find<ChestObject>("chest");
        // A drop chance of 0 proves that the chest does not roll for its prize: the loupe must
        // still appear and be active.
        chest.specialItemConfig = OnePrize(dropPercent: 0);
        Host.Step(5);

        UseChestKey();
        Host.Step(5);

        Assert.False(chest.IsLocked);
        var loupe = Assert.Single(AllOf<SpecialObject>());
        Assert.True(loupe.GameObject.ActiveInHierarchy);
        // The slot is offered while the thief stands at the locked chest and withdrawn once it
        // opens, so the order matters here.
        Assert.Equal(["enable ChestKey", "disable ChestKey"], _slots);
    }

    [Fact]
    public void A_chest_key_opens_only_the_locks_the_thief_stands_at()
    {
        PlayWith(ThiefAt(0), Place("Mechanisms/Chest", 0.6f, 0.46f, "chest"), Place("Mechanisms/DoorLock", 1.8f, 0f, "near"), Place("Mechanisms/DoorLock", 12f, 0f, "far"));
        Host.Step(5);

        UseChestKey();

        // There is no step after the event, so the near lock has to open inside the raise itself.
        // The thief at 0 reaches the door at 1.8 but not the one at 12.
        Assert.False(Find<LockedObject>("near").IsLocked);
        Assert.True(Find<LockedObject>("far").IsLocked);
    }

    [Fact]
    public void An_open_chest_offers_no_key_slot_and_a_key_used_there_opens_nothing_more()
    {
        PlayWith(ThiefAt(0), Place("Mechanisms/Chest", 0.6f, 0.46f, "chest"));
        Find<ChestObject>("chest").specialItemConfig = OnePrize(dropPercent: 0);
        Host.Step(5);
        UseChestKey();
        Assert.True(WalkTo(-4f));
        // Entries from the first opening are dropped, so anything found later comes from walking
        // back to the open chest.
        _slots.Clear();

        Assert.True(WalkTo(0f));
        UseChestKey();
        Host.Step(5);

        Assert.Empty(_slots);
        Assert.Single(AllOf<SpecialObject>());
    }

    [Fact]
    public void A_chest_with_nothing_to_release_stays_locked_offers_no_slot_and_says_so()
    {
        // The thief starts at -4 so that the config can be emptied before he comes near; starting
        // at the chest could offer the slot too early.
        PlayWith(ThiefAt(-4), Place("Mechanisms/Chest", 0.6f, 0.46f, "chest"));
        var chest = Find<ChestObject>("chest");
        chest.specialItemConfig = new SpecialItemConfig();

        Assert.True(WalkTo(0f));
        UseChestKey();

        Assert.True(chest.IsLocked);
        Assert.Empty(_slots);
        Assert.Contains(Problems, p => p.Contains("no special object to release", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Mechanisms/SafeKey", true)]
    [InlineData("Mechanisms/DoorKey", false)]
    public void A_key_falling_on_a_door_opens_it_only_when_it_is_the_door_key(string key, bool staysLocked)
    {
        PlayWith(ThiefAt(-6), Place("Mechanisms/DoorLock", 3f, 0f, "door"), Place(key, 3f, 3.2f, "key"));
        Drop("key");

        Host.StepSeconds(1.5f);

        // One flag drives three checks. For the safe key it is true: the door stays locked, the
        // key stays active and no unlock sound is logged. For the door key all three turn round.
        Assert.Equal(staysLocked, Find<LockedObject>("door").IsLocked);
        Assert.Equal(staysLocked, Find<SellableObject>("key").GameObject.ActiveSelf);
        Assert.Equal(!staysLocked, Journal.Contains("sound UnlockLockedObject"));
    }

    [Fact]
    public void The_right_key_vanishes_out_of_the_thiefs_hands_and_opens_the_lock()
    {
        PlayWith(ThiefAt(0), Place("Mechanisms/DoorKey", 0.5f, 0.2f, "key"), Place("Mechanisms/DoorLock", 4f, 0f, "door"));
        var key = Find<SellableObject>("key");
        Press(Key.E);
        Assert.Same(key, Thief.CurrentGrabbedObject);

        var door = Find<LockedObject>("door");
        // The contact is reported by a direct call while the key is still held, so unlocking,
        // letting go and hiding the key must all be done when the call returns.
        door.OnContactEnterSellableObject(key, key.collider!);

        Assert.False(door.IsLocked);
        Assert.Null(Thief.CurrentGrabbedObject);
        Assert.False(key.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_reward_box_releases_its_loot_once()
    {
        PlayWith(ThiefAt(0), Place("Mechanisms/RewardBox", 1f, 0f, "box"), Place("Mechanisms/SafeKey", 1f, 2.5f, "key"));
        Drop("key");
        Host.StepSeconds(1.5f);
        Assert.False(Find<LockedRewardObject>("box").IsLocked);

        // The safe key has already opened the box, so the chest key used beside it must not bring
        // out a second GoldBag.
        UseChestKey();
        Host.Step(5);

        Assert.Single(AllOf<SellableObject>(), o => o.Name == "GoldBag");
    }

    [Fact]
    public void A_spawn_box_grabbed_the_first_time_throws_out_its_contents_one_by_one()
    {
        PlayWith(ThiefAt(0), Place("Mechanisms/Wardrobe", 1.1f, 0f, "wardrobe", """ "SpawnObject": { "openObjects": ["Loot/Book", "Loot/Radio", "Loot/Book"] } """));
        var wardrobe = Find<SpawnObject>("wardrobe");
        var times = new List<double>();
        var contents = wardrobe.openObjects.Count;

        Press(Key.E);
        for (var frame = 0; frame < 60; frame++)
        {
            // At most one time is noted per frame. Two pieces released together would therefore be
            // noted one frame apart and fail the gap check below.
            if (Released() > times.Count)
            {
                times.Add(Heist.Engine.Timing.Time.TimeSinceStart);
            }

            Host.Step();
        }

        // The first press lets go of the wardrobe and the second grabs it again; this repeated
        // grab must release nothing.
        Press(Key.E);
        Press(Key.E);
        Host.Step(30);

        Assert.Equal(contents, times.Count);
        // Pairs each time with the next one: three releases give two gaps, each about a tenth of a
        // second.
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.09, 0.12));
        Assert.Equal(contents, Released());
        Assert.Contains("sound OpenTreasureChest", Journal);
    }

    [Fact]
    public void Holding_the_lever_raises_its_platform_letting_go_stops_it_and_walking_away_sends_it_down()
    {
        PlayWith(Place("Gameplay/Thief", 3.4f, 1.2f, "thief"), Place("Mechanisms/LeverLift", 3f, 5.7f, "lift", """ "Pulley": { "minLength": 2.35, "maxLength": 5.8, "timeMove": 2.5 } """));
        var pulley = Find<Pulley>("lift");
        Host.Step(10);

        Press(Key.E);
        Host.StepSeconds(1f);
        var raised = pulley.CurrentLength;
        Press(Key.E);
        Host.StepSeconds(0.5f);

        // The length shrinks from 5.8 as the platform rises, so at most 5.5 means it has really
        // moved within the second.
        Assert.InRange(raised, 2.35f, 5.5f);
        Assert.Equal(raised, pulley.CurrentLength, 0.05f);
        // Comparing the filtered journal with two entries fixes the count: one switch sound for
        // taking the lever, one for letting go.
        Assert.Equal(["sound LeverSwitch", "sound LeverSwitch"], Journal.Where(j => j == "sound LeverSwitch"));

        Assert.True(WalkTo(-3f));
        // Three seconds outlast the 2.5 of a full travel, so the platform must be back at its
        // maximum length.
        Host.StepSeconds(3f);
        Assert.Equal(5.8f, pulley.CurrentLength, 0.01f);
    }
}
