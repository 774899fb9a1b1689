/*
 * Checks the order in which canvases are drawn and which of them are left out. The first test
 * builds canvases on three cameras, lets the draw order collect the world's graphics, and keeps
 * those whose root canvas the culling lets through. The second covers a canvas that has no camera.
 */
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Hosting;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Desktop.Tests.Rendering.UI;

public sealed class UiCullingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiBuilder _ui = new();

    [Fact]
    public void Canvases_draw_by_camera_depth_front_layer_and_sorting_and_only_through_cameras_that_show_them()
    {
        var world = _host.World;
        var front = UiCamera("Front Camera", 1f, UiLayers.FrontLayer(world));
        var back = UiCamera("Back Camera", 0f, UiLayers.BackLayer(world));
        var off = UiCamera("Off Camera", 5f, UiLayers.BackLayer(world));
        off.Enabled = false;

        // Created first but expected last, because its camera has the greater depth; creation
        // order can't give the right answer by chance.
        var frontCanvas = _ui.Canvas("Front", front, front: true);
        _ui.Image(frontCanvas, null, name: "lifted");
        var screen = _ui.Canvas("Screen", back);
        var first = _ui.Image(screen, null, name: "first card");
        var sticker = _ui.Rect(first, "Sticker");
        // The sticker is a child of the first card, yet its own sorting order of 5 lifts it over
        // the second card.
        sticker.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        _ui.Image(sticker, null, name: "sticker");
        _ui.Image(screen, null, name: "second card");
        // The canvas is on the front layer while its camera shows the back layer alone, so it must
        // be culled.
        _ui.Image(_ui.Canvas("Wrong Layer", back, front: true), null, name: "culled by layer");
        _ui.Image(_ui.Canvas("Unseen", off), null, name: "camera off");
        var order = new UiDrawOrder();

        order.Collect(world);
        // The nested sticker canvas is given no camera of its own, so the question goes to its
        // root canvas.
        var drawn = order.Items.Where(i => UiCulling.IsDrawn(i.Canvas.RootCanvas)).Select(i => i.Graphic.Name);

        Assert.Equal(["first card", "second card", "sticker", "lifted"], drawn);
    }

    [Fact]
    public void A_canvas_without_a_camera_is_drawn_by_the_default_ui_camera()
    {
        var canvas = _ui.Canvas("Canvas");

        Assert.True(UiCulling.IsDrawn(canvas));
    }

    public void Dispose() => _host.Dispose();

    private Camera UiCamera(string name, float depth, int layer)
        => _host.World.Scenes.ActiveScene.Create(name).AddComponent(new Camera { Depth = depth, CullingMask = 1 << layer, ClearFlags = CameraClearFlags.Nothing });
}
