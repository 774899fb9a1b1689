/*
 * Checks how World.Pool hands out, takes back and reuses instances of a Template. The constructor
 * builds a coin template whose Recorder writes into the shared _journal, so the tests can tell a
 * reused coin from a new one by which lifecycle calls appear again. xUnit creates the class anew
 * for each test, so the journal and the template start fresh. Delays and first frames only pass
 * when a test steps the Host.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Pooling;

public class ObjectPoolTests : EngineTest
{
    private readonly List<string> _journal = new();
    private readonly Template _template;

    public ObjectPoolTests()
    {
        // The factory runs when the pool needs a new instance, not here. Each coin it builds
        // writes to the same journal.
        _template = new Template("coin", () =>
        {
            var go = new GameObject("coin");
            go.AddComponent(new Recorder { Journal = _journal, Label = "coin" });
            return go;
        });
    }

    [Fact]
    public void Spawn_and_return_run_enable_and_disable_every_time()
    {
        var first = World.Pool.Spawn(_template, new Vector3(1, 2, 0));
        World.Pool.Despawn(first);
        var second = World.Pool.Spawn(_template, new Vector3(3, 4, 0));

        Assert.Same(first, second);
        // One Awake against two OnEnable shows reuse. No Start appears because no frame has run.
        Assert.Equal(new[] { "coin.Awake", "coin.OnEnable", "coin.OnDisable", "coin.OnEnable" }, _journal);
        Assert.Equal(new Vector3(3, 4, 0), second.Transform.Position);
        Assert.Same(World.Scenes.ActiveScene, second.Scene);
    }

    [Fact]
    public void Spawned_instance_gets_a_fresh_first_frame_only_once()
    {
        var coin = World.Pool.Spawn(_template, Vector3.Zero);
        Host.Step();
        World.Pool.Despawn(coin);
        World.Pool.Spawn(_template, Vector3.Zero);
        Host.Step();

        // The second frame follows a respawn of the same coin, so a second Start would mean that
        // reuse had reset it.
        Assert.Single(_journal, "coin.Start");
    }

    [Fact]
    public void Spawned_as_built_an_instance_sits_at_its_local_position_turned_as_its_template_every_time()
    {
        var tilted = new Template("tilted", () => new GameObject("tilted") { Transform = { LocalRotation = 45f } });
        var parent = Spawn("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = 30f;

        var first = World.Pool.SpawnAsBuilt(tilted, parent.Transform, new Vector3(1, 1, 0));
        World.Pool.Despawn(first);
        var again = World.Pool.SpawnAsBuilt(tilted, parent.Transform, new Vector3(2, 0, 0));

        Assert.Same(first, again);
        Assert.Equal(new Vector3(2, 0, 0), again.Transform.LocalPosition);
        // The position is local to the parent but the rotation is not: the parent's 30 degrees are
        // not added, so the result is 45 and not 75.
        Assert.Equal(45f, again.Transform.Rotation, 3);
        Assert.Same(parent.Transform, again.Transform.Parent);
    }

    [Fact]
    public void Spawn_under_a_parent_in_local_or_world_space()
    {
        var parent = Spawn("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var world = World.Pool.Spawn(_template, new Vector3(1, 1, 0), 0f, parent.Transform);
        var local = World.Pool.SpawnLocal(_template, parent.Transform, new Vector3(1, 1, 0));

        // The same coordinates are read two ways: as a world position the parent's x of 10 changes
        // nothing, as a local one it gives 10 + 1 = 11.
        Assert.Equal(new Vector3(1, 1, 0), world.Transform.Position);
        Assert.Equal(new Vector3(11, 1, 0), local.Transform.Position);
        Assert.Same(parent.Transform, local.Transform.Parent);
    }

    [Fact]
    public void Returning_twice_is_harmless()
    {
        var coin = World.Pool.Spawn(_template, Vector3.Zero);
        World.Pool.Despawn(coin);
        World.Pool.Despawn(coin);

        // A count of 2 would mean that the pool could hand the same coin to two callers.
        Assert.Equal(1, World.Pool.FreeCount(_template));
        Assert.Single(_journal, "coin.OnDisable");
    }

    [Fact]
    public void Delayed_return_waits_and_is_dropped_when_the_instance_was_reused()
    {
        var coin = World.Pool.Spawn(_template, Vector3.Zero);
        World.Pool.Despawn(coin, 0.5f);
        Host.StepSeconds(0.3f);
        Assert.True(World.Pool.IsSpawned(coin));
        // Now 0.6 seconds have passed in all, beyond the delay of 0.5.
        Host.StepSeconds(0.3f);
        Assert.False(World.Pool.IsSpawned(coin));

        World.Pool.Spawn(_template, Vector3.Zero);
        // This delayed return belongs to the current use of the coin. The immediate return ends
        // that use, and the next spawn takes the same coin, the only free one, so the old timer
        // must not pull it back after 0.2 seconds.
        World.Pool.Despawn(coin, 0.2f);
        World.Pool.Despawn(coin);
        World.Pool.Spawn(_template, Vector3.Zero);
        Host.StepSeconds(0.5f);
        Assert.True(World.Pool.IsSpawned(coin));
    }

    [Fact]
    public void A_pooled_instance_destroyed_with_its_parent_is_not_reused()
    {
        var level = Spawn("level");
        var coin = World.Pool.Spawn(_template, Vector3.Zero, 0f, level.Transform);
        World.Destroy(level);
        // Lets a frame pass after the destruction before the pool is asked for another coin.
        Host.Step();

        var next = World.Pool.Spawn(_template, Vector3.Zero);

        // The coin was never returned. It went down with its parent while still in use, so the
        // next spawn has to build a new one.
        Assert.True(coin.IsDestroyed);
        Assert.NotSame(coin, next);
    }
}
