/*
 * Takes the JSON documents in the levels folder as test cases, so a new document is covered as
 * soon as it is there. Some tests only build the level from its prefab and inspect the tree;
 * others play it through Play and then look at positions, bounds or reported Problems. Area and
 * map numbers are read out of the document's name, so names must keep the form "Stage 0 - Map 1".
 * The last tests write small documents inline to pin down the format itself: how fields, parents
 * and links are resolved, and how mistakes are reported.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game.Tests.Gameplay;

/// <summary>Every level document in content/levels builds cleanly into a playable level; the format's own rules.</summary>
public sealed class LevelDocumentTests : LevelTest
{
    public static TheoryData<string> Documents() => new(DocumentNames());

    /// <summary>
    /// Assert.Subset takes the larger set first, so further documents may exist but these three
    /// must.
    /// </summary>
    [Fact]
    public void The_first_area_has_the_tutorial_level_and_its_first_two_maps()
        => Assert.Subset(DocumentNames().ToHashSet(), new HashSet<string> { "Stage 0 - Map 0", "Stage 0 - Map 1", "Stage 0 - Map 2" });

    [Fact]
    public void Every_gameplay_template_the_tables_name_is_registered()
    {
        var tables = ConfigLibrary.Current;
        // Gathers template names from three tables: the special items, the effects of each visual
        // effect and the training level. A name without a registered prefab would otherwise show
        // up only when the game asks for it.
        var named = tables.SpecialItems.specialItemData.Select(d => d.gameplayPrefab)
            .Concat(tables.VisualEffects.visualEffectData.SelectMany(d => d.effects))
            .Append(tables.Level.trainingLevel);

        Assert.DoesNotContain(named, name => !GamePrefabs.For(World).Contains(name));
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_level_document_builds_without_a_problem_and_holds_one_thief_car_and_camera(string name)
    {
        var root = Build(name);

        Assert.Empty(Problems);
        var level = root.GetComponent<Level>()!;
        Assert.Single(root.GetComponentsInChildren<Player>());
        Assert.Single(root.GetComponentsInChildren<Car>());
        Assert.Single(root.GetComponentsInChildren<CameraGameplay>());
        Assert.All(new[] { level.introduction_1, level.introduction_2, level.sadEnding, level.happyEnding }, Assert.NotNull);
        Assert.True(level.timePlay > 0f && level.targetGold > 0);
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_level_offers_enough_different_loot_to_reach_its_target_in_the_smallest_car(string name)
    {
        var root = Build(name);
        var level = root.GetComponent<Level>()!;
        var loot = root.GetComponentsInChildren<SellableObject>();
        // The target must be within reach of a player with the least room, so the car with the
        // lowest capacity sets how many pieces count.
        var smallestCar = ConfigLibrary.Current.Cars.gameplayCarData.Min(c => c.capacity);

        Assert.InRange(loot.Count, 8, 15);
        Assert.NotEmpty(root.GetComponentsInChildren<SpecialObject>());
        Assert.True(loot.Select(o => o.value).Distinct().Count() >= 5, "the loot should be worth different sums");
        Assert.True(loot.Select(o => o.GetComponent<Rigidbody2D>()!.Mass).Distinct().Count() >= 4, "the loot should weigh differently");
        // Adds up the dearest pieces that fit in one load, leaving hidden ones out. With a
        // capacity of 3 and values of 50, 40, 30 and 20 the load is worth 120, so a target of 130
        // would fail.
        Assert.True(loot.Where(o => !o.isHidden).Select(o => o.value).OrderDescending().Take(smallestCar).Sum() >= level.targetGold);
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_level_timeline_acts_only_on_objects_of_its_level(string name)
    {
        var root = Build(name);
        var level = root.GetComponent<Level>()!;

        foreach (var timeline in new[] { level.introduction_1!, level.introduction_2!, level.sadEnding!, level.happyEnding! })
        {
            // A binding is a path looked up from the level's root, so renaming or moving an object
            // in a document breaks the timeline items that point to it.
            Assert.All(timeline.Items, item => Assert.NotNull(root.Transform.Find(item.Binding)));
        }
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_level_comes_to_life_without_a_problem(string name)
    {
        // "Stage 0 - Map 1" splits into "Stage", "0", "-", "Map" and "1": the second word is the
        // area and the last one the map.
        var words = name.Split(' ');
        var (area, map) = (int.Parse(words[1]), int.Parse(words[^1]));
        // The base class starts the record at map 5, so it is brought in line with the map about
        // to be played.
        Record.CurrentAreaIndex = area;
        Record.CurrentMapIndex = map;

        Play(map, area);
        Host.StepSeconds(1f);

        // Looks after a second of play, so problems raised while the level starts and updates
        // count as well as those from building it.
        Assert.Empty(Problems);
    }

    /// <summary>The maps but the tutorial yard, which its own gate and fence close.</summary>
    public static TheoryData<string> Maps() => new(DocumentNames().Where(n => n != "Stage 0 - Map 0"));

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_thief_cannot_walk_out_of_the_camera_s_view_at_either_end(string name)
    {
        var words = name.Split(' ');
        Play(int.Parse(words[^1]), int.Parse(words[1]));
        var rig = Level.GetComponentInChildren<CameraGameplay>()!;
        // The camera size is half the height of the view, so times the aspect it gives half the
        // width. With minX at 0 and a half width of 9, the view's left edge lies at -9.
        var halfWidth = rig.cameraSize * CameraGameplay.ViewAspect;
        var (left, right) = (rig.minX - halfWidth, rig.maxX + halfWidth);

        Hold(Key.Left, 240);
        // The lower bound catches a thief who leaves the view, the upper one a thief who is
        // stopped, or still walking, more than a unit short of it.
        Assert.InRange(ThiefX, left, left + 1f);

        // Some maps close their right end with a fence or a wall of their own; none may let the thief past the view or off the ground.
        Thief.Transform.Position = new Vector3(right - 2f, 0.85f, 0f);
        Hold(Key.Right, 120);
        // He was put down 2 units before the edge. A fence may hold him there or push him back by
        // up to half a unit, but he may not pass the edge.
        Assert.InRange(ThiefX, right - 2.5f, right);
        Assert.True(Thief.Transform.Position.Y > 0.5f, $"the thief fell to {Thief.Transform.Position} at the map's right end");
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void Nothing_to_steal_lies_under_the_grab_and_jump_buttons_with_the_camera_at_the_map_s_right_end(string name)
    {
        var words = name.Split(' ');
        Play(int.Parse(words[^1]), int.Parse(words[1]));
        var camera = Level.GetComponentInChildren<CameraGameplay>()!.mainCamera!;
        var rig = Level.GetComponentInChildren<CameraGameplay>()!;
        // The orthographic size is half the view's height, so twice that is spread over 1080
        // pixels. A size of 5.4 gives 0.01 units per pixel, and a button area 400 pixels wide
        // would cover 4 units.
        var unitsPerPixel = 2f * camera.OrthographicSize / 1080f;
        // Takes the larger of the camera's limit and its present position, as the camera may
        // already stand beyond maxX, then adds half the view's width.
        var right = Math.Max(rig.maxX, camera.Transform.Position.X) + camera.OrthographicSize * CameraGameplay.ViewAspect;
        // The buttons fill the lower right corner of the view: left is measured back from the
        // right edge, and top up from the bottom edge.
        var (left, top) = (right - PopupInGameLayout.ActionButtonsWidth * unitsPerPixel, camera.Transform.Position.Y - camera.OrthographicSize + PopupInGameLayout.ActionButtonsHeight * unitsPerPixel);

        // Animals walk in and out of it; what stays put must be clear of it.
        var hidden = Level.GameObject.GetComponentsInChildren<GrabbableObject>()
            .Where(o => o is not (NormalAnimal or FlyingAnimal) && o.collider is { } c && c.Bounds.Max.X > left && c.Bounds.Min.Y < top)
            .Select(o => $"{o.Name} reaching {o.collider!.Bounds.Max.X:0.00} beyond {left:0.00}");
        // Each offender is turned into a line of text first, so a failure names the objects and
        // how far they reach.
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_table_kept_with_the_levels_gives_each_map_s_time_target_loot_and_rooms()
    {
        var readme = File.ReadAllLines(Path.Combine(Heist.Engine.Assets.AssetStore.FindContentRoot(), LevelPrefabs.Folder, "README.md"));
        // Each row starts with a bar, so splitting leaves cell 0 empty and puts the name, in
        // backticks, in cell 1. Cell 2 is not compared. Cells 3 to 8 must keep their order: time,
        // target, loot count, loot worth, special objects and rooms.
        var table = readme.Where(line => line.StartsWith("| `Stage", StringComparison.Ordinal))
            .Select(line => line.Split('|').Select(cell => cell.Trim()).ToArray())
            .Select(cells => $"{cells[1].Trim('`')}: {cells[3]} s, {cells[4]} gold, {cells[5]} loot worth {cells[6]}, {cells[7]} special, {cells[8]} rooms");

        var documents = DocumentNames().Select(name =>
        {
            var root = Build(name);
            var level = root.GetComponent<Level>()!;
            // Pieces worth nothing are left out of both the count and the sum.
            var loot = root.GetComponentsInChildren<SellableObject>().Where(o => o.value > 0).ToList();
            return $"{name}: {level.timePlay:0} s, {level.targetGold} gold, {loot.Count} loot worth {loot.Sum(o => o.value)}, "
                + $"{root.GetComponentsInChildren<SpecialObject>().Count} special, {root.GetComponentsInChildren<RoomCanvas>().Count} rooms";
        });

        // Both sides are sorted the same way, so the order of rows is free, but a document without
        // a row, or a row without a document, fails.
        Assert.Equal(documents.Order(StringComparer.Ordinal), table.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Fields_are_set_by_component_type_or_base_type_and_links_by_id()
    {
        RegisterLevel(1, "\"timePlay\": 42.5, \"targetGold\": 7",
            """{ "id": "shelf", "template": "Scenery/Solid", "at": [2, 1], "size": [3, 0.2] }""",
            """{ "id": "vase", "template": "Loot/Vase", "parent": "shelf", "at": [0, 0.7], "set": { "SellableObject": { "value": 99 }, "GrabbableObject": { "isHidden": true } } }""",
            """{ "template": "Gameplay/CameraGameplay", "at": [0, 3, -10], "set": { "CameraGameplay": { "offset": [1, 2, -10] } } }""",
            """{ "template": "Gameplay/Car", "at": [-5, 0], "set": { "Car": { "throwBackTransform": "@shelf" } } }""");

        var root = GamePrefabs.For(World).Get("Levels/Stage 9 - Map 1")!.Build();

        Assert.Empty(Problems);
        var level = root.GetComponent<Level>()!;
        Assert.Equal((42.5f, 7), (level.timePlay, level.targetGold));
        var shelf = root.Transform.Find("shelf")!;
        Assert.Equal(new Vector2(3f, 0.2f), shelf.GetComponent<BoxCollider2D>()!.Size);
        // One "size" in the entry has to reach both the collider and the sprite, or what is drawn
        // would not match what is solid.
        Assert.Equal(new Vector2(3f, 0.2f), shelf.GetComponent<SpriteRenderer>()!.Size);
        // Finding the vase below the shelf, not below the root, shows that "parent" was followed.
        var vase = shelf.Find("vase")!.GetComponent<SellableObject>()!;
        Assert.Equal((99, true), (vase.value, vase.isHidden));
        Assert.Equal(new Vector3(1f, 2f, -10f), root.GetComponentInChildren<CameraGameplay>(includeInactive: true)!.offset);
        Assert.Same(shelf, root.GetComponentInChildren<Car>(includeInactive: true)!.throwBackTransform);
    }

    /// <summary>
    /// Each case holds a single mistake. The last one names a parent that no entry before it has
    /// declared, since parents must come first in the list.
    /// </summary>
    [Theory]
    [InlineData("""{ "template": "Loot/Nothing", "at": [0, 0] }""", "unknown template")]
    [InlineData("""{ "template": "Loot/Vase", "at": [0, 0], "set": { "SellableObject": { "worth": 3 } } }""", "no member worth")]
    [InlineData("""{ "template": "Loot/Vase", "at": [0, 0], "set": { "SellableObject": { "value": "lots" } } }""", "cannot take")]
    [InlineData("""{ "template": "Loot/Vase", "at": [0, 0], "set": { "Car": { "throwBackForce": 1 } } }""", "has no Car")]
    [InlineData("""{ "template": "Gameplay/Car", "at": [0, 0], "set": { "Car": { "throwBackTransform": "@nowhere" } } }""", "cannot take")]
    [InlineData("""{ "template": "Loot/Vase", "parent": "later", "at": [0, 0] }""", "no earlier entry")]
    public void A_mistake_in_a_document_is_reported_and_the_rest_still_builds(string entry, string report)
    {
        // The faulty entry comes first, so the ground after it is built only if loading goes on
        // past the mistake.
        RegisterLevel(1, "", entry, FlatGround);

        var root = GamePrefabs.For(World).Get("Levels/Stage 9 - Map 1")!.Build();

        Assert.Contains(Problems, p => p.Contains(report, StringComparison.Ordinal));
        Assert.NotNull(root.GetComponent<Level>());
        Assert.NotNull(root.GetComponentInChildren<BoxCollider2D>(includeInactive: true));
    }

    /// <summary>
    /// Sorted by character code to keep the cases in a fixed order, which puts "Map 10" before "Map
    /// 2".
    /// </summary>
    private static IEnumerable<string> DocumentNames()
        => Directory.GetFiles(Path.Combine(Heist.Engine.Assets.AssetStore.FindContentRoot(), LevelPrefabs.Folder), "*.json")
            .Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)!;

    private GameObject Build(string name) => GamePrefabs.For(World).Get(LevelPrefabs.Prefix + name)!.Build();
}
