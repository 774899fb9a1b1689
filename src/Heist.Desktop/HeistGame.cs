/*
 * Splits start-up in two: the constructor builds the world, its services and its scenes and sets
 * up the window, while LoadContent makes what needs the graphics device and then loads the first
 * scene. From then on MonoGame calls Update, which feeds input and steps the world, and Draw,
 * which renders it and may end the run after a screenshot. DesktopHost checks StartScene between
 * construction and Run, and returns ExitCode to the process.
 */
using Heist.Desktop.Hosting;
using Heist.Desktop.Rendering;
using Heist.Engine;
using Heist.Engine.Audio;
using Heist.Engine.Input;
using Heist.Engine.Logging;
using Heist.Engine.Storage;
using Heist.Engine.UI;
using Heist.Game;
using Microsoft.Xna.Framework;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Heist.Desktop;

/// <summary>
/// The desktop window around one <see cref="World"/>: steps it from MonoGame's loop, feeds it the
/// keyboard and mouse, tells it about focus, minimising and quitting (a quit signal as closing the
/// window), and draws its shapes.
/// </summary>
internal sealed class HeistGame : XnaGame
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly FullscreenSwitch _fullscreen;
    private readonly QuitSignals _signals;
    private readonly InputFeed _input;
    private readonly MinimiseWatcher _minimise;
    private readonly ScreenshotCapture? _screenshot;
    private readonly IDisposable _services;
    private readonly StartScenes _scenes;
    /// <summary>
    /// Started in the constructor and waited for in LoadContent, just before the first scene loads.
    /// </summary>
    private readonly Task _recordLoad;
    /// <summary>
    /// Null until LoadContent has run, as is the typing feed, hence the null checks in Draw and
    /// Dispose.
    /// </summary>
    private SceneRenderer? _renderer;
    private TypingFeed? _typing;

    public HeistGame(LaunchOptions options, StartScenes scenes, DataFolder data, QuitSignals signals)
    {
        Options = options;
        _scenes = scenes;
        _signals = signals;
        World = new World();
        World.Services.Set(TexturePrefetch.Start(World.Assets));
        World.Logger.OpenFile(data.GetFilePath("log.txt"));
        if (options.Testing)
        {
            Log.Info("Testing build");
        }

        // The folder is set before the task below starts, since that task can run at once on
        // another thread.
        Data.UseFolder(data);
        // The record loads while the window and its graphics device come up; the first scene waits for it.
        _recordLoad = Task.Run(PlayerDataController.Initialize);
        _services = GameServices.StartLocal(World, data);
        scenes.Register(World, options);

        // With HardwareModeSwitch off, fullscreen is a borderless window at the desktop's
        // resolution and the display mode stays as it is.
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowSize.Width,
            PreferredBackBufferHeight = options.WindowSize.Height,
            HardwareModeSwitch = false,
        };
        _fullscreen = new FullscreenSwitch(new MonoGameFullscreen(_graphics, Window));
        Window.Title = "Heist";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // With a fixed step, Update is handed the target time as its elapsed time; a rate of 60
        // would make each world step about 16.7 ms.
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / World.Time.TargetFrameRate);
        _minimise = new MinimiseWatcher(World.NotifyPause);
        _input = InputFeed.Listen(Window);
        if (options.ScreenshotPath is { } path)
        {
            _screenshot = new ScreenshotCapture(path, options.ScreenshotFrames);
        }
    }

    public LaunchOptions Options { get; }

    public World World { get; }

    /// <summary>
    /// The name is not checked here; DesktopHost refuses an unregistered one before Run.
    /// </summary>
    public string StartScene => Options.StartScene ?? _scenes.First;

    /// <summary>What the process should exit with once <see cref="XnaGame.Run()"/> returns.</summary>
    public int ExitCode { get; private set; }

    protected override void LoadContent()
    {
        _renderer = new SceneRenderer(GraphicsDevice);
        _renderer.Connect(World);
        _typing = new TypingFeed(Window, World);
        UiContext.Of(World).Clipboard = SystemClipboard.Detect();
        World.Services.Set(DisplayFactsReader.Read(GraphicsDevice));
        // Gives the UI its screen size before the first scene loads.
        PlaceView();
        World.Audio.UseBackend(new MonoGameAudioBackend());
        // Blocks until the record is loaded. A failure in the task is rethrown here as its own
        // exception, not wrapped in an AggregateException, and ends up in DesktopHost's catch.
        _recordLoad.GetAwaiter().GetResult();
        World.Scenes.Load(StartScene);
    }

    protected override void Update(GameTime gameTime)
    {
        // The signal is polled here, on the game loop, and the early return keeps the world from
        // stepping again in this call.
        if (_signals.QuitRequested)
        {
            Exit();
            return;
        }

        _minimise.Poll(Window.Handle);
        // Input is fed before the F11 check and the world's step, so both work on this frame's
        // keys.
        _input.Feed(World.Input, Window.ClientBounds.Size, PlaceView());
        if (_input.WentDown(Key.F11))
        {
            _fullscreen.Toggle();
        }

        World.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _renderer?.Draw(World);
        // Without a screenshot request the call yields null, not true, so the run goes on and
        // ExitCode keeps its initial 0, the same as DesktopHost.Succeeded.
        if (_screenshot?.FrameDrawn(GraphicsDevice) == true)
        {
            ExitCode = _screenshot.Succeeded ? DesktopHost.Succeeded : DesktopHost.Failed;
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

    /// <summary>
    /// Also runs for a game that was built but never run, as after an unknown scene name. The
    /// renderer and the feeds go before the world they serve, and the services after it.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            _typing?.Dispose();
            _input.Dispose();
            World.Audio.Dispose();
            World.Dispose();
            _services.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>Where the letterboxed view lies now; the UI is laid out for its size.</summary>
    private ViewPlacement PlaceView()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var placement = ViewPlacement.Of(Window.ClientBounds.Size, new Point(parameters.BackBufferWidth, parameters.BackBufferHeight));
        // An empty view, as from a window without area, leaves the last screen size in place so
        // the UI is not laid out for nothing.
        if (!placement.View.IsEmpty)
        {
            UiContext.Of(World).ScreenSize = placement.Size;
        }

        return placement;
    }
}
