using Heist.Desktop;
using Heist.Desktop.Hosting;
using Heist.Showcase;

namespace Heist.Bench.Desktop;

/// <summary>One thing the desktop bench draws: a scene of the game or the showcase, as the host opens it.</summary>
internal sealed record DesktopCase(string Name, StartScenes Scenes, LaunchOptions Options)
{
    public const string Level = "level-1";

    public static readonly WindowSize Window = new(1920, 1080);

    /// <summary>The scenes measured for their frames, by name.</summary>
    public static IReadOnlyList<DesktopCase> All { get; } =
    [
        Showcase(Level),
        new("home", GameLaunch.Scenes, new LaunchOptions { Testing = true, ShowScreen = "PopupHome", WindowSize = Window }),
        Showcase("ui-gallery"),
        Showcase("engine-demo"),
        new("lobby", GameLaunch.Scenes, new LaunchOptions { Testing = true, ShowScreen = "PopupLobby", WindowSize = Window }),
        Scroll(ScrollScene.Kind.Plain, 100),
        Scroll(ScrollScene.Kind.Plain, 3_000),
        Scroll(ScrollScene.Kind.Recycling, 100_000),
    ];

    /// <summary>The game as a player starts it, in its loading scene.</summary>
    public static DesktopCase Startup { get; } = new("startup", GameLaunch.Scenes, new LaunchOptions { WindowSize = Window });

    public static DesktopCase Find(string name)
        => All.FirstOrDefault(c => c.Name == name) ?? (name == Startup.Name ? Startup : throw new ArgumentException($"No desktop bench case is named \"{name}\"."));

    private static DesktopCase Showcase(string scene) => new(scene, ShowcaseLaunch.Scenes, new LaunchOptions { StartScene = scene, WindowSize = Window });

    private static DesktopCase Scroll(ScrollScene.Kind kind, int rows)
    {
        var name = ScrollScene.Name(kind, rows);
        return new DesktopCase(name, new StartScenes(name, (world, _) => world.Scenes.Register(name, scene => ScrollScene.Build(scene, kind, rows))), new LaunchOptions { WindowSize = Window });
    }
}
