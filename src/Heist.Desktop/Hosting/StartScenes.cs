using Heist.Desktop.Demo;
using Heist.Desktop.Gallery;
using Heist.Desktop.Screens;
using Heist.Engine;
using Heist.Game;

namespace Heist.Desktop.Hosting;

/// <summary>The scenes the program can start in: the engine demo (first until the game's own scenes exist), the UI gallery, the screens gallery and the game's level demos.</summary>
internal static class StartScenes
{
    public const string First = EngineDemoScene.Name;

    public static void Register(World world)
    {
        world.Scenes.Register(EngineDemoScene.Name, EngineDemoScene.Build);
        world.Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        world.Scenes.Register(ScreensGalleryScene.Name, ScreensGalleryScene.Build);
        LevelDemoScene.Register(world);
    }
}
