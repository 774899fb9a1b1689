using Heist.Desktop.Demo;
using Heist.Engine;

namespace Heist.Desktop.Hosting;

/// <summary>The scenes the program can start in. Until the game's own scenes exist it opens on the engine demo.</summary>
internal static class StartScenes
{
    public const string First = EngineDemoScene.Name;

    public static void Register(World world) => world.Scenes.Register(EngineDemoScene.Name, EngineDemoScene.Build);
}
