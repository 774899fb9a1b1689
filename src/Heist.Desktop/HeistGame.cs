using Heist.Desktop.Hosting;
using Heist.Desktop.Rendering;
using Heist.Engine;
using Heist.Engine.Audio;
using Heist.Engine.Input;
using Heist.Engine.Storage;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Heist.Desktop;

/// <summary>
/// The desktop window around one <see cref="World"/>: steps it from MonoGame's loop, feeds it the
/// keyboard and mouse, tells it about focus, minimising and quitting, and draws its shapes.
/// </summary>
internal sealed class HeistGame : XnaGame
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly InputFeed _input = new();
    private readonly MinimiseWatcher _minimise;
    private readonly ScreenshotCapture? _screenshot;
    private SceneRenderer? _renderer;

    public HeistGame(LaunchOptions options, DataFolder data)
    {
        Options = options;
        World = new World();
        World.Logger.OpenFile(data.GetFilePath("log.txt"));
        StartScenes.Register(World);

        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            HardwareModeSwitch = false,
        };
        Window.Title = "Heist";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / World.Time.TargetFrameRate);
        _minimise = new MinimiseWatcher(World.NotifyPause);
        if (options.ScreenshotPath is { } path)
        {
            _screenshot = new ScreenshotCapture(path, options.ScreenshotFrames);
        }
    }

    public LaunchOptions Options { get; }

    public World World { get; }

    public string StartScene => Options.StartScene ?? StartScenes.First;

    /// <summary>What the process should exit with once <see cref="XnaGame.Run()"/> returns.</summary>
    public int ExitCode { get; private set; }

    protected override void LoadContent()
    {
        _renderer = new SceneRenderer(GraphicsDevice);
        World.Audio.UseBackend(new MonoGameAudioBackend());
        World.Scenes.Load(StartScene);
    }

    protected override void Update(GameTime gameTime)
    {
        _minimise.Poll(Window.Handle);
        _input.Feed(World.Input, Keyboard.GetState(), Mouse.GetState(), Window.ClientBounds.Size);
        if (_input.WentDown(Key.F11))
        {
            _graphics.ToggleFullScreen();
        }

        World.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _renderer?.Draw(World);
        if (_screenshot?.FrameDrawn(GraphicsDevice) == true)
        {
            ExitCode = _screenshot.Succeeded ? 0 : 1;
            Exit();
        }

        base.Draw(gameTime);
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        World.NotifyFocus(true);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        World.NotifyFocus(false);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        World.NotifyQuit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            World.Audio.Dispose();
            World.Dispose();
        }

        base.Dispose(disposing);
    }
}
