/*
 * Checks that the world's focus, pause and quit notices reach the hooks of live components. Two
 * nested listeners turn each hook into a word; one sits on an active object, the other on a
 * deactivated one. Comparing the whole list pins the order and number of calls.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Core;

public class ApplicationHookTests : EngineTest
{
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = new();

        protected override void OnApplicationFocus(bool hasFocus) => Heard.Add(hasFocus ? "focus" : "blur");

        protected override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

        protected override void OnApplicationQuit() => Heard.Add("quit");
    }

    [Fact]
    public void Focus_pause_and_quit_reach_live_components_only()
    {
        var live = Spawn("live").AddComponent(new Listener());
        var sleeping = Spawn("sleeping").AddComponent(new Listener());
        // Deactivated before the first notice, so its list must stay empty.
        sleeping.GameObject.SetActive(false);

        World.NotifyFocus(false);
        World.NotifyPause(true);
        World.NotifyPause(false);
        World.NotifyFocus(true);
        World.NotifyQuit();

        Assert.Equal(new[] { "blur", "pause", "resume", "focus", "quit" }, live.Heard);
        Assert.Empty(sleeping.Heard);
    }
}
