/*
 * Builds a lit scene and a masked scroll view, runs one frame of the renderer's device-free work
 * to warm it up, then requires ten more frames to allocate no managed bytes on this thread.
 * RendererFrame keeps its lists, clip and runs in fields, so a later Run can reuse what an earlier
 * one grew. A Run goes through the cameras first, with their renderers and light maps, then gives
 * the UI graphics clips in draw order and turns them into batches, with itself as the target that
 * receives them.
 */
using System.Numerics;
using Heist.Desktop.Rendering;
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Tests.Rendering;

/// <summary>
/// What the renderer works out each frame before it talks to the graphics device — the draw list,
/// each camera's visible renderers, the lighting's maps, the UI's order, clips and batches — counted
/// with the allocation counter once warm: a lit scene with a scroll view of masked rows, most of them out of sight.
/// </summary>
public sealed class DrawPathAllocationTests : IDisposable
{
    private static readonly XnaRectangle s_view = new(0, 0, 1920, 1080);

    private readonly HeadlessHost _host = new();

    [Fact]
    public void The_draw_path_allocates_nothing_in_steady_state()
    {
        var scene = _host.World.Scenes.ActiveScene;
        var camera = scene.Create("Camera").AddComponent<Camera>();
        scene.Create("Night").AddComponent<LightingProfile>().AddCamera(camera).AddLightMap(Light2D.DefaultLightMap);
        scene.Create("Lamp").AddComponent<Light2D>();
        for (var i = 0; i < 20; i++)
        {
            scene.Create($"Crate {i}").AddComponent(new ShapeRenderer { Size = Vector2.One }).Transform.Position = new Vector3(i - 10f, 0f, 0f);
        }

        var ui = new UiBuilder();
        var view = ui.ScrollView(ui.Canvas("Canvas"), name: "Rows").Sized(400f, 300f);
        for (var i = 0; i < 50; i++)
        {
            ui.Label(ui.Panel(view.Content!, name: "Row").Sized(360f, 40f), $"Row {i}");
        }

        // The host steps only here, ahead of the count, so updating the world is not part of what
        // is measured.
        _host.Step();
        var frame = new RendererFrame();
        // The first run may grow buffers and compile methods, which would show up as allocated
        // bytes if it were counted.
        frame.Run(_host);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            frame.Run(_host);
        }

        // Even one small object in ten frames fails this, such as a boxed enumerator or a closure.
        // The counter covers the current thread alone.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>The renderer's own per-frame work, with a batch target that draws nothing.</summary>
    private sealed class RendererFrame : IUiBatchTarget<object>, IUiDrawnArea
    {
        private readonly DrawList _list = new();
        private readonly List<Renderer> _visible = new();
        private readonly List<LightMap> _maps = new();
        private readonly UiDrawOrder _order = new();
        private readonly UiClip _clip = new();
        private readonly UiRuns<object> _runs = new();
        /// <summary>
        /// One texture and one sampler serve all graphics, so among the settings passed to the runs
        /// only the clip varies.
        /// </summary>
        private readonly object _texture = new();

        public void Run(HeadlessHost host)
        {
            var size = new Vector2(s_view.Width, s_view.Height);
            _list.Collect(host.World);
            for (var c = 0; c < _list.Cameras.Count; c++)
            {
                var camera = _list.Cameras[c];
                // Both passes write to the same list and nothing here reads it: the work of
                // filling it is what counts.
                _list.Visible(camera, size, lit: true, _visible);
                _list.Visible(camera, size, lit: false, _visible);
                for (var p = 0; p < _list.Profiles.Count; p++)
                {
                    _list.Profiles[p].RenderingMaps(camera, _maps);
                }
            }

            _order.Collect(host.World, this);
            // The clip and the runs outlive a Run, so what they hold from the last frame is
            // dropped before this frame's graphics go in.
            _clip.Reset();
            _runs.Clear();
            for (var i = 0; i < _order.Items.Count; i++)
            {
                var item = _order.Items[i];
                var clip = _clip.Of(item.Graphic, item.View, s_view);
                // One triangle with all three corners at (i, i) stands for each graphic: enough to
                // exercise the batching without building real geometry.
                var corner = new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(i, i, 0f), Microsoft.Xna.Framework.Color.White, Microsoft.Xna.Framework.Vector2.Zero);
                _runs.Add(_texture, SamplerState.LinearClamp, clip, corner, corner, corner);
            }

            _runs.Draw(this);
        }

        public void DrawBatch(object texture, SamplerState sampler, XnaRectangle clip, VertexPositionColorTexture[] vertices, int start, int count)
        {
        }

        public UiRect? AreaOf(Graphic graphic) => graphic.RectTransform.Rect;
    }
}
