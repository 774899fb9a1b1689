using Heist.Desktop.Demo;
using Heist.Desktop.Gallery;
using Heist.Desktop.Screens;
using Heist.Engine;
using Heist.Game;

namespace Heist.Desktop.Hosting;

/// <summary>The scenes the program can start in: the game's loading scene (first), the engine demo, the UI gallery, the screens gallery and the game's level demos.</summary>
internal static class StartScenes
{
    public const string First = LoadingScene.Name;

    /// <param name="showScreen">A screen to open once the game has started, by its type name.</param>
    public static void Register(World world, string? showScreen = null)
    {
        GameScenes.Register(world, showScreen);
        world.Scenes.Register(EngineDemoScene.Name, EngineDemoScene.Build);
        world.Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        world.Scenes.Register(ScreensGalleryScene.Name, ScreensGalleryScene.Build);
        ResultScreensScene.Register(world);
        LevelDemoScene.Register(world);
    }
}
