/*
 * Checks when a scene change takes effect: at once outside a frame, at the frame's end when asked
 * for inside one, and only on release for a held background load. RegisterScene gives each scene a
 * builder that adds one Recorder, and these recorders write to a shared journal, so the order of
 * hooks across two scenes can be compared as one list. World and Host come from the EngineTest
 * base.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Scenes;

public class SceneManagerTests : EngineTest
{
    private readonly List<string> _journal = new();

    /// <summary>
    /// The builder runs when the scene is loaded, not here. The scene's name is also the recorder's
    /// label, which gives entries such as "A.Awake".
    /// </summary>
    private void RegisterScene(string name) => World.Scenes.Register(name, scene =>
    {
        var go = scene.Create(name);
        go.AddComponent(new Recorder { Journal = _journal, Label = name });
    });

    [Fact]
    public void Loading_replaces_the_scene_and_destroys_its_objects()
    {
        RegisterScene("A");
        RegisterScene("B");
        World.Scenes.Load("A");
        // Taken before the second load, since the object can't be reached through ActiveScene
        // afterwards.
        var a = World.Scenes.ActiveScene.RootObjects[0];

        World.Scenes.Load("B");

        Assert.True(a.IsDestroyed);
        Assert.Equal("B", World.Scenes.ActiveScene.Name);
        // The old scene is torn down completely before the new one wakes. No Update appears
        // because no frame was stepped.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.OnDisable", "A.OnDestroy", "B.Awake", "B.OnEnable" }, _journal);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        RegisterScene("A");
        RegisterScene("B");
        World.Scenes.Load("A");
        var loader = World.Scenes.ActiveScene.Create("loader");
        // Starts as true so that the test fails if the trigger never runs.
        var loadedDuringFrame = true;
        loader.AddComponent(new Trigger(() =>
        {
            World.Scenes.Load("B");
            // Still inside the frame, right after the request: the active scene must be the old
            // one.
            loadedDuringFrame = World.Scenes.ActiveScene.Name == "B";
        }));

        Host.Step();

        Assert.False(loadedDuringFrame);
        Assert.Equal("B", World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Background_load_holds_activation_until_released()
    {
        RegisterScene("A");
        var op = World.Scenes.LoadAsync("A");
        // Must be set before the first step, or the load could activate the scene on its own.
        op.AllowSceneActivation = false;

        Host.Step(10);

        Assert.False(op.IsDone);
        // Progress waits at 0.9 however many frames pass; the last tenth stands for activation,
        // and the empty journal shows that no object has woken.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.Empty(_journal);

        var completed = false;
        op.Completed += _ => completed = true;
        op.AllowSceneActivation = true;
        Host.Step();

        Assert.True(op.IsDone && completed);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("A", World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Background_load_reads_its_assets_first()
    {
        var root = Directory.CreateTempSubdirectory("heist-content");
        try
        {
            File.WriteAllText(Path.Combine(root.FullName, "a.txt"), "hello");
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its content folder.
            using var host = new Hosting.HeadlessHost(contentRoot: root.FullName);
            // The last argument names an asset the scene needs, given relative to the content
            // root.
            host.World.Scenes.Register("A", scene => scene.Create("a"), "a.txt");
            var op = host.World.Scenes.LoadAsync("A");

            // The assets are read on a worker thread: give it real time between frames.
            Assert.True(host.StepUntil(() =>
            {
                Thread.Sleep(1);
                // The limit of 5000 frames turns a load that never ends into a failure instead of
                // a hang.
                return op.IsDone;
            }, 5000));
            Assert.Equal("hello", host.World.Assets.LoadText("a.txt"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Unknown_scene_is_a_clear_error()
    {
        var e = Assert.Throws<ArgumentException>(() => World.Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Runs an action inside a frame, in the first Update only.
    /// </summary>
    private sealed class Trigger(Action once) : Component
    {
        private bool _done;

        protected override void Update()
        {
            if (!_done)
            {
                // Set before the call, so an action that throws is not run again in the next
                // frame.
                _done = true;
                once();
            }
        }
    }
}
