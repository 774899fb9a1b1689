using System.Numerics;
using Heist.Desktop.Rendering;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Rendering;

namespace Heist.Desktop.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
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

        Assert.Equal(["back", "far", "first", "second", "child", "front"], Collect());
    }

    [Fact]
    public void Skips_disabled_shapes_and_inactive_objects()
    {
        Shape("shown");
        Shape("disabled").GetComponent<ShapeRenderer>()!.Enabled = false;
        var hidden = Shape("hidden");
        Shape("under hidden", parent: hidden.Transform);
        hidden.SetActive(false);

        Assert.Equal(["shown"], Collect());
    }

    [Fact]
    public void Takes_the_first_live_camera()
    {
        var scene = _host.World.Scenes.ActiveScene;
        scene.Create("Off").AddComponent<Camera>().Enabled = false;
        var live = scene.Create("Main").AddComponent<Camera>();
        scene.Create("Second").AddComponent<Camera>();
        var list = new DrawList();

        list.Collect(_host.World);

        Assert.Same(live, list.Cameras[0]);
    }

    public void Dispose() => _host.Dispose();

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
            go.Transform.SetParent(parent, keepWorldPose: false);
        }

        return go;
    }

    private List<string> Collect()
    {
        var list = new DrawList();
        list.Collect(_host.World);
        return Enumerable.Range(0, list.Count).Select(i => list[i].Name).ToList();
    }
}
