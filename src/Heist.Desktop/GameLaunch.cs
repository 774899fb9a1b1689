using Heist.Desktop.Hosting;
using Heist.Game;

namespace Heist.Desktop;

/// <summary>What the game's executable hands the host: its options and its scenes, starting in the loading scene.</summary>
internal static class GameLaunch
{
    public static readonly CommandLine CommandLine = new("Heist.Desktop", CommandLine.Show);

    public static readonly StartScenes Scenes = new(LoadingScene.Name, (world, options) => GameScenes.Register(world, options.Testing, options.ShowScreen));
}
