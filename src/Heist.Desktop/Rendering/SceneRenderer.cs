using System.Numerics;
using Heist.Desktop.Rendering.Lighting;
using Heist.Desktop.Rendering.UI;
using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaPoint = Microsoft.Xna.Framework.Point;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws a world into the letterboxed area of the back buffer (black bars around it): first the
/// lighting's darkness targets, then each camera by depth — its clear, its lit sorting layers,
/// its darkness multiplied over them, then its unlit layers on top — and then the UI's canvases.
/// Cameras under the last one that clears to an opaque colour are hidden by it and not drawn; a
/// transparent clear draws no quad, nor an opaque one when a device clear gives its colour.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly UiBatch _uiBatch;
    private readonly ShapeTextures _shapes;
    private readonly LightTextures _glows;
    private readonly LightingPass _lighting;
    private readonly DrawList _drawList = new();
    /// <summary>
    /// A reused buffer holding the renderers of one camera's lit or unlit half, refilled by each
    /// DrawLayers call.
    /// </summary>
    private readonly List<Renderer> _visible = new();
    /// <summary>
    /// Set together with the painter and the UI pass by Connect; the three are null until then and
    /// belong to the same world.
    /// </summary>
    private WorldAssets? _assets;
    private RendererPainter? _painter;
    private UiPass? _ui;
    private bool _warnedNoCamera;

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _uiBatch = new UiBatch(device);
        _shapes = new ShapeTextures(device);
        _glows = new LightTextures(device);
        _lighting = new LightingPass(device, _batch, _glows);
    }

    /// <summary>Makes the world's drawing resources now, so that its UI measures with the real fonts and sprites from its first layout.</summary>
    public void Connect(World world)
    {
        // Draw calls this every frame, so the usual case of an unchanged world has to return
        // without rebuilding anything.
        if (_assets?.World == world)
        {
            return;
        }

        _assets?.Dispose();
        _assets = new WorldAssets(_device, world);
        _painter = new RendererPainter(_batch, _shapes, _assets);
        _ui = new UiPass(_uiBatch, _assets, _shapes.Pixel);
    }

    public void Draw(World world)
    {
        Connect(world);
        var parameters = _device.PresentationParameters;
        var window = new XnaPoint(parameters.BackBufferWidth, parameters.BackBufferHeight);
        var view = Letterbox.Fit(window, Letterbox.Reference);
        _drawList.Collect(world);
        var viewSize = new Vector2(view.Width, view.Height);
        if (!view.IsEmpty && _drawList.Cameras.Count > 0)
        {
            _lighting.Prepare(_drawList, viewSize, _assets!.Textures);
        }

        var cameras = _drawList.Cameras;
        var first = CoveringCamera();

        // A device clear reaches the black bars too, so it only stands in for the camera's quad when there are none.
        var cleared = !view.IsEmpty && view.Width == window.X && view.Height == window.Y && cameras.Count > 0 && ClearsOpaque(cameras[first]);
        _device.Viewport = new Viewport(0, 0, window.X, window.Y);
        _device.Clear(cleared ? PremultipliedColor.From(cameras[first].BackgroundColor) : XnaColor.Black);
        if (view.IsEmpty || !HasCamera())
        {
            return;
        }

        _device.Viewport = new Viewport(view);
        var time = (float)world.Time.ScaledTime;
        for (var i = first; i < cameras.Count; i++)
        {
            DrawCamera(cameras[i], _painter!, viewSize, time, clears: i != first || !cleared);
        }

        _ui!.Draw(view, time, world.Time.UnscaledTime);
        _device.Viewport = new Viewport(0, 0, window.X, window.Y);
    }

    public void Dispose()
    {
        _assets?.Dispose();
        _lighting.Dispose();
        _glows.Dispose();
        _shapes.Dispose();
        _uiBatch.Dispose();
        _batch.Dispose();
    }

    /// <summary>The last camera whose clear hides everything under it, or the first camera.</summary>
    private int CoveringCamera()
    {
        var cameras = _drawList.Cameras;
        for (var i = cameras.Count - 1; i > 0; i--)
        {
            if (ClearsOpaque(cameras[i]))
            {
                return i;
            }
        }

        return 0;
    }

    private static bool ClearsOpaque(Camera camera) => camera.ClearFlags == CameraClearFlags.SolidColor && camera.BackgroundColor.A >= 1f;

    /// <param name="clears">False when the view is already cleared to the camera's colour.</param>
    private void DrawCamera(Camera camera, RendererPainter painter, Vector2 viewSize, float time, bool clears)
    {
        var worldToViewport = camera.WorldToViewport(viewSize);
        Begin();
        if (clears && camera.ClearFlags == CameraClearFlags.SolidColor && camera.BackgroundColor.A > 0f)
        {
            painter.Shapes.Fill(viewSize, camera.BackgroundColor);
        }

        DrawLayers(camera, painter, viewSize, time, worldToViewport, lit: true);
        _batch.End();
        _lighting.Apply(camera, viewSize);
        Begin();
        DrawLayers(camera, painter, viewSize, time, worldToViewport, lit: false);
        _batch.End();
    }

    private void DrawLayers(Camera camera, RendererPainter painter, Vector2 viewSize, float time, Matrix3x2 worldToViewport, bool lit)
    {
        _drawList.Visible(camera, viewSize, lit, _visible);
        foreach (var renderer in _visible)
        {
            painter.Paint(renderer, worldToViewport, viewSize, time);
        }
    }

    /// <summary>
    /// AlphaBlend expects premultiplied colours. Deferred sorting keeps the order of submission,
    /// and culling is off so that mirrored quads, whose scale is negative, still show.
    /// </summary>
    private void Begin() => _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);

    /// <summary>
    /// The flag is reset once a camera is back, so each stretch of frames without one logs a single
    /// warning.
    /// </summary>
    private bool HasCamera()
    {
        if (_drawList.Cameras.Count > 0)
        {
            _warnedNoCamera = false;
            return true;
        }

        if (!_warnedNoCamera)
        {
            _warnedNoCamera = true;
            Log.Warning("No live camera in the loaded scenes: nothing is drawn.");
        }

        return false;
    }
}
