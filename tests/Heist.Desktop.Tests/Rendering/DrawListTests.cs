/*
 * Checks which renderers, cameras, lights and profiles a draw list gathers from a world, and in
 * what order they are drawn. The tests build small scenes with the Shape and Add helpers, call
 * Collect on a list, and compare object names. Visible then narrows a collected list to what one
 * camera draws, with lit and unlit renderers apart.
 */
using System.Numerics;
using Heist.Desktop.Rendering;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;

namespace Heist.Desktop.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no scene content carries over between
    /// them.
    /// </summary>
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Draws_by_sorting_order_then_farther_first_then_scene_order()
    {
        Shape("front", order: 5);
        Shape("far", order: 0, z: 2f);
        Shape("first", order: 0);
        var parent = Shape("second", order: 0);
        Shape("child", order: 0, parent: parent.Transform);
        Shape("back", order: -3, z: -1f);

        // Order -3 puts "back" first although its z is lowest, and order 5 puts "front" last.
        // Among the four of order 0, "far" at z 2 leads, and the three at z 0 keep scene order,
        // with a child after its parent.
        Assert.Equal(["back", "far", "first", "second", "child", "front"], Collect());
    }

    [Fact]
    public void Skips_disabled_shapes_and_inactive_objects()
    {
        Shape("shown");
        Shape("disabled").GetComponent<ShapeRenderer>()!.Enabled = false;
        var hidden = Shape("hidden");
        // This shape is itself active; it must be skipped because its parent is not.
        Shape("under hidden", parent: hidden.Transform);
        hidden.SetActive(false);

        Assert.Equal(["shown"], Collect());
    }

    /// <summary>
    /// Each case gives a canvas subtree its first live renderer after a collection has found
    /// nothing to draw there. If the list remembers such subtrees as bare, it has to notice all
    /// three kinds of change.
    /// </summary>
    [Theory]
    [InlineData("added")]
    [InlineData("moved in")]
    [InlineData("woken")]
    public void A_renderer_that_turns_up_in_a_canvas_subtree_passed_over_as_bare_is_collected_the_next_frame(string how)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent(new Heist.Engine.UI.Canvas());
        _host.World.Scenes.ActiveScene.Add(canvas);
        var row = new GameObject("Row");
        row.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        var cell = new GameObject("Cell");
        cell.Transform.SetParent(row.Transform, keepWorldPose: false);
        var sleeper = Shape("sparkle", parent: cell.Transform);
        // Put to sleep before the first collection, so the subtree holds a renderer but nothing to
        // draw.
        sleeper.SetActive(false);
        var outside = Shape("outside");
        // The same list must serve both collections; a new one would have no memory of the first
        // and would prove nothing.
        var list = new DrawList();
        list.Collect(_host.World);

        switch (how)
        {
            case "added":
                cell.AddComponent(new ShapeRenderer());
                break;
            case "moved in":
                outside.Transform.SetParent(cell.Transform, keepWorldPose: false);
                break;
            case "woken":
                sleeper.SetActive(true);
                break;
        }

        list.Collect(_host.World);

        // The added renderer sits on the cell itself, so that case looks for "Cell"; the other two
        // look for the shape that moved or woke.
        Assert.Contains(how == "added" ? "Cell" : how == "moved in" ? "outside" : "sparkle", Enumerable.Range(0, list.Count).Select(i => list[i].Name));
    }

    [Fact]
    public void Takes_the_first_live_camera()
    {
        var scene = _host.World.Scenes.ActiveScene;
        // The disabled camera comes first in the scene, so taking the first one regardless of
        // state would fail.
        scene.Create("Off").AddComponent<Camera>().Enabled = false;
        var live = scene.Create("Main").AddComponent<Camera>();
        scene.Create("Second").AddComponent<Camera>();
        var list = new DrawList();

        list.Collect(_host.World);

        Assert.Same(live, list.Cameras[0]);
    }

    [Fact]
    public void Cameras_draw_by_depth_then_scene_order()
    {
        var scene = _host.World.Scenes.ActiveScene;
        scene.Create("UI").AddComponent(new Camera { Depth = 10f });
        // Main and Second keep the default depth, which falls between -1 and 10. Being equal, they
        // stay in scene order.
        scene.Create("Main").AddComponent<Camera>();
        scene.Create("Second").AddComponent<Camera>();
        scene.Create("Back").AddComponent(new Camera { Depth = -1f });
        var list = new DrawList();

        list.Collect(_host.World);

        Assert.Equal(["Back", "Main", "Second", "UI"], list.Cameras.Select(c => c.Name));
    }

    [Fact]
    public void Sorting_layers_come_before_sorting_order()
    {
        // The sorting orders run against the layers on purpose: "back" has 100 and "front" has
        // -100, so sorting by order first would reverse them. "middle" shows that the default
        // layer lies between background and foreground.
        Add("ui", new TextRenderer { SortingLayer = SortingLayer.UI, SortingOrder = -50 });
        Add("front", new SpriteRenderer { SortingLayer = SortingLayer.Foreground, SortingOrder = -100 });
        Add("back", new ShapeRenderer { SortingLayer = SortingLayer.Background, SortingOrder = 100 });
        Add("glow", new ParticleSystem { SortingLayer = SortingLayer.Glow });
        Add("middle", new ShapeRenderer());

        Assert.Equal(["back", "middle", "front", "glow", "ui"], Collect());
    }

    [Fact]
    public void Each_camera_draws_the_layers_of_its_mask_lit_and_unlit_apart()
    {
        var uiLayer = _host.World.Layers.NameToLayer("UI");
        var scene = _host.World.Scenes.ActiveScene;
        // The masks are complements with one bit per layer. Were the UI layer number 5, the
        // interface camera would have mask 32 and the gameplay camera all other bits.
        var gameplay = scene.Create("Gameplay").AddComponent(new Camera { CullingMask = ~(1 << uiLayer) });
        var ui = scene.Create("Interface").AddComponent(new Camera { CullingMask = 1 << uiLayer, Depth = 1f, ClearFlags = CameraClearFlags.Nothing });
        Add("wall", new SpriteRenderer());
        Add("lamp glow", new ShapeRenderer { SortingLayer = SortingLayer.Glow });
        // Two different layers are at work: the object's Layer decides which camera draws it,
        // while the renderer's SortingLayer decides whether it is lit. Hence "icon", on the
        // default sorting layer, is lit although the interface camera draws it.
        Add("label", new TextRenderer { SortingLayer = SortingLayer.UI }).Layer = uiLayer;
        Add("icon", new ShapeRenderer { SortingLayer = SortingLayer.Default }).Layer = uiLayer;
        var list = new DrawList();
        list.Collect(_host.World);
        var view = new Vector2(1920f, 1080f);

        Assert.Equal(["wall"], Visible(list, gameplay, view, lit: true));
        Assert.Equal(["lamp glow"], Visible(list, gameplay, view, lit: false));
        Assert.Equal(["icon"], Visible(list, ui, view, lit: true));
        Assert.Equal(["label"], Visible(list, ui, view, lit: false));
    }

    [Fact]
    public void Collects_live_lights_and_lighting_profiles()
    {
        var scene = _host.World.Scenes.ActiveScene;
        var lamp = scene.Create("Lamp").AddComponent<Light2D>();
        scene.Create("Off").AddComponent<Light2D>().Enabled = false;
        var profile = scene.Create("Lighting").AddComponent<LightingProfile>();
        var list = new DrawList();

        list.Collect(_host.World);

        // Comparing whole lists also proves that the disabled light is left out.
        Assert.Equal([lamp], list.Lights);
        Assert.Equal([profile], list.Profiles);
    }

    public void Dispose() => _host.Dispose();

    private static List<string> Visible(DrawList list, Camera camera, Vector2 view, bool lit)
    {
        var renderers = new List<Renderer>();
        // Visible puts its answer into the list passed in, which is new here, so results of
        // earlier calls cannot mix in.
        list.Visible(camera, view, lit, renderers);
        return renderers.Select(r => r.Name).ToList();
    }

    private GameObject Add(string name, Renderer renderer)
    {
        var go = new GameObject(name);
        // The renderer is attached before the object joins the scene, and the object is returned
        // so that a test can still set its layer.
        go.AddComponent(renderer);
        _host.World.Scenes.ActiveScene.Add(go);
        return go;
    }

    private GameObject Shape(string name, int order = 0, float z = 0f, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(0f, 0f, z);
        go.AddComponent(new ShapeRenderer { SortingOrder = order });
        if (parent is null)
        {
            _host.World.Scenes.ActiveScene.Add(go);
        }
        else
        {
            // A child enters the scene through its parent instead of being added as a root.
            // Without keeping the world pose, z stays relative to the parent.
            go.Transform.SetParent(parent, keepWorldPose: false);
        }

        return go;
    }

    private List<string> Collect()
    {
        // A new list for each call makes the result depend on the world's present state alone.
        var list = new DrawList();
        list.Collect(_host.World);
        return Enumerable.Range(0, list.Count).Select(i => list[i].Name).ToList();
    }
}
