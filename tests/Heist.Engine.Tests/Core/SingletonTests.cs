/*
 * Checks the persistent singleton base class through a small controller. The first instance to
 * wake becomes the shared one, a later one marks itself as a duplicate and is destroyed, and the
 * survivor stays across scene loads. The counter rises only when creation runs to its end, which
 * shows whether a duplicate stopped early.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Core;

public class SingletonTests : EngineTest
{
    private sealed class Controller : PersistentSingleton<Controller>
    {
        public int Created { get; private set; }

        protected override void Awake()
        {
            base.Awake();
            if (IsDuplicate)
            {
                // The base call cannot end this override, so without the return a duplicate would
                // carry on with its own set-up.
                return;
            }

            Created++;
        }
    }

    private static Template ControllerTemplate() => new("controller", () =>
    {
        var go = new GameObject("controller");
        go.AddComponent(new Controller());
        return go;
    });

    [Fact]
    public void A_miss_is_not_remembered()
    {
        // Asks before any controller exists; the empty answer must not be kept, or the lookup
        // after instantiation would miss.
        Assert.Null(Controller.Instance);
        Assert.False(Controller.HasInstance);

        var go = World.Instantiate(ControllerTemplate());

        Assert.Same(go.GetComponent<Controller>(), Controller.Instance);
    }

    [Fact]
    public void A_second_instance_destroys_itself_and_stops_its_creation()
    {
        var first = World.Instantiate(ControllerTemplate()).GetComponent<Controller>()!;
        // Built apart from the world so the test can hold the component before adding the object
        // wakes it.
        var secondObject = ControllerTemplate().Build();
        var second = secondObject.GetComponent<Controller>()!;
        World.Scenes.ActiveScene.Add(secondObject);

        Host.Step();

        Assert.True(secondObject.IsDestroyed);
        Assert.Equal(0, second.Created);
        Assert.Same(first, Controller.Instance);
        Assert.Equal(1, first.Created);
    }

    [Fact]
    public void Instance_found_before_its_creation_hook_stays_registered()
    {
        var go = new GameObject("controller");
        var controller = go.AddComponent(new Controller());
        go.SetActive(false);
        World.Scenes.ActiveScene.Add(go);
        // A sleeping controller is not found. Looking it up here must not make it count as a
        // duplicate of itself when it wakes.
        Assert.Null(Controller.Instance);

        go.SetActive(true);

        Assert.Same(controller, Controller.Instance);
        Assert.False(controller.GameObject.IsPendingDestroy);
    }

    [Fact]
    public void Survives_scene_loads()
    {
        World.Scenes.Register("A", scene => scene.Add(ControllerTemplate().Build()));
        World.Scenes.Register("B", scene => scene.Create("other"));
        World.Scenes.Load("A");
        var controller = Controller.Instance;

        World.Scenes.Load("B");
        // Loading the first scene again builds another controller. The step lets that duplicate's
        // destruction finish before the survivor is checked.
        World.Scenes.Load("A");
        Host.Step();

        Assert.NotNull(controller);
        Assert.True(controller.IsAlive);
        Assert.Same(controller, Controller.Instance);
        Assert.Same(World.Scenes.Persistent, controller.GameObject.Scene);
    }
}
