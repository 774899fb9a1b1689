/*
 * Checks the game's shared helpers: time stamps, finding a number in text, pooled children, lookup
 * by tag and a one-frame delay. The text helpers are called directly, while the others work on
 * objects in the active scene and on the world's pool. Child builds the tagged objects for the
 * lookup test.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests;

public class UtilityTests : GameTest
{
    [Fact]
    public void A_time_stamp_is_written_in_the_stored_form_and_read_back_as_the_same_UTC_time()
    {
        var time = new DateTime(2024, 5, 1, 13, 45, 9, DateTimeKind.Utc);

        var stamp = Utility.ToTimeStamp(time);
        var read = Utility.ParseTimeStamp(stamp);

        Assert.Equal("2024-05-01T13:45:09Z", stamp);
        // DateTime equality ignores Kind, so it is compared separately.
        Assert.Equal((time, DateTimeKind.Utc), (read, read.Kind));
        // MinValue has an unspecified Kind and is still written unshifted, with the Z.
        Assert.Equal("0001-01-01T00:00:00Z", Utility.ToTimeStamp(DateTime.MinValue));
    }

    /// <summary>
    /// The forms refused are a space without a Z, an offset in place of the Z, and empty text; each
    /// throws instead of giving a default time.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01 13:45:09")]
    [InlineData("2024-05-01T13:45:09+02:00")]
    [InlineData("")]
    public void Text_in_another_form_is_not_a_time_stamp(string text)
    {
        Assert.Throws<FormatException>(() => Utility.ParseTimeStamp(text));
    }

    /// <summary>
    /// The result is 0 for a missing keyword, a missing number and one too large for an int, so a
    /// caller cannot tell these apart.
    /// </summary>
    [Theory]
    [InlineData("level 12", "level", 12)]
    [InlineData("Stage - LEVEL   7 done", "level", 7)]
    [InlineData("level12", "Level", 12)]
    [InlineData("level", "level", 0)]
    [InlineData("no number here", "level", 0)]
    [InlineData("level 99999999999", "level", 0)]
    [InlineData("a.b 3", "a.b", 3)]
    public void The_number_after_a_keyword_is_found_in_any_case(string input, string keyword, int number)
    {
        Assert.Equal(number, Utility.GetNumberInAString(input, keyword));
    }

    [Fact]
    public void Pooled_children_go_back_to_the_pool_last_first_and_no_children_is_no_work()
    {
        var template = new Template("row", () => new GameObject("row"));
        var list = new GameObject("list");
        World.Scenes.ActiveScene.Add(list);
        var rows = Enumerable.Range(0, 3).Select(_ => World.Pool.SpawnLocal(template, list.Transform)).ToArray();

        Utility.ClearPooledChildren(list.Transform);
        // The second call finds no children, and the free count must stay at 3.
        Utility.ClearPooledChildren(list.Transform);

        Assert.Equal(0, list.Transform.ChildCount);
        Assert.Equal(3, World.Pool.FreeCount(template));
        // Children are returned from last to first, so the first row goes back last and is the
        // first to be spawned again.
        Assert.Same(rows[0], World.Pool.SpawnLocal(template, list.Transform));
    }

    [Fact]
    public void A_pooled_spawn_answers_the_component_or_logs_and_gives_the_object_back()
    {
        var counters = new Template("counter", () => new GameObject("counter").AddComponent(new TaskCounter()).GameObject);
        var plain = new Template("plain", () => new GameObject("plain"));
        var list = new GameObject("list");
        World.Scenes.ActiveScene.Add(list);

        var counter = Utility.SpawnPooled<TaskCounter>(counters, list.Transform);
        // The object was spawned before the component proved missing, so it must go back: one free
        // plain object, and just the counter left under the list.
        var missing = Utility.SpawnPooled<TaskCounter>(plain, list.Transform);
        var noTemplate = Utility.SpawnPooled<TaskCounter>(null, list.Transform);

        Assert.Same(list.Transform, counter?.Transform.Parent);
        Assert.Null(missing);
        Assert.Null(noTemplate);
        Assert.Equal(1, World.Pool.FreeCount(plain));
        Assert.Equal(1, list.Transform.ChildCount);
        // One problem is logged for the missing component and one for the null template.
        Assert.Equal(2, Problems.Count);
    }

    [Fact]
    public void The_tagged_child_component_is_the_one_on_the_first_direct_child_with_the_tag()
    {
        var parent = new GameObject("parent");
        World.Scenes.ActiveScene.Add(parent);
        // This untagged child comes first and holds a tagged grandchild, so a search that went
        // deeper would find the wrong object. Each child carries a TaskCounter, which leaves tag
        // and depth to decide.
        var plain = Child(parent, "plain", GameObject.Untagged);
        var first = Child(parent, "first", "Player");
        Child(parent, "second", "Player");
        Child(plain, "grandchild", "Player");

        Assert.Same(first.GetComponent<TaskCounter>(), Utility.FindComponentInChildWithTag<TaskCounter>(parent.Transform, "Player"));
        Assert.Null(Utility.FindComponentInChildWithTag<TaskCounter>(parent.Transform, "Ground"));
    }

    [Fact]
    public void Waiting_a_frame_runs_the_action_on_the_next_frame()
    {
        var owner = Spawn(new TaskCounter());
        var ran = 0;

        owner.StartRoutine(Utility.WaitAFrame(() => ran++));
        // Starting the routine must not run the action, so the count is saved before the step.
        var before = ran;
        Host.Step();

        Assert.Equal((0, 1), (before, ran));
    }

    private static GameObject Child(GameObject parent, string name, string tag)
    {
        var child = new GameObject(name) { Tag = tag };
        child.AddComponent(new TaskCounter());
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }
}
