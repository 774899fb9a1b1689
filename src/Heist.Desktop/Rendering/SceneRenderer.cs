using System.Numerics;
using Heist.Engine;
using Heist.Engine.Logging;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaPoint = Microsoft.Xna.Framework.Point;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws a world's shapes through its camera into the letterboxed area of the back buffer; the
/// bars around it are black.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly ShapeTextures _textures;
    private readonly ShapePainter _painter;
    private readonly DrawList _drawList = new();
    private bool _warnedNoCamera;

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _textures = new ShapeTextures(device);
        _painter = new ShapePainter(_batch, _textures);
    }

    public void Draw(World world)
    {
        var parameters = _device.PresentationParameters;
        var window = new XnaPoint(parameters.BackBufferWidth, parameters.BackBufferHeight);
        _device.Viewport = new Viewport(0, 0, window.X, window.Y);
        _device.Clear(XnaColor.Black);

        _drawList.Collect(world);
        var camera = _drawList.Camera;
        var view = Letterbox.Fit(window, Letterbox.Reference);
        if (view.IsEmpty)
        {
            return;
        }

        if (camera is null)
        {
            if (!_warnedNoCamera)
            {
                _warnedNoCamera = true;
                Log.Warning("No live camera in the loaded scenes: nothing is drawn.");
            }

            return;
        }

        _warnedNoCamera = false;
        _device.Viewport = new Viewport(view);
        var viewSize = new Vector2(view.Width, view.Height);
        var worldToViewport = camera.WorldToViewport(viewSize);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _painter.Fill(viewSize, camera.BackgroundColor);
        for (var i = 0; i < _drawList.Count; i++)
        {
            _painter.Paint(_drawList[i], worldToViewport);
        }

        _batch.End();
        _device.Viewport = new Viewport(0, 0, window.X, window.Y);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _batch.Dispose();
    }
}
