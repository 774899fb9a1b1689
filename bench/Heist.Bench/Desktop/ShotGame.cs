/*
 * Advances a case's scene by one fixed step per update and draws it with SceneRenderer until
 * ScreenshotCapture reports that it is done, which ends the game. The constructor sets up data,
 * services and scene registration; the renderer and the scene load wait for the graphics device in
 * LoadContent. Succeeded is meant to be read after Run returns.
 */
using Heist.Desktop.Hosting;
using Heist.Desktop.Rendering;
using Heist.Engine;
using Heist.Engine.Storage;
using Heist.Engine.UI;
using Heist.Game;
using Microsoft.Xna.Framework;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Heist.Bench.Desktop;

/// <summary>
/// Draws a case with the host's renderer after a fixed number of frames of exactly 1/60 s each and
/// saves the picture, so that two builds of the renderer can be compared pixel for pixel.
/// </summary>
internal sealed class ShotGame : XnaGame
{
    private const float FrameSeconds = 1f / 60f;

    private readonly World _world = new();
    private readonly DesktopCase _case;
    private readonly IDisposable _services;
    private readonly ScreenshotCapture _capture;
    private SceneRenderer? _renderer;

    public ShotGame(DesktopCase run, DataFolder data, string path, int frames)
    {
        _case = run;
        _world.Services.Set(TexturePrefetch.Start(_world.Assets));
        Data.UseFolder(data);
        PlayerDataController.Initialize();
        _services = GameServices.StartLocal(_world, data);
        run.Scenes.Register(_world, run.Options);
        _capture = new ScreenshotCapture(path, frames);
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = DesktopCase.Window.Width, PreferredBackBufferHeight = DesktopCase.Window.Height };
        // With a variable time step MonoGame makes one Update for each Draw, so the picture
        // depends on the number of frames and not on the machine's speed; a fixed step could run
        // several updates to catch up.
        IsFixedTimeStep = false;
    }

    public bool Succeeded => _capture.Succeeded;

    protected override void LoadContent()
    {
        _renderer = new SceneRenderer(GraphicsDevice);
        _renderer.Connect(_world);
        // Set before the scene loads, so UI built during the load already finds the picture's
        // size.
        UiContext.Of(_world).ScreenSize = new System.Numerics.Vector2(DesktopCase.Window.Width, DesktopCase.Window.Height);
        // Showcase cases name their scene in the options; the scroll cases leave it unset and open
        // the first scene of their set.
        _world.Scenes.Load(_case.Options.StartScene ?? _case.Scenes.First);
    }

    protected override void Update(GameTime gameTime) => _world.Step(FrameSeconds);

    protected override void Draw(GameTime gameTime)
    {
        _renderer!.Draw(_world);
        if (_capture.FrameDrawn(GraphicsDevice))
        {
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            _world.Dispose();
            _services.Dispose();
        }

        base.Dispose(disposing);
    }
}
