using Heist.Desktop.Hosting;
using Heist.Engine;
using Heist.Showcase.Demo;
using Heist.Showcase.Gallery;
using Heist.Showcase.Levels;
using Heist.Showcase.Screens;

namespace Heist.Showcase;

/// <summary>
/// What the showcase hands the desktop host: its options, with --scene to pick one of its scenes, and
/// its scenes: the engine demo (first), the UI gallery, the screens gallery, the sample result and
/// reward screens and the level demos.
/// </summary>
internal static class ShowcaseLaunch
{
    public static readonly CommandLine CommandLine = new("Heist.Showcase", CommandLine.Scene);

    public static readonly StartScenes Scenes = new(EngineDemoScene.Name, (world, _) => Register(world));

    private static void Register(World world)
    {
        world.Scenes.Register(EngineDemoScene.Name, EngineDemoScene.Build);
        world.Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        world.Scenes.Register(ScreensGalleryScene.Name, ScreensGalleryScene.Build);
        ResultScreensScene.Register(world);
        LevelDemoScene.Register(world);
    }
}
