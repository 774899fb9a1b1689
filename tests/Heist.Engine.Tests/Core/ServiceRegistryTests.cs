/*
 * Checks the world's service registry, which holds entries set by hand or made on demand and also
 * answers for roles. A role is an interface marked with an attribute, and live components that
 * implement it fill it without being registered. The tests move bells in and out of the active
 * scene and look the role up after each change. An entry set by hand takes precedence over live
 * providers.
 */
using Heist.Engine.Core;
using Heist.Engine.Hosting;

namespace Heist.Engine.Tests.Core;

public class ServiceRegistryTests : EngineTest
{
    [Role]
    public interface IBell
    {
        string Ring();
    }

    private sealed class Bell(string sound) : Component, IBell
    {
        public string Ring() => sound;
    }

    private sealed class Table(int version)
    {
        public int Version { get; } = version;
    }

    [Fact]
    public void An_entry_is_made_once_and_kept_until_replaced()
    {
        var made = 0;
        // The number given to each table counts the calls, so a needless second creation would
        // show in the counter.
        Table Make(World _) => new(++made);

        var first = World.Services.GetOrAdd(Make);
        Assert.Same(first, World.Services.GetOrAdd(Make));
        Assert.Equal(1, made);

        var replacement = new Table(9);
        World.Services.Set(replacement);
        Assert.Same(replacement, World.Services.Get<Table>());
        Assert.Same(replacement, World.Services.GetOrAdd(Make));
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_missing_entry_is_none_or_a_clear_fault()
    {
        Assert.Null(World.Services.Find<Table>());
        var fault = Assert.Throws<InvalidOperationException>(() => World.Services.Get<Table>());
        Assert.Contains(nameof(Table), fault.Message);
    }

    [Fact]
    public void Each_world_has_its_own_entries()
    {
        World.Services.Set(new Table(1));
        using var other = new HeadlessHost();

        Assert.Null(other.World.Services.Find<Table>());
    }

    [Fact]
    public void Remove_takes_out_only_the_entry_it_names()
    {
        var kept = new Table(1);
        World.Services.Set(kept);

        // Same type but another instance: removal compares the entry itself, so the kept table
        // stays.
        World.Services.Remove(new Table(2));
        Assert.Same(kept, World.Services.Find<Table>());

        World.Services.Remove(kept);
        Assert.Null(World.Services.Find<Table>());
    }

    [Fact]
    public void A_role_is_filled_from_waking_to_destruction_while_active()
    {
        var go = new GameObject("bell");
        go.AddComponent(new Bell("ding"));
        // The component exists but its object belongs to no scene, so it has not woken and does
        // not fill the role.
        Assert.Null(World.Services.Find<IBell>());

        World.Scenes.ActiveScene.Add(go);
        Assert.Equal("ding", World.Services.Find<IBell>()?.Ring());

        go.SetActive(false);
        Assert.Null(World.Services.Find<IBell>());
        go.SetActive(true);

        World.Destroy(go);
        // Looked up before the step: a component awaiting destruction already stops answering,
        // although its removal waits for the end of the frame.
        Assert.Null(World.Services.Find<IBell>());
        Host.Step();
        Assert.Null(World.Services.Find<IBell>());
    }

    [Fact]
    public void The_latest_live_provider_answers_and_an_earlier_one_takes_over()
    {
        var first = Spawn("first");
        first.AddComponent(new Bell("ding"));
        var second = Spawn("second");
        second.AddComponent(new Bell("dong"));
        Assert.Equal("dong", World.Services.Get<IBell>().Ring());

        World.Destroy(second);
        Host.Step();

        Assert.Equal("ding", World.Services.Get<IBell>().Ring());
    }

    [Fact]
    public void A_set_entry_stands_in_for_the_live_providers()
    {
        Spawn().AddComponent(new Bell("ding"));
        var fake = Spawn("fake").AddComponent(new Bell("fake"));

        // This bell is never attached to an object; being set by hand is enough for it to answer.
        World.Services.Set<IBell>(new Bell("stand-in"));
        Assert.Equal("stand-in", World.Services.Get<IBell>().Ring());

        // The entry set by hand is now itself a component. Once its object is destroyed, lookup
        // falls back to the remaining live bell, "ding".
        World.Services.Set<IBell>(fake);
        World.Destroy(fake.GameObject);
        Host.Step();

        Assert.Equal("ding", World.Services.Get<IBell>().Ring());
    }
}
