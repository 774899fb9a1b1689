/*
 * Pins the order in which component hooks run as objects are created, activated, moved and
 * destroyed. Most tests build a tree, act on it, step the headless host and compare a list of hook
 * names. Recorders share one journal per test instance, so it is cleared before the action under
 * test wherever earlier hooks would add noise. Probes run a given action inside a hook, which lets
 * a test disable, destroy or throw in the middle of a frame. Creation, enable and disable hooks
 * run at once, while start and update hooks need a step.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _journal = new();

    /// <summary>
    /// Builds a root and its numbered children, each with a recorder writing to the shared journal.
    /// With name "a" and two children the labels are a, a0 and a1.
    /// </summary>
    private Template RecorderTemplate(string name, bool active = true, int children = 0) => new(name, () =>
    {
        var root = new GameObject(name);
        root.AddComponent(new Recorder { Journal = _journal, Label = name });
        for (var i = 0; i < children; i++)
        {
            var child = new GameObject($"{name}{i}");
            child.AddComponent(new Recorder { Journal = _journal, Label = $"{name}{i}" });
            child.Transform.SetParent(root.Transform);
        }

        // Set once the tree is complete but before it joins a world, so an inactive template
        // reaches the world already asleep and writes nothing.
        root.SetActive(active);
        return root;
    });

    [Fact]
    public void Instantiating_an_active_template_runs_creation_and_enable_hooks_once_before_returning()
    {
        var template = RecorderTemplate("a", children: 2);

        World.Instantiate(template);

        // Parents come before children, and each object finishes both of its hooks before the next
        // one begins.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a0.Awake", "a0.OnEnable", "a1.Awake", "a1.OnEnable" }, _journal);
        _journal.Clear();
        Host.Step(2);
        Assert.DoesNotContain(_journal, e => e.EndsWith(".Awake", StringComparison.Ordinal));
        // Two frames were stepped but three start entries are expected: one for each object, not
        // one for each frame.
        Assert.Equal(3, _journal.Count(e => e.EndsWith(".Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void Creation_hook_sees_its_children_active()
    {
        var seen = new List<bool>();
        var template = new Template("parent", () =>
        {
            var root = new GameObject("parent");
            // Reads the child inside the parent's own creation hook, which runs before the
            // child's, so the child must count as active before it has woken.
            root.AddComponent(new Probe(() => seen.Add(root.Transform.GetChild(0).GameObject.ActiveInHierarchy)));
            new GameObject("child").Transform.SetParent(root.Transform);
            return root;
        });

        World.Instantiate(template);

        Assert.Equal(new[] { true }, seen);
    }

    [Fact]
    public void First_frame_hook_waits_for_activation_and_runs_before_the_first_step()
    {
        var go = World.Instantiate(RecorderTemplate("a"));
        // Put to sleep before any step, so the start hook is still owed when the frame runs and
        // must wait for activation.
        go.SetActive(false);
        Host.Step();
        Assert.DoesNotContain("a.Start", _journal);

        _journal.Clear();
        go.SetActive(true);
        Host.Step();

        // Fixed updates are filtered out, so the expected list does not depend on how many of them
        // fall within the frame.
        Assert.Equal(new[] { "a.OnEnable", "a.Start", "a.Update" }, _journal.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void Inactive_template_wakes_only_when_activated()
    {
        var go = World.Instantiate(RecorderTemplate("a", active: false));
        Assert.Empty(_journal);

        go.SetActive(true);

        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, _journal);
    }

    [Fact]
    public void Enable_and_disable_follow_active_in_hierarchy()
    {
        var parent = World.Instantiate(RecorderTemplate("p", children: 1));
        var child = parent.Transform.GetChild(0).GameObject;
        _journal.Clear();

        // Turning the parent off disables both objects. Turning the child off then changes nothing
        // in the hierarchy, so no hook runs. Turning the parent back on enables the parent alone,
        // because the child's own flag is still off.
        parent.SetActive(false);
        child.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "p.OnDisable", "p0.OnDisable", "p.OnEnable" }, _journal);

        _journal.Clear();
        child.SetActive(true);
        // Switching the component rather than its object gives the same pair of hooks, at once and
        // without a step.
        child.GetComponent<Recorder>()!.Enabled = false;
        child.GetComponent<Recorder>()!.Enabled = true;
        Assert.Equal(new[] { "p0.OnEnable", "p0.OnDisable", "p0.OnEnable" }, _journal);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables()
    {
        var sleeper = Spawn("sleeper");
        sleeper.SetActive(false);
        var go = World.Instantiate(RecorderTemplate("a"));
        _journal.Clear();

        // The object's own flag stays on; it is the inactive new parent that makes it inactive in
        // the hierarchy.
        go.Transform.SetParent(sleeper.Transform);

        Assert.Equal(new[] { "a.OnDisable" }, _journal);
        Assert.False(go.ActiveInHierarchy);
    }

    [Fact]
    public void Destruction_happens_at_the_end_of_the_frame_with_disable_then_destroy()
    {
        var go = World.Instantiate(RecorderTemplate("a", children: 1));
        // Uses up the start hooks before the journal is cleared, so they do not show up in the
        // later comparison.
        Host.Step();
        _journal.Clear();
        // Asks for destruction from inside an update, so the step has to finish its frame before
        // removing the tree.
        var killer = Spawn("killer").AddComponent(new Probe(onUpdate: () => World.Destroy(go)));

        Host.Step();

        Assert.True(go.IsDestroyed);
        Assert.True(go.Transform.GetChild(0).GameObject.IsDestroyed);
        // The whole tree is disabled first and then destroyed, parent before child in both passes.
        // The filter removes both kinds of update entry.
        Assert.Equal(new[] { "a.OnDisable", "a0.OnDisable", "a.OnDestroy", "a0.OnDestroy" }, _journal.Where(e => !e.Contains("Update", StringComparison.Ordinal)));
        Assert.DoesNotContain(go, World.Scenes.ActiveScene.RootObjects);
        World.Destroy(killer.GameObject);
    }

    [Fact]
    public void Object_destroyed_before_its_first_frame_never_starts()
    {
        var go = World.Instantiate(RecorderTemplate("a"));
        // The object is already awake, so it still gets its destroy hook even though its first
        // frame never comes.
        World.Destroy(go);

        Host.Step();

        Assert.DoesNotContain("a.Start", _journal);
        Assert.DoesNotContain("a.Update", _journal);
        Assert.Contains("a.OnDestroy", _journal);
    }

    [Fact]
    public void Component_added_to_a_live_object_wakes_at_once()
    {
        var go = Spawn();
        go.AddComponent(new Recorder { Journal = _journal });
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, _journal);
    }

    [Fact]
    public void Execution_order_puts_a_type_first_and_ties_keep_scene_order()
    {
        var order = new List<string>();
        Spawn("first").AddComponent(new OrderProbe(order, "first"));
        Spawn("plain1").AddComponent(new OrderProbe(order, "plain1"));
        // Spawned third but expected first in both phases, because its type carries a lower
        // execution order. The others keep the order in which they were spawned, and all starts
        // come before any update.
        Spawn("early").AddComponent(new EarlyProbe(order, "early"));
        Spawn("plain2").AddComponent(new OrderProbe(order, "plain2"));

        Host.Step();

        Assert.Equal(new[] { "early.Start", "first.Start", "plain1.Start", "plain2.Start", "early.Update", "first.Update", "plain1.Update", "plain2.Update" }, order);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        var errors = new List<string>();
        World.Logger.MessageReceived += (text, _, type) =>
        {
            if (type == Heist.Engine.Logging.LogType.Exception)
            {
                errors.Add(text);
            }
        };
        // Spawned ahead of the good probe, so each throw happens before the good one's turn. Three
        // steps give three errors, which shows that throwing does not switch the component off.
        Spawn("bad").AddComponent(new Probe(onUpdate: () => throw new InvalidOperationException("boom")));
        var ticks = 0;
        Spawn("good").AddComponent(new Probe(onUpdate: () => ticks++));

        Host.Step(3);

        Assert.Equal(3, ticks);
        Assert.Equal(3, errors.Count);
        Assert.Contains("boom", errors[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Component_disabled_during_a_walk_gets_no_more_calls()
    {
        // Created before the first probe so that probe's action can refer to it, yet added to the
        // scene after it, so it is disabled before its turn comes.
        var second = new Probe();
        var ticks = 0;
        second.OnUpdateAction = () => ticks++;
        Spawn("first").AddComponent(new Probe(onUpdate: () => second.Enabled = false));
        Spawn("second").AddComponent(second);

        Host.Step(2);

        Assert.Equal(0, ticks);
        // Enabling it again changes nothing, because the first probe disables it once more earlier
        // in the same frame.
        second.Enabled = true;
        Host.Step();
        Assert.Equal(0, ticks);
    }

    [Fact]
    public void Find_component_in_children_includes_inactive_only_when_asked()
    {
        var root = Spawn("root");
        var child = Spawn("child", root.Transform);
        child.AddComponent(new Probe());
        child.SetActive(false);

        // The root has no probe of its own, so the sleeping child is the sole candidate.
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.NotNull(root.GetComponentInChildren<Probe>(includeInactive: true));
    }

    [Fact]
    public void Find_component_in_parents_walks_up_nearest_first()
    {
        var root = Spawn("root");
        var rootProbe = root.AddComponent(new Probe());
        var middle = Spawn("middle", root.Transform);
        var leaf = Spawn("leaf", middle.Transform);

        Assert.Same(rootProbe, leaf.GetComponentInParent<Probe>());
        // Added between two equal searches from the leaf: the first had to pass the empty middle
        // object to reach the root, the second stops here.
        var middleProbe = middle.AddComponent(new Probe());
        Assert.Same(middleProbe, leaf.GetComponentInParent<Probe>());
    }

    [Fact]
    public void Set_layer_recursively_reaches_every_descendant()
    {
        var root = Spawn("root");
        var leaf = Spawn("leaf", Spawn("middle", root.Transform).Transform);
        World.Layers.Define(8, "Ground");

        root.SetLayerRecursively(World.Layers.NameToLayer("Ground"));

        Assert.Equal(8, leaf.Layer);
        // A name with no layer defined adds no bit, so the mask is 1 << 8 = 256.
        Assert.Equal(1 << 8, World.Layers.GetMask("Ground", "Nothing"));
    }

    private class Probe(Action? onAwake = null, Action? onUpdate = null) : Component
    {
        /// <summary>
        /// Settable after construction, so a probe can be given an action once the variables it
        /// captures exist.
        /// </summary>
        public Action? OnUpdateAction { get; set; } = onUpdate;

        protected override void Awake() => onAwake?.Invoke();

        protected override void Update() => OnUpdateAction?.Invoke();
    }

    private class OrderProbe(List<string> journal, string label) : Component
    {
        protected override void Start() => journal.Add($"{label}.Start");

        protected override void Update() => journal.Add($"{label}.Update");
    }

    /// <summary>
    /// A type of its own because the order is an attribute on the class; the hooks are inherited
    /// unchanged.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class EarlyProbe(List<string> journal, string label) : OrderProbe(journal, label);
}
